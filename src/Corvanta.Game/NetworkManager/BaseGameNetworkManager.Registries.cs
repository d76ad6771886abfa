using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

// The server's registries of players, buildings, parties and guilds.
public abstract partial class BaseGameNetworkManager
{
    protected static readonly OrderedDictionary<long, BasePlayerCharacterEntity> playerCharacters = [];
    protected static readonly Dictionary<string, BasePlayerCharacterEntity> playerCharactersById = [];
    protected static readonly Dictionary<string, long> connectionIdsByCharacterName = [];

    /// <summary>In the order of placing, so that a save lists every building after the one it stands on.</summary>
    protected static readonly OrderedDictionary<string, BuildingEntity> buildingEntities = [];

    protected static readonly Dictionary<int, PartyData> parties = [];
    protected static readonly Dictionary<int, GuildData> guilds = [];

    public bool TryGetPlayerCharacter(long connectionId, [NotNullWhen(true)] out BasePlayerCharacterEntity? result) =>
        playerCharacters.TryGetValue(connectionId, out result);

    public bool TryGetPlayerCharacterById(string id, [NotNullWhen(true)] out BasePlayerCharacterEntity? result) =>
        playerCharactersById.TryGetValue(id, out result);

    /// <summary>Names are not unique: of several namesakes this finds the one who joined last.</summary>
    public bool TryGetPlayerCharacterByName(string characterName, [NotNullWhen(true)] out BasePlayerCharacterEntity? result)
    {
        result = null;
        return connectionIdsByCharacterName.TryGetValue(characterName, out var connectionId)
            && TryGetPlayerCharacter(connectionId, out result);
    }

    public bool TryGetParty(int id, [NotNullWhen(true)] out PartyData? result) => parties.TryGetValue(id, out result);

    public bool TryGetGuild(int id, [NotNullWhen(true)] out GuildData? result) => guilds.TryGetValue(id, out result);

    public bool TryGetBuildingEntity(string id, [NotNullWhen(true)] out BuildingEntity? result) =>
        buildingEntities.TryGetValue(id, out result);

    public virtual void RegisterPlayerCharacter(BasePlayerCharacterEntity? player)
    {
        if (!player.Exists() || !ContainsConnectionId(player.ConnectionId)
            || !playerCharacters.TryAdd(player.ConnectionId, player))
            return;
        IndexByIdAndName(player);
    }

    public virtual void UnregisterPlayerCharacter(long connectionId)
    {
        if (!playerCharacters.TryGetValue(connectionId, out var leaver))
            return;
        CloseStorage(leaver);
        leaver.LeaveDealing();
        playerCharacters.Remove(connectionId);

        // Rebuilt rather than edited: the leaver's name may be another player's too.
        playerCharactersById.Clear();
        connectionIdsByCharacterName.Clear();
        foreach (var player in playerCharacters.Values)
            IndexByIdAndName(player);
    }

    /// <summary>Spawns and registers the building that a record describes; null when its template is unknown.</summary>
    /// <param name="initialize">Whether the record comes from the world's save file.</param>
    public virtual BuildingEntity? CreateBuildingEntity(BuildingSaveData saveData, bool initialize)
    {
        if (!GameInstance.BuildingEntities.TryGetValue(saveData.DataId, out var template))
            return null;

        var building = template.Instantiate(saveData.Position, saveData.Rotation);
        building.Id = saveData.Id;
        building.ParentId = saveData.ParentId;
        building.CurrentHp = saveData.CurrentHp;
        building.CreatorId = saveData.CreatorId;
        building.CreatorName = saveData.CreatorName;
        Assets.NetworkSpawn(building.SceneObject);
        buildingEntities[building.Id] = building;
        return building;
    }

    public virtual void DestroyBuildingEntity(string id)
    {
        if (buildingEntities.Remove(id, out var building))
            building.NetworkDestroy();
    }

    /// <summary>Forgets a building that is being destroyed, so that it is not saved again.</summary>
    public void UnregisterBuildingEntity(BuildingEntity building)
    {
        if (TryGetBuildingEntity(building.Id, out var registered) && registered == building)
            buildingEntities.Remove(building.Id);
    }

    private static void IndexByIdAndName(BasePlayerCharacterEntity player)
    {
        playerCharactersById[player.Id] = player;
        connectionIdsByCharacterName[player.CharacterName] = player.ConnectionId;
    }
}
