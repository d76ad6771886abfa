/*
 * Keeps riders in a map from seat index to entity. A caller finds a seat with GetAvailableSeat and
 * claims it with SetPassenger; RemovePassenger frees it. GetMoveSpeed may depend on the rider in
 * the driver's seat, and a requested destroy makes riders leave first.
 */
namespace Corvanta;

/// <summary>An entity that others ride. Who sits where is known to the server only.</summary>
public abstract class BaseVehicleEntity : BaseGameEntity, IVehicleEntity
{
    public VehicleType? vehicleType;
    public VehicleMoveSpeedType moveSpeedType;
    public float moveSpeed = 5;
    public float driverMoveSpeedRate = 1.5f;
    public List<VehicleSeat> seats = [];

    private readonly OrderedDictionary<byte, BaseGameEntity> passengers = [];

    public VehicleType? VehicleType => vehicleType;
    public List<VehicleSeat> Seats => seats;
    public abstract bool IsDestroyWhenDriverExit { get; }

    public bool IsAttackable(byte seatIndex) => seats[seatIndex].canAttack;

    public bool IsSeatAvailable(byte seatIndex) => !passengers.ContainsKey(seatIndex);

    /// <summary>
    /// A taken seat keeps its rider: TryAdd then changes nothing, and the caller is not told.
    /// </summary>
    public void SetPassenger(byte seatIndex, BaseGameEntity gameEntity) => passengers.TryAdd(seatIndex, gameEntity);

    public bool RemovePassenger(byte seatIndex) => passengers.Remove(seatIndex);

    /// <summary>
    /// Tries seats in list order, so a free driver's seat is found first. On failure the index is
    /// also 0, so check the result.
    /// </summary>
    public bool GetAvailableSeat(out byte seatIndex)
    {
        for (var seat = 0; seat < seats.Count; seat++)
        {
            seatIndex = (byte)seat;
            if (IsSeatAvailable(seatIndex))
                return true;
        }
        seatIndex = 0;
        return false;
    }

    public override float GetMoveSpeed()
    {
        if (moveSpeedType == VehicleMoveSpeedType.FixedMovedSpeed)
            return moveSpeed;
        // A driver's speed of 4 at the rate 1.5 gives 6; without a driver the speed is 0.
        return passengers.TryGetValue(VehicleEntityExtension.DriverSeat, out var driver)
            ? driver.GetMoveSpeed() * driverMoveSpeedRate
            : 0;
    }

    public override void OnNetworkDestroy(byte reasons)
    {
        if (reasons == DestroyObjectReasons.RequestedToDestroy)
        {
            // Loops over a copy, so that a rider's exit may remove it from the passengers
            // meanwhile.
            foreach (var passenger in passengers.Values.ToArray())
                passenger.ExitVehicle();
        }
        base.OnNetworkDestroy(reasons);
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        SceneObject.Layer = gameInstance.characterLayer;
    }
}

/// <summary>Where a vehicle's speed comes from.</summary>
public enum VehicleMoveSpeedType : byte
{
    FixedMovedSpeed,
    BasedOnDriverMoveSpeed,
}
