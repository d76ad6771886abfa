/*
 * Writes a hero as one flat set of named values and rebuilds it from the same names. Lists,
 * weapons and positions are handed over whole, to be written by the surrogates of their own types.
 * A name must be the same in both methods, and a value added later needs a fallback on reading, as
 * GetOr and TryGet give here, since older files lack it. Both methods end by invoking extension
 * methods by name, so that further values can be written and read without changing the lists here.
 */
namespace Corvanta;

/// <summary>The root of a character file. Party and guild last only as long as a game, and are not saved.</summary>
public partial class PlayerCharacterSerializationSurrogate : ISerializationSurrogate<PlayerCharacterData>
{
    public void GetObjectData(PlayerCharacterData obj, SerializationInfo info)
    {
        info.AddValue("id", obj.Id);
        info.AddValue("dataId", obj.DataId);
        info.AddValue("entityId", obj.EntityId);
        info.AddValue("factionId", obj.FactionId);
        info.AddValue("characterName", obj.CharacterName);
        info.AddValue("level", obj.Level);
        info.AddValue("exp", obj.Exp);
        info.AddValue("currentHp", obj.CurrentHp);
        info.AddValue("currentMp", obj.CurrentMp);
        info.AddValue("currentStamina", obj.CurrentStamina);
        info.AddValue("currentFood", obj.CurrentFood);
        info.AddValue("currentWater", obj.CurrentWater);
        // The weapons in use are written on their own as well as the list of sets below, and
        // reading takes them first, whether or not the file has any sets.
        info.AddValue("equipWeapons", obj.EquipWeapons);
        info.AddValue("equipWeaponSet", obj.EquipWeaponSet);
        info.AddListValue("selectableWeaponSets", obj.SelectableWeaponSets);
        info.AddListValue("attributes", obj.Attributes);
        info.AddListValue("skills", obj.Skills);
        info.AddListValue("skillUsages", obj.SkillUsages);
        info.AddListValue("buffs", obj.Buffs);
        info.AddListValue("equipItems", obj.EquipItems);
        info.AddListValue("nonEquipItems", obj.NonEquipItems);
        info.AddListValue("summons", obj.Summons);
        info.AddValue("statPoint", obj.StatPoint);
        info.AddValue("skillPoint", obj.SkillPoint);
        info.AddValue("userGold", obj.UserGold);
        info.AddValue("userCash", obj.UserCash);
        info.AddValue("currentMapName", obj.CurrentMapName);
        info.AddValue("currentPosition", obj.CurrentPosition);
        info.AddValue("respawnMapName", obj.RespawnMapName);
        info.AddValue("respawnPosition", obj.RespawnPosition);
        info.AddValue("lastUpdate", obj.LastUpdate);
        info.AddListValue("hotkeys", obj.Hotkeys);
        info.AddListValue("quests", obj.Quests);

        // Only a hero saved in a run knows its difficulty; the others' files stay as they were.
        if (obj.CurrentMapLevel != PlayerCharacterData.UnknownMapLevel)
            info.AddValue("currentMapLevel", obj.CurrentMapLevel);
        // Comes last, so that an extension finds the hero's own values already added. The name is
        // passed as text, which the compiler does not check against any method.
        DevExtUtils.InvokeInstanceDevExtMethods(this, "GetObjectData", obj, info);
    }

    public PlayerCharacterData SetObjectData(SerializationInfo info)
    {
        // Most values are read without a fallback. The faction falls back to 0, and the map level
        // to UnknownMapLevel, the very value for which writing leaves the name out, so a hero
        // outside a run comes back just as it was saved.
        var hero = new PlayerCharacterData
        {
            Id = info.GetString("id"),
            DataId = info.Get<int>("dataId"),
            EntityId = info.Get<int>("entityId"),
            CharacterName = info.GetString("characterName"),
            Level = info.Get<short>("level"),
            Exp = info.Get<int>("exp"),
            CurrentHp = info.Get<int>("currentHp"),
            CurrentMp = info.Get<int>("currentMp"),
            CurrentStamina = info.Get<int>("currentStamina"),
            CurrentFood = info.Get<int>("currentFood"),
            CurrentWater = info.Get<int>("currentWater"),
            EquipWeapons = info.Get<EquipWeapons>("equipWeapons"),
            Attributes = info.GetListValue<CharacterAttribute>("attributes"),
            Skills = info.GetListValue<CharacterSkill>("skills"),
            SkillUsages = info.GetListValue<CharacterSkillUsage>("skillUsages"),
            Buffs = info.GetListValue<CharacterBuff>("buffs"),
            EquipItems = info.GetListValue<CharacterItem>("equipItems"),
            NonEquipItems = info.GetListValue<CharacterItem>("nonEquipItems"),
            Summons = info.GetListValue<CharacterSummon>("summons"),
            StatPoint = info.Get<short>("statPoint"),
            SkillPoint = info.Get<short>("skillPoint"),
            FactionId = info.GetOr("factionId", 0),
            CurrentMapName = info.GetString("currentMapName"),
            CurrentPosition = info.Get<Vector3>("currentPosition"),
            RespawnMapName = info.GetString("respawnMapName"),
            RespawnPosition = info.Get<Vector3>("respawnPosition"),
            LastUpdate = info.Get<int>("lastUpdate"),
            Hotkeys = info.GetListValue<CharacterHotkey>("hotkeys"),
            Quests = info.GetListValue<CharacterQuest>("quests"),
            CurrentMapLevel = info.GetOr("currentMapLevel", PlayerCharacterData.UnknownMapLevel),
        };
        // The gold decides for both currencies. A file with gold 250 and no cash gives 250 and 0;
        // a file without gold leaves both as a new PlayerCharacterData has them, even if it holds
        // cash.
        if (info.TryGet("userGold", out int userGold))
        {
            hero.UserGold = userGold;
            hero.UserCash = info.GetOr("userCash", 0);
        }

        // A file from before weapon sets keeps the single set read above.
        if (info.TryGet("equipWeaponSet", out byte activeSet))
        {
            // The active set's number and the list of sets are taken together or not at all, so
            // that the number is never set from a file whose list is not read.
            hero.EquipWeaponSet = activeSet;
            hero.SelectableWeaponSets = info.GetListValue<EquipWeapons>("selectableWeaponSets");
        }
        // Runs once the weapon sets and currencies are in place, so that an extension sees the
        // hero as read from the file, along with the values it may have stored itself.
        DevExtUtils.InvokeInstanceDevExtMethods(this, "SetObjectData", hero, info);
        return hero;
    }
}
