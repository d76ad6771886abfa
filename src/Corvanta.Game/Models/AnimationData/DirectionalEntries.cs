namespace Corvanta;

/// <summary>What a 2D model plays with one type of weapon. An entry wins over the defaults even where it is unset.</summary>
public abstract class DirectionalWeaponAnimations<TClip> : IWeaponAnims where TClip : class
{
    public WeaponType? weaponType;
    public DirectionalAction<TClip>? rightHandAttackAnimation;
    public DirectionalAction<TClip>? leftHandAttackAnimation;
    public DirectionalAction<TClip>? rightHandReloadAnimation;
    public DirectionalAction<TClip>? leftHandReloadAnimation;

    public WeaponType? Data => weaponType;
}

/// <summary>What a 2D model plays for one skill.</summary>
public abstract class DirectionalSkillAnimations<TClip> : ISkillAnims where TClip : class
{
    public BaseSkill? skill;
    public DirectionalAnimation<TClip>? castAnimation;
    public SkillActivateAnimationType activateAnimationType;
    public DirectionalAction<TClip>? activateAnimation;

    public BaseSkill? Data => skill;

    SkillActivateAnimationType ISkillAnims.ActivateAnimationType => activateAnimationType;
}

public sealed class WeaponAnimations2D : DirectionalWeaponAnimations<AnimationClip2D>;

public sealed class SkillAnimations2D : DirectionalSkillAnimations<AnimationClip2D>;

public sealed class AnimatorWeaponAnimations2D : DirectionalWeaponAnimations<AnimationClip>;

public sealed class AnimatorSkillAnimations2D : DirectionalSkillAnimations<AnimationClip>;
