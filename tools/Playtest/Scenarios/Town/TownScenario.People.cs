/*
 * Plays the camp's shopkeeper, quest, crafting and travel errands through the game's own windows
 * and checks gold, items and quests after the steps. Play, in the other half of the class, calls
 * Shop, RunErrands, Craft and Travel in that order on one hero, so each inherits the gold, items
 * and place the last one left. Conversations go through TalkTo, AskFor and Answer, and the
 * imported constants pick the quest and confirm answers.
 */
using static Corvanta.NpcDialog;

namespace Corvanta.Playtest;

// What the camp's people offer in their own window.
internal partial class TownScenario
{
    private void Shop()
    {
        WalkUpTo("Merchant");
        Inspect("prompt");
        Click("Prompts/Activate");
        WaitForDialog("Merchant");
        Inspect("greeting");
        AskFor("WeaponShop");

        // Later checks are relative to this balance. Two swords and one Oathkeeper cost 540
        // together; selling the Oathkeeper back leaves the hero 450 down, so its refund is 90.
        var gold = Hero.Gold;
        Buy("RustySword");
        Buy("RustySword");
        Buy("Oathkeeper");
        WaitUntil(() => (Hero.Gold, Carried("RustySword")) == (gold - 540, 2));
        Inspect("shop");
        Buy("Oathkeeper");
        ExpectMessage(GameMessage.Type.NotEnoughGold);
        Drag(SlotOf("Oathkeeper"), Widget("Wares"));
        WaitUntil(() => (Hero.Gold, Carried("Oathkeeper")) == (gold - 450, 0));

        // The bag is open already, and must stay so.
        TalkTo("Merchant", "ProvisionsShop");
        // Three Waterskins must be in the bag here: selling 2 leaves 1, and buying 4 makes 5.
        Act(SlotOf("Waterskin"), "Sell");
        EnterAmount(2);
        WaitUntil(() => Carried("Waterskin") == 1);
        Buy("Waterskin");
        EnterAmount(4);
        WaitUntil(() => Carried("Waterskin") == 5);
        BuyWithAFullBag();
        ComeBackToTheTopShelf();
    }

    private void ComeBackToTheTopShelf() =>
        ReopenAtTheTop("Wares", () => TalkTo("Merchant", "ProvisionsShop"), () => Press(Key.Escape));

    /// <summary>A list scrolled on one visit opens at its top on the next, so that a row is where it was at first.</summary>
    private void ReopenAtTheTop(string list, Action open, Action close)
    {
        // The list is opened twice, with the first row measured before scrolling and after
        // reopening. The check that it moved more than 10 keeps a list too short to scroll from
        // passing unnoticed.
        open();
        var top = FirstRow();
        Hover(list);
        Scroll(-8);
        Expect(Math.Abs(FirstRow() - top) > 10, $"\"{list}\" to scroll");
        close();
        open();
        ExpectEqual(top, FirstRow(), $"the first row of \"{list}\" back at the top");
        close();

        float FirstRow()
        {
            // Layout is brought up to date first, so the position read is not one from before the
            // scroll or reopening.
            Canvas.ForceLayout();
            return ((RectTransform)Widget($"{list}/Content").GetChild(0)).ScreenRect.Y;
        }
    }

    private void BuyWithAFullBag()
    {
        // One CopperRing is given per empty slot, which fills the bag only while rings take a slot
        // each. The same number is removed afterwards, so later errands have room again.
        var free = (short)Hero.NonEquipItems.Count(stack => stack.IsEmptySlot());
        Give(("CopperRing", free));
        var gold = Hero.Gold;
        Buy("BoarRoast");
        EnterAmount(1);
        ExpectMessage(GameMessage.Type.CannotCarryAnymore);
        ExpectEqual((gold, 0), (Hero.Gold, Carried("BoarRoast")));
        Hero.DecreaseItems(ItemNamed("CopperRing").DataId, free);
        Press(Key.Escape);
    }

    private bool Overlap(string one, string other)
    {
        var (a, b) = (Widget(one).ScreenRect, Widget(other).ScreenRect);
        // Comparisons are strict, so rectangles that only share an edge do not overlap: spans 0 to
        // 100 and 100 to 200 fail on 100 < 100.
        return a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
    }

    /// <summary>
    /// Needs the wares on show and returns right after the click. Callers wait for the result
    /// themselves, and for goods such as Waterskin also enter an amount.
    /// </summary>
    private void Buy(string id) => ClickIn(EntryIn<UINpcSellItem>("Wares", ware => ware.Data.item!.Id == id), "Buy");

    private void RunErrands()
    {
        TalkTo("Warden", "StickySituation");
        Answer(QUEST_DECLINE_MENU_INDEX, "WardenDeclined");
        ExpectEqual(0, Hero.Quests.Count);
        foreach (var quest in (string[])["StickySituation", "TuskTask"])
        {
            TalkTo("Warden", quest);
            Hover("Rewards/Slot");
            Inspect("quest-offer");
            Answer(QUEST_ACCEPT_MENU_INDEX, "WardenAccepted");
        }
        Press(Key.J);
        Inspect("quest-log");
        Expect(TextOf("Quest tracker").Contains("0/8", StringComparison.Ordinal));
        Press(Key.I);
        Inspect("quest-log-and-bag");
        Expect(!Overlap("Quest tracker", "Inventory") && !Overlap("Quest tracker", "Quests"), "the tracker beside the bag and the log");
        Press(Key.I);

        // One quest is abandoned and the other completed, so the log checks below can tell them
        // apart: only the completed one keeps a card, until it is hidden.
        TalkTo("Warden", "StickySituation");
        Answer(QUEST_ABANDON_MENU_INDEX, "WardenDeclined");
        TalkTo("Warden", "TuskTask");
        var gold = Hero.Gold;
        Answer(QUEST_COMPLETE_MENU_INDEX, "WardenThanks");
        // The reward is 60 gold and one AcornCharm, and the BoarTusks Play handed out must be used
        // up.
        ExpectEqual((gold + 60, 0, 1), (Hero.Gold, Carried("BoarTusk"), Carried("AcornCharm")));
        WaitUntil(() => TextOf("Quest tracker") == "");

        Press(Key.J);
        ExpectEqual(1, Widgets("Quests/List/Card").Count);
        Click("Hide completed");
        ExpectEqual(0, Widgets("Quests/List/Card").Count);
        Press(Key.J);
    }

    private void Craft()
    {
        TalkTo("Smith", "SmithBuildRecipes", "CraftFoundationKit");
        Inspect("recipe");
        Answer(CONFIRM_MENU_INDEX, "SmithShort");
        TalkTo("Smith", "SmithBuildRecipes", "CraftStorageKit");
        Answer(CONFIRM_MENU_INDEX, "SmithDone");
        // These are absolute counts, so they shift if Play's 14 OakLog and 5 IronOre, or their use
        // in an earlier errand, change.
        ExpectEqual((1, 9, 3), (Carried("StorageKit"), Carried("OakLog"), Carried("IronOre")));
    }

    private void Travel()
    {
        TalkTo("Wayfinder", "WarpMap001Zone2");
        Answer(CANCEL_MENU_INDEX, "Wayfinder");
        AskFor("WarpMap001Zone2");
        // No following dialog is named because the proof of this answer is the hero's arrival
        // within 0.5 of the warp position.
        Answer(CONFIRM_MENU_INDEX);
        WaitUntil(() => DistanceTo(Catalogue.Current.Definition<NpcDialog>("WarpMap001Zone2").warpPosition) < 0.5f);
        Wait(0.2f);
        Expect(!IsShown("NPC target"), "the Wayfinder's frame to stay behind with him");
        ReturnTo(Landmark.Find(LandmarkKind.Camp));

        TalkTo("Wayfinder", Shrine.WarpDialog);
        Answer(CONFIRM_MENU_INDEX);
        WaitForScene(Shrine.Name);
        WaitForHero();

        TalkTo(Shrine.KeeperDialog);
        Inspect("shrine");
        Answer(CONFIRM_MENU_INDEX);
        // The same menu entry that led to the camp above must now lead to the shrine, which shows
        // that the keeper's confirmation moved the respawn point.
        ReturnTo(Shrine.RespawnPoint);
    }

    private void ReturnTo(Vector3 respawnPoint)
    {
        // The conversation has to be gone before Escape is pressed, as the next click needs that
        // key to bring up the game menu.
        WaitUntil(() => !IsShown("Conversation"));
        Press(Key.Escape);
        Click("Game menu/Return to camp");
        WaitUntil(() => DistanceTo(respawnPoint) < 0.5f);
    }
}
