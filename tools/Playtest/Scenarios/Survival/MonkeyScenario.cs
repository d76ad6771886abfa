namespace Corvanta.Playtest;

/// <summary>Bouts of random input. Each begins somewhere else, and must leave a way back to the home screen.</summary>
internal sealed partial class MonkeyScenario : SurvivalScenario
{
    private const int ActsPerBout = 400;

    private readonly Dictionary<string, int> clicks = [];

    public override string Description => "100,000 random clicks, drags and keys over the home and gameplay screens";

    protected override void Play()
    {
        Launch();
        for (var bout = 0; bout < (IsShort ? 6 : 100_000 / ActsPerBout); bout++)
        {
            SetTheScene(bout);
            for (var act = 0; act < ActsPerBout && !App.IsQuitRequested; act++)
                Act();

            if (App.IsQuitRequested)
                Relaunch();
            else
                LeaveAnyhow();
        }

        Console.WriteLine($"reached {clicks.Count} different controls");
    }

    protected override void Adjust(GameContent content) => World.Current.Provide<IWeb>(new NoWeb());

    /// <summary>Chance alone would seldom walk up to anyone, or own enough to get past the first window.</summary>
    private void SetTheScene(int bout)
    {
        (Progress.PlayerGold, Progress.Diamond) = (Dice.Pick(0, 300, 50_000), Dice.Pick(0, 5_000));
        if (bout % 3 == 0)
            return;

        // A bout may have deleted heroes, and a deleted hero stays deleted.
        ChooseHero(Dice.Pick(HeroClasses.Where(IsListed).ToArray()));
        Embark("Journey/Play");
        (Hero.Level, Hero.StatPoint, Hero.SkillPoint) = ((short)Dice.Next(1, 16), 5, 10);
        for (var gifts = 0; gifts < 12; gifts++)
        {
            var item = Dice.Pick(GameInstance.Items.Values);
            Hero.IncreaseItems(CharacterItem.Create(item, 1, (short)Dice.Next(1, item.maxStack + 1)));
        }

        PutOnHotkey(Dice.Pick("StorageKit", "WorkbenchKit", "FoundationKit", "DoorKit"), "8");
        if (Dice.OneIn(3))
            Hero.RequestCreateGuild("Monkeys");
    }

    private void MeetSomeone()
    {
        if (!IsOnMap)
            return;

        List<Component> sights = Dice.Next(4) switch
        {
            0 => [.. Scenes.FindAll<BaseGameEntity>()],
            1 => [.. Scenes.FindAll<BuildingEntity>(), .. Scenes.FindAll<Landmark>()],
            _ => [.. Scenes.FindAll<NpcEntity>()],
        };
        Hero.Teleport(Dice.Pick([Hero, .. sights]).Transform.Position + new Vector3(0, 0.2f, -1.2f));
        Wait(0.3f);
        Press(Dice.OneIn(5) ? Key.Digit8 : Key.E);
        Wait(0.1f);
        TryClickAny("Build", "Answer");
    }

    private sealed class NoWeb : IWeb
    {
        public bool Open(string address) => false;

        public Task<Texture?> FetchPicture(string address) => Task.FromResult<Texture?>(null);
    }
}
