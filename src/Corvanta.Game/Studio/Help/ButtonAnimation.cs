namespace Corvanta;

/// <summary>Gives a button a click animation that cannot be restarted while it runs.</summary>
public class ButtonAnimation : Component
{
    public static readonly AnimatorParameter ClickTrigger = new("click");

    private const float Seconds = 0.5f;

    public Animator? _ani;
    public bool isClicking;

    public void OnClick()
    {
        if (isClicking)
            return;

        _ani?.SetTrigger(ClickTrigger);
        isClicking = true;
        After(Seconds, Clicked);
    }

    public void Clicked()
    {
        CancelTimers(Clicked);
        isClicking = false;
    }
}
