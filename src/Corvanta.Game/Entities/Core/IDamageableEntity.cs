namespace Corvanta;

/// <summary>Something an attack can land on.</summary>
public interface IDamageableEntity : IGameEntity
{
    int CurrentHp { get; set; }

    /// <summary>The point that attackers aim at.</summary>
    Transform OpponentAimTransform { get; }

    bool IsDead();

    void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon, Dictionary<DamageElement, MinMaxFloat> damageAmounts,
        BaseSkill? skill, short skillLevel);

    bool CanReceiveDamageFrom(IGameEntity? attacker);

    /// <summary>Chooses the effects to show when the server reports the damage of this hit.</summary>
    void PlayHitEffects(IEnumerable<DamageElement> damageElements, BaseSkill? skill);
}
