/*
 * Passes health, damage and effect calls on to the entity in Owner, so the part holds no hit
 * points itself. Because ObjectId is the owner's too, an area that tracks occupants by id lists
 * several parts of one entity once.
 */
namespace Corvanta;

/// <summary>A collider of its own through which an entity is hit; it answers for that entity.</summary>
public abstract class DamageableEntityPart : Component, IDamageableEntity
{
    public SceneObject gameObject => SceneObject;
    public Transform transform => Transform;
    public BaseGameEntity Entity => Owner;
    public uint ObjectId => Owner.ObjectId;
    public Transform OpponentAimTransform => Owner.OpponentAimTransform;

    public int CurrentHp
    {
        get => Owner.CurrentHp;
        set => Owner.CurrentHp = value;
    }

    /// <summary>
    /// Read at every forwarded call without a null check, so it must be available before anything
    /// touches the part.
    /// </summary>
    protected abstract DamageableEntity Owner { get; }

    public bool IsDead() => Owner.IsDead();

    public bool CanReceiveDamageFrom(IGameEntity? attacker) => Owner.CanReceiveDamageFrom(attacker);

    public void PlayHitEffects(IEnumerable<DamageElement> damageElements, BaseSkill? skill) =>
        Owner.PlayHitEffects(damageElements, skill);

    public virtual void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel) =>
        Owner.ReceiveDamage(attacker, weapon, damageAmounts, skill, skillLevel);
}
