/*
 * Paints armour and jewellery icons by layering Easel shapes from back to front, so that each
 * later piece hides the roots and seams of those before it. Symmetric is given the right half of
 * an outline and Pair one of two matching parts. The finish supplies colours through its
 * properties and Pick, while tests on Quality choose whole features, such as a crest or a charm.
 * Plate and Jerkin share Belt, Boots places Boot twice, and Amulet reuses Fang.
 */
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>Shields, armour and jewellery, seen from the front.</summary>
internal static class AttireIcons
{
    public static Easel Shield(this Easel e, IconFinish f)
    {
        // The right half of a circle of radius 40, used by the two lowest qualities.
        const string round = "M0 -40A40 40 0 0 1 0 40";
        var half = f.Pick(round, round, "M0 -42L34 -34Q38 22 0 44", "M0 -44H18L34 -22L22 38L0 45",
            "M0 -45Q16 -32 38 -40L33 -18Q42 22 0 46");
        // The same half is painted twice, the second time at 0.82, which leaves the trim showing
        // as a border: for the round shield the face has radius 32.8, so the rim is 7.2 wide. The
        // plank lines must end inside the face; the outer ones reach 16 across and 28 up, about
        // 32.2 from the middle.
        return e.Symmetric(half, f.Trim).At(0, 0, 0.82f, 0, face =>
            face.Symmetric(half, f.Pick(f.Metal, Wood, f.Cloth, f.Cloth, f.Cloth)))
            .When(f.Quality == 1, lid => lid.Line(Easel.Oval(0, 0, 22, 22), 2, f.Trim).Rod("M-12 3Q0 -12 12 3", 7, Leather))
            .When(f.Quality == 2, targe => targe.Line("M-16 -28V28M0 -32V32M16 -28V28", 2, Leather).Disc(0, 0, 11, f.Metal))
            .At(0, -3, 0.46f, 0, crest => crest.When(f.Quality == 3, star => star.Star(Ivory))
                .When(f.Quality == 4, skull => skull.Skull(f.Jewel)).When(f.Quality == 5, sun => sun.Sun()));
    }

    /// <summary>
    /// Quality 1 is a brimmed hat and all above it share a closed helm, so these two branches must
    /// stay exclusive. Plume and horns come first to have their roots covered. At quality 2 the
    /// middle bar runs on to y 20 as a nose guard; otherwise it stops at 0, just above the slit
    /// that opens at 3.
    /// </summary>
    public static Easel Helmet(this Easel e, IconFinish f) => e
        .When(f.Quality == 3, plume => plume.Shape("M-6 -22C-14 -52 30 -52 40 -22Q22 -34 6 -20Z", f.Cloth))
        .When(f.Quality == 4, horns => horns.Pair(side => side.Shape("M20 -2Q52 -8 36 -44Q38 -20 18 -18Z", f.Trim)))
        .When(f.Quality == 1, hat => hat.Shape(Easel.Oval(0, 14, 43, 14), f.Trim)
        .Symmetric("M0 -28Q28 -26 28 10Q16 18 0 18", f.Metal)
            .Rod("M-26 6Q0 18 26 6", 4, Leather))
        .When(f.Quality > 1, helm => helm.Symmetric("M0 -30Q32 -28 30 8L32 30L10 41H0", f.Metal)
            .Patch(f.Quality == 2 ? "M-21 2H21V18L11 41H-11L-21 18Z" : "M-22 3H22V11L5 15V41H-5V15L-22 11Z", Soot)
            .Rod("M-29 -3H29", 6, f.Trim).Rod(f.Quality == 2 ? "M0 -29V20" : "M0 -29V0", 6, f.Trim))
        .When(f.Quality == 5, crown => crown.Symmetric("M0 -46L11 -22L22 -38L25 -18L39 -28L31 0H0", f.Trim)
        .Jewel(0, -13, 9, f.Jewel));

    /// <summary>
    /// The dark face is a little smaller than the trim beneath it, and the difference is what shows
    /// as the hood's edging. The eyes have to follow the dark patch or it would cover them.
    /// </summary>
    public static Easel Hood(this Easel e, IconFinish f) => e
        .When(f.Quality == 5, plumes => plumes.Pair(side => side.At(27, -22, 0.45f, -20, wing => wing.Wing(Gold))))
        .Symmetric("M0 10H22L40 32L22 34L14 41L0 44", f.Cloth).Symmetric("M0 -43Q32 -24 31 4Q28 22 0 28", f.Cloth)
        .Symmetric("M0 -22Q22 -10 21 6Q16 20 0 23", f.Trim).Patch("M0 -17Q18 -7 17 6Q13 17 0 19Q-13 17 -17 6Q-18 -7 0 -17Z", Soot)
        .When(f.Quality > 2, eyes => eyes.Pair(side => side.Line("M5 4L11 2", 3, f.Jewel))).Jewel(0, 30, 6, f.Jewel);

    /// <summary>
    /// The cloth starts at y 18 and the breastplate ends at 22, so they overlap, and the belt at 22
    /// hides the seam. Spikes come before the shoulder plates, which cover their bases.
    /// </summary>
    public static Easel Plate(this Easel e, IconFinish f) => e
        .Symmetric("M0 18H21L27 38L0 43", f.Cloth).Symmetric("M0 -26Q10 -26 12 -36L28 -30Q30 0 20 22H0", f.Metal)
        .Line(f.Quality == 1 ? "M-20 -14H20M-20 -5H20M-19 4H19M-17 12H17" : "M0 -24V18M-22 -2Q0 10 22 -2", 2, f.Trim)
        .When(f.Quality > 3, spikes => spikes.Pair(side => side.Shape("M27 -30L42 -45L40 -22Z", f.Trim)))
        .Pair(side => side.Shape("M20 -33Q44 -36 44 -8Q28 -8 20 -33Z", f.Quality > 2 ? f.Trim : f.Metal))
        .Belt(22, f).When(f.Quality > 2, chest => chest.Jewel(0, -8, 9, f.Jewel));

    /// <summary>
    /// The sleeves are painted before the body, which hides their inner ends.
    /// </summary>
    public static Easel Robe(this Easel e, IconFinish f) => e
        .Pair(side => side.Shape("M14 -36L26 -32L44 4L28 14L16 -12Z", f.Cloth).Rod("M42 4L29 12", 4, f.Trim))
        .Symmetric("M0 -30L10 -40L19 -34L15 -4L29 40Q14 45 0 44", f.Cloth).Rod("M-10 -38L0 -18L10 -38M0 -18V42", 5, f.Trim)
        .Rod("M-14 -3H14", 6, f.Grip).Jewel(0, -3, 6, f.Jewel)
        .When(f.Quality > 2, stars => stars.Sparkle(-13, 28, 6, f.Jewel).Sparkle(12, 18, 5, f.Jewel));

    public static Easel Jerkin(this Easel e, IconFinish f) => e
        .Pair(side => side.Shape("M22 -32L43 -14L32 -2L20 -12Z", f.Cloth))
        .Symmetric("M0 -22L12 -38L26 -32Q20 -10 24 12L29 38L8 41L0 30", f.Grip)
        .Line("M0 -20V16M-6 -14L6 -7M6 -14L-6 -7M-6 -2L6 5M6 -2L-6 5", 2, Ivory)
        .Pair(side => side.Shape("M0 -22L12 -40L21 -33L13 -19Z", f.Trim))
        .When(f.Quality == 1, patch => patch.Shape("M9 -6L20 -8L21 4L10 6Z", Straw)).Belt(17, f);

    /// <summary>
    /// The far boot is smaller, higher and painted first, so the near one overlaps it and gives
    /// depth.
    /// </summary>
    public static Easel Boots(this Easel e, IconFinish f) => e
        .At(-12, -5, 0.85f, 0, far => far.Boot(f)).At(7, 5, 0.92f, 0, near => near.Boot(f));

    public static Easel Boot(this Easel e, IconFinish f) => e
        .Shape("M-24 -32H8L6 6Q38 12 38 32H-26Q-30 18 -23 6Z", f.Grip).Shape("M-27 30H39V38H-4L-8 35V38H-27Z", Leather)
        .When(f.Quality > 2, cap => cap.Shape("M20 11Q38 17 38 30H16Z", f.Metal))
        .Shape("M-28 -38H12L10 -20H-26Z", f.Quality > 2 ? f.Trim : f.Cloth).Rod("M-23 4H6", 4, f.Trim).Jewel(-8, 4, 5, f.Jewel);

    /// <summary>
    /// Quality 1 has no stone, so its band is centred. The others sit 11 lower to make room: the
    /// band's middle line then tops out at 11 - 26 = -15, and the stone at -20 covers it there.
    /// </summary>
    public static Easel Ring(this Easel e, IconFinish f) => e.At(0, 0, 1, 20, ring => ring
        .Rod(Easel.Oval(0, f.Quality == 1 ? 0 : 11, 26, 26), 10, f.Pick(Copper, Steel, Gold, f.Metal, Gold))
        .At(0, -20, 0.5f, 0, stone => stone
            .When(f.Quality == 2, clover => clover.Around(4, leaf => leaf.At(0, -21, 0.55f, 0, lobe => lobe.Heart(Green))))
            .When(f.Quality == 3, seal => seal.Disc(0, 0, 40, Gold).Disc(0, 0, 29, Blue).Sparkle(0, 0, 22))
            .When(f.Quality == 4, skull => skull.Skull(f.Jewel))
            .When(f.Quality == 5, scale => scale.Burst(Gold).Jewel(0, 0, 32, Ice))));

    /// <summary>
    /// The cord's ends meet at y 2, and the charm is painted afterwards so that it hides the join.
    /// At quality 5 a gold heart at 1.15 lies under an icy one at 0.82, which leaves a gold rim.
    /// </summary>
    public static Easel Amulet(this Easel e, IconFinish f) => e
        .Rod("M0 2C-46 -22 -26 -42 0 -42C26 -42 46 -22 0 2", 3.5f, f.Pick(Straw, Leather, Blue, f.Trim, Gold))
        .At(0, 16, 0.62f, 0, charm => charm
            .When(f.Quality == 1, acorn => acorn.Symmetric("M0 -10H26Q30 28 0 44", Copper)
            .Symmetric("M0 -34Q34 -32 34 -4H0", Leather))
            .When(f.Quality == 2, fangs => fangs.Pair(side => side.At(32, -24, 0.55f, 150, fang => fang.Fang(Ivory)))
                .At(0, 4, 0.85f, 180, fang => fang.Fang(Ivory)))
            .When(f.Quality == 3, medal => medal.Disc(0, 4, 38, Gold).At(0, 4, 0.62f, 0, star => star.Star(Blue)))
            .When(f.Quality == 4, lamp => lamp.Symmetric("M0 -42L28 -20L22 42H0", f.Metal).Patch("M-19 -16H19L15 34H-15Z", Soot)
                .At(0, 9, 0.5f, 0, soul => soul.Flame(f.Jewel, Pink)))
            .When(f.Quality == 5, heart => heart.At(0, 0, 1.15f, 0, rim => rim.Heart(Gold))
            .At(0, 0, 0.82f, 0, ice => ice.Heart(Ice))));

    /// <summary>
    /// The tip points up, so Amulet turns it by 150 or 180 degrees to make it hang.
    /// </summary>
    public static Easel Fang(this Easel e, uint color) => e.Shape("M-22 34Q-20 -18 18 -44Q2 -4 16 36Q-4 46 -22 34Z", color);

    /// <summary>
    /// Call this after the garment's body, since it has to lie over it.
    /// </summary>
    private static Easel Belt(this Easel e, float height, IconFinish f) =>
        e.At(0, height, 1, 0, belt => belt.Rod("M-21 0H21", 7, Leather).Shape("M-5 -5H5V5H-5Z", f.Trim));
}
