/*
 * Works through the bag, equipment, refining, gems, storage, banks and cash shop with the pointer
 * and keys, and checks the hero's data or the window's text after each deed. The methods share one
 * hero, so the counts that one leaves are what the next starts from: SortTheBag leaves the pot lid
 * in the bag, and UseTheVaults stores it. Deeds that take time are followed by a WaitUntil, and
 * refusals by the message they must bring. SortTheBag ends by calling PickUpARefinedItem, which in
 * turn calls DropTwoKinds.
 */
using static Corvanta.NpcDialog;

namespace Corvanta.Playtest;

// The bag, and the windows that work with it.
internal partial class TownScenario
{
    private void SortTheBag()
    {
        Click("Window buttons/Inventory");
        // The pointer rests on the potion first, so that a hover card is up when the click on
        // another item has to replace it with the dialog.
        MovePointer(Reach(SlotOf("MinorHealthPotion")));
        Widget("Item preview");
        Inspect("bag-hover");
        Click(SlotOf("Dawnbreaker"));
        Expect(!IsShown("Item preview"), "the card of the hovered item to give way to its dialog");
        Inspect("bag");
        Click("Item dialog/Equip");
        ExpectMessage(GameMessage.Type.NotEnoughLevel);
        Click(SlotOf("WardenSignet"));
        Inspect("set-piece");
        Click(SlotOf("MinorHealthPotion"));
        Inspect("potion");
        Click("Item dialog/Close");

        Drag(SlotOf("KettleHat"), Widget("Equipment/Boots"));
        ExpectMessage(GameMessage.Type.CannotEquip);
        // A ring that wants a higher level says so, into whichever slot it is dropped.
        WaitUntil(() => !IsShown("Messages/Message"), 3, "the messages to go");
        Drag(SlotOf("WardenSignet"), Widget("Equipment/Amulet"));
        ExpectMessage(GameMessage.Type.NotEnoughLevel);
        Drag(SlotOf("KettleHat"), Widget("Equipment/Head"));
        WaitUntil(() => Widget<UICharacterItem>("Equipment/Head").Item?.Id == "KettleHat");
        Drag(Widget("Equipment/Head"), Widget("Equipment/Body"));
        // A drag that rightly does nothing leaves no change to wait for, so a short fixed wait
        // gives a wrong one time to show.
        Wait(0.2f);
        ExpectEqual(0, Carried("KettleHat"), "the hats taken off by a drag that stays on the board");

        // The slot's index is taken before the drag, because afterwards the same search would find
        // another empty slot.
        var gap = SlotOf(null).IndexOfData;
        Drag(SlotOf("OakLog"), SlotOf(null));
        WaitUntil(() => Hero.NonEquipItems[gap].GetItem()?.Id == "OakLog");

        Act(Widget<UICharacterItem>("Left hand"), "Unequip");
        WaitUntil(() => Carried("PotLid") == 1);
        // The second weapon set starts empty, so the lid dropped on the left hand must land in set
        // index 1. It then goes back to the bag, and Q must bring back the first set with its
        // sword.
        Click("Weapon sets/II");
        WaitUntil(() => Widget<UICharacterItem>("Right hand").Item is null);
        Drag(SlotOf("PotLid"), Widget("Left hand"));
        WaitUntil(() => Hero.SelectableWeaponSets[1].leftHand.NotEmptySlot());
        Drag(Widget("Left hand"), SlotOf(null));
        WaitUntil(() => Carried("PotLid") == 1);
        Press(Key.Q);
        WaitUntil(() => Widget<UICharacterItem>("Right hand").Item?.Id == "RustySword");

        // Letting go in the middle of the screen, off the windows, asks how many to drop. The
        // first question is withdrawn; the second drops 2 of 3 loaves, leaving 1, and picking them
        // up makes 3 again.
        Drag(Reach(SlotOf("TrailBread")), Screen.Size / 2);
        Click("Input dialog/Text");
        Press(Key.Escape);
        Expect(!IsShown("Input dialog") && IsShown("Inventory/Bag"), "Escape to withdraw the question and no more");
        Drag(Reach(SlotOf("TrailBread")), Screen.Size / 2);
        EnterAmount(2);
        WaitUntil(() => Carried("TrailBread") == 1);
        Press(Key.I);
        Inspect("pick-up");
        Click("Prompts/Pick up");
        WaitUntil(() => Carried("TrailBread") == 3);
        PickUpARefinedItem();
    }

    /// <summary>Its title carries the colour of its rarity, which the prompt shows rather than spells out, from its first frame.</summary>
    private void PickUpARefinedItem()
    {
        var carried = Carried("Dawnbreaker");
        Press(Key.I);
        Drag(Reach(SlotOf("Dawnbreaker")), Screen.Size / 2);
        Press(Key.I);
        // The title is stripped of its markup to match PlainText, which the loop reads from the
        // label.
        var title = Markup.Strip(ItemNamed("Dawnbreaker").Title);
        // Stepping frame by frame instead of waiting for the prompt catches a name that is wrong
        // only when it first appears. The prompt must show three labels: any first one, a second
        // that is not empty, and the title.
        for (var frame = 0; frame < 30; frame++)
        {
            if (IsShown("Prompts/Pick up"))
            {
                var words = Labels("Prompts/Pick up").Select(label => label.PlainText).ToList();
                Expect(words is [_, { Length: > 0 }, var shown] && shown == title,
                    $"the prompt to name {title} from its first frame, not \"{string.Join(' ', words)}\"");
            }

            Step();
        }

        var name = Labels("Prompts/Pick up").Last();
        // Text still holds the colour tag that PlainText leaves out, so this checks the colour
        // where the loop checked the words.
        Expect(!name.Literal && name.Text.StartsWith("<color=", StringComparison.Ordinal), "the name in its rarity's colour");
        Screenshot("pick-up-refined");
        Press(Key.F);
        WaitUntil(() => Carried("Dawnbreaker") == carried);
        DropTwoKinds();
    }

    /// <summary>Their names keep apart over the ground, as every label over the world does.</summary>
    private void DropTwoKinds()
    {
        var (tusks, logs) = (Carried("BoarTusk"), Carried("OakLog"));
        Press(Key.I);
        foreach (var kind in new[] { "BoarTusk", "OakLog" })
        {
            Drag(Reach(SlotOf(kind)), Screen.Size / 2);
            EnterAmount(1);
        }

        Press(Key.I);
        Wait(0.5f);
        Screenshot("loot-together");
        // The layout is brought up to date first, so that the audit judges the labels where they
        // now stand.
        Canvas.ForceLayout();
        ExpectEqual("", string.Join('\n', WidgetAudit.LabelProblems()));
        // Two drops in all: anything still lying about from an earlier step would fail this and
        // could take one of the two key presses below.
        Expect(Nearest<ItemDropEntity>().Count() == 2, "two drops");
        Press(Key.F);
        Wait(0.3f);
        Press(Key.F);
        WaitUntil(() => (Carried("BoarTusk"), Carried("OakLog")) == (tusks, logs), 3, "both to be picked up");
    }

    private IEnumerable<Label> Labels(string path) => Widget(path).GetAllInChildren<Label>().Where(IsShown);

    private void Refine()
    {
        TalkTo("Smith", "SmithRefine");
        Answer(CONFIRM_MENU_INDEX);
        Inspect("anvil");

        // The spare copy lies before this one, so using it up shifts the bag under the window.
        var chosen = Hero.NonEquipItems.ToList().FindLastIndex(stack => stack.GetItem()?.Id == "RustySword");
        // Both swords have the same id, so the slot is found by its index in the hero's items and
        // not by name.
        Drag(EntryIn<UICharacterItem>("Inventory/Bag", slot => slot.IndexOfData == chosen), Widget("Refining/Anvil"));
        Inspect("refine");
        var gold = Hero.Gold;
        Click("Refining/Refine");
        ExpectMessage(GameMessage.Type.RefineSuccess);
        // Refining costs 15 gold and uses up the spare, so of two swords in the bag the refined
        // one is left. That is also why the second attempt lacks items.
        ExpectEqual((gold - 15, 1), (Hero.Gold, Carried("RustySword")));
        WaitUntil(() => TextOf("Refining/Name").EndsWith("+1", StringComparison.Ordinal));
        var (now, next) = (Widgets("Refining/Stats")[0], Widgets("Refining/Stats")[1]);
        Expect(Words(now) != Words(next), $"the next level to show its gain over \"{Words(now)}\"");
        Inspect("refined");
        Click("Refining/Refine");
        ExpectMessage(GameMessage.Type.NotEnoughItems);
    }

    private static string Words(Component widget) =>
        string.Join(' ', widget.GetAllInChildren<Label>().Where(IsShown).Select(label => label.Text));

    private void SetGem()
    {
        Act(SlotOf("Dawnbreaker"), "Set gem");
        Click(SlotOf("Ruby", "Gems"));
        Inspect("sockets");
        Click("Sockets/Set gem");
        WaitUntil(() => Carried("Ruby") == 0);
        // The bag and the window are waited for separately, since the gem can be gone from the one
        // before the other names it.
        WaitUntil(() => TextOf("Sockets/Sockets").Contains(ItemNamed("Ruby").Title, StringComparison.Ordinal));
        Click("Sockets/Close");
    }

    private void UseTheVaults()
    {
        Press(Key.I);
        TalkTo("Banker", "BankerStorage");
        Answer(CONFIRM_MENU_INDEX);
        MoveInAndOut();
        // The lid stays behind in the personal storage, so that the guild's, opened next, can be
        // shown to hold none of it.
        Act(SlotOf("PotLid"), "Store");
        Click(SlotOf("PotLid", "Storage"));
        Inspect("storage");
        Bank(() => Hero.UserGold);

        TalkTo("Banker", "BankerGuildStorage");
        Answer(CONFIRM_MENU_INDEX);
        MoveInAndOut();
        ExpectEqual((StorageType.Guild, 0), (Hero.CurrentStorageId.storageType, Stored("PotLid")));
        Bank(() => BaseGameNetworkManager.ClientGuild!.gold);
        Click("Storage/Close");
        // Closing is complete only when the hero no longer has a storage open, not when the window
        // disappears.
        WaitUntil(() => Hero.CurrentStorageId == StorageId.Empty);
    }

    private void MoveInAndOut()
    {
        // Needs exactly 3 potions in the bag and none in the storage, and leaves it so: all 3 go
        // in, 1 is taken out, and the remaining 2 are dropped on that one to make a stack of 3.
        Drag(SlotOf("MinorManaPotion"), SlotOf(null, "Storage"));
        WaitUntil(() => (Carried("MinorManaPotion"), Stored("MinorManaPotion")) == (0, 3));
        Act(SlotOf("MinorManaPotion", "Storage"), "Take");
        EnterAmount(1);
        WaitUntil(() => Stored("MinorManaPotion") == 2);
        Drag(SlotOf("MinorManaPotion", "Storage"), SlotOf("MinorManaPotion"));
        WaitUntil(() => (Carried("MinorManaPotion"), Stored("MinorManaPotion")) == (3, 0));
    }

    /// <summary>
    /// The balance must start at 0, because a deposit of 50 has to make it exactly 50. Withdrawing
    /// 51 is then one too many and is refused, and withdrawing 20 leaves 30, with the hero 30 short
    /// of his first sum.
    /// </summary>
    private void Bank(Func<int> balance)
    {
        var (gold, place) = (Hero.Gold, Hero.Transform.Position);
        Click("Bank/Deposit");
        Click("Input dialog/Input");
        // The amount field has been clicked, so these keys must count as typing; the hero's place
        // and the windows show whether any reached the game.
        Hold(0.3f, Key.W, Key.D, Key.J, Key.C);
        Expect(DistanceTo(place) < 0.01f && !IsShown("Windows/Quests") && IsShown("Bank"),
            "typing to move no hero and open no window");
        EnterAmount(50);
        WaitUntil(() => (Hero.Gold, balance()) == (gold - 50, 50));

        Click("Bank/Withdraw");
        EnterAmount(51);
        ExpectMessage(GameMessage.Type.NotEnoughGoldToWithdraw);
        Click("Bank/Withdraw");
        EnterAmount(20);
        // The balance is read from the window this time, so the text has to follow the account.
        WaitUntil(() => (Hero.Gold, TextOf("Bank/Balance")) == (gold - 30, "30"));
    }

    private void SpendCash()
    {
        Click("Window buttons/Cash shop");
        BuyOffer("CottageInABox");
        Acknowledge(LanguageManager.GetText(UITextKeys.UI_SUCCESS_CASH_SHOP_BUY));
        BuyOffer("JewellersPouch");
        Acknowledge(LanguageManager.GetText(UITextKeys.UI_SUCCESS_CASH_SHOP_BUY));
        Inspect("cash-shop");
        BuyOffer("StableDeed");
        Acknowledge(LanguageManager.GetText(UITextKeys.UI_ERROR_NOT_ENOUGH_CASH));
        // The refused deed must cost nothing and bring no bridle, while the kits bought before it
        // stay.
        ExpectEqual(("100", 2, 0), (TextOf("Cash shop/Cash"), Carried("FoundationKit"), Carried("PonyBridle")));

        ReopenAtTheTop("Offers", OpenTheCashShop, () => Press(Key.Escape));
        OpenTheCashShop();
        Click("Cash shop/Cash packages");
        // Offers and cash packages use the same card path, so without this wait the click could
        // land on an offer that is about to be replaced.
        WaitUntil(() => Widgets("Offers/Card").Count == GameInstance.CashPackages.Count);
        Click("Offers/Card");
        Inspect("cash-packages");
        Press(Key.Escape);

        // Does nothing when the shop is already open, where a click on its window button might
        // close it; so it can be called in either state.
        void OpenTheCashShop()
        {
            if (!IsShown("Windows/Cash shop"))
                Click("Window buttons/Cash shop");
        }

        // Leaves the outcome to the caller, because the answer to be acknowledged differs between
        // a purchase and a refusal.
        void BuyOffer(string id)
        {
            Wait(0.2f);
            Click(EntryIn<UICashShopItem>("Offers", offer => offer.Data!.Id == id));
            Click("Details/Buy");
        }
    }
}
