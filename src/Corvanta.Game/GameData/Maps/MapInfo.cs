namespace Corvanta;

/// <summary>A playable map: its scene, where heroes start and return, and who may fight whom.</summary>
public class MapInfo : BaseGameData
{
    public GameScene scene = new();
    public Vector3 startPosition;

    /// <summary>Characters die at or below this height.</summary>
    public float deadY = -100;

    public bool canReturnToSavePoint;
    public PvpMode pvpMode;
    public Faction? faction;

    /// <summary>Where those who die here come back; without it, each returns to its own saved point.</summary>
    public MapInfo? respawnMapInfo;

    public Vector3 respawnPosition;

    public void GetRespawnPoint(IPlayerCharacterData character, out string mapName, out Vector3 position) =>
        (mapName, position) = respawnMapInfo is null
            ? (character.RespawnMapName, character.RespawnPosition)
            : (respawnMapInfo.Id, respawnPosition);
}

public enum PvpMode
{
    None,
    Pvp,
    FactionPvp,
    GuildPvp,
}
