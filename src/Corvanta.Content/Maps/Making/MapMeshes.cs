namespace Corvanta.Content;

/// <summary>The meshes of a map. They are made only when one is first drawn, and then side by side.</summary>
internal sealed class MapMeshes
{
    private const byte Swell = 45;
    private const float Treetops = 8;

    public MapMeshes(MapLayout map)
    {
        var making = new Lazy<Task<MeshData>[]>(() =>
        {
            var light = new Lightmap(map.Land, map.Placements, map.LampStrength);
            return
            [
                Task.Run(() => GroundPainter.Paint(map.Land, map.Land.HeightAt, map.GroundCoats, light.Shaded)),
                Task.Run(() => GroundPainter.Paint(map.Land, _ => Relief.WaterLevel, map.WaterCoats,
                    vertex => light.Lit(vertex with { Sway = map.IsFrozen ? default : Swell, Glow = 90 }))),
                Task.Run(() => Merge(map.Placements.Where(placed => placed.Prop.Room > 0), light.Lit)),
                Task.Run(() => Merge(map.Placements.Where(placed => placed.Prop.Room == 0), light.Shaded)),
                Task.Run(() => GroundPainter.Paint(map.Land, spot => map.Land.HeightAt(spot) + Treetops,
                    [new Coat(Theme.Ink.WithAlpha(0.6f), !map.Land.Open.Grown(0.5f) & !map.Land.Wet)], vertex => vertex)),
            ];
        });
        (Ground, Water, Scenery, Cover, Veil) = (Made(0), Made(1), Made(2), Made(3), Made(4));

        Mesh Made(int number) => new(() => making.Value[number].Result);
    }

    public Mesh Ground { get; }

    public Mesh Water { get; }

    public Mesh Scenery { get; }

    /// <summary>Grass, flowers and pebbles.</summary>
    public Mesh Cover { get; }

    /// <summary>Dims the highland on the minimap, which leaves the walkable ground standing out.</summary>
    public Mesh Veil { get; }

    // The props' corners are already shared, so copying them as they are is many times faster than a MeshBuilder.
    private static MeshData Merge(IEnumerable<PlacedProp> placements, Func<MeshVertex, MeshVertex> finish)
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<int>());
        foreach (var placed in placements)
        {
            var matrix = Matrix4x4.CreateScale(placed.Scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, placed.Heading, 0))
                * Matrix4x4.CreateTranslation(placed.Position);
            foreach (var index in placed.Prop.Mesh.Indices)
                indices.Add(vertices.Count + index);
            foreach (var vertex in placed.Prop.Mesh.Vertices)
            {
                var color = Color.FromPacked(vertex.Color) * placed.Tint;
                vertices.Add(finish(vertex with { Position = Vector3.Transform(vertex.Position, matrix), Color = color.Packed }));
            }
        }
        return new MeshData([.. vertices], [.. indices]);
    }
}
