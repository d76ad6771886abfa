using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

// Where a character is, and moving it: warps and respawns.
public abstract partial class BaseGameNetworkManager
{
    private static bool SavesRespawnPosition =>
        gameInstance.currentPositionSaveMode == CurrentPositionSaveMode.UseRespawnPosition;

    /// <summary>Moves a character to a position on a map; an empty name means the current map.</summary>
    public abstract void WarpCharacter(BasePlayerCharacterEntity player, string mapName, Vector3 position);

    public abstract void WarpCharacterToInstance(BasePlayerCharacterEntity player, string mapName, Vector3 position);

    public abstract bool IsInstanceMap();

    public void WarpCharacter(WarpPortalType warpPortalType, BasePlayerCharacterEntity player, string mapName, Vector3 position)
    {
        if (warpPortalType == WarpPortalType.Default)
            WarpCharacter(player, mapName, position);
        else if (warpPortalType == WarpPortalType.EnterInstance)
            WarpCharacterToInstance(player, mapName, position);
    }

    public virtual bool CanWarpCharacter([NotNullWhen(true)] BasePlayerCharacterEntity? player) =>
        Serves(player) && !player.IsWarping;

    /// <summary>
    /// The portal back to the camp from a map for fights between players. Such a map respawns the fallen on itself, so going
    /// home from it takes the way of its portal instead; null on any other map.
    /// </summary>
    public static WarpPortal? WayBackToCamp(MapInfo? map) =>
        map is { pvpMode: not PvpMode.None } && GameInstance.MapWarpPortals.TryGetValue(map.Id, out var portals)
            ? portals.Find(portal => portal.warpToMapInfo is { } camp && camp.Id != map.Id)
            : null;

    /// <summary>Takes a living character home: to the respawn point, or from a map for fights back to its camp.</summary>
    public virtual void SendCharacterHome(BasePlayerCharacterEntity player)
    {
        if (WayBackToCamp(CurrentMapInfo) is { warpToMapInfo: { } camp } portal)
            WarpCharacter(portal.warpPortalType, player, camp.Id, portal.warpToPosition);
        else
            RespawnCharacter(player);
    }

    /// <summary>Moves a character to the current map's respawn point, or to its own when no map is set.</summary>
    public virtual void RespawnCharacter(BasePlayerCharacterEntity player)
    {
        var mapName = player.RespawnMapName;
        var position = player.RespawnPosition;
        CurrentMapInfo?.GetRespawnPoint(player, out mapName, out position);
        WarpCharacter(player, mapName, position);
    }

    /// <summary>Starts the character's run again from level 1. Attributes, stat points, items and gold stay.</summary>
    public virtual void RespawnCharacterResetGame(BasePlayerCharacterEntity player)
    {
        player.ResetSkills(itemIndex: -1);
        ResetProgress(player);
        player.Quests.Clear();
        RespawnCharacter(player);
    }

    /// <summary>The map that a save of this character names.</summary>
    public virtual string GetCurrentMapId(BasePlayerCharacterEntity player) =>
        SavesRespawnPosition ? player.RespawnMapName : CurrentMapInfo?.Id ?? "";

    /// <summary>The position that a save of this character holds.</summary>
    public virtual Vector3 GetCurrentPosition(BasePlayerCharacterEntity player) =>
        SavesRespawnPosition ? player.RespawnPosition : player.Transform.Position;

    public virtual void SetCurrentPosition(BasePlayerCharacterEntity player, Vector3 position)
    {
        player.Teleport(position);
        player.Transform.Position = position;
    }

    /// <summary>Takes a hero back to level 1 with every skill unlearned, at full health.</summary>
    protected static void ResetProgress(IPlayerCharacterData character)
    {
        character.Level = 1;
        character.Exp = 0;
        character.SkillPoint = 0;
        for (var i = 0; i < character.Skills.Count; i++)
            character.Skills[i] = new CharacterSkill { dataId = character.Skills[i].dataId };

        character.MarkToMakeCaches();
        character.CurrentHp = character.GetCaches().MaxHp;
        character.CurrentMp = character.GetCaches().MaxMp;
    }

    /// <summary>Where a hero sent to a point stands: beside the heroes who are there already, not inside them.</summary>
    protected static Vector3 ArrivalSpot(Vector3 wanted, BasePlayerCharacterEntity? arriving) => ArrivalSpots.Pick(wanted,
        [.. playerCharacters.Values.Where(other => other != arriving && other.Exists()).Select(other => other.Transform.Position)],
        ArrivalSpots.OnWalkableGround);

    /// <summary>Whether this process has the say over the character.</summary>
    private bool Serves([NotNullWhen(true)] BasePlayerCharacterEntity? player) => IsServer && player.Exists();
}
