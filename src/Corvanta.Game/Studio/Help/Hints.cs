namespace Corvanta;

/// <summary>A button of the gameplay screen that shows itself to draw the eye, until it is pressed.</summary>
public abstract class BaseButtonHint : Component
{
    public static readonly AnimatorParameter ShowTrigger = new("level");

    public Animator? _ani;

    public virtual void LevelTip()
    {
        SceneObject.SetActive(true);
        _ani?.SetTrigger(ShowTrigger);
    }

    public void OnClick() => SceneObject.SetActive(false);

    protected override void OnStart() => SceneObject.SetActive(false);

    /// <summary>
    /// A hint says something about the hero, so it goes when that stops being true, whether or not it was pressed: it only
    /// updates while shown, which is the only time that matters.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!IsStillTrue())
            OnClick();
    }

    protected abstract bool IsStillTrue();
}

/// <summary>Shown when the hero gains a level, for as long as he has points to spend.</summary>
public class ButtonAnimationUpLevel : BaseButtonHint
{
    /// <summary>The points of a new level may arrive a moment after the news of it.</summary>
    private const float GraceSeconds = 1;

    public static ButtonAnimationUpLevel? instance;

    private float shownAt;

    public override void LevelTip()
    {
        shownAt = Time.Unscaled;
        base.LevelTip();
    }

    private static bool HasPointsToSpend =>
        BasePlayerCharacterController.OwningCharacter.OrNull() is { } hero && (hero.StatPoint > 0 || hero.SkillPoint > 0);

    protected override bool IsStillTrue() => Time.Unscaled - shownAt < GraceSeconds || HasPointsToSpend;

    protected override void OnStart()
    {
        instance = this;
        base.OnStart();

        // A hero who comes back with points left from an earlier game is told so, as when he gained them; a guest's points
        // may take a moment to arrive.
        After(GraceSeconds, () =>
        {
            if (HasPointsToSpend && !SceneObject.ActiveSelf)
                LevelTip();
        });
    }
}

/// <summary>Shown again and again while a quest is ready to be handed in.</summary>
public class ButtonAnimationQuestOK : BaseButtonHint
{
    private const float CheckSeconds = 5;

    public static ButtonAnimationQuestOK? instance;

    public BasePlayerCharacterEntity? owningCharacter;
    public float timeDelay = CheckSeconds;

    public void Timer()
    {
        if (IsStillTrue())
            SceneObject.SetActive(true);
    }

    protected override bool IsStillTrue() => owningCharacter.OrNull() is { QuestsOK: true };

    protected override void OnStart()
    {
        instance = this;
        base.OnStart();
        owningCharacter = BasePlayerCharacterController.OwningCharacter;
        Every(CheckSeconds, CheckSeconds, Timer);
    }
}
