/*
 * Checks that putting on weapons and armor moves items between bag and body without losing or
 * copying any, and that stats follow the active weapon set. Tests fill the bag through Play, equip
 * by request, and compare bag counts, worn items and messages.
 */
namespace Corvanta.Tests;

/// <summary>Putting things on, and switching between weapon sets.</summary>
public sealed class EquippingTests : PlayTest
{
    [Fact]
    public void EquippingPastAnEmptyEntryNeitherLosesNorCopiesAnItem()
    {
        Play(Stack(Defs.Ore, 2), Stack(Defs.Potion), Stack(Defs.Bow), Stack(Defs.Gem));
        Equip(Defs.Sword);
        Equip(Defs.Shield);
        // The three ore merge with the two, which makes one stack of five and leaves an empty
        // entry ahead of the bow. Bag indexes therefore no longer match a count of filled entries.
        Hero.NonEquipItems.Insert(0, Stack(Defs.Ore, 3));
        Hero.RequestSwapOrMergeItem(0, 1);

        Assert.True(Hero.RequestEquipItem(BagIndex(Defs.Bow)));

        // The bow takes the right hand and empties the left, so sword and shield both return to
        // the bag.
        Assert.Same(Defs.Bow, Hero.EquipWeapons.rightHand.GetItem());
        Assert.True(Hero.EquipWeapons.leftHand.IsEmptySlot());
        Assert.Equal([5, 1, 1, 1, 1, 0],
            new[] { Defs.Ore, Defs.Potion, Defs.Gem, Defs.Sword, Defs.Shield, Defs.Bow }.Select(Carried));
    }

    [Fact]
    public void ArmorGoesOnlyIntoTheSlotsThatItsTypeHas()
    {
        Defs.Helmet.armorType!.equippableSlots = 2;
        Play(Stack(Defs.Helmet), Stack(Defs.Helmet), Stack(Defs.Helmet));

        // Slots 0 and 1 take a helmet each, the repeated 1 swaps with the one worn there, and 2 is
        // past the end. That gives two worn, one carried and a single refusal.
        foreach (byte slot in new[] { 0, 1, 1, 2 })
            Hero.RequestEquipArmor(BagIndex(Defs.Helmet), slot);
        Settle();

        Assert.Equal((2, 1), (Hero.EquipItems.Count, Carried(Defs.Helmet)));
        Assert.Equal([GameMessage.Type.CannotEquip], Messages);
    }

    [Fact]
    public void SwitchingWeaponSetsSwitchesTheirBonuses()
    {
        Defs.Sword.increaseStats = new() { baseStats = new() { hp = 25 } };
        Play();
        Equip(Defs.Sword);

        // The sword sits in set 0 and set 1 is empty: 150 health without it, 175 with its bonus of
        // 25.
        foreach (var (set, maxHp) in new (byte, int)[] { (1, 150), (0, 175), (1, 150) })
        {
            Assert.True(Hero.RequestSwitchEquipWeaponSet(set));
            Settle();
            Assert.Equal(maxHp, Hero.MaxHp);
        }
    }

    [Fact]
    public void RefillingTheWeaponSetsKeepsEachInItsPlace()
    {
        Play();
        // The whole list is replaced at once, so both sets must arrive in the order given.
        Hero.SelectableWeaponSets = [new() { rightHand = Stack(Defs.Sword) }, new() { rightHand = Stack(Defs.Bow) }];
        Settle();
        Assert.Equal([Defs.Sword, Defs.Bow], Hero.SelectableWeaponSets.Select(set => set.rightHand.GetItem()));
    }
}
