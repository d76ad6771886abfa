/*
 * Checks the rules by which items enter and leave a bag, under a slot limit and without one. The
 * central test plays random sequences of operations and compares the bag after every step with a
 * ledger, a plain count per kind of item. The remaining tests pin down what the ledger cannot see:
 * which stacks are filled or emptied first, when a bag counts as full or too heavy, and where an
 * item is found by its id.
 */
using CsCheck;

namespace Corvanta.Tests;

public class InventoryTests : GameTest
{
    private enum Operation
    {
        Add,
        Take,
        TakeByIndex,
        TakeAmmo,
    }

    /// <summary>
    /// Here 0 stands for a bag without a slot limit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void No_sequence_of_operations_creates_or_loses_an_item(short slots)
    {
        if (slots > 0)
            LimitSlots(slots);
        var unstackable = Register(new Item { name = "Unstackable", maxStack = 0 });
        Item[] kinds = [Defs.Potion, Defs.Arrow, Defs.Sword, unstackable];
        // The ranges go past the valid ones on purpose: amounts run from negative to more than two
        // stacks, and indexes from -1 to places that a small bag does not have.
        var step = Gen.Select(Gen.Enum<Operation>(), Gen.Int[0, kinds.Length - 1], Gen.Short[-3, 25], Gen.Int[-1, 7]);

        // A single thread plays the sequences, since they share the definitions set up above.
        step.Array[1, 40].Sample(Play, iter: 300, threads: 1);

        void Play((Operation, int, short, int)[] steps)
        {
            var hero = NewHero();
            var ledger = kinds.ToDictionary(kind => kind, _ => 0);
            // The kind is settled before the operation runs, because taking by index can remove
            // the very stack that tells it. An index without an item falls back to the potion, so
            // a take that wrongly succeeds there upsets the potion count.
            foreach (var (operation, kindIndex, amount, index) in steps)
            {
                var kind = operation switch
                {
                    Operation.TakeAmmo => Defs.Arrow,
                    Operation.TakeByIndex => hero.NonEquipItems.ElementAtOrDefault(index)?.GetItem() ?? Defs.Potion,
                    _ => kinds[kindIndex],
                };
                var done = operation switch
                {
                    Operation.Add =>
                        !hero.IncreasingItemsWillOverwhelming(kind.DataId, amount) && hero.IncreaseItems(Stack(kind, amount)),
                    Operation.Take => hero.DecreaseItems(kind.DataId, amount),
                    Operation.TakeAmmo => hero.DecreaseAmmos(kind.ammoType, amount),
                    _ => hero.DecreaseItemsByIndex(index, amount),
                };

                // Taking by kind must succeed exactly when the ledger covers the amount, and
                // taking 0 counts as a success. Adding and taking by index may also be refused for
                // lack of room or of a stack, so only their effect is checked.
                if (operation is Operation.Take or Operation.TakeAmmo)
                    Assert.Equal(amount >= 0 && amount <= ledger[kind], done);
                if (done)
                    ledger[kind] += operation is Operation.Add ? amount : -amount;
                Assert.False(done && amount < 0);
                // All kinds are compared after each step, also after a refused one, so a failed
                // operation that changed the bag or touched another kind is caught.
                Assert.Equal(ledger, kinds.ToDictionary(each => each, each => hero.CountNonEquipItems(each.DataId)));
                // The maximum of an unstackable item is 0, yet one piece is a valid stack, hence
                // the lower bound of 1 for the limit.
                Assert.All(hero.NonEquipItems, stack => Assert.InRange(stack.amount, 0, Math.Max((int)stack.GetMaxStack(), 1)));
                Assert.True(slots == 0 || hero.NonEquipItems.Count <= slots);
            }
        }
    }

    [Fact]
    public void Adding_tops_up_before_it_starts_a_stack_and_taking_starts_from_the_end()
    {
        LimitSlots(4);
        var hero = NewHero(CharacterItem.CreateEmptySlot(), Stack(Defs.Potion, 8));

        // Of the 15 potions, 2 fill the stack of 8, 10 fill the empty slot and 3 start a new
        // stack, which leaves one of the four slots empty.
        hero.IncreaseItems(Stack(Defs.Potion, 15));
        Assert.Equal([10, 10, 3, 0], Amounts(hero));

        Assert.True(hero.DecreaseItems(Defs.Potion.DataId, 7, out var taken));
        // The last stack gives its 3 and the one before it the missing 4, which leaves 6 there.
        // Emptied slots stay in the list because the number of slots is limited.
        Assert.Equal([3, 4], taken.Values.ToList());
        Assert.Equal([10, 6, 0, 0], Amounts(hero));
    }

    /// <summary>
    /// The bag has three slots and already holds 8 potions. With 22 more there are 30, exactly
    /// three stacks, and with 23 a fourth is needed. 13 more make 21, which takes all three slots
    /// and leaves none for a single ore.
    /// </summary>
    [Theory]
    [InlineData(22, 0, false)]
    [InlineData(23, 0, true)]
    [InlineData(2, 40, false)]
    [InlineData(12, 20, false)]
    [InlineData(13, 1, true)]
    public void Several_items_fit_exactly_when_their_stacks_would(short potions, short ore, bool overwhelms)
    {
        LimitSlots(3);
        var hero = NewHero(Stack(Defs.Potion, 8));

        Assert.Equal(overwhelms, hero.IncreasingItemsWillOverwhelming(
            [new() { item = Defs.Potion, amount = potions }, new() { item = Defs.Ore, amount = ore }]));
        // Asking must not change the bag.
        Assert.Equal([8], Amounts(hero));
    }

    /// <summary>
    /// The 500 ore that would be added do not matter: with 100 carried the hero may still take
    /// them, with 101 not even one.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void Only_the_weight_already_carried_counts(short carried, bool overwhelms) =>
        Assert.Equal(overwhelms, NewHero(Stack(Defs.Ore, carried)).IncreasingItemsWillOverwhelming(Defs.Ore.DataId, 500));

    [Fact]
    public void Ammunition_spread_around_empty_slots_takes_nothing_else_with_it()
    {
        var hero = NewHero(CharacterItem.CreateEmptySlot(), Stack(Defs.Arrow, 10), Stack(Defs.Potion, 9), Stack(Defs.Arrow, 5));

        Assert.True(hero.DecreaseAmmos(Defs.Arrow.ammoType, 12));

        // The 12 arrows come from both stacks: 5 from the last and 7 from the first, which keeps
        // 3. Without a slot limit the emptied stacks and the empty slot vanish from the list.
        Assert.Equal([3, 9], Amounts(hero));
    }

    [Fact]
    public void An_item_is_found_by_its_id_wherever_it_is()
    {
        var (carried, worn, spare) = (Stack(Defs.Ore), Stack(Defs.Helmet), Stack(Defs.Shield));
        var hero = NewHero(Stack(Defs.Potion), carried);
        hero.EquipItems.Add(worn);
        hero.SelectableWeaponSets.Add(new() { leftHand = spare });

        // The results are whether it is worn, the place, the index, the weapon set and the item. A
        // weapon is located by its set and has an index of -1, whereas a carried item is not worn
        // but still reported with its place in the bag. When nothing matches, the index is -1 and
        // the item is the empty one.
        Assert.Equal((true, InventoryType.EquipItems, 0, 0, worn), Find(worn.id));
        Assert.Equal((true, InventoryType.EquipWeaponLeft, -1, 1, spare), Find(spare.id));
        Assert.Equal((false, InventoryType.NonEquipItems, 1, 0, carried), Find(carried.id));
        Assert.Equal((false, InventoryType.NonEquipItems, -1, 0, CharacterItem.Empty), Find(""));

        (bool, InventoryType, int, int, CharacterItem) Find(string id) =>
            (hero.IsEquipped(id, out var place, out var index, out var set, out var item), place, index, set, item);
    }

    private static IEnumerable<int> Amounts(ICharacterData hero) => hero.NonEquipItems.Select(stack => (int)stack.amount);
}
