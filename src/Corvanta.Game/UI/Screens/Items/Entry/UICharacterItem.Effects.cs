/*
 * Fills the parts of an entry that tell what the item grants: bonuses, requirement, set, sockets,
 * armour or damage, and what a pet, building, mount or skill item brings. UpdateData calls
 * ShowBonuses, ShowEquipment and ShowContents in that order. Each reads the current datum afresh
 * and passes no result to the next. A widget field may be null, and a widget that does not suit
 * the item is told so by a null value or a false condition.
 */
using static Corvanta.GameDataHelpers;
using static Corvanta.UIFormatKeys;

namespace Corvanta;

// What the item does for whoever wears or uses it.
public partial class UICharacterItem
{
    public UILocaleKeySetting formatKeyExp = new(UI_FORMAT_CURRENT_EXP);
    public UILocaleKeySetting formatKeyBuilding = new(UI_FORMAT_ITEM_BUILDING);
    public UILocaleKeySetting formatKeyPet = new(UI_FORMAT_ITEM_PET);
    public UILocaleKeySetting formatKeyMount = new(UI_FORMAT_ITEM_MOUNT);
    public UILocaleKeySetting formatKeySkill = new(UI_FORMAT_ITEM_SKILL);

    public TextWrapper? uiTextExp;
    public TextWrapper? uiTextBuilding;
    public TextWrapper? uiTextPet;
    public TextWrapper? uiTextMount;
    public TextWrapper? uiTextSkill;

    public UIEquipmentItemRequirement? uiRequirement;
    public UICharacterStats? uiIncreaseStats;
    public UICharacterStats? uiIncreaseStatsRate;
    public UIAttributeAmounts? uiIncreaseAttributes;
    public UIAttributeAmounts? uiIncreaseAttributesRate;
    public UIResistanceAmounts? uiIncreaseResistances;
    public UIArmorAmounts? uiIncreaseArmors;
    public UIDamageElementAmounts? uiIncreaseDamages;
    public UISkillLevels? uiIncreaseSkillLevels;
    public UIArmorAmount? uiArmorAmount;
    public UIDamageElementAmount? uiDamageAmount;
    public UIEquipmentSet? uiEquipmentSet;
    public UIEquipmentSockets? uiEquipmentSockets;

    private void ShowBonuses()
    {
        // For a socket enhancer the gem's effect is the source; for another item gem is null and
        // the equipment's bonuses at the entry's level are used. Both are null for something like
        // a potion.
        var (gear, gem) = (EquipmentItem, SocketEnhancerItem?.socketEnhanceEffect);
        uiIncreaseStats?.ShowAmounts(gem?.stats ?? gear.GetIncreaseStats(Level), isBonus: true);
        uiIncreaseStatsRate?.ShowAmounts(
            gem?.statsRate ?? gear.GetIncreaseStatsRate(Level), UICharacterStats.DisplayType.Rate, isBonus: true);
        // The stats above come from one source, chosen with ??, while the lists from here on hand
        // both sources to a Combine helper.
        uiIncreaseAttributes?.ShowAmounts(
            CombineAttributes(gem?.attributes, gear.GetIncreaseAttributes(Level), 1), isBonus: true);
        uiIncreaseAttributesRate?.ShowAmounts(CombineAttributes(gem?.attributesRate, gear.GetIncreaseAttributesRate(Level), 1),
            UIAttributeAmounts.DisplayType.Rate, isBonus: true);
        uiIncreaseResistances?.ShowAmounts(
            CombineResistances(gem?.resistances, gear.GetIncreaseResistances(Level), 1), isBonus: true);
        uiIncreaseArmors?.ShowAmounts(CombineArmors(gem?.armors, gear.GetIncreaseArmors(Level), 1), isBonus: true);
        uiIncreaseDamages?.ShowAmounts(CombineDamages(gem?.damages, gear.GetIncreaseDamages(Level), 1), isBonus: true);
        uiIncreaseSkillLevels?.ShowAmounts(CombineSkills(gem?.skills, gear.GetIncreaseSkills()), isBonus: true);
    }

    private void ShowEquipment()
    {
        var gear = EquipmentItem;
        // Shown only if something is asked for. Level 5 with no character counts, while level 0
        // with no character counts only if attribute amounts are required.
        uiRequirement.ShowData(gear, gear is not null && HasRequirement(gear));
        // A set without effects is hidden like no set at all. The number beside the set comes from
        // the character's caches, and is 0 without a character or when the caches do not list the
        // set.
        if (gear?.equipmentSet is { effects.Length: > 0 } set)
            uiEquipmentSet.ShowData(new(set, Character?.GetCaches().EquipmentSets.GetValueOrDefault(set) ?? 0), isShown: true);
        else
            uiEquipmentSet?.Hide();
        // Both a maxSocket of 0 and an item that is not equipment hide the sockets, since
        // comparing null with 0 gives false.
        uiEquipmentSockets.ShowData(new(CharacterItem.sockets, gear?.maxSocket ?? 0), gear?.maxSocket > 0);

        // At the entry's level rather than the item's own, or a preview of the next level would show no gain.
        var soundness = gear is null ? 0 : CharacterItem.GetEquipmentStatsRate();
        // Both amounts are computed whatever the item is, and the null tests below decide which of
        // them is shown.
        var (armor, damage) = (DefendItem.GetArmorAmount(Level, soundness), WeaponItem.GetDamageAmount(Level, soundness, null));
        uiArmorAmount.ShowData(new(armor.Key, armor.Value), DefendItem is not null);
        uiDamageAmount.ShowData(new(damage.Key, damage.Value), WeaponItem is not null);

        static bool HasRequirement(Item gear) =>
            gear.requirement is not { level: 0, character: null } || gear.CacheRequireAttributeAmounts.Count > 0;
    }

    private void ShowContents()
    {
        // A pet item that names no entity has no experience line. The lines below likewise get
        // null when the item is of another kind or names nothing to build, summon, ride or teach.
        uiTextExp.ShowText(PetItem?.petEntity is null ? null : PetExpText());
        uiTextBuilding.ShowText(Naming(formatKeyBuilding, BuildingItem?.buildingEntity));
        uiTextPet.ShowText(Naming(formatKeyPet, PetItem?.petEntity));
        uiTextMount.ShowText(Naming(formatKeyMount, MountItem?.mountEntity));
        uiTextSkill.ShowText(
            SkillItem?.skillLevel is { skill: { } skill } granted ? formatKeySkill.Format(skill.Title, granted.level) : null);

        static string? Naming(UILocaleKeySetting format, BaseGameEntity? entity) =>
            entity is null ? null : format.Format(entity.Title);
    }

    /// <summary>
    /// When no further experience is needed, both numbers are taken from the tree at Level - 2. At
    /// level 5 that is index 3, so an entry of 900 there reads as 900 of 900. An index past the end
    /// of the tree gives 0 for both.
    /// </summary>
    private string PetExpText()
    {
        var (current, needed) = (CharacterItem.exp, CharacterItem.GetNextLevelExp());
        // At the last level the bar stays full.
        if (needed < 1)
            current = needed = Level >= 3 ? GameInstance.Singleton.ExpTree.ElementAtOrDefault(Level - 2) : 0;
        return formatKeyExp.Format(Numbers.Format(current), Numbers.Format(needed));
    }
}
