/*
 * Buys gold and chests on the shop page and checks the purse and the chosen hero's bag after each
 * deal. Items are counted in the hero's saved data, loaded again for each check, so a reward
 * counts only once it is saved. The methods rely on what came before: an empty purse for the
 * refusals, 600 diamonds for Exchange, and the shop page that Exchange leaves open for OpenChests.
 */
namespace Corvanta.Playtest;

internal sealed partial class StudioScenario
{
    /// <summary>
    /// Adds up amounts rather than slots, so an item that joins an existing stack still counts as
    /// one more.
    /// </summary>
    private static int ItemsOfChosenHero => SavedHero().NonEquipItems.Where(item => item.NotEmptySlot()).Sum(item => item.amount);

    /// <summary>
    /// Inactive objects are searched too, so the hero list is found even while another page hides
    /// it.
    /// </summary>
    private static PlayerCharacterData SavedHero() => new PlayerCharacterData()
        .LoadPersistentCharacterDataById(Scenes.Find<UICharacterList>(includeInactive: true)!.SelectedPlayerCharacterData!.Id);

    private static string BagOfChosenHero() =>
        string.Join(' ', SavedHero().NonEquipItems.Select(item => $"{item.dataId}x{item.amount}"));

    private void FindTheShopTooDear()
    {
        ChooseHero("Ranger");
        WaitUntil(() => IsShown("Free chest"), 4);
        TurnTo("Shop");
        foreach (var goods in new[] { "800 gold", "Gold chest" })
        {
            Click($"{goods}/Buy");
            Acknowledge("Insufficient diamonds");
        }

        ExpectPurse(0, 0);
        // The home screen's mark for a free chest must go once the shop has been visited.
        WaitUntil(() => !IsShown("Free chest"), 2);
    }

    private void Exchange()
    {
        ChooseHero("Ranger");
        TurnTo("Shop");
        Click("800 gold/Buy");
        ExpectEqual(15, Widgets("Coin burst/Coin").Count);
        ExpectEqual("+800", TextOf("Coin burst/Amount"));
        Wait(1.3f);
        Screenshot("exchange");
        Wait(1.3f);
        Expect(!IsShown("Coin burst/Coin"), "every coin to have reached the purse");
        WaitUntil(() => !IsShown("Coin burst"), 1);
        // The 600 diamonds of the tutorial less a price of 30.
        ExpectPurse(800, 570);
    }

    private void OpenChests()
    {
        var items = ItemsOfChosenHero;
        Click("Gold chest/Buy");
        TouchChest();
        ExpectEqual(items + 1, ItemsOfChosenHero);

        Click("Obsidian chest/Buy");
        // Closed without touching the chest, yet the item must be in the bag.
        Click("Chest/Close");
        ExpectEqual(items + 2, ItemsOfChosenHero, "the items after leaving a chest untouched");
        // The two chests cost 360 diamonds together, 570 less 210; the adverts that follow must
        // leave this sum alone.
        ExpectPurse(800, 210);

        WatchAdvertFor("Gold chest");
        ExpectEqual(items + 3, ItemsOfChosenHero);

        WaitUntil(() => IsShown("Obsidian chest/Free"), 3);
        Click("Obsidian chest/Free");
        Wait(2);
        Screenshot("advert");
        Click("Advert/Skip");
        Wait(0.2f);
        Expect(!IsShown("Chest") && ItemsOfChosenHero == items + 3, "a skipped advert to open nothing");
        ExpectPurse(800, 210);
    }

    private void FindTodaysChestsTaken()
    {
        // Gives the mark time to appear, as its absence straight after the launch would prove
        // little.
        Wait(3);
        Expect(!IsShown("Free chest"));
        TurnTo("Shop");
        Expect(Widgets("Tomorrow").Count == 2 && !IsShown("Shop page/Free"), "both free chests to wait for tomorrow");
        Screenshot("tomorrow");
    }

    private void TakeTheNextDaysChest()
    {
        var items = ItemsOfChosenHero;
        WaitUntil(() => IsShown("Free chest"), 4);
        TurnTo("Shop");
        WatchAdvertFor("Obsidian chest");
        ExpectEqual(items + 1, ItemsOfChosenHero);

        Click("Gold chest/Buy");
        // Quits before the chest is opened, so the item must have been saved with the purchase.
        Relaunch();
        ExpectEqual(items + 2, ItemsOfChosenHero, "the items after quitting in front of a shut chest");
    }

    private void WatchAdvertFor(string chest)
    {
        WaitUntil(() => IsShown($"{chest}/Free"), 3);
        Click($"{chest}/Free");
        WaitUntil(() => IsShown("Chest"), AdvertBreak.Seconds + 1);
        TouchChest();
        Expect(IsShown($"{chest}/Tomorrow") && !IsShown($"{chest}/Free"), "the day's free chest to be used up");
    }

    private void TouchChest()
    {
        var chest = Scenes.Find<AnimationBox>()!.Transform.Position + Vector3.Up * 0.5f;
        // Four units to the side, to show that only a click on the chest opens it.
        ClickWorld(chest + Vector3.Right * 4);
        Expect(Scenes.Find<ItemCardController>() is null, "a click beside the chest to leave it shut");
        Wait(1);
        Screenshot("chest");
        ClickWorld(chest);
        // A second click on the same spot must not deal a second card; the pattern below accepts
        // exactly one.
        ClickWorld(chest);
        Wait(1.2f);
        Expect(Scenes.FindAll<ItemCardController>() is [{ _spRendererFrame.Sprite: not null }], "one card");
        Screenshot("card");
        Click("Chest/Close");
        Expect(Scenes.Find<ItemCardController>(includeInactive: true) is null, "the card to be gone");
    }
}
