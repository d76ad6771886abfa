namespace Corvanta;

// Summons, pets and mounts.
public abstract partial class BaseCharacterEntity
{
    /// <summary>The least time between two mounts.</summary>
    public const float MOUNT_DELAY = 1;

    private float lastMountTime = -MOUNT_DELAY;

    public virtual Vector3 GetSummonPosition()
    {
        return Transform.Position + GamePlane.Offset(RandomOffset(), RandomOffset());

        float RandomOffset() =>
            GameRandom.Spawning.Range(gameInstance.minSummonDistance, gameInstance.maxSummonDistance)
            * GenericUtils.GetNegativePositive(GameRandom.Spawning);
    }

    public virtual Quaternion GetSummonRotation() => GamePlane.Is2D ? Quaternion.Identity : Transform.Rotation;

    /// <summary>Spawns a mount under the character, in place of whatever it rides. Server only.</summary>
    public void Mount(MountEntity? mountEntityPrefab)
    {
        if (!IsServer || mountEntityPrefab is null || Time.Unscaled - lastMountTime < MOUNT_DELAY)
            return;
        lastMountTime = Time.Unscaled;
        var position = ExitVehicle();
        var mount = mountEntityPrefab.Instantiate(position, Quaternion.Euler(0, Transform.Rotation.EulerAngles.Y, 0));
        Manager.Assets.NetworkSpawn(mount.SceneObject, 0, ConnectionId);
        EnterVehicle(mount, VehicleEntityExtension.DriverSeat);
    }

    public bool RequestUnSummon(PackedUInt objectId)
    {
        CallNetFunction(NetFuncUnSummon, FunctionReceivers.Server, objectId);
        return true;
    }

    /// <summary>Only pets can be dismissed; a skill's summon stays until its time is up.</summary>
    protected virtual void NetFuncUnSummon(PackedUInt objectId)
    {
        var index = this.IndexOfSummon(objectId);
        if (index < 0 || summons[index] is not { type: SummonType.Pet } pet)
            return;
        summons.RemoveAt(index);
        pet.UnSummon(this);
    }
}
