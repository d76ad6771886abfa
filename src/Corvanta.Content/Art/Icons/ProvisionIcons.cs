/*
 * Builds the icons of consumables and ammunition from a few private composers and the shared
 * motifs. AddRecipes delegates drinks, food and reading to one method each and adds the ammunition
 * itself. Potions all pass through Bottle, which takes one of the half outlines below and a
 * liquid, and marks are then painted on top of the finished bottle.
 */
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>The icons of what is drunk, eaten, read or shot.</summary>
internal sealed class ProvisionIcons : IRecipeBook
{
    /// <summary>
    /// These are right halves for Symmetric, from the axis back to the axis. They share a neck that
    /// starts at y = -30 and is 10 wide to either side, because Bottle puts the same cork and lip
    /// on them all.
    /// </summary>
    private const string Vial = "M0 -30H10V-14Q18 -10 18 0V26Q18 40 0 40";
    private const string Globe = "M0 -30H10V-16C42 -4 38 42 0 42";
    private const string Decanter = "M0 -30H10V-20Q44 -22 41 6Q36 26 18 36L22 43H0";
    private const string Cone = "M0 -30H10V-12L35 32Q37 41 28 41H0";
    private const string Square = "M0 -30H10V-18L30 -10V34L23 41H0";

    public void AddRecipes(Catalogue catalogue)
    {
        AddDrinks(catalogue);
        AddFood(catalogue);
        AddReading(catalogue);
        catalogue.AddCutout("WoodenArrow", e => Sheaf(e, arrow => arrow.Arrow(Ivory)));
        catalogue.AddCutout("BarbedArrow", e => Sheaf(e, arrow => arrow.Arrow(Red, isBarbed: true)));
        catalogue.AddCutout("LeadBullet", e => Shot(e));
    }

    /// <summary>
    /// Bullets of radius 38 at half size measure 19, so the lower two, centred 19 to either side,
    /// just touch in the middle.
    /// </summary>
    public static Easel Shot(Easel e) =>
        e.At(0, -15, 0.5f, 0, top => top.Bullet()).Pair(side => side.At(19, 16, 0.5f, 0, ball => ball.Bullet()));

    /// <summary>
    /// The arrows are turned 22 degrees apart, so they cross, and the second lies on top.
    /// </summary>
    private static void Sheaf(Easel e, Action<Easel> arrow) => e.At(-9, -7, 0.9f, 32, arrow).At(8, 7, 0.9f, 54, arrow);

    /// <summary>
    /// The liquid is the bottle's own outline at 0.76, moved down by 9. Its top comes to 9 - 30 *
    /// 0.76 = -13.8, which leaves the neck empty, and a glass wall shows around it. The lip is
    /// painted after the cork to cover its lower end.
    /// </summary>
    private static Easel Bottle(Easel e, string half, uint liquid) => e
        .Shape("M-8 -44H8L7 -30H-7Z", Wood).Symmetric(half, 0xBBD8E2).At(0, 9, 0.76f, 0, inside => inside.Symmetric(half, liquid))
        .Rod("M-11 -31H11", 6, 0xBBD8E2).Line("M-10 4Q-14 12 -11 22", 4, White, 0.7f).Dot(6, 24, 2.5f, Ivory)
        .Dot(2, 14, 1.6f, Ivory);

    private static void AddDrinks(Catalogue catalogue)
    {
        // The minor potions share the slim vial, made a little smaller and tilted.
        catalogue.AddCutout("MinorHealthPotion", e => e.At(0, 0, 0.92f, 18, vial => Bottle(vial, Vial, Red)));
        catalogue.AddCutout("HealthPotion", e => Bottle(e, Globe, Red));
        catalogue.AddCutout("GreaterHealthPotion", e => Bottle(e, Decanter, Red).At(3, 12, 0.32f, 0, mark => mark.Heart(Gold)));
        catalogue.AddCutout("MinorManaPotion", e => e.At(0, 0, 0.92f, 18, vial => Bottle(vial, Vial, Blue)));
        catalogue.AddCutout("ManaPotion", e => Bottle(e, Globe, Blue));
        catalogue.AddCutout("FuryTonic", e => Bottle(e, Cone, Orange).At(2, 22, 0.3f, 0, mark => mark.Flame(Red)));
        catalogue.AddCutout("StoneskinTonic", e => Bottle(e, Square, Iron)
            .At(2, 17, 0.32f, 0, mark => mark.Shield(IconFinish.Rare)));
        // The long arc and the bent stroke at its upper end form an arrow turning back on itself.
        catalogue.AddCutout("SecondThoughts", e => Bottle(e, Cone, Teal)
            .Line("M-6 30A9 9 0 1 0 -4 16M-2 10L-5 17L2 19", 3.5f, White));
        // The last stroke, only half a unit long, is the dot of the question mark.
        catalogue.AddCutout("Forgetfulness", e => Bottle(e, Square, Violet)
            .Line("M-3 8C-3 -2 13 -1 11 9L4 17V20M4 28V28.5", 4, White));
    }

    private static void AddFood(Catalogue catalogue)
    {
        catalogue.AddCutout("TrailBread", e => e.At(0, 0, 1, -24, loaf => loaf
            .Symmetric("M0 -24Q44 -24 44 10Q42 22 0 22", 0xD49A4C).Line("M-24 -12L-16 4M-4 -16L4 2M16 -14L24 2", 5, Ivory)));
        // The bone starts at y = 10 under the meat, which ends at 22 and is painted over it. The
        // turn of 45 degrees swings the knuckles to the lower left.
        catalogue.AddCutout("BoarRoast", e => e.At(0, 0, 1, 45, joint => joint
            .Pair(side => side.Disc(6, 44, 7, Ivory)).Rod("M0 10V40", 9, Ivory).Symmetric("M0 -44C40 -44 32 4 9 22H0", 0xB5562E)
            .Line("M-14 -26L8 -30M-16 -14L14 -19M-10 -2L12 -6", 3, Leather)));
        catalogue.AddCutout("Waterskin", e => e.Rod("M14 -26Q-44 -44 -30 12", 3.5f, Straw).Rod("M20 -28L26 -39", 10, Ivory)
            .Shape("M10 -30L28 -22Q46 38 -8 41Q-46 36 -34 8Q4 4 10 -30Z", Wood).At(6, 18, 0.34f, 0, mark => mark.Drop(Ice)));
        // Saucer, handle, cup and tea go from back to front. The handle's ends vanish under the
        // cup, and the tea, 29 wide to either side, stays just within the rim of 30.
        catalogue.AddCutout("HeartleafTea", e => e.Shape(Easel.Oval(-2, 32, 38, 9), Steel)
            .Rod("M22 0C48 -6 42 24 18 22", 6, Ivory)
            .Shape("M-32 -8H28Q28 32 -2 33Q-32 32 -32 -8Z", Ivory).Shape(Easel.Oval(-2, -8, 29, 7), Green)
            .At(-2, 15, 0.22f, 0, mark => mark.Heart(Green))
            .Line("M-12 -20Q-20 -28 -12 -33T-12 -44M8 -20Q0 -28 8 -33T8 -42", 3.5f, White, 0.8f));
    }

    private static void AddReading(Catalogue catalogue)
    {
        // Tomes vary in both cover and emblem; the primers below share a leather cover, so the
        // emblem alone tells them apart.
        catalogue.AddCutout("TomeOfStrength", e => e.Book(0xA83430, mark => mark.Fist()));
        catalogue.AddCutout("TomeOfDexterity", e => e.Book(0x3F8A42, mark => mark.Wing(Ivory)));
        catalogue.AddCutout("TomeOfIntellect", e => e.Book(0x3560B4, mark => mark.Eye(Violet)));
        catalogue.AddCutout("TomeOfVitality", e => e.Book(0xC98A32, mark => mark.Heart()));
        catalogue.AddCutout("KnightsPrimer", e => e.Book(Leather, mark => mark.Shield(IconFinish.Rare)));
        catalogue.AddCutout("MagesPrimer", e => e.Book(Leather, mark => mark.Flame()));
        catalogue.AddCutout("RangersPrimer", e => e.Book(Leather, mark => mark.Leaf()));
        // Reuses the pile of the LeadBullet icon, shrunk to the size of an emblem by Book.
        catalogue.AddCutout("MusketeersPrimer", e => e.Book(Leather, mark => Shot(mark)));
        catalogue.AddCutout("ThunderScroll", e => e.Scroll(mark => mark.Bolt()));
        catalogue.AddCutout("MendingScroll", e => e.Scroll(mark => mark.Heart()));
        catalogue.AddCutout("HasteScroll", e => e.Scroll(mark => mark.Wing(Teal)));
    }
}
