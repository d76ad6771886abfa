namespace Corvanta;

/// <summary>A place, on the ground or on a building, where buildings of a type may be put.</summary>
public class BuildingArea : Component
{
    public string buildingType = "";

    /// <summary>A ghost over this area takes its position and rotation.</summary>
    public bool snapBuildingObject;

    /// <summary>Set by the building that carries the area; none on the ground.</summary>
    public BuildingEntity? buildingEntity;

    public uint EntityObjectId => buildingEntity.OrNull()?.ObjectId ?? 0;
}
