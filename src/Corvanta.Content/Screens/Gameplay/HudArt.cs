/*
 * Holds the screen's skins, drawn in code from path data, and two builders that combine skins with
 * a picture or a level. The skins are static and shared between widgets, which give them their
 * colour with a tint where they need one. Minimap also compares a marker's skin with Arrow to
 * decide whether the marker turns, so Arrow matters as an object and not just as a shape.
 */
namespace Corvanta.Content;

/// <summary>The symbols and small skins of the gameplay screen.</summary>
internal static class HudArt
{
    /// <summary>
    /// The head is a circle made of two half arcs: from x 7.6 it goes 8.8 right and back with
    /// radius 4.4, which centres it on 12, 7.4. The shoulders are a second closed shape.
    /// </summary>
    public static readonly Skin Person =
        Symbols.Solid("M7.6 7.4a4.4 4.4 0 1 0 8.8 0a4.4 4.4 0 1 0 -8.8 0M3.5 21.5C3.5 10.8 20.5 10.8 20.5 21.5Z");
    public static readonly Skin Bolt = Symbols.Solid("M14.5 1.5L4.5 13.8H10.6L9 22.5L19.5 9.6H13Z");
    /// <summary>
    /// Two curves run down from the tip to x 19 and x 5, and an arc of radius 7, half of that 14,
    /// closes the round bottom at y 22.
    /// </summary>
    public static readonly Skin Drop = Symbols.Solid("M12 2C15 7 19 11 19 15A7 7 0 0 1 5 15C5 11 9 7 12 2Z");
    public static readonly Skin Apple = Symbols.Solid(
        "M12 8C20 3 24 13 17 21C15 23 13 21 12 21C11 21 9 23 7 21C0 13 4 3 12 8M12 7C12 3 14 1 17 1C17 4 15 6 12 7Z");
    public static readonly Skin Bag =
        Symbols.Solid("M7.5 2H16.5L14.3 6H9.7ZM9.5 7.4H14.5C22 11.5 24 22 16 22H8C0 22 2 11.5 9.5 7.4Z");
    /// <summary>
    /// Drawn as strokes, unlike the solid symbols around it: a sheet with three lines of writing,
    /// the last one shorter.
    /// </summary>
    public static readonly Skin Scroll = Symbols.Line("M5.5 3H18.5V21H5.5ZM9 8H15M9 12H15M9 16H12.5", width: 2);
    /// <summary>A market stall, for the cash shop; a gem would say diamonds, which are another currency.</summary>
    public static readonly Skin Stall = Symbols.Solid(
        "M3.5 2.5H20.5L23 9H1ZM3 10.5H5.5V21.5H3ZM18.5 10.5H21V21.5H18.5ZM5.5 14.5H18.5V17H5.5Z");
    /// <summary>
    /// Two figures, with heads centred on 8.1, 8 and 16.8, 7. The second body's left edge bends
    /// inward to leave a gap beside the first.
    /// </summary>
    public static readonly Skin People = Symbols.Solid(
        "M4.5 8a3.6 3.6 0 1 0 7.2 0a3.6 3.6 0 1 0 -7.2 0M1 21C1 10.5 15 10.5 15 21Z"
        + "M13.6 7a3.2 3.2 0 1 0 6.4 0a3.2 3.2 0 1 0 -6.4 0M13 12.6C17.5 9.5 23 12 23 19H16.3C15.8 16 14.8 14 13 12.6Z");
    public static readonly Skin Banner = Symbols.Solid("M3 2H21V4.2H3ZM5.5 5.4H18.5V22.5L12 17.5L5.5 22.5Z");
    /// <summary>
    /// The control points at x -6 and 30 lie far outside, but they only pull the curve, whose sides
    /// reach about 2.5 and 21.5.
    /// </summary>
    public static readonly Skin Heart = Symbols.Solid("M12 21C-6 9 6 -1.5 12 7C18 -1.5 30 9 12 21Z");
    public static readonly Skin Crown = Symbols.Solid("M3.5 20L1.5 6L7.5 11.5L12 3L16.5 11.5L22.5 6L20.5 20Z");
    /// <summary>
    /// The ring has radius 6, and each hair starts 4 outside it and ends 2 inside, which leaves the
    /// middle open from 8 to 16.
    /// </summary>
    public static readonly Skin Sights = Symbols.Line("M6 12a6 6 0 1 0 12 0a6 6 0 1 0 -12 0M12 2V8M12 16V22M2 12H8M16 12H22");

    /// <summary>White with a dark rim, to tint.</summary>
    public static readonly Skin Dot = new(new Vector2(12), brush => brush.Fill(6, Color.White).Trim(6, Theme.Ink, width: 1.5f));

    /// <summary>
    /// The dark stroke goes first so that the white shape covers its inner half and leaves a rim.
    /// The arrow points up, and the minimap turns it by the entity's heading from there.
    /// </summary>
    public static readonly Skin Arrow = new(new Vector2(24), brush => brush
        .Path(ArrowPath, Theme.Ink, width: 3.5f)
        .Path(ArrowPath, Color.White));

    /// <summary>
    /// A radius of 36 on a side of 72 makes it round. The dark inner ring starts where the gold
    /// one, 2.5 wide, ends, so its radius is 36 - 2.5 = 33.5; a change to the gold width must be
    /// carried into both the radius and the inset.
    /// </summary>
    public static readonly Skin Medallion = new(new Vector2(72), brush => brush
        .Shadow(36, Color.Black.WithAlpha(0.5f), blur: 2.5f, drop: 1)
        .Fill(36, Color.Hex(0x3A4A63), Color.Hex(0x151A23))
        .Trim(36, Theme.Gold, Theme.Brass.Shaded(0.6f), width: 2.5f)
        .Trim(33.5f, Theme.Ink, inset: 2.5f))
    { Bleed = 8 };

    private const string ArrowPath = "M12 3L19.5 20.5L12 16.5L4.5 20.5Z";

    /// <summary>A class's picture in a brass frame.</summary>
    public static Node Portrait(out Image? picture, float size) =>
        Ui.Box(Ui.Image(Theme.Popup).Fill(), Ui.Icon(out picture).Fill(2), Ui.Image(Theme.Frame).Tint(Theme.Brass).Fill())
            .Named("Portrait").Size(size);

    /// <summary>A level on a small medallion.</summary>
    public static Node LevelBadge(out TextWrapper? level, float size = 26) =>
        Ui.Stack(Ui.Image(Medallion), Ui.Label(out level).FontSize(size / 2).Bold().TextColor(Theme.Gold).Centered().NoWrap())
            .Named("Level").Size(size);
}
