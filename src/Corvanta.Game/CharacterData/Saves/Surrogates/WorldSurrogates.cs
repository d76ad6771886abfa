/*
 * Stores the world file as a single list of buildings, and each building as a set of named values.
 * The list goes through a table given to FieldSurrogate, while a building is written and read by
 * hand. Its position and rotation are left to the geometry surrogates, so the selector in use must
 * have those registered too.
 */
namespace Corvanta;

public class WorldSaveDataSerializationSurrogate() : FieldSurrogate<WorldSaveData>(Members)
{
    private static readonly Member[] Members =
    [
        List<BuildingSaveData>("buildings", file => file.buildings, (file, buildings) => file.buildings = buildings),
    ];
}

public class BuildingSaveDataSerializationSurrogate : ISerializationSurrogate<BuildingSaveData>
{
    public void GetObjectData(BuildingSaveData obj, SerializationInfo info)
    {
        info.AddValue("id", obj.Id);
        info.AddValue("parentId", obj.ParentId);
        info.AddValue("dataId", obj.DataId);
        info.AddValue("currentHp", obj.CurrentHp);
        info.AddValue("position", obj.Position);
        info.AddValue("rotation", obj.Rotation);
        info.AddValue("creatorId", obj.CreatorId);
        info.AddValue("creatorName", obj.CreatorName);
    }

    /// <summary>
    /// Each value is read without a fallback, so a new one would need GetOr or TryGet to keep
    /// existing world files readable.
    /// </summary>
    public BuildingSaveData SetObjectData(SerializationInfo info) => new()
    {
        Id = info.GetString("id"),
        ParentId = info.GetString("parentId"),
        DataId = info.Get<int>("dataId"),
        CurrentHp = info.Get<int>("currentHp"),
        Position = info.Get<Vector3>("position"),
        Rotation = info.Get<Quaternion>("rotation"),
        CreatorId = info.GetString("creatorId"),
        CreatorName = info.GetString("creatorName"),
    };
}
