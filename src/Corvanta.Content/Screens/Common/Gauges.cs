/*
 * Builds bars together with the UIGageValue that drives them, handed out for a window to keep.
 */
namespace Corvanta.Content;

/// <summary>The bars that show an amount against its maximum.</summary>
internal static class Gauges
{
    public static Node Plain(out UIGageValue? gauge, Color color, float height)
    {
        gauge = new UIGageValue();
        return Ui.Bar(out gauge.imageGage, color).Height(height);
    }

    /// <summary>
    /// Plain runs first and creates the gauge, so its text field can be filled here.
    /// </summary>
    public static Node WithFigures(out UIGageValue? gauge, Color color, float height = 16) =>
        Plain(out gauge, color, height).Add(Ui.BarLabel(out gauge!.textValue));
}
