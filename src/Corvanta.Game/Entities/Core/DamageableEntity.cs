namespace Corvanta;

/// <summary>An entity with hit points, which shows what happens to them as floating numbers and hit effects.</summary>
public abstract class DamageableEntity : BaseGameEntity, IDamageableEntity
{
    private const float CombatTextInterval = 0.1f;

    // Six frames of a sixtieth of a second add up to a hair under 0.1 s in single precision, which must count as 0.1 s.
    private const float CombatTextTolerance = 0.001f;

    /// <summary>Where combat numbers appear; the entity itself when not set.</summary>
    public Transform? combatTextTransform;

    /// <summary>Where opponents aim; the place of the combat numbers when not set.</summary>
    public Transform? opponentAimTransform;

    public ReceiveDamageDelegate? onReceiveDamage;
    public ReceivedDamage? onReceivedDamage;

    protected readonly SyncFieldInt currentHp = new();

    private readonly Queue<(CombatAmountType Type, int Amount)> spawningCombatTexts = [];
    private float lastSpawnCombatTextTime;
    private IReadOnlyList<GameEffect>? pendingHitEffects;

    public virtual int CurrentHp
    {
        get => currentHp.Value;
        set => currentHp.Value = value;
    }

    public abstract int MaxHp { get; }
    public float HpRate => MaxHp is not 0 and var maxHp ? (float)CurrentHp / maxHp : 0;
    public Transform CombatTextTransform => combatTextTransform ?? Transform;
    public Transform OpponentAimTransform => opponentAimTransform ?? CombatTextTransform;

    /// <summary>Made once, since turning the method into a delegate at every hit would allocate.</summary>
    private NetFunctionDelegate<byte, int> CombatAmountCall => field ??= NetFuncCombatAmount;

    public bool IsDead() => CurrentHp <= 0;

    public override void OnSetup()
    {
        base.OnSetup();
        RegisterNetFunction(CombatAmountCall, CallDirection.ServerToClients);
    }

    public virtual bool CanReceiveDamageFrom(IGameEntity? attacker) => true;

    /// <summary>Announces the hit; each kind of entity then works out the damage by its own rules.</summary>
    public virtual void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel)
    {
        if (IsServer && !IsDead())
            onReceiveDamage?.Invoke(attacker, weapon, damageAmounts, skill, skillLevel);
    }

    /// <summary>Reports damage that was applied, or a miss.</summary>
    public virtual void ReceivedDamage(IGameEntity? attacker, CombatAmountType combatAmountType, int damage)
    {
        RequestCombatAmount(combatAmountType, damage);
        onReceivedDamage?.Invoke(attacker, combatAmountType, damage);
    }

    public virtual void RequestCombatAmount(CombatAmountType combatAmountType, int amount) =>
        CallNetFunction(CombatAmountCall, FunctionReceivers.All, (byte)combatAmountType, amount);

    public virtual void PlayHitEffects(IEnumerable<DamageElement> damageElements, BaseSkill? skill)
    {
        IReadOnlyList<GameEffect>? skillEffects = skill?.GetDamageHitEffects();
        pendingHitEffects = skillEffects is { Count: > 0 }
            ? skillEffects
            : FirstElementWithEffects(damageElements)?.damageHitEffects ?? gameInstance.DefaultDamageHitEffects;
    }

    // The keys of a damage map, which every hit passes, are walked without boxing their enumerator.
    private static DamageElement? FirstElementWithEffects(IEnumerable<DamageElement> damageElements)
    {
        if (damageElements is not Dictionary<DamageElement, MinMaxFloat>.KeyCollection keys)
            return damageElements.FirstOrDefault(element => element.damageHitEffects is [_, ..]);
        foreach (var element in keys)
        {
            if (element.damageHitEffects is [_, ..])
                return element;
        }
        return null;
    }

    /// <summary>Removes the entity. Later its area spawns another; one placed in the scene comes back itself.</summary>
    protected void DestroyAndRespawn(float destroyDelay, float respawnDelay, ISpawnArea? area, Vector3 home, Action restore)
    {
        if (!IsServer)
            return;

        // The area or the map does the waiting, because this object is gone or inactive in the meantime.
        if (area.Exists())
            area.Spawn(destroyDelay + respawnDelay);
        else if (Manager.Assets.ContainsSceneObject(ObjectId))
            Manager.Assets.StartMapRoutine(RespawnRoutine());
        NetworkDestroy(destroyDelay);

        IEnumerator<Wait> RespawnRoutine()
        {
            yield return Wait.RealSeconds(destroyDelay + respawnDelay);
            restore();
            Manager.Assets.NetworkSpawnScene(ObjectId, home, GamePlane.RandomFacing(GameRandom.Spawning));
        }
    }

    protected void NetFuncCombatAmount(byte combatAmountType, int amount)
    {
        var type = (CombatAmountType)combatAmountType;
        spawningCombatTexts.Enqueue((type, amount));
        if (type is CombatAmountType.NormalDamage or CombatAmountType.CriticalDamage or CombatAmountType.BlockedDamage)
            model?.PlayEffects(pendingHitEffects);
    }

    protected override void EntityLateUpdate()
    {
        base.EntityLateUpdate();
        if (spawningCombatTexts.Count == 0 || !UISceneGameplay.Singleton.Exists())
            return;
        if (Time.Scaled - lastSpawnCombatTextTime < CombatTextInterval - CombatTextTolerance)
            return;
        lastSpawnCombatTextTime = Time.Scaled;
        var (type, amount) = spawningCombatTexts.Dequeue();
        UISceneGameplay.Singleton.SpawnCombatText(CombatTextTransform, type, amount);
    }
}
