/*
 * Builds a map with one monster spawn area and checks how many monsters it yields under a given
 * difficulty and a stored kill count. The count lives in Prefs under the area's uid, and the
 * difficulty and the reset flag in GameGlobalData. Tests set these first, because PlayWith
 * furnishes the map with the adjusted area and starts play at once.
 */
namespace Corvanta.Tests;

/// <summary>What the difficulty and the kills of earlier games do to a monster spawn area.</summary>
public sealed class SpawnAreaTests : PlayTest
{
    private const string Uid = "den";

    [Theory]
    [InlineData(1, new short[0])]
    [InlineData(2, new short[] { 10, 10 })]
    public void AnAreaWaitsForItsDifficultyAndRaisesItsLevelWithIt(short difficulty, short[] levels)
    {
        GameGlobalData.Singleton.CurMapLevel = difficulty;

        PlayWith(den => (den.needMapLevel, den.level, den.amount) = (2, 4, 2));

        Assert.Equal(levels, All<MonsterCharacterEntity>().Select(wolf => wolf.Level));
    }

    /// <summary>
    /// With a cap of 3 and nothing stored, a kill is not recorded and the wolf respawns. With 2
    /// stored, the kill reaches the cap: 3 is stored and nothing returns.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(3, 0, 1, 0)]
    [InlineData(3, 2, 0, 3)]
    public void OnlyTheLastKillBeforeTheCapIsCountedAndEndsTheRespawning(int cap, int stored, int respawned, int storedAfter)
    {
        Prefs.SetInt(Uid, stored);
        PlayWith(den => den.MaxSpawnCount = cap);

        Hurt(Assert.Single(All<MonsterCharacterEntity>()), 1000);
        StepSeconds(7.5f);

        Assert.Equal((respawned, storedAfter), (All<MonsterCharacterEntity>().Count, Prefs.GetInt(Uid)));
    }

    /// <summary>
    /// A stored count equal to the cap keeps the area empty. The reset flag overrides that, and is
    /// cleared once used.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AKilledBossStaysDeadUntilTheRunIsReset(bool isReset, int spawned)
    {
        Prefs.SetInt(Uid, 1);
        GameGlobalData.Singleton.GameCopyMonsterReset = isReset;

        PlayWith(den => den.MaxSpawnCount = 1);
        StepSeconds(2.1f);

        Assert.Equal((spawned, false), (All<MonsterCharacterEntity>().Count, GameGlobalData.Singleton.GameCopyMonsterReset));
    }

    /// <summary>An earlier version kept the count under another key; the area's own key wins once it holds a count.</summary>
    [Theory]
    [InlineData(1, null, 0, 1)]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0, null, 1, null)]
    public void AKillStoredUnderAFormerKeyStillCountsUntilTheAreaStoresItsOwn(
        int former, int? own, int spawned, int? ownAfter)
    {
        const string Former = "Map.Wolf.37";
        Prefs.SetInt(Former, former);
        if (own is { } count)
            Prefs.SetInt(Uid, count);

        // The key that holds the count is second in the list, so the search must go on past a key
        // without one.
        PlayWith(den => (den.MaxSpawnCount, den.formerUids) = (1, ["Map.Wolf.2", Former]));

        // The default of -1 tells a key that was not stored from a stored 0.
        Assert.Equal((spawned, ownAfter), (All<MonsterCharacterEntity>().Count, Prefs.GetInt(Uid, -1) is >= 0 and var after ? after : null));
    }

    private void PlayWith(Action<MonsterSpawnArea> adjust)
    {
        var wolf = SampleEntities.Monster(Defs.Wolf, thinks: false);
        // The uid is set before adjust runs, so a test changes just what its case needs.
        Furnish(() => adjust(new SceneObject("Den").Add(new MonsterSpawnArea { monsterCharacterEntity = wolf, uid = Uid })));
        Play();
    }
}
