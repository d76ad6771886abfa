namespace Corvanta;

/// <summary>A vehicle that a character calls for itself and that goes when its driver gets off.</summary>
public class MountEntity : BaseVehicleEntity
{
    public override bool IsDestroyWhenDriverExit => true;
}
