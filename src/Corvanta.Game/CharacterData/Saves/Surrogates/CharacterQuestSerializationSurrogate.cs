namespace Corvanta;

public class CharacterQuestSerializationSurrogate : ISerializationSurrogate<CharacterQuest>
{
    public void GetObjectData(CharacterQuest obj, SerializationInfo info)
    {
        info.AddValue("dataId", obj.dataId);
        info.AddValue("isComplete", obj.isComplete);
        info.AddValue("killedMonsters", obj.killedMonsters);
    }

    public CharacterQuest SetObjectData(SerializationInfo info) => new()
    {
        dataId = info.Get<int>("dataId"),
        isComplete = info.Get<bool>("isComplete"),
        killedMonsters = info.Get<Dictionary<int, int>>("killedMonsters"),
    };
}

/// <summary>Stores a quest's kill counts as two parallel arrays.</summary>
internal sealed class Int32MapSerializationSurrogate : ISerializationSurrogate<Dictionary<int, int>>
{
    public const string ClassName = "Corvanta.Int32Map";

    public void GetObjectData(Dictionary<int, int> obj, SerializationInfo info)
    {
        info.AddValue("keys", obj.Keys.ToArray());
        info.AddValue("values", obj.Values.ToArray());
    }

    public Dictionary<int, int> SetObjectData(SerializationInfo info)
    {
        var (keys, values) = (info.Get<int[]>("keys"), info.Get<int[]>("values"));
        return keys.Length == values.Length
            ? keys.Zip(values).ToDictionary()
            : throw new InvalidDataException("A map's keys and values differ in number.");
    }
}
