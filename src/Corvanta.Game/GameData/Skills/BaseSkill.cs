namespace Corvanta;

/// <summary>Something a character learns by level and uses: its cost, its timing and what it does.</summary>
public abstract partial class BaseSkill : BaseGameData
{
    protected const float AllAround = 360;

    /// <summary>Zero or less means no limit.</summary>
    public short maxLevel = 1;

    public float moveSpeedRateWhileUsingSkill;

    /// <summary>The older form of <see cref="skillCastEffects"/>.</summary>
    public GameEffectCollection? castEffects;

    public GameEffect[] skillCastEffects = [];
    public IncrementalFloat castDuration;
    public bool canBeInterruptedWhileCasting;

    /// <summary>The older form of <see cref="damageHitEffects"/>.</summary>
    public GameEffectCollection? hitEffects;

    public GameEffect[] damageHitEffects = [];

    /// <summary>Empty means any weapon.</summary>
    public WeaponType[] availableWeapons = [];

    public IncrementalInt consumeMp;
    public IncrementalFloat coolDownDuration;
    public SkillRequirement requirement = new();

    public Dictionary<Attribute, float> CacheRequireAttributeAmounts =>
        field ??= GameDataHelpers.CombineAttributes(requirement.attributeAmounts, null, 1);

    public Dictionary<BaseSkill, short> CacheRequireSkillLevels =>
        field ??= GameDataHelpers.CombineSkills(requirement.skillLevels, null);

    // Not cached: the titles follow the language, which can change between games.
    public string AvailableWeaponsText => string.Join('/', availableWeapons.Select(weaponType => weaponType.Title));

    public abstract SkillType GetSkillType();
    public abstract bool IsAttack();
    public abstract bool IsBuff();
    public abstract bool IsDebuff();
    public abstract float GetCastDistance(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand);
    public abstract float GetCastFov(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand);

    public virtual KeyValuePair<DamageElement?, MinMaxFloat> GetBaseAttackDamageAmount(
        ICharacterData skillUser, short skillLevel, bool isLeftHand) => default;

    public virtual Dictionary<DamageElement, float> GetAttackWeaponDamageInflictions(
        ICharacterData skillUser, short skillLevel) => [];

    public virtual Dictionary<DamageElement, MinMaxFloat> GetAttackAdditionalDamageAmounts(
        ICharacterData skillUser, short skillLevel) => [];

    public virtual bool RequiredTarget() => false;
    public virtual bool IsIncreaseAttackDamageAmountsWithBuffs(ICharacterData skillUser, short skillLevel) => false;
    public virtual bool HasCustomAimControls() => false;

    /// <summary>Moves the skill's aim for this frame and returns the point aimed at.</summary>
    public virtual Vector3? UpdateAimControls(Vector2 aimAxes, short skillLevel) => null;

    public virtual void FinishAimControls()
    {
    }

    public virtual Buff GetBuff() => Buff.Empty;
    public virtual Buff GetDebuff() => Buff.Empty;
    public virtual SkillSummon GetSummon() => SkillSummon.Empty;
    public virtual SkillMount GetMount() => default;
    public virtual ItemCraft GetItemCraft() => ItemCraft.Empty;

    /// <summary>Does the skill's work. Runs on every peer, at each hit time of the skill's animation.</summary>
    public abstract void ApplySkill(
        BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition);

    /// <summary>Lets a learned skill take over a hit of a plain attack; true when it did.</summary>
    public virtual bool OnAttack(
        BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition) => false;

    public float GetCastDuration(short skillLevel) => castDuration.GetAmount(skillLevel);
    public int GetConsumeMp(short level) => consumeMp.GetAmount(level);
    public float GetCoolDownDuration(short level) => Math.Max(coolDownDuration.GetAmount(level), 0);

    /// <summary>The character level needed to learn the level after <paramref name="level"/>.</summary>
    public short GetRequireCharacterLevel(short level) => requirement.characterLevel.GetAmount((short)(level + 1));

    /// <summary>What <see cref="AttackPartsOf"/> found for each level, read and never changed.</summary>
    private readonly Dictionary<short, (Dictionary<DamageElement, float>, Dictionary<DamageElement, MinMaxFloat>)>
        attackPartsByLevel = [];

    public GameEffect[] GetSkillCastEffect() => skillCastEffects;
    public GameEffect[] GetDamageHitEffects() => damageHitEffects;

    /// <summary>The damage of a use of the skill, in <paramref name="into"/> when given, an empty map, else in a new one.</summary>
    public Dictionary<DamageElement, MinMaxFloat> GetAttackDamages(ICharacterData skillUser, short skillLevel, bool isLeftHand,
        Dictionary<DamageElement, MinMaxFloat>? into = null)
    {
        if (!IsAttack())
            return into ?? [];

        var damages = GameDataHelpers.CombineDamages(into, GetBaseAttackDamageAmount(skillUser, skillLevel, isLeftHand));
        var (inflictions, additional) = AttackPartsOf(skillUser, skillLevel);
        if (inflictions.Count > 0)
        {
            var weaponDamage = skillUser.GetWeaponDamage(ref isLeftHand).Value;
            foreach (var (element, rate) in inflictions)
                GameDataHelpers.CombineDamages(damages, KeyValuePair.Create((DamageElement?)element, weaponDamage * rate));
        }

        GameDataHelpers.CombineDamages(damages, additional);
        if (IsIncreaseAttackDamageAmountsWithBuffs(skillUser, skillLevel))
            GameDataHelpers.CombineDamages(damages, skillUser.GetCaches().IncreaseDamages);
        return damages;
    }

    /// <summary>Whether the weapon's share and the additional damage depend on the level alone, so each level's can be kept.</summary>
    protected virtual bool AttackPartsFollowLevel => false;

    private (Dictionary<DamageElement, float> Inflictions, Dictionary<DamageElement, MinMaxFloat> Additional) AttackPartsOf(
        ICharacterData skillUser, short skillLevel)
    {
        if (AttackPartsFollowLevel && attackPartsByLevel.TryGetValue(skillLevel, out var kept))
            return kept;
        var parts = (GetAttackWeaponDamageInflictions(skillUser, skillLevel), GetAttackAdditionalDamageAmounts(skillUser, skillLevel));
        if (AttackPartsFollowLevel)
            attackPartsByLevel[skillLevel] = parts;
        return parts;
    }

    public override bool Validate() =>
        GameDataMigration.MigrateEffects(ref castEffects, ref skillCastEffects)
        | GameDataMigration.MigrateEffects(ref hitEffects, ref damageHitEffects);

    public override void PrepareRelatesData() => GameInstance.AddWeaponTypes(availableWeapons);
}

public enum SkillType : byte
{
    Active,
    Passive,
    CraftItem,
}
