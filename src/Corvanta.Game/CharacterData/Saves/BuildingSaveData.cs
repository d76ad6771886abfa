namespace Corvanta;

/// <summary>What is remembered of a placed building, by its save record or by the building itself.</summary>
public interface IBuildingSaveData
{
    string Id { get; set; }

    /// <summary>The building this one stands on; empty for none.</summary>
    string ParentId { get; set; }
    int DataId { get; set; }
    int CurrentHp { get; set; }
    Vector3 Position { get; set; }
    Quaternion Rotation { get; set; }
    string CreatorId { get; set; }
    string CreatorName { get; set; }
}

/// <summary>One building in a world file.</summary>
public record struct BuildingSaveData() : IBuildingSaveData
{
    public string Id { get; set; } = "";
    public string ParentId { get; set; } = "";
    public int DataId { get; set; }
    public int CurrentHp { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public string CreatorId { get; set; } = "";
    public string CreatorName { get; set; } = "";
}

public static partial class BuildingSaveDataExtension
{
    public static Type ClassType => typeof(BuildingSaveDataExtension);

    /// <summary>Copies a building. A save record is a value, so take the result rather than the argument.</summary>
    public static T CloneTo<T>(this IBuildingSaveData from, T to) where T : IBuildingSaveData
    {
        to.Id = from.Id;
        to.ParentId = from.ParentId;
        to.DataId = from.DataId;
        to.CurrentHp = from.CurrentHp;
        to.Position = from.Position;
        to.Rotation = from.Rotation;
        to.CreatorId = from.CreatorId;
        to.CreatorName = from.CreatorName;
        DevExtUtils.InvokeStaticDevExtMethods(ClassType, "CloneTo", from, to);
        return to;
    }
}
