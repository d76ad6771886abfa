using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>
/// Gathers unlit textured triangles, of sprites, particles and widgets, and draws each run of one texture at once.
/// </summary>
internal sealed unsafe class TriangleBatch
{
    private const int Capacity = 3 * 8192;

    /// <summary>How far a second texture's corners are moved along u; a texture's own lie between 0 and 1.</summary>
    private const float SecondU = 4;

    private readonly ShaderProgram program = new("Textured"),
        paired = new("Textured", "PAIRED", FormattableString.Invariant($"SECOND_U {SecondU:0.0}"));
    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly List<(Texture Texture, Texture? Second, int First)> runs = [];
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly Device device;
    private int count;

    public TriangleBatch(Device device) => this.device = device;

    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>
    /// Lets two textures that take turns share one draw. That costs a second look-up at every pixel, which suits the widgets,
    /// whose text and frames alternate between two atlas pages in small pieces, but not large see-through particles.
    /// </summary>
    public bool PairsTextures { get; set; }

    /// <summary>The vertex colour that blends, or adds, a colour with straight alpha.</summary>
    public static uint Tint(Color color, bool additive = false) => color.Shaded(color.A).WithAlpha(additive ? 0 : color.A).Packed;

    /// <summary>Adds a corner; three in a row make a triangle.</summary>
    public void Add(Texture texture, Vector3 position, Vector2 uv, uint tint)
    {
        if (count == Capacity)
            Flush();
        if (runs.Count > 0 && runs[^1].Texture != texture && PairsTextures && (runs[^1].Second ?? texture) == texture)
        {
            runs[^1] = runs[^1] with { Second = texture };
            uv.X += SecondU;
        }
        else if (runs.Count == 0 || runs[^1].Texture != texture)
        {
            runs.Add((texture, null, count));
        }

        vertices[count++] = new Vertex(position, uv, tint);
    }

    /// <summary>Adds a sprite by its bottom left corner and its two sides.</summary>
    public void Add(Sprite sprite, Vector3 corner, Vector3 right, Vector3 up, uint tint)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)])
            Add(sprite.Texture, corner + right * x + up * y, sprite.UvAt(x, y), tint);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        paired.Use();
        paired.Set("viewProjection", ViewProjection);
        paired.SetUnit("second", 1);
        program.Use();
        program.Set("viewProjection", ViewProjection);
        Device.SetBlending(true);
        Device.Show(Faces.Both);

        // A fresh buffer each time, because rewriting one would wait for the draws that still read it.
        Rlgl.EnableVertexArray(array);
        uint buffer;
        fixed (Vertex* first = vertices)
            buffer = Rlgl.LoadVertexBuffer(first, count * sizeof(Vertex), true);
        VertexLayout.Declare(sizeof(Vertex), (Rlgl.FLOAT, 3), (Rlgl.FLOAT, 2), (Rlgl.UNSIGNED_BYTE, 4));

        var inUse = program;
        for (var i = 0; i < runs.Count; i++)
        {
            var length = (i + 1 < runs.Count ? runs[i + 1].First : count) - runs[i].First;
            if (runs[i].Second is { } second)
            {
                Rlgl.ActiveTextureSlot(1);
                device.Textures[second].Bind();
                Rlgl.ActiveTextureSlot(0);
            }

            if (inUse != (inUse = runs[i].Second is null ? program : paired))
                inUse.Use();

            device.Textures[runs[i].Texture].Bind();
            Rlgl.DrawVertexArray(runs[i].First, length);
            device.CountDraw(length / 3);
        }

        Rlgl.UnloadVertexBuffer(buffer);
        runs.Clear();
        count = 0;
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Tint);
}
