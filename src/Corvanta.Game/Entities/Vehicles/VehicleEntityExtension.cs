/*
 * Tests a seat's role on a vehicle that may be null; both answers are false unless it exists and
 * the seat is 0.
 */
namespace Corvanta;

/// <summary>What a seat means on a vehicle.</summary>
public static class VehicleEntityExtension
{
    public const byte DriverSeat = 0;

    public static bool IsDriver(this IVehicleEntity? vehicle, byte seatIndex) => vehicle.Exists() && seatIndex == DriverSeat;

    public static bool IsDestroyWhenExit(this IVehicleEntity? vehicle, byte seatIndex) =>
        vehicle.IsDriver(seatIndex) && vehicle is { IsDestroyWhenDriverExit: true };
}
