namespace Corvanta;

/// <summary>A setting that names one physics layer.</summary>
public sealed class GameLayer(int layerIndex = 0)
{
    public int layerIndex = layerIndex;

    public int LayerIndex => layerIndex;
    public int Mask => 1 << layerIndex;

    public static implicit operator int(GameLayer layer) => layer.layerIndex;

    /// <summary>Ignores the default layer and anything that is no layer.</summary>
    public void Set(int index)
    {
        if (index is > 0 and < LayerMask.LayerCount)
            layerIndex = index;
    }
}
