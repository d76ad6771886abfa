/*
 * Builds the hero's sheet around one UICharacter, which the screen's logic fills with data. AddTo
 * creates the sheet first, then the helpers build the parts of the window, each storing its texts
 * and child widgets in the sheet's fields as it goes. The layout code therefore also does the
 * wiring: leaving out a part leaves its fields unset. Once open, the sheet refreshes itself, and
 * FollowLevel forces an extra update when the level changes.
 */
namespace Corvanta.Content;

/// <summary>The hero's attributes, with the buttons that spend points on them, and the figures that follow from them.</summary>
internal static class CharacterWindow
{
    /// <summary>How far below the top of the screen it opens.</summary>
    public const float Top = 100;

    /// <summary>
    /// For the critical and block figures, which are rates; the other stats use the bare format.
    /// </summary>
    private static readonly UILocaleKeySetting Percent = new(UIFormatKeys.UI_FORMAT_SIMPLE_PERCENTAGE);

    /// <returns>The window.</returns>
    public static UIBase AddTo(Hud hud)
    {
        // The bonuses of buffs are counted in, so the figures are those in force now rather than
        // the hero's bare ones.
        var sheet = new UICharacter
        {
            formatKeyLevel = Formats.Bare,
            formatKeyStatPoint = Formats.Bare,
            updateUIRepeatRate = 0.1f,
            showStatsWithBuffs = true,
            showAttributeWithBuffs = true,
            showResistanceWithBuffs = true,
            showArmorWithBuffs = true,
            showDamageWithBuffs = true,
        };
        // Remembers the level last seen, so that FollowLevel acts only on a change and not in
        // every frame.
        var shownLevel = new ShownValue<short?>();
        // Appends to the sheets that the screen already has instead of replacing them.
        hud.Screen.uiCharacters = [.. hud.Screen.uiCharacters, sheet];

        hud.AddWindow(sheet, Ui.Window("Character", HudTexts.Character, sheet.Hide,
                Ui.Row(
                    HudArt.LevelBadge(out sheet.uiTextLevel, 40),
                    Ui.Column(
                        Ui.Row(Ui.Heading(out sheet.uiTextName).Literal(), Ui.Spacer(),
                            Ui.Label(HudTexts.Experience).Small().Muted()),
                        Gauges.WithFigures(out sheet.uiGageExp, Theme.Experience)).Gap(2).Grow()),
                Points(out sheet.uiTextStatPoint),
                Ui.Column([.. Catalogue.Current.Definitions<Attribute>().Select(attribute => Row(sheet, attribute))])
                    .Gap(Theme.Tight),
                Stats(sheet),
                Resistances(sheet))
            .Width(360).Gap(6).At(Anchor.UpperLeft, Hud.Edge, Top).EachFrame(FollowLevel));
        // With no hero the comparison with null is false, so the button reports no news; one
        // unspent point is enough to report it.
        hud.AddButton(sheet, HudArt.Person, HudTexts.Character, Key.C, hasNews: () => Hud.Hero?.StatPoint > 0);
        return sheet;

        // A new level changes the figures, yet none of the lists whose changes the controller reports.
        void FollowLevel()
        {
            // The level is null while the sheet has no data. Going from 4 to 5 forces one update,
            // and later frames at 5 force none.
            if (shownLevel.Changed(sheet.Data?.Level))
                sheet.ForceUpdate();
        }
    }

    /// <summary>
    /// Hands out the number's text, which AddTo stores in the sheet as uiTextStatPoint.
    /// </summary>
    public static Node Points(out TextWrapper? points) =>
        Ui.Field(HudTexts.PointsToSpend, Ui.Heading(out points).Named("Points").TextColor(Theme.Accent));

    /// <summary>
    /// Called once for each attribute definition while the window is laid out, and adds its widget
    /// to the sheet as it does so.
    /// </summary>
    private static Node Row(UICharacter sheet, Attribute attribute)
    {
        var row = new UICharacterAttribute { updateUIRepeatRate = 0.2f };
        // The pair tells the sheet which attribute this row shows. The array is rebuilt with the
        // new entry at its end, so rows keep the order of the definitions.
        sheet.uiCharacterAttributes = [.. sheet.uiCharacterAttributes, new(attribute, row)];
        // The row's own events switch the button on and off, so it stays visible but dead when the
        // attribute cannot be raised.
        var raise = SkillCard.RaiseButton(row.OnClickAdd).Size(28).MinWidth(0).MinHeight(0).As(out Button button);
        (row.onAbleToIncrease, row.onUnableToIncrease) = button.Enablers();
        return Ui.Card(
                Ui.Icon(out row.imageIcon, 34),
                Ui.Column(Ui.Label(out row.uiTextTitle).Bold(), Ui.Paragraph(out row.uiTextDescription).FontSize(11).Muted())
                    .Gap(0).Grow(),
                Ui.Heading(out row.uiTextAmount),
                raise)
            .Named(attribute.Id).Padding(6, 3).MinHeight(44).With(row);
    }

    /// <summary>
    /// Two columns of figures fed by three sources: the stats widget, the armour widget and, for
    /// weapon damage, the sheet itself.
    /// </summary>
    private static Node Stats(UICharacter sheet)
    {
        var stats = sheet.uiCharacterStats = new UICharacterStats();
        stats.formatKeyAtkSpeedStats = stats.formatKeyMoveSpeedStats = Formats.Bare;
        stats.formatKeyAccuracyStats = stats.formatKeyEvasionStats = Formats.Bare;
        stats.formatKeyCriRateStats = stats.formatKeyCriDmgRateStats = Percent;
        stats.formatKeyBlockRateStats = stats.formatKeyBlockDmgRateStats = Percent;
        // The title is skipped because the field beside it already names the figure.
        var armour = sheet.uiCharacterArmors = new UIArmorAmounts { formatKeyAmount = new(UIFormatKeys.UI_FORMAT_SKIP_TITLE) };
        // Built ahead of the grid, because the armour widget needs its text in the next statement.
        var armourField = Figure(HudTexts.Armour, out var physicalArmour).With(armour);
        // The entry names no element, unlike those in Resistances, and leads to the single armour
        // figure.
        armour.textAmounts = [new(null, physicalArmour)];

        return Ui.Grid(2,
            Figures(
                Figure(HudTexts.Damage, out sheet.uiTextWeaponDamages), Figure(HudTexts.AttackSpeed, out stats.uiTextAtkSpeed),
                Figure(HudTexts.Accuracy, out stats.uiTextAccuracy), Figure(HudTexts.CriticalChance, out stats.uiTextCriRate),
                Figure(HudTexts.CriticalDamage, out stats.uiTextCriDmgRate)),
            Figures(
                armourField, Figure(HudTexts.Evasion, out stats.uiTextEvasion),
                Figure(HudTexts.BlockChance, out stats.uiTextBlockRate),
                Figure(HudTexts.BlockedDamage, out stats.uiTextBlockDmgRate),
                Figure(HudTexts.MoveSpeed, out stats.uiTextMoveSpeed))).Named("Stats").With(stats);
    }

    /// <summary>
    /// Goes through the element definitions, so a newly defined element gets its own figure without
    /// a change here.
    /// </summary>
    private static Node Resistances(UICharacter sheet)
    {
        var resistances = sheet.uiCharacterResistances =
            new UIResistanceAmounts { formatKeyAmount = new(UIFormatKeys.UI_FORMAT_SKIP_TITLE_PERCENTAGE) };
        // Three to a row: seven elements would fill two rows and start a third.
        var table = Ui.Grid(3).Gap(1);
        foreach (var element in Catalogue.Current.Definitions<DamageElement>())
        {
            // The padding on the right keeps a value from running into the name in the next
            // column.
            table.Add(Figure(element.Title, out var amount).Padding(new Edges(0, 0, Theme.Wide, 0)));
            // Ties the element to the text just created, so that the widget writes each resistance
            // into its own field.
            resistances.textAmounts = [.. resistances.textAmounts, new(element, amount)];
        }
        return Figures(Ui.Label(HudTexts.Resistances).Small().Bold().TextColor(Theme.Gold), table).With(resistances);
    }

    /// <summary>
    /// The sunken box shared by the stats and the resistances, with its lines set close.
    /// </summary>
    private static Node Figures(params ReadOnlySpan<Node?> lines) => Ui.Well(lines).Gap(1).Padding(Theme.Gap, 6);

    /// <summary>
    /// A name with its value aligned right. Neither wraps, so each figure keeps to one line.
    /// </summary>
    private static Node Figure(Caption name, out TextWrapper? value) =>
        Ui.Field(name, Ui.Label(out value).Small().Bold().NoWrap().TextAlign(Anchor.MiddleRight)).Small().NoWrap().Gap(0);
}
