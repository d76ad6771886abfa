using System.Runtime.ExceptionServices;

namespace Corvanta.Playtest;

/// <summary>Two honest players and an <see cref="Intruder"/>, which keeps coming back as another hero.</summary>
internal sealed class HostileScenario : SurvivalScenario
{
    private const int MessagesPerVisit = 400, FramesPerWhim = 8;

    private Exception? fault;

    public override string Description => "a guest sends 100,000 mutated messages and requests while two others play on";

    private static string Surroundings => Path.GetFullPath(Path.Combine(App.DataFolder, "..", ".."));

    /// <summary>Two folders down, so that whatever climbs out of the data folder lands where it is noticed.</summary>
    protected override WorldOptions Configure(WorldOptions defaults) =>
        defaults with { DataFolder = Path.Combine(defaults.DataFolder, "player", "data") };

    protected override void Play()
    {
        Launch();
        HostRun("Knight");
        var guest = LaunchGuest("guest");
        On(guest, () => JoinRun("Mage"));
        ExcuseErrors(nameof(EndOfStreamException), nameof(InvalidDataException), "cannot process net function",
            "Cannot find player character", "Cannot read the player character", "Another player is using the character");

        AppDomain.CurrentDomain.FirstChanceException += NoticeFault;
        Besiege(guest);
        AppDomain.CurrentDomain.FirstChanceException -= NoticeFault;

        ExpectToPlayOn(guest);
        ExpectEqual("", string.Join(' ', Strays(Surroundings, App.DataFolder)));
        ExpectEqual("", string.Join(' ', Strays(Path.GetDirectoryName(guest.DataFolder)!, guest.DataFolder)));

        // Whatever the intruder left in the host's world and storages has been saved, and must load again.
        guest.IsFrozen = true;
        Relaunch();
        StartRun("Knight");
        Wait(Manager.autoSaveDuration);
    }

    private static IEnumerable<string> Strays(string surroundings, string dataFolder) =>
        Directory.GetFiles(surroundings, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetDirectoryName(file) != dataFolder);

    /// <summary>The log soon falls silent about one peer's faults, so they are caught where they are thrown.</summary>
    private void NoticeFault(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (thrown.Exception is not (EndOfStreamException or InvalidDataException or ScenarioFailure))
            fault ??= thrown.Exception;
    }

    private void Besiege(Peer guest)
    {
        var forger = new Forger(Dice, Manager, Surroundings);
        var (sent, visits, arrivals) = (0, 0, 0);
        for (; sent < (IsShort ? 10_000 : 100_000); visits++)
        {
            using var intruder = new Intruder(forger, Manager);
            WaitUntil(intruder.Poll, 5, "the intruder to connect");
            intruder.Enter();
            sent += Endure(intruder, guest);
            arrivals += intruder.HasHadHero ? 1 : 0;
        }

        Console.WriteLine($"{sent} messages in {visits} visits, {arrivals} of them with a hero on the map");
        Expect(arrivals > visits / 3, "the intruder to get far enough to make requests");
    }

    /// <returns>How many messages the intruder sent before it was done or thrown out.</returns>
    private int Endure(Intruder intruder, Peer guest)
    {
        // A slow visit gives blows and spells the time to land.
        var (sent, perFrame) = (0, Dice.Pick(3, 10, 40));
        for (var frame = 0; sent < MessagesPerVisit && intruder.Poll(); frame++)
        {
            if (frame % FramesPerWhim == 0)
            {
                FollowWhim();
                On(guest, FollowWhim);
            }

            sent += intruder.Harass(perFrame);
            Step();
            Expect(fault is null, $"nothing to be thrown but at a malformed message: {fault}");
        }

        Expect(Monsters.All(monster => monster.Transform.Position.Length() < 1000), "the monsters to stay on the map");
        return sent;
    }

    private void ExpectToPlayOn(Peer guest)
    {
        WaitUntil(() => Manager.Players.Count == 2, 20);
        ProveAlive();
        On(guest, ProveAlive);
        ExpectAgreement(guest);
    }

    /// <summary>Goes back to the camp, says a line and hunts, all of which take the server's answer.</summary>
    private void ProveAlive()
    {
        ComeToRest();
        for (var presses = 0; presses < 4 && !IsShown("Game menu"); presses++)
            Press(Key.Escape);
        Click("Game menu/Return to camp");
        WaitUntil(() => DistanceTo(BaseGameNetworkManager.CurrentMapInfo!.startPosition) < 3);
        Press(Key.Enter);
        Type("still here");
        Press(Key.Enter);
        WaitUntil(() => UIChatHandler.ChatMessages is [.., { message: "still here" } line] && line.sender == Hero.CharacterName);

        // The host may have wandered into the arena, where there is nothing to hunt.
        if (Scenes.Find<MonsterSpawnArea>() is null)
            return;

        WalkTo(Landmark.Find(LandmarkKind.Zone1), within: 8);
        var prey = Monsters.First(monster => monster.CurrentHp == monster.MaxHp);
        Engage(prey);
        WaitUntil(() => prey.CurrentHp < prey.MaxHp, 20, $"a blow to reach {prey.Title}");
    }
}
