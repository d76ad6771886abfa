using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvanta;

/// <summary>How a host describes its hero to players who search the local network.</summary>
public record struct DiscoveryData()
{
    public string id = "";
    public string characterName = "";
    public short level;

    /// <summary>Players in the game, the host among them. A host of an earlier version says neither, and reads as open.</summary>
    public short playerCount;

    public short maxPlayers;

    /// <summary>
    /// The port that the game takes players on, at the address that the answer came from, so that games hosted on one
    /// machine are told apart. A host of an earlier version says none (0), and takes players on the usual port.
    /// </summary>
    public int gamePort;

    /// <summary>Whether every seat is taken, so that one more would be turned away.</summary>
    [JsonIgnore]
    public readonly bool IsFull => maxPlayers > 0 && playerCount >= maxPlayers;

    public readonly string ToJson() => JsonSerializer.Serialize(this, DiscoveryJson.Default.DiscoveryData);

    /// <summary>Reads a host's answer; false for anything but a description with an id and a port that can be.</summary>
    public static bool TryParse(string json, out DiscoveryData data)
    {
        try
        {
            data = JsonSerializer.Deserialize(json, DiscoveryJson.Default.DiscoveryData);
        }
        catch (JsonException)
        {
            data = new();
        }

        return !string.IsNullOrEmpty(data.id) && data.gamePort is >= 0 and <= ushort.MaxValue;
    }
}

/// <summary>The description's JSON form, written out when the game is compiled.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(DiscoveryData))]
internal sealed partial class DiscoveryJson : JsonSerializerContext;
