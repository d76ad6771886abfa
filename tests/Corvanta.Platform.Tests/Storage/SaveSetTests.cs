/*
 * Checks that a set of save files and the changed preferences land together or not at all, even
 * after a kill or a refused write. A set puts new contents beside the targets, lists them with
 * lengths and hashes, and renames them into place; a restart finishes or undoes a listed set and
 * clears what an unlisted one left. The tests build half-done states by hand, using Line for the
 * list, or block a path with a folder or an immutable file. They then compare the files, the
 * preferences, Leftovers and WriteTrouble.
 */
using System.Security.Cryptography;
using System.Text;

namespace Corvanta.Platform.Tests;

public class SaveSetTests : WorldTest
{
    private static string Hero => InDataFolder("hero.sav");

    private static string Map => InDataFolder("world.sav");

    private static string Preferences => InDataFolder("preferences.json");

    [Fact]
    public void Files_and_changed_preferences_are_written_together_and_the_list_is_gone()
    {
        Prefs.SetInt("gold", 5);
        Assert.True(SaveSet.TryWrite((Hero, "bag"u8.ToArray()), (Map, "wall"u8.ToArray())));

        Assert.Equal(("bag", "wall"), (File.ReadAllText(Hero), File.ReadAllText(Map)));
        Assert.Contains("\"gold\": 5", File.ReadAllText(Preferences));
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.tmp"));
        Assert.False(File.Exists(InDataFolder(SaveSet.ListName)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_set_cut_short_lands_whole_at_the_next_start_once_its_list_was_written(bool isListed)
    {
        File.WriteAllText(Hero, "old bag");
        File.WriteAllText(Map, "old wall");

        // As a kill leaves it: both new files flushed beside their targets, one of them renamed already.
        File.WriteAllText(Map, "new wall");
        File.WriteAllText(Hero + AtomicFile.TemporarySuffix, "new bag");
        // The list is what commits a set. With it, the hero's new file is renamed at the restart
        // and the map, already in place, counts as done. Without it nothing can have been renamed
        // yet, so the map goes back to its old text and the lone temporary file must not be used.
        if (isListed)
            File.WriteAllText(InDataFolder(SaveSet.ListName), $"{Line("new bag", "hero.sav")}{Line("new wall", "world.sav")}");
        else
            File.WriteAllText(Map, "old wall");
        Restart();
        // The value is dropped; the read makes sure that the preferences are loaded before the
        // files are checked.
        Prefs.GetInt("gold");

        Assert.Equal(isListed ? ("new bag", "new wall") : ("old bag", "old wall"), (File.ReadAllText(Hero), File.ReadAllText(Map)));
        Assert.False(File.Exists(InDataFolder(SaveSet.ListName)));
    }

    [Fact]
    public void A_listed_file_that_is_not_the_one_listed_leaves_its_target_as_it_was()
    {
        File.WriteAllText(Hero, "old bag");
        // These 9 characters match neither the length 7 nor the hash listed for "new bag", so the
        // file must not replace the hero. The second line of the list does not start with a length
        // and is reported.
        File.WriteAllText(Hero + AtomicFile.TemporarySuffix, "half a ba");
        File.WriteAllText(InDataFolder(SaveSet.ListName), $"{Line("new bag", "hero.sav")}../x 1 2\n");
        Restart();
        Prefs.GetInt("gold");

        Assert.Equal("old bag", File.ReadAllText(Hero));
        ExpectError("names no file");
    }

    [Fact]
    public void While_a_game_plays_changed_preferences_wait_for_its_save()
    {
        var isHeroReady = false;
        File.WriteAllText(Preferences, """{"ints": {"gold": 5}, "floats": {}, "strings": {}}""");
        Restart();
        // While a companion is set, changed preferences reach the disk through its save. It
        // returns false until the hero is ready, so the 4 stays in memory and the file keeps 5.
        SaveSet.Companion = () => isHeroReady && SaveSet.TryWrite((Hero, "bag"u8.ToArray()));

        Prefs.SetInt("gold", 4);
        Step();
        Assert.Contains("\"gold\": 5", File.ReadAllText(Preferences));

        isHeroReady = true;
        Prefs.Save();
        Assert.Contains("\"gold\": 4", File.ReadAllText(Preferences));
        Assert.Equal("bag", File.ReadAllText(Hero));
    }

    [Fact]
    public void A_set_that_cannot_be_written_leaves_every_file_and_sets_its_preferences_back()
    {
        File.WriteAllText(Hero, "old bag");
        // A folder at the temporary path makes the map's write fail, though the hero's could
        // succeed, so the hero's temporary file must be cleared away too. GetFiles lists files
        // only and passes over this folder.
        Directory.CreateDirectory(Map + AtomicFile.TemporarySuffix);
        Prefs.SetInt("gold", 4);

        Assert.False(SaveSet.TryWrite((Hero, "new bag"u8.ToArray()), (Map, "wall"u8.ToArray())));
        ExpectError("Cannot write");
        Assert.Equal(Map, WriteTrouble.Current?.Path);
        Assert.Equal("old bag", File.ReadAllText(Hero));
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.tmp"));

        // The gold came with the bag: neither lands, now or at any later save.
        Assert.Equal(0, Prefs.GetInt("gold"));
        StepSeconds(6);
        Assert.False(File.Exists(Preferences));

        Directory.Delete(Map + AtomicFile.TemporarySuffix);
        Assert.True(SaveSet.TryWrite((Hero, "new bag"u8.ToArray()), (Map, "wall"u8.ToArray())));
        Assert.Null(WriteTrouble.Current);
        // The failed set had already undone the gold, so this one carries no preferences and
        // creates no file for them.
        Assert.False(File.Exists(Preferences));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Preferences_that_a_game_could_not_save_with_its_hero_are_set_back_when_it_ends(bool endsWithAFailure)
    {
        File.WriteAllText(Preferences, """{"ints": {"gold": 5}, "floats": {}, "strings": {}}""");
        Restart();
        var blocked = Directory.CreateDirectory(Hero + AtomicFile.TemporarySuffix);
        SaveSet.Companion = () => SaveSet.TryWrite((Hero, "bag"u8.ToArray()));

        Prefs.SetInt("gold", 11);
        Step();
        ExpectError("Cannot write");
        if (!endsWithAFailure)
        {
            // The failed save left the 11 pending, so once the obstacle is gone the next Save
            // writes it along with the hero.
            blocked.Delete();
            Prefs.Save();
            Assert.Contains("\"gold\": 11", File.ReadAllText(Preferences));
        }

        SaveSet.Companion = null;
        StepSeconds(6);
        // If no save succeeded, the end of the companion drops the 11 for the 5 last on disk.
        // Memory and file must agree in both cases.
        Assert.Equal(endsWithAFailure ? 5 : 11, Prefs.GetInt("gold"));
        Assert.Contains($"\"gold\": {Prefs.GetInt("gold")}", File.ReadAllText(Preferences));
    }

    [Fact]
    public void Preferences_alone_that_cannot_be_written_wait_for_another_try()
    {
        // No companion and no set are involved, so a failed write does not undo the 3: it stays in
        // memory and is written within 6 seconds once the folder is gone.
        Directory.CreateDirectory(Preferences + AtomicFile.TemporarySuffix);
        Prefs.SetInt("volume", 3);
        Step();
        ExpectError("Cannot write");

        Directory.Delete(Preferences + AtomicFile.TemporarySuffix);
        StepSeconds(6);
        Assert.Contains("\"volume\": 3", File.ReadAllText(Preferences));
    }

    [Theory]
    [InlineData("made immutable")]
    [InlineData("a folder in its place")]
    public void A_set_with_a_file_that_will_not_be_replaced_fails_whole_and_is_told(string refusal)
    {
        File.WriteAllText(Map, "old wall");
        File.WriteAllText(Hero, "old bag");
        Prefs.SetInt("gold", 4);
        using var obstacle = refusal == "made immutable" ? Immutable.Make(Hero) : FolderInPlaceOf(Hero);
        if (obstacle is null)
            return;

        // The map is renamed into place before the hero refuses: it must be put back.
        Assert.False(SaveSet.TryWrite((Map, "new wall"u8.ToArray()), (Hero, "new bag"u8.ToArray())));
        ExpectError("Cannot write");
        Assert.Equal((Hero, refusal == "made immutable" ? WriteFault.ReadOnly : WriteFault.NotAFile),
            (WriteTrouble.Current?.Path, WriteTrouble.Current?.Fault));
        Assert.Equal("old wall", File.ReadAllText(Map));
        // Where a folder took the hero's place there is no old text left to read, so only the
        // immutable case compares it.
        Assert.True(refusal != "made immutable" || File.ReadAllText(Hero) == "old bag");
        Assert.Equal([], Leftovers());
        Assert.Equal(0, Prefs.GetInt("gold"));
        Assert.False(File.Exists(Preferences));
    }

    [Fact]
    public void A_set_cut_short_that_the_next_start_cannot_finish_is_undone_and_told()
    {
        File.WriteAllText(Hero, "old bag");

        // As a kill half-way leaves it: the map renamed into place, its old file beside it, the hero not yet.
        File.WriteAllText(Map, "new wall");
        File.WriteAllText(Map + AtomicFile.FormerSuffix, "old wall");
        File.WriteAllText(Hero + AtomicFile.TemporarySuffix, "new bag");
        // Since the list exists, the restart tries to finish the set, meets the immutable hero,
        // and must bring the old wall back from the former file.
        File.WriteAllText(InDataFolder(SaveSet.ListName), $"{Line("new wall", "world.sav")}{Line("new bag", "hero.sav")}");
        using var obstacle = Immutable.Make(Hero);
        if (obstacle is null)
            return;
        Restart();
        Prefs.GetInt("gold");

        ExpectError("Cannot finish the saves");
        Assert.Equal(("old bag", "old wall"), (File.ReadAllText(Hero), File.ReadAllText(Map)));
        Assert.Equal([], Leftovers());
        Assert.Equal(Hero, WriteTrouble.Current?.Path);
    }

    [Fact]
    public void What_sets_left_beside_their_files_is_removed_at_the_start_unless_a_list_names_it()
    {
        Directory.CreateDirectory(App.DataFolder);
        foreach (var left in new[] { Hero + AtomicFile.TemporarySuffix, Map + AtomicFile.FormerSuffix, Preferences + ".tmp" })
            File.WriteAllText(left, "left");
        // Only files are cleared away: a folder with the same suffix stays, and is the one thing
        // that Leftovers still finds.
        Directory.CreateDirectory(InDataFolder("blocked.sav.tmp"));
        Restart();
        Prefs.GetInt("gold");

        Assert.Equal([InDataFolder("blocked.sav.tmp")], Leftovers());
    }

    /// <summary>Whatever a set may leave in the data folder: files written beside, old files kept beside, its list.</summary>
    private static string[] Leftovers() => [.. Directory.GetFileSystemEntries(App.DataFolder)
        .Where(path => path.EndsWith(".tmp", StringComparison.Ordinal) || path.EndsWith(AtomicFile.FormerSuffix, StringComparison.Ordinal)
            || path.EndsWith(SaveSet.ListName, StringComparison.Ordinal))];

    /// <summary>
    /// The folder is not empty, so a plain folder delete fails on it as well. The Immutable around
    /// null only serves the caller's using: its Dispose does nothing, and it differs from the null
    /// that means no obstacle could be made.
    /// </summary>
    private static Immutable FolderInPlaceOf(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(Path.Combine(path, "inside"));
        return new Immutable(null);
    }

    /// <summary>
    /// A file that not even a superuser may rename or replace, while it lasts. Only a superuser may make one, on a disk that
    /// allows it; elsewhere there is none, and a test of it has nothing to try.
    /// </summary>
    private sealed class Immutable(string? path) : IDisposable
    {
        public static Immutable? Make(string path) => Attributes("+i", path) ? new Immutable(path) : null;

        /// <summary>
        /// The attribute must be lifted again, or the file could not be deleted afterwards.
        /// </summary>
        public void Dispose()
        {
            if (path is not null)
                Attributes("-i", path);
        }

        private static bool Attributes(string change, string path)
        {
            try
            {
                using var chattr = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("chattr", [change, path])
                {
                    RedirectStandardError = true,
                });
                chattr!.WaitForExit();
                return chattr.ExitCode == 0;
            }
            catch (System.ComponentModel.Win32Exception)
            {
                // The chattr program could not be started, as on a system without it; Make then
                // returns null.
                return false;
            }
        }
    }

    /// <summary>
    /// Builds a list line of length, hash and name: for "new bag" and hero.sav that is 7, then 64
    /// hex digits, then the name. The length counts characters while the hash covers UTF-8 bytes,
    /// so the contents must be ASCII for both to describe the same file.
    /// </summary>
    private static string Line(string contents, string name) =>
        $"{contents.Length} {Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(contents)))} {name}\n";

    private static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);
}
