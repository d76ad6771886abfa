/*
 * Builds the hero's status display around a single UICharacter, whose texts and gauges are filled
 * through out parameters. AddTo hangs that component on the upper-left column and adds it to the
 * screen's characters. The experience bar lies apart along the bottom edge but is fed by the same
 * component.
 */
namespace Corvanta.Content;

/// <summary>The hero's portrait, vitals, buffs and creatures in the upper left, and the experience along the bottom.</summary>
internal static class HeroFrame
{
    private const float PortraitSize = 68, Width = 300;

    public static void AddTo(Hud hud)
    {
        // Made before any node, since the builders below write straight into its fields.
        var status = new UICharacter { formatKeyLevel = Formats.Bare, updateUIRepeatRate = 0.1f };
        var bars = Ui.Column(
                Ui.Heading(out status.uiTextName).FontSize(Theme.BodySize).Literal(),
                Gauges.WithFigures(out status.uiGageHp, Theme.Health, 18).Named("Health"),
                Gauges.WithFigures(out status.uiGageMp, Theme.Mana, 15).Named("Mana"),
                Ui.Row(
                    Need(HudArt.Bolt, HudTexts.Stamina, Theme.Stamina, out status.uiGageStamina),
                    Need(HudArt.Apple, HudTexts.Food, Color.Hex(0xE39A4C), out status.uiGageFood),
                    Need(HudArt.Drop, HudTexts.Water, Color.Hex(0x6CCBE8), out status.uiGageWater)).Gap(6)).Gap(3);
        var frame = Ui.Row(Portrait(status), bars.Grow()).Background(Theme.Panel).Padding(new Edges(7, Theme.Tight, 10, 6));

        hud.Add(
            Ui.Column(frame, EffectLists.Buffs(out status.uiCharacterBuffs, hud), EffectLists.Summons(hud))
                .Named("Hero").Gap(6).Width(Width).At(Anchor.UpperLeft, Hud.Edge, Hud.Edge).With(status),
            ExperienceBar(status));
        // Builds a new collection that keeps the characters already listed; assigning the status
        // alone would drop them.
        hud.Screen.uiCharacters = [.. hud.Screen.uiCharacters, status];
    }

    private static Node Portrait(UICharacter status)
    {
        // The list of classes and icons is copied while the portrait is built, so the class
        // definitions must be in the catalogue by then.
        var face = new ImageBasedOnPlayingCharacterClass
        {
            variesSprites =
                [.. Catalogue.Current.Definitions<PlayerCharacter>().Select(one => new CharacterClassAndSprite(one, one.icon))],
        };
        return HudArt.Portrait(out face.image, PortraitSize).With(face)
            .Add(HudArt.LevelBadge(out status.uiTextLevel).At(Anchor.LowerLeft, -9, -9));
    }

    /// <summary>
    /// The gauge is created by the first argument of Row and its textValue is filled later by the
    /// tooltip, so the tooltip has to stay after it in the chain. The exact figure appears only in
    /// that tooltip.
    /// </summary>
    private static Node Need(Skin symbol, Caption name, Color color, out UIGageValue? gauge) =>
        Ui.Row(Ui.Icon(symbol, 12).Tint(color), Gauges.Plain(out gauge, color, 7).Grow()).Named(name.English).Gap(2).Grow()
            .Background(Color.Clear)
            .Tooltip(Ui.Row(Ui.Label(name).NoWrap().Muted(), Ui.Label(out gauge!.textValue).NoWrap()), Anchor.LowerCenter);

    /// <summary>
    /// Its height is Hud.Footer, the same constant that lifts the window buttons, so changing it
    /// moves both together.
    /// </summary>
    private static Node ExperienceBar(UICharacter status) =>
        Gauges.Plain(out status.uiGageExp, Theme.Experience, Hud.Footer).Named("Experience").At(Anchor.LowerCenter).FillWidth();
}
