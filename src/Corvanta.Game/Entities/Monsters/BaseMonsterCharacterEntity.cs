/*
 * Sets a monster up, ties it to a home or a summoner, and brings it back after death. OnSetup and
 * InitStats give it its place, level and vitals; Summon overrides these for a summoned one. The
 * summoner's object id and the summon type are synced fields, from which any peer can find the
 * summoner. The server's update keeps a summon near its summoner and removes it when that one is
 * gone, while Respawn and GoHome return a monster to spawnPosition.
 */
namespace Corvanta;

/// <summary>A character made from a monster definition: spawned by an area, placed in the scene, or summoned.</summary>
public abstract partial class BaseMonsterCharacterEntity : BaseCharacterEntity
{
    private const float GroundSearchDistance = 512;

    public MonsterCharacter? monsterCharacter;

    /// <summary>Seconds from death until the body disappears.</summary>
    public float destroyDelay = 2;

    /// <summary>Further seconds until the monster is back.</summary>
    public float destroyRespawnDelay = 5;

    /// <summary>Set while it strolls, which it does at its definition's wander speed.</summary>
    public bool isWandering;

    /// <summary>
    /// Null for a monster placed in the scene or summoned; OnSetup then takes its home from where
    /// it stands.
    /// </summary>
    public MonsterSpawnArea? spawnArea;

    /// <summary>Its home, around which it wanders.</summary>
    public Vector3 spawnPosition;

    protected readonly SyncFieldPackedUInt summonerObjectId = new();
    protected readonly SyncFieldByte summonType = new();

    /// <summary>
    /// A local cache of the entity behind summonerObjectId, filled when Summoner is read.
    /// </summary>
    private BaseCharacterEntity? summoner;

    public MonsterCharacter MonsterDatabase =>
        monsterCharacter ?? throw new InvalidOperationException($"The monster \"{SceneObject.Name}\" has no definition.");

    public float DestroyDelay => destroyDelay;
    public float DestroyRespawnDelay => destroyRespawnDelay;
    /// <summary>
    /// Rests on the synced type and not on the entity, so it stays true when the summoner no longer
    /// exists; EntityUpdate relies on that.
    /// </summary>
    public bool IsSummoned => SummonType != SummonType.None;

    /// <summary>Fixed by the definition.</summary>
    public override int DataId { get => monsterCharacter?.DataId ?? 0; set { } }

    /// <summary>
    /// A title from the base class wins; an empty one falls back to the definition's, and then to
    /// the text for unknown titles.
    /// </summary>
    public override string Title
    {
        get => base.Title is { Length: > 0 } title ? title : monsterCharacter?.Title ?? LanguageManager.GetUnknowTitle();
        set { }
    }

    public SummonType SummonType
    {
        get => (SummonType)summonType.Value;
        protected set => summonType.Value = (byte)value;
    }

    public BaseCharacterEntity? Summoner
    {
        get
        {
            // Clients receive only the id, and the summoner may not have appeared yet, so the
            // lookup is repeated on each read until it succeeds.
            if (!summoner.Exists() && summonerObjectId.Value != 0)
                this.TryGetEntityByObjectId(summonerObjectId.Value, out summoner);
            // Turns a destroyed entity into a real null, so that callers can use plain null
            // checks.
            return summoner.OrNull();
        }
        protected set
        {
            summoner = value;
            // Only the server writes the synced id, with 0 for no summoner; on a client the setter
            // changes just the cache.
            if (IsServer)
                summonerObjectId.Value = value?.ObjectId ?? 0;
        }
    }

    public override void OnSetup()
    {
        base.OnSetup();
        InstantiateUnder(MiniMapUITransform, gameInstance.monsterCharacterMiniMapObjects);
        InstantiateUI(gameInstance.monsterCharacterUI);
        // Taken once: a scene monster is restored where it died, and its home must not move there.
        if (spawnArea is null)
            spawnPosition = Transform.Position;
        InitStats();
    }

    /// <summary>
    /// The level is set before InitStats, which computes the vitals from the stats and would
    /// replace a level below 1 with the default.
    /// </summary>
    public void Summon(BaseCharacterEntity summoner, SummonType summonType, short level)
    {
        Summoner = summoner;
        SummonType = summonType;
        Level = level;
        InitStats();
    }

    public void UnSummon() => NetworkDestroy();

    public void SetSpawnArea(MonsterSpawnArea spawnArea, Vector3 spawnPosition)
    {
        this.spawnArea = spawnArea;
        // Writes the ground point it finds straight into the home position, which differs from the
        // parameter of the same name.
        FindGroundedPosition(spawnPosition, GroundSearchDistance, out this.spawnPosition);
    }

    /// <summary>Fills the vitals, on the server.</summary>
    public void InitStats()
    {
        if (!IsServer || monsterCharacter is null)
            return;
        // A level that is already set is kept, so a respawn does not put it back to the default.
        // It must be settled before the stats are read.
        if (Level < 1)
            Level = monsterCharacter.defaultLevel;
        var stats = this.GetStats(sumWithEquipments: true, sumWithBuffs: true);
        CurrentHp = (int)stats.hp;
        CurrentMp = (int)stats.mp;
        CurrentStamina = (int)stats.stamina;
        CurrentFood = (int)stats.food;
        CurrentWater = (int)stats.water;
    }

    /// <summary>
    /// Acts on a dead monster only, whereas GoHome acts on a living one; both end at the spawn
    /// position.
    /// </summary>
    public override void Respawn()
    {
        if (!IsServer || !IsDead())
            return;
        base.Respawn();
        ReturnHome();
    }

    public override void RespawnResetGame() => Respawn();

    public override void GoHome()
    {
        if (!IsServer || IsDead())
            return;
        base.GoHome();
        ReturnHome();
    }

    protected override void SetupNetElements()
    {
        base.SetupNetElements();
        SendReliably(summonerObjectId, summonType);
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        SceneObject.Tag = gameInstance.monsterTag;
    }

    protected override void EntityStart()
    {
        base.EntityStart();
        // A summon may have been given its saved vitals by now.
        if (!IsSummoned)
            InitStats();
    }

    protected override void EntityUpdate()
    {
        base.EntityUpdate();
        if (!IsSummoned || !IsServer)
            return;
        // A summon without its summoner has nobody to follow and is removed from the network. One
        // that has fallen too far behind is moved beside the summoner instead of walking there.
        if (Summoner is not { } master)
            NetworkDestroy();
        else if (Vector3.Distance(Transform.Position, master.Transform.Position) > gameInstance.maxFollowSummonerDistance)
            Teleport(master.GetSummonPosition());
    }

    private void ReturnHome()
    {
        // The walk is stopped first, so that a destination from before the teleport is not pursued
        // from home.
        StopMove();
        Teleport(spawnPosition);
    }
}
