/*
 * Starts one routine for each harvestable wanted; it waits, goes on only on the server, picks a
 * random point and facing, and spawns over the network if the point is free. The new harvestable
 * is handed this area, whose Spawn takes a delay for growing a replacement.
 */
namespace Corvanta;

/// <summary>Grows harvestables of one kind in its area, where nothing else stands.</summary>
public class HarvestableSpawnArea : GameArea, ISpawnArea
{
    public HarvestableEntity? harvestableEntity;
    public short amount = 1;

    /// <summary>The spawns that were given up because their place was taken.</summary>
    public int pending;

    /// <summary>
    /// GetRandomPosition in the base class looks for ground on these layers in a 3D game.
    /// </summary>
    public override int GroundLayerMask => GameInstance.Singleton.GetHarvestableSpawnGroundDetectionLayerMask();

    public void RegisterAssets()
    {
        if (harvestableEntity is not null)
            BaseGameNetworkManager.Singleton.Assets.RegisterPrefab(harvestableEntity.Identity);
    }

    public virtual void SpawnAll()
    {
        for (var i = 0; i < amount; i++)
            Spawn(0);
    }

    public virtual void Spawn(float delay)
    {
        if (harvestableEntity is not null)
            StartRoutine(SpawnRoutine(harvestableEntity, delay));
    }

    private static bool IsTaken(Vector3 position, float radius)
    {
        var game = GameInstance.Singleton;
        var entityLayers = game.GetDamageableLayerMask() | game.itemDropLayer.Mask;
        // Only whether anything is hit matters, not what or how much, so room for one collider is
        // enough.
        return Physics.OverlapSphere(position, radius, new Collider[1], entityLayers) > 0;
    }

    private IEnumerator<Wait> SpawnRoutine(HarvestableEntity template, float delay)
    {
        yield return Wait.RealSeconds(delay);
        var manager = BaseGameNetworkManager.Singleton;
        if (!manager.IsServer)
            yield break;
        var (position, rotation) = (GetRandomPosition(), GetRandomRotation());
        // Each routine tries a single point; if that is taken it ends without picking another.
        if (IsTaken(position, template.colliderDetectionRadius))
        {
            pending++;
            Log.Warning($"[HarvestableSpawnArea({SceneObject.Name})] Cannot spawn harvestable it is collided to another "
                + $"entities, pending harvestable amount {pending}");
            yield break;
        }
        var harvestable = template.Instantiate(position, rotation);
        harvestable.SetSpawnArea(this, position);
        manager.Assets.NetworkSpawn(harvestable.SceneObject);
    }
}
