namespace Corvanta.Content.Tests;

public class TemplateTests : LaunchedGameTest
{
    [Fact]
    public void Every_template_comes_and_goes_without_an_error_or_a_leftover()
    {
        Scenes.Register("Nothing", () => { });
        Scenes.LoadNow("Nothing");
        StepSeconds(1);
        var faults = new List<string>();

        foreach (var name in Shipped.Catalogue.Names<SceneObject>())
        {
            var (before, logged) = (Everything(), Logged.Count);
            var copy = Shipped.Catalogue.Get<SceneObject>(name).Instantiate();
            Step(3);
            copy.Destroy();
            Step(2);
            faults.AddRange(Logged.Skip(logged).Where(entry => entry.Severity == LogSeverity.Error)
                .Select(entry => $"{name}: {entry.Message}"));
            faults.AddRange(Everything().Except(before).Select(leftover => $"{name} left {leftover.SceneObject.Path} behind"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<Transform> Everything() => Scenes.FindAll<Transform>(includeInactive: true);
}
