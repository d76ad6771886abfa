/*
 * Extends Easel with ready-made motifs, drawn around the origin so that callers can place, shrink
 * and turn them with At. Each method paints onto the easel it is given and returns the easel,
 * which lets motifs be chained or passed as emblems to Book and Scroll. Solid parts use Shape,
 * Symmetric, Rod or Disc, while flat details use Patch, Line or Dot and must follow the solid they
 * lie on.
 */
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>The shapes that many icons are made of. Each fills most of the easel.</summary>
internal static class Motifs
{
    /// <summary>
    /// One outline serves all three layers of Flame, so an edit here reshapes them together.
    /// </summary>
    private const string Tongue =
        "M0 42C-34 42 -40 8 -22 -14C-22 -4 -17 0 -13 0C-18 -20 -6 -34 8 -44"
        + "C4 -24 20 -22 22 -6C26 -8 27 -13 27 -17C42 6 34 42 0 42Z";

    /// <summary>
    /// The offsets keep the layers standing on nearly the same ground: the outline's foot at 42
    /// lands at 16 + 42 * 0.55 = 39.1 for the core and 28 + 42 * 0.24 = 38.1 for the white heart of
    /// it.
    /// </summary>
    public static Easel Flame(this Easel e, uint outer = Orange, uint inner = Yellow) =>
        e.Shape(Tongue, outer).At(0, 16, 0.55f, 0, core => core.Patch(Tongue, inner))
            .At(0, 28, 0.24f, 0, core => core.Patch(Tongue, White));

    public static Easel Heart(this Easel e, uint color = Red) =>
        e.Symmetric("M0 -18C10 -44 44 -34 40 -6C37 12 16 26 0 40", color).Line("M-30 -12Q-28 -23 -18 -23", 5, White, 0.6f);

    /// <summary>
    /// The arc is a quarter circle of radius 29 around (0, 13), and its mirrored twin completes the
    /// round belly.
    /// </summary>
    public static Easel Drop(this Easel e, uint color) =>
        e.Symmetric("M0 -42C10 -22 29 -6 29 13A29 29 0 0 1 0 42", color).Line("M-18 10Q-19 24 -8 29", 5, White, 0.6f);

    public static Easel Leaf(this Easel e) => e.Symmetric("M0 -42C30 -20 32 18 0 32", Green)
        .Line("M0 42V-24M0 16L14 3M0 16L-14 3M0 0L11 -11M0 0L-11 -11", 3, Soot, 0.4f);

    public static Easel Cross(this Easel e, uint color) => e.Shape("M-12 -36H12V-12H36V12H12V36H-12V12H-36V-12H-12Z", color);

    public static Easel Bolt(this Easel e) => e.Shape("M4 -44H26L10 -12H28L-16 46L-4 4H-24Z", Yellow);

    /// <summary>
    /// The half runs from the top point to the notch between the lower two, both on the axis, and
    /// mirroring makes five points.
    /// </summary>
    public static Easel Star(this Easel e, uint color) => e.Symmetric("M0 -42L12 -15L42 -12L19 8L26 38L0 22", color);

    /// <summary>
    /// Three spikes on the right, three mirrored ones and one at either end of the axis make eight.
    /// </summary>
    public static Easel Burst(this Easel e, uint color) =>
        e.Symmetric("M0 -46L9 -22L30 -34L23 -10L46 -2L24 8L34 33L10 23L0 46", color);

    /// <summary>
    /// The star is drawn with a reach of 10, hence the division: size 12 gives scale 1.2 and a
    /// reach of 12 from the centre.
    /// </summary>
    public static Easel Sparkle(this Easel e, float x, float y, float size, uint color = White) =>
        e.At(x, y, size / 10, 0, star => star.Patch("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", color));

    /// <summary>
    /// Size is measured as in Sparkle, but the stone is taller than wide: size 10 gives 22 by 18.
    /// The pale and dark triangles cover opposite quarters.
    /// </summary>
    public static Easel Jewel(this Easel e, float x, float y, float size, uint color) => e.At(x, y, size / 10, 0, stone => stone
        .Shape("M0 -11L9 0L0 11L-9 0Z", color).Patch("M0 -11L-9 0H0Z", White, 0.55f).Patch("M0 11L9 0H0Z", Soot, 0.3f));

    /// <summary>
    /// Six arms meet at the centre in a tangle of outlines, which the white hexagon hides.
    /// </summary>
    public static Easel Snowflake(this Easel e) => e
        .Around(6, arm => arm.Rod("M0 0V-42M-11 -34L0 -24L11 -34", 6, Ice)).Shape("M0 -14L12 -7V7L0 14L-12 7V-7Z", White);

    public static Easel Wing(this Easel e, uint color) => e
        .Shape("M-34 30C-40 -10 -4 -26 42 -36Q40 -18 22 -12L34 -10Q28 4 12 6L22 10Q12 22 -4 20L2 26Q-16 36 -34 30Z", color)
        .Line("M22 -12L-6 -4M12 6L-12 8M-4 20L-18 18", 2, Soot, 0.35f);

    /// <summary>
    /// The small dots are the glow in the sockets. By default they have the socket's own colour, so
    /// the eyes look empty.
    /// </summary>
    public static Easel Skull(this Easel e, uint eyes = Soot) => e
        .Symmetric("M0 -38C40 -38 42 6 24 16L20 36H0", Ivory)
        .Pair(side => side.Patch(Easel.Oval(14, -2, 10, 11), Soot).Dot(14, -1, 4, eyes).Line("M7 26V36", 2.5f, Soot))
        .Patch("M0 9L5 19H-5Z", Soot);

    public static Easel Eye(this Easel e, uint iris) => e.Shape("M-44 0Q0 -46 44 0Q0 46 -44 0Z", Ivory)
        .Disc(0, 0, 18, iris).Dot(0, 0, 9, Soot).Dot(-6, -6, 4, White);

    /// <summary>
    /// The rays start 22 from the centre, inside the disc of radius 24, so no gap shows between
    /// them.
    /// </summary>
    public static Easel Sun(this Easel e) => e.Around(10, ray => ray.Shape("M-8 -22L0 -44L8 -22Z", Orange))
        .Disc(0, 0, 24, Yellow);

    /// <summary>
    /// The outer arc goes the long way round, and the second bends back inside it to leave a
    /// crescent.
    /// </summary>
    public static Easel Moon(this Easel e) => e.Shape("M8 -38A38 38 0 1 0 36 16A30 30 0 0 1 8 -38Z", Ivory);

    public static Easel Coin(this Easel e) =>
        e.Disc(0, 0, 38, Gold).Line(Easel.Oval(0, 0, 28, 28), 4, Copper).Sparkle(0, 0, 20, Copper);

    public static Easel Arrow(this Easel e, uint feathers, bool isBarbed = false) => e
        .Rod("M0 -30V46", 4, Straw).Pair(side => side.Shape("M2 24L10 32V50L2 42Z", feathers))
        .Symmetric(isBarbed ? "M0 -54L12 -32L4 -35L12 -18L0 -26" : "M0 -52L9 -28L0 -32", Steel);

    public static Easel Bullet(this Easel e) => e.Disc(0, 0, 38, Iron).Line("M-24 -8Q-21 -21 -8 -24", 8, White, 0.7f);

    /// <summary>
    /// The fingers are separate rods so that each gets its own outline, and the thumb comes last to
    /// lie across them.
    /// </summary>
    public static Easel Fist(this Easel e) => e.Shape("M-18 20H18V42H-18Z", Leather)
        .Shape("M-30 -16H32V6Q30 24 16 28H-16Q-30 20 -30 4Z", 0xEDB48A)
        .Rod("M25 -20V-6", 14, 0xEDB48A).Rod("M10 -26V-6", 15, 0xEDB48A).Rod("M-6 -29V-6", 15, 0xEDB48A)
        .Rod("M-22 -26V-6", 15, 0xEDB48A).Rod("M-28 4L-2 8", 14, 0xEDB48A);

    /// <summary>
    /// Cheeks, ears and eyes belong to Pair, while the nose sits on the axis and is painted once,
    /// over the seam of the cheeks.
    /// </summary>
    public static Easel Fox(this Easel e) => e
        .Symmetric("M0 -20L12 -22L34 -42L36 -8L44 8L14 26L0 38", Orange)
        .Pair(side => side.Patch("M43 8L14 26L0 37Q6 8 43 8Z", Ivory).Patch("M19 -21L30 -32L31 -13Z", Leather)
        .Dot(15, 2, 4, Soot))
        .Dot(0, 32, 6, Soot);

    public static Easel Pony(this Easel e) => e
        .Shape("M-4 -38C30 -44 46 0 42 42H20Z", Ivory)
        .Shape("M-8 -28L-6 -46L6 -30C26 -22 32 10 30 42H-12Q-2 22 -6 10L-26 20Q-44 16 -40 0Z", Copper)
        .Line("M-31 -7L-20 16M-26 3L4 -12L0 -29", 4, Red).Dot(-12, -13, 3.5f, Soot).Dot(-34, 6, 2, Soot);

    /// <summary>
    /// Back cover, pages, front cover, trimmings and emblem are stacked in that order. The emblem
    /// is painted inside the turned book and so tilts with it; a motif reaching 46 shrinks to 22
    /// around x = 5 and stays between the spine line at -22 and the edge at 32.
    /// </summary>
    public static Easel Book(this Easel e, uint cover, Action<Easel> emblem) => e.At(0, 0, 1, -8, book => book
        .Shape("M-30 -34H32V40H-24Q-32 40 -32 32Z", cover).Shape("M-24 24H29V35H-24Q-29 30 -24 24Z", Ivory)
        .Shape("M-24 -42H32V26H-24Q-32 26 -32 32V-34Q-32 -42 -24 -42Z", cover).Line("M-22 -41V25", 2, Soot, 0.4f)
        .Shape("M20 -42H32V-30ZM20 26H32V14Z", Gold).Shape("M8 30H18V46L13 41L8 46Z", Red).At(5, -8, 0.48f, 0, emblem));

    /// <summary>
    /// The parchment's ends are hidden by the rolls, and the thin rods painted before those stick
    /// out as handles.
    /// </summary>
    public static Easel Scroll(this Easel e, Action<Easel> emblem) => e.At(0, 0, 1, 10, scroll => scroll
        .Shape("M-27 -32H27Q22 0 27 32H-27Q-22 0 -27 -32Z", Ivory).Rod("M-35 -34H35M-35 34H35", 6, Wood)
        .Rod("M-25 -34H25M-25 34H25", 13, Straw).At(0, 0, 0.52f, 0, emblem));

    public static Easel Pouch(this Easel e, uint color) => e
        .Symmetric("M0 -34L8 -40L22 -36L12 -18C44 0 44 40 12 40H0", color).Rod("M-13 -18H13L22 -8", 5, Straw);

    public static Easel Crate(this Easel e) => e.Shape("M-38 -20L-28 -34H28L38 -20Z", Straw).Shape("M-38 -20H38V36H-38Z", Wood)
        .Line("M-38 -1H38M-38 18H38", 2, Leather).Pair(side => side.Shape("M29 -20H38V36H29Z", Copper));
}
