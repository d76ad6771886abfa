/*
 * Runs one long scripted day with a single knight: Play launches the game, hands out gold and
 * items, then calls the errands one after another. The errands share the hero and his bag, so
 * reordering them or changing the starting goods alters the numbers they check. The helpers below
 * find slots, characters and answers by id or index, and wait for a dialog before the next step
 * relies on it. Two subclasses repeat the day in other languages.
 */
namespace Corvanta.Playtest;

/// <summary>A day of errands in the camp, which takes a knight through every window of items and NPCs.</summary>
internal partial class TownScenario : GameScenario
{
    /// <summary>
    /// Must cover Shop's purchases of 540 yet leave too little for a second Oathkeeper, since Shop
    /// expects that one to be refused.
    /// </summary>
    private const int StartGold = 1000;

    public override string Description => "trades, quests, refines, crafts, stores, banks and builds in the camp";

    protected override string FixtureYaml => Shrine.Yaml;

    protected override void AddFixtures(Catalogue catalogue) => Shrine.Register();

    /// <summary>
    /// Adds the way to the shrine that Travel later asks the Wayfinder for.
    /// </summary>
    protected override void Adjust(GameContent content) => Shrine.AddWayFrom(content.Catalogue, "WayfinderMap001");

    protected override void Play()
    {
        Launch();
        StartRun();
        Hero.Gold = StartGold;
        Give(("BoarTusk", 6), ("OakLog", 14), ("IronOre", 5), ("Dawnbreaker", 1), ("WardenSignet", 1), ("KettleHat", 1),
            ("Ruby", 1));
        Hero.RequestCreateGuild("Tinkers");
        // The guild is only requested above, so the errands start once its id has become nonzero.
        WaitUntil(() => Hero.GuildId != 0);

        SortTheBag();
        Shop();
        RunErrands();
        Refine();
        SetGem();
        Craft();
        UseTheVaults();
        SpendCash();
        Build();
        Travel();
    }

    private static int Stored(string id) =>
        Hero.StorageItems.Where(stack => stack.GetItem()?.Id == id).Sum(stack => stack.amount);

    /// <param name="id">Null for an empty slot.</param>
    private UICharacterItem SlotOf(string? id, string window = "Inventory/Bag")
    {
        // Gives the bag a moment to show the latest change before its slots are searched. With a
        // null id, the comparison matches a slot whose item is null.
        Wait(0.1f);
        return EntryIn<UICharacterItem>(window, slot => slot.Item?.Id == id);
    }

    private void OpenBag()
    {
        // The key also closes an open bag, so it is pressed only when the bag is hidden.
        if (!IsShown("Inventory/Bag"))
            Press(Key.I);
    }

    private void Act(UICharacterItem slot, string action)
    {
        Click(slot);
        Click($"Item dialog/{action}");
    }

    /// <summary>
    /// Matches the start of the dialog's id, so "Wayfinder" would also find "WayfinderMap001";
    /// characters without a start dialog are passed over.
    /// </summary>
    private void WalkUpTo(string startDialog) =>
        WalkTo(Nearest<NpcEntity>().First(npc => npc.StartDialog?.Id.StartsWith(startDialog, StringComparison.Ordinal) == true));

    /// <summary>Greets an NPC and picks the answers that lead to each of the dialogs in turn.</summary>
    private void TalkTo(string npc, params string[] dialogs)
    {
        WalkUpTo(npc);
        Press(Key.E);
        WaitForDialog(npc);
        foreach (var dialog in dialogs)
            AskFor(dialog);
    }

    private void AskFor(string dialog)
    {
        var wanted = Catalogue.Current.Definition<NpcDialog>(dialog);
        // The answer's position in the dialog's menus array serves as its menuIndex, the same
        // number Answer compares with the entries on screen.
        Answer(Array.FindIndex(Widget<UINpcDialog>("Conversation").Data!.menus, menu => menu.dialog == wanted));
        WaitForDialog(wanted.Id);
    }

    private void Answer(int menuIndex, string? leadingTo = null)
    {
        Click(EntryIn<UINpcDialogMenu>("Answers", answer => answer.Data.menuIndex == menuIndex));
        if (leadingTo is not null)
            WaitForDialog(leadingTo);
    }

    private void WaitForDialog(string id) => WaitUntil(
        () => Widget<UINpcDialog>("Conversation").Data!.Id.StartsWith(id, StringComparison.Ordinal), 3, $"the dialog {id}");
}

internal sealed class TownInChineseScenario : TownScenario
{
    public override string Description => "the errands of `town`, in Chinese";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "zh" };
}

/// <summary>
/// Inherits Play unchanged, so text checks such as "0/8" in the quest tracker must hold in this
/// language too.
/// </summary>
internal sealed class TownInArabicScenario : TownScenario
{
    public override string Description => "the errands of `town`, in Arabic";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "ar" };
}
