namespace Corvanta.Content;

// Every camp has the same plan, so that a player finds the smith without looking. content/maps.yaml stands the NPCs in it.
internal abstract partial class RunMap
{
    private const float CampRadius = 14, SafeRadius = 22, PlotSide = 12;
    private const int Difficulties = 4;
    private const uint WardenObjectId = 1;

    private static readonly Spot Hearth = (-2.6f, 1), Plot = (-21, -3), Warden = (2.3f, 3.6f);

    private readonly List<Spot> waypoints = [];

    /// <summary>The camp and its building plot.</summary>
    protected static Region Camp { get; } = Region.Disc((0, 0), CampRadius) | BuildingPlot;

    /// <summary>The ground that the camp's people have trodden bare.</summary>
    protected static Region Yard { get; } = (Region.Disc(Hearth, 3.6f) | Region.Disc((1, 0), 3.4f)
        | Region.Band(3, (-5.5f, 5), (-1, 1), (7.5f, 3)) | Region.Band(2.6f, (0, -1), (5, -4), (10.5f, -4.5f))).Ragged(0.7f);

    protected static Region BuildingPlot => Region.Box(Plot, PlotSide, PlotSide);

    protected void PitchCamp()
    {
        Mark(LandmarkKind.Camp, (0, -2));
        Sanctuary((-7, -4), SafeRadius);
        Fixture("Wardens", Warden, AddWardens);
        FurnishCamp();
        StakeOutPlot();
        KeepClear((0, 0), CampRadius - 3);
        foreach (var waypoint in waypoints)
        {
            Put(CampProps.Waystone(biome), waypoint.Towards(60, 3));
            KeepClear(waypoint, 2.5f);
        }
    }

    private void ShapeCamp()
    {
        Relief.Glade((0, 0), CampRadius + 3);
        Relief.Glade(Plot, 11.5f);
        Relief.Terrace(Camp, 0);
        Relief.Road((0, -1), (-6, -4.5f), (-14, -3));
    }

    private void FurnishCamp()
    {
        Put(CampProps.Campfire, Hearth);
        Put(Clutter.LogSeat(biome), Hearth.Towards(275, 2.1f), 95);
        Dot(Trees.Stump(biome), Hearth.Towards(40, 2));
        Put(Workplaces.Stall(biome), (-6.2f, 7.2f), 155);
        Put(Workplaces.Forge(biome), (9, 4.4f), 228);
        Put(Workplaces.Wagon(biome), (-9.6f, 2), 125);
        Put(CampProps.Pavilion(biome), (4.6f, 8), 200);
        Put(CampProps.Tent(biome), (-4.2f, 10.9f), 160, 0.9f);
        Put(CampProps.Tent(biome), (-6.6f, -9.4f), 40);
        Put(CampProps.Tent(biome), (-1.8f, -10.6f), 15);
        Put(CampProps.Tent(biome), (3.4f, -10.8f), -20, 0.9f);
        Put(CampProps.Gate(biome), (0, CampRadius));
        Put(Clutter.WeaponRack, (12, 1), 255);
        Put(Clutter.Woodpile(biome), (7.4f, -9.6f), 330);
        Dot(Clutter.Supplies, (-9.8f, 6.6f), (-10.4f, -7.2f), (8.4f, 8.8f));
        Dot(Clutter.Barrel, (2.9f, 11.4f), (-3.7f, 8), (-3.6f, -8.2f));
        Put(Clutter.Lantern(biome), (-2.4f, 7.2f), 90);
        Put(Clutter.Lantern(biome), (-11.8f, -1), 180);
        Put(Clutter.Lantern(biome), (4.2f, -6.2f), 0);
        Ring([CampProps.Palisade(biome)], (0, 0), CampRadius, 15, 12, 132);
        Ring([CampProps.Palisade(biome)], (0, 0), CampRadius, 9, 276, 348);
        Ring([Clutter.Fence(biome)], (0, 0), CampRadius, 13, 132, 240);
        Sign(MapTexts.ToArena, (11.6f, -5.8f), biome);
        KeepClear((10.5f, -3), 3);
    }

    private void StakeOutPlot()
    {
        Mark(LandmarkKind.Plot, Plot);
        Fixture("BuildingPlot", Plot, root =>
        {
            // A hair above the terrain, so that a ray from the pointer meets it first.
            root.Add<BoxCollider>(slab => slab.size = new Vector3(PlotSide, 0.04f, PlotSide));
            root.Add<BuildingArea>(area => area.buildingType = BuildingTemplates.Ground);
        });
        Put(CampProps.Stakes(PlotSide, biome), Plot);
        Sign(MapTexts.BuildingPlot, (-14.4f, 0.4f), biome);
        KeepClear(Plot, PlotSide * 0.72f);
    }

    /// <summary>A guest switches on the group of its own difficulty, so all four Wardens share one object id.</summary>
    private void AddWardens(SceneObject root)
    {
        var catalogue = Catalogue.Current;
        root.Add<NPCLevelController>(controller => controller.NPCs = [.. Enumerable.Range(0, Difficulties).Select(Group)]);

        SceneObject Group(int difficulty)
        {
            var group = root.AddChild($"Level{difficulty}");
            group.SetActive(false);
            var warden = catalogue.Get<NpcEntity>("WardenEntity").Instantiate(group.Transform);
            warden.Transform.LocalRotation = Quaternion.Euler(0, 205, 0);
            warden.Get<BrimlockIdentity>()!.objectId = WardenObjectId;
            warden.Title = "Warden";
            warden.StartDialog = catalogue.Definition<NpcDialog>($"Warden{id}Level{difficulty}");
            return group;
        }
    }
}
