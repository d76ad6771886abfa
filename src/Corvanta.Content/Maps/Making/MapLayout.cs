namespace Corvanta.Content;

/// <summary>
/// The base of every map, and the words it is written in. A map's constructor shapes the <see cref="Relief"/>, then paints and
/// furnishes the <see cref="Land"/>; that happens once, and each visit builds its scene from the result.
/// </summary>
internal abstract partial class MapLayout(Spot centre, float side, Soundtrack soundtrack)
{
    private const float CoverDistance = 34;

    /// <summary>Everything that is an object of its own in the scene.</summary>
    private readonly List<Action<SceneObject>> fixtures = [];

    /// <summary>The finished ground. The relief can no longer be changed once this was asked for.</summary>
    public Land Land => field ??= new Land(Relief);

    public List<Coat> GroundCoats { get; } = [];

    public List<Coat> WaterCoats { get; } = [];

    public List<PlacedProp> Placements { get; } = [];

    public Atmosphere Atmosphere { get; protected init; } = new();

    public float LampStrength { get; protected init; } = 0.3f;

    public bool IsFrozen { get; protected init; }

    protected Relief Relief { get; } = new(centre, side);

    /// <summary>Builds the scene, reporting progress.</summary>
    public IEnumerable<float> Build(string name)
    {
        var root = new SceneObject(name);
        root.Add<SceneLighting>(lighting => lighting.Atmosphere = Atmosphere);
        soundtrack.AddTo(root);
        AddGround(root);
        yield return 0.6f;

        var props = root.AddChild("Props");
        foreach (var placed in Placements)
            AddWorkingParts(props, placed);
        yield return 0.8f;

        foreach (var add in fixtures)
            add(root);
        yield return 1;
    }

    protected void Paint(uint color, Region where) => GroundCoats.Add(new Coat(Color.Hex(color), where));

    protected void PaintWater(uint edge, uint shallows, uint deep)
    {
        WaterCoats.Add(new Coat(Color.Hex(edge), Land.Wet.Grown(0.25f)));
        WaterCoats.Add(new Coat(Color.Hex(shallows), Land.Wet.Grown(-0.16f)));
        WaterCoats.Add(new Coat(Color.Lerp(Color.Hex(shallows), Color.Hex(deep), 0.55f), Land.Wet.Grown(-0.6f)));
        WaterCoats.Add(new Coat(Color.Hex(deep), Land.Wet.Grown(-1)));
    }

    /// <summary>Walls the open ground in with crags, and hides the world's edge behind a forest on top of them.</summary>
    protected void Enclose(Biome biome, Prop[] trees)
    {
        Prop[] crags = [.. Enumerable.Range(1, 4).Select(seed => Rocks.Crag(biome, seed))];
        Scatter(Land.Open.Rim(1.4f, 2.5f), 45, crags);
        Scatter(Land.Steep & !Land.Open.Grown(1.6f) & Land.Open.Grown(16), 14, crags);
        Scatter(Land.Open.Rim(2.5f, 12) & !Land.Steep, 45, trees);
        Scatter(Land.Open.Rim(12, 34) & !Land.Steep, 9, trees);
    }

    /// <summary>Adds an object of its own, standing on the ground.</summary>
    protected void Fixture(string name, Spot at, Action<SceneObject> fill) =>
        fixtures.Add(root => fill(root.AddChild(name, Land.At(at))));

    protected void Mark(LandmarkKind kind, Spot at) =>
        Fixture(kind.ToString(), at, root => root.Add<Landmark>(mark => mark.kind = kind));

    /// <summary>
    /// A circle in which nobody can be hurt. A hero counts as inside from the moment his body touches the trigger, so the
    /// trigger is a body narrower than the circle, and a hero standing just off it, as the ground shows it, can fight.
    /// </summary>
    protected void Sanctuary(Spot at, float radius) => Fixture("SafeArea", at, root =>
    {
        root.Add<SphereCollider>(sphere => (sphere.radius, sphere.isTrigger) = (radius - HeroTemplates.Radius, true));
        root.Add<SafeArea>();
    });

    /// <summary>Particles that fill the air wherever the player goes.</summary>
    protected void Weather(Action<SceneObject> particles) =>
        Fixture("Weather", centre, root => particles(root.Add<FollowView>().SceneObject));

    private void AddGround(SceneObject root)
    {
        var terrain = root.AddChild("Footing", centre.Point.AtHeight());
        terrain.Add<TerrainCollider>(collider => collider.heights = Land.Footing);
        terrain.Add<NavArea>(area => area.isWalkable = Land.IsWalkable);

        // The meshes are too large to keep from one visit to the next.
        var meshes = new MapMeshes(this);

        // The minimap skips the layer of effects.
        const int Detail = LayerMask.TransparentEffectsLayer;
        Show("Ground", new() { Mesh = meshes.Ground, CastsShadows = false });
        Show("Water", new() { Mesh = meshes.Water, CastsShadows = false });
        Show("Scenery", new() { Mesh = meshes.Scenery, Material = { RevealsFocus = true } });
        Show("Forest", new() { Mesh = meshes.Forest, Material = { RevealsFocus = true } }, Detail);
        Show("Cover", new() { Mesh = meshes.Cover, CastsShadows = false, DrawDistance = CoverDistance }, Detail);
        Show("Veil", new() { Mesh = meshes.Veil, Material = { Blend = BlendMode.Fade, Unlit = true } }, CameraRigs.MinimapLayer);

        void Show(string name, MeshRenderer renderer, int layer = 0) =>
            root.AddChild(name).Add(renderer).SceneObject.Layer = layer;
    }

    private void AddWorkingParts(SceneObject parent, PlacedProp placed)
    {
        var isInReach = Land.Open.DepthAt((placed.Position.X, placed.Position.Z)) > -0.9f;
        List<Action<SceneObject>> parts = [.. isInReach ? placed.Prop.Solids : [], .. placed.Prop.Effects];
        if (parts.Count == 0)
            return;
        var prop = parent.AddChild("Prop", placed.Position);
        (prop.Transform.LocalRotation, prop.Transform.LocalScale) =
            (Quaternion.Euler(0, placed.Heading, 0), new Vector3(placed.Scale));
        parts.ForEach(add => add(prop));
    }
}
