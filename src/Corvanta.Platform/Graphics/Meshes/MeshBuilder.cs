namespace Corvanta.Platform;

/// <summary>
/// Models a mesh from simple shapes. Each shape is made at the origin and returned as a <see cref="MeshPart"/>, on which it is
/// then bent, placed, coloured and bound to a bone, in the order written. Models stand on y = 0 and face +z.
/// </summary>
/// <example><code>
/// static readonly Mesh Imp = MeshBuilder.Model(ImpRig, m =>
/// {
///     m.Box(red, 0.6f, 0.5f, 0.5f, bevel: 0.1f).At(0, 1.1f, 0).Bone("Head");
///     m.Cone(ivory, 0.08f, 0.3f).Turn(0, 0, -25).At(0.2f, 1.3f, 0).Bone("Head").Mirror();
///     m.Limb(red, new(0.3f, 0.8f, 0), new(0.4f, 0.4f, 0), 0.09f).Bone("ArmR").Mirror();
/// });
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly List<MeshPart> parts = [];

    private MeshBuilder(Rig? rig, Random random) => (Rig, Random) = (rig, random);

    public Rig? Rig { get; }

    /// <summary>Seeded, so that a model comes out the same every time.</summary>
    public Random Random { get; }

    /// <summary>
    /// A mesh that is modelled when first drawn. It may be as large as a whole map's scenery: see <see cref="MeshChunks"/>.
    /// </summary>
    public static Mesh Model(Action<MeshBuilder> model, int seed = 0) => Model(null, model, seed);

    /// <summary>A skinned mesh, modelled in the rig's resting pose. Parts bound to no bone follow the first.</summary>
    public static Mesh Model(Rig? rig, Action<MeshBuilder> model, int seed = 0) =>
        new(() => Weld(new MeshBuilder(rig, new Random(seed)).Group(model).Corners), rig);

    /// <summary>A random number from the model's own source.</summary>
    public float Between(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    /// <summary>Several shapes as one part, to be placed, mirrored or repeated together. Groups nest.</summary>
    public MeshPart Group(Action<MeshBuilder> model)
    {
        var inner = new MeshBuilder(Rig, Random);
        model(inner);
        var group = NewPart();
        group.Corners.EnsureCapacity(inner.parts.Sum(part => part.Corners.Count));
        foreach (var part in inner.parts)
            group.Corners.AddRange(part.Corners);
        return group;
    }

    /// <summary>A copy of a finished mesh, which is how props are merged into scenery.</summary>
    public MeshPart Add(Mesh mesh)
    {
        var (part, vertices) = (NewPart(), mesh.Vertices);
        part.Corners.AddRange(mesh.Indices.Select(index => vertices[index]));
        return part;
    }

    /// <summary>A flat convex face, its corners clockwise as seen from the front.</summary>
    public MeshPart Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var part = NewPart();
        for (var i = 2; i < corners.Length; i++)
            part.AddTriangle(color, corners[0], corners[i - 1], corners[i]);
        return part;
    }

    /// <summary>Terrain or water over an area of the x-z plane. Each triangle is coloured by its middle and its normal.</summary>
    public MeshPart Ground(Rect area, float cellSize, Func<float, float, float> heightAt, Func<Vector3, Vector3, Color> colorAt)
    {
        int columns = (int)MathF.Ceiling(area.Width / cellSize), rows = (int)MathF.Ceiling(area.Height / cellSize);
        var points = new Vector3[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                float x = area.X + area.Width * column / columns, z = area.Y + area.Height * row / rows;
                points[column, row] = new Vector3(x, heightAt(x, z), z);
            }
        }

        var part = NewPart();
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                Vector3[] cell =
                    [points[column, row], points[column, row + 1], points[column + 1, row + 1], points[column + 1, row]];
                // Alternating diagonals keep the ground from looking combed in one direction.
                var first = (column + row) % 2;
                AddFace(cell[first], cell[first + 1], cell[first + 2]);
                AddFace(cell[first], cell[first + 2], cell[(first + 3) % 4]);
            }
        }
        return part;

        void AddFace(Vector3 a, Vector3 b, Vector3 c) =>
            part.AddTriangle(colorAt((a + b + c) / 3, MeshPart.Normal(a, b, c)), a, b, c);
    }

    private MeshPart NewPart()
    {
        parts.Add(new MeshPart(this));
        return parts[^1];
    }

    /// <summary>Shares equal corners between triangles, since the cost of drawing goes mostly by vertices.</summary>
    private static MeshData Weld(List<MeshVertex> corners)
    {
        var numbers = new OrderedDictionary<MeshVertex, int>();
        var indices = new int[corners.Count];
        for (var i = 0; i < indices.Length; i++)
            numbers.TryAdd(corners[i], i, out indices[i]);
        return new MeshData([.. numbers.Keys], indices);
    }
}
