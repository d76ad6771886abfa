namespace Corvanta.Platform;

/// <summary>Sets of the 32 layers, one bit each, and the layers that the engine reserves.</summary>
public static class LayerMask
{
    public const int LayerCount = 32;
    public const int TransparentEffectsLayer = 1;
    public const int IgnoreRaysLayer = 2;
    public const int WaterLayer = 4;

    public const int All = ~0;

    /// <summary>What a query sees unless told otherwise: everything but <see cref="IgnoreRaysLayer"/>.</summary>
    public const int Default = ~(1 << IgnoreRaysLayer);

    public static int Of(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Of(layer)) != 0;
}
