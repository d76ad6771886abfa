/*
 * Paints goods as layered vector shapes and registers them by id, one private method for each
 * group. Rock, Gem and the local functions Shard and Cash hold the shapes that several recipes
 * share, and Rock is public because EmblemIcons throws it as a boulder. Layers run from back to
 * front, and many recipes rely on a later layer to hide the loose ends of an earlier one.
 */
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>The icons of materials, trophies, gems, buildings and what the cash shop sells.</summary>
internal sealed class GoodsIcons : IRecipeBook
{
    public void AddRecipes(Catalogue catalogue)
    {
        AddMaterials(catalogue);
        AddTrophies(catalogue);
        AddHomestead(catalogue);
        AddOffers(catalogue);
    }

    /// <summary>
    /// The pale top and the dark right side are translucent patches, so they tint whatever colour
    /// is given. They reuse corners of the outline such as (30, -20); move a corner in one and it
    /// must move in the others.
    /// </summary>
    public static Easel Rock(Easel e, uint color) => e.Shape("M-40 14L-28 -20L2 -34L30 -20L41 16L22 34H-22Z", color)
        .Patch("M-28 -20L2 -34L30 -20L8 -4L-16 -2Z", White, 0.25f).Patch("M8 -4L30 -20L41 16L22 34H12Z", Soot, 0.22f);

    /// <summary>
    /// The same half outline is painted twice, the second time at 0.55 as the flat top of the cut.
    /// It must therefore start and end on the vertical axis, as Symmetric demands.
    /// </summary>
    private static Easel Gem(Easel e, string half, uint color) => e.Symmetric(half, color)
        .At(0, -2, 0.55f, 0, table => table.Symmetric(half, color).Patch("M-22 -16L4 -24L-20 14Z", White, 0.45f))
        .Sparkle(-20, -22, 12);

    private static void AddMaterials(Catalogue catalogue)
    {
        // The twig is painted first so that the trunk hides its foot. The sawn face is an oval 19
        // high to either side, matching the trunk's edges at -19 and 19, and covers the trunk's
        // straight left end.
        catalogue.AddCutout("OakLog", e => e.At(0, 0, 1, -30, log => log.Rod("M12 -14L20 -28", 9, Leather)
            .Shape("M-28 -19H32Q48 0 32 19H-28Z", Wood).Line("M-8 -9H24M0 1H34M-10 10H16", 2.5f, Leather)
            .Shape(Easel.Oval(-28, 0, 13, 19), Straw).Line(Easel.Oval(-28, 0, 6, 10), 2, Wood)));
        catalogue.AddCutout("Fieldstone", e => Rock(e, 0xA9A79E));
        catalogue.AddCutout("IronOre", e => Rock(e, 0x625C6B).Jewel(-16, 10, 11, Copper).Jewel(8, -14, 9, Steel)
            .Jewel(20, 14, 8, Copper));
        // The stalk ends at y = -10, under the blossom, whose tip comes down to -22 + 40 * 0.55 =
        // 0. One side leaf is drawn and Pair supplies the other.
        catalogue.AddCutout("Heartleaf", e => e.Rod("M-4 43Q4 20 0 -10M0 26L-18 10M1 22L20 8", 4, 0x3F8A42)
            .Pair(side => side.At(23, 4, 0.45f, 50, leaf => leaf.Heart(Green))).At(0, -22, 0.55f, 0, leaf => leaf.Heart(Pink)));
        catalogue.AddCutout("Ruby", e => Gem(e, "M0 -28H22L38 -8L0 38", Red));
        catalogue.AddCutout("Sapphire", e => Gem(e, "M0 -38L32 -19V19L0 38", Blue));
        catalogue.AddCutout("Emerald", e => Gem(e, "M0 -36H16L28 -24V24L16 36H0", 0x2FBF71));
        catalogue.AddCutout("Topaz", e => Gem(e, "M0 -40L32 10L20 34H0", Gold));
    }

    private static void AddTrophies(Catalogue catalogue)
    {
        catalogue.AddCutout("SlimeJelly", e =>
            e.Shape("M-30 8C-30 -40 30 -40 31 8Q48 26 30 30Q18 38 0 32Q-50 38 -30 8Z", 0x7CCB4E)
            .Line("M-19 -4Q-16 -17 -4 -19", 6, White, 0.7f).Dot(12, 10, 5, 0xC4EE8C).Dot(-4, 19, 3, 0xC4EE8C));
        catalogue.AddCutout("BoarTusk", e => e.At(2, 0, 1, 20, tusk => tusk.Fang(Ivory).Rod("M-20 31Q-3 39 14 32", 8, Wood)));
        // Symmetric mirrors the pelt, but Patch does not mirror, so the dark stripe spells out
        // both of its sides.
        catalogue.AddCutout("WolfPelt", e => e
            .Symmetric("M0 -43L12 -36L14 -26L36 -32L38 -20L23 -8V10L39 24L34 35L10 26L0 46", 0x8B8F9C)
            .Patch("M0 -34L9 -16L5 -14L10 4L5 4L0 30L-5 4L-10 4L-5 -14L-9 -16Z", Soot, 0.35f));
        // The spoon is drawn upright and then turned. The handle starts at -14, inside the bowl
        // that reaches down to -6, so the two join without a gap.
        catalogue.AddCutout("StolenSpoon", e => e.At(0, 0, 1, 45, spoon => spoon.Symmetric("M0 -14H3L6 46L0 52", Steel)
            .Shape(Easel.Oval(0, -28, 16, 22), Steel).Patch(Easel.Oval(1, -27, 10, 15), Iron, 0.6f)));
        // The cap hangs down to 12 and hides the top of the stem at 0, which is why the stem comes
        // first.
        catalogue.AddCutout("GlowCap", e => e.Symmetric("M0 0H9L14 36Q8 41 0 41", Ivory)
            .Symmetric("M0 -38Q38 -36 41 4Q24 12 0 12", Violet)
            .Dot(-18, -12, 7, Teal).Dot(8, -22, 6, Teal).Dot(22, -4, 5, Teal).Dot(0, -1, 4, Teal));
        // The burst at the end covers the blunt start of the tail, between (-38, 26) and (-40,
        // 38).
        catalogue.AddCutout("RatTail", e =>
            e.Shape("M-38 26C40 50 36 4 0 2C-40 -4 -24 -50 38 -32C-14 -38 -22 -12 2 -9C56 0 40 62 -40 38Z", Pink)
            .At(-34, 31, 0.26f, 0, tuft => tuft.Burst(Iron)));
        catalogue.AddCutout("BatWing", e => e.Shape("M-42 6L-10 -34Q30 -32 44 10Q28 0 22 24Q6 8 -6 32Q-18 8 -42 6Z", 0x6D5596)
            .Line("M-10 -32Q16 -14 22 22M-10 -32L-6 30", 2.5f, Soot, 0.5f).Rod("M-40 5L-10 -34L-12 -41", 5, 0x4B3A6B));
        catalogue.AddCutout("OldBone", e => e.At(0, 0, 1, 45, bone => bone
            .Symmetric("M0 -40C14 -58 28 -32 7 -26V26C28 32 14 58 0 40", Ivory).Line("M7 -4L0 0L3 6", 1.8f, Leather)));
        catalogue.AddCutout("Ectoplasm", e => e.Flame(Teal, 0xC8FFF0).Pair(side => side.Dot(9, 16, 4, Soot)));
        // Eight tufts of radius 14 sit 23 from the centre and reach 37. The plain dot of radius 27
        // then covers their inner outlines and leaves a fluffy rim about 10 wide.
        catalogue.AddCutout("SnowFluff", e => e.Around(8, tuft => tuft.Disc(0, -23, 14, 0xE6F1FA)).Dot(0, 0, 27, 0xEEF6FC)
            .Line("M-12 -4Q-6 -14 4 -10M2 12Q12 10 14 0", 2.5f, Ice));
        catalogue.AddCutout("ImpHorn", e => e.Fang(Blue).Line("M-18 20L10 22M-14 4L8 7M-7 -12L8 -8", 3, Ice));
        // The side shards lean outwards by 32 degrees, and the large one is painted last to cover
        // where they meet.
        catalogue.AddCutout("FrostShard", e => e.Pair(side => side.At(20, 14, 0.55f, 32, Shard)).At(0, 0, 1, 0, Shard));

        // The patch repeats the right half of the outline, closed with Z, to darken one side; both
        // strings must change together.
        static void Shard(Easel e) => e.Symmetric("M0 -44L15 -22L10 32L0 42", Ice)
            .Patch("M0 -44L15 -22L10 32L0 42Z", Blue, 0.35f);
    }

    private static void AddHomestead(Catalogue catalogue)
    {
        // The sides are painted before the top, whose front corner at 18 lies above theirs at 34,
        // leaving a visible thickness of 16.
        catalogue.AddCutout("FoundationKit", e => e.Shape("M-43 -4H43V12L0 34L-43 12Z", Iron)
            .Line("M0 18V33M-22 8V22M22 8V22", 2, Soot, 0.5f)
            .Shape("M0 -28L43 -4L0 18L-43 -4Z", Wood).Line("M-32 2L11 -22M-21 7L22 -16M-10 13L32 -10", 2, Leather));
        // The heavy frame comes last because its rods, from 31 to 39 out at the sides, cover the
        // ends of the thinner timbers at 34.
        catalogue.AddCutout("WallKit", e => e.Shape("M-36 -32H36V36H-36Z", Ivory)
            .Rod("M-34 2L0 -32L34 2M-34 2H34M0 2V34", 5, Wood).Rod("M-35 -34H35V35H-35Z", 8, Leather));
        // The iron arch is 33 wide to either side and the wooden one 25, so a frame of 8 shows
        // around the door.
        catalogue.AddCutout("DoorKit", e => e.Symmetric("M0 -43Q33 -42 33 -10V42H0", Iron)
            .Symmetric("M0 -35Q25 -34 25 -8V42H0", Wood)
            .Line("M-9 -33V41M9 -33V41", 2, Leather).Rod("M-24 -12H-4M-24 24H-4", 5, Iron).Disc(16, 8, 4.5f, Gold));
        catalogue.AddCutout("StorageKit", e => e.Shape("M-39 -2H39V34H-39Z", Wood).Symmetric("M0 -30H24Q39 -28 39 -2H0", Copper)
            .Pair(side => side.Rod("M24 -28V32", 7, Iron)).Shape("M-8 -9H8V12H-8Z", Gold).Dot(0, 1, 3, Soot));
        catalogue.AddCutout("WorkbenchKit", e => e.Rod("M-29 6V38M29 6V38M-29 26H29", 8, Leather)
            .Shape("M-42 -2H42V11H-42Z", Wood)
            .Shape("M-34 -28H26Q18 -16 6 -15L12 -3H-20L-14 -15Q-28 -17 -34 -28Z", Steel));
        catalogue.AddCutout("FoxWhistle", e => e.Fox());
        catalogue.AddCutout("PonyBridle", e => e.Pony());
    }

    private static void AddOffers(Catalogue catalogue)
    {
        // The crate's front runs from -20 to 36, so a mark at y = 8 sits in its middle.
        catalogue.AddCutout("FirstAidCrate", e => e.Crate().At(0, 8, 0.55f, 0, mark => mark.Heart()));
        catalogue.AddCutout("PurseOfGold", e => e.Pouch(Wood).At(20, 22, 0.5f, 0, coin => coin.Coin())
            .At(-8, 28, 0.4f, 0, coin => coin.Coin()));
        // The largest stone comes last and overlaps the two beside it.
        catalogue.AddCutout("JewellersPouch", e => e.Pouch(0x6A41A6).Jewel(-20, 26, 14, Red).Jewel(22, 26, 14, Green)
            .Jewel(1, 20, 18, Ice));
        // The chimney's foot at -12 lies below the slope of the roof, which is painted later and
        // hides it.
        catalogue.AddCutout("CottageInABox", e => e.Shape("M16 -38H27V-12H16Z", Iron).Shape("M-31 -6H31V38H-31Z", Ivory)
            .Symmetric("M0 -40L44 0H0", 0xB8483A).Shape("M-20 12H-2V38H-20Z", Wood).Shape("M8 11H23V25H8Z", Yellow));
        catalogue.AddCutout("StableDeed", e => e.At(10, -6, 0.82f, 0, pony => pony.Pony())
            .At(-18, 22, 0.55f, 0, fox => fox.Fox()));
        // The hill is painted over the sun, so the lower rays disappear behind it.
        catalogue.AddCutout("FreshStart", e => e.At(0, -8, 0.85f, 0, dawn => dawn.Sun())
            .Shape("M-44 38Q-24 -6 10 18Q30 6 44 38Z", Green));
        catalogue.AddCutout("HandfulOfCash", e => e.At(-14, -10, 0.7f, 0, Cash).At(14, 12, 0.7f, 0, Cash));
        catalogue.AddCutout("PouchOfCash", e => e.Pouch(Wood).At(18, 20, 0.55f, 0, Cash));
        catalogue.AddCutout("CrateOfCash", e => e.Crate().At(0, 8, 0.6f, 0, Cash));

        // Starred like the cash's sign, where the diamonds of the home screen are cut gems.
        static void Cash(Easel e) => e.Disc(0, 0, 38, 0x62D3BF)
            .Patch("M0 -19L5.6 -7.7L18 -5.9L9 2.9L11.1 15.3L0 9.4L-11.1 15.3L-9 2.9L-18 -5.9L-5.6 -7.7Z", 0x2A7468);
    }
}
