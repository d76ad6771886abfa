/*
 * Tests how the gauge, the floating combat numbers and the equipment bonus text turn values into
 * what the player sees. Widgets are built in code, and Step and StepSeconds move the clock, so a
 * number's life can be checked at chosen moments. A number taken from the pool is deactivated and
 * reused when its time is up, while one made directly is destroyed.
 */
namespace Corvanta.Tests;

public class DisplayTests : GameTest
{
    /// <summary>
    /// 1234.6 of 5000 fills 0.24692 of the bar, though the text is rounded. A max of 0 shows a full
    /// bar, and at 150% the text goes on while the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(1234.6f, 5000, UIGageValue.DisplayType.CurrentByMax, "1,235/5,000", 0.24692f)]
    [InlineData(0, 0, UIGageValue.DisplayType.CurrentByMax, "0/0", 1)]
    [InlineData(150, 100, UIGageValue.DisplayType.Percentage, "150%", 1)]
    public void A_gauge_shows_its_amount(float current, float max, UIGageValue.DisplayType type, string text, float fill)
    {
        var gauge = new UIGageValue { displayType = type };
        Ui.Bar(out gauge.imageGage, Color.White, Ui.Label(out gauge.textValue));

        // An earlier amount makes sure that the second update replaces both text and fill.
        gauge.Update(3, 4);
        gauge.Update(current, max);

        Assert.Equal(text, gauge.textValue.text);
        Assert.Equal(fill, gauge.imageGage.FillAmount, 0.0001f);
    }

    [Fact]
    public void A_combat_number_follows_its_target_outlives_it_and_then_goes()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var monster = new SceneObject("Monster").Transform;
        monster.Position = new Vector3(0, 0, 10);
        var number = new UICombatText { showPositiveSign = true };
        Ui.Canvas("Screen", 0, Ui.Label().With(number));
        number.CacheObjectFollower.TargetObject = monster;
        number.Amount = 1500;
        Step();

        monster.Position = new Vector3(3, 1, 10);
        // Taken while the monster still exists, this is the last point that the number can follow.
        // It has to stay there for the second after the monster is gone.
        var overMonster = camera.WorldToScreenPoint(monster.Position).XY;
        Step();
        monster.SceneObject.Destroy();
        StepSeconds(1);

        Assert.Equal("+1,500", number.CacheText.text);
        Assert.InRange(Vector2.Distance(overMonster, number.Transform.Position.XY), 0, 0.1f);
        StepSeconds(1.1f);
        Assert.False(number.Exists());
    }

    [Fact]
    public void A_pooled_combat_number_is_put_away_at_the_end_of_its_life_and_lives_anew_when_shown_again()
    {
        var template = Template.Create<UICombatText>("Number", root =>
        {
            root.Add<Label>();
            root.Add(new UICombatText { lifeTime = 1 });
        });
        var (screen, monster) = (Ui.Canvas("Screen", 0).Rect, new SceneObject("Monster").Transform);
        var number = Pool.Take(template, screen);
        number.Show(monster, 12);
        StepSeconds(1.1f);
        Assert.True(number.Exists());
        Assert.False(number.SceneObject.ActiveSelf);

        Assert.Same(number, Pool.Take(template, screen));
        number.Show(monster, -30);
        // By now 1.6 seconds have passed since the first Show, more than the lifeTime of 1, so the
        // number is active only if the second Show restarted its clock.
        StepSeconds(0.5f);
        Assert.True(number.SceneObject.ActiveSelf);
        Assert.Equal("-30", number.CacheText.text);
    }

    [Fact]
    public void A_bonus_is_spelled_out_line_by_line_without_its_zeroes()
    {
        var entry = new SceneObject("Entry").Add<BonusEntry>();
        // Strength has no amount, the 3 has no attribute and the first damage is empty, so none of
        // these gets a line. A missing damage element reads as Physical, and a range from 0 to 5
        // is still printed.
        var bonus = new EquipmentBonus
        {
            stats = new() { hp = 100 },
            statsRate = new() { mp = 0.5f },
            attributes = [new() { attribute =
                Defs.Strength }, new() { amount = 3 }, new() { attribute = Defs.Wisdom, amount = 2 }],
            attributesRate = [new() { attribute = Defs.Strength, amount = 0.25f }],
            resistances = [new() { damageElement = Defs.Fire, amount = 0.1f }],
            damages = [new(), new() { amount = new(0, 5) }],
            armors = [new() { amount = -3 }],
            skills = [new() { skill = Defs.Slash, level = 1 }],
        };

        Assert.Equal(
            """
            Hp: +100
            Mp: +50.00%
            Wisdom: +2
            Strength: +25%
            Fire Resistance: +10%
            Physical Damage: +0~+5
            Physical Armor: -3
            Slash: +1
            """,
            entry.GetEquipmentBonusText(bonus));
        Assert.Empty(entry.GetEquipmentBonusText(new EquipmentBonus()));
    }

    /// <summary>
    /// Closes the generic base so that it can be added to a scene object; the int plays no part in
    /// the text.
    /// </summary>
    private sealed class BonusEntry : UIBaseEquipmentBonus<int>;
}
