/*
 * Draws the icon tiles of the skills and of the four classes as small vector pictures. AddRecipes
 * registers four general tiles itself, then hands the same catalogue to one method for each class.
 * A tile joins a name and a colour to a function that draws on an Easel through chained calls. The
 * pictures are laid out around (0, 0) with y growing downwards, and the order within a chain
 * matters, since later shapes are meant to cover earlier ones. Each class starts with the tile
 * that bears its own name and ends with two on Iron.
 */
using static Corvanta.Content.IconFinish;
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>The icons of the heroes' classes and skills, which also stand for the buffs that the skills give.</summary>
internal sealed class SkillIcons : IRecipeBook
{
    public void AddRecipes(Catalogue catalogue)
    {
        catalogue.AddTile("Recovery", Green, e => e.Heart().At(18, 16, 0.5f, 0, mark => mark.Cross(Ivory)));
        catalogue.AddTile("Mend", Teal, e => e.Cross(Green).Sparkle(-28, -28, 10).Sparkle(28, 26, 8));
        catalogue.AddTile("Thunderclap", Violet, e => e.Burst(Blue).Bolt());
        catalogue.AddTile("Tailwind", Teal, e =>
            e.Rod("M-40 -10H14C36 -12 30 -40 12 -28M-32 6H28C48 8 42 34 26 24M-40 22H2", 7, Ivory));
        AddKnight(catalogue);
        AddMage(catalogue);
        AddRanger(catalogue);
        AddMusketeer(catalogue);
    }

    /// <summary>
    /// A crescent: the outer curve runs from (-42, -24) to (30, 42), and a flatter one returns to
    /// the start, so both ends taper to a point. The path must stay closed for the fill.
    /// </summary>
    private static Easel Sweep(Easel e, uint color) => e.Shape("M-42 -24C0 -60 60 -10 30 42C38 -4 2 -36 -42 -24Z", color);

    /// <summary>
    /// The flame is drawn first so that the head covers its root. The head's centre lies 14 left of
    /// and 14 below the flame's, on the same diagonal as the 45 degree turn; changing the angle
    /// alone would pull the two out of line.
    /// </summary>
    private static Easel Comet(Easel e, Action<Easel> head) =>
        e.At(4, -4, 1.15f, 45, tail => tail.Flame()).At(-10, 10, 0.58f, 0, head);

    private static void AddKnight(Catalogue catalogue)
    {
        catalogue.AddTile("Knight", Blue, e => e.Helmet(Rare));
        catalogue.AddTile("Cleave", Red, e => e.Patch("M-44 -30Q-4 -56 36 -32L-14 16Q-20 -18 -44 -30Z", Yellow, 0.75f)
            .Line("M-30 -34Q-4 -46 22 -34M-18 -20Q-4 -25 10 -20", 2.5f, White).At(0, 4, 1, 8, sword => sword.Greatsword(Fine)));
        catalogue.AddTile("ShieldBash", Orange, e => e.At(14, -12, 0.8f, 0, hit => hit.Burst(Yellow))
            .At(-9, 7, 0.85f, -15, shield => shield.Shield(Rare)));
        // The first rod repeats the ivory shape's edge from (0, -22) to (26, 12) to rim the horn's
        // mouth, so those points must move together.
        catalogue.AddTile("WarCry", Red, e => e.Shape("M-42 30Q-10 20 0 -22L26 12Q0 40 -42 38Z", Ivory)
            .Rod("M0 -22L26 12", 8, Gold)
            .Rod("M-16 16L-8 31", 5, Gold).Line("M16 -28Q28 -22 32 -8M22 -41Q41 -32 45 -12", 5, Yellow));
        catalogue.AddTile("Whirlwind", Blue, e => e.Around(3, arm => arm.At(0, 0, 0.95f, 0, arc => Sweep(arc, Ice)))
            .At(0, 0, 0.7f, -45, sword => sword.Sword(Fine)));
        // The sword's 135 degrees are half a turn from the -45 in Whirlwind, so the same drawing
        // points the opposite way here.
        catalogue.AddTile("HallowedGround", Gold, e => e.Patch("M-38 24L-28 -48H28L38 24Z", Yellow, 0.3f)
            .Rod(Easel.Oval(0, 26, 38, 13), 6, Yellow).At(0, -8, 0.68f, 135, sword => sword.Sword(Legendary))
            .Sparkle(-26, -10, 9).Sparkle(26, -24, 7));
        catalogue.AddTile("IronHide", Iron, e => e.Plate(Fine));
        catalogue.AddTile("ArmsMastery", Iron, e => e.Pair(side => side.Sword(Rare)));
    }

    private static void AddMage(Catalogue catalogue)
    {
        // The oval brim and the crown share one colour, so they merge into a single hat, and the
        // gold band then hides the place where they meet.
        catalogue.AddTile("Mage", Violet, e => e.Shape(Easel.Oval(0, 26, 45, 14), 0x4A4FB8)
            .Shape("M-25 24L-8 -30Q6 -50 34 -28L12 -24L25 24Q0 34 -25 24Z", 0x4A4FB8).Rod("M-22 19Q0 28 22 19", 7, Gold)
            .Sparkle(0, -4, 11, Yellow));
        catalogue.AddTile("Fireball", Red, e => e.At(0, 0, 1.05f, -110, ball => ball.Flame()).Dot(-34, -26, 3, Yellow)
            .Dot(-22, 36, 2.5f, Yellow));
        catalogue.AddTile("Meteor", 0x9A3A6A, e => Comet(e, head => GoodsIcons.Rock(head, 0x6B4A48)));
        catalogue.AddTile("FrostNova", Blue, e => e.Snowflake());
        catalogue.AddTile("SummonEmber", Orange, e => e.Flame(Red, Yellow)
            .Pair(side => side.Patch(Easel.Oval(10, 14, 4, 6), Soot))
            .Line("M-5 27Q0 32 5 27", 2.5f, Soot));
        catalogue.AddTile("Rekindle", Gold, e => e.Pair(side => side.At(26, -4, 0.6f, -10, wing => wing.Wing(Ivory)))
            .At(0, 4, 0.72f, 0, fire => fire.Flame()));
        catalogue.AddTile("DeepWell", Iron, e => e.Drop(Blue).Sparkle(6, 12, 14));
        // Only the right half of the outline is given, starting and ending on x = 0. The
        // triangle's corners have heights -28, 14 and 14, which average 0, so the dot at the
        // origin sits at its exact middle.
        catalogue.AddTile("Warding", Iron, e => e.Symmetric("M0 -44L38 -22V22L0 44", Violet)
            .Line("M0 -28L24 14H-24Z", 4, Ivory).Dot(0, 0, 6, Ivory));
    }

    private static void AddRanger(Catalogue catalogue)
    {
        catalogue.AddTile("Ranger", 0xC9A24A, e => e.Hood(Fine));
        // Both streaks rise as far as they run, for example from (-40, 12) to (-14, -14), which
        // keeps them parallel to the arrow's 45 degrees.
        catalogue.AddTile("PowerShot", Green, e => e.At(20, -20, 0.6f, 0, hit => hit.Burst(Yellow))
            .Line("M-40 12L-14 -14M-12 40L14 14", 3.5f, Ivory, 0.8f)
            .At(0, 0, 1.1f, 45, arrow => arrow.Arrow(Red, isBarbed: true)));
        // An unturned arrow points up, so 195 degrees aims it down and 15 degrees to the left. The
        // larger red one overlaps the first and is overlapped by the third.
        catalogue.AddTile("ArrowRain", Teal, e => e.At(-27, -6, 0.72f, 195, arrow => arrow.Arrow(Ivory))
            .At(0, 6, 0.82f, 195, arrow => arrow.Arrow(Red)).At(29, -2, 0.72f, 195, arrow => arrow.Arrow(Ivory)));
        catalogue.AddTile("TwinSlash", 0x7FA82E, e => e.Pair(side => side.Dagger(Rare))
            .At(0, -30, 0.28f, 0, venom => venom.Drop(Green)));
        catalogue.AddTile("Fleetfoot", Teal, e => e.At(8, 4, 0.9f, 12, boot => boot.Boot(Fine))
            .At(-22, -8, 0.55f, -95, wing => wing.Wing(Ivory)));
        catalogue.AddTile("FletchArrows", Wood, e => e.At(0, 0, 1, 45, arrow => arrow.Arrow(Green))
            .At(0, 0, 0.85f, 0, knife => knife.Dagger(Humble)));
        catalogue.AddTile("KeenEye", Iron, e => e.Eye(Green));
        catalogue.AddTile("Woodcraft", Iron, e => e.At(0, 0, 1.1f, 30, leaf => leaf.Leaf()));
    }

    private static void AddMusketeer(Catalogue catalogue)
    {
        catalogue.AddTile("Musketeer", Red, e => e.At(18, -16, 0.65f, -10, plume => plume.Wing(Ivory))
            .Symmetric("M0 -22Q24 -22 26 8H0", 0x3A4668).Symmetric("M0 10Q22 -8 46 0Q34 26 0 34", 0x3A4668)
            .Line("M-44 1Q-22 -7 0 11Q22 -7 44 1", 4, Gold));
        // The rod falls in with the shield's centre: at x = -6 it has reached y = 4.3, against the
        // shield's (-6, 4). It ends just short of the ball at (31, -22), so a change to either end
        // must keep that line.
        catalogue.AddTile("PiercingShot", Orange, e => e.At(-6, 4, 0.85f, 0, shield => shield.Shield(Humble))
            .At(-4, 3, 0.5f, 0, hit => hit.Burst(Yellow)).Rod("M-42 30L28 -20", 6, Ivory)
            .At(31, -22, 0.36f, 0, ball => ball.Bullet()));
        // The fuse and neck come before the disc because their lower ends run into it. The neck
        // starts about 21 from the disc's centre, inside its radius of 30, and that end is
        // covered. The spark sits by the fuse's tip at (28, -30).
        catalogue.AddTile("Grenade", Red, e => e.Rod("M10 -16Q16 -38 28 -30", 4, Straw).Rod("M4 -6L11 -18", 15, Iron)
            .Disc(-6, 12, 30, 0x454A5C)
            .Line("M-25 6Q-22 -6 -11 -8", 5, White, 0.6f).At(31, -31, 0.32f, 0, spark => spark.Burst(Yellow)));
        // Each hair spans 17 to 42 from the centre and so crosses the ring at 30, leaving a gap
        // around the red dot of radius 7.
        catalogue.AddTile("SteadyAim", Blue, e => e.Rod(Easel.Oval(0, 0, 30, 30), 6, Ivory)
            .Around(4, hair => hair.Rod("M0 -17V-42", 6, Ivory)).Disc(0, 0, 7, Red));
        catalogue.AddTile("CastBullets", Wood, e => e.At(0, -8, 0.85f, 0, fire => fire.Flame())
            .At(0, 18, 0.75f, 0, shot => ProvisionIcons.Shot(shot)));
        catalogue.AddTile("CallPony", Green, e => e.Pony());
        catalogue.AddTile("DryPowder", Iron, e => e.Symmetric("M0 -38H24Q42 0 24 38H0", Wood)
            .Rod("M-29 -24H29M-29 24H29", 6, Iron)
            .At(0, 0, 0.38f, 0, mark => mark.Flame()));
        catalogue.AddTile("BuffCoat", Iron, e => e.Jerkin(Fine));
    }
}
