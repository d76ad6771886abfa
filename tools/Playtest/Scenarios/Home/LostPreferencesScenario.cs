namespace Corvanta.Playtest;

/// <summary>
/// Four heroes, each on a run of its own map and difficulty; then the preferences, which recorded the last run, are deleted,
/// damaged, or replaced by a folder or a named pipe. Every way, the hero chosen first carries on his own run at his own level,
/// on his own map and at his own difficulty, and no question offers to start it over.
/// </summary>
internal sealed class LostPreferencesScenario : GameScenario
{
    private static readonly (string Hero, int Map, short Difficulty, short Level)[] Runs =
        [("Knight", 0, 1, 4), ("Mage", 1, 0, 6), ("Ranger", 2, 2, 8), ("Musketeer", 1, 2, 11)];

    private static readonly string[] Losses = ["deleted", "damaged", "a folder", "a named pipe"];

    public override string Description =>
        "preferences deleted, damaged, or a folder or a pipe in their place: the hero chosen first carries on his own run";

    protected override void Play()
    {
        Launch();
        var maps = new Dictionary<string, string>();
        foreach (var (hero, map, difficulty, level) in Runs)
        {
            StartRun(hero, map, difficulty);
            Hero.Level = level;
            maps[hero] = BaseGameNetworkManager.CurrentMapInfo!.Id;
            Wait(Manager.autoSaveDuration + 1);
            LeaveGame();
        }
        var heroes = Directory.GetFiles(App.DataFolder, "*.sav").ToDictionary(path => path, File.ReadAllBytes);

        for (var i = 0; i < Losses.Length; i++)
        {
            // Never the hero of the last run, whom the preferences would have named anyway.
            var (hero, map, difficulty, level) = Runs[i % (Runs.Length - 1)];
            ReopenWorld();
            foreach (var (path, bytes) in heroes)
                File.WriteAllBytes(path, bytes);
            Lose(Losses[i]);
            Launch();

            // What stood in their place is told by name; nothing stops their next save.
            var listed = Scenes.FindAll<UIDamagedSave>().Where(IsShown).Select(entry => entry.Data!.FileName).ToList();
            Expect(listed.Contains(Prefs.FileName) == (Losses[i] != "deleted"),
                $"the preferences {Losses[i]} to be listed as damaged only when something stood in their place, not {string.Join(", ", listed)}");
            ChooseHero(hero);
            ExpectEqual((map, difficulty), ((int)Progress.CurMap, (int)Progress.CurMapLevel),
                $"the journey shown for the {hero} with the preferences {Losses[i]}");
            Screenshot($"lost-preferences-{i}");
            Click("Journey/Play");
            Expect(!IsAskedToStartOver, $"no question to start the {hero}'s run over with the preferences {Losses[i]}");
            WaitForHero();
            Expect(Hero.Level == level && BaseGameNetworkManager.CurrentMapInfo?.Id == maps[hero],
                $"the {hero} to carry on at level {level} on {maps[hero]} with the preferences {Losses[i]}, "
                + $"not at level {Hero.Level} on {BaseGameNetworkManager.CurrentMapInfo?.Id}");
            ExpectEqual(difficulty, Progress.CurMapLevel, $"the difficulty of the {hero}'s run");
            Wait(Manager.autoSaveDuration + 1);
            if (IsShown("Save notice"))
                Fail($"every save to go through with the preferences {Losses[i]}, not \"{TextOf("Save notice")}\"");
            LeaveGame();
        }
    }

    private static void Lose(string how)
    {
        var path = Path.Combine(App.DataFolder, Prefs.FileName);
        foreach (var aside in Directory.GetFileSystemEntries(App.DataFolder, Prefs.FileName + "*" + AtomicFile.DamagedSuffix))
        {
            if (Directory.Exists(aside))
                Directory.Delete(aside, recursive: true);
            else
                File.Delete(aside);
        }

        File.Delete(path);
        switch (how)
        {
            case "damaged":
                File.WriteAllText(path, """{"ints": {"LastMap": 2""");
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a named pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", path))
                    made.WaitForExit();
                break;
        }
    }
}
