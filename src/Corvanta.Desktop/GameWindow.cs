using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>The process's one window, which shows the current world. Without a display it says so and ends the process.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int MinWidth = 640, MinHeight = 360;

    /// <summary>No display or no window; no OpenGL; too old an OpenGL.</summary>
    private static readonly string[] FatalWarnings = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    private readonly FrameRenderer renderer;
    private readonly Action show;
    private bool isUnshown;

    public GameWindow(int width, int height, string title = "Corvanta")
    {
        show = Show;
        PrepareProcess();
        Driver.LeaveACoreToTheGame();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetWindowMinSize(Math.Min(width, MinWidth), Math.Min(height, MinHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new FrameRenderer();
    }

    /// <summary>
    /// Sets the process up for the window, and has the library's warnings reach the error stream, from the sound device's
    /// opening too; best called first of all, before other threads start.
    /// </summary>
    public static void PrepareProcess()
    {
        Driver.ShareOneNativeHeap();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>What the last picture took.</summary>
    public DrawCount LastFrame => renderer.Count;

    /// <summary>Takes in the system's events, and tells the world the window's size.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();
        if (IsVisible)
            Screen.Size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// Draws a picture of the world and hands it to the driver, which may still be filling its pixels on other threads when
    /// this returns. The picture goes on the screen with <see cref="Show"/>, or at the latest while the next one is drawn,
    /// once its shadows have been sent: this thread steps the world and sends those meanwhile, rather than wait for the pixels.
    /// </summary>
    public void Draw()
    {
        if (!IsVisible)
            return;

        renderer.Draw(showLast: show);
        isUnshown = true;
        // A scene's loading may hold the next step long, and what the screen tells of it must be seen at once.
        if (Scenes.IsLoading)
            Show();
    }

    /// <summary>Puts the last picture drawn on the screen, once the driver has filled it.</summary>
    public void Show()
    {
        if (!isUnshown)
            return;

        isUnshown = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>The share of each side of the window that the world was last drawn with.</summary>
    public float RenderScale => renderer.Scale;

    /// <summary>Draws the world, with all the pixels that slow frames would spare, and returns the picture.</summary>
    public Texture Capture()
    {
        Show();
        renderer.Draw(isKept: true);
        var picture = new Texture(Screen.Width, Screen.Height);
        var pixels = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        new Span<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        Raylib.SwapScreenBuffer();
        return picture;
    }

    /// <summary>Closing the window frees all that the renderer put on the graphics device.</summary>
    public void Dispose() => Raylib.CloseWindow();

    private static bool IsVisible => !Raylib.IsWindowMinimized() && Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        // The library would carry on without a window and crash, so this warning is the last chance to stop in good order.
        if (FatalWarnings.Any(start => message.StartsWith(start, StringComparison.Ordinal)))
        {
            Console.Error.WriteLine("Corvanta cannot open its window: it needs a display and a driver for OpenGL 3.3.");
            Environment.Exit(1);
        }

        if (message.StartsWith("SHADER", StringComparison.Ordinal) || message.StartsWith("GLFW", StringComparison.Ordinal))
            Console.Error.WriteLine(message);
    }
}
