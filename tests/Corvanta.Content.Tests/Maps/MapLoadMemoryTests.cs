namespace Corvanta.Content.Tests;

/// <summary>An evening of map changes must not leave each map's objects behind.</summary>
public class MapLoadMemoryTests : LaunchedGameTest
{
    private const int Loads = 10;
    private const double MostGrowth = 0.05;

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
        StepUntil(() => BasePlayerCharacterController.OwningCharacter.Exists() && !Scenes.Roots.Any(root => root.Name == "Travel"), 60);
        StepSeconds(1);
        manager.StopHost();
        StepUntil(() => HomeScene.IsShown, 60);
        Step(5);
    }

    private static long LiveBytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
