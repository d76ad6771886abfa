/*
 * Answers whether a record, an item slot or a weapon hand holds anything, so that callers need no
 * null checks of their own. There are two levels: IsEmpty asks whether the record is a
 * placeholder, while NotEmptySlot also demands an amount and a known item. The hand methods build
 * on the second through Held, which turns an unfilled hand into null for the rest of the call to
 * skip.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Tells real records from placeholders. A record is empty when it is null or its type's shared instance.</summary>
public static class CharacterRelatesDataExtension
{
    /// <summary>
    /// Stats have no null case here and are compared through Equals with the Empty value.
    /// </summary>
    public static bool IsEmpty(this CharacterStats stats) => stats.Equals(CharacterStats.Empty);

    public static bool IsEmpty([NotNullWhen(false)] this CharacterAttribute? record) =>
        record is null || record == CharacterAttribute.Empty;

    public static bool IsEmpty([NotNullWhen(false)] this CharacterBuff? record) =>
        record is null || record == CharacterBuff.Empty;

    public static bool IsEmpty([NotNullWhen(false)] this CharacterHotkey? record) =>
        record is null || record == CharacterHotkey.Empty;

    public static bool IsEmpty([NotNullWhen(false)] this CharacterItem? record) =>
        record is null || record == CharacterItem.Empty;

    /// <summary>
    /// The test is for the shared instance, not for blank contents: a new CharacterQuest with data
    /// id 0 is not empty.
    /// </summary>
    public static bool IsEmpty([NotNullWhen(false)] this CharacterQuest? record) =>
        record is null || record == CharacterQuest.Empty;

    public static bool IsEmpty([NotNullWhen(false)] this CharacterSkill? record) =>
        record is null || record == CharacterSkill.Empty;

    public static bool IsEmpty([NotNullWhen(false)] this CharacterSkillUsage? record) =>
        record is null || record == CharacterSkillUsage.Empty;

    public static bool IsEmpty([NotNullWhen(false)] this CharacterSummon? record) =>
        record is null || record == CharacterSummon.Empty;

    /// <summary>Whether the slot holds at least one of a known item.</summary>
    public static bool NotEmptySlot([NotNullWhen(true)] this CharacterItem? item) =>
        !item.IsEmpty() && item.amount > 0 && item.GetItem() is not null;

    public static bool IsEmptySlot([NotNullWhen(false)] this CharacterItem? item) => !item.NotEmptySlot();

    /// <summary>
    /// A null weapon set gives a null hand, which Held reports as nothing held, so the slot counts
    /// as empty.
    /// </summary>
    public static bool NotEmptyRightHandSlot(this EquipWeapons? weapons) => Held(weapons?.rightHand) is not null;
    public static bool NotEmptyLeftHandSlot(this EquipWeapons? weapons) => Held(weapons?.leftHand) is not null;
    public static bool IsEmptyRightHandSlot(this EquipWeapons? weapons) => !weapons.NotEmptyRightHandSlot();
    public static bool IsEmptyLeftHandSlot(this EquipWeapons? weapons) => !weapons.NotEmptyLeftHandSlot();

    public static Item? GetRightHandWeaponItem(this EquipWeapons? weapons) => Held(weapons?.rightHand)?.GetWeaponItem();
    public static Item? GetLeftHandWeaponItem(this EquipWeapons? weapons) => Held(weapons?.leftHand)?.GetWeaponItem();
    public static Item? GetRightHandEquipmentItem(this EquipWeapons? weapons) => Held(weapons?.rightHand)?.GetEquipmentItem();
    public static Item? GetLeftHandEquipmentItem(this EquipWeapons? weapons) => Held(weapons?.leftHand)?.GetEquipmentItem();
    public static Item? GetLeftHandShieldItem(this EquipWeapons? weapons) => Held(weapons?.leftHand)?.GetShieldItem();

    /// <summary>
    /// Judges by slot rather than by IsEmpty, because a hand may be a fresh CharacterItem instead
    /// of the shared instance.
    /// </summary>
    private static CharacterItem? Held(CharacterItem? hand) => hand.NotEmptySlot() ? hand : null;
}
