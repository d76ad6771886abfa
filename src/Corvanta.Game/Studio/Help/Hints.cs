namespace Corvanta;

/// <summary>A button of the gameplay screen that shows itself to draw the eye, until it is pressed.</summary>
public abstract class BaseButtonHint : Component
{
    public static readonly AnimatorParameter ShowTrigger = new("level");

    public Animator? _ani;

    public void LevelTip()
    {
        SceneObject.SetActive(true);
        _ani?.SetTrigger(ShowTrigger);
    }

    public void OnClick() => SceneObject.SetActive(false);

    protected override void OnStart() => SceneObject.SetActive(false);
}

/// <summary>Shown when the hero gains a level.</summary>
public class ButtonAnimationUpLevel : BaseButtonHint
{
    public static ButtonAnimationUpLevel? instance;

    protected override void OnStart()
    {
        instance = this;
        base.OnStart();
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
        if (owningCharacter.OrNull() is { QuestsOK: true })
            SceneObject.SetActive(true);
    }

    protected override void OnStart()
    {
        instance = this;
        base.OnStart();
        owningCharacter = BasePlayerCharacterController.OwningCharacter;
        Every(CheckSeconds, CheckSeconds, Timer);
    }
}
