/*
 * Paints the opacity that BaseFade moves onto an image built on first use, which happens at
 * creation because OnCreate calls ShowAlpha.
 */
namespace Corvanta;

/// <summary>A black veil over the whole screen.</summary>
public class SimpleFade : BaseFade
{
    private Image Veil => field ??= CreateVeil();

    protected override void ShowAlpha() => Veil.Color = Color.Black.WithAlpha(Alpha);

    private Image CreateVeil()
    {
        // Drawn above lower sort orders, yet clicks pass through.
        var canvas = SceneObject.AddChild("Fade").Add<Canvas>(canvas => canvas.SortOrder = int.MaxValue);
        var veil = canvas.SceneObject.AddChild("Veil").Add<Image>(image => image.RaycastTarget = false);
        veil.Rect.Stretch();
        return veil;
    }
}
