using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>What all the passes of a frame share: the things uploaded to the graphics device, and its switches.</summary>
internal sealed class Device
{
    private const int TrianglesBetweenSubmits = 9000;

    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private int unsubmitted;

    public Device()
    {
        Prefetch = new MeshPrefetch(mesh => Meshes!.Contains(mesh));
        Meshes = new(Upload);
        // With colours multiplied by alpha one blend function serves all: an alpha of zero adds light.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public MeshPrefetch Prefetch { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));

    public DrawCount Count { get; set; }

    /// <summary>
    /// Sends a mesh to the device, which keeps its own copy, and lets go of the mesh's vertices: they would lie in memory twice
    /// for as long as the mesh is shown. Sent again, it is made again.
    /// </summary>
    private GpuMesh Upload(Mesh mesh)
    {
        DeviceWork.Uploads++;
        var uploaded = new GpuMesh(mesh, Prefetch.Take(mesh));
        mesh.ForgetData();
        return uploaded;
    }

    /// <summary>Blended things are tested against depth but leave none of their own.</summary>
    public static void SetBlending(bool isBlended)
    {
        if (isBlended)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    public static void Show(Faces faces)
    {
        if (faces == Faces.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        // Our fronts are clockwise, which OpenGL calls the back.
        const int CullFront = 0, CullBack = 1;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(faces == Faces.Front ? CullFront : CullBack);
    }

    /// <summary>Starts on what was drawn so far, so that a software renderer fills pixels while this thread goes on.</summary>
    public void Submit()
    {
        unsubmitted = 0;
        Driver.Flush();
    }

    public void Draw(GpuChunk chunk, ulong sections = 0)
    {
        chunk.Draw(sections);
        if ((unsubmitted += chunk.TrianglesIn(sections)) > TrianglesBetweenSubmits)
            Submit();
    }

    public void CountDraw(int triangles) =>
        Count = Count with { Draws = Count.Draws + 1, Triangles = Count.Triangles + triangles };

    /// <summary>Runs the program in use over the whole viewport.</summary>
    public void CoverViewport()
    {
        Show(Faces.Both);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }
}

internal enum Faces
{
    Front,
    Back,
    Both,
}

/// <summary>The work of one frame. Triangles drawn again for their shadows are counted apart.</summary>
/// <param name="Programs">Shader programs compiled, which the driver takes long over.</param>
/// <param name="Uploads">Meshes and pictures sent to the device, whole or in part.</param>
public readonly record struct DrawCount(int Draws, int Triangles, int ShadowTriangles, int Programs = 0, int Uploads = 0);

/// <summary>What the device was given to make since the process began, which a frame's count takes its share of.</summary>
internal static class DeviceWork
{
    public static int Programs { get; set; }

    public static int Uploads { get; set; }
}
