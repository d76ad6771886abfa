namespace Corvanta.Playtest;

/// <summary>Four players on a dreadful link, in rounds of play that guests leave and join and that end in a comparison.</summary>
internal sealed class SoakScenario : SurvivalScenario
{
    private const float MostGrowth = 1.05f;

    private readonly List<Peer> guests = [];
    private string heroClass = HeroClasses[0];

    public override string Description =>
        "a host and three guests play for half an hour on a link that loses, repeats and delays";

    protected override void Play()
    {
        Launch();
        SpoilLink();
        HostRun(heroClass, map: Dice.Next(Progress.mapCount));
        foreach (var guestClass in HeroClasses[1..])
        {
            guests.Add(LaunchGuest(guestClass));
            On(guests[^1], () => heroClass = guestClass);
            Join(guests[^1]);
        }

        var end = Time.Unscaled + (IsShort ? 0 : 30 * 60);
        List<long> memory = [];
        do
        {
            PlayRound();
            memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            Console.WriteLine($"{Time.Unscaled / 60:F0} min: all agree, {memory[^1] >> 20} MB, the host at level {Hero.Level}");
        }
        while (Time.Unscaled < end);

        // Meshes, icons and sounds are made when first needed, which the first third of the rounds is left for. What a round
        // leaves lying about moves each figure by a few megabytes, so thirds are compared, not single rounds.
        var third = Math.Max(1, memory.Count / 3);
        Expect(Median(memory.TakeLast(third)) < Median(memory.Skip(memory.Count / 3).Take(third)) * MostGrowth,
            "memory to stay flat");
    }

    private static double Median(IEnumerable<long> figures)
    {
        var sorted = figures.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2.0;
    }

    private void SpoilLink()
    {
        var settings = Manager.udpSettings;
        settings.wrapLink = link =>
            new LossyLink(link, settings.clock, Dice.Next()) { Loss = 0.25, Duplicates = 0.25, Delay = 0.25, Jitter = 0.1 };
    }

    /// <summary>Every round ends on the run's map with everyone there, so that its memory compares with the others'.</summary>
    private void PlayRound()
    {
        Action[] events = [TakePortal, TakePortal, () => Drop(Dice.Pick(guests)), () => Leave(Dice.Pick(guests))];
        Dice.Shuffle(events);
        foreach (var happen in events)
        {
            PlayFor(Dice.Between(1, IsShort ? 10 : 50));
            happen();
        }

        WaitForEveryone();
        PlayFor(5);
        ExpectAgreement(guests);
    }

    private void PlayFor(float seconds)
    {
        for (var end = Time.Unscaled + seconds; Time.Unscaled < end; Wait(WhimSeconds))
        {
            Expect(Manager.IsNetworkActive, "the host to stay in its game");
            FollowWhim();
            foreach (var guest in guests.Where(IsConnected))
                On(guest, FollowWhim);
        }
    }

    private static bool IsConnected(Peer guest) => !guest.IsFrozen && guest.Run(() => Manager.IsNetworkActive);

    private void WaitForEveryone()
    {
        WaitForHero();
        foreach (var guest in guests)
        {
            WaitUntil(
                () => guest.Run(() => IsOnMap && Scenes.ActiveName == BaseGameNetworkManager.CurrentMapInfo?.GetSceneName())
                    && Manager.TryGetPlayerCharacter(guest.Run(() => Manager.ClientConnectionId), out _),
                60, $"{guest.Name} to be on the host's map");
        }
    }

    /// <summary>Does not wait for the guest to arrive: whatever happens next may meet it on its way.</summary>
    private void Join(Peer guest) => On(guest, () =>
    {
        SpoilLink();
        ChooseHero(heroClass);
        Click("Journey/Play with friends");
        Click("Ways/Join");
        WaitUntil(() => Manager.IsClientConnected);
    });

    private void Leave(Peer guest)
    {
        WaitForEveryone();
        On(guest, () =>
        {
            Input.Feed.ReleaseAll();
            Press(Key.Escape);
            LeaveAnyhow();
        });
        PlayUntilMissed();
        Join(guest);
    }

    private void Drop(Peer guest)
    {
        Expect(IsConnected(guest), $"{guest.Name} to have stayed connected");
        guest.IsFrozen = true;
        PlayUntilMissed();
        guest.Restart();
        On(guest, Launch);
        Join(guest);
    }

    /// <summary>The host refuses a hero that it believes to be playing still.</summary>
    private void PlayUntilMissed()
    {
        for (var waited = 0; Manager.Players.Count > guests.Count; waited++)
        {
            Expect(waited < Manager.udpSettings.disconnectTimeout + 2, "the host to notice that a guest has gone");
            PlayFor(1);
        }
    }

    private void TakePortal()
    {
        WaitForHero();
        var (from, deadline) = (BaseGameNetworkManager.CurrentMapInfo, Time.Unscaled + 120);
        while (BaseGameNetworkManager.CurrentMapInfo == from)
        {
            Expect(Time.Unscaled < deadline, $"the host to get from {Hero.Transform.Position} to a portal");
            ComeToRest();
            var portal = Nearest<WarpPortalEntity>().First(portal => portal.mapInfo is { } map && map != from);
            if (DistanceTo(portal) > 20)
            {
                Press(Key.Escape);
                TryClickAny("Return to camp");
            }

            var before = Hero.Transform.Position;
            using (Holding(KeysOnTheWayTo(portal.Transform.Position)))
                Wait(WhimSeconds);

            // Paths know nothing of other heroes, and one may stand squarely in the way.
            if (IsOnMap && DistanceTo(before) < 0.05f)
                Hold(WhimSeconds, Dice.Pick([Key.W, Key.A, Key.S, Key.D]));
        }
    }
}
