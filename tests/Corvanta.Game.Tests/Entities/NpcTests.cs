/*
 * Talks to an NPC as a client would and checks what its shop or quest does to the hero. Place
 * spawns an NPC with a given start dialog just ahead, and Talk opens that dialog, sends the menu
 * choices and lets the game settle. Trading needs the open dialog, so Talk comes before buying.
 */
namespace Corvanta.Tests;

/// <summary>Shops and quests, through the dialogs that offer them.</summary>
public sealed class NpcTests : PlayTest
{
    [Fact]
    public void AShopSellsWhatCanBePaidForAndBuysOnlyWhileItIsOpen()
    {
        Play(Stack(Defs.Ore, 10));
        Hero.Gold = 100;
        // No dialog is open yet, so this sale must leave the gold at 100.
        Hero.RequestSellItem(BagIndex(Defs.Ore), 4);
        Assert.Equal(100, Hero.Gold);

        NpcSellItem offer = new() { item = Defs.Potion, sellPrice = 30 };
        Talk(Place(new() { name = "Shop", type = NpcDialogType.Shop, sellItems = [offer] }));
        // Three potions cost 90 of the 100 gold, so the fourth is refused with 10 left. Selling 4
        // ore then adds 12, which makes 22.
        Hero.RequestBuyNpcItem(0, 3);
        Hero.RequestBuyNpcItem(0, 1);
        Hero.RequestSellItem(BagIndex(Defs.Ore), 4);
        Settle();

        Assert.Equal((22, 3, 6), (Hero.Gold, Carried(Defs.Potion), Carried(Defs.Ore)));
        Assert.Equal([GameMessage.Type.NotEnoughGold], Messages);
    }

    [Fact]
    public void AQuestCountsKillsFromItsAcceptanceAndPaysOnce()
    {
        Defs.Hunt.rewardItems = [new() { item = Defs.Gem, amount = 2 }];
        NpcDialog thanks = new() { name = "Thanks" };
        NpcDialog offer = new() { name = "Offer", type = NpcDialogType.Quest, quest = Defs.Hunt, questCompletedDialog = thanks };
        Play(Stack(Defs.Ore, 7));
        List<int> shown = [];
        Hero.onShowNpcDialog += shown.Add;
        Hero.Gold = 0;
        var warden = Place(offer);
        Assert.True(warden.HaveNewQuests(Hero));

        // Killed before the acceptance, this wolf must not count: the first attempt to complete,
        // after one more kill, pays nothing.
        KillWolf();
        Talk(warden, NpcDialog.QUEST_ACCEPT_MENU_INDEX);
        KillWolf();
        Talk(warden, NpcDialog.QUEST_COMPLETE_MENU_INDEX);
        Assert.Equal((false, true, 0), (Hero.QuestsOK, warden.HaveInProgressQuests(Hero), Hero.Gold));

        KillWolf();
        Talk(warden, NpcDialog.QUEST_COMPLETE_MENU_INDEX);
        Assert.Equal([offer.DataId, thanks.DataId], shown[^2..]);
        // A second payment would show here as 40 gold and 1 ore instead of 20 and 4.
        Talk(warden, NpcDialog.QUEST_COMPLETE_MENU_INDEX);
        Assert.Equal((50, 20, 2, 4), (Hero.Exp, Hero.Gold, Carried(Defs.Gem), Carried(Defs.Ore)));
        Assert.False(warden.HaveNewQuests(Hero));

        void KillWolf() => Hurt(SpawnDummy(Ahead(10)), 100, Hero);
    }

    private NpcEntity Place(NpcDialog start) => Spawn(SampleEntities.Npc(start), Ahead(1.5f));

    private void Talk(NpcEntity npc, params byte[] choices)
    {
        Hero.RequestNpcActivate(npc.ObjectId);
        foreach (var choice in choices)
            Hero.RequestSelectNpcDialogMenu(choice);
        Settle();
    }
}
