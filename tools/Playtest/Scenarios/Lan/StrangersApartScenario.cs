using System.Collections.Concurrent;
using System.Diagnostics;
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
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public override string Description =>
        "a host, a stranger and a guest in three processes: the guest joins within 5 s while the stranger's connections ask to enter";

    // Three processes each play a game of their own; the suite's strangers plays the same flood in one.
    public override bool InSuite => false;

    protected override void Play()
    {
        if (!OwnNetwork.IsInside(Inside))
        {
            switch (OwnNetwork.Replay(Inside, "ip link set lo up", TimeSpan.FromMinutes(6)))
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
        using var host = Life.Start<StrangersApartHostScenario>(root, "host", Seed);
        host.Await(Hosting);
        using var guest = Life.Start<StrangersApartGuestScenario>(root, "guest", Seed);
        var calm = guest.Await(In);
        using var stranger = Life.Start<StrangersApartFloodScenario>(root, "stranger", Seed);
        stranger.Await(Flooding);
        File.WriteAllText(Path.Combine(root, FloodFile), "");

        List<float> times = [];
        for (var (word, seconds) = guest.AwaitAny(In, Done); word == In; (word, seconds) = guest.AwaitAny(In, Done))
            times.Add(Numbers.TryParse(seconds, out float time) ? time : float.PositiveInfinity);
        File.WriteAllText(Path.Combine(root, StopFile), "");
        var (_, figures) = stranger.AwaitAny(Done);

        Console.WriteLine($"apart: calm in after {calm} s; beside a flood that asks to enter ({figures}) in after "
            + $"{string.Join(", ", times.Select(time => Numbers.Format(time, "0.00")))} s of real time");
        var visits = StrangersApartGuestScenario.Visits;
        Expect(times.Count == visits, $"the guest to have come {visits} times beside the flood, not {times.Count}");
        Expect(times.TrueForAll(time => time <= FloodPatience), $"the guest to be in within {FloodPatience} s every time");
    }

    /// <summary>A process of the playtest that plays one life and says what happens, a line at a time.</summary>
    private sealed class Life : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];
        private readonly List<string> said = [];

        private Life(Process process)
        {
            this.process = process;
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    lines.Add(text);
                else
                    lines.CompleteAdding();
            };
            process.BeginOutputReadLine();
        }

        public static Life Start<T>(string root, string name, int seed) where T : Scenario, new()
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, name)).FullName;
            var start = new ProcessStartInfo("dotnet",
                [typeof(T).Assembly.Location, new T().Name, "--data", folder, "--seed", $"{seed}"])
            { RedirectStandardOutput = true };
            return new Life(Process.Start(start)!);
        }

        public string Await(string word) => AwaitAny(word).Remainder;

        /// <summary>Reads on until the life says one of the words, and answers it with the rest of its line.</summary>
        public (string Word, string Remainder) AwaitAny(params string[] words)
        {
            var deadline = DateTime.UtcNow + Patience;
            while (DateTime.UtcNow < deadline && lines.TryTake(out var line, deadline - DateTime.UtcNow))
            {
                said.Add(line);
                var parts = line.Split(' ', 2);
                if (words.Contains(parts[0]))
                    return (parts[0], parts.Length > 1 ? parts[1] : "");
            }
            var last = string.Join(" | ", said.TakeLast(8));
            throw new ScenarioFailure($"waited in vain for {string.Join(" or ", words)}; the life said: {last}");
        }

        public void Dispose()
        {
            if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
                process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }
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
        var wall = Stopwatch.StartNew();
        Click("Play with friends");
        Click("Ways/Join");
        WaitForHero();
        Console.WriteLine($"{StrangersApartScenario.In} {Numbers.Format((float)wall.Elapsed.TotalSeconds, "0.00")}");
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
