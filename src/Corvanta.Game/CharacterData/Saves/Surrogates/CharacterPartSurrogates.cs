/*
 * Describes the small parts of a character as tables of named values, each with a getter for
 * writing and a setter for reading. A class here holds only its table and hands it to
 * FieldSurrogate, which does the work in both directions. The tables are static because they are
 * arguments to the base constructor, which cannot use members of the instance. The names are what
 * a file is read by, so changing one cuts off the files already written with it.
 */
namespace Corvanta;

public class CharacterAttributeSerializationSurrogate() : FieldSurrogate<CharacterAttribute>(Members)
{
    private static readonly Member[] Members =
    [
        Field("dataId", attribute => attribute.dataId, (attribute, id) => attribute.dataId = id),
        Field("amount", attribute => attribute.amount, (attribute, amount) => attribute.amount = amount),
    ];
}

public class CharacterBuffSerializationSurrogate() : FieldSurrogate<CharacterBuff>(Members)
{
    /// <summary>
    /// The type is stored as a byte and cast back without a check, so renumbering BuffType would
    /// change what the buffs in existing files mean. The same holds for the other enums in these
    /// tables.
    /// </summary>
    private static readonly Member[] Members =
    [
        Field("type", buff => (byte)buff.type, (buff, type) => buff.type = (BuffType)type),
        Field("dataId", buff => buff.dataId, (buff, id) => buff.dataId = id),
        Field("level", buff => buff.level, (buff, level) => buff.level = level),
        Seconds("buffRemainsDuration", buff => buff.buffRemainsDuration, (buff, left) => buff.buffRemainsDuration = left),
    ];
}

public class CharacterHotkeySerializationSurrogate() : FieldSurrogate<CharacterHotkey>(Members)
{
    private static readonly Member[] Members =
    [
        Text("hotkeyId", hotkey => hotkey.hotkeyId, (hotkey, id) => hotkey.hotkeyId = id),
        Field("type", hotkey => (byte)hotkey.type, (hotkey, type) => hotkey.type = (HotkeyType)type),
        Text("relateId", hotkey => hotkey.relateId, (hotkey, id) => hotkey.relateId = id),
    ];
}

public class CharacterSkillSerializationSurrogate() : FieldSurrogate<CharacterSkill>(Members)
{
    private static readonly Member[] Members =
    [
        Field("dataId", skill => skill.dataId, (skill, id) => skill.dataId = id),
        Field("level", skill => skill.level, (skill, level) => skill.level = level),
    ];
}

public class CharacterSkillUsageSerializationSurrogate() : FieldSurrogate<CharacterSkillUsage>(Members)
{
    /// <summary>
    /// What is stored is the time left, not the moment at which the cooldown ends, and nothing here
    /// takes off the time between saving and loading.
    /// </summary>
    private static readonly Member[] Members =
    [
        Field("type", usage => (byte)usage.type, (usage, type) => usage.type = (SkillUsageType)type),
        Field("dataId", usage => usage.dataId, (usage, id) => usage.dataId = id),
        Seconds("coolDownRemainsDuration", usage => usage.coolDownRemainsDuration,
            (usage, left) => usage.coolDownRemainsDuration = left),
    ];
}

/// <summary>Stores the live monster's values, and not its object id, which the next game would give to another.</summary>
public class CharacterSummonSerializationSurrogate() : FieldSurrogate<CharacterSummon>(Members)
{
    /// <summary>
    /// The two sides of the last four lines differ on purpose: the getter reads the capitalised
    /// property, and the setter fills the lower-case field. Saving from the field instead would
    /// bypass the live monster and could store values that are out of date.
    /// </summary>
    private static readonly Member[] Members =
    [
        Field("type", summon => (byte)summon.type, (summon, type) => summon.type = (SummonType)type),
        Field("dataId", summon => summon.dataId, (summon, id) => summon.dataId = id),
        Seconds("summonRemainsDuration", summon => summon.summonRemainsDuration,
            (summon, left) => summon.summonRemainsDuration = left),
        Field("level", summon => summon.Level, (summon, level) => summon.level = level),
        Field("exp", summon => summon.Exp, (summon, exp) => summon.exp = exp),
        Field("currentHp", summon => summon.CurrentHp, (summon, hp) => summon.currentHp = hp),
        Field("currentMp", summon => summon.CurrentMp, (summon, mp) => summon.currentMp = mp),
    ];
}

public class EquipWeaponsSerializationSurrogate() : FieldSurrogate<EquipWeapons>(Members)
{
    /// <summary>
    /// Each hand is stored as the value itself under its own name, not as a position in a list of
    /// items.
    /// </summary>
    private static readonly Member[] Members =
    [
        Field("rightHand", weapons => weapons.rightHand, (weapons, item) => weapons.rightHand = item),
        Field("leftHand", weapons => weapons.leftHand, (weapons, item) => weapons.leftHand = item),
    ];
}
