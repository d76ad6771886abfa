namespace Corvanta.Content.Tests;

/// <summary>An evening of map changes must not leave each map's objects behind.</summary>
public class MapLoadMemoryTests : LaunchedGameTest
{
    private const int Loads = 10;
    private const double MostGrowth = 0.05;

    private readonly WidgetDrawList widgets = new();
    private readonly ManualResetEventSlim isOver = new();
    private string shownScene = "";

    [Fact]
    public void Ten_map_loads_in_a_row_leave_the_live_objects_as_they_were_after_the_first_of_each()
    {
        // A map's layout is kept once it has been made, so the first visits to all of them come before the count.
        var maps = Shipped.RunMaps;
        maps.ForEach(Visit);
        var before = LiveBytes();

        for (var load = 0; load < Loads; load++)
            Visit(maps[load % maps.Count]);
        var after = LiveBytes();

        Assert.True(after <= before * (1 + MostGrowth),
            $"{Loads} map loads left {Numbers.Format((after - before) / 1024f, "0")} KB more live objects than the "
            + $"{Numbers.Format(before / 1024f, "0")} KB before them.");
    }

    private void Visit(MapInfo map)
    {
        var manager = (RirUviNetworkManager)BaseGameNetworkManager.Singleton;
        var hero = PlayerCharacterDataExtension.LoadAllPersistentCharacterData()[0];
        manager.startType = GameStartType.SinglePlayer;
        manager.SelectCharacter(hero, map);
        manager.StartGame();
        StepShowing(() => BasePlayerCharacterController.OwningCharacter.Exists() && !Scenes.Roots.Any(root => root.Name == "Travel"));
        StepShowing(() => false, seconds: 1);
        manager.StopHost();
        StepShowing(() => HomeScene.IsShown);
        StepShowing(() => false, seconds: 5 * FrameSeconds);
    }

    /// <summary>Steps as a window would, until the condition holds or the game time is up; only the first fails a test.</summary>
    private void StepShowing(Func<bool> isDone, float seconds = 60)
    {
        for (float waited = 0; !isDone(); waited += FrameSeconds)
        {
            if (waited >= seconds)
            {
                Assert.True(seconds < 60, $"Still not there after {seconds} s of game time.");
                return;
            }

            Step();
            Show();
        }
    }

    public override void Dispose()
    {
        isOver.Set();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// What the window does with the pictures of a new screen: it has them painted on workers and lets go of a large painted
    /// picture's pixels once the device has them. The pool's threads live on and it may hand any of them the next picture,
    /// so here each picture goes to a thread of its own that lives until the end.
    /// </summary>
    private void Show()
    {
        if (shownScene == Scenes.ActiveName)
            return;

        shownScene = Scenes.ActiveName;
        widgets.Build();
        foreach (var picture in widgets.Batches.ToArray().Select(run => run.Texture).Distinct())
        {
            if (picture.IsRenderTarget)
                continue;

            using var painted = new ManualResetEventSlim();
            var painter = new Thread(() =>
            {
                _ = picture.Pixels;
                painted.Set();
                isOver.Wait();
            });
            painter.IsBackground = true;
            painter.Start();
            painted.Wait();
            picture.ForgetPixels();
        }
    }

    private static long LiveBytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
