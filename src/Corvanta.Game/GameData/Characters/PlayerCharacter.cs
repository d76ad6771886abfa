/*
 * Defines the starting equipment and skills of a hero class and repairs equipment that cannot be
 * worn together. Validate checks the right hand, then the left hand against it, then the armor,
 * and clears each slot that fails. PrepareRelatesData then registers the remaining items together
 * with the skills that the base class adds.
 */
namespace Corvanta;

/// <summary>A hero class: its skills, what a new hero wears and where it starts.</summary>
public class PlayerCharacter : BaseCharacter
{
    public SkillLevel[] skillLevels = [];
    public Item? rightHandEquipItem;
    public Item? leftHandEquipItem;
    public Item?[] armorItems = [];
    public MapInfo? startMap;

    /// <summary>What this class needs on top of every hero's start items, such as ammunition.</summary>
    public ItemAmount[] startItems = [];

    /// <summary>
    /// Falls back to the first registered map, and is null while no map is registered.
    /// </summary>
    public MapInfo? StartMap => startMap ?? GameInstance.MapInfos.Values.FirstOrDefault();
    public SkillLevel[] SkillLevels => skillLevels;
    public override Dictionary<BaseSkill, short> CacheSkillLevels => field ??= GameDataHelpers.CombineSkills(skillLevels, null);

    public override bool Validate()
    {
        var changed = base.Validate();
        // The right hand has to be settled first, because the left hand is judged against it. Once
        // cleared here, it counts as empty in the next check.
        if (rightHandEquipItem is not null && !IsTypedWeapon(rightHandEquipItem))
        {
            Log.Warning("Right hand equipment is not weapon");
            rightHandEquipItem = null;
            changed = true;
        }
        if (leftHandEquipItem is not null && FindLeftHandFault(leftHandEquipItem, rightHandEquipItem) is { } fault)
        {
            Log.Warning(fault);
            leftHandEquipItem = null;
            changed = true;
        }
        // The armor check stands on the left so that it runs even when something has already
        // changed; the other way round, the short circuit would skip it.
        return ValidateArmorItems() || changed;
    }

    public override void PrepareRelatesData()
    {
        base.PrepareRelatesData();
        GameInstance.AddItems([.. armorItems, rightHandEquipItem, leftHandEquipItem, .. startItems.Select(entry => entry.item)]);
    }

    private static bool IsTypedWeapon(Item item) => item.IsWeapon() && item.weaponType is not null;

    /// <summary>
    /// Returns the warning to log, or null when the left item may stay.
    /// </summary>
    private static string? FindLeftHandFault(Item left, Item? rightWeapon)
    {
        if (left.IsShield())
        {
            return rightWeapon?.EquipType == WeaponItemEquipType.TwoHand
                ? "Cannot set left hand equipment because it's equipping two hand weapon"
                : null;
        }
        if (!IsTypedWeapon(left))
            return "Left hand equipment is not weapon or shield";
        // The pattern does not match null, so an empty right hand allows a left weapon, which must
        // still be of the dual kind itself.
        if (rightWeapon is { EquipType: not WeaponItemEquipType.OneHandCanDual })
            return "Cannot set left hand equipment because it's equipping one hand weapon which cannot equip dual";
        return left.EquipType == WeaponItemEquipType.OneHandCanDual ? null : "Left hand weapon cannot be OneHand or TwoHand";
    }

    private bool ValidateArmorItems()
    {
        var changed = false;
        var takenPositions = new HashSet<string>();
        for (var i = 0; i < armorItems.Length; i++)
        {
            // Only armor gets as far as claiming a position, and the first claim wins: of two
            // items with the same position at indexes 0 and 2, the one at 2 is cleared. Empty
            // slots are skipped.
            if (armorItems[i] is { } item && !(item.IsArmor() && takenPositions.Add(item.EquipPosition)))
            {
                armorItems[i] = null;
                changed = true;
            }
        }
        return changed;
    }
}
