namespace Corvanta;

/// <summary>A kind of damage, by which resistances and armors are counted.</summary>
public class DamageElement : BaseGameData
{
    /// <summary>The highest resistance that counts, as a fraction.</summary>
    public float maxResistanceAmount;

    /// <summary>The older form of <see cref="damageHitEffects"/>.</summary>
    public GameEffectCollection? hitEffects;

    public GameEffect[] damageHitEffects = [];

    public float GetDamageReducedByResistance(BaseCharacterEntity damageReceiver, float damageAmount) =>
        GameInstance.Singleton.GameplayRule.GetDamageReducedByResistance(damageReceiver, damageAmount, this);

    public GameEffect[] GetDamageHitEffects() => damageHitEffects;

    public override bool Validate() => GameDataMigration.MigrateEffects(ref hitEffects, ref damageHitEffects);
}
