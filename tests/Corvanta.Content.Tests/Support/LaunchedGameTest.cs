namespace Corvanta.Content.Tests;

/// <summary>Starts each test in the shipped game, on its home screen.</summary>
public abstract class LaunchedGameTest : WorldTest
{
    protected LaunchedGameTest()
    {
        LanguageManager.Reset();
        Shipped = GameContent.Load();
        (Shipped.Discovery.broadcastAddress, Shipped.Discovery.broadcastPort) = (Sandbox.Broadcast, Sandbox.FreePort());
        Shipped.Launch();
        StepUntil(() => Scenes.ActiveName == Shipped.GameInstance.homeScene && !Scenes.IsLoading);
    }

    protected GameContent Shipped { get; }

    /// <summary>Plays alone from the home screen, and answers the hero once it is in the world.</summary>
    protected BasePlayerCharacterEntity StartRun()
    {
        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        StepUntil(() => Hud.Hero is not null);
        return Hud.Hero!;
    }
}
