namespace Corvanta;

/// <summary>A category of mounts and vehicles, by which a rider's model picks its pose.</summary>
public class VehicleType : BaseGameData;
