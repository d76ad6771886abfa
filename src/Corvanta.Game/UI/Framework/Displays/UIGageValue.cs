namespace Corvanta;

/// <summary>Shows an amount against its maximum on any of a text, a filled image, a slider and a bar.</summary>
public class UIGageValue
{
    public enum DisplayType
    {
        CurrentByMax,
        Percentage,
    }

    public DisplayType displayType;
    public TextWrapper? textValue;
    public Image? imageGage;
    public Slider? sliderGage;
    public ProgressBar? uiUnitFrameBar;
    public UILocaleKeySetting formatCurrentByMax = new(UIFormatKeys.UI_FORMAT_SIMPLE_MIN_BY_MAX);
    public string formatCurrentAmount = "N0";
    public string formatMaxAmount = "N0";
    public UILocaleKeySetting formatPercentage = new(UIFormatKeys.UI_FORMAT_SIMPLE_PERCENTAGE);
    public string formatPercentageAmount = "N0";

    private ShownValue<(float, float, DisplayType)> shown;

    /// <summary>The last amount over its maximum, unclamped; 1 when the maximum is 0.</summary>
    public float rate { get; private set; }

    /// <summary>For authoring: folds a separate gauge text and image into a gauge. False when there are neither.</summary>
    public static bool Migrate(ref UIGageValue? target, ref TextWrapper? oldText, ref Image? oldGage)
    {
        if (oldText is null && oldGage is null)
            return false;

        target = new UIGageValue { textValue = oldText, imageGage = oldGage };
        oldText = null;
        oldGage = null;
        return true;
    }

    public void Update(float current, float max)
    {
        rate = max == 0 ? 1 : current / max;
        if (textValue is not null && shown.Changed((current, max, displayType)))
        {
            textValue.text = displayType == DisplayType.CurrentByMax
                ? formatCurrentByMax.Format(Numbers.Format(current, formatCurrentAmount), Numbers.Format(max, formatMaxAmount))
                : formatPercentage.Format(Numbers.Format(rate * 100, formatPercentageAmount));
        }
        imageGage?.FillAmount = rate;
        sliderGage?.Value = rate;
        uiUnitFrameBar?.Max = (int)max;
        uiUnitFrameBar?.Value = (int)current;
    }
}
