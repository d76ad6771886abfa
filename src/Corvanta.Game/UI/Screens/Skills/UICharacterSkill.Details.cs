/*
 * Fills the parts of a skill entry that depend on the kind of skill. ShowDetails runs from
 * UpdateData and hands ShowCreatures and ShowAttack either the skill or null, where null means
 * that the section has nothing to show. Amounts are taken at Level, the target level, so the view
 * of the next level shows that level's costs and effects.
 */
namespace Corvanta;

// What the skill costs, asks for and does.
public partial class UICharacterSkill
{
    public UILocaleKeySetting formatKeyAvailableWeapons = new(UIFormatKeys.UI_FORMAT_AVAILABLE_WEAPONS);
    public UILocaleKeySetting formatKeyConsumeMp = new(UIFormatKeys.UI_FORMAT_CONSUME_MP);
    public UILocaleKeySetting formatKeySummon = new(UIFormatKeys.UI_FORMAT_SKILL_SUMMON);
    public UILocaleKeySetting formatKeyMount = new(UIFormatKeys.UI_FORMAT_SKILL_MOUNT);
    public UILocaleKeySetting formatKeySkillType = new(UIFormatKeys.UI_FORMAT_SKILL_TYPE);
    public TextWrapper? uiTextSkillType;
    public TextWrapper? uiTextAvailableWeapons;
    public TextWrapper? uiTextConsumeMp;
    public UISkillRequirement? uiRequirement;
    public TextWrapper? uiTextSummon;
    public TextWrapper? uiTextMount;
    public UICraftItem? uiCraftItem;
    public UIDamageElementAmount? uiDamageAmount;
    public UIDamageElementInflictions? uiDamageInflictions;
    public UIDamageElementAmounts? uiAdditionalDamageAmounts;
    public UIBuff? uiSkillBuff;
    public UIBuff? uiSkillDebuff;

    private void ShowDetails()
    {
        var skill = Skill;
        var type = skill?.GetSkillType();
        // The type is null only without a skill, and the label then gets null before the switch is
        // reached. Any type other than active or passive is labelled as crafting.
        uiTextSkillType.ShowText(type is null ? null : formatKeySkillType.Format(LanguageManager.GetText(type switch
        {
            SkillType.Active => UITextKeys.UI_SKILL_TYPE_ACTIVE,
            SkillType.Passive => UITextKeys.UI_SKILL_TYPE_PASSIVE,
            _ => UITextKeys.UI_SKILL_TYPE_CRAFT_ITEM,
        })));
        uiTextAvailableWeapons.ShowText(
            skill?.AvailableWeaponsText is { Length: > 0 } weapons ? formatKeyAvailableWeapons.Format(weapons) : null);
        // Below level 1 the cost reads as unknown, as the skill has no level to take it from.
        uiTextConsumeMp?.text = formatKeyConsumeMp.Format(
            skill is null || Level < 1 ? LanguageManager.GetUnknowDescription() : Numbers.Format(skill.GetConsumeMp(Level)));
        // Either demand is enough: a skill that needs no character level but one other skill still
        // shows its requirements.
        uiRequirement.ShowData(
            Data, skill is not null && (skill.GetRequireCharacterLevel(Level) != 0 || skill.CacheRequireSkillLevels.Count > 0));

        // Only a crafting skill sets up the craft view. For others it keeps its old content, but
        // the next step hides it.
        if (type == SkillType.CraftItem)
            uiCraftItem?.SetupForCharacter(skill!.GetItemCraft());
        uiCraftItem?.SetVisible(type == SkillType.CraftItem);
        ShowCreatures(type == SkillType.Active ? skill : null);
        // The damage methods are given Character!, so an attack without a character is treated as
        // no attack.
        ShowAttack(skill?.IsAttack() == true && Character is not null ? skill : null);
        uiSkillBuff.ShowData(new UIBuffData(skill?.GetBuff(), Level), skill?.IsBuff() == true);
        uiSkillDebuff.ShowData(new UIBuffData(skill?.GetDebuff(), Level), skill?.IsDebuff() == true);
    }

    private void ShowCreatures(BaseSkill? skill)
    {
        uiTextMount.ShowText(skill?.GetMount().mountEntity is { } mount ? formatKeyMount.Format(mount.Title) : null);
        // The pattern needs both a summon and its monster. The duration keeps at most one decimal:
        // 2.5 stays 2.5, and 3.0 becomes 3.
        uiTextSummon.ShowText(skill?.GetSummon() is { monsterEntity: { } monster } summon
            ? formatKeySummon.Format(monster.Title, summon.level.GetAmount(Level), summon.amountEachTime.GetAmount(Level),
                summon.maxStack.GetAmount(Level), Numbers.Format(summon.duration.GetAmount(Level), "0.#"))
            : null);
    }

    private void ShowAttack(BaseSkill? attack)
    {
        // Without an attack the default tuple fills the view with an empty element and damage, and
        // the flag passed below hides it.
        var (element, damage) = attack?.GetBaseAttackDamageAmount(Character!, Level, isLeftHand: false) ?? default;
        var inflictions = attack?.GetAttackWeaponDamageInflictions(Character!, Level);
        uiDamageAmount.ShowData(new UIDamageElementAmountData(element, damage), attack is not null);
        uiDamageInflictions.ShowData(inflictions, inflictions?.Count > 0);
        uiAdditionalDamageAmounts.ShowAmounts(attack?.GetAttackAdditionalDamageAmounts(Character!, Level));
    }
}
