namespace Corvanta;

public interface IWeaponAnims
{
    WeaponType? Data { get; }
}

/// <summary>Movement clips together with each hand's attacks and reload.</summary>
public abstract record HandAnimations : MovementClips
{
    /// <summary>Unset falls back to the model's defaults; empty means that this hand has no attack.</summary>
    public ActionAnimation[]? rightHandAttackAnimations;

    /// <inheritdoc cref="rightHandAttackAnimations"/>
    public ActionAnimation[]? leftHandAttackAnimations;

    public ActionAnimation rightHandReloadAnimation;
    public ActionAnimation leftHandReloadAnimation;
}

/// <summary>What a 3D model plays while it holds one type of weapon. Each unset clip falls back on its own.</summary>
public sealed record WeaponAnimations : HandAnimations, IWeaponAnims
{
    public WeaponType? weaponType;

    public WeaponType? Data => weaponType;
}

/// <summary>What a 3D model plays where no weapon or skill entry applies.</summary>
public sealed record DefaultAnimations : HandAnimations
{
    public AnimationClip? skillCastClip;
    public ActionAnimation skillActivateAnimation;
}
