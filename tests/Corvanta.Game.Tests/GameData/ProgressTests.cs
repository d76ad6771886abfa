/*
 * Sets the static Progress values, relaunches and reads them back, so that what counts is what was
 * really stored. The analytics test replaces the outgoing service with a recorder and listens to
 * the bridge's events, to compare what was logged with what was passed on.
 */
namespace Corvanta.Tests;

/// <summary>What the device remembers between runs, and what it reports about them.</summary>
public class ProgressTests : GameTest
{
    /// <summary>
    /// The first row repeats the saved run, and each of the others changes a single value.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "Aldric", false)]
    [InlineData(0, 2, "Aldric", true)]
    [InlineData(1, 3, "Aldric", true)]
    [InlineData(1, 2, "Mira", true)]
    public void A_run_starts_over_when_its_map_difficulty_or_hero_is_not_the_last(
        short map, short difficulty, string hero, bool startsOver)
    {
        (Progress.CurMap, Progress.CurMapLevel, Progress.CurCharacterClass) = (1, 2, "Aldric");
        Progress.SaveState();
        Relaunch();

        (Progress.CurMap, Progress.CurMapLevel, Progress.CurCharacterClass) = (map, difficulty, hero);
        Assert.Equal((startsOver, startsOver), (Progress.NeedResetGame(), Progress.GameCopyMonsterReset));
    }

    /// <summary>
    /// The result is an index into KeyBOOS, with -1 for none. Difficulty 2 does not count,
    /// "LichEntity(Clone)" still matches "Lich", and beating the Lich after the Wyrm does not lower
    /// the 1.
    /// </summary>
    [Theory]
    [InlineData(2, -1, "Wyrm")]
    [InlineData(3, -1, "Wolf")]
    [InlineData(3, 0, "LichEntity(Clone)")]
    [InlineData(3, 1, "Wyrm", "Lich")]
    public void The_highest_key_boss_beaten_on_the_hardest_difficulty_is_remembered(
        short difficulty, short key, params string[] kills)
    {
        (Progress.KeyBOOS, Progress.CurMapLevel) = (["Lich", "Wyrm"], difficulty);
        Array.ForEach(kills, Progress.KillKeyBOOS);
        Relaunch();

        Assert.Equal(key, Progress.CurBoosKey);
    }

    [Theory]
    [InlineData(GameGlobalData.VendorPlatform, 3)]
    [InlineData(0, 0)]
    public void An_action_is_counted_in_total_in_detail_and_by_map_and_only_the_vendors_release_tells_the_vendor(
        int platform, int forwarded)
    {
        var (sent, posted) = (new Recorder(), new List<string>());
        World.Provide<IAnalytics>(sent);
        World.Service<ActivityStandIn>().EventPosted += (key, _) => posted.Add(key);
        new SceneObject("Bridge").Add<VendorAndroidHelper>();
        (Progress.GameReleasePlatform, Progress.CurMap, Progress.CurMapLevel) = (platform, 2, 1);

        AnalyticsStats.Count("Drops", "DropOre");

        Assert.Equal(["GameOpen", "Drops", "DropOre", "DropOre地图2难度:1"], sent);
        // GameOpen is not passed on, so three of the four entries are expected; for another
        // platform TakeLast(0) is empty.
        Assert.Equal(sent.TakeLast(forwarded), posted);
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected parameters.
    /// </summary>
    private sealed class Recorder : List<string>, IAnalytics
    {
        public void LogEvent(string name, string parameter, string value) => Add(parameter);

        public void LogEvent(string name, string parameter, int value) => Add(parameter);
    }
}
