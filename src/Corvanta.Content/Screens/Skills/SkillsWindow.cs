/*
 * Adds the skills window, its details panel and the HUD button that opens it. The
 * UICharacterSkills component fills the list from the Row template and has the details entry as
 * its dialog for the selected skill. Effects lays out both the current and the next level, so the
 * two read alike. Visibility is driven partly by events of the entries, such as reaching level
 * zero, and partly by conditions checked while the window shows.
 */
namespace Corvanta.Content;

/// <summary>The hero's skills, each with a button to raise it, and beside them the details of the selected one.</summary>
internal static class SkillsWindow
{
    private const float Width = 300, DetailsWidth = 290;

    public static void AddTo(Hud hud)
    {
        var skills = hud.Screen.uiSkills = new UICharacterSkills
        {
            uiCharacterSkillPrefab = ItemViews.Entry<UICharacterSkill>(Row),
            uiSkillDialog = new UICharacterSkill { hideOnAwake = true },
        };
        // A character entry of its own for the count of skill points, since the list's component
        // deals with skills. It is appended to the screen's characters below so that those already
        // there are kept.
        var points = new UICharacter { formatKeySkillPoint = Formats.Bare, updateUIRepeatRate = 0.1f };
        hud.Screen.uiCharacters = [.. hud.Screen.uiCharacters, points];

        // The details hang off the list window as an overlay. Their offset is their own width of
        // 290 plus a small gap, which puts them fully beyond the right edge. A change of
        // DetailsWidth moves them along, as it sets both the width and the offset.
        hud.AddWindow(skills, Ui.Window("Skills", HudTexts.Skills, skills.Hide,
                CharacterWindow.Points(out points.uiTextSkillPoint).With(points),
                Ui.ScrollList().Content(out skills.uiCharacterSkillContainer).Height(374),
                Ui.Label(HudTexts.SkillsHint).Small().Muted().Centered())
            .Width(Width).At(Anchor.UpperLeft, 380, CharacterWindow.Top)
            .Overlay(Details(skills.uiSkillDialog).Width(DetailsWidth).At(Anchor.UpperRight, -DetailsWidth - Theme.Tight)));
        // The button signals news while the hero has points to spend. Without a hero the
        // comparison with null is false, so there is none.
        hud.AddButton(skills, HudArt.Bolt, HudTexts.Skills, Key.K, hasNews: () => Hud.Hero?.SkillPoint > 0);
    }

    private static Node Row(UICharacterSkill skill)
    {
        (skill.formatKeySkillType, skill.updateUIRepeatRate) = (Formats.Bare, 0.2f);
        // The card binds its labels to the entry's fields here, and the lines after it connect the
        // entry's events: the level decides between learned and dimmed, the ability to level up
        // decides over the raise button.
        var card = new SkillCard(out skill.imageIcon, out skill.uiTextTitle, out skill.uiTextLevel, out skill.uiTextSkillType);
        var raise = SkillCard.RaiseButton(skill.OnClickAdd);
        (skill.onSetNonLevelZeroData, skill.onSetLevelZeroData) = card.Learned;
        (skill.onAbleToLevelUp, skill.onUnableToLevelUp) = raise.Switches();
        // The drag handler sits on the picture alone, while a click anywhere on the row selects
        // the skill.
        card.Picture.With<UICharacterSkillDragHandler>();
        return card.Node.Add(raise).OnClick(skill.OnClickSelect).Overlay(Ui.Selection(out skill.objectSelected));
    }

    private static Node Details(UICharacterSkill dialog)
    {
        // The next level is an entry of its own inside the dialog, so its numbers can stand beside
        // the current ones.
        var next = dialog.uiNextLevelSkill = new UICharacterSkill();
        // Switched by the level: at level zero there are no current effects to show, and the panel
        // goes straight to what the next level brings.
        var current = SkillCard.Level(Ui.Label(out dialog.uiTextLevel), Theme.Gold, Effects(dialog));
        var raise = Ui.PrimaryButton(out var button, HudTexts.Learn, dialog.OnClickAdd);
        (dialog.onSetNonLevelZeroData, dialog.onSetLevelZeroData) = current.Switches();
        (dialog.onAbleToLevelUp, dialog.onUnableToLevelUp) = button.Enablers();

        // The next level and the learn button share a column attached to the next entry, so they
        // come and go together. The requirement stands among the next level's effects but belongs
        // to the dialog's own entry, because it is the shown level's entry that knows what the
        // following one takes.
        return Ui.Window("Skill details", Ui.Title(out dialog.uiTextTitle), dialog.Hide,
                AmountViews.Line(out dialog.uiTextDescription),
                AmountViews.Line(out dialog.uiTextAvailableWeapons, Theme.MutedText),
                Recipe(dialog.uiCraftItem = new UICraftItem()),
                current,
                Ui.Column(SkillCard.Level(Ui.Label(HudTexts.NextLevel), Theme.Accent, Effects(next), Requirement(dialog)), raise)
                    .With(next))
            .With(dialog);
    }

    private static Node Effects(UICharacterSkill skill)
    {
        // Has to come before the block below, whose condition reads the damage amount that this
        // call creates.
        var damage = AmountViews.Damage(out skill.uiDamageAmount);
        var cost = Ui.Row(
            AmountViews.Line(out skill.uiTextConsumeMp, Color.Hex(0x7DB5FF)), Ui.Spacer(),
            AmountViews.Line(out skill.uiTextCoolDownDuration, Theme.MutedText));
        // Damage is shown while its maximum is above 0, so a skill that deals none has no line
        // reading zero. The mana cost and cooldown are left out for passive skills.
        return AmountViews.Block(
            AmountViews.Block(damage).ShownWhile(() => skill.uiDamageAmount!.Data.amount.max > 0),
            AmountViews.Inflictions(out skill.uiDamageInflictions),
            AmountViews.Damages(out skill.uiAdditionalDamageAmounts, Theme.Text),
            AmountViews.Line(out skill.uiTextSummon), AmountViews.Line(out skill.uiTextMount),
            AmountViews.Buff(out skill.uiSkillBuff),
            AmountViews.Buff(out skill.uiSkillDebuff, AmountViews.Note(HudTexts.OnTheTarget, Theme.MutedText)),
            cost.ShownWhile(() => skill.Skill?.GetSkillType() != SkillType.Passive));
    }

    /// <summary>What it takes to learn the level after the one that the entry shows.</summary>
    private static Node Requirement(UICharacterSkill skill)
    {
        // The requirement component is attached to the block that holds its three lines, for the
        // hero's level, attributes and other skills.
        var requirement = skill.uiRequirement = new UISkillRequirement();
        return AmountViews.Block(
            AmountViews.Line(out requirement.uiTextRequireLevel, Theme.Gold),
            AmountViews.Attributes(out requirement.uiRequireAttributeAmounts, Theme.Gold),
            AmountViews.Skills(out requirement.uiRequireSkillLevels, Theme.Gold)).With(requirement);
    }

    private static Node Recipe(UICraftItem craft)
    {
        // The product is an entry within the craft entry. It fills the slot and the title, while
        // the materials and the gold come from the craft entry around it.
        var product = craft.uiCraftingItem = new UICharacterItem();
        return Ui.Row(
            ItemViews.Slot(product).With(product),
            AmountViews.Block(
                AmountViews.Line(out product.uiTextTitle),
                AmountViews.Items(out craft.uiRequireItemAmounts),
                AmountViews.Line(out craft.uiTextRequireGold, Theme.Gold)).Grow()).With(craft);
    }
}
