/*
 * Lays out a complete run map while it is being constructed: a meadow, a wood and ruins, joined by
 * a road from the camp at the origin. The constructor shapes the relief, then paints, populates
 * and furnishes it, and last strews plants over what is left. Painting and furnishing read Land,
 * which copies the relief into grids when it is built, so shaping has to come first. Props also
 * share one seeded random sequence and one grid of taken plots in MapLayout, so adding or moving a
 * random placement changes those after it.
 */
namespace Corvanta.Content;

/// <summary>The first map: a miller's meadow, a wood across the river, and ruins on the heights to the west.</summary>
internal sealed class Greenhollow : RunMap
{
    private static readonly Biome Look = Biome.Green;
    /// <summary>
    /// Den and Court feed the glades, paint, inhabitants and props, but the roads to them end at
    /// spots typed out in Shape: (62, 108) is 8 short of Den and (-44, 108) is 11 short of Court.
    /// Moving either constant means moving its road too.
    /// </summary>
    private static readonly Spot Mill = (33, 39.5f), Den = (62, 116), Court = (-44, 119);
    private static readonly Region Wheat = Region.Box((31, 15), 11, 7);
    private static readonly Spot Hearth = (-2.6f, 1);

    private readonly Region meadow, wood, ruins;

    public Greenhollow() : base("Map001", Look, Soundtrack.Greenhollow)
    {
        meadow = Relief.Glade((2, 32), 18) | Relief.Glade((32, 28), 21, 0.6f) | Relief.Glade((-24, 32), 15, 0.3f);
        wood = Relief.Glade((52, 79), 19, 1.2f) | Relief.Glade((26, 89), 18, 2) | Relief.Glade(Den, 12, 2.5f);
        ruins = Relief.Glade((-18, 85), 18, 3) | Relief.Glade((-47, 80), 18, 3.6f) | Relief.Glade(Court, 15, 5.5f);
        Atmosphere = Light;
        Shape();
        PaintGround();
        PitchCamp();
        Populate();
        FurnishMeadow();
        FurnishWood();
        FurnishRuins();
        // Put, Row and Ring do not look whether a spot is taken, whereas Scatter does. Run before
        // the furnishing, this step could leave trees standing inside cottages and columns.
        Overgrow();
        Weather(Ambience.Pollen);
    }

    public static Atmosphere Light { get; } =
        new() { SunDirection = new Vector3(0.58f, -0.68f, 0.36f), SunIntensity = 1, FogEnd = 74 };

    /// <summary>A round stockade about a campfire, with the stalls and tents of a village fair.</summary>
    protected override Region Yard { get; } = (Region.Disc(Hearth, 3.6f) | Region.Disc((1, 0), 3.4f)
        | Region.Band(3, (-5.5f, 5), (-1, 1), (7.5f, 3)) | Region.Band(2.6f, (0, -1), (5, -4), (10.5f, -4.5f))).Ragged(0.7f);

    protected override (Spot At, float Heading) WardenPost => ((2.3f, 3.6f), 205);

    /// <summary>
    /// Worked out anew at each reading from Land.Roads and ruins, so Shape must have run. The
    /// court's radius of 11 matches the terrace there. PaintGround, FurnishRuins and Overgrow all
    /// read it, which keeps painted stone, slabs and bare ground in step.
    /// </summary>
    private Region Paving =>
        (Region.Disc((-20, 86), 6) | Region.Disc((-48, 78), 7)).Ragged(2) | (Land.Roads.Grown(0.5f) & ruins)
            | Region.Disc(Court, 11);

    private void Shape()
    {
        Relief.Road((0, 0), (0, 16), (1, 26), (14, 33), (30, 33), (38, 40), (38, 47), (38, 62), (42, 72), (38, 83), (22, 89),
            (4, 87), (-18, 86),
            (-38, 84), (-45, 94), (-44, 108));
        Relief.Road((1, 24), (-8, 30), (-18, 29));
        Relief.Road((28, 33), (36, 28), (35, 21));
        Relief.Road((41, 74), (54, 82), (61, 95), (62, 108));
        Relief.Water(Region.Band(7, (-95, 50), (-60, 56), (-30, 52), (-4, 58), (20, 53), (38, 54), (60, 54), (95, 42)));
        Relief.Water(Region.Disc((-27, 41), 6.5f) | Region.Band(5.5f, (-27, 41), (-30, 52)));
        // Centred on the river's course at (38, 54) and in line with the road, so the three move
        // together. PutBridges takes the length, here 14, and the heading from these two ends.
        Relief.Bridge((38, 47), (38, 61), 0.5f);
        Relief.Hill((44, 18), 14, 2);
        Relief.Hill((8, 42), 10, 1.4f);
        Relief.Hill((24, 99), 11, 1.6f);
        Relief.Terrace(Region.Disc(Court, 11), 5.5f);
        Waypoint((40, 66), 1);
        Waypoint((-4, 88), 3);
    }

    /// <summary>
    /// Later coats lie on top, so broad grass comes first and narrow or worn detail last.
    /// Region.Everywhere at the bottom matters: GroundPainter leaves out of the mesh whatever no
    /// coat covers.
    /// </summary>
    private void PaintGround()
    {
        var shady = wood.Grown(4).Ragged(3, 5);
        Paint(0x78AC48, Region.Everywhere);
        Paint(0x86B74E, Region.Patches(9, 0.45f, seed: 1));
        Paint(0x6CA244, Region.Patches(6, 0.22f, seed: 2));
        Paint(0x528C44, shady);
        Paint(0x487F42, shady & Region.Patches(7, 0.42f, seed: 3));
        Paint(0x93A850, ruins.Grown(3).Ragged(3, 5));
        Paint(0xA3AF58, ruins & Region.Patches(6, 0.4f, seed: 4));
        Paint(0x5A9444, !Land.Open.Grown(2));
        Paint(0x8E8878, Land.Steep);
        // Depth in Wet is a height, so this covers the bed and the shore up to 0.42 above the
        // water level.
        Paint(0xD9C590, Land.Wet.Grown(0.42f));
        // Reaches 0.45 beyond the road coat painted later, which leaves a rim of this colour
        // showing.
        Paint(0xA0A654, (Land.Roads | Yard).Grown(0.45f) | BuildingPlot.Ragged(0.3f));
        Paint(0xAEAE60, BuildingPlot.Grown(-0.4f) & Region.Patches(3, 0.45f, seed: 5));
        Paint(0x7C8C4C, Land.Roads.Grown(0.5f) & shady);
        Paint(0xCDAE78, Land.Roads | Yard);
        Paint(0xC2A06C, (Land.Roads | Yard).Grown(-0.5f) & Region.Patches(3, 0.4f, seed: 5));
        Paint(0xAC9064, Land.Roads & shady);
        Paint(0x9A7448, Wheat | Region.Disc(Den, 8).Ragged(1.5f));
        Paint(0x8C6840, Region.Disc(Den, 6.5f) & Region.Patches(3, 0.45f, seed: 5));
        Paint(0x8C9070, Paving);
        PaintWater(0xE8F8F4, 0x62C8CC, 0x3890BE);
    }

    /// <summary>
    /// The first number after each pack's name runs from 1 to 4 in the meadow, 5 to 8 in the wood
    /// and 8 to 12 in the ruins. The level ranges on the signs are written separately in the
    /// furnishing methods, so changes here do not reach them.
    /// </summary>
    private void Populate()
    {
        Packs("MossSlime", 1, 2, (-6, 24), (8, 25), (-5, 37));
        Packs("MossSlime", 2, 2, (-16, 35), (-25, 25), (6, 42));
        Packs("BristleBoar", 3, 1, (19, 25), (25, 41), (-33, 31), (29, 26));
        Packs("BristleBoar", 4, 2, (43, 19), (45, 32));
        Packs("TimberWolf", 5, 1, (51, 68), (50, 77), (61, 73));
        Packs("TimberWolf", 6, 2, (62, 84));
        Packs("GoblinSlinger", 6, 1, (49, 89), (33, 78));
        Packs("TimberWolf", 6, 2, (34, 95));
        Packs("GoblinSlinger", 7, 1, (22, 79), (24, 98), (54, 92));
        Packs("TimberWolf", 7, 1, (14, 94), (13, 82));
        Packs("GoblinSlinger", 8, 1, (62, 104));
        Packs("SporeShaman", 10, 1, (-16, 76), (-17, 95), (-22, 85));
        Packs("TimberWolf", 8, 2, (-27, 75));
        Packs("SporeShaman", 11, 1, (-29, 92), (-38, 77), (-46, 68));
        Packs("GoblinSlinger", 9, 1, (-48, 80), (-58, 73));
        Packs("SporeShaman", 12, 2, (-57, 84));
        Packs("SporeShaman", 12, 1, (-48, 92));
        Ambusher("GoblinChief", 12, fromDifficulty: 2, (-38, 67), formerly: [37, 38]);
        Elite("GoblinChief", Den.Towards(0, 2));
        Boss("RuinGolem", Court);
        Grow("OakTree", (-12, 25), (14, 24), (-11, 39), (47, 38), (66, 79), (18, 101));
        Grow("IronVein", (-30, 25), (48, 26), (41, 91.5f), (-9, 77), (-60, 78));
        Grow("HerbPatch", (6.5f, 20.5f), (-18, 22), (10, 44), (24, 23), (57, 66), (-23, 94));
        Mark(LandmarkKind.Zone1, (26, 34));
        Mark(LandmarkKind.Zone2, (35, 83));
        Mark(LandmarkKind.Zone3, (-15, 87));
    }

    protected override void FurnishCamp()
    {
        Put(CampProps.Campfire, Hearth);
        Put(Clutter.LogSeat(Look), Hearth.Towards(275, 2.1f), 95);
        Dot(Trees.Stump(Look), Hearth.Towards(40, 2));
        Put(Workplaces.Stall(Look), (-6.2f, 7.2f), 155);
        Put(Workplaces.Forge(Look), (9, 4.4f), 228);
        Put(Workplaces.Wagon(Look), (-9.6f, 2), 125);
        Put(CampProps.Pavilion(Look), (4.6f, 8), 200);
        Put(CampProps.Tent(Look), (-4.2f, 10.9f), 160, 0.9f);
        Put(CampProps.Tent(Look), (-6.6f, -9.4f), 40);
        Put(CampProps.Tent(Look), (-1.8f, -10.6f), 15);
        Put(CampProps.Tent(Look), (3.4f, -10.8f), -20, 0.9f);
        Put(CampProps.Gate(Look), (0, CampRadius));
        Put(Clutter.WeaponRack, (12, 1), 255);
        Put(Clutter.Woodpile(Look), (7.4f, -9.6f), 330);
        Dot(Clutter.Supplies, (-9.8f, 6.6f), (-10.4f, -7.2f), (8.4f, 8.8f));
        Dot(Clutter.Barrel, (2.9f, 11.4f), (-3.7f, 8), (-3.6f, -8.2f));
        Put(Clutter.Lantern(Look), (-2.4f, 7.2f), 90);
        Put(Clutter.Lantern(Look), (-11.8f, -1), 180);
        Put(Clutter.Lantern(Look), (4.2f, -6.2f), 0);
        // Ring centres each prop in its share of the arc: 15 over 120 degrees gives steps of 8, at
        // 16, 24 and so on to 128. The three rings together leave 348 to 12 open for the gate, and
        // 240 to 276 as well.
        Ring([CampProps.Palisade(Look)], (0, 0), CampRadius, 15, 12, 132);
        Ring([CampProps.Palisade(Look)], (0, 0), CampRadius, 9, 276, 348);
        Ring([Clutter.Fence(Look)], (0, 0), CampRadius, 13, 132, 240);
    }

    private void FurnishMeadow()
    {
        Sign(MapTexts.Meadow, (-3, 18), Look, levels: (1, 4));
        PutBridges(length => Structures.Bridge(length, Look));
        Put(Structures.Windmill, Mill, 200);
        Put(Structures.Cottage(Look), (16.5f, 39), 165);
        Put(Structures.Well(Look), (11, 36.5f), 160);
        Put(Farmyard.Scarecrow(Look), (31, 16));
        Put(Farmyard.Boat, (-19.5f, 40), 30);
        Put(Clutter.Woodpile(Look), (20.4f, 40.5f), 165);
        Dot(Farmyard.Haystack, (29, 37), (42, 36), (43.5f, 38.2f), (39.5f, 15));
        Dot(Clutter.Supplies, (13.2f, 41), (35.6f, 42));
        Dot(Farmyard.Beehive, (0.5f, 31), (2, 31.8f), (-1, 32));
        Row([Clutter.Fence(Look)], 2, (24.5f, 19.5f), (24.5f, 10.5f), (37.5f, 10.5f));
        Row([Clutter.Fence(Look)], 2, (13, 29.3f), (19, 30), (23, 30));
        Row([Clutter.Fence(Look)], 2, (21, 36), (27, 36.2f));
        Row([Clutter.Fence(Look)], 2, (3.4f, 16), (3.4f, 22));
        Put(Clutter.Lantern(Look), (35.2f, 46), 90);
        Ranks(Wheat, 0.45f, 0.9f, Plants.Wheat);
        // Has to follow Ranks, which skips taken plots for a crop that needs room. The tree
        // scatter over the meadow in Overgrow does not leave out Wheat, so this circle holds trees
        // off the middle of the field.
        KeepClear((31, 15), 6);
    }

    private void FurnishWood()
    {
        Sign(MapTexts.Wood, (35, 64), Look, levels: (5, 9));
        Sign(MapTexts.GoblinDen, (57.5f, 98), Look);
        Put(Trees.Oak(Look, 6), (43, 87), scale: 1.6f);
        Put(Trees.FallenLog(Look), (44.5f, 81.5f), 150);
        Ring([Rocks.Menhir(Look)], (28, 91.5f), 2.4f, 3, -100, 100);
        Put(Rocks.Crystals(Look, 1), (28, 91.5f), scale: 0.6f);
        PitchWarCamp(Den, entrance: 180);
        // Listing the stump twice gives it two chances in three. The first prop also sets the
        // distance from the roads, since Scatter reads only its Room for that.
        Scatter(wood & Land.Open.Grown(-2), 1.5f, Trees.FallenLog(Look), Trees.Stump(Look), Trees.Stump(Look));
    }

    private void FurnishRuins()
    {
        Prop[] columns = [Ruins.Column(Look, 3.6f), Ruins.Column(Look, 2), Ruins.Column(Look, 1)];
        Prop[] walls = [Ruins.Wall(Look, 1), Ruins.Wall(Look, 2), Ruins.Wall(Look, 3)];
        Sign(MapTexts.Ruins, (-2, 84), Look, levels: (10, 14));
        Sign(MapTexts.GolemCourt, (-41, 99), Look);
        Put(Ruins.Arch(Look), (-9, 86.5f), 90);
        Put(Ruins.Arch(Look), (-44.2f, 103));
        Put(Ruins.Head(Look), (-12, 92), 205);
        Put(Ruins.Statue(Look), (-52, 76), 150);
        Row(columns, 3.6f, (-17, 90), (-35, 89));
        Row(columns, 3.6f, (-12, 81.5f), (-34, 80.5f));
        Row(walls, 3, (-26, 97), (-20, 99));
        Row(walls, 3, (-55, 88), (-52, 91));
        Row(walls, 3, (-44, 73), (-41, 73), (-41, 70));
        // Ending at 380 rather than 20 carries the arc on past 360; from 200 to 20 it would run
        // back round the opposite side.
        Ring(columns, (-48, 78), 8, 7, 200, 380);

        Put(Ruins.RuneCircle(Look), Court);
        Put(Ruins.Head(Look), Court.Towards(0, 10.5f), scale: 1.4f);
        // These two arcs leave 335 to 25 free for the head, and 115 to 245 for the lower columns,
        // where the road comes in.
        Ring([Ruins.Column(Look, 4.6f), Ruins.Statue(Look)], Court, 10, 4, 25, 115);
        Ring([Ruins.Column(Look, 4.6f), Ruins.Statue(Look)], Court, 10, 4, 245, 335);
        Ring(columns[1..], Court, 10, 6, 115, 245);
        Ring([Clutter.Brazier(Look, Look.Magic)], Court, 8, 4);
        // Pave uses the 0.22 twice: about 22 slabs in a hundred are left out, and the rest are
        // twisted by up to 4.4 degrees. Shrinking Paving keeps slab centres inside the painted
        // stone.
        Pave(Paving.Grown(-0.3f), 0xC4BEA8, missing: 0.22f);
        Scatter(ruins & Land.Open, 2, Plants.GiantToadstool(Color.Hex(0x9858C8)), Plants.GiantToadstool(Color.Hex(0xD85878)));
        Scatter(ruins & Land.Open, 1.6f, [Ruins.FallenColumn(Look), .. walls]);
    }

    private void Overgrow()
    {
        Prop[] oaks = [Trees.Oak(Look, 1), Trees.Oak(Look, 2)], pines = [Trees.Pine(Look, 3), Trees.Pine(Look, 4)];
        Prop[] light = [.. oaks, Trees.Birch(1), Trees.Blossom(Look)];
        // Roads need no mention, since Scatter keeps off them itself. The other exclusions matter
        // for ground cover without Room, which taken plots do not hold back.
        var lawn = Land.Open.Grown(6) & !Land.Steep & !Land.Wet.Grown(0.4f) & !Yard & !BuildingPlot & !Wheat & !Paving
            & !Region.Disc(Den, 8);
        Enclose(Look, [.. pines, .. oaks]);
        Scatter(wood & Land.Open, 9, [.. pines, .. pines, oaks[0]]);
        Scatter(Land.Open.Rim(-5, 0) & !wood, 7, light);
        Scatter(meadow & Land.Open, 1.6f, light);
        Scatter(Land.Open.Rim(-3, 5) | (lawn & Region.Patches(6, 0.18f, seed: 8)), 16, Plants.Bush(Look, 1),
            Plants.Bush(Look, 2));
        Scatter(lawn, 0.8f, Rocks.Boulder(Look));
        Scatter(lawn, 25, Plants.Tuft(Look));
        Scatter(lawn & Region.Patches(3, 0.3f, seed: 6), 170, Plants.Tuft(Look));
        Scatter(lawn & !wood & Region.Patches(3, 0.16f, seed: 7), 230, Plants.Flower(0xFFF6E4), Plants.Flower(0xFFF6E4),
            Plants.Flower(0xFFD84A));
        Scatter(lawn & !wood & Region.Patches(3, 0.1f, seed: 9), 260, Plants.Flower(0xF0604C));
        Scatter(lawn & wood & Region.Patches(3, 0.15f, seed: 9), 220, Plants.Flower(0x94A0FF));
        Scatter(lawn & wood & Region.Patches(4, 0.35f, seed: 10), 45, Plants.Fern(Look));
        Scatter(lawn & wood, 5, Plants.Toadstools(Color.Hex(0xE04838)));
        Scatter(lawn & ruins, 7, Plants.Toadstools(Color.Hex(0xB878F0), glow: 0.6f));
        // Scatter rejects wet spots, so reeds get the strip from the waterline to 0.35 above it,
        // just under the 0.4 where lawn begins.
        Scatter(Land.Wet.Grown(0.35f) & Region.Patches(4, 0.45f, seed: 12), 130, Plants.Reeds(Look));
        // Float wants water deeper than 0.3 and this leaves out water deeper than 1, so the pads
        // lie between the two.
        Float(Region.Patches(4, 0.3f, seed: 13) & !Land.Wet.Grown(-1), 45, Plants.LilyPad);
        Litter((Land.Roads.Grown(0.4f) | Yard | Region.Disc(Den, 8)) & !Paving, 12, Rocks.Pebbles(Look));
    }
}
