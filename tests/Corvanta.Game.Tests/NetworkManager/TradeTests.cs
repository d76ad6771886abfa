using static Corvanta.GameMessage.Type;
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>Bob offers four of his ten ore for two of Cat's five potions.</summary>
public class TradeTests : LanTest
{
    private static readonly (int Ore, int Potions) Untouched = (10, 5);

    private readonly Peer ann, bob, cat;

    public TradeTests() => (ann, bob, cat, _) = (Host(), Join("Bob"), Join("Cat"), Join("Dan"));

    [Fact]
    public void Nothing_moves_until_both_have_locked_and_confirmed()
    {
        MakeOffers();
        Do(bob, () => Hero.RequestConfirmDealing());
        AssertTold(bob, InvalidDealingState);
        Assert.Equal(Untouched, Goods(bob));

        LockAndConfirm();
        Assert.Equal(((6, 7), (14, 3)), (Goods(bob), Goods(cat)));
        AssertEveryoneIsFree();
    }

    [Fact]
    public void An_offer_that_was_swapped_for_another_item_cancels_the_whole_trade()
    {
        MakeOffers();
        Do(ann, () => Named("Bob").NonEquipItems[0] = CharacterItem.Create(Defs.Ore, 1, 10));
        LockAndConfirm();

        AssertTold(cat, DealingCanceled);
        Assert.Equal((Untouched, Untouched), (Goods(bob), Goods(cat)));
        AssertEveryoneIsFree();
    }

    [Fact]
    public void Nobody_can_accept_for_another_trade_with_themselves_or_start_a_second_deal()
    {
        Do(bob, () => Hero.RequestSendDealingRequest(Hero.ObjectId));
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        Do(bob, () => Hero.RequestAcceptDealingRequest());
        AssertTold(bob, NotFoundCharacter, CannotAcceptDealingRequest);
        AssertEveryoneIsFree();

        MakeOffers();
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Ann").ObjectId));
        Do(ann, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        AssertTold(bob, CharacterIsInAnotherDeal);
        AssertTold(ann, CharacterIsInAnotherDeal);
    }

    [Fact]
    public void A_partner_who_vanishes_frees_the_other_and_comes_back_with_everything()
    {
        MakeOffers();
        Do(bob, () => Hero.RequestLockDealing());
        Do(cat, () => Hero.RequestLockDealing());
        Do(cat, () => Hero.RequestConfirmDealing());
        bob.IsFrozen = true;
        Devices.StepSeconds(17);
        AssertEveryoneIsFree();

        Relaunch(bob);
        Start(bob, GameStartType.Client);
        Assert.Equal((Untouched, Untouched), (Goods(bob), Goods(cat)));
    }

    private static (int Ore, int Potions) Goods(Peer peer) => peer.Run(() => (Carried(Defs.Ore), Carried(Defs.Potion)));

    private void MakeOffers()
    {
        Do(bob, () => Hero.RequestSendDealingRequest(Named("Cat").ObjectId));
        Do(cat, () => Hero.RequestAcceptDealingRequest());
        Do(bob, () => Hero.RequestSetDealingItem(BagIndex(Defs.Ore), 4));
        Do(bob, () => Hero.RequestSetDealingItem(BagIndex(Defs.Potion), -3));
        Do(cat, () => Hero.RequestSetDealingItem(BagIndex(Defs.Potion), 2));
    }

    private void LockAndConfirm()
    {
        Do(bob, () => Hero.RequestLockDealing());
        Do(cat, () => Hero.RequestLockDealing());
        Do(bob, () => Hero.RequestConfirmDealing());
        Do(cat, () => Hero.RequestConfirmDealing());
    }

    private void AssertEveryoneIsFree() =>
        Assert.True(ann.Run(() => All<BasePlayerCharacterEntity>().TrueForAll(hero => hero.CanDoActions())));
}
