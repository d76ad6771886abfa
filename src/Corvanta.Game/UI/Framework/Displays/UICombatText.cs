namespace Corvanta;

/// <summary>A short-lived number over a character: damage taken, or something recovered.</summary>
public class UICombatText : Component
{
    public float lifeTime = 2;

    /// <summary>A format string itself, not the key of one.</summary>
    public string format = "{0}";
    public bool showPositiveSign;

    public UIFollowWorldObject CacheObjectFollower => field ??= GetOrAdd<UIFollowWorldObject>();

    public TextWrapper CacheText => field ??= GetOrAdd<TextWrapper>();

    public int Amount
    {
        get;
        set
        {
            field = value;
            var sign = showPositiveSign && value > 0 ? "+" : "";
            CacheText.text = string.Format(format, sign + Numbers.Format(value));
        }
    }

    protected override void OnCreate() => SceneObject.Destroy(lifeTime);
}
