namespace Corvanta;

/// <summary>One place on a vehicle.</summary>
public struct VehicleSeat
{
    /// <summary>Where the rider sits.</summary>
    public Transform? passengingTransform;

    /// <summary>Where the rider is put on leaving; the vehicle's position when not set.</summary>
    public Transform? exitTransform;

    public bool canAttack;
    public bool canUseSkill;
    public VehicleSeatCameraTarget cameraTarget;
}

/// <summary>What cameras follow while a seat is taken.</summary>
public enum VehicleSeatCameraTarget : byte
{
    Vehicle,
    Passenger,
}
