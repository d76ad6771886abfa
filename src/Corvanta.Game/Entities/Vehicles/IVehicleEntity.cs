/*
 * Lets callers handle a vehicle by seat index: find a free seat, set its passenger, and remove
 * that passenger to free the seat again.
 */
namespace Corvanta;

/// <summary>An entity with numbered seats. Seat 0 is the driver's.</summary>
public interface IVehicleEntity : IGameEntity, IEntityMovement
{
    VehicleType? VehicleType { get; }
    List<VehicleSeat> Seats { get; }
    bool IsDestroyWhenDriverExit { get; }

    bool IsAttackable(byte seatIndex);
    void SetPassenger(byte seatIndex, BaseGameEntity gameEntity);
    bool RemovePassenger(byte seatIndex);
    bool IsSeatAvailable(byte seatIndex);
    bool GetAvailableSeat(out byte seatIndex);
}
