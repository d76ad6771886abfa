namespace Corvanta.Content;

// Every camp keeps its building plot to the west and its portal to the Arena to the east, so that what a player learnt on
// one map still holds on the next; what stands between, and where its people stand (content/maps.yaml), is each map's own.
internal abstract partial class RunMap
{
    protected const float CampRadius = 14;
    private const float SafeRadius = 22, PlotSide = 12;
    private const int Difficulties = 4;
    private const uint WardenObjectId = 1;

    private static readonly Spot Plot = (-21, -3), ToArena = (10.5f, -3);

    private readonly List<Spot> waypoints = [];

    /// <summary>The camp and its building plot.</summary>
    protected static Region Camp { get; } = Region.Disc((0, 0), CampRadius) | BuildingPlot;

    protected static Region BuildingPlot => Region.Box(Plot, PlotSide, PlotSide);

    /// <summary>The ground that the camp's people have trodden bare.</summary>
    protected abstract Region Yard { get; }

    /// <summary>Where the Wardens stand, and where they look: towards whoever arrives.</summary>
    protected abstract (Spot At, float Heading) WardenPost { get; }

    /// <summary>Everything of the camp but its plot, its Wardens and the way to the Arena.</summary>
    protected abstract void FurnishCamp();

    protected void PitchCamp()
    {
        Mark(LandmarkKind.Camp, (0, -2));
        Sanctuary((-7, -4), SafeRadius);
        Fixture("Wardens", WardenPost.At, AddWardens);
        FurnishCamp();
        Sign(MapTexts.ToArena, (11.6f, -5.8f), biome);
        KeepClear(ToArena, 3);
        StakeOutPlot();
        // Out to the foot of the slopes: a tree or a bush between the camp's fence and a slope would make a pocket that
        // holds a hero fast.
        KeepClear((0, 0), CampRadius + 3.5f);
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
            warden.Transform.LocalRotation = Quaternion.Euler(0, WardenPost.Heading, 0);
            warden.Get<BrimlockIdentity>()!.objectId = WardenObjectId;
            warden.Title = "Warden";
            warden.StartDialog = catalogue.Definition<NpcDialog>($"Warden{id}Level{difficulty}");
            return group;
        }
    }
}
