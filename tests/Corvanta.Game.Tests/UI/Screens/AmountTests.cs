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
        var resistances =
            Views.Live(new UIResistanceAmounts { uiTextAllAmounts = Views.Text(), textAmounts = [new(Defs.Fire, fireLine)] });

        resistances.Data = new Dictionary<DamageElement, float> { [Defs.Fire] = 0.125f };
        Assert.Equal("Fire Resistance: 12.50%", fireLine.text);

        resistances.Data = new Dictionary<DamageElement, float> { [Game.DefaultDamageElement] = 0.5f, [Defs.Fire] = 0 };
        Assert.Equal("Fire Resistance: 0%", fireLine.text);
        Assert.Equal("Physical Resistance: 50.00%", resistances.uiTextAllAmounts!.text);
    }

    [Theory]
    [InlineData(7, 10, "7~10")]
    [InlineData(7.5f, 10.5f, "7.5~10.5")]
    [InlineData(8, 11, "8~11")]
    [InlineData(1234.25f, 1500, "1,234.3~1,500")]
    public void A_damage_range_keeps_the_halves_that_each_refine_level_adds(float min, float max, string range)
    {
        var damage = Views.Live(new UIDamageElementAmount { uiTextAmount = Views.Text() });

        damage.Data = new(null, new MinMaxFloat(min, max));

        Assert.EndsWith($": {range}", damage.uiTextAmount!.text);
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
        set.Data = new(new EquipmentSet { title = "Oak", effects = [health, new(), health] }, equippedCount: 2);
        Assert.EndsWith("(1) Hp: +5</color>\n(3) Hp: +5", set.uiTextAllBonus!.text);

        var dud = Register(Named("Dud", new Item { itemType = ItemType.SocketEnhancer }));
        var ruby = Register(
            Named("Ruby", new Item { title = "Ruby", itemType = ItemType.SocketEnhancer, socketEnhanceEffect = health }));
        var sockets = Views.Live(new UIEquipmentSockets { uiTextAllBonus = Views.Text() });
        sockets.Data = new([dud.DataId, ruby.DataId], maxSocket: 3);
        Assert.Equal("(2) - Ruby\nHp: +5\n(3) - Empty", Markup.Strip(sockets.uiTextAllBonus!.text));
    }
}
