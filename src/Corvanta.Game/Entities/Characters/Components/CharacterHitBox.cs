namespace Corvanta;

/// <summary>A part of a character, such as its head, that takes damage at a rate of its own.</summary>
public class CharacterHitBox : DamageableEntityPart
{
    /// <summary>The character this belongs to; the nearest one above it when not set.</summary>
    public BaseCharacterEntity? characterEntity;

    public float damageRate = 1;

    protected override BaseCharacterEntity Owner => characterEntity ??= GetInParent<BaseCharacterEntity>()
        ?? throw new InvalidOperationException($"The hit box \"{SceneObject.Name}\" belongs to no character.");

    public override void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel)
    {
        // A copy, because the attack's other targets share the map.
        var scaled = damageAmounts.ToDictionary(entry => entry.Key, entry => entry.Value * damageRate);
        Owner.ReceiveDamageFunction(attacker, weapon, scaled, skill, skillLevel);
    }
}
