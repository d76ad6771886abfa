/*
 * Builds the icon rows and their dialogs by letting the UI builders fill the fields of buff and
 * summon components through out parameters. A row is a container plus a template that makes one
 * icon, and the row's component also holds the dialog's component. Dialogs go through
 * Hud.AddWindow, so they start hidden and close on Escape. Buffs can do without a Hud, but Summons
 * needs one and also stores its component on the screen.
 */
namespace Corvanta.Content;

/// <summary>The rows of small icons for buffs and summoned creatures, and the dialogs that a click on one opens.</summary>
internal static class EffectLists
{
    private const float IconSize = 32, DialogWidth = 250;

    /// <param name="hud">Takes the dialog; without it the icons are only to look at.</param>
    public static Node Buffs(out UICharacterBuffs? buffs, Hud? hud = null, float iconSize = IconSize)
    {
        // The template captures iconSize, so rows of different sizes can exist at once without
        // sharing any state.
        buffs = new UICharacterBuffs { uiCharacterBuffPrefab = Template.From(() => BuffIcon(iconSize)) };
        // Arguments run from left to right: the first creates the dialog component and stores it,
        // and only then can the second fill that component's fields.
        if (hud is not null)
            hud.AddWindow(buffs.uiBuffDialog = new UICharacterBuff(), BuffDialog(buffs.uiBuffDialog));
        return Ui.Grid(0, new Vector2(iconSize)).Named("Buffs").Gap(3).Content(out buffs.uiCharacterBuffContainer).With(buffs);
    }

    public static Node Summons(Hud hud)
    {
        // One object is stored on the screen, used here to build the dialog and hung on the row at
        // the end, so all three refer to the same summons.
        var summons = hud.Screen.uiSummons = new UICharacterSummons
        {
            uiCharacterSummonPrefab = Template.From(SummonIcon),
            uiSummonDialog = new UICharacterSummon(),
        };
        hud.AddWindow(summons.uiSummonDialog, SummonDialog(summons.uiSummonDialog));
        return Ui.Row().Named("Summons").Gap(3).Content(out summons.uiCharacterSummonContainer).With(summons);
    }

    private static UICharacterBuff BuffIcon(float size)
    {
        // The component comes first because the out arguments below write into its fields; With
        // hangs it on the finished icon.
        var buff = new UICharacterBuff();
        var timeLeft = Ui.Bar(out buff.imageDurationGage, Theme.Accent).MinWidth(0).Height(5).At(Anchor.LowerCenter).FillWidth();
        var icon = Ui.Slot(Ui.Icon(out buff.imageIcon)).Named("Buff").Size(size).Padding(2).Overlay(timeLeft);
        // Under 32 units the figure is left out and its field is not filled here, so an icon of 24
        // tells its time by the bar alone.
        if (size >= IconSize)
            icon.Overlay(Figure(out buff.uiTextRemainsDuration).At(Anchor.LowerRight, 2, 3));
        icon.OnClick(buff.OnClickSelect).Tooltip(Ui.Label(out buff.uiTextTitle).NoWrap(), Anchor.LowerLeft).With(buff);
        return buff;
    }

    private static Node BuffDialog(UICharacterBuff dialog) =>
        Placed(Ui.Window("Buff details", Ui.Title(out dialog.uiTextTitle), dialog.Hide,
            Ui.Row(
                Ui.Slot(Ui.Icon(out dialog.imageIcon))
                    .Overlay(Figure(out dialog.uiTextRemainsDuration).At(Anchor.LowerRight, 3, 1)),
                AmountViews.Buff(out dialog.uiBuff).Grow()).AlignItems(Align.Start)));

    private static UICharacterSummon SummonIcon()
    {
        // The inner UICharacter must exist before the next line, which writes the health gauge
        // into it; it then rides on the gauge while the summon component rides on the icon.
        var summon = new UICharacterSummon { uiCharacter = new UICharacter() };
        var health = Gauges.Plain(out summon.uiCharacter.uiGageHp, Theme.Good, 6).MinWidth(0).With(summon.uiCharacter);
        // The pair that Switches returns goes to the not-empty event first and the empty event
        // second, so the order of the two targets matters.
        var stack = Figure(out summon.uiTextStack).TextColor(Theme.Gold).At(Anchor.UpperLeft, 3);
        (summon.onStackEntriesNotEmpty, summon.onStackEntriesEmpty) = stack.Switches();
        Ui.Slot(Ui.Icon(out summon.imageIcon)).Named("Summon").Size(IconSize + 6).Padding(2)
            .Overlay(health.At(Anchor.LowerCenter).FillWidth(), stack)
            .Overlay(Figure(out summon.uiTextRemainsDuration).At(Anchor.LowerRight, 2, 4))
            .OnClick(summon.OnClickSelect).Tooltip(Ui.Label(out summon.uiTextTitle).NoWrap(), Anchor.LowerLeft).With(summon);
        return summon;
    }

    private static Node SummonDialog(UICharacterSummon dialog)
    {
        // The name, level and health gauge below write into this same object, which must also be
        // hung on their column to belong to the dialog.
        var creature = dialog.uiCharacter = new UICharacter();
        // One button serves both kinds of summon: the pet event takes the first switch and the
        // skill event the second.
        var dismiss = Ui.Button(HudTexts.Dismiss, dialog.OnClickUnSummon);
        (dialog.onTypeIsPet, dialog.onTypeIsSkill) = dismiss.Switches();
        return Placed(Ui.Window("Summon details", Ui.Title(out dialog.uiTextTitle), dialog.Hide,
            Ui.Row(
                Ui.Slot(Ui.Icon(out dialog.imageIcon))
                    .Overlay(Figure(out dialog.uiTextRemainsDuration).At(Anchor.LowerRight, 3, 1)),
                Ui.Column(
                    Ui.Row(Ui.Label(out creature.uiTextName).Grow(), Ui.Label(out creature.uiTextLevel).Small().Muted()),
                    Gauges.WithFigures(out creature.uiGageHp, Theme.Health)).Gap(Theme.Tight).Grow().With(creature)),
            dismiss));
    }

    private static Node Figure(out TextWrapper? text) => Ui.BarLabel(out text);

    /// <summary>
    /// Both dialogs open at the same spot. The 316 is 16 more than the width of the hero's frame,
    /// 300, which itself starts Hud.Edge from the left, so a wider frame means moving this too.
    /// </summary>
    private static Node Placed(Node dialog) => dialog.Width(DialogWidth).At(Anchor.UpperLeft, 316, 100);
}
