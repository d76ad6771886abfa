namespace Corvanta;

/// <summary>What a number floating over an entity stands for.</summary>
public enum CombatAmountType : byte
{
    Miss,
    NormalDamage,
    CriticalDamage,
    BlockedDamage,
    HpRecovery,
    MpRecovery,
    StaminaRecovery,
    FoodRecovery,
    WaterRecovery,
}
