namespace Corvanta;

/// <summary>Keeps a number of monsters of one kind alive in its area.</summary>
public class MonsterSpawnArea : GameArea, ISpawnArea
{
    private const int LevelsPerDifficulty = 3;
    private const float ResetFlagLifetime = 2;

    public BaseMonsterCharacterEntity? monsterCharacterEntity;

    /// <summary>The monsters' level at the lowest difficulty.</summary>
    public short level = 1;

    public short amount = 1;

    /// <summary>
    /// The stored count at which the area stops for the rest of the run; 0 for never. The count only ever takes the last
    /// step, so 1 makes a monster that stays dead.
    /// </summary>
    public int MaxSpawnCount;

    public int curSpawnCount;

    /// <summary>The lowest difficulty at which the area spawns at all.</summary>
    public int needMapLevel;

    /// <summary>
    /// The preference that stores the count. Each area needs its own, and keeps it whatever areas are added or taken away
    /// around it, or an update would hand one area's count to another.
    /// </summary>
    public string uid = "uid";

    /// <summary>Keys under which earlier versions stored this area's count; read only while <see cref="uid"/> holds none.</summary>
    public string[] formerUids = [];

    public override int GroundLayerMask => GameInstance.Singleton.GetMonsterSpawnGroundDetectionLayerMask();

    public void RegisterAssets()
    {
        var progress = GameGlobalData.Singleton;
        if (monsterCharacterEntity is not null)
            BaseGameNetworkManager.Singleton.Assets.RegisterPrefab(monsterCharacterEntity.Identity);
        level = LevelAt(level, progress.CurMapLevel);
        curSpawnCount = StoredSpawnCount();
        if (!progress.GameCopyMonsterReset)
            return;
        StoreSpawnCount(0);
        // Cleared later, so that the map's other areas see the flag too.
        After(ResetFlagLifetime, gameMonsterReset);
    }

    /// <summary>The level of a monster written for the first difficulty, at a difficulty counted from 0.</summary>
    public static short LevelAt(short level, int difficulty) => (short)(level + difficulty * LevelsPerDifficulty);

    public void gameMonsterReset() => GameGlobalData.Singleton.GameCopyMonsterReset = false;

    public virtual void SpawnAll()
    {
        if (!MaySpawn() || monsterCharacterEntity is null)
            return;
        for (var i = 0; i < amount; i++)
            Spawn(0);
    }

    /// <summary>Spawns one monster. A delay marks it as the replacement of a dead one.</summary>
    public virtual void Spawn(float delay)
    {
        if (!MaySpawn())
            return;
        if (delay > 0 && MaxSpawnCount != 0 && MaxSpawnCount == curSpawnCount + 1)
            StoreSpawnCount(MaxSpawnCount);
        else
            StartRoutine(SpawnRoutine(delay));
    }

    private bool MaySpawn()
    {
        if (MaxSpawnCount != 0 && MaxSpawnCount == curSpawnCount)
            Log.Debug($"### 刷新完毕，再刷新 ### {SceneObject.Name}");
        else if (GameGlobalData.Singleton.CurMapLevel < needMapLevel)
            Log.Debug($"### 该难度不刷新这个怪物 ### {SceneObject.Name}");
        else
            return true;
        return false;
    }

    private int StoredSpawnCount()
    {
        const int None = -1;
        if (Prefs.GetInt(uid, None) is not None and var count)
            return count;

        // The count now lives under the new key, so no other area can read it from the old one later.
        count = formerUids.Select(former => Prefs.GetInt(former)).DefaultIfEmpty(0).Max();
        if (count != 0)
            Prefs.SetInt(uid, count);
        return count;
    }

    private void StoreSpawnCount(int count)
    {
        curSpawnCount = count;
        Prefs.SetInt(uid, count);
    }

    private IEnumerator<Wait> SpawnRoutine(float delay)
    {
        yield return Wait.RealSeconds(delay);
        var manager = BaseGameNetworkManager.Singleton;
        if (monsterCharacterEntity is null || !manager.IsServer)
            yield break;
        var position = GetRandomPosition();
        var monster = monsterCharacterEntity.Instantiate(position, GetRandomRotation());
        monster.Level = level;
        manager.Assets.NetworkSpawn(monster.SceneObject);
        monster.SetSpawnArea(this, position);
    }
}
