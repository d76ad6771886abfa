namespace Corvanta.Platform;

/// <summary>
/// Makes the terrain on the same object walkable. The area is built as the scene starts, behind the loading screen: the
/// terrain, less what is too steep or declared unwalkable, less every solid collider that stands on it at that moment.
/// Obstacles thus need only their collider. Those that come and go carry a <see cref="NavObstacle"/> instead.
/// </summary>
/// <example>
/// <code>
/// ground.Add&lt;TerrainCollider&gt;(terrain => terrain.heights = new HeightField(new Vector2(150), 1.5f, HillsAt));
/// ground.Add&lt;NavArea&gt;(area => area.isWalkable = point => point.Y > WaterLevel);
/// </code>
/// </example>
public sealed class NavArea : Component
{
    private const float FenceHeight = 60;
    private NavMesh? mesh;
    private bool isBuilt;

    /// <summary>Asked for points of the ground, in world space; false marks water and the like.</summary>
    public Func<Vector3, bool>? isWalkable;

    /// <summary>The steepest walkable ground, in degrees.</summary>
    public float slopeLimit = 42;

    /// <summary>How far paths keep from obstacles and from the border.</summary>
    public float clearance = 0.55f;

    /// <summary>Colliders lower than this are walked over.</summary>
    public float stepHeight = 0.3f;

    /// <summary>Colliders that begin higher than this above the ground are walked under.</summary>
    public float headroom = 2;

    /// <summary>
    /// The area, built on first use if somebody asks before the scene has started; none if nothing is walkable.
    /// </summary>
    internal NavMesh? Mesh
    {
        get
        {
            if (!isBuilt)
                Build();
            return mesh;
        }
    }

    /// <summary>Builds the area anew from the colliders as they stand now.</summary>
    public void Build()
    {
        isBuilt = true;
        var terrain = SceneObject.GetOrAdd<TerrainCollider>();
        var builder = new NavMeshBuilder(this, terrain);
        mesh = builder.Build();
        if (mesh is null)
            Log.Warning($"The navigation area \"{SceneObject.Name}\" has no walkable ground.");

        // Bodies too are kept off the unwalkable ground and inside the map, by walls that only they meet.
        var fence = SceneObject.GetOrAdd<FenceCollider>();
        fence.Clear();
        foreach (var (from, to) in builder.Border())
            fence.AddWall(from, to, FenceHeight);
    }

    protected override void OnEnable() => Navigation.State.Area = this;

    protected override void OnStart() => _ = Mesh;

    protected override void OnDisable()
    {
        if (Navigation.State.Area == this)
            Navigation.State.Area = null;
    }
}
