namespace Corvanta.Playtest;

/// <summary>A life on a data folder that holds earlier saves and takes nothing more.</summary>
internal sealed class BadDiskScenario : CrashVictimScenario
{
    public override string Description => "plays on the full or read-only folder that `crash` gives it by --data";

    protected override void Play()
    {
        // The files of a save are written as one set, so a failure names the first of them, the hero's.
        var before = SavedFiles();
        ExcuseErrors("Cannot write");

        Resume();
        ExpectError($"Cannot write {Path.Combine(App.DataFolder, Hero.Id)}.sav");
        PlayFor(3 * Manager.autoSaveDuration);
        var fault = WriteTrouble.Current?.Fault;
        Expect(IsShown("Save notice") && fault is WriteFault.Full or WriteFault.ReadOnly,
            $"the player to be told that the disk is full or read-only, not {fault?.ToString() ?? "nothing"}");
        LeaveAnyhow();
        Expect(SavedFiles().ToHashSet().SetEquals(before), "the old files to be kept as they were");

        // Even the log cannot be written on a full disk: the notice is all that the player has to go by.
        foreach (var language in new[] { LanguageManager.Chinese, LanguageManager.Arabic, LanguageManager.English })
        {
            Click($"Languages/{language}");
            WaitForHome();
            Expect(IsShown("Save notice"), $"the notice to stay in {language}");
            Screenshot($"{fault}-{language}");
        }

        ExcuseErrors("Cannot delete");
        Click("Heroes/Delete hero");
        Click("Message dialog/Yes");
        Expect(CanStartAGame);
    }

    private static Dictionary<string, string> SavedFiles() => Directory.GetFiles(App.DataFolder)
        .Where(file => Path.GetExtension(file) is ".sav" or ".json")
        .ToDictionary(file => file, file => Convert.ToHexString(File.ReadAllBytes(file)));
}
