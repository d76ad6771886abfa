/*
 * Tests what can be done to items at a smith: refining, repair, filling sockets and crafting. The
 * constructor gives the sword and the helmet one shared set of refine and repair prices, and Smith
 * makes a hero with the given gold and bag. Each operation takes an index into the bag or the worn
 * items and reports its outcome through an out parameter. A refusal must leave gold, items and
 * their state as they were.
 */
using static Corvanta.GameMessage.Type;

namespace Corvanta.Tests;

public class WorkshopTests : GameTest
{
    // Refining costs one spare copy, and 100 gold for each level that the item has.
    public WorkshopTests() => Defs.Sword.itemRefine = Defs.Helmet.itemRefine = new ItemRefine
    {
        levelTemp = new() { requireGold = 100, requireItems = [new() { amount = 1 }] },
        repairPrices = [new() { durabilityRate = 0.3f, requireGold = 500 }, new() { durabilityRate = 0.7f, requireGold = 200 }],
    };

    /// <summary>
    /// Level 3 costs 3 * 100 = 300, so 299 is one short. Level 10 is the top and level 0 cannot be
    /// refined, whatever the gold.
    /// </summary>
    [Theory]
    [InlineData(3, 300, 1, RefineSuccess)]
    [InlineData(9, 900, 1, RefineSuccess)]
    [InlineData(3, 299, 1, NotEnoughGold)]
    [InlineData(3, 300, 0, NotEnoughItems)]
    [InlineData(10, 5000, 1, RefineItemReachedMaxLevel)]
    [InlineData(0, 5000, 1, CannotRefine)]
    public void Refining_takes_its_price_exactly_when_it_succeeds(short level, int gold, int spares, GameMessage.Type expected)
    {
        // Last in the bag, where materials are taken from first.
        var sword = Stack(Defs.Sword, level: level);
        // The spares come first, so their number is also the index of the sword.
        var hero = Smith(gold, [.. Enumerable.Range(0, spares).Select(_ => Stack(Defs.Sword)), sword]);

        Item.RefineNonEquipItem(hero, spares, out var outcome);

        Assert.Equal(expected, outcome);
        // The sword is itself a copy of what it costs and lies where the search for materials
        // begins, so it must not be taken as its own price.
        Assert.Same(sword, hero.NonEquipItems[^1]);
        // Success raises the level by one, takes all the gold and leaves the sword alone in the
        // bag. A refusal leaves level, gold and count unchanged.
        Assert.Equal(expected == RefineSuccess ? (level + 1, 0, 1) : (level, gold, spares + 1),
            (sword.level, hero.Gold, hero.NonEquipItems.Count));
    }

    [Fact]
    public void A_worn_copy_pays_for_no_refining_but_can_itself_be_refined()
    {
        var hero = Smith(1000, Stack(Defs.Helmet));
        hero.EquipItems.Add(Stack(Defs.Helmet));

        // The only other helmet is worn, so the one in the bag finds no material, although the
        // gold would do.
        Item.RefineNonEquipItem(hero, 0, out var outcome);
        Assert.Equal((NotEnoughItems, 1000), (outcome, hero.Gold));

        // The other way round it works: the worn helmet goes from level 1 to 2 and uses up the one
        // in the bag.
        Item.RefineEquipItem(hero, 0, out outcome);
        Assert.Equal((RefineSuccess, 2, 0), (outcome, hero.EquipItems[0].level, hero.NonEquipItems.Count));
    }

    [Fact]
    public void Items_of_one_rarity_each_ask_for_copies_of_themselves()
    {
        // Both items share one ItemRefine whose material names no item. Both lists are fetched
        // before either is checked, so filling in the helmet must not overwrite what the sword
        // asks for.
        var (sword, helmet) = (Defs.Sword.RefineLevels, Defs.Helmet.RefineLevels);

        Assert.Same(Defs.Sword, sword[4].RequireItems[0].item);
        Assert.Same(Defs.Helmet, helmet[4].RequireItems[0].item);
        // The bow has no refine data here, so its only level is 1.
        Assert.Equal((10, 1), (Defs.Sword.MaxLevel, Defs.Bow.MaxLevel));
    }

    /// <summary>
    /// The indexes lie before the bag, on the gem, which is no equipment, and just past the last
    /// item.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(3)]
    public void An_index_that_names_no_equipment_changes_nothing(int index)
    {
        var hero = Smith(1000, Stack(Defs.Sword), Stack(Defs.Gem), Stack(Defs.Sword));

        Item.RefineNonEquipItem(hero, index, out var refined);
        Item.RepairNonEquipItem(hero, index, out var repaired);
        Item.EnhanceSocketNonEquipItem(hero, index, Defs.Gem.DataId, out var socketed);

        Assert.Equal((CannotRefine, CannotRepair, CannotEnhanceSocket), (refined, repaired, socketed));
        Assert.Equal((1000, 3), (hero.Gold, hero.NonEquipItems.Count));
    }

    /// <summary>
    /// The price is that of the first tier whose rate covers the durability: 20 falls under 0.3 and
    /// costs 500, 50 falls under 0.7 and costs 200. At 80 no tier covers it and the last one's 200
    /// applies.
    /// </summary>
    [Theory]
    [InlineData(20, 500, RepairSuccess, 0)]
    [InlineData(50, 500, RepairSuccess, 300)]
    [InlineData(80, 500, RepairSuccess, 300)]
    [InlineData(20, 499, NotEnoughGold, 499)]
    [InlineData(80, 199, NotEnoughGold, 199)]
    public void A_repair_costs_its_tier_or_the_last_and_never_runs_into_debt(
        float durability, int gold, GameMessage.Type expected, int goldLeft)
    {
        var hero = Smith(gold, Stack(Defs.Sword));
        hero.NonEquipItems[0].durability = durability;

        Item.RepairNonEquipItem(hero, 0, out var outcome);

        Assert.Equal((expected, goldLeft), (outcome, hero.Gold));
        // A paid repair restores the full 100, whatever was missing.
        Assert.Equal(expected == RepairSuccess ? 100 : durability, hero.NonEquipItems[0].durability);
    }

    /// <summary>
    /// The sword has two sockets, so a third gem is refused. Ore is no enhancer at all; the pearl
    /// is one, but there is none in the bag.
    /// </summary>
    [Theory]
    [InlineData("Gem", 1, None, "Sword Ore")]
    [InlineData("Gem", 2, CannotEnhanceSocket, "Gem Sword Ore")]
    [InlineData("Ore", 0, CannotEnhanceSocket, "Gem Sword Ore")]
    [InlineData("Pearl", 0, NotEnoughSocketEnchaner, "Gem Sword Ore")]
    public void A_gem_moves_into_a_free_socket_and_disturbs_no_neighbour(
        string gem, int filled, GameMessage.Type expected, string bag)
    {
        // Registered so that its id leads to an enhancer; otherwise its row would not get as far
        // as the search of the bag.
        Register(new Item { name = "Pearl", itemType = ItemType.SocketEnhancer });
        var sword = Stack(Defs.Sword);
        sword.sockets.AddRange(Enumerable.Repeat(Defs.Gem.DataId, filled));
        var hero = Smith(0, Stack(Defs.Gem), sword, Stack(Defs.Ore));

        Item.EnhanceSocketNonEquipItem(hero, 1, BaseGameData.MakeDataId(gem), out var outcome);

        Assert.Equal((expected, bag), (outcome, Contents(hero)));
        Assert.Equal(expected == None ? filled + 1 : filled, sword.sockets.Count);
    }

    /// <summary>
    /// In the last row the ore fills the only slot. Crafting would free it, but room is judged
    /// while the materials are still there, so the craft is refused.
    /// </summary>
    [Theory]
    [InlineData(3, 40, 3, None)]
    [InlineData(3, 39, 3, NotEnoughGold)]
    [InlineData(2, 40, 3, NotEnoughItems)]
    [InlineData(3, 40, 1, CannotCarryAnymore)]
    public void Crafting_needs_exactly_its_materials_its_gold_and_room(
        short ore, int gold, short slots, GameMessage.Type expected)
    {
        // The limit must be set before Smith runs, because FillEmptySlots pads the bag up to it.
        LimitSlots(slots);
        var hero = Smith(gold, Stack(Defs.Ore, ore));
        var recipe = new ItemCraft { craftingItem = Defs.Sword, requireGold = 40 };
        recipe.craftRequirements = [new() { item = Defs.Ore, amount = 3 }];

        // CraftItem runs only after CanCraft agrees, and the refusal is None in that case.
        if (recipe.CanCraft(hero, out var refusal))
            recipe.CraftItem(hero);

        Assert.Equal(expected, refusal);
        Assert.Equal(expected == None ? ("Sword", 0) : ("Ore", gold), (Contents(hero), hero.Gold));
        // Empty slots stay in the list, so the count equals the limit whether or not the craft
        // took place.
        Assert.Equal(slots, hero.NonEquipItems.Count);
    }

    /// <summary>
    /// Skips empty slots, so a test need not care whether a used stack leaves a gap. Amounts are
    /// not shown.
    /// </summary>
    private static string Contents(PlayerCharacterData hero) =>
        string.Join(' ', hero.NonEquipItems.Where(stack => stack.NotEmptySlot()).Select(stack => stack.GetItem()!.Id));

    private PlayerCharacterData Smith(int gold, params CharacterItem[] bag)
    {
        var hero = NewHero(bag);
        hero.Gold = gold;
        hero.FillEmptySlots();
        return hero;
    }
}
