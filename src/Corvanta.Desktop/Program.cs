using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvanta.Content;

namespace Corvanta.Desktop;

/// <summary>Opens the window and plays the game in real time until it is closed.</summary>
internal static class Program
{
    private const int MaxFrameRate = 60;

    private const string DebugLogArgument = "--debug-log";

    private static int Main(string[] arguments)
    {
        if (arguments is not ([] or [DebugLogArgument]))
        {
            Console.Error.WriteLine($"Corvanta takes no arguments but {DebugLogArgument}, which adds the developers' traces to its log.");
            return 2;
        }

        StartTrace.Mark("main");
        GameWindow.PrepareProcess();
        using var world = new World(new WorldOptions
        {
            DataFolder = WorldOptions.UserDataFolder,
            SystemLanguage = SystemLanguage(),
            LogDebug = arguments is [DebugLogArgument],
        });

        // Opening the window leaves the world alone, so the content can be read meanwhile, and the sound device opened, which
        // has nothing to do with the window.
        var (cacheFolder, soundscape) = (Path.Combine(App.DataFolder, StartCache.FolderName), Soundscape.Current);
        var loading = Task.Run(() => StartTrace.Time("content", () => TryLoadContent(cacheFolder)) is { } content
            ? (content, StartTrace.Time("sound device", () => new SoundOutput(soundscape)))
            : default);
        using var window = StartTrace.Time("window", () => new GameWindow(1280, 720));
        var (content, speakers) = loading.GetAwaiter().GetResult();
        using var sound = speakers;
        if (content is null)
            return 1;

        window.PollEvents();
        var devices = new InputDevices();

        // Ending by a signal takes the same way out as closing the window, so that the game saves.
        using var interrupted = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        StartTrace.Time("first scene", content.Launch);
        content.MakeHomeAhead();
        var frame = Stopwatch.StartNew();
        var isStarting = true;
        while (!window.IsClosing && !App.IsQuitRequested && !interrupted.IsCancellationRequested)
        {
            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            window.PollEvents();
            devices.Feed();
            // Only a trace writes the frame's line out, which is a new text each frame.
            if (isStarting && StartTrace.IsEnabled)
                StartTrace.Mark($"frame in \"{Scenes.ActiveName}\"{(Scenes.IsLoading ? ", loading" : "")}");
            if (window.HasFocus || App.RunInBackground)
                world.Step(seconds);
            speakers.Update();
            if (isStarting)
                StartTrace.Mark("  stepped");
            window.Draw();
            if (isStarting)
                StartTrace.Mark("  drawn");
            if (isStarting && HomeScene.IsShown)
            {
                isStarting = false;
                StartTrace.Mark("home screen drawn");
                Log.Info($"The home screen is up. Heroes and settings are kept in {App.DataFolder}.");
            }

            Rest(frame, window);
        }

        return 0;

        void Interrupt(PosixSignalContext signal)
        {
            signal.Cancel = !interrupted.IsCancellationRequested;
            interrupted.Cancel();
        }
    }

    private static GameContent? TryLoadContent(string cacheFolder)
    {
        try
        {
            return GameContent.Load(cacheFolder);
        }
        catch (Exception problem) when (problem is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(problem is ContentException
                ? problem.Message
                : $"The game's content cannot be read: {problem.Message}");
            return null;
        }
    }

    /// <summary>
    /// Waits out the rest of a frame that came in ahead of the frame rate, with its picture on the screen. A slower frame's
    /// picture is shown as the next one is begun, after the world has been stepped. While a scene loads, a frame is not
    /// waited for: the loading screen's frames are quick, and the scene comes sooner.
    /// </summary>
    private static void Rest(Stopwatch frame, GameWindow window)
    {
        var rate = App.TargetFrameRate is > 0 and < MaxFrameRate ? App.TargetFrameRate : MaxFrameRate;
        if (1.0 / rate - frame.Elapsed.TotalSeconds <= 0 || Scenes.IsLoading)
            return;

        window.Show();
        var left = 1.0 / rate - frame.Elapsed.TotalSeconds;
        if (left > 0)
            Raylib_cs.Raylib.WaitTime(left);
    }

    // Culture data is switched off for the sake of fixed number formats, so the locale is read as the C library reads it.
    private static string SystemLanguage() => new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] found
        ? found[..2]
        : "en";
}
