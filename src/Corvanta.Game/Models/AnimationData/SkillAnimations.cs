namespace Corvanta;

public enum SkillActivateAnimationType
{
    UseActivateAnimation,
    UseAttackAnimation,
}

public interface ISkillAnims
{
    BaseSkill? Data { get; }

    SkillActivateAnimationType ActivateAnimationType { get; }
}

/// <summary>What a 3D model plays for one skill.</summary>
public sealed record SkillAnimations : ISkillAnims
{
    public BaseSkill? skill;

    /// <summary>Looped while the skill is being cast.</summary>
    public AnimationClip? castClip;

    public SkillActivateAnimationType activateAnimationType;
    public ActionAnimation activateAnimation;

    public BaseSkill? Data => skill;

    SkillActivateAnimationType ISkillAnims.ActivateAnimationType => activateAnimationType;
}
