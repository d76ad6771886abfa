namespace Corvanta;

/// <summary>The timed bundle of recoveries, bonuses and bans that a skill or a potion puts on a character.</summary>
public sealed record Buff
{
    public IncrementalFloat duration;
    public IncrementalInt recoveryHp;
    public IncrementalInt recoveryMp;
    public IncrementalInt recoveryStamina;
    public IncrementalInt recoveryFood;
    public IncrementalInt recoveryWater;
    public CharacterStatsIncremental increaseStats;
    public CharacterStatsIncremental increaseStatsRate;
    public AttributeIncremental[] increaseAttributes = [];
    public AttributeIncremental[] increaseAttributesRate = [];
    public ResistanceIncremental[] increaseResistances = [];
    public ArmorIncremental[] increaseArmors = [];

    /// <summary>Added to the bearer's attacks.</summary>
    public DamageIncremental[] increaseDamages = [];

    /// <summary>Dealt to the bearer, spread over the duration.</summary>
    public DamageIncremental[] damageOverTimes = [];

    public bool disallowMove;
    public bool disallowAttack;
    public bool disallowUseSkill;
    public bool disallowUseItem;
    public bool isHide;
    public bool muteFootstepSound;
    public GameEffect[] effects = [];

    /// <summary>What a definition without a buff answers. Shared, so never change it.</summary>
    public static Buff Empty { get; } = new();
}
