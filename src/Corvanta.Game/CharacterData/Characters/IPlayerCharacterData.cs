namespace Corvanta;

/// <summary>A player's character, stored or live.</summary>
public interface IPlayerCharacterData : ICharacterData
{
    int FactionId { get; set; }
    short StatPoint { get; set; }
    short SkillPoint { get; set; }

    /// <summary>Belongs to the device rather than the hero, so it is never copied, sent or saved with one.</summary>
    int Gold { get; set; }
    int UserGold { get; set; }
    int UserCash { get; set; }
    int PartyId { get; set; }
    int GuildId { get; set; }
    byte GuildRole { get; set; }
    int SharedGuildExp { get; set; }
    string CurrentMapName { get; set; }
    Vector3 CurrentPosition { get; set; }
    string RespawnMapName { get; set; }
    Vector3 RespawnPosition { get; set; }

    /// <summary>When the character was last saved: the low 32 bits of the local clock in milliseconds.</summary>
    int LastUpdate { get; set; }
    IList<CharacterHotkey> Hotkeys { get; set; }
    IList<CharacterQuest> Quests { get; set; }
}
