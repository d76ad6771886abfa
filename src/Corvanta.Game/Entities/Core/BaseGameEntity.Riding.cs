/*
 * Lets an entity ride a vehicle, which may itself be an entity that rides. The synchronized
 * PassengingVehicle holds only an object id and a seat index; PassengingVehicleEntity turns the id
 * into the vehicle and caches it on each peer. The Request methods send a call to the server,
 * where the NetFunc methods check the reach and hand over to EnterVehicle or ExitVehicle. Those
 * two change the seat on the vehicle and the rider's record together, so riding should not be
 * changed by writing the record alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

public abstract partial class BaseGameEntity
{
    /// <summary>What cameras follow; the entity itself when not set.</summary>
    public Transform? cameraTargetTransform;

    /// <summary>
    /// The id that the cached vehicle was last looked up for.
    /// </summary>
    private uint dirtyVehicleObjectId;
    private IVehicleEntity? passengingVehicleEntity;

    public PassengingVehicle PassengingVehicle
    {
        get => passengingVehicle.Value;
        set => passengingVehicle.Value = value;
    }

    /// <summary>The vehicle being ridden; none on foot, and none until the vehicle has spawned on this peer.</summary>
    public IVehicleEntity? PassengingVehicleEntity
    {
        get
        {
            var objectId = PassengingVehicle.objectId;
            if (objectId == 0)
                return passengingVehicleEntity = null;
            // A lookup that found nothing is repeated on each read, which is how a vehicle that
            // spawns after its rider is found.
            if (dirtyVehicleObjectId != objectId || !passengingVehicleEntity.Exists())
            {
                dirtyVehicleObjectId = objectId;
                this.TryGetEntityByObjectId(objectId, out passengingVehicleEntity);
            }
            return passengingVehicleEntity;
        }
    }

    public VehicleSeat PassengingVehicleSeat =>
        PassengingVehicleEntity is { } vehicle ? vehicle.Seats[PassengingVehicle.seatIndex] : default;

    public VehicleType? PassengingVehicleType => PassengingVehicleEntity?.VehicleType;

    public Transform MovementTransform => PassengingVehicleEntity?.transform ?? Transform;

    /// <summary>
    /// A vehicle that is an entity answers with its own camera target, so the choice is passed on
    /// when that vehicle rides another.
    /// </summary>
    public Transform CameraTargetTransform =>
        PassengingVehicleEntity is { } vehicle && PassengingVehicleSeat.cameraTarget == VehicleSeatCameraTarget.Vehicle
            ? (vehicle as BaseGameEntity)?.CameraTargetTransform ?? vehicle.transform
            : cameraTargetTransform ?? Transform;

    public void RequestEnterVehicle(uint objectId) =>
        CallNetFunction(NetFuncEnterVehicle, FunctionReceivers.Server, new PackedUInt(objectId));

    public void RequestEnterVehicleToSeat(uint objectId, byte seatIndex) =>
        CallNetFunction(NetFuncEnterVehicleToSeat, FunctionReceivers.Server, new PackedUInt(objectId), seatIndex);

    public void RequestExitVehicle() => CallNetFunction(NetFuncExitVehicle, FunctionReceivers.Server);

    /// <summary>Takes a free seat. Server only.</summary>
    public bool EnterVehicle(IVehicleEntity? vehicle, byte seatIndex)
    {
        // A rider has to leave one vehicle before entering the next, even to change seats.
        if (!vehicle.Exists() || !IsServer || PassengingVehicle.objectId != 0)
            return false;
        // The index is compared with the seat count first, so IsSeatAvailable is asked only about
        // seats that exist.
        if (seatIndex >= vehicle.Seats.Count || !vehicle.IsSeatAvailable(seatIndex) || IsOrCarries(vehicle))
            return false;

        vehicle.SetPassenger(seatIndex, this);
        Movement?.StopMove();
        MovementState = MovementState.IsGrounded;
        // The cache is filled before the record is written, so whoever reads the vehicle after
        // that write finds it without a lookup.
        dirtyVehicleObjectId = vehicle.ObjectId;
        passengingVehicleEntity = vehicle;
        PassengingVehicle = new PassengingVehicle { objectId = vehicle.ObjectId, seatIndex = seatIndex };
        return true;
    }

    /// <summary>Leaves the vehicle, on the server, and answers where the entity ends up.</summary>
    public Vector3 ExitVehicle()
    {
        // On foot, and on clients, nothing changes and the current position is the answer.
        if (PassengingVehicle.objectId == 0 || !IsServer)
            return Transform.Position;

        // Copied because the record is cleared below, while the id and the seat are still needed
        // after that.
        var (vehicleObjectId, seatIndex) = (PassengingVehicle.objectId, PassengingVehicle.seatIndex);
        var vehicle = PassengingVehicleEntity;
        // Must be read while still riding: without an exit transform it is the vehicle's position,
        // but once the record is cleared MovementTransform would be the entity's own.
        var exitPosition = (PassengingVehicleSeat.exitTransform ?? MovementTransform).Position;
        vehicle?.RemovePassenger(seatIndex);
        // Cleared before the teleport, because until then ActiveMovement is the vehicle and the
        // teleport would move that instead of the rider.
        PassengingVehicle = default;
        passengingVehicleEntity = null;
        Teleport(exitPosition);
        if (vehicle.IsDestroyWhenExit(seatIndex) && this.TryGetEntityByObjectId(vehicleObjectId, out BaseGameEntity? spawned))
            spawned.NetworkDestroy();
        return exitPosition;
    }

    protected void NetFuncEnterVehicle(PackedUInt objectId)
    {
        if (TryReachVehicle(objectId, out var vehicle) && vehicle.GetAvailableSeat(out var seatIndex))
            EnterVehicle(vehicle, seatIndex);
    }

    protected void NetFuncEnterVehicleToSeat(PackedUInt objectId, byte seatIndex)
    {
        if (TryReachVehicle(objectId, out var vehicle))
            EnterVehicle(vehicle, seatIndex);
    }

    protected void NetFuncExitVehicle() => ExitVehicle();

    // Taking a seat moves the rider to it, so a seat far away, or one taken by the dead, would be a teleport.
    private bool TryReachVehicle(uint objectId, [NotNullWhen(true)] out IVehicleEntity? vehicle) =>
        this.TryGetEntityByObjectId(objectId, out vehicle)
        && CanMove()
        && IsInReach(vehicle.Entity);

    // Vehicles can ride too; one that ended up under itself would pass movement orders round for ever.
    private bool IsOrCarries(IVehicleEntity vehicle)
    {
        // Climbs from the vehicle to whatever carries it. If a cart stands on a ship and the ship
        // asks to ride the cart, the walk goes from cart to ship, meets the asker and refuses.
        // Because such loops are refused on entering, the walk comes to an end.
        for (var rider = vehicle; rider is not null; rider = rider.Entity.PassengingVehicleEntity)
        {
            if (rider.Entity == this)
                return true;
        }
        return false;
    }
}
