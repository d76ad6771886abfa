/*
 * Works out the status panel's costlier totals, once per datum and not per frame. UpdateData first
 * fills setBonus from the worn equipment sets, and then the Show methods each add their part of it
 * to the character's own figures and pass the sum to the widgets. They all read that shared field,
 * so they must run after it is filled.
 */
namespace Corvanta;

public record struct UICharacterAttributePair(Attribute? attribute, UICharacterAttribute? ui);

// The figures that are worked out only when the datum is set.
public partial class UICharacter
{
    public UILocaleKeySetting formatKeyWeightLimitStats = new(UIFormatKeys.UI_FORMAT_CURRENT_WEIGHT);
    public UILocaleKeySetting formatKeyWeaponDamage = new(UIFormatKeys.UI_FORMAT_DAMAGE_AMOUNT);
    public TextWrapper? uiTextWeightLimit;
    public TextWrapper? uiTextWeaponDamages;
    public UIDamageElementAmounts? uiRightHandDamages;
    public UIDamageElementAmounts? uiLeftHandDamages;
    public UICharacterStats? uiCharacterStats;
    public UICharacterBuffs? uiCharacterBuffs;
    public UIResistanceAmounts? uiCharacterResistances;
    public UIArmorAmounts? uiCharacterArmors;
    public UICharacterAttributePair[] uiCharacterAttributes = [];
    /// <summary>
    /// These five flags decide only whether buffs are summed in; the set bonus is added either way.
    /// They are read when UpdateData runs.
    /// </summary>
    public bool showStatsWithBuffs;
    public bool showAttributeWithBuffs;
    public bool showResistanceWithBuffs;
    public bool showArmorWithBuffs;
    public bool showDamageWithBuffs;

    /// <summary>
    /// One instance is kept and handed to GetEquipmentSetBonus at each update; the Show methods
    /// only read it.
    /// </summary>
    private readonly CharacterTotals setBonus = new();

    /// <summary>The first row that the screen has for each attribute.</summary>
    public OrderedDictionary<Attribute, UICharacterAttribute> CacheUICharacterAttributes => field ??= new(
        uiCharacterAttributes.Where(pair => pair is (not null, not null)).DistinctBy(pair => pair.attribute)
            .Select(pair => KeyValuePair.Create(pair.attribute!, pair.ui!)));

    protected override void UpdateData()
    {
        if (Character is { } character)
        {
            character.GetEquipmentSetBonus(setBonus);
            ShowStats(character);
            ShowDamages(character);
            ShowDefences(character);
            ShowAttributes(character);
        }
        // Stands outside the check so that a missing or destroyed character reaches the buff list
        // as null.
        uiCharacterBuffs?.UpdateData(Character);
    }

    private void ShowStats(ICharacterData character)
    {
        // The weight limit below is taken from this same sum, so it follows showStatsWithBuffs and
        // includes the set bonus.
        var stats = character.GetStats(sumWithBuffs: showStatsWithBuffs) + setBonus.Stats;
        uiCharacterStats.ShowAmounts(stats);
        uiTextWeightLimit?.text = formatKeyWeightLimitStats.Format(
            Numbers.Format(character.GetCaches().TotalItemWeight, "N2"), Numbers.Format(stats.weightLimit, "N2"));
    }

    private void ShowDamages(ICharacterData character)
    {
        var extra = GameDataHelpers.CombineDamages(
            character.GetIncreaseDamages(sumWithBuffs: showDamageWithBuffs), setBonus.IncreaseDamages);
        // A hand that is empty or holds something other than a weapon, such as a shield, gives
        // null, which keeps it out of the ranges below.
        var (right, left) = (DamagesOf(character.EquipWeapons.rightHand), DamagesOf(character.EquipWeapons.leftHand));
        uiRightHandDamages.ShowAmounts(right);
        uiLeftHandDamages.ShowAmounts(left);

        // Two armed hands give two lines, the right one first; one armed hand gives one. With
        // neither, the default weapon supplies a single range.
        var ranges = right is null && left is null
            ? [GameInstance.Singleton.DefaultWeaponItem.GetDamageAmount(1, 1, character).Value]
            : new[] { right, left }.Where(hand => hand is not null).Select(GameDataHelpers.GetSumDamages);
        uiTextWeaponDamages?.text = string.Join('\n',
            ranges.Select(range =>
                formatKeyWeaponDamage.Format(Numbers.Format(range.min, "N0"), Numbers.Format(range.max, "N0"))));

        // Each hand combines into its own copy of extra, so that one hand's weapon damage cannot
        // end up in the other's total.
        Dictionary<DamageElement, MinMaxFloat>? DamagesOf(CharacterItem? held) =>
            held?.GetWeaponItem() is null ? null : GameDataHelpers.CombineDamages(new(extra), held.GetDamageAmount(character));
    }

    private void ShowDefences(ICharacterData character)
    {
        // isBonus is cleared before Data is set because the lines are worded with the flag's value
        // at that time; these are totals, not bonuses.
        uiCharacterResistances?.isBonus = false;
        uiCharacterResistances?.Data = GameDataHelpers.CombineResistances(
            character.GetResistances(sumWithBuffs: showResistanceWithBuffs), setBonus.Resistances);
        uiCharacterArmors?.isBonus = false;
        uiCharacterArmors?.Data = GameDataHelpers.CombineArmors(
            character.GetArmors(sumWithBuffs: showArmorWithBuffs), setBonus.Armors);
    }

    private void ShowAttributes(ICharacterData character)
    {
        var totals = GameDataHelpers.CombineAttributes(
            character.GetAttributes(sumWithBuffs: showAttributeWithBuffs), setBonus.Attributes);
        foreach (var (attribute, row) in CacheUICharacterAttributes)
        {
            // A negative index means the character has no record of this attribute. A new record
            // lets the row appear all the same, and its total can still be above zero: a bonus of
            // 3 alone shows 3.
            var index = character.IndexOfAttribute(attribute.DataId);
            var record = index < 0 ? CharacterAttribute.Create(attribute) : character.Attributes[index];
            row.Setup(new UICharacterAttributeData(record, totals.GetValueOrDefault(attribute)), character, index);
            row.Show();
        }
    }
}
