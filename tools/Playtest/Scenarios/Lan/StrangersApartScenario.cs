using System.Diagnostics;
using System.Net;

namespace Corvanta.Playtest;

/// <summary>
/// The floods of <see cref="StrangersScenario"/>, but with the host, the stranger and the guest each a process of its own,
/// in real time, in a network of the scenario's own: the guest joins once while all is calm, and then again and again while
/// a thousand addresses connect sixty times a second, saying nothing, asking to enter, or asking and acknowledging what they
/// are sent; and it looks for games while fake hosts at four hundred addresses answer 5,000 times a second and forty
/// look-alikes answer as a host does. The guest must never be turned away, and the real host must be listed first in every
/// frame once it has been found. How long each took is told, never held to a limit.
/// </summary>
internal sealed class StrangersApartScenario : GameScenario
{
    public const string Hosting = "hosting", Flooding = "flooding", In = "in", Out = "out", Listed = "listed", Done = "done";

    /// <summary>Files in the folder above each life's data folder, by which the scenario tells its lives when to go on.</summary>
    public const string GoFile = "go-", StopFile = "stop";

    /// <summary>The game's own ports: the network is the scenario's, so nothing else can hold them.</summary>
    public const int GamePort = 7770, DiscoveryPort = 19050;

    /// <summary>What the stranger does, in turn; the last is answering searches.</summary>
    public static readonly string[] Floods = ["silent", "asks", "follows", "fakes"];

    public const string HostHero = "Mage";
    public const int Lookalikes = 40;

    private const string Inside = "CORVANTA_STRANGERS_APART";

    public override string Description =>
        "a host, a stranger and a guest in three processes: the guest gets in and finds the host whatever the stranger floods";

    // Four processes' worth of floods in real time; the suite's strangers plays the same floods in one.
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
                    Expect(passed, "the guest to get in, and to find the host, beside the stranger in a network of their own");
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
        Console.WriteLine($"apart: calm in after {guest.Await(In).Remainder} s of real time");
        foreach (var flood in Floods)
        {
            using var stranger = Start<StrangersApartFloodScenario>(root, $"stranger-{flood}", Seed);
            (stranger.Other, guest.Other) = (guest, stranger);
            stranger.Await(Flooding);
            File.WriteAllText(Path.Combine(root, GoFile + flood), "");

            List<string> times = [], outs = [], listed = [];
            for (var (word, rest) = guest.Await(In, Out, Listed, Done); word != Done; (word, rest) = guest.Await(In, Out, Listed, Done))
                (word == In ? times : word == Out ? outs : listed).Add(rest);
            File.WriteAllText(Path.Combine(root, $"{StopFile}-{flood}"), "");
            var figures = stranger.Await(Done).Remainder;
            Console.WriteLine($"apart, {flood} ({figures}): the guest in after {string.Join(", ", times)} s of real time"
                + (outs.Count > 0 ? $", turned away after {string.Join(", ", outs)} s" : "")
                + (listed.Count > 0 ? $"; the list: {string.Join("; ", listed)}" : ""));
            Expect(outs.Count == 0, $"the guest never to be turned away beside the {flood} flood, not {outs.Count} times");
            Expect(times.Count == StrangersApartGuestScenario.Visits(flood),
                $"the guest to have come {StrangersApartGuestScenario.Visits(flood)} times beside the {flood} flood, not {times.Count}");
            foreach (var look in listed)
                Expect(look.StartsWith("first in every frame", StringComparison.Ordinal), $"the real host listed first in every frame: {look}");
        }
    }

    /// <summary>A life on a folder of its own below the scenario's, which ends once the scenario tells it to stop.</summary>
    private static Life Start<T>(string root, string name, int seed) where T : Scenario, new() =>
        Life.Start<T>(Directory.CreateDirectory(Path.Combine(root, name)).FullName, seed, grace: TimeSpan.FromSeconds(20));

    /// <summary>Whether the scenario has left a file of that name for its lives.</summary>
    public static bool IsTold(string file) => File.Exists(Path.Combine(App.DataFolder, "..", file));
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
        HostRun(StrangersApartScenario.HostHero, map: 1);
        Console.WriteLine(StrangersApartScenario.Hosting);
        while (!StrangersApartScenario.IsTold(StrangersApartScenario.StopFile))
            Wait(0.5f);
    }
}

/// <summary>
/// The guest of <see cref="StrangersApartScenario"/>: it joins once, and then, beside each flood, joins again and again by
/// the typed address, or looks for games, watches the list and joins the real host from it. What it hears comes half a
/// second late, so that it asks to enter only that long after the host has let it connect, and loads the map in a few
/// seconds, as a guest on a slow machine or a poor link does, while a crowd at sixty a second turns over a small room.
/// </summary>
internal sealed class StrangersApartGuestScenario : GameScenario
{
    private const double Lag = 0.5;

    public override string Description => "the guest of strangers-apart, in a process of its own";

    public override bool InSuite => false;

    /// <summary>How many times the guest joins beside the flood.</summary>
    public static int Visits(string flood) => flood == "fakes" ? 1 : 4;

    protected override void Play()
    {
        (FrameSeconds, InRealTime) = (1 / 30f, true);
        UsePorts(StrangersApartScenario.GamePort, StrangersApartScenario.DiscoveryPort);
        Launch();
        var settings = Manager.udpSettings;
        settings.wrapLink = link => new LossyLink(link, settings.clock, Seed) { Delay = Lag };
        ChooseHero("Musketeer");
        Visit();
        foreach (var flood in StrangersApartScenario.Floods)
        {
            // The stranger is a process that starts a game of its own before it floods, which a busy machine makes slow.
            WaitUntil(() => StrangersApartScenario.IsTold(StrangersApartScenario.GoFile + flood), 300, $"the {flood} flood");
            if (flood == "fakes")
            {
                LookForTheHost();
                continue;
            }
            for (var visit = 0; visit < Visits(flood); visit++)
                Visit();
            Console.WriteLine(StrangersApartScenario.Done);
        }
    }

    private void Visit(Action? join = null)
    {
        var wall = Stopwatch.StartNew();
        if (join is null)
        {
            // One who was turned away is still in the multiplayer window.
            if (!IsShown("Ways/Join"))
                Click("Play with friends");
            Click("Ways/Join");
        }
        else
        {
            join();
        }

        // Turned away, the guest is back home and told so.
        WaitUntil(() => IsOnMap() || IsShown("Message dialog"), 60, "the guest to be in or turned away");
        var seconds = Numbers.Format((float)wall.Elapsed.TotalSeconds, "0.00");
        if (!IsOnMap())
        {
            Console.WriteLine($"{StrangersApartScenario.Out} {seconds} ({TextOf("Message dialog/Text")})");
            Click("Message dialog/OK");
            WaitForHome();
            return;
        }
        WaitForHero();
        Console.WriteLine($"{StrangersApartScenario.In} {seconds}");
        Hold(1, Key.W);
        LeaveGame();
    }

    private static bool IsOnMap() => BasePlayerCharacterController.OwningCharacter.Exists() && !IsShown("Travel");

    /// <summary>
    /// Opens the list while the fakes answer, waits for the real host, and then counts the frames in which it is not listed
    /// first; looks again, as a player does, and counts once more; then joins it from the list.
    /// </summary>
    private void LookForTheHost()
    {
        var (missing, frames, worst) = (0, 0, 0.0);
        var frame = new Stopwatch();
        Click("Play with friends");
        for (var look = 0; look < 2; look++)
        {
            Click("Find a game");
            WaitUntil(() => StrangersScenario.IsRealHostFirst(), 30, "the real host to be listed among the fakes");
            frame.Restart();
            for (var until = Time.Unscaled + 8; Time.Unscaled < until; Step(), frames++)
            {
                missing += StrangersScenario.IsRealHostFirst() ? 0 : 1;
                worst = Math.Max(worst, frame.Elapsed.TotalMilliseconds);
                frame.Restart();
            }
            if (look == 0)
                Click("Multiplayer/Back");
        }
        var entries = StrangersScenario.ShownEntries();
        var lookalikes = entries.Count(entry => entry.Data.characterName == StrangersApartScenario.HostHero);
        Console.WriteLine($"{StrangersApartScenario.Listed} {(missing == 0 ? "first in every frame" : $"not first in {missing}")} "
            + $"of {frames} frames, {entries.Count} listed, {lookalikes} named {StrangersApartScenario.HostHero}, "
            + $"worst frame {Numbers.Format((float)worst, "0")} ms");
        if (lookalikes != StrangersApartScenario.Lookalikes + 1)
            Console.WriteLine($"{StrangersApartScenario.Listed} not the real host and its look-alikes only: {lookalikes}");
        Visit(() =>
        {
            Click(EntryIn<UIDiscoveryEntry>("Hosts", StrangersScenario.IsRealHost));
            Click("Hosts/Join");
        });
        Console.WriteLine(StrangersApartScenario.Done);
    }
}

/// <summary>
/// The stranger of <see cref="StrangersApartScenario"/>, doing what its folder is named for until it is told to stop: from a
/// thousand addresses, sixty connections a second that say nothing, ask to enter, or ask and acknowledge what they are sent;
/// or fake hosts at four hundred addresses, half of them like the real host, that answer 5,000 times a second in all, and
/// forty look-alikes that answer each search once, as a host does.
/// </summary>
internal sealed class StrangersApartFloodScenario : GameScenario
{
    private const int Addresses = 1000, FastFakes = 400;
    private const float PerSecond = 60, AnswersPerSecond = 5000;

    public override string Description => "the stranger of strangers-apart, in a process of its own";

    public override bool InSuite => false;

    protected override void Play()
    {
        (FrameSeconds, InRealTime) = (1 / 30f, true);
        UsePorts(StrangersApartScenario.GamePort, StrangersApartScenario.DiscoveryPort);
        Launch();
        var flood = Path.GetFileName(App.DataFolder.TrimEnd(Path.DirectorySeparatorChar))["stranger-".Length..];
        var host = new IPEndPoint(IPAddress.Loopback, GameInstance.Singleton.NetworkSetting.networkPort);
        var crowd = Stranger.At("127.1.0.1", Manager.CacheDiscovery);
        var began = Time.Unscaled;
        if (flood == "fakes")
        {
            var real = new DiscoveryData { id = "not the host", characterName = StrangersApartScenario.HostHero, level = 1 };
            var fast = Stranger.Addresses("127.2.0.1", FastFakes);
            crowd.FakeHosts(fast.Take(FastFakes / 2), real, AnswersPerSecond / 2);
            crowd.FakeHosts(fast.Skip(FastFakes / 2), perSecond: AnswersPerSecond / 2);
            crowd.FakeHosts(Stranger.Addresses("127.3.0.1", StrangersApartScenario.Lookalikes), real);
        }
        else
        {
            crowd.KeepConnecting(host, PerSecond, Enum.Parse<Knock>(flood, ignoreCase: true), Stranger.Addresses("127.1.0.1", Addresses));
            WaitUntil(() => crowd.Dropped >= 10, 60, "the host to close the flood's first connections");
        }
        Console.WriteLine(StrangersApartScenario.Flooding);
        while (!StrangersApartScenario.IsTold($"{StrangersApartScenario.StopFile}-{flood}"))
            Wait(0.5f);
        var seconds = Numbers.Format(Time.Unscaled - began, "0");
        Console.WriteLine(flood == "fakes"
            ? $"{StrangersApartScenario.Done} {crowd.FastAnswersSent} answers from {FastFakes} addresses in {seconds} s"
            : $"{StrangersApartScenario.Done} {crowd.Connections} connections from {Addresses} addresses in {seconds} s, "
                + $"{crowd.Dropped} closed");
    }
}
