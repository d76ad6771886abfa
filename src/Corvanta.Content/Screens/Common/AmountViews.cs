/*
 * Builds the text lines into which amount widgets write their figures. Nearly every method creates
 * a widget, lets Lines give it one text and attach it to the resulting block, and hands the widget
 * out so that the caller can hook it into a larger one. Buff does this on a bigger scale, filling
 * the fields of one UIBuff with such widgets. Line and Note set the shared text size, and Block
 * stacks the results.
 */
namespace Corvanta.Content;

/// <summary>The amount widgets as lines of small print, for the dialogs that detail a skill, a buff or an item.</summary>
internal static class AmountViews
{
    private const float TextSize = 13;

    /// <summary>
    /// Hands out the text for a widget to fill. Without a colour it falls back to the theme's
    /// ordinary text colour.
    /// </summary>
    public static Node Line(out TextWrapper? text, Color? color = null) =>
        Ui.Paragraph(out text).FontSize(TextSize).TextColor(color ?? Theme.Text);

    /// <summary>
    /// The order of the arguments matters here and in the methods below: the widget is created in
    /// the first, so that the second can take a reference to its text field.
    /// </summary>
    public static Node Stats(out UICharacterStats? widget) => Lines(widget = new(), out widget.uiTextStats, Theme.Good);

    /// <summary>
    /// The caller picks the colour, since the same list may be a bonus in one dialog and something
    /// else in another.
    /// </summary>
    public static Node Attributes(out UIAttributeAmounts? widget, Color color) =>
        Lines(widget = new(), out widget.uiTextAllAmounts, color);

    public static Node Resistances(out UIResistanceAmounts? widget) =>
        Lines(widget = new(), out widget.uiTextAllAmounts, Theme.Good);

    public static Node Armors(out UIArmorAmounts? widget) => Lines(widget = new(), out widget.uiTextAllAmounts, Theme.Good);

    /// <summary>
    /// Buff calls this twice, with the good colour for added damage and the bad one for damage over
    /// time.
    /// </summary>
    public static Node Damages(out UIDamageElementAmounts? widget, Color color) =>
        Lines(widget = new(), out widget.uiTextAllDamages, color);

    /// <summary>
    /// For a single damage amount, hence uiTextAmount rather than the text for a whole list that
    /// Damages fills.
    /// </summary>
    public static Node Damage(out UIDamageElementAmount? widget) => Lines(widget = new(), out widget.uiTextAmount, Theme.Text);

    public static Node Inflictions(out UIDamageElementInflictions? widget) =>
        Lines(widget = new(), out widget.uiTextAllInflictions, Theme.Text);

    public static Node Skills(out UISkillLevels? widget, Color color) => Lines(widget = new(), out widget.uiTextAllLevels, color);

    public static Node Items(out UIItemAmounts? widget) => Lines(widget = new(), out widget.uiTextAllAmounts, Theme.Text);

    /// <summary>Everything that a buff does.</summary>
    public static Node Buff(out UIBuff? buff, Node? heading = null)
    {
        // Must exist before the lines are built, because each of them stores its text, widget or
        // object in one of its fields.
        buff = new UIBuff { hideOnAwake = true };
        return Block(heading,
            Line(out buff.uiTextRecoveryHp, Theme.Good), Line(out buff.uiTextRecoveryMp, Theme.Good),
            Line(out buff.uiTextRecoveryStamina, Theme.Good),
            Line(out buff.uiTextRecoveryFood, Theme.Good), Line(out buff.uiTextRecoveryWater, Theme.Good),
            Stats(out buff.uiBuffStats), Stats(out buff.uiBuffStatsRate),
            Attributes(out buff.uiBuffAttributes, Theme.Good), Attributes(out buff.uiBuffAttributesRate, Theme.Good),
            Resistances(out buff.uiBuffResistances), Armors(out buff.uiBuffArmors), Damages(out buff.uiBuffDamages, Theme.Good),
            Damages(out buff.uiDamageOverTimes, Theme.Bad),
            Ban(HudTexts.CannotMove, out buff.disallowMoveObject), Ban(HudTexts.CannotAttack, out buff.disallowAttackObject),
            Ban(HudTexts.CannotUseSkills, out buff.disallowUseSkillObject),
            Ban(HudTexts.CannotUseItems, out buff.disallowUseItemObject),
            Line(out buff.uiTextDuration, Theme.MutedText)).With(buff);
    }

    /// <summary>Lines that follow one another without a gap.</summary>
    public static Node Block(params ReadOnlySpan<Node?> lines) => Ui.Column(lines).Gap(0);

    /// <summary>
    /// Fixed wording in the same small size as Line, with no text handed out because nothing
    /// rewrites it.
    /// </summary>
    public static Node Note(Caption text, Color color) => Ui.Paragraph(text).FontSize(TextSize).TextColor(color);

    /// <summary>
    /// Hands out the line's object instead of its text: the wording stays the same, and the buff
    /// widget needs only something to show or hide.
    /// </summary>
    private static Node Ban(Caption text, out SceneObject? line) => Note(text, Theme.Bad).As(out line);

    /// <summary>
    /// Joins a widget to its one text. The widget must already be created, and the caller stores
    /// the text in the widget's own field.
    /// </summary>
    public static Node Lines(UIBase widget, out TextWrapper? text, Color color)
    {
        // Set before the widget is attached below, so that it is in place when the widget wakes.
        widget.hideOnAwake = true;
        return Block(Line(out text, color)).With(widget);
    }
}
