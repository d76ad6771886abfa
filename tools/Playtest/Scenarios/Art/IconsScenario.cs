/*
 * Draws the icons of the loaded content on one canvas and takes a picture of it. Sheet leaves out
 * maps and definitions without an icon, puts items before the rest, and frames only items whose
 * quality is above 0.
 */
namespace Corvanta.Playtest;

internal sealed class IconsScenario : Scenario
{
    /// <summary>
    /// A full row is 20 cells of 59 and 19 gaps of 3, so 1237 across.
    /// </summary>
    private const int Columns = 20;
    private const float Cell = 59;

    public override string Description => "shows a sheet of every icon";

    /// <summary>Covers the screen with the icon of each definition of the loaded content, items in their frames.</summary>
    public static Node Sheet(Catalogue catalogue, GameGlobalData settings) => Ui.Canvas("Icons", short.MaxValue, Ui.Panel(
        Ui.Grid(Columns, new Vector2(Cell),
        [
            .. catalogue.Definitions<BaseGameData>()
                .Where(definition => definition is { icon: not null } and not MapInfo)
                .OrderBy(definition => definition is not Item)
                .Select(definition => Ui.Slot(
                    Ui.Image(definition.icon).Fill(),
                    definition is Item { quality: > 0 } item ? Ui.Image(settings._itemLevels[item.quality]).Fill() : null)),
        ]).Gap(3)).Fill());

    protected override void Play()
    {
        var content = GameContent.Load();
        _ = Sheet(content.Catalogue, content.GlobalData);
        Step(2);
        Screenshot("sheet");
    }
}
