/*
 * Setup stores who buffs and with which skill, and ApplyBuffTo later hands that to each target.
 */
namespace Corvanta;

/// <summary>Carries a skill's buff to the characters it touches.</summary>
public abstract class BaseBuffEntity : LocalEntity
{
    protected BaseCharacterEntity? buffApplier;
    protected BaseSkill? skill;
    protected short skillLevel;

    public virtual void Setup(BaseCharacterEntity? buffApplier, BaseSkill skill, short skillLevel) =>
        (this.buffApplier, this.skill, this.skillLevel) = (buffApplier, skill, skillLevel);

    /// <summary>
    /// Does nothing until Setup has given a skill; an applier that is gone is passed as null.
    /// </summary>
    public virtual void ApplyBuffTo(BaseCharacterEntity? target)
    {
        if (target.Exists() && skill is not null)
            target.ApplyBuff(skill.DataId, BuffType.SkillBuff, skillLevel, buffApplier.OrNull());
    }
}
