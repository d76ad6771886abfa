namespace Corvanta;

/// <summary>A door that anyone near it may open and close. Its state is not saved: it comes back closed.</summary>
public class DoorEntity : OpenableBuildingEntity;
