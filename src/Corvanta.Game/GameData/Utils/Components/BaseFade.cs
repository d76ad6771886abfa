namespace Corvanta;

/// <summary>Moves an opacity, which starts at 1, toward 1 when fading in and toward 0 when fading out.</summary>
public abstract class BaseFade : Component
{
    public FadeState currentFadeState;

    /// <summary>Opacity per second.</summary>
    public float fadeSpeed = 0.2f;

    public float Alpha { get; private set; } = 1;

    public void FadeIn() => currentFadeState = FadeState.FadeIn;

    public void FadeOut() => currentFadeState = FadeState.FadeOut;

    protected abstract void ShowAlpha();

    protected override void OnCreate() => ShowAlpha();

    protected override void OnUpdate()
    {
        float goal = currentFadeState == FadeState.FadeIn ? 1 : 0;
        if (currentFadeState == FadeState.None || Alpha == goal)
            return;

        Alpha = Maths.MoveTowards(Alpha, goal, fadeSpeed * Time.Delta);
        ShowAlpha();
    }
}

public enum FadeState
{
    None,
    FadeIn,
    FadeOut,
}
