namespace Corvanta.Content;

/// <summary>The hero's skills, each with a button to raise it, and beside them the details of the selected one.</summary>
internal static class SkillsWindow
{
    private const float Width = 300, DetailsWidth = 290;

    public static void AddTo(Hud hud)
    {
        var skills = hud.Screen.uiSkills = new UICharacterSkills
        {
            uiCharacterSkillPrefab = Template.From(Row),
            uiSkillDialog = new UICharacterSkill { hideOnAwake = true },
        };
        var points = new UICharacter { formatKeySkillPoint = Gauges.Bare, updateUIRepeatRate = 0.1f };
        hud.Screen.uiCharacters = [.. hud.Screen.uiCharacters, points];

        hud.AddWindow(skills, Ui.Window("Skills", HudTexts.Skills, skills.Hide,
                CharacterWindow.Points(out points.uiTextSkillPoint).With(points),
                Ui.ScrollList().Content(out skills.uiCharacterSkillContainer).Height(374),
                Ui.Label(HudTexts.SkillsHint).Small().Muted().Centered())
            .Width(Width).At(Anchor.UpperLeft, 380, CharacterWindow.Top)
            .Overlay(Details(skills.uiSkillDialog).Width(DetailsWidth).At(Anchor.UpperRight, -DetailsWidth - Theme.Tight)));
        hud.AddButton(skills, HudArt.Bolt, HudTexts.Skills, Key.K, hasNews: () => Hud.Hero?.SkillPoint > 0);
    }

    private static UICharacterSkill Row()
    {
        var skill = new UICharacterSkill { formatKeySkillType = Gauges.Bare, updateUIRepeatRate = 0.2f };
        var icon = Ui.Box(Ui.Icon(out skill.imageIcon).Fill()).Named("Picture").Background(Color.Clear)
            .With<UICharacterSkillDragHandler>().As(out OpacityGroup fading);
        var (level, unlearned) = (Ui.Label(out skill.uiTextLevel).Small().TextColor(Theme.Gold), Ui.Label(HudTexts.NotLearned).Small().Muted());
        var raise = Ui.IconButton(Symbols.Plus, skill.OnClickAdd).Named("Raise").With<Button>(button => button.Look = Theme.PrimaryButton);
        skill.onSetLevelZeroData = () => ShowLearned(false);
        skill.onSetNonLevelZeroData = () => ShowLearned(true);
        skill.onAbleToLevelUp = () => raise.SceneObject.SetActive(true);
        skill.onUnableToLevelUp = () => raise.SceneObject.SetActive(false);

        Ui.Card(
                Ui.Slot(icon).Size(42).Padding(2),
                Ui.Column(
                    Ui.Label(out skill.uiTextTitle).Bold().NoWrap(),
                    Ui.Row(level, unlearned, Ui.Label(out skill.uiTextSkillType).Small().Muted())).Gap(0).Grow(),
                raise)
            .Named("Skill").Padding(new Edges(Theme.Tight, Theme.Tight, Theme.Gap, Theme.Tight)).OnClick(skill.OnClickSelect)
            .Overlay(Ui.Image(Theme.Frame).Tint(Theme.Accent).Fill().As(out skill.objectSelected)).With(skill);
        return skill;

        void ShowLearned(bool isLearned)
        {
            fading.Alpha = isLearned ? 1 : Theme.DisabledOpacity;
            level.SceneObject.SetActive(isLearned);
            unlearned.SceneObject.SetActive(!isLearned);
        }
    }

    private static Node Details(UICharacterSkill dialog)
    {
        var next = dialog.uiNextLevelSkill = new UICharacterSkill();
        var current = Ui.Well(Ui.Label(out dialog.uiTextLevel).Bold().TextColor(Theme.Gold), Effects(dialog)).Gap(2);
        var raise = Ui.PrimaryButton(out var button, HudTexts.Learn, dialog.OnClickAdd);
        dialog.onSetLevelZeroData = () => current.SceneObject.SetActive(false);
        dialog.onSetNonLevelZeroData = () => current.SceneObject.SetActive(true);
        dialog.onAbleToLevelUp = () => button.Interactable = true;
        dialog.onUnableToLevelUp = () => button.Interactable = false;

        return Ui.Window("Skill details", Ui.Title(out dialog.uiTextTitle), dialog.Hide,
                AmountViews.Line(out dialog.uiTextDescription),
                AmountViews.Line(out dialog.uiTextAvailableWeapons, Theme.MutedText),
                Recipe(dialog.uiCraftItem = new UICraftItem()),
                current,
                Ui.Column(
                    Ui.Well(Ui.Label(HudTexts.NextLevel).Bold().TextColor(Theme.Accent), Effects(next), Requirement(next)).Gap(2),
                    raise).With(next))
            .With(dialog);
    }

    private static Node Effects(UICharacterSkill skill)
    {
        var damage = AmountViews.Damage(out skill.uiDamageAmount);
        var cost = Ui.Row(
            AmountViews.Line(out skill.uiTextConsumeMp, Color.Hex(0x7DB5FF)), Ui.Spacer(),
            AmountViews.Line(out skill.uiTextCoolDownDuration, Theme.MutedText));
        return AmountViews.Block(
            AmountViews.Block(damage).ShownWhile(() => skill.uiDamageAmount!.Data.amount.max > 0),
            AmountViews.Inflictions(out skill.uiDamageInflictions),
            AmountViews.Damages(out skill.uiAdditionalDamageAmounts, Theme.Text),
            AmountViews.Line(out skill.uiTextSummon), AmountViews.Line(out skill.uiTextMount),
            AmountViews.Buff(out skill.uiSkillBuff),
            AmountViews.Buff(out skill.uiSkillDebuff, AmountViews.Note(HudTexts.OnTheTarget, Theme.MutedText)),
            cost.ShownWhile(() => skill.Skill?.GetSkillType() != SkillType.Passive));
    }

    private static Node Requirement(UICharacterSkill skill)
    {
        var requirement = skill.uiRequirement = new UISkillRequirement();
        return AmountViews.Block(
            AmountViews.Line(out requirement.uiTextRequireLevel, Theme.Gold),
            AmountViews.Attributes(out requirement.uiRequireAttributeAmounts, Theme.Gold),
            AmountViews.Skills(out requirement.uiRequireSkillLevels, Theme.Gold)).With(requirement);
    }

    private static Node Recipe(UICraftItem craft)
    {
        var product = craft.uiCraftingItem = new UICharacterItem();
        return Ui.Row(
            ItemViews.Slot(product).With(product),
            AmountViews.Block(
                AmountViews.Line(out product.uiTextTitle),
                AmountViews.Items(out craft.uiRequireItemAmounts),
                AmountViews.Line(out craft.uiTextRequireGold, Theme.Gold)).Grow()).With(craft);
    }
}
