/*
 * Checks that a second world on a data folder already in use can read it but changes nothing
 * there, and that writing works again once both worlds are gone.
 */
namespace Corvanta.Platform.Tests;

public class FolderLockTests : WorldTest
{
    [Fact]
    public void A_second_copy_on_the_data_folder_touches_none_of_its_files_until_the_first_has_gone()
    {
        var (hero, preferences) = (Path.Combine(App.DataFolder, "hero.sav"), Path.Combine(App.DataFolder, Prefs.FileName));
        Prefs.SetInt("gold", 5);
        Assert.True(SaveSet.TryWrite((hero, "bag"u8.ToArray())));
        var first = World;

        var second = NewWorld(_ => first.Options);
        Assert.Equal(5, Prefs.GetInt("gold"));
        Assert.True(FolderLock.IsShared);
        Prefs.SetInt("gold", 9);
        Assert.False(SaveSet.TryWrite((hero, "stolen bag"u8.ToArray())));
        // Gives a delayed save time to run; the 9 must stay in memory, as the check of the file
        // still finds 5.
        StepSeconds(6);
        AtomicFile.TryDelete(hero);
        Assert.Null(AtomicFile.SetAside(hero));
        Assert.Equal(("bag", true), (File.ReadAllText(hero), File.ReadAllText(preferences).Contains("\"gold\": 5")));
        Assert.Null(WriteTrouble.Current);
        second.Dispose();

        first.Dispose();
        NewWorld(_ => first.Options);
        Assert.Equal(5, Prefs.GetInt("gold"));
        Assert.False(FolderLock.IsShared);
        Assert.True(SaveSet.TryWrite((hero, "new bag"u8.ToArray())));
    }
}
