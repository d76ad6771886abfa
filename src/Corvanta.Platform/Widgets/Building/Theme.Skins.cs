/*
 * Holds the drawings for the widgets: a Skin paints one shape at a small fixed size, and a Look
 * groups four skins for the states of one control. The private helpers at the end set the shared
 * sizes, borders and gradients, and the fields call them with Theme's colours. Those colours are
 * computed properties and can be used at any point, but the skins are static fields that
 * initialise from top to bottom, so one that uses another must stand below it.
 */
namespace Corvanta.Platform;

public static partial class Theme
{
    /// <summary>
    /// Stays under the border of 8 that Box sets, so a rounded corner lies wholly within the
    /// border.
    /// </summary>
    private const float Radius = 4;
    /// <summary>
    /// Path data: up from (4.5, 13), over a diagonal cut to (6.5, 4.5), then right to 13. Window's
    /// border of 20 has to hold that reach.
    /// </summary>
    private const string CornerFlourish = "M4.5 13V6.5L6.5 4.5H13";

    public static readonly Skin Window = new(new Vector2(64, 96), brush => brush
        .Shadow(6, Color.Black.WithAlpha(0.6f), blur: 6, drop: 3)
        .Fill(6, Color.Hex(0x273041), Color.Hex(0x171C26))
        .Trim(6, Brass, DarkBrass)
        .Trim(5, Ink.WithAlpha(0.8f), inset: 1)
        .Corners(CornerFlourish, Brass.WithAlpha(0.7f), width: 1))
    { Border = 20, Bleed = 18 };

    public static readonly Skin TitleBar = Box(brush => brush.Fill(Radius, Color.White.WithAlpha(0.07f), Ink.WithAlpha(0.25f)));

    /// <summary>A slightly translucent plate for what stays on the screen during play.</summary>
    public static readonly Skin Panel = Box(
        brush => brush
            .Shadow(6, Color.Black.WithAlpha(0.4f), blur: 2.5f, drop: 1)
            .Fill(6, Slate.WithAlpha(0.92f), Color.Hex(0x151A23, 0.92f))
            .Trim(6, Brass.WithAlpha(0.75f), DarkBrass.WithAlpha(0.8f)),
        bleed: 8);

    /// <summary>A borderless dark wash behind text that lies over the world.</summary>
    public static readonly Skin Shade = Box(brush => brush.Fill(6, Ink.WithAlpha(0.55f)));

    /// <summary>
    /// The bleed of 12 is two and a half blurs plus the drop: 2.5 × 4 + 2. Window follows the same
    /// measure, and Panel and Face round it up, so raise the bleed along with the blur.
    /// </summary>
    public static readonly Skin Popup = Box(
        brush => brush
            .Shadow(Radius, Color.Black.WithAlpha(0.6f), blur: 4, drop: 2)
            .Fill(Radius, Color.Hex(0x161B25))
            .Trim(Radius, DarkBrass),
        bleed: 12);

    /// <summary>A sunken area inside a window.</summary>
    public static readonly Skin Well = Box(brush => brush
        .Fill(Radius, Ink.WithAlpha(0.55f), Ink.WithAlpha(0.4f))
        .Trim(Radius, Ink.WithAlpha(0.6f), Color.White.WithAlpha(0.07f)));

    /// <summary>A raised row or tile inside a window.</summary>
    public static readonly Skin Card = Box(brush => brush
        .Fill(Radius, Color.Hex(0x2F3A4D), Color.Hex(0x283142))
        .Trim(Radius, Color.White.WithAlpha(0.09f), Color.White.WithAlpha(0.02f)));

    /// <summary>
    /// Darker above than below, the reverse of Card, which makes it look sunken.
    /// </summary>
    public static readonly Skin Slot = Box(brush => brush
        .Fill(Radius, Color.Hex(0x0D1118), Color.Hex(0x1B222E))
        .Trim(Radius, Steel.Shaded(0.8f), Steel)
        .Trim(Radius - 1, Color.Black.WithAlpha(0.55f), Color.Black.WithAlpha(0.1f), inset: 1));

    /// <summary>A white frame to tint, for an item's quality or the selected entry.</summary>
    public static readonly Skin Frame = Box(brush => brush
        .Trim(Radius, Color.White.WithAlpha(0.16f), width: 4)
        .Trim(Radius, Color.White, Color.White.Shaded(0.8f), width: 1.5f));

    /// <summary>A white rounded box to tint.</summary>
    public static readonly Skin Rounded = Box(brush => brush.Fill(Radius, Color.White));

    /// <summary>A white disc to tint.</summary>
    public static readonly Skin Disc = new(new Vector2(32), brush => brush.Fill(16, Color.White));

    /// <summary>A white circle to tint.</summary>
    public static readonly Skin Ring = new(new Vector2(64), brush => brush.Trim(32, Color.White, width: 1.5f));

    /// <summary>
    /// Ui.Bar pads this by 1 and lays BarFill inside, whose radius of 2 is this one's 3 less that
    /// padding.
    /// </summary>
    public static readonly Skin BarTrack = new(new Vector2(16), brush => brush
        .Fill(3, Ink.WithAlpha(0.9f), Color.Hex(0x161B25, 0.9f))
        .Trim(3, Color.Black.WithAlpha(0.8f), Steel))
    { Border = 4 };

    /// <summary>A glossy white bar to tint.</summary>
    public static readonly Skin BarFill = new(new Vector2(16), brush => brush
        .Fill(2, Color.White, Color.White.Shaded(0.62f))
        .Trim(2, Color.White, Color.White.Shaded(0.55f)))
    { Border = 3 };

    public static readonly Skin KeyCap = Box(brush => brush
        .Fill(3, Color.Hex(0x39445A), Color.Hex(0x222A38))
        .Trim(3, Color.Hex(0x76829A), Ink));

    /// <summary>A line that fades towards both ends.</summary>
    public static readonly Skin Rule = new(new Vector2(96, 3), brush => brush.Band(Brass.WithAlpha(0.6f))) { Border = 1 };

    public static readonly Look PrimaryButton = Raised(Color.Hex(0x2F9486), Color.Hex(0x1A5C58), Gold);

    public static readonly Look Button = Raised(Color.Hex(0x3D4960), Color.Hex(0x262E3E), Brass.Shaded(0.85f));

    public static readonly Look DangerButton = Raised(Color.Hex(0xA2403A), Color.Hex(0x632422), Brass);

    /// <summary>Laid over something clickable that has no button face of its own.</summary>
    public static readonly Look Highlight = new(
        Skin.Blank,
        Box(brush => brush.Fill(Radius, Color.White.WithAlpha(0.08f)).Trim(Radius, Gold.WithAlpha(0.55f))),
        Box(brush => brush.Fill(Radius, Color.Black.WithAlpha(0.25f)).Trim(Radius, Brass.WithAlpha(0.55f))),
        Skin.Blank);

    public static readonly Look Field = new(Sunken(Steel), Sunken(Brass), Sunken(Brass), Sunken(Steel.Shaded(0.6f)));

    /// <summary>
    /// Differs from Field in its trim alone, so only the outline changes when a control swaps one
    /// for the other.
    /// </summary>
    public static readonly Look FocusedField = Unchanging(Sunken(Accent));

    /// <summary>
    /// Reuses Well and Card, so it must stay below both; above them it would read fields that are
    /// not yet set.
    /// </summary>
    public static readonly Look Tab = new(Well, Card, Well, Well);

    public static readonly Look ChosenTab = Unchanging(Box(brush => brush
        .Fill(Radius, Color.Hex(0x27514F), Color.Hex(0x1C383C))
        .Trim(Radius, Accent.Shaded(0.9f), Accent.Shaded(0.55f))));

    public static readonly Look RoundField = new(Socket(Steel.Shaded(1.3f)), Socket(Brass), Socket(Brass), Socket(Steel));

    public static readonly Look Knob = new(Stud(Brass), Stud(Gold), Stud(Accent), Stud(Steel));

    /// <summary>
    /// The scrollbar that Ui.Scroll builds is 6 wide, which Pill's two borders of 3 fill exactly.
    /// </summary>
    public static readonly Look ScrollHandle = new(Pill(DarkBrass), Pill(Brass), Pill(Gold), Pill(Steel));

    /// <summary>
    /// Borders of 8 leave 8 by 16 of the drawing between them. A paint that casts a shadow needs a
    /// bleed as well; the others keep 0.
    /// </summary>
    private static Skin Box(Action<SkinBrush> paint, float bleed = 0) =>
        new(new Vector2(24, 32), paint) { Border = 8, Bleed = bleed };

    private static Look Unchanging(Skin skin) => new(skin, skin, skin, skin);

    /// <summary>
    /// The second face is a quarter brighter, with more gloss and a gold trim. The third starts at
    /// three quarters of the bottom colour and lightens downwards without gloss, so it looks
    /// pressed in. The fourth ignores the given colours and is grey.
    /// </summary>
    private static Look Raised(Color top, Color bottom, Color trim) => new(
        Face(top, bottom, trim, gloss: 0.16f),
        Face(top.Shaded(1.25f), bottom.Shaded(1.25f), Gold, gloss: 0.24f),
        Face(bottom.Shaded(0.75f), bottom, trim, gloss: 0),
        Face(Color.Hex(0x272D39), Color.Hex(0x20252F), Steel, gloss: 0));

    /// <summary>
    /// A gloss of 0 also makes the shadow transparent, so a flat face does not seem to float. The
    /// bleed stays 5 either way, which gives the four faces of one look the same extent.
    /// </summary>
    private static Skin Face(Color top, Color bottom, Color trim, float gloss) => Box(
        brush => brush
            .Shadow(Radius, Color.Black.WithAlpha(gloss > 0 ? 0.5f : 0), blur: 1.2f, drop: 1.5f)
            .Fill(Radius, top, bottom)
            .Trim(Radius - 1, Color.White.WithAlpha(gloss), Color.White.WithAlpha(0), inset: 1)
            .Trim(Radius, trim, trim.Shaded(0.6f)),
        bleed: 5);

    private static Skin Sunken(Color trim) => Box(brush => brush.Fill(Radius, Ink, Color.Hex(0x141923)).Trim(Radius, trim));

    /// <summary>
    /// A radius of half the size makes a circle, 10 of 20 here. Show it square to keep it round.
    /// </summary>
    private static Skin Socket(Color trim) =>
        new(new Vector2(20), brush => brush.Fill(10, Ink, Color.Hex(0x141923)).Trim(10, trim));

    private static Skin Stud(Color color) =>
        new(new Vector2(16), brush => brush.Fill(8, color, color.Shaded(0.65f)).Trim(8, Ink.WithAlpha(0.8f)));

    private static Skin Pill(Color color) => new(new Vector2(8, 16), brush => brush.Fill(3, color)) { Border = 3 };
}
