namespace Corvanta.Platform;

/// <summary>The drawing area, in pixels from its bottom left corner. A minimised window may have no height.</summary>
public static class Screen
{
    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Set by the window, or by a test in its place.</summary>
    public static Vector2 Size
    {
        get => World.Current.Service<Area>().Size;
        set => World.Current.Service<Area>().Size = value;
    }

    private sealed class Area
    {
        public Vector2 Size = new(1280, 720);
    }
}
