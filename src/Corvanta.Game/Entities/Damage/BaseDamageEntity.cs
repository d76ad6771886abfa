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

    public virtual void Setup(IGameEntity? attacker, CharacterItem? weapon, Dictionary<DamageElement, MinMaxFloat> damageAmounts,
        BaseSkill? skill, short skillLevel) =>
        (this.attacker, this.weapon, this.damageAmounts, this.skill, this.skillLevel) =
            (attacker, weapon, damageAmounts, skill, skillLevel);

    public virtual void ApplyDamageTo(IDamageableEntity? target)
    {
        if (target.CanBeHitBy(attacker))
            new Blow(attacker.OrNull(), weapon, damageAmounts, skill, skillLevel).LandOn(target);
    }

    protected override void OnDestroy() => onDestroy?.Invoke();
}
