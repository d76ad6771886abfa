namespace Corvanta;

/// <summary>The 3D kind that runs on a state machine.</summary>
public sealed class AnimatorCharacterModel : BaseRemakeCharacterModel
{
    /// <summary>A note for authors; nothing reads it.</summary>
    public AnimatorControllerType controllerType;

    /// <summary>When unset, the first on or below this object.</summary>
    public Animator? animator;

    public AnimatorController? animatorController;
    public int actionStateLayer;
    public int castSkillStateLayer;

    public enum AnimatorControllerType
    {
        Simple,
        Advance,
        Custom,
    }

    public AnimatorOverrides CacheAnimatorController => ((AnimatorDriver)Driver).Overrides;

    protected override IModelDriver CreateDriver() =>
        new AnimatorDriver(this, animator ??= GetInChildren<Animator>(), animatorController, SlotNames)
        {
            ActionLayer = actionStateLayer,
            CastLayer = castSkillStateLayer,
        };
}
