namespace Corvanta;

/// <summary>Fades the materials of its object and of that object's children.</summary>
public class SimpleFadeStandardMaterial : BaseFade
{
    private List<Renderer> CacheRenderers => field ??= FindRenderers();

    protected override void ShowAlpha()
    {
        foreach (var renderer in CacheRenderers)
        {
            foreach (var material in renderer.Materials)
            {
                material.Blend = Alpha < 1 ? BlendMode.Fade : BlendMode.Opaque;
                material.Color = material.Color.WithAlpha(Alpha);
            }
        }
    }

    private List<Renderer> FindRenderers()
    {
        var renderers = GetAllInChildren<Renderer>();
        // Materials may be shared with objects that are not fading.
        foreach (var renderer in renderers)
            renderer.Materials = [.. renderer.Materials.Select(material => material.Clone())];
        return renderers;
    }
}
