namespace Corvanta.Playtest;

/// <summary>
/// A life on a data folder that `crash` has made refuse every hero's file: by a disk nearly full, by a folder in the way of
/// the file's temporary name, or by the file itself refusing to be replaced. It deals at home and in play and then ends as its seed says; what the files hold afterwards
/// must be what they held before the deals, since every deal changes a hero.
/// </summary>
internal sealed class UnwritableHeroScenario : CrashVictimScenario
{
    /// <summary>Followed by what the files hold once the set-up has been saved, before the first deal.</summary>
    public const string Before = "before";

    /// <summary>How a life ends, chosen by the seed's remainder.</summary>
    public static readonly string[] Endings = ["leaves the game and waits", "leaves the game and quits", "quits in play"];

    private const float PlaySeconds = 20;
    private const int ChestsAtHome = 2;

    public override string Description => "deals at home and in play while `crash` keeps the heroes' files from being written";

    // The log would take the little room that the disk has left.
    protected override WorldOptions Configure(WorldOptions defaults) => defaults;

    protected override void Play()
    {
        ExcuseErrors("Cannot write");
        Resume(atHome: BuyChests);
        PlayFor(PlaySeconds, trading: true);
        Expect(IsShown("Save notice"), "the player to be told that the game cannot be saved");
        if (Seed % Endings.Length == 2)
            return;

        LeaveAnyhow();
        if (Seed % Endings.Length == 0)
            Wait(3 * Manager.autoSaveDuration + 5);
    }

    private void BuyChests()
    {
        // Diamonds alone are the device's, and are written alone; the chests that they buy are the hero's too.
        if (Progress.Diamond < ChestsAtHome * ChestController.GoldenPrice)
        {
            Progress.Diamond += 1000;
            Prefs.Save();
            Expect(WriteTrouble.Current is null, $"the preferences alone to be written, not {WriteTrouble.Current?.Message}");
        }
        Console.WriteLine($"{Before} {Tally()}");

        var chests = Scenes.Find<ChestController>()!;
        for (var chest = 0; chest < ChestsAtHome; chest++)
        {
            chests.OpenGold(ad: false);
            Step();
            chests.CloseChestPage();
        }
        Expect(IsShown("Save notice"), "the player to be told that the chests' hero cannot be saved");
        Wait(1);
        if (DrawingOptions.Length == 0)
            return;

        // In each language its own words, with nothing of the system's English in them.
        HashSet<string> told = [TextOf("Save notice")];
        foreach (var language in new[] { LanguageManager.Chinese, LanguageManager.Arabic })
        {
            Click($"Languages/{language}");
            WaitForHome();
            Expect(IsShown("Save notice") && told.Add(TextOf("Save notice")) && !TextOf("Save notice").Any(char.IsAsciiLetter),
                $"the notice to stay, in {language}, not \"{TextOf("Save notice")}\"");
            Screenshot($"cannot-save-{language}");
        }
        Click($"Languages/{LanguageManager.English}");
        WaitForHome();
        Screenshot($"cannot-save-{LanguageManager.English}");
    }
}

/// <summary>Reports what the files of --data hold, and nothing else.</summary>
internal sealed class CountFilesScenario : CrashVictimScenario
{
    public override string Description => "counts what the files in the folder given by --data hold, for `crash`";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults;

    protected override void Play() => LaunchAndCount();
}
