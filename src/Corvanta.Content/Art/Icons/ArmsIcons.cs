/*
 * Paints weapon and tool icons as chains of Easel calls, in coordinates centred on zero with y
 * growing downwards. Swords share Blade and firearms share Gun, while Diagonal turns pieces that
 * are drawn upright. Later calls cover earlier ones, so the order within a chain decides which
 * joints are hidden. An IconFinish gives the colours, and its Quality swaps or adds parts; Axe and
 * Pickaxe take no finish, so their look is fixed.
 */
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>Weapons and tools, laid along the diagonal.</summary>
internal static class ArmsIcons
{
    /// <summary>
    /// Each outline is just the right half, running down the centre line to y 24. That is also
    /// guardAt, so the guard hides the blade's foot; move both together.
    /// </summary>
    public static Easel Sword(this Easel e, IconFinish f) => e.Blade(f, f.Pick(
        "M0 -54L7 -44V-22L4 -18L7 -14V24H0", "M0 -58L8 -45V24H0", "M0 -60L10 -44L7 24H0",
        "M0 -60L11 -40L6 -30L11 -18L6 -8L11 4L6 24H0", "M0 -61L13 -40Q5 -10 9 8L14 14L8 24H0"), guardAt: 24, gripEnd: 46);

    public static Easel Greatsword(this Easel e, IconFinish f) => e.Blade(f, f.Pick(
        "M0 -50H14V20H0", "M0 -60L12 -48V8L7 10V20H0", "M0 -60L16 -46L11 20H0",
        "M0 -48L16 -54L13 -24L18 -18L12 -10L17 -2L10 20H0", "M0 -61L18 -40L12 -30L15 6L20 10L10 20H0"), guardAt: 20, gripEnd: 50);

    /// <summary>
    /// These outlines are whole, not mirrored halves, so a blade can curve to one side. The tilt is
    /// the opposite of Diagonal's.
    /// </summary>
    public static Easel Dagger(this Easel e, IconFinish f) => e.At(0, 0, 1, -45, dagger => dagger
        .Rod("M0 12V38", 10, f.Grip)
        .Shape(f.Pick("M-6 12V-40Q12 -22 9 12Z", "M-8 12L-7 -26L0 -48L7 -26L8 12Z", "M-7 12Q-16 -22 4 -50Q4 -24 10 12Z",
            "M-9 12Q-2 0 -10 -10Q0 -22 -7 -30L2 -52Q4 -36 9 -30Q2 -20 10 -10Q4 2 9 12Z",
            "M-9 12L-15 -6L-8 -10Q-14 -34 6 -54Q2 -26 14 -8L9 12Z"), f.Metal)
        .Line("M0 8V-22", 2, f.Quality > 2 ? f.Jewel : f.Trim)
        .When(f.Quality > 1, hilt => hilt.Rod("M-15 9Q0 17 15 9", 6, f.Trim).Disc(0, 41, 6, f.Trim))
        .When(f.Quality > 2, hilt => hilt.Jewel(0, 13, 6, f.Jewel)));

    /// <summary>
    /// The tests on Quality exclude each other, so no two heads overlap. At 1 the shaft itself
    /// curls into a crook; otherwise it stops at y -22, where the head takes over: the ring centred
    /// at -35 with radius 18 reaches down to -17.
    /// </summary>
    public static Easel Staff(this Easel e, IconFinish f) => e.Diagonal(staff => staff
        .Rod(f.Quality == 1 ? "M0 56Q4 20 -1 -30C-4 -58 -26 -46 -17 -32" : "M0 56V-22", 8, f.Grip).Rod("M0 10V22", 10, f.Trim)
        .When(f.Quality == 1, tip => tip.At(11, -30, 0.26f, 60, leaf => leaf.Leaf()))
        .When(f.Quality == 2, tip => tip.Jewel(0, -40, 15, f.Jewel).Rod("M-10 -32L0 -22L10 -32", 6, f.Grip))
        .When(f.Quality == 3, tip => tip.Rod("M10 -52C-26 -58 -26 -18 0 -20Q14 -21 17 -32", 6, f.Trim).Disc(1, -37, 10, f.Jewel))
        .When(f.Quality == 4, tip => tip.Pair(horn => horn.Shape("M0 -16Q30 -28 12 -58Q18 -32 0 -27Z", f.Trim))
        .Jewel(0, -43, 11, f.Jewel))
        .When(f.Quality == 5, tip => tip.Rod(Easel.Oval(0, -35, 18, 18), 4, f.Jewel)
        .At(0, -35, 0.54f, 0, star => star.Star(Yellow))));

    /// <summary>
    /// The string comes first so that the limbs cover its ends, and the arrow last so that it lies
    /// over both.
    /// </summary>
    public static Easel Bow(this Easel e, IconFinish f) => e.At(0, 0, 1, 45, bow => bow
        .Line("M-50 12H50", 1.8f, Ivory)
        .When(f.Quality > 3, limbs => limbs.Pair(side => side.Shape("M12 -14L26 -30L27 -18L42 -22L38 -10L50 -8L38 2Z", f.Trim)))
        .Rod(f.Quality < 3 ? "M-50 12Q0 -42 50 12" : "M-54 7Q-46 16 -38 0Q-24 -22 0 -14Q24 -22 38 0Q46 16 54 7", 7, f.Grip)
        .Rod("M-7 -15H7", 10, f.Trim).At(0, -5, 0.78f, 0, nocked => nocked.Arrow(f.Jewel)));

    public static Easel Musket(this Easel e, IconFinish f) =>
        e.Gun(f, barrel => barrel.Rod("M-8 -7H53", 7, f.Metal).When(f.Quality > 2, drum => drum.Disc(2, -3, 10, f.Trim)));

    /// <summary>
    /// The oval caps the flare exactly: centre -6 and half-height 17 span -23 to 11, the barrel's
    /// two corners at x 46.
    /// </summary>
    public static Easel Blunderbuss(this Easel e, IconFinish f) => e.Gun(f, barrel => barrel
        .Shape("M-10 -13H20Q36 -13 46 -23V11Q36 1 20 1H-10Z", f.Metal).Shape(Easel.Oval(46, -6, 5, 17), f.Trim)
        .Patch(Easel.Oval(46, -6, 2.5f, 12), Soot));

    public static Easel Longrifle(this Easel e, IconFinish f) => e.Gun(f, barrel => barrel
        .Rod("M-8 -6H60", 5, f.Metal).Rod("M2 -8V-16M18 -8V-16", 3, f.Trim).Shape("M-8 -22H14L28 -25V-12L14 -15H-8Z", f.Trim)
        .Shape(Easel.Oval(28, -18.5f, 3, 6.5f), Ice));

    /// <summary>
    /// The steel patch repeats the outer curve of the iron head, so a change to one needs the same
    /// change in the other.
    /// </summary>
    public static Easel Axe(this Easel e) => e.Diagonal(axe => axe.Rod("M4 50Q8 10 4 -42", 8, Wood)
        .Shape("M14 -36H-4L-24 -46Q-38 -24 -24 -4L-4 -18H14Z", Iron)
        .Patch("M-24 -46Q-38 -24 -24 -4L-19 -8Q-29 -24 -19 -43Z", Steel));

    public static Easel Pickaxe(this Easel e) => e.Diagonal(pick => pick.Rod("M0 52V-38", 8, Wood)
        .Symmetric("M0 -38Q26 -36 42 -12Q22 -24 0 -24", Steel).Shape("M-7 -40H7V-21H-7Z", Iron));

    private static Easel Diagonal(this Easel e, Action<Easel> paint) => e.At(0, 0, 1, 45, paint);

    /// <summary>
    /// The grip ends at y 46 whatever gripEnd is, which moves only the pommel. With 50, the disc of
    /// radius 6 around 52 begins at 46 and just meets the grip. The guard is drawn around its own
    /// zero and then moved to guardAt.
    /// </summary>
    private static Easel Blade(this Easel e, IconFinish f, string half, float guardAt, float gripEnd) => e.Diagonal(sword => sword
        .Symmetric(half, f.Metal).Line("M0 -40V18", 2.6f, f.Quality > 2 ? f.Jewel : f.Trim)
        .When(f.Quality == 1, rust => rust.Dot(-3, -30, 3, Copper).Dot(3, 2, 3.5f, Copper).Dot(-3, 8, 2, Copper))
        .Rod("M0 26V46", 7, f.Grip).Disc(0, gripEnd + 2, 6, f.Trim)
        .At(0, guardAt, 1, 0, guard => guard
            .Symmetric(f.Pick("M0 -3H16V4H0", "M0 -3H20L22 0L20 4H0", "M0 -4Q14 -2 22 -9Q25 5 0 6", "M0 -5L12 -3L24 -14L20 4L0 8",
                "M0 -7Q14 -2 27 -15L25 -3L20 -1L21 4L0 9"), f.Trim)
            .When(f.Quality > 2, stone => stone.Jewel(0, 1, 6, f.Jewel))));

    /// <summary>
    /// The barrel is painted in the gun's own coordinates, after the stock and before the band at x
    /// 24, so the band appears to strap it down.
    /// </summary>
    private static Easel Gun(this Easel e, IconFinish f, Action<Easel> barrel) => e.At(0, 3, 0.98f, -38, gun => gun
        .Line("M-16 6Q-10 20 -1 4", 3, f.Trim).Rod("M-12 -6L-18 -16", 4, f.Trim)
        .Shape("M-54 2L-24 -2L-14 -8H34V1L-12 6L-24 10L-48 22Z", f.Grip).Rod("M-54 2L-48 22", 4, f.Trim)
        .At(0, 0, 1, 0, barrel).Rod("M24 -9V1", 4, f.Trim).When(f.Quality > 2, stock => stock.Jewel(-38, 8, 5, f.Jewel)));
}
