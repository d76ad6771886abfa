namespace Corvanta.Playtest;

/// <summary>Walks a hero past the sights of every map, for pictures.</summary>
internal sealed class TourScenario : GameScenario
{
    public override string Description => "pictures of the home screen and of each map's camp, zones and boss";

    protected override void Play()
    {
        Launch();
        var map = int.Parse(Environment.GetEnvironmentVariable("MAP") ?? "0");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        StartRun("Knight", map);
        Console.WriteLine(watch.Elapsed);
        Screenshot("start");
    }
}
