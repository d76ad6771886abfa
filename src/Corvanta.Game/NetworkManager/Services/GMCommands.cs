/*
 * Parses and runs slash commands typed as chat. IsGMCommand looks only at the first word, to tell
 * a command from ordinary talk; Execute then checks the number of pieces and the final number
 * before it acts. PieceCountOf is the one table behind both checks, so a new command needs an
 * entry there as well as a case in Execute. Checking the sender's rank is left to the caller.
 */
using System.Globalization;

namespace Corvanta;

/// <summary>The commands that a game master may type on the local chat channel.</summary>
public static class GMCommands
{
    public const string Level = "/level";
    public const string StatPoint = "/statpoint";
    public const string SkillPoint = "/skillpoint";
    public const string Gold = "/gold";
    public const string AddItem = "/add_item";
    public const string GiveGold = "/give_gold";
    public const string GiveItem = "/give_item";

    /// <summary>
    /// True even for a line that Execute will refuse: "/gold" alone counts as a command, so the
    /// chat code does not pass it on as talk.
    /// </summary>
    public static bool IsGMCommand(string? text) => text is not null && PieceCountOf(text.Split(' ')[0]) is not null;

    /// <summary>Whether a line of that many pieces, the key included, suits the command.</summary>
    public static bool IsSplitedLengthValid(string? commandKey, int splitedLength) => PieceCountOf(commandKey) == splitedLength;

    /// <summary>Carries out one command line. A line that is wrong in any way does nothing.</summary>
    internal static void Execute(
        string command, BasePlayerCharacterEntity sender, Func<string, BasePlayerCharacterEntity?> findByName)
    {
        // Every command ends in a number.
        var pieces = command.Split(' ');
        // A doubled space makes an extra, empty piece, so "/gold 5" typed with two spaces has
        // three and is refused. The number must fit a short: 32767 passes, 40000 does not.
        if (!IsSplitedLengthValid(pieces[0], pieces.Length)
            || !short.TryParse(pieces[^1], CultureInfo.InvariantCulture, out var amount))
            return;

        switch (pieces[0])
        {
            case Level when amount > 0:
                sender.Level = amount;
                break;
            case StatPoint when amount >= 0:
                sender.StatPoint = amount;
                break;
            case SkillPoint when amount >= 0:
                sender.SkillPoint = amount;
                break;
            case Gold when amount >= 0:
                sender.Gold = amount;
                break;
            case AddItem:
                Give(sender, itemId: pieces[1], amount);
                break;
            case GiveGold:
                findByName(pieces[1])?.AddGold(amount);
                break;
            case GiveItem when findByName(pieces[1]) is { } receiver:
                Give(receiver, itemId: pieces[2], amount);
                break;
        }
    }

    private static void Give(BasePlayerCharacterEntity receiver, string itemId, short amount)
    {
        // At most one stack is given: 500 of an item with a maxStack of 100 gives 100. An unknown
        // item id gives nothing.
        if (amount > 0 && GameInstance.Items.TryGetValue(BaseGameData.MakeDataId(itemId), out var item))
            receiver.AddOrSetNonEquipItems(CharacterItem.Create(item, 1, Math.Min(amount, item.maxStack)));
    }

    /// <summary>
    /// Null marks a key that is no command, and null equals no length, so IsSplitedLengthValid
    /// refuses it too.
    /// </summary>
    private static int? PieceCountOf(string? commandKey) => commandKey switch
    {
        Level or StatPoint or SkillPoint or Gold => 2,
        AddItem or GiveGold => 3,
        GiveItem => 4,
        _ => null,
    };
}
