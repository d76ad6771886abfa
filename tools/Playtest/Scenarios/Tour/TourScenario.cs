/*
 * Photographs the home screen and the icon sheet, starts a run on each map to picture its camp,
 * zones, monsters and two lairs, and at last goes through the arena and back from the map of the
 * last run. TourMap needs a run whose hero is already on the map, and it makes him strong before
 * it sends him to any fight. SetDown carries him from sight to sight; Screenshot then takes the
 * player's own view, and Frame a view from a chosen angle.
 */
namespace Corvanta.Playtest;

/// <summary>
/// Takes the pictures of the game: a different hero on each map, set down at each of its sights and kept alive. The short form
/// stays on the first map.
/// </summary>
internal sealed partial class TourScenario : GameScenario
{
    private static readonly string[] Heroes = ["Knight", "Mage", "Ranger"];

    public override string Description =>
        "pictures of the home screen, every map's camp, zones and boss fight, every monster and icon";

    protected override void Play()
    {
        Launch();
        Wait(1);
        Screenshot("home");
        var sheet = IconsScenario.Sheet(Catalogue.Current, Progress);
        Step(2);
        Screenshot("icons");
        sheet.SceneObject.Destroy();
        Step();

        // The index picks hero and map alike, so a further hero in the list needs a further map.
        for (var map = 0; map < (IsShort ? 1 : Heroes.Length); map++)
        {
            if (map > 0)
                Relaunch();
            // The first map on Hard, so that its signs show the levels that the difficulty brings.
            StartRun(Heroes[map], map, difficulty: map == 0 ? 1 : 0);
            TourMap(GameGlobalData.MapIdAt(map));
            if (map == 0)
            {
                ReadTheMeadowSign("Levels 4-7");
                Homestead();
            }
        }
        VisitTheArena();
    }

    private void TourMap(string map)
    {
        Hero.Level = 15;
        // Health and mana go back to their maximum at every update, so that a long fight does not
        // end the tour. The handler belongs to this run's hero, hence one for each map.
        Hero.onUpdate += () => (Hero.CurrentHp, Hero.CurrentMp) = (Hero.MaxHp, Hero.MaxMp);
        Hold(0.3f, Key.W);
        Wait(3);
        ExpectEqual(5, Scenes.FindAll<NpcEntity>().Count);
        Screenshot($"{map}-camp");
        Frame($"{map}-camp-view", new Vector3(0.5f, 1.5f, 3), new Vector3(19, -8, 0), distance: 16);

        foreach (var sight in new[] { LandmarkKind.Zone1, LandmarkKind.Zone2, LandmarkKind.Zone3 })
        {
            SetDown(Landmark.Find(sight));
            Wait(2.5f);
            Screenshot($"{map}-{sight}");
            Frame($"{map}-{sight}-view", Hero.Transform.Position + new Vector3(0, 1.5f, 3), new Vector3(21, 15, 0), distance: 17);
        }
        PortrayMonsters();
        PictureFight($"{map}-elite", LandmarkKind.Elite);
        PictureFight($"{map}-boss", LandmarkKind.Boss);
    }

    /// <summary>From the path below it, where a player coming out of the camp reads it.</summary>
    private void ReadTheMeadowSign(string levels)
    {
        var words = ZoneSign("Millers' Meadow");
        // The sign's own height is dropped because SetDown looks for ground only within 5 of the
        // point it is given.
        SetDown(words.Transform.Position with { Y = 0 } + new Vector3(1, 0, -3));
        Wait(1.5f);
        Expect(words.Text.EndsWith(levels, StringComparison.Ordinal) && IsShown(words), $"the sign to read {levels}, not {words.Text}");
        Screenshot("meadow-sign");
    }

    private void PictureFight(string name, LandmarkKind lair)
    {
        var place = Landmark.Find(lair);
        var foe = Scenes.FindAll<BaseMonsterCharacterEntity>()
            .MinBy(monster => Vector3.Distance(monster.Transform.Position, place))!;
        SetDown(foe.Transform.Position + new Vector3(-2.5f, 0, -4));
        Wait(1.2f);
        ExpectToStrike(foe, () => Engage(foe), seconds: 8);
        // An entry in SkillUsages stands for a skill used and not yet ready. Without this wait,
        // one left from an earlier fight would satisfy the wait after the key press, and the
        // picture could miss the skill.
        WaitUntil(() => Hero.SkillUsages.Count == 0, what: "the first skill to be ready");
        Press(Key.Digit1);
        WaitUntil(() => Hero.SkillUsages.Count > 0, what: "the first skill to be used");
        Wait(0.4f);
        Screenshot(name);
        Frame($"{name}-view", foe.Transform.Position + Vector3.Up * 2, new Vector3(17, -12, 0), distance: 15);
        Hold(0.1f, Key.S);
    }

    private void VisitTheArena()
    {
        // Remembered before the first portal, since the current map changes with the scene; the
        // way back must end on this very map.
        var map = BaseGameNetworkManager.CurrentMapInfo!;
        WalkThroughPortal("Arena");
        Screenshot("arena-forecourt");
        SetDown(Landmark.Find(LandmarkKind.Zone1) + Vector3.Forward * 4);
        Wait(1.5f);
        Screenshot("arena");
        Frame("arena-view", new Vector3(0, 1, 3), new Vector3(24, 0, 0), distance: 25);
        WalkThroughPortal(map.scene);
        ExpectEqual(map, BaseGameNetworkManager.CurrentMapInfo);
    }

    private void WalkThroughPortal(string scene)
    {
        // Set down just short of the portal, the hero has to walk into it, so the portal is tried
        // as a player would use it.
        SetDown(Scenes.Find<WarpPortalEntity>()!.Transform.Position + Vector3.Back * 2.5f);
        Wait(1);
        Hold(0.6f, Key.W);
        WaitForScene(scene);
        WaitForHero();
        Wait(1);
    }

    private static void SetDown(Vector3 near)
    {
        // The point itself need not be walkable: the hero goes to the nearest ground within 5 of
        // it, and the scenario fails if there is none.
        Expect(Navigation.TryFindNearest(near, 5, out var ground), $"ground near {near}");
        Hero.Teleport(ground);
    }
}
