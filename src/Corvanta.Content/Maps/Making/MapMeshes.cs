namespace Corvanta.Content;

/// <summary>The meshes of a map. They are made only when one is first drawn, and then side by side.</summary>
internal sealed class MapMeshes
{
    private const byte Swell = 45, WaterGlow = 90;
    private const float Treetops = 8, CliffDepth = 2.5f;

    private readonly MapLayout map;
    private readonly Lazy<Lightmap> light;
    private readonly List<MeshJob> jobs = [];

    public MapMeshes(MapLayout map)
    {
        var land = map.Land;
        (this.map, light) = (map, new(() => new Lightmap(land, map.Placements, map.LampStrength)));
        Ground = Job(() => GroundPainter.Paint(land, land.HeightAt, map.GroundCoats, light.Value.Shaded));
        Water = Job(() => GroundPainter.Paint(land, _ => Relief.WaterLevel, map.WaterCoats, Rippling));
        Scenery = Job(() => Merge(placed => placed.Prop.Room > 0 && !IsOnHighland(placed), light.Value.Lit));
        Forest = Job(() => Merge(placed => placed.Prop.Room > 0 && IsOnHighland(placed), vertex => vertex));
        Cover = Job(() => Merge(placed => placed.Prop.Room == 0, light.Value.Shaded));
        Veil = Job(() => GroundPainter.Paint(land, spot => land.HeightAt(spot) + Treetops,
            [new Coat(Theme.Ink.WithAlpha(0.6f), !land.Open.Grown(0.5f) & !land.Wet)], vertex => vertex));
    }

    public Mesh Ground { get; }

    public Mesh Water { get; }

    public Mesh Scenery { get; }

    /// <summary>What stands on the highland: most of a map's triangles, and nothing that the minimap needs.</summary>
    public Mesh Forest { get; }

    /// <summary>Grass, flowers and pebbles.</summary>
    public Mesh Cover { get; }

    /// <summary>Dims the highland on the minimap, which leaves the walkable ground standing out.</summary>
    public Mesh Veil { get; }

    private Mesh Job(Func<MeshData> make)
    {
        var job = new MeshJob(make);
        jobs.Add(job);
        return new Mesh(() =>
        {
            jobs.ForEach(other => other.Start());
            return job.Take();
        });
    }

    private bool IsOnHighland(PlacedProp placed) => map.Land.Open.DepthAt((placed.Position.X, placed.Position.Z)) < -CliffDepth;

    private MeshVertex Rippling(MeshVertex vertex) =>
        light.Value.Lit(vertex with { Sway = map.IsFrozen ? default : Swell, Glow = WaterGlow });

    // The props' corners are already shared, so copying them as they are is many times faster than a MeshBuilder.
    private MeshData Merge(Func<PlacedProp, bool> isWanted, Func<MeshVertex, MeshVertex> finish)
    {
        // Not Where and ToList: they build the list in arrays from the shared pool, which the threads of these jobs keep.
        var wanted = map.Placements.FindAll(placed => isWanted(placed));
        var vertices = new MeshVertex[wanted.Sum(placed => placed.Prop.Mesh.Vertices.Length)];
        var indices = new int[wanted.Sum(placed => placed.Prop.Mesh.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var placed in wanted)
        {
            var matrix = Matrix4x4.CreateScale(placed.Scale) * Matrix4x4.CreateFromQuaternion(
                Quaternion.Euler(0, placed.Heading, 0))
                * Matrix4x4.CreateTranslation(placed.Position);
            foreach (var index in placed.Prop.Mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            foreach (var vertex in placed.Prop.Mesh.Vertices)
            {
                var color = Color.FromPacked(vertex.Color) * placed.Tint;
                vertices[vertexCount++] =
                    finish(vertex with { Position = Vector3.Transform(vertex.Position, matrix), Color = color.Packed });
            }
        }
        return new MeshData(vertices, indices);
    }
}
