using System.Collections.Concurrent;

namespace Corvanta;

/// <summary>A short-lived number over a character: damage taken, or something recovered.</summary>
public class UICombatText : Component
{
    /// <summary>A fight shows the same few hundred numbers again and again, each of which would be a new string.</summary>
    private const int MostRememberedTexts = 4096;

    private static readonly ConcurrentDictionary<(string Format, bool HasSign, int Amount), string> texts = [];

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
            if (texts.Count >= MostRememberedTexts)
                texts.Clear();
            CacheText.text = texts.GetOrAdd((format, showPositiveSign && value > 0, value), static shown =>
                string.Format(shown.Format, (shown.HasSign ? "+" : "") + Numbers.Format(shown.Amount)));
        }
    }

    /// <summary>The game time at which the number appeared. A number taken from a pool appears anew each time.</summary>
    public float ShownAt { get; private set; }

    /// <summary>Shows the amount over the target, on a number that is inactive until now, such as one from a pool.</summary>
    public void Show(Transform following, int amount)
    {
        CacheObjectFollower.TargetObject = following;
        Amount = amount;
        ShownAt = Time.Scaled;
        SceneObject.SetActive(true);
    }

    protected override void OnCreate() => ShownAt = Time.Scaled;

    protected override void OnUpdate()
    {
        if (Time.Scaled - ShownAt >= lifeTime)
            SceneObject.PutAway();
    }
}
