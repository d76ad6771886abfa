namespace Corvanta;

/// <summary>A chest that holds items, and stands open while somebody uses it.</summary>
public class StorageEntity : OpenableBuildingEntity
{
    public Storage storage;

    protected override void EntityUpdate()
    {
        base.EntityUpdate();
        if (IsServer)
            IsOpen = gameManager.IsStorageEntityOpen(this);
    }
}
