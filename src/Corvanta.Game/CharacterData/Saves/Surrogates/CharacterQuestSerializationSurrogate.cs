/*
 * Saves a hero's progress in a quest. The kill counts are a dictionary, which goes through a
 * surrogate of its own.
 */
namespace Corvanta;

public class CharacterQuestSerializationSurrogate() : FieldSurrogate<CharacterQuest>(Members)
{
    private static readonly Member[] Members =
    [
        Field("dataId", quest => quest.dataId, (quest, id) => quest.dataId = id),
        Field("isComplete", quest => quest.isComplete, (quest, isComplete) => quest.isComplete = isComplete),
        Field("killedMonsters", quest => quest.killedMonsters, (quest, kills) => quest.killedMonsters = kills),
    ];
}

/// <summary>Stores a quest's kill counts as two parallel arrays.</summary>
internal sealed class Int32MapSerializationSurrogate : ISerializationSurrogate<Dictionary<int, int>>
{
    public const string ClassName = "Corvanta.Int32Map";

    public void GetObjectData(Dictionary<int, int> obj, SerializationInfo info)
    {
        // Keys and Values of one dictionary enumerate in the same order, which is what lets the
        // two arrays be paired again by position.
        info.AddValue("keys", obj.Keys.ToArray());
        info.AddValue("values", obj.Values.ToArray());
    }

    public Dictionary<int, int> SetObjectData(SerializationInfo info)
    {
        var (keys, values) = (info.Get<int[]>("keys"), info.Get<int[]>("values"));
        // Keys 12 and 40 with values 3 and 1 give 12 to 3 and 40 to 1. Zip alone would stop at the
        // shorter array and silently drop counts, hence the check on length. A repeated key makes
        // ToDictionary throw.
        return keys.Length == values.Length
            ? keys.Zip(values).ToDictionary()
            : throw new InvalidDataException("A map's keys and values differ in number.");
    }
}
