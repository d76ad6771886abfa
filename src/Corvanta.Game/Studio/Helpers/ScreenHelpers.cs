namespace Corvanta;

/// <summary>Shows the picture of the language that is current when it starts.</summary>
public class ImageLang : Component
{
    public Image imageImage = null!;
    public Sprite? spriteChinese;
    public Sprite? spriteArabic;
    public Sprite? spriteEnglish;

    protected override void OnStart() => imageImage.Sprite = LanguageManager.CurrentLanguageKey switch
    {
        LanguageManager.Arabic => spriteArabic,
        LanguageManager.English => spriteEnglish,
        LanguageManager.Chinese => spriteChinese,
        _ => imageImage.Sprite,
    };
}

/// <summary>Makes its rectangle as wide as another when it starts.</summary>
public class CanvasWidth : Component
{
    public RectTransform canvas = null!;

    protected override void OnStart()
    {
        Canvas.ForceLayout();
        var own = (RectTransform)Transform;
        own.SizeDelta = own.Size with { X = canvas.Size.X };
    }
}

/// <summary>Makes the opacity group on its object swell and fade.</summary>
public class MoonFlash : Component
{
    public OpacityGroup moonCanvasGroup = null!;

    /// <summary>Opacity a second.</summary>
    public float flashSpeed = 0.2f;

    public float maxAlpha = 0.6f;
    public float minAlpha = 0.05f;

    /// <summary>Whether it is swelling.</summary>
    public bool isOn = true;

    protected override void OnStart() => moonCanvasGroup = GetOrAdd<OpacityGroup>();

    protected override void OnUpdate()
    {
        if (isOn && moonCanvasGroup.Alpha < maxAlpha)
        {
            moonCanvasGroup.Alpha += flashSpeed * Time.Delta;
            return;
        }

        moonCanvasGroup.Alpha -= flashSpeed * Time.Delta;
        isOn = moonCanvasGroup.Alpha < minAlpha;
    }
}
