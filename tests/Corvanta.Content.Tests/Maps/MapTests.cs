/*
 * Loads shipped maps and checks how they are laid out: that places can be walked to, that arrivals
 * are clear of danger, and that packs, signs, Wardens and safe areas are set up as the rules need.
 * Each test calls Visit first, because the helpers then search the loaded scene along with the
 * game's tables of portals and NPCs. ArrivalsOn, PortalsOn and PointsOf gather positions, and
 * PlacesOn joins them with names for the report.
 */
namespace Corvanta.Content.Tests;

public class MapTests : LaunchedGameTest
{
    /// <summary>
    /// Leeway serves twice: as the distance a place may lie from walkable ground, and as how far
    /// inside the rim an area's outer points are taken. PortalReach is the distance an arrival must
    /// keep from a portal.
    /// </summary>
    private const float Leeway = 0.25f, PortalReach = 2.5f;

    /// <summary>Paths know nothing of harvestables, so one close to a fence or a cliff would make a trap.</summary>
    private const float RoomAroundHarvestables = 1.3f;

    public static TheoryData<string> RunMaps => ["Map001", "Map002", "Map003"];

    [Theory]
    [MemberData(nameof(RunMaps))]
    [InlineData("Arena001")]
    [InlineData("Arena002")]
    [InlineData("Arena003")]
    public void Everything_stands_on_ground_that_can_be_walked_to(string id)
    {
        var map = Visit(id);
        var path = new NavPath();

        // A place is stranded if no walkable ground lies within the leeway, if no path leads there
        // from the start, or if the path stops short. The order matters, as IsComplete speaks of
        // the path that FindPath has just filled in. Places of one name are reported once, so an
        // area with all nine of its points astray gives one line.
        var stranded = PlacesOn(map).Where(place => !Navigation.TryFindNearest(place.Position, Leeway, out _)
            || !Navigation.FindPath(map.startPosition, place.Position, path) || !path.IsComplete).DistinctBy(place => place.What)
                .ToList();

        Assert.True(stranded.Count == 0, string.Join('\n', stranded));
    }

    [Theory]
    [MemberData(nameof(RunMaps))]
    public void Nobody_arrives_in_a_portal_or_within_sight_of_a_monster_that_attacks(string id)
    {
        var map = Visit(id);
        // A monster may appear at the rim of its area and see from there, so sight and radius are
        // added: with a sight of 8 and a radius of 4, arrivals must be at least 12 from the
        // middle. Kinds that are not aggressive are left out.
        var dangers = Scenes.FindAll<MonsterSpawnArea>()
            .Select(area => (Area: area, Kind: area.monsterCharacterEntity!.monsterCharacter!))
            .Where(pack => pack.Kind.characteristic == MonsterCharacteristic.Aggressive)
            .Select(pack =>
                (What: pack.Area.uid, pack.Area.Transform.Position, Reach: pack.Kind.visualRange + pack.Area.randomRadius))
            .Concat(PortalsOn(map).Select(portal => (What: "a portal", Position: portal.position, Reach: PortalReach)));

        Assert.Empty(
            from arrival in ArrivalsOn(map)
            from danger in dangers
            where Vector3.Distance(arrival, danger.Position) < danger.Reach
            select $"{danger.What} near {arrival}");
    }

    /// <summary>A pack's count is kept under its key, so two packs under one key would share whether they were killed.</summary>
    [Theory]
    [MemberData(nameof(RunMaps))]
    public void Each_pack_keeps_its_count_under_a_key_of_its_own_that_names_its_place(string id)
    {
        Visit(id);

        var packs = Scenes.FindAll<MonsterSpawnArea>();

        Assert.Equal(packs.Count, packs.Select(pack => pack.uid).Distinct().Count());
        Assert.All(packs, pack => Assert.EndsWith(
            $"@{Numbers.Format(pack.Transform.Position.X, "0.#")},{Numbers.Format(pack.Transform.Position.Z, "0.#")}", pack.uid));
    }

    /// <summary>
    /// Each step of difficulty raises both ends by three levels: the meadow's 1-4 at difficulty 0
    /// becomes 10-13 at difficulty 3.
    /// </summary>
    [Theory]
    [InlineData(0, "Levels 1-4", "Levels 10-14")]
    [InlineData(1, "Levels 4-7", "Levels 13-17")]
    [InlineData(3, "Levels 10-13", "Levels 19-23")]
    public void Zone_signs_name_the_levels_of_the_difficulty_in_play(short difficulty, string meadow, string ruins)
    {
        // Set before the visit, so that the scene is loaded with this difficulty in force.
        GameGlobalData.Singleton.CurMapLevel = difficulty;
        Visit("Map001");

        var signs = Scenes.FindAll<Canvas>().Where(canvas => canvas.SceneObject.Name == "Words")
            .Select(canvas => canvas.GetInChildren<Label>()!.Text).ToList();

        Assert.Contains($"Millers' Meadow\n{meadow}", signs);
        Assert.Contains($"The Old Ruins\n{ruins}", signs);
    }

    [Theory]
    [MemberData(nameof(RunMaps))]
    public void Each_difficulty_has_its_own_Warden_under_one_object_id(string id)
    {
        Visit(id);

        var wardens = Scenes.Find<NPCLevelController>()!.NPCs.Select(group => group.GetInChildren<NpcEntity>()!).ToList();

        // The length of _maxRevive stands for the number of difficulties, and Wardens are told
        // apart by the dialog they start with, so two that share a dialog would make the count
        // fall short.
        Assert.Equal(Shipped.GlobalData._maxRevive.Length, wardens.DistinctBy(warden => warden.StartDialog).Count());
        // Single after Distinct demands that all of them have the same id, and that id may not be
        // 0.
        Assert.NotEqual(0u, Assert.Single(wardens.Select(warden => warden.ObjectId).Distinct()));
    }

    [Fact]
    public void In_the_arena_only_the_arrival_is_safe_and_heroes_may_fight_by_the_sign_of_its_rules()
    {
        var map = Visit("Arena001");
        var sanctuaries = Scenes.FindAll<SafeArea>().Select(area => (area.Transform.Position, area.Get<SphereCollider>()!.radius));
        // Both points are flattened first, so a difference in height does not count. A point
        // exactly on the rim is still safe.
        bool IsSafe(Vector3 point) => sanctuaries.Any(area => Vector3.Distance(area.Position.Flat, point.Flat) <= area.radius);
        var signs = Scenes.FindAll<Canvas>().Where(canvas => canvas.SceneObject.Name == "Words")
            .Select(canvas => canvas.Transform.Position).ToList();

        Assert.True(IsSafe(map.startPosition) && IsSafe(map.respawnPosition), "the arrival is safe");
        // Without any signs the next check would pass with nothing to look at.
        Assert.NotEmpty(signs);
        Assert.DoesNotContain(signs, IsSafe);
        Assert.DoesNotContain(PortalsOn(map), portal => IsSafe(portal.position));
    }

    private static List<WarpPortal> PortalsOn(MapInfo map) => GameInstance.MapWarpPortals[map.Id];

    /// <summary>The middle of an area, and the rim as far out as anything is likely to appear.</summary>
    private static IEnumerable<Vector3> PointsOf(GameArea area) => Enumerable.Range(0, 8)
        .Select(step => Quaternion.Euler(0, 45 * step, 0) * Vector3.Forward)
        .Select(way => way * (area.randomRadius + (area is HarvestableSpawnArea ? RoomAroundHarvestables : -Leeway)))
        .Prepend(Vector3.Zero)
        .Select(offset => Scenes.Find<TerrainCollider>()!.SurfaceAt(area.Transform.Position + offset));

    /// <summary>
    /// The step after loading gives the new scene's objects one frame before a test looks at them.
    /// </summary>
    private MapInfo Visit(string id)
    {
        var map = Shipped.Catalogue.Definition<MapInfo>(id);
        Scenes.LoadNow(map.scene);
        Step();
        return map;
    }

    /// <summary>
    /// Besides the map's own start and respawn points, these are the ends of portals and warp
    /// dialogs that lead here from anywhere, so a portal on another map is checked against the map
    /// it leads to.
    /// </summary>
    private IEnumerable<Vector3> ArrivalsOn(MapInfo map) =>
    [
        map.startPosition,
        map.respawnPosition,
        .. GameInstance.MapWarpPortals.Values.SelectMany(portals => portals)
            .Where(portal => portal.warpToMapInfo == map).Select(portal => portal.warpToPosition),
        .. Shipped.Catalogue.Definitions<NpcDialog>()
            .Where(dialog => dialog.type == NpcDialogType.Warp && dialog.warpMap == map).Select(dialog => dialog.warpPosition),
    ];

    /// <summary>
    /// The first of each pair is the name by which stranded places are reported once; all portals
    /// share one name, so at most one of them is listed. A map may have no entry for NPCs, which
    /// counts as none. NPCs that are switched off are included, so they too must stand where they
    /// can be reached.
    /// </summary>
    private IEnumerable<(string What, Vector3 Position)> PlacesOn(MapInfo map) =>
    [
        .. ArrivalsOn(map).Select(arrival => ($"the arrival at {arrival}", arrival)),
        .. PortalsOn(map).Select(portal => ("a portal", portal.position)),
        .. (GameInstance.MapNpcs.GetValueOrDefault(map.Id) ?? []).Select(npc => (npc.title, npc.position)),
        .. Scenes.FindAll<NpcEntity>(includeInactive: true).Select(npc => (npc.SceneObject.Path, npc.Transform.Position)),
        .. Scenes.FindAll<Landmark>().Select(mark => (mark.kind.ToString(), mark.Transform.Position)),
        .. Scenes.FindAll<GameArea>()
        .SelectMany(area => PointsOf(area).Select(point => ($"{area.SceneObject} at {area.Transform.Position.XZ}", point))),
    ];
}
