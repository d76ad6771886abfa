/*
 * Checks the text that amount views write for item requirements, resistances, damage ranges,
 * inflictions, set effects and sockets. A test gives a live view its text widgets, assigns data
 * and compares the text at once, without stepping a frame, so the views have to write their text
 * as the data is set. Titles such as "Ore" and "Fire" are set on the shared definitions first,
 * because the expected lines contain them.
 */
namespace Corvanta.Tests;

public class AmountTests : ControllerTest
{
    [Theory]
    [InlineData(false, 3, "Ore: 3/3")]
    [InlineData(false, 2, "Ore: <color=red>2/3</color>")]
    [InlineData(true, 4, "Ore: 3/3")]
    [InlineData(true, 0, "Ore: <color=red>0/3</color>")]
    public void A_requirement_counts_what_is_carried_and_only_refining_keeps_one_back(bool isForRefining,
        short carried, string line)
    {
        // Refining holds one of the carried items back: 4 carried count as 3 of 3. With 0 carried
        // the count stops at 0 and does not fall to -1. A count below the requirement turns red.
        Defs.Ore.title = "Ore";
        Play(carried > 0 ? [Stack(Defs.Ore, carried)] : []);
        var materials = Views.Live(new UIItemAmounts { isForRefining = isForRefining, uiTextAllAmounts = Views.Text() });

        materials.ShowAmounts(new Dictionary<Item, short> { [Defs.Ore] = 3 }, asRequirement: true);

        Assert.Equal(line, materials.uiTextAllAmounts!.text);
    }

    [Fact]
    public void A_reserved_line_returns_to_zero_when_new_data_lacks_it()
    {
        Defs.Fire.title = "Fire";
        var fireLine = Views.Text();
        // Fire has a line of its own in textAmounts, while an element without one goes to the
        // common text.
        var resistances =
            Views.Live(new UIResistanceAmounts { uiTextAllAmounts = Views.Text(), textAmounts = [new(Defs.Fire, fireLine)] });

        resistances.Data = new Dictionary<DamageElement, float> { [Defs.Fire] = 0.125f };
        Assert.Equal("Fire Resistance: 12.50%", fireLine.text);

        // Fire is still a key here, with the value 0, and its line must drop the old 12.50% for a
        // plain "0%". The exact match on the common text also shows that fire is not repeated
        // there.
        resistances.Data = new Dictionary<DamageElement, float> { [Game.DefaultDamageElement] = 0.5f, [Defs.Fire] = 0 };
        Assert.Equal("Fire Resistance: 0%", fireLine.text);
        Assert.Equal("Physical Resistance: 50.00%", resistances.uiTextAllAmounts!.text);
    }

    /// <summary>As in every other damage text, unless a refine's two levels would read alike though they differ.</summary>
    [Theory]
    [InlineData(new[] { 7.5f, 10.5f }, null, "8~11", null)]
    [InlineData(new[] { 1234.25f, 1500f }, null, "1,234~1,500", null)]
    [InlineData(new[] { 10f, 13f }, new[] { 10.5f, 13.5f }, "10~13", "11~14")]
    [InlineData(new[] { 7f, 9f }, new[] { 7f, 9f }, "7~9", "7~9")]
    [InlineData(new[] { 10.6f, 12f }, new[] { 11.1f, 12.4f }, "10.6~12", "11.1~12.4")]
    public void A_damage_range_reads_in_whole_points_unless_it_stands_beside_one_that_would_read_the_same(
        float[] now, float[]? next, string nowRange, string? nextRange)
    {
        // Halves round up, so 7.5 to 10.5 reads "8~11". The ranges 10.6 to 12 and 11.1 to 12.4
        // would both read "11~12", so both keep a decimal; two equal ranges of 7 to 9 stay whole,
        // as there is no difference to show.
        var damage = Views.Live(new UIDamageElementAmount { uiTextAmount = Views.Text() });
        var beside = Views.Live(new UIDamageElementAmount { uiTextAmount = Views.Text() });
        if (next is not null)
            (damage.comparedWith, beside.comparedWith) = (beside, damage);

        // This view gets its data while the one beside it has none yet, so its text has to come
        // out right again once the second datum is set.
        damage.Data = new(null, new MinMaxFloat(now[0], now[1]));
        if (next is not null)
            beside.Data = new(null, new MinMaxFloat(next[0], next[1]));

        Assert.EndsWith($": {nowRange}", damage.uiTextAmount!.text);
        if (nextRange is not null)
            Assert.EndsWith($": {nextRange}", beside.uiTextAmount!.text);
    }

    [Fact]
    public void An_infliction_names_its_element_unless_that_is_the_default_one()
    {
        Defs.Fire.title = "Fire";
        var share = Views.Live(new UIDamageElementInfliction { uiTextInfliction = Views.Text() });

        share.Data = new(Defs.Fire, 0.5f);
        Assert.Equal("Inflict 50% as Fire damage", share.uiTextInfliction!.text);

        share.Data = new(Game.DefaultDamageElement, 1.25f);
        Assert.Equal("Inflict 125% damage", share.uiTextInfliction.text);
    }

    [Fact]
    public void Set_effects_and_sockets_keep_their_numbers_past_one_that_adds_nothing()
    {
        EquipmentBonus health = new() { stats = new() { hp = 5 } };
        var set = Views.Live(new UIEquipmentSet { uiTextAllBonus = Views.Text() });
        // The second effect is empty and gets no line, but the third is still numbered 3. With two
        // pieces equipped the first effect is coloured and the third is not.
        set.Data = new(new EquipmentSet { title = "Oak", effects = [health, new(), health] }, equippedCount: 2);
        Assert.EndsWith("(1) Hp: +5</color>\n(3) Hp: +5", set.uiTextAllBonus!.text);

        var dud = Register(Named("Dud", new Item { itemType = ItemType.SocketEnhancer }));
        var ruby = Register(
            Named("Ruby", new Item { title = "Ruby", itemType = ItemType.SocketEnhancer, socketEnhanceEffect = health }));
        var sockets = Views.Live(new UIEquipmentSockets { uiTextAllBonus = Views.Text() });
        // The dud in the first socket adds nothing and is left out, the ruby keeps number 2, and
        // the third socket, within maxSocket but without an id, reads as empty.
        sockets.Data = new([dud.DataId, ruby.DataId], maxSocket: 3);
        Assert.Equal("(2) - Ruby\nHp: +5\n(3) - Empty", Markup.Strip(sockets.uiTextAllBonus!.text));
    }
}
