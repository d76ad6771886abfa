namespace Corvanta.Content.Tests;

/// <summary>The hero's portrait and vitals in the corner of the gameplay screen.</summary>
public class HeroFrameTests : LaunchedGameTest
{
    [Fact]
    public void The_health_bar_reads_empty_in_the_frame_in_which_the_death_panel_opens()
    {
        StartRun();
        StepSeconds(1);
        var (hero, health) = (Hud.Hero!, UISceneGameplay.Singleton!.uiCharacters[0]!.uiGageHp!.textValue!);
        var panel = Scenes.Find<RespawnController>(includeInactive: true)!.SceneObject;

        // A blow lands during the frame, after the screen has had its turn to update.
        new SceneObject("Blow").Add(new Blow(hero));
        StepUntil(() => panel.ActiveInHierarchy);

        Assert.StartsWith("0/", health.text);
    }

    private sealed class Blow(BaseCharacterEntity hero) : Component
    {
        protected override void OnUpdate()
        {
            hero.CurrentHp = 0;
            SceneObject.Destroy();
        }
    }
}
