namespace Corvanta;

/// <summary>A hero as the save file, the hero list and the ready message know it.</summary>
public class PlayerCharacterData : CharacterData, IPlayerCharacterData
{
    public const short UnknownMapLevel = -1;

    public int FactionId { get; set; }
    public short StatPoint { get; set; }
    public short SkillPoint { get; set; }
    public int Gold { get; set; }
    public int UserGold { get; set; }
    public int UserCash { get; set; }
    public int PartyId { get; set; }
    public int GuildId { get; set; }
    public byte GuildRole { get; set; }
    public int SharedGuildExp { get; set; }
    public string CurrentMapName { get; set; } = "";

    /// <summary>
    /// The difficulty of the run that the hero was last saved in on this device; -1 where none is known, as in a file of an
    /// earlier version. Kept in the hero's own file, so that a run goes on as it was when the preferences are lost.
    /// </summary>
    public short CurrentMapLevel { get; set; } = UnknownMapLevel;
    public Vector3 CurrentPosition { get; set; }
    public string RespawnMapName { get; set; } = "";
    public Vector3 RespawnPosition { get; set; }
    public int LastUpdate { get; set; }
    public IList<CharacterHotkey> Hotkeys { get; set => field.Refill(value); } = [];
    public IList<CharacterQuest> Quests { get; set => field.Refill(value); } = [];
}
