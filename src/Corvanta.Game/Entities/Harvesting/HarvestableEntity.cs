/*
 * Damage to a tree, rock or vein is worked out here from the tool and turned into items and
 * experience. On the server, ReceiveDamage asks Harvest for the damage of the hit, which also pays
 * the yield, and then takes it off the health. At zero health it calls every peer to raise
 * onHarvestableDestroy and starts the removal and return. InitStats fills the health again and is
 * also the callback handed to that return.
 */
namespace Corvanta;

/// <summary>A tree, rock or vein: hitting it with the right tool yields items and experience until it is used up.</summary>
public class HarvestableEntity : DamageableEntity
{
    public int maxHp = 100;
    public Harvestable? harvestable;
    public HarvestableCollectType collectType;

    /// <summary>The free room that its spawn area looks for.</summary>
    public float colliderDetectionRadius = 2;

    /// <summary>The older name of <see cref="destroyDelay"/>, which it replaces while above 0.</summary>
    public float destroyHideDelay = 2;

    public float destroyDelay = 2;
    public float destroyRespawnDelay = 5;

    /// <summary>Raised on every peer when it is used up.</summary>
    public Action? onHarvestableDestroy;

    /// <summary>
    /// Null for a harvestable that no area spawned; InitStats then takes its current place as its
    /// spawn position.
    /// </summary>
    public HarvestableSpawnArea? spawnArea;
    public Vector3 spawnPosition;

    public override int MaxHp => maxHp;

    /// <summary>Fixed by the definition.</summary>
    public override string Title { get => harvestable?.Title ?? LanguageManager.GetUnknowTitle(); set { } }

    public override void OnSetup()
    {
        base.OnSetup();
        RegisterNetFunction(NetFuncOnHarvestableDestroy, CallDirection.ServerToClients);
        InitStats();
    }

    public void SetSpawnArea(HarvestableSpawnArea spawnArea, Vector3 spawnPosition) =>
        (this.spawnArea, this.spawnPosition) = (spawnArea, spawnPosition);

    public void InitStats()
    {
        if (!IsServer)
            return;
        // Without an area nobody else sets the position, so it is read from the transform; with
        // one, the value from SetSpawnArea is kept.
        if (spawnArea is null)
            spawnPosition = Transform.Position;
        CurrentHp = maxHp;
    }

    /// <summary>
    /// Takes a hit on the server only. A hit without a weapon is ignored altogether, while one with
    /// the wrong tool goes through with damage 0. The yield is paid for the full damage, even where
    /// less health was left.
    /// </summary>
    public override void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel)
    {
        if (!IsServer || IsDead() || weapon is null)
            return;
        base.ReceiveDamage(attacker, weapon, damageAmounts, skill, skillLevel);
        var damage = Harvest(attacker.AsCharacter(), weapon);
        CurrentHp -= damage;
        ReceivedDamage(attacker, CombatAmountType.NormalDamage, damage);
        if (!IsDead())
            return;
        // The last hit may take the health below zero, for example 5 - 18 = -13, so it is set to 0
        // before the peers are told.
        CurrentHp = 0;
        CallNetFunction(NetFuncOnHarvestableDestroy, FunctionReceivers.All);
        DestroyAndRespawn();
    }

    public override void ReceivedDamage(IGameEntity? attacker, CombatAmountType combatAmountType, int damage)
    {
        base.ReceivedDamage(attacker, combatAmountType, damage);
        if (attacker.AsCharacter() is { } character)
            gameplayRule.OnHarvestableReceivedDamage(character, this, combatAmountType, damage);
    }

    public void DestroyAndRespawn() => DestroyAndRespawn(destroyDelay, destroyRespawnDelay, spawnArea, spawnPosition, InitStats);

    protected void NetFuncOnHarvestableDestroy() => onHarvestableDestroy?.Invoke();

    protected override void EntityAwake()
    {
        base.EntityAwake();
        SceneObject.Tag = gameInstance.harvestableTag;
        SceneObject.Layer = gameInstance.harvestableLayer;
        // The default of 2 counts as set: a destroyDelay of 4 beside it becomes 2, and only a
        // destroyHideDelay of 0 or less leaves destroyDelay alone. The -1 marks the value as
        // already moved.
        if (destroyHideDelay > 0)
            (destroyDelay, destroyHideDelay) = (destroyHideDelay, -1);
    }

    protected override void EntityStart()
    {
        base.EntityStart();
        InitStats();
    }

    /// <summary>Hands out what one hit yields, and answers its damage: 0 with the wrong tool.</summary>
    private int Harvest(BaseCharacterEntity? harvester, CharacterItem weapon)
    {
        if (harvestable is null || weapon.GetWeaponItem() is not { } tool
            || !harvestable.CacheHarvestEffectivenesses.TryGetValue(tool.WeaponType, out var effectiveness))
        {
            return 0;
        }

        // The cast drops the fraction: a roll of 12.5 at effectiveness 1.5 gives 18.75, so 18
        // damage.
        var damage = (int)(tool.harvestDamageAmount.GetAmount(weapon.level).Random(GameRandom.Combat) * effectiveness.damageEffectiveness);
        // A tool without valid yields has no picker, so its hit still damages and earns
        // experience. The amount is clamped before the cast, which could otherwise overflow, and
        // loses its fraction: 18 damage at 0.25 per damage is 4.5, so 4 items.
        if (harvestable.CacheHarvestItems.GetValueOrDefault(tool.WeaponType)?.TakeOne(GameRandom.Drops) is { item: { } item } yield)
            Give(harvester, item, (short)Math.Clamp(damage * yield.amountPerDamage, 0, short.MaxValue));
        harvester?.RewardExp(new Reward { exp = damage * harvestable.expPerDamage }, 1, RewardGivenType.Harvestable);
        return damage;
    }

    private void Give(BaseCharacterEntity? harvester, Item item, short amount)
    {
        // A weak hit can round down to nothing, as 3 damage at 0.25 per damage does, and must not
        // create an empty stack.
        if (amount == 0)
            return;
        var harvest = CharacterItem.Create(item, 1, amount);
        // IncreaseItems comes last because it changes the inventory; the checks before it must
        // have passed. If any part fails, the whole harvest goes to the ground instead.
        var isCollected = harvester is not null
            && collectType == HarvestableCollectType.CollectToInventory
            && !harvester.IncreasingItemsWillOverwhelming(item.DataId, amount)
            && harvester.IncreaseItems(harvest);
        if (!isCollected)
            ItemDropEntity.DropItem(this, harvest, null);
    }
}

/// <summary>Where a harvest goes.</summary>
public enum HarvestableCollectType
{
    /// <summary>
    /// Falls back to the ground when there is no harvester or the inventory cannot take the amount.
    /// </summary>
    CollectToInventory,
    DropToGround,
}
