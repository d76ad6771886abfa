/*
 * Drives the floating numbers of a started run and reads them back from the active children of the
 * screen's combatTextTransform. A number comes from a direct call on the screen, from a recovery
 * applied to the hero or from the hero's own request. The tests then step the game frame by frame,
 * since showing, fading and queueing all happen as time passes.
 */
namespace Corvanta.Content.Tests;

/// <summary>The floating numbers of the gameplay screen, whose figures are used again from hit to hit.</summary>
public class CombatNumberTests : LaunchedGameTest
{
    [Fact]
    public void A_figure_used_again_forgets_whose_it_was_and_leaps_from_the_start()
    {
        StartRun();
        var (screen, hero) = (UISceneGameplay.Singleton!, Hud.Hero!.CombatTextTransform);
        var foe = new SceneObject("Foe").Transform;
        foe.Position = hero.Position + hero.Forward * 3;

        screen.SpawnCombatText(hero, CombatAmountType.NormalDamage, 40);
        var figure = Assert.Single(Figures());
        Assert.Equal(Theme.Bad, figure.Color);
        // Half a second in, the number still shows; after another second it is gone, which frees
        // the figure for the next hit.
        StepSeconds(0.5f);
        Assert.True(Fade(figure) > 0);
        StepSeconds(1);
        Assert.Empty(Figures());

        screen.SpawnCombatText(foe, CombatAmountType.NormalDamage, 7);
        // The same object must come back, or the checks on colour, text and fade would pass on a
        // fresh label and prove nothing.
        Assert.Same(figure, Assert.Single(Figures()));
        Assert.Equal((Color.White, "7", 0f), (figure.Color, figure.Text, Fade(figure)));
        Step();
        // Hidden when spawned (0) and fully opaque one step later, not at the fade where the last
        // hit left it.
        Assert.Equal(1, Fade(figure));
        StepSeconds(0.5f);
        Assert.Single(Figures());

        IEnumerable<Label> Figures() => screen.combatTextTransform!.Children.ToArray()
            .Where(number => number.SceneObject.ActiveSelf)
            .Select(number => number.SceneObject.GetInChildren<Label>()!);

        static float Fade(Label figure) => figure.Get<OpacityGroup>()!.Alpha;
    }

    [Fact]
    public void A_heal_shows_only_what_reached_the_bar()
    {
        StartRun();
        StepSeconds(1);
        var (screen, hero) = (UISceneGameplay.Singleton!, Hud.Hero!);

        // With 10 missing, a recovery of 17 reads "+10"; at full health no figure is enabled, so
        // the text is null.
        foreach (var (missing, shown) in new[] { (10, "+10"), (0, null) })
        {
            hero.CurrentHp = hero.MaxHp - missing;
            new CharacterRecoveryData { recoveryingHp = 17 }.Apply(hero, null);
            StepSeconds(0.2f);
            Assert.Equal(shown, screen.combatTextTransform!.Children.ToArray().Where(number => number.SceneObject.ActiveSelf)
                .Select(number => number.SceneObject.GetInChildren<Label>()!).SingleOrDefault(figure => figure.Enabled)?.Text);
            // Lets the number go before the next round, where SingleOrDefault would throw on two.
            StepSeconds(2);
        }
    }

    [Fact]
    public void Five_amounts_of_one_frame_are_shown_one_every_tenth_of_a_second()
    {
        StartRun();
        StepSeconds(1);
        var (screen, hero) = (UISceneGameplay.Singleton!, Hud.Hero!);
        var shown = new List<int>();
        for (var amount = 1; amount <= 5; amount++)
            hero.RequestCombatAmount(CombatAmountType.HpRecovery, amount);

        for (var frame = 0; frame <= 30; frame++)
        {
            var figures = screen.combatTextTransform!.Children.ToArray().Count(number => number.SceneObject.ActiveSelf);
            // Notes the frame in which the count rises. Two numbers coming up in one frame would
            // add only one entry here and so spoil the gaps checked below.
            if (figures > shown.Count)
                shown.Add(frame);
            Step();
        }

        // At sixty frames a second, 0.1 s is six frames: the fifth number is up 0.4 s after the first.
        Assert.Equal(5, shown.Count);
        Assert.Equal([0, 6, 12, 18, 24], shown.Select(frame => frame - shown[0]));
    }
}
