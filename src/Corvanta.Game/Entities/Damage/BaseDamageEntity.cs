/*
 * Setup stores an attack's data, and ApplyDamageTo lands it as a Blow on each target that may be
 * hit. The damage map is held from Setup until the next Setup, LetGoOfDamage or OnDestroy.
 */
namespace Corvanta;

/// <summary>Carries one attack's damage to whatever it touches.</summary>
public abstract class BaseDamageEntity : LocalEntity
{
    /// <summary>Raised when the object is removed.</summary>
    public Action? onDestroy;

    protected IGameEntity? attacker;
    protected CharacterItem? weapon;
    protected Dictionary<DamageElement, MinMaxFloat> damageAmounts = [];
    protected BaseSkill? skill;
    protected short skillLevel;

    /// <summary>
    /// Keeps holds and releases paired: the initial empty map was never held, and a repeated
    /// release does nothing.
    /// </summary>
    private bool holdsDamageAmounts;

    public virtual void Setup(IGameEntity? attacker, CharacterItem? weapon, Dictionary<DamageElement, MinMaxFloat> damageAmounts,
        BaseSkill? skill, short skillLevel)
    {
        // Must precede the assignment, since it releases whatever map the field refers to;
        // afterwards the old map would stay held.
        LetGoOfDamage();
        (this.attacker, this.weapon, this.damageAmounts, this.skill, this.skillLevel) =
            (attacker, weapon, damageAmounts, skill, skillLevel);
        SharedDamage.Hold(damageAmounts);
        holdsDamageAmounts = true;
    }

    public virtual void ApplyDamageTo(IDamageableEntity? target)
    {
        if (target.CanBeHitBy(attacker))
            new Blow(attacker.OrNull(), weapon, damageAmounts, skill, skillLevel).LandOn(target);
    }

    /// <summary>
    /// An override must call this, or the hold is not released and onDestroy stays silent.
    /// </summary>
    protected override void OnDestroy()
    {
        LetGoOfDamage();
        onDestroy?.Invoke();
    }

    /// <summary>Ends this entity's hold on the attack's damage, which it deals no more.</summary>
    protected void LetGoOfDamage()
    {
        if (holdsDamageAmounts)
            SharedDamage.Release(damageAmounts);
        holdsDamageAmounts = false;
    }
}
