using System.Net;

namespace Corvanta.Playtest;

/// <summary>
/// The flood of connections that ask to enter, as <see cref="StrangersScenario"/> plays it, but with the host, the stranger
/// and the guest each a process of its own, in real time, in a network of the scenario's own: the guest joins once while
/// all is calm, and then again and again while fifty addresses ask to enter twenty times a second, and must be in within
/// 5 s each time.
/// </summary>
internal sealed class StrangersApartScenario : GameScenario
{
    public const string Hosting = "hosting", Flooding = "flooding", In = "in", Done = "done";

    /// <summary>Files in the folder above each life's data folder, by which the scenario tells its lives when to go on.</summary>
    public const string FloodFile = "flood", StopFile = "stop";

    /// <summary>The game's own ports: the network is the scenario's, so nothing else can hold them.</summary>
    public const int GamePort = 7770, DiscoveryPort = 19050;

    private const string Inside = "CORVANTA_STRANGERS_APART";
    private const float FloodPatience = 5;

    public override string Description =>
        "a host, a stranger and a guest in three processes: the guest joins within 5 s while the stranger's connections ask to enter";

    // Three processes each play a game of their own; the suite's strangers plays the same flood in one.
    public override bool InSuite => false;

    public override bool ByHand => true;

    protected override void Play()
    {
        if (!OwnNetwork.IsInside(Inside))
        {
            switch (OwnNetwork.Replay(Inside, "ip link set lo up"))
            {
                case null:
                    Console.WriteLine("This machine cannot make a network namespace, so the strangers, who flood, are not played.");
                    break;
                case var (passed, said):
                    Console.Write(said);
                    Expect(passed, "the guest to get in beside the stranger in a network of their own");
                    break;
            }
            return;
        }

        var root = App.DataFolder;
        try
        {
            PlayApart(root);
        }
        finally
        {
            // Lives that are still waiting end now, also when the scenario has failed.
            File.WriteAllText(Path.Combine(root, StopFile), "");
        }
    }

    private void PlayApart(string root)
    {
        using var host = Start<StrangersApartHostScenario>(root, "host", Seed);
        host.Await(Hosting);
        using var guest = Start<StrangersApartGuestScenario>(root, "guest", Seed);
        var calm = guest.Await(In).Remainder;
        using var stranger = Start<StrangersApartFloodScenario>(root, "stranger", Seed);
        stranger.Await(Flooding);
        File.WriteAllText(Path.Combine(root, FloodFile), "");

        List<float> times = [];
        for (var (word, seconds) = guest.Await(In, Done); word == In; (word, seconds) = guest.Await(In, Done))
            times.Add(Numbers.TryParse(seconds, out float time) ? time : float.PositiveInfinity);
        File.WriteAllText(Path.Combine(root, StopFile), "");
        var (_, figures) = stranger.Await(Done);

        Console.WriteLine($"apart: calm in after {calm} s; beside a flood that asks to enter ({figures}) in after "
            + $"{string.Join(", ", times.Select(time => Numbers.Format(time, "0.00")))} s of the game's time");
        var visits = StrangersApartGuestScenario.Visits;
        Expect(times.Count == visits, $"the guest to have come {visits} times beside the flood, not {times.Count}");
        Expect(times.TrueForAll(time => time <= FloodPatience),
            $"the guest to be in within {FloodPatience} s of the game's time every time");
    }

    /// <summary>A life on a folder of its own below the scenario's, which ends once the scenario tells it to stop.</summary>
    private static Life Start<T>(string root, string name, int seed) where T : Scenario, new() =>
        Life.Start<T>(Directory.CreateDirectory(Path.Combine(root, name)).FullName, seed, grace: TimeSpan.FromSeconds(20));
}

/// <summary>The host of <see cref="StrangersApartScenario"/>: it hosts a game until it is told to stop.</summary>
internal sealed class StrangersApartHostScenario : GameScenario
{
    public override string Description => "the host of strangers-apart, in a process of its own";

    public override bool InSuite => false;

    protected override void Play()
    {
        (FrameSeconds, InRealTime) = (1 / 30f, true);
        UsePorts(StrangersApartScenario.GamePort, StrangersApartScenario.DiscoveryPort);
        Launch();
        HostRun("Mage", map: 1);
        Console.WriteLine(StrangersApartScenario.Hosting);
        while (!File.Exists(Path.Combine(App.DataFolder, "..", StrangersApartScenario.StopFile)))
            Wait(0.5f);
    }
}

/// <summary>The guest of <see cref="StrangersApartScenario"/>: it joins once, and then again and again once told of the flood.</summary>
internal sealed class StrangersApartGuestScenario : GameScenario
{
    public const int Visits = 5;

    public override string Description => "the guest of strangers-apart, in a process of its own";

    public override bool InSuite => false;

    protected override void Play()
    {
        (FrameSeconds, InRealTime) = (1 / 30f, true);
        UsePorts(StrangersApartScenario.GamePort, StrangersApartScenario.DiscoveryPort);
        Launch();
        ChooseHero("Musketeer");
        Visit();
        WaitUntil(() => File.Exists(Path.Combine(App.DataFolder, "..", StrangersApartScenario.FloodFile)), 60, "the flood");
        for (var visit = 0; visit < Visits; visit++)
            Visit();
        Console.WriteLine(StrangersApartScenario.Done);
    }

    private void Visit()
    {
        // On the game's clock, which a busy machine slows as much as it slows the host.
        var before = Time.Unscaled;
        Click("Play with friends");
        Click("Ways/Join");
        WaitForHero();
        Console.WriteLine($"{StrangersApartScenario.In} {Numbers.Format(Time.Unscaled - before, "0.00")}");
        Hold(1, Key.W);
        LeaveGame();
    }
}

/// <summary>
/// The stranger of <see cref="StrangersApartScenario"/>: from fifty addresses, twenty connections a second that ask to enter
/// and go no further, until it is told to stop.
/// </summary>
internal sealed class StrangersApartFloodScenario : GameScenario
{
    private const int Addresses = 50;
    private const float PerSecond = 20;

    public override string Description => "the stranger of strangers-apart, in a process of its own";

    public override bool InSuite => false;

    protected override void Play()
    {
        (FrameSeconds, InRealTime) = (1 / 30f, true);
        UsePorts(StrangersApartScenario.GamePort, StrangersApartScenario.DiscoveryPort);
        Launch();
        var host = new IPEndPoint(IPAddress.Loopback, GameInstance.Singleton.NetworkSetting.networkPort);
        var crowd = Enumerable.Range(1, Addresses).Select(last => Stranger.At($"127.0.1.{last}", Manager.CacheDiscovery)).ToList();
        crowd.ForEach(one => one.KeepConnecting(host, PerSecond / Addresses, Knock.Asks));
        var began = Time.Unscaled;
        WaitUntil(() => crowd.Sum(one => one.Dropped) >= 10, 15, "the host to close the flood's first connections");
        Console.WriteLine(StrangersApartScenario.Flooding);
        while (!File.Exists(Path.Combine(App.DataFolder, "..", StrangersApartScenario.StopFile)))
            Wait(0.5f);
        Console.WriteLine($"{StrangersApartScenario.Done} {crowd.Sum(one => one.Connections)} connections from {Addresses} "
            + $"addresses in {Numbers.Format(Time.Unscaled - began, "0")} s, {crowd.Sum(one => one.Dropped)} closed");
    }
}
