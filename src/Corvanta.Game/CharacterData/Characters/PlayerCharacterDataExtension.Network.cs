/*
 * Writes a hero to a network message and reads it back as a bare run of values without names or
 * tags, so both methods must list the same values in the same order and widths. Most plain fields
 * come first, then the counted lists, then four extra values for each summon, then whatever the
 * extension hooks add. The reader fills a fresh stored hero and copies it onto the target only
 * once everything has been read.
 */
namespace Corvanta;

// The form in which a joining client hands its hero to the server.
public static partial class PlayerCharacterDataExtension
{
    public static void SerializeCharacterData(this IPlayerCharacterData character, NetDataWriter writer)
    {
        writer.Put(character.Id);
        writer.Put(character.DataId);
        writer.Put(character.EntityId);
        writer.Put(character.FactionId);
        writer.Put(character.CharacterName);
        writer.Put(character.Level);
        writer.Put(character.Exp);
        writer.Put(character.CurrentHp);
        writer.Put(character.CurrentMp);
        writer.Put(character.CurrentStamina);
        writer.Put(character.CurrentFood);
        writer.Put(character.CurrentWater);
        writer.Put(character.StatPoint);
        writer.Put(character.SkillPoint);
        writer.Put(character.UserGold);
        writer.Put(character.UserCash);
        writer.Put(character.PartyId);
        writer.Put(character.GuildId);
        writer.Put(character.GuildRole);
        writer.Put(character.SharedGuildExp);
        writer.Put(character.CurrentMapName);
        writer.Put(character.CurrentPosition);
        writer.Put(character.RespawnMapName);
        writer.Put(character.RespawnPosition);
        writer.Put(character.LastUpdate);
        writer.PutCounted(character.Attributes, PutRecord);
        writer.PutCounted(character.Buffs, PutRecord);
        writer.PutCounted(character.Skills, PutRecord);
        writer.PutCounted(character.SkillUsages, PutRecord);
        writer.PutCounted(character.Summons, PutRecord);
        writer.PutCounted(character.EquipItems, PutOwnedItem);
        // The bag's count is wider than those of the other lists: the reader takes it with
        // GetShort and the rest with GetByte, so both sides must change together.
        writer.PutWideCounted(character.NonEquipItems, PutOwnedItem);
        writer.PutCounted(character.Hotkeys, PutRecord);
        writer.PutCounted(character.Quests, PutRecord);
        writer.Put(character.EquipWeaponSet);
        writer.PutCounted(character.SelectableWeaponSets, static (to, set) => set.Serialize(to, isOwnerClient: true));

        // A summon's own form leaves these to the live monster, which the server has yet to spawn.
        foreach (var summon in character.Summons.Take(byte.MaxValue))
        {
            // The reader loops over the summons it has read, whose count came in one byte, so at
            // most 255 groups of these four may follow. With 300 summons, Take stops after 255; a
            // further group would be left for the reading hooks to trip over.
            writer.Put(summon.Level);
            writer.Put(summon.Exp);
            writer.Put(summon.CurrentHp);
            writer.Put(summon.CurrentMp);
        }
        DevExtUtils.InvokeStaticDevExtMethods(ClassType, "SerializeCharacterData", character, writer);
    }

    /// <summary>Reads a hero into <paramref name="character"/>, which a malformed message leaves untouched.</summary>
    public static T DeserializeCharacterData<T>(this T character, NetDataReader reader) where T : IPlayerCharacterData
    {
        // An object initializer runs its assignments from top to bottom, so the order of these
        // lines is the order in which values leave the reader. Swapping two of them, or reading
        // Level with GetInt instead of GetShort, would misread what follows.
        var read = new PlayerCharacterData
        {
            Id = reader.GetString(),
            DataId = reader.GetInt(),
            EntityId = reader.GetInt(),
            FactionId = reader.GetInt(),
            CharacterName = reader.GetString(),
            Level = reader.GetShort(),
            Exp = reader.GetInt(),
            CurrentHp = reader.GetInt(),
            CurrentMp = reader.GetInt(),
            CurrentStamina = reader.GetInt(),
            CurrentFood = reader.GetInt(),
            CurrentWater = reader.GetInt(),
            StatPoint = reader.GetShort(),
            SkillPoint = reader.GetShort(),
            UserGold = reader.GetInt(),
            UserCash = reader.GetInt(),
            PartyId = reader.GetInt(),
            GuildId = reader.GetInt(),
            GuildRole = reader.GetByte(),
            SharedGuildExp = reader.GetInt(),
            CurrentMapName = reader.GetString(),
            CurrentPosition = reader.GetVector3(),
            RespawnMapName = reader.GetString(),
            RespawnPosition = reader.GetVector3(),
            LastUpdate = reader.GetInt(),
        };
        // The count is an argument, so it leaves the reader before GetRecords starts on the
        // records.
        reader.GetRecords(reader.GetByte(), read.Attributes);
        reader.GetRecords(reader.GetByte(), read.Buffs);
        reader.GetRecords(reader.GetByte(), read.Skills);
        reader.GetRecords(reader.GetByte(), read.SkillUsages);
        reader.GetRecords(reader.GetByte(), read.Summons);
        reader.GetRecords(reader.GetByte(), read.EquipItems);
        reader.GetRecords(reader.GetShort(), read.NonEquipItems);
        reader.GetRecords(reader.GetByte(), read.Hotkeys);
        reader.GetRecords(reader.GetByte(), read.Quests);
        read.EquipWeaponSet = reader.GetByte();
        reader.GetRecords(reader.GetByte(), read.SelectableWeaponSets);

        // This waits until the lists are read, since the writer puts these values after the weapon
        // sets and not inside the summon records.
        foreach (var summon in read.Summons)
        {
            // The id is from another map or another game, and would name a stranger here.
            summon.objectId = 0;
            summon.level = reader.GetShort();
            summon.exp = reader.GetInt();
            summon.currentHp = reader.GetInt();
            summon.currentMp = reader.GetInt();
        }
        // Hooks get the fresh hero, not the target, so an exception in one still leaves the target
        // as it was. They must take what the writer's hooks put, in the same order.
        DevExtUtils.InvokeStaticDevExtMethods(ClassType, "DeserializeCharacterData", read, reader);
        return read.CloneTo(character);
    }

    private static void PutRecord(NetDataWriter writer, INetSerializable record) => record.Serialize(writer);

    /// <summary>
    /// Items need this wrapper because their Serialize is called with the owner's flag, which
    /// PutRecord does not pass.
    /// </summary>
    private static void PutOwnedItem(NetDataWriter writer, CharacterItem item) => item.Serialize(writer, isOwnerClient: true);
}
