/*
 * Ties ids to short painting chains built from the shapes in Motifs. AddRecipes registers the
 * first two groups itself, then hands the catalogue to AddSociety and AddAfflictions, whose shared
 * pieces are Banner, Cloud and two local shapes. Order within a chain is depth: a later call
 * paints over an earlier one, so swapping calls changes what is hidden.
 */
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>The icons of attributes, elements, guild skills, factions and the monsters' skills.</summary>
internal sealed class EmblemIcons : IRecipeBook
{
    public void AddRecipes(Catalogue catalogue)
    {
        catalogue.AddTile("Strength", Red, e => e.Fist());
        catalogue.AddTile("Dexterity", Green, e => e.Wing(Ivory));
        catalogue.AddTile("Intellect", Blue, e => e.Book(Violet, mark => mark.Star(Yellow)));
        catalogue.AddTile("Vitality", Orange, e => e.Heart());

        catalogue.AddCutout("Physical", e => e.Burst(Steel));
        catalogue.AddCutout("Fire", e => e.Flame());
        catalogue.AddCutout("Frost", e => e.Snowflake());
        catalogue.AddCutout("Poison", e => e.Drop(Green));
        catalogue.AddCutout("Shadow", e => e.Skull(Violet));
        catalogue.AddCutout("Arcane", e => e.Star(Violet));

        AddSociety(catalogue);
        AddAfflictions(catalogue);
    }

    /// <summary>
    /// The sides of the cloth end at 44 but its middle at 28, which cuts a notch 16 deep. The
    /// emblem is painted last at 0.52, so a motif reaching 46 units shrinks to about 24 and stays
    /// inside the cloth's half width of 29.
    /// </summary>
    private static Easel Banner(Easel e, uint cloth, Action<Easel> emblem) =>
        e.Symmetric("M0 -36H29V44L0 28", cloth).Rod("M-37 -37H37", 7, Gold).At(0, -4, 0.52f, 0, emblem);

    /// <summary>
    /// The closing edge is flat at y = 6, which leaves the lower part of the easel free for spores,
    /// hail or a skull.
    /// </summary>
    private static Easel Cloud(Easel e, uint color) =>
        e.Shape("M-28 6C-52 2 -44 -26 -24 -22C-20 -48 18 -46 20 -26C48 -32 52 4 28 6Z", color);

    private static void AddSociety(Catalogue catalogue)
    {
        // Friends, host and table are painted back to front; the table covers y from 24 to 36 and
        // so hides the host's lower edge at 32.4.
        catalogue.AddTile("LongTable", Teal, e => e.Pair(side => side.At(26, -6, 0.7f, 0, friend => Bust(friend, Blue)))
            .At(0, 0, 0.9f, 0, host => Bust(host, Red)).Rod("M-42 30H42", 12, Wood));
        catalogue.AddTile("WarStories", Violet, e => e.Book(Red, mark => mark.Pair(side => side.Sword(IconFinish.Fine))));
        catalogue.AddTile("CreativeAccounts", Green, e => e.At(-14, 12, 0.75f, 0, coin => coin.Coin())
            .At(14, -10, 0.8f, 0, coin => coin.Coin()));
        catalogue.AddTile("RaiseTheBanner", Orange, e => Banner(e, Red, mark => mark.Fist()));
        // The handle comes first because its ends at x = 18 must vanish under the mug, which
        // reaches 20.
        catalogue.AddTile("RoundOfDrinks", Gold, e => e.Rod("M18 -6H36V24H18", 7, Iron).Shape("M-30 -18H20V40H-30Z", Wood)
            .Rod("M-30 2H20M-30 29H20", 5, Iron).At(-5, -16, 0.68f, 0, foam => Cloud(foam, Ivory)));
        catalogue.AddCutout("DawnWatch", e => Banner(e, Blue, mark => mark.Sun()));
        catalogue.AddCutout("DuskCompany", e => Banner(e, 0x6A41A6, mark => mark.Moon()));

        // The head spans y from -33 to 1, so it overlaps the top of the coat at 0 and leaves no
        // gap.
        static void Bust(Easel e, uint coat) => e.Symmetric("M0 0Q28 0 28 36H0", coat).Disc(0, -16, 17, 0xEDB48A);
    }

    private static void AddAfflictions(Catalogue catalogue)
    {
        const uint curse = 0x8A2F45;
        catalogue.AddTile("Rend", curse, e => e.At(-22, -6, 0.85f, 0, Gash).At(0, 0, 1, 0, Gash).At(22, 6, 0.85f, 0, Gash));
        catalogue.AddTile("Rally", curse, e => e.Burst(Orange).At(0, 0, 0.65f, 0, fist => fist.Fist()));
        catalogue.AddTile("SporeBurst", curse, e => Cloud(e, Green).Disc(-20, 22, 7, Green).Disc(2, 32, 8, Green)
            .Disc(22, 20, 6, Green));
        catalogue.AddTile("Wither", curse, e => e.Shield(IconFinish.Epic).Line("M8 -42L-6 -14L8 2L-4 42", 5, Soot));
        catalogue.AddTile("Chill", curse, e => e.Snowflake());
        // Half a turn makes the fist strike downwards onto the burst painted before it.
        catalogue.AddTile("GroundSlam", curse, e => e.At(0, 16, 0.8f, 0, hit => hit.Burst(Yellow))
            .At(0, -10, 0.8f, 180, fist => fist.Fist()));
        catalogue.AddTile("ShadowNova", curse, e => e.Burst(Violet).At(0, 0, 0.68f, 0, skull => skull.Skull(Teal)));
        catalogue.AddTile("FrostBreath", curse, e => e.At(0, 0, 1.05f, 110, breath => breath.Flame(Blue, Ice)));
        catalogue.AddTile("Boulder", curse, e => e.Line("M-20 -44V-28M0 -46V-32M20 -44V-26", 4, Ivory)
            .At(0, 10, 0.9f, 0, rock => GoodsIcons.Rock(rock, Iron)));
        catalogue.AddTile("ShadowRain", curse, e => Cloud(e, Violet).At(0, 18, 0.55f, 0, skull => skull.Skull()));
        catalogue.AddTile("Hailstorm", curse, e => Cloud(e, Steel).Jewel(-22, 22, 9, Ice).Jewel(0, 32, 10, Ice)
            .Jewel(22, 22, 9, Ice));

        // The two curves mirror each other through the origin and meet in a point at both ends.
        static void Gash(Easel e) => e.Shape("M16 -42Q10 6 -16 42Q-10 -6 16 -42Z", Ivory);
    }
}
