using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>
/// Native calls that the window library's binding lacks. Those that only spare Linux's software renderer are skipped elsewhere.
/// </summary>
internal static unsafe class Driver
{
    private const string Gl = "libGL.so.1";

    private static readonly delegate* unmanaged<void> GlFlush = (delegate* unmanaged<void>)Find(Gl, "glFlush");

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> GlTexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(Gl, "glTexImage2D");

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> GlTexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find(Gl, "glTexSubImage2D");

    private static readonly delegate* unmanaged<int, int*, int, nint*, int, void> GlMultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find(Gl, "glMultiDrawElements");

    // Only the usual C library of Linux has it; elsewhere nothing is given back.
    private static readonly delegate* unmanaged<nuint, int> MallocTrim =
        (delegate* unmanaged<nuint, int>)Find("libc.so.6", "malloc_trim");

    private static readonly delegate* unmanaged<int, int, int> MallocOption =
        (delegate* unmanaged<int, int, int>)Find("libc.so.6", "mallopt");

    private static readonly delegate* unmanaged<byte*, byte*, int, int> SetEnvironment =
        (delegate* unmanaged<byte*, byte*, int, int>)Find("libc.so.6", "setenv");

    /// <summary>
    /// Has Linux's software renderer fill pixels on one thread fewer than there are cores, unless the player said how many:
    /// this thread then has a core of its own to step the world and hand over the next picture, rather than take turns with
    /// the renderer's threads. Comes before the window opens, when the renderer counts its threads.
    /// </summary>
    public static void LeaveACoreToTheGame()
    {
        var cores = Environment.ProcessorCount;
        if (SetEnvironment is null || cores <= 2 || Environment.GetEnvironmentVariable("LP_NUM_THREADS") is not null)
            return;

        // The runtime keeps a copy of the environment of its own; the driver reads the C library's, which is left as it is
        // when the player has set the number.
        var threads = Encoding.ASCII.GetBytes($"{cores - 1}\0");
        fixed (byte* name = "LP_NUM_THREADS\0"u8)
        fixed (byte* value = threads)
            _ = SetEnvironment(name, value, 0);
    }

    /// <summary>
    /// Has every thread take its native memory from one heap. By default the C library gives each new thread that allocates
    /// a heap of its own, and the driver's, the painters' and the pool's threads then leave a left map's blocks free in a
    /// dozen heaps, each too scattered to give back: the process grew with every map loaded. Comes before other threads
    /// start to allocate; later calls change nothing.
    /// </summary>
    public static void ShareOneNativeHeap()
    {
        const int ArenaMax = -8;
        if (MallocOption is not null)
            _ = MallocOption(ArenaMax, 1);
    }

    public static void Flush()
    {
        if (GlFlush is not null)
            GlFlush();
    }

    /// <summary>
    /// Draws runs of the bound vertex array's 16-bit indices as triangles, in one call where the driver offers it, which it
    /// then sets up for once rather than for every run.
    /// </summary>
    public static void DrawRuns(ReadOnlySpan<int> firsts, ReadOnlySpan<int> counts)
    {
        const int Triangles = 0x0004, UnsignedShort = 0x1403;
        if (GlMultiDrawElements is null)
        {
            for (var i = 0; i < firsts.Length; i++)
                Rlgl.DrawVertexArrayElements(firsts[i], counts[i], null);
            return;
        }

        Span<nint> offsets = stackalloc nint[firsts.Length];
        for (var i = 0; i < firsts.Length; i++)
            offsets[i] = firsts[i] * sizeof(ushort);
        fixed (int* count = counts)
        fixed (nint* offset = offsets)
            GlMultiDrawElements(Triangles, count, UnsignedShort, offset, firsts.Length);
    }

    /// <summary>Gives a depth texture 16 bits a pixel, which tell a shadow's depth to two millimetres.</summary>
    public static void HalveDepths(uint texture, int width, int height)
    {
        const int Texture2D = 0x0DE1, Depth16 = 0x81A5, Depth = 0x1902, UnsignedShort = 0x1403;
        Rlgl.EnableTexture(texture);
        if (GlTexImage2D is not null)
            GlTexImage2D(Texture2D, 0, Depth16, width, height, 0, Depth, UnsignedShort, null);
    }

    /// <summary>Whether <see cref="UploadLevel"/> can be called; otherwise the driver has to make the smaller levels.</summary>
    public static bool CanUploadLevels => GlTexSubImage2D is not null;

    /// <summary>Fills one level of a texture's chain of ever smaller copies, which has room for all of them.</summary>
    public static void UploadLevel(uint texture, int level, int width, int height, byte* rgba)
    {
        const int Texture2D = 0x0DE1, Rgba = 0x1908, UnsignedByte = 0x1401;
        Rlgl.EnableTexture(texture);
        GlTexSubImage2D(Texture2D, level, 0, 0, width, height, Rgba, UnsignedByte, rgba);
    }

    /// <summary>Copies between two pairs of corners, from the frame buffer being read to the one being drawn.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    public static extern void Blit(int fromX0, int fromY0, int fromX1, int fromY1, int x0, int y0, int x1, int y1, int mask);

    /// <summary>
    /// Hands the native heap's free pages back to the system. The driver keeps a left scene's buffers and compiled shaders
    /// there, and what they leave free stays counted against the game until it is given back.
    /// </summary>
    public static void GiveBackFreeMemory()
    {
        if (MallocTrim is not null)
            _ = MallocTrim(0);
    }

    private static nint Find(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
}
