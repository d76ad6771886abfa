/*
 * Supplies the sample hero with which the tests for saving and sending characters check that
 * nothing is lost or swapped. Make fills the hero from the sample definitions, with Worn for the
 * gear, and Describe turns a record into JSON so that two of them compare as strings. A member
 * that Make leaves at its default would not show its loss, so a new stored member needs a value
 * here too.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvanta.Tests;

/// <summary>A hero with a distinct value in everything that is stored, and a way to compare two in full.</summary>
internal static class FullHero
{
    /// <summary>
    /// Many of the records keep their state in public fields, which the serializer skips unless
    /// told to include them.
    /// </summary>
    private static readonly JsonSerializerOptions StoredState = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropDerivedValues } },
    };

    /// <summary>
    /// The numbers differ from member to member so that two swapped members show up in a
    /// comparison. Weapon set 1, the sword and shield, is the active one, so a reader that falls
    /// back to set 0 is caught by the bow. LastUpdate, CurrentMapLevel and the party and guild
    /// members are left for the tests to set.
    /// </summary>
    public static PlayerCharacterData Make(SampleDefinitions defs) => new()
    {
        Id = "ab12CD34",
        DataId = defs.Knight.DataId,
        EntityId = -2,
        FactionId = 3,
        CharacterName = "Ælfric 骑士",
        Level = 4,
        Exp = 5,
        CurrentHp = 6,
        CurrentMp = 7,
        CurrentStamina = 8,
        CurrentFood = 9,
        CurrentWater = 10,
        StatPoint = 11,
        SkillPoint = 12,
        UserGold = 13,
        UserCash = 14,
        CurrentMapName = "Map002",
        CurrentPosition = new(1.5f, -2, 3),
        RespawnMapName = "Map001",
        RespawnPosition = new(4, 5, 6),
        EquipWeaponSet = 1,
        SelectableWeaponSets =
        [
            new() { rightHand = Worn(defs.Bow), leftHand = CharacterItem.CreateEmptySlot() },
            new() { rightHand = Worn(defs.Sword), leftHand = Worn(defs.Shield) },
        ],
        Attributes = [CharacterAttribute.Create(defs.Strength, 15), CharacterAttribute.Create(defs.Wisdom, 2)],
        Skills = [CharacterSkill.Create(defs.Slash, 2)],
        SkillUsages = [new() { type = SkillUsageType.GuildSkill, dataId = 16, coolDownRemainsDuration = 1.25f }],
        Buffs = [new() { type = BuffType.PotionBuff, dataId = defs.Potion.DataId, level = 2, buffRemainsDuration = 3.5f }],
        EquipItems = [Worn(defs.Helmet)],
        NonEquipItems = [CharacterItem.Create(defs.Potion, 1, 7), new() { id = "pet", dataId = defs.Pet.DataId, exp = 17 }],
        Summons =
        [
            new() { type = SummonType.Pet, dataId = defs.Pet.DataId, level = 3, exp = 18, currentHp = 19, currentMp = 20 },
            new() { type = SummonType.Skill, dataId = defs.Slash.DataId, level = 2, summonRemainsDuration = 21 },
        ],
        Hotkeys = [new() { hotkeyId = "1", type = HotkeyType.Skill, relateId = "Slash" }],
        Quests = [new() { dataId = defs.Hunt.DataId, isComplete = true, killedMonsters = { [22] = 23, [24] = 25 } }],
    };

    /// <summary>
    /// Gives the item a level of 3 and non-default values in its state. Only weapons get the 47
    /// rounds, so a shield or helmet has an ammo of 0.
    /// </summary>
    public static CharacterItem Worn(Item definition)
    {
        var item = CharacterItem.Create(definition, 3);
        (item.equipSlotIndex, item.durability, item.exp, item.lockRemainsDuration, item.sockets) = (1, 42.5f, 43, 44, [45, 46]);
        item.ammo = (short)(definition.IsWeapon() ? 47 : 0);
        return item;
    }

    /// <summary>
    /// The serializer goes by the compile-time type T: passed as an interface, a hero would be
    /// described only by what that interface declares.
    /// </summary>
    public static string Describe<T>(T record) => JsonSerializer.Serialize(record, StoredState);

    /// <summary>
    /// Values without a setter are computed from others and would only repeat them. The list is
    /// copied first because removing entries while enumerating them would throw.
    /// </summary>
    private static void DropDerivedValues(JsonTypeInfo type)
    {
        foreach (var derived in type.Properties.Where(property => property.Set is null || property.Name == "Element").ToList())
            type.Properties.Remove(derived);
    }
}
