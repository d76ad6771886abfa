namespace Corvanta.Testing;

/// <summary>The default rule with its chances fixed, and without regeneration or hunger until a test asks for them.</summary>
public sealed class SteadyRule : SimpleGameplayRule
{
    public SteadyRule() =>
        hpRecoveryRatePerSeconds = mpRecoveryRatePerSeconds = foodDecreasePerSeconds = waterDecreasePerSeconds = 0;

    public bool Hits { get; set; } = true;
    public bool IsCritical { get; set; }
    public bool IsBlocked { get; set; }

    public override float GetHitChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver) => Chance(Hits);

    public override float GetCriticalChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver) =>
        Chance(IsCritical);

    public override float GetBlockChance(BaseCharacterEntity attacker, BaseCharacterEntity damageReceiver) => Chance(IsBlocked);

    // A draw can be exactly 0, so "never" lies below that.
    private static float Chance(bool isSure) => isSure ? 1 : -1;
}
