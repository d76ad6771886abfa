namespace Corvanta;

public enum SummonType : byte
{
    None,
    Skill,
    Pet,
}

/// <summary>A monster that fights for a character. <see cref="dataId"/> names the summoning skill or the pet item.</summary>
public class CharacterSummon : INetSerializableWithElement
{
    public static readonly CharacterSummon Empty = new();

    public SummonType type;
    public int dataId;
    public float summonRemainsDuration;
    public uint objectId;
    public short level;
    public int exp;
    public int currentHp;
    public int currentMp;

    private DefinitionCache<BaseSkill> skill;
    private DefinitionCache<Item> petItem;
    private BaseMonsterCharacterEntity? entity;
    private bool spawnedHere;

    public BrimlockElement? Element { get; set; }

    /// <summary>The live monster, or null while this peer has none.</summary>
    public BaseMonsterCharacterEntity? CacheEntity
    {
        get
        {
            // Object ids restart on every map, so once our own monster is gone its id may name a stranger.
            if (!entity.Exists())
                entity = spawnedHere ? null : FindSpawned();
            return entity;
        }
    }

    public short Level => Refresh().level;
    public int Exp => Refresh().exp;
    public int CurrentHp => Refresh().currentHp;
    public int CurrentMp => Refresh().currentMp;

    private bool IsAlive => CacheEntity is { CurrentHp: > 0 };

    public static CharacterSummon Create(SummonType type, int dataId) => new() { type = type, dataId = dataId };

    public BaseSkill? GetSkill() => type is SummonType.Skill ? skill.Resolve(dataId, GameInstance.Skills) : null;

    public Item? GetPetItem() => type is SummonType.Pet ? petItem.Resolve(dataId, GameInstance.Items) : null;

    public BaseMonsterCharacterEntity? GetPrefab() => GetPetItem()?.petEntity ?? GetSkill()?.GetSummon().monsterEntity;

    /// <summary>Spawns the monster beside its summoner. A value that is not given stays as the new monster has it.</summary>
    public void Summon(BaseCharacterEntity summoner, short level, float duration,
        int? exp = null, int? currentHp = null, int? currentMp = null)
    {
        // Kept even without a template, so that the pet can return to the bag as it left it.
        this.level = level;
        this.exp = exp ?? this.exp;
        if (GetPrefab() is not { } prefab)
            return;

        entity = prefab.Instantiate(summoner.GetSummonPosition(), summoner.GetSummonRotation());
        spawnedHere = true;
        summoner.Manager.Assets.NetworkSpawn(entity.SceneObject);
        entity.Summon(summoner, type, level);
        objectId = entity.ObjectId;
        summonRemainsDuration = duration;

        entity.Exp = exp ?? entity.Exp;
        entity.CurrentHp = currentHp ?? entity.CurrentHp;
        entity.CurrentMp = currentMp ?? entity.CurrentMp;
        Refresh();
    }

    /// <summary>Dismisses the monster. A pet returns to the summoner's bag as a locked item.</summary>
    public void UnSummon(BaseCharacterEntity summoner)
    {
        if (type is SummonType.Pet)
        {
            var game = GameInstance.Singleton;
            var pet = CharacterItem.Create(dataId, Level, 1);
            pet.exp = Exp;
            pet.Lock(IsAlive ? game.petUnSummonLockDuration : game.petDeadLockDuration);
            summoner.AddOrSetNonEquipItems(pet);
        }
        CacheEntity?.UnSummon();
    }

    public void Update(float deltaTime)
    {
        if (type is SummonType.Skill)
            summonRemainsDuration -= deltaTime;
        Refresh();
    }

    public bool ShouldRemove() => !IsAlive || (type is SummonType.Skill && summonRemainsDuration <= 0);

    public void Serialize(NetDataWriter writer)
    {
        writer.Put((byte)type);
        if (type is SummonType.None)
            return;

        writer.Put(dataId);
        if (type is SummonType.Skill)
            writer.Put(summonRemainsDuration);
        writer.PutPackedUInt(objectId);
    }

    public void Deserialize(NetDataReader reader)
    {
        type = (SummonType)reader.GetByte();
        if (type is SummonType.None)
            return;

        dataId = reader.GetInt();
        if (type is SummonType.Skill)
            summonRemainsDuration = reader.GetFloat();
        objectId = reader.GetPackedUInt();
    }

    // A guest is never sent these values: what it last saw of the monster is all it has to save and to take to the next map.
    private CharacterSummon Refresh()
    {
        if (CacheEntity is { } live)
            (level, exp, currentHp, currentMp) = (live.Level, live.Exp, live.CurrentHp, live.CurrentMp);
        return this;
    }

    private BaseMonsterCharacterEntity? FindSpawned() =>
        BaseGameNetworkManager.Singleton is { } manager
            && manager.Assets.TryGetSpawnedObject(objectId, out var found)
            ? found.Get<BaseMonsterCharacterEntity>()
            : null;
}
