/*
 * Answers, closes or escapes from whatever is on the screen, round after round, until a game can
 * be started from the home screen, or fails with an account of the open windows once the patience
 * has run out.
 */
namespace Corvanta.Playtest;

// Getting back to the home screen from wherever chance has led, as a lost player would try to.
internal abstract partial class SurvivalScenario
{
    private const float PatienceSeconds = 40;

    private static readonly string[] WaysOut =
        ["Close", "Back", "OK", "No", "Cancel", "Skip", "Decline", "Revive", "Restart the run"];

    protected static bool CanStartAGame =>
        !Manager.IsNetworkActive && !Manager.IsLoadingScene && Widgets("Journey/Play").Exists(IsReachable);

    protected void LeaveAnyhow()
    {
        Input.Feed.ReleaseAll();
        for (var deadline = Time.Unscaled + PatienceSeconds; !CanStartAGame; Wait(WhimSeconds))
        {
            if (Time.Unscaled > deadline)
                Fail($"there is no way out of {Scenes.ActiveName}, {DescribeScreen()}");
            if (TryClickAny("Leave the game") || TryClickAny(WaysOut))
                continue;

            // TryClickAny clicks nothing while the cursor is locked, so Escape gets its turn then;
            // once the cursor is free, the next round can click again.
            if (Widgets("Page tabs/Adventure").Find(IsReachable) is { } tab)
                Click(MiddleOf(tab));
            else
                Press(Key.Escape);
        }
    }

    private static string DescribeScreen() => $"with the cursor {(Input.IsCursorLocked ? "locked" : "free")} and these open: "
        + string.Join(", ", UISceneGameplay.Singleton.OrNull()?.blockControllerUIs.Where(window => window.IsVisible())
            .Select(window => window.SceneObject.Name) ?? []);
}
