/*
 * Builds the layer bit masks for targeting, damage, missiles, building and spawning. A mask is
 * either a union of named layers or, through AllBut, the complement of the built-in layers and
 * those passed in.
 */
namespace Corvanta;

public partial class GameInstance
{
    private const int BuiltInLayers =
        1 << LayerMask.TransparentEffectsLayer | 1 << LayerMask.IgnoreRaysLayer | 1 << LayerMask.WaterLayer;

    /// <summary>
    /// Kept from the first read, so later changes to nonTargetingLayers don't show here, though
    /// GetTargetLayerMask sees them.
    /// </summary>
    public int[] NonTargetLayersValues => field ??= [.. nonTargetingLayers.Select(layer => layer.LayerIndex)];

    public int GetTargetLayerMask() => AllBut(nonTargetingLayers);

    public int GetDamageableLayerMask() => characterLayer.Mask | buildingLayer.Mask | harvestableLayer.Mask;

    /// <summary>What stops a missile that meets it, unless it is the missile's target.</summary>
    public int GetMissileObstacleLayerMask() => AllBut(characterLayer, itemDropLayer);

    public int GetBuildLayerMask() => AllBut(characterLayer, itemDropLayer, harvestableLayer);

    public int GetItemDropGroundDetectionLayerMask() => AllBut(characterLayer, itemDropLayer);

    public int GetMonsterSpawnGroundDetectionLayerMask() => AllBut(buildingLayer, harvestableLayer);

    public int GetHarvestableSpawnGroundDetectionLayerMask() =>
        AllBut(characterLayer, itemDropLayer, buildingLayer, harvestableLayer);

    private static int AllBut(params ReadOnlySpan<GameLayer> layers)
    {
        var excluded = BuiltInLayers;
        foreach (var layer in layers)
            excluded |= layer.Mask;
        // Inverting leaves in the mask whatever was not named: excluded bits 0110 give
        // ...11111001.
        return ~excluded;
    }
}
