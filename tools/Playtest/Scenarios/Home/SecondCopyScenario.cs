using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>
/// A second copy of the game on the data folder of one that runs in a process of its own: it says so, in each language, and
/// changes no file, whatever the player does. Once the first copy is killed outright, the next start has the folder again.
/// </summary>
internal sealed class SecondCopyScenario : GameScenario
{
    public override string Description => "a second copy of the game on a running one's data folder, and after a kill of that one";

    protected override void Play()
    {
        Launch();
        ReopenWorld();
        using var first = Process.Start(new ProcessStartInfo("dotnet",
            [typeof(HoldFolderScenario).Assembly.Location, new HoldFolderScenario().Name, "--data", App.DataFolder])
        { RedirectStandardOutput = true })!;
        try
        {
            while (first.StandardOutput.ReadLine() is { } line && line != HoldFolderScenario.Held)
            {
            }
            PlayAsTheSecond();
        }
        finally
        {
            // Outright, as a crash or the system would end it.
            first.Kill();
            first.WaitForExit();
        }

        Relaunch();
        Expect(!IsShown("Save notice") && !FolderLock.IsShared, "the folder to be free once the first copy was killed");
        var before = Files();
        Click($"Languages/{LanguageManager.Chinese}");
        WaitForHome();
        Expect(!Files().SequenceEqual(before), "this copy to save again");
        Click($"Languages/{LanguageManager.English}");
        WaitForHome();
    }

    private void PlayAsTheSecond()
    {
        var before = Files();
        Launch();
        foreach (var language in new[] { LanguageManager.English, LanguageManager.Chinese, LanguageManager.Arabic })
        {
            Click($"Languages/{language}");
            WaitForHome();
            Expect(IsShown("Save notice") && (language != LanguageManager.English || TextOf("Save notice").Contains(
                "Another copy of the game is using this data folder", StringComparison.Ordinal)), "the notice of a second copy");
            Screenshot($"second-copy-{language}");
        }
        Click($"Languages/{LanguageManager.English}");
        WaitForHome();

        Click("Heroes/Delete hero");
        Click("Message dialog/Yes");
        StartRun("Ranger");
        Wait(3 * Manager.autoSaveDuration);
        LeaveGame();
        Expect(Files().SequenceEqual(before), "the second copy to leave every file as it was");
    }

    /// <summary>Every file of the data folder but the lock, which cannot be read while held, with its contents.</summary>
    private static List<(string, string)> Files() => [.. Directory.GetFiles(App.DataFolder).Order()
        .Where(file => Path.GetFileName(file) != FolderLock.FileName)
        .Select(file => (Path.GetFileName(file), Convert.ToHexString(File.ReadAllBytes(file))))];
}

/// <summary>The first copy of <see cref="SecondCopyScenario"/>: it opens the home screen, says so, and waits to be killed.</summary>
internal sealed class HoldFolderScenario : GameScenario
{
    public const string Held = "held";

    public override string Description => "holds the folder given by --data at the home screen until it is killed";

    public override bool InSuite => false;

    protected override void Play()
    {
        Launch();
        Console.WriteLine(Held);
        Wait(3600);
    }
}
