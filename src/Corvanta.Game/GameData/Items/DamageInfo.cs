/*
 * Describes an attack and answers how far and how wide it reaches. The damage type decides which
 * fields count, so callers should use GetDistance and GetFov and not read the fields directly.
 */
namespace Corvanta;

/// <summary>How an attack reaches its target.</summary>
public struct DamageInfo
{
    private const float RangedFov = 10;

    public DamageType damageType;
    public bool hitOnlySelectedTarget;
    public float hitDistance;

    /// <summary>The width of a melee sweep, in degrees.</summary>
    public float hitFov;

    public float missileDistance;
    public float missileSpeed;
    public MissileDamageEntity? missileDamageEntity;
    public ProjectileEffect? projectileEffect;

    public readonly float GetDistance() => damageType switch
    {
        DamageType.Melee => hitDistance,
        DamageType.Missile or DamageType.Raycast => missileDistance,
        _ => 0,
    };

    /// <summary>
    /// Missiles and raycasts ignore hitFov: with hitFov at 90, a missile still gets 10. An
    /// undefined type gives 0.
    /// </summary>
    public readonly float GetFov() => damageType switch
    {
        DamageType.Melee => hitFov,
        DamageType.Missile or DamageType.Raycast => RangedFov,
        _ => 0,
    };
}

public enum DamageType : byte
{
    Melee,
    Missile,
    Raycast,
}
