namespace Corvanta;

/// <summary>How a weapon, a monster or a skill delivers its damage.</summary>
public class DamageInfo
{
    /// <summary>How closely a ranged attacker has to face its target, in degrees.</summary>
    private const float RangedFov = 10;

    public DamageType damageType;
    public bool hitOnlySelectedTarget;
    public float hitDistance;
    public float hitFov;
    public float missileDistance;
    public float missileSpeed;
    public MissileDamageEntity? missileDamageEntity;

    /// <summary>What is seen flying when the damage is a ray.</summary>
    public ProjectileEffect? projectileEffect;

    public float GetDistance() => damageType switch
    {
        DamageType.Melee => hitDistance,
        DamageType.Missile or DamageType.Raycast => missileDistance,
        _ => 0,
    };

    public float GetFov() => damageType switch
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
