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
        if (isListed)
            File.WriteAllText(InDataFolder(SaveSet.ListName), $"{Line("new bag", "hero.sav")}{Line("new wall", "world.sav")}");
        else
            File.WriteAllText(Map, "old wall");
        Restart();
        Prefs.GetInt("gold");

        Assert.Equal(isListed ? ("new bag", "new wall") : ("old bag", "old wall"), (File.ReadAllText(Hero), File.ReadAllText(Map)));
        Assert.False(File.Exists(InDataFolder(SaveSet.ListName)));
    }

    [Fact]
    public void A_listed_file_that_is_not_the_one_listed_leaves_its_target_as_it_was()
    {
        File.WriteAllText(Hero, "old bag");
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
            blocked.Delete();
            Prefs.Save();
            Assert.Contains("\"gold\": 11", File.ReadAllText(Preferences));
        }

        SaveSet.Companion = null;
        StepSeconds(6);
        Assert.Equal(endsWithAFailure ? 5 : 11, Prefs.GetInt("gold"));
        Assert.Contains($"\"gold\": {Prefs.GetInt("gold")}", File.ReadAllText(Preferences));
    }

    [Fact]
    public void Preferences_alone_that_cannot_be_written_wait_for_another_try()
    {
        Directory.CreateDirectory(Preferences + AtomicFile.TemporarySuffix);
        Prefs.SetInt("volume", 3);
        Step();
        ExpectError("Cannot write");

        Directory.Delete(Preferences + AtomicFile.TemporarySuffix);
        StepSeconds(6);
        Assert.Contains("\"volume\": 3", File.ReadAllText(Preferences));
    }

    private static string Line(string contents, string name) =>
        $"{contents.Length} {Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(contents)))} {name}\n";

    private static string InDataFolder(string name) => Path.Combine(App.DataFolder, name);
}
