namespace Corvanta.Platform;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static string DataFolder => World.Current.Options.DataFolder;

    /// <inheritdoc cref="WorldOptions.SystemLanguage"/>
    public static string SystemLanguage => World.Current.Options.SystemLanguage;

    /// <inheritdoc cref="WorldOptions.HasGraphics"/>
    public static bool HasGraphics => World.Current.Options.HasGraphics;

    /// <inheritdoc cref="WorldOptions.IsMobile"/>
    public static bool IsMobile => World.Current.Options.IsMobile;

    public static int TargetFrameRate
    {
        get => Wishes.TargetFrameRate;
        set => Wishes.TargetFrameRate = value;
    }

    /// <summary>Whether frames go on while the window lacks the focus.</summary>
    public static bool RunInBackground
    {
        get => Wishes.RunInBackground;
        set => Wishes.RunInBackground = value;
    }

    public static bool IsQuitRequested => Wishes.Quit;

    private static HostWishes Wishes => World.Current.Service<HostWishes>();

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Wishes.Quit = true;

    private sealed class HostWishes
    {
        public int TargetFrameRate = 60;
        public bool RunInBackground = true;
        public bool Quit;
    }
}
