namespace Corvanta;

/// <summary>The kind of action that an attack, skill or reload call asks a model to play.</summary>
public enum AnimActionType : byte
{
    None,
    Generic,
    AttackRightHand,
    AttackLeftHand,
    SkillRightHand,
    SkillLeftHand,
    ReloadRightHand,
    ReloadLeftHand,
}
