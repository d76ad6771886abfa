namespace Corvanta;

/// <summary>Operations on a whole hero, stored or live. Most end by running the extension hook of their name.</summary>
public static partial class PlayerCharacterDataExtension
{
    public static Type ClassType => typeof(PlayerCharacterDataExtension);

    public static int IndexOfQuest(this IPlayerCharacterData character, int dataId) =>
        character.Quests.IndexWhere(dataId, static (quest, id) => quest.dataId == id);

    public static int IndexOfHotkey(this IPlayerCharacterData character, string? hotkeyId) =>
        string.IsNullOrEmpty(hotkeyId) ? -1 : character.Hotkeys.IndexWhere(hotkeyId, static (key, id) => key.hotkeyId == id);

    /// <summary>
    /// Copies a hero. The two then have their own lists but share the records in them: each list of the copy is refilled from
    /// the hero's, so a copy kept from one save to the next makes no new lists.
    /// </summary>
    public static T CloneTo<T>(this IPlayerCharacterData from, T to) where T : IPlayerCharacterData
    {
        to.Id = from.Id;
        to.DataId = from.DataId;
        to.EntityId = from.EntityId;
        to.FactionId = from.FactionId;
        to.CharacterName = from.CharacterName;
        to.Level = from.Level;
        to.Exp = from.Exp;
        to.CurrentHp = from.CurrentHp;
        to.CurrentMp = from.CurrentMp;
        to.CurrentStamina = from.CurrentStamina;
        to.CurrentFood = from.CurrentFood;
        to.CurrentWater = from.CurrentWater;
        to.StatPoint = from.StatPoint;
        to.SkillPoint = from.SkillPoint;
        to.UserGold = from.UserGold;
        to.UserCash = from.UserCash;
        to.PartyId = from.PartyId;
        to.GuildId = from.GuildId;
        to.GuildRole = from.GuildRole;
        to.SharedGuildExp = from.SharedGuildExp;
        to.EquipWeaponSet = from.EquipWeaponSet;
        to.CurrentMapName = from.CurrentMapName;
        to.CurrentPosition = from.CurrentPosition;
        to.RespawnMapName = from.RespawnMapName;
        to.RespawnPosition = from.RespawnPosition;
        to.LastUpdate = from.LastUpdate;
        to.SelectableWeaponSets = from.SelectableWeaponSets;
        to.Attributes = from.Attributes;
        to.Buffs = from.Buffs;
        to.Hotkeys = from.Hotkeys;
        to.Quests = from.Quests;
        to.EquipItems = from.EquipItems;
        to.NonEquipItems = from.NonEquipItems;
        to.Skills = from.Skills;
        to.SkillUsages = from.SkillUsages;
        to.Summons = from.Summons;

        // Only a stored hero knows the difficulty of its run; a live one is at the difficulty of the game it plays.
        if ((from, to) is (PlayerCharacterData stored, PlayerCharacterData copy))
            copy.CurrentMapLevel = stored.CurrentMapLevel;
        if (DevExtUtils.HasStaticHooks(ClassType, "CloneTo"))
            DevExtUtils.InvokeStaticDevExtMethods(ClassType, "CloneTo", from, to);
        return to;
    }
}
