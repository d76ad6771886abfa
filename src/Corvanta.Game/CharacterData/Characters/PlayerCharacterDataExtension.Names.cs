namespace Corvanta;

// A hero's name that came from a file or a peer, where no one can be asked to type it again.
public static partial class PlayerCharacterDataExtension
{
    private const int ShownInLog = 40;

    /// <summary>
    /// Makes the hero's name one that the rules for names allow, except for being short: control characters go, the ends
    /// are trimmed, the rest is cut to the longest name, and one with nothing visible becomes the class's title. A name
    /// over the limit would also stop the hero at the host, whose reader refuses long texts. Answers whether it changed.
    /// </summary>
    /// <param name="source">Where the hero came from, for the log.</param>
    public static bool RepairName(this IPlayerCharacterData hero, string source)
    {
        var name = hero.CharacterName ?? "";
        var most = GameInstance.Singleton.OrNull()?.maxCharacterNameLength ?? 16;
        var repaired = Names.Repair(name, most) ?? hero.GetDatabase()?.Title ?? hero.Id;
        if (repaired == name)
            return false;

        var shown = name.Length > ShownInLog ? name[..ShownInLog] + "…" : name;
        Log.Warning($"{source} names its hero \"{shown.ReplaceLineEndings(" ")}\", {name.Length} characters long, against the "
            + $"rules for names; the hero is called \"{repaired}\"");
        hero.CharacterName = repaired;
        return true;
    }
}
