/*
 * Builds one playable map from its constructor, using helpers inherited from RunMap to shape the
 * land, colour it, people it and furnish it. Three areas, kept in the fields field, graveyard and
 * barrows, lie one after another along a main road. The later steps combine those areas with the
 * road, water and slope regions of Land to decide where colours and props may go, so the relief
 * has to be complete before painting starts. The churchyard where the road begins is handed to
 * RunMap through overrides.
 */
namespace Corvanta.Content;

/// <summary>
/// The second map, at dusk: a paupers' field by a bog, a soldiers' graveyard to the north-west, then the barrows.
/// </summary>
internal sealed class AshenBarrow : RunMap
{
    private static readonly Biome Look = Biome.Ashen;
    private static readonly Spot Pit = (-60, 114), Tomb = (46, 121);
    private static readonly Region PumpkinPatch = Region.Box((-9, 38), 9, 6);

    /// <summary>The churchyard's walls: west, east, south and north, each corner where the next side begins.</summary>
    private static readonly Spot NorthWest = (-10.5f, 9.5f), NorthEast = (12, 9.5f), SouthEast = (12, -10.5f),
        SouthWest = (-10.5f, -10.5f);

    /// <summary>
    /// Assigned in the constructor's body, so they are still unset while the base constructor runs;
    /// nothing done that early may depend on them, nor on Paving, which reads graveyard. Later code
    /// grows, shrinks or intersects these shapes instead of repeating their coordinates.
    /// </summary>
    private readonly Region field, graveyard, barrows;

    /// <summary>
    /// The order of calls carries the dependencies: Shape lays roads, water and bridges, which
    /// PaintGround, FurnishField and Overgrow then rely on. Yard is set by a property initialiser,
    /// which C# runs before the base constructor, so it is ready however early RunMap reads it, but
    /// it cannot refer to instance members such as graveyard.
    /// </summary>
    public AshenBarrow() : base("Map002", Look, Soundtrack.AshenBarrow)
    {
        field = Relief.Glade((-2, 32), 18) | Relief.Glade((-32, 30), 19, 0.4f) | Relief.Glade((25, 33), 16);
        graveyard = Relief.Glade((-46, 76), 20, 1) | Relief.Glade((-20, 88), 18, 1.5f) | Relief.Glade(Pit, 12);
        // The last argument is the height of the ground, rising from 2 to 4.5 at the Tomb. Shape
        // levels a terrace there at the same 4.5, so the two numbers must change together or the
        // platform will no longer meet the glade around it.
        barrows = Relief.Glade((24, 90), 18, 2) | Relief.Glade((52, 84), 18, 2.6f) | Relief.Glade(Tomb, 15, 4.5f);
        LampStrength = 0.85f;
        Atmosphere = Light;
        Shape();
        PaintGround();
        PitchCamp();
        Populate();
        FurnishField();
        FurnishGraveyard();
        FurnishBarrows();
        Overgrow();
        Weather(Ambience.Fireflies);
    }

    public static Atmosphere Light { get; } = new()
    {
        SunDirection = new Vector3(0.7f, -0.52f, 0.36f),
        SunColor = Color.Hex(0xFFD0A0),
        SunIntensity = 0.95f,
        SkyLight = Color.Hex(0x8498D0),
        GroundLight = Color.Hex(0x5C5070),
        SkyColor = Color.Hex(0x2E2C60),
        FogColor = Color.Hex(0x7C6490),
        FogStart = 19,
        FogEnd = 72,
    };

    /// <summary>
    /// A walled churchyard: a paved cross of aisles from its arch to the crypt's door, the people standing in its quarters.
    /// </summary>
    protected override Region Yard { get; } = (Region.Band(2.8f, (0, 10), (0, -9.5f)) | Region.Band(2.4f, (-11, -3.4f), (11, -3))
        | Region.Disc((0, -2.2f), 3.4f)).Ragged(0.4f);

    /// <summary>
    /// The post is about 3.1 from (0, -2.2), which puts it just inside the paved circle of radius
    /// 3.4 where the aisles of Yard cross.
    /// </summary>
    protected override (Spot At, float Heading) WardenPost => ((2.4f, -0.2f), 235);

    /// <summary>
    /// Worked out anew at each read from Land.Roads and graveyard, so it means nothing useful
    /// before Shape has run. Roads count only within the graveyard and stop 22 short of the Pit:
    /// the bend at (-59, 94) is about 20 away and stays bare earth. The two discs and the yard are
    /// joined on afterwards and escape both limits.
    /// </summary>
    private Region Paving =>
        (Land.Roads.Grown(0.2f) & graveyard & !Region.Disc(Pit, 22)) | Region.Disc((-40, 79), 3.5f) | Region.Disc(Tomb, 11)
            | Yard.Grown(-0.2f);

    /// <summary>
    /// The main road ends at (46, 110), 11 south of the Tomb, which is exactly the radius of its
    /// terrace. The third road likewise stops 8 short of the Pit, on the rim of the bare soil that
    /// PaintGround puts there. Moving either spot means moving the road's end as well.
    /// </summary>
    private void Shape()
    {
        Relief.Road((0, 0), (0, 16), (-1, 27), (-14, 32), (-28, 31), (-37, 37), (-37, 45), (-37, 60), (-40, 70), (-40, 80),
            (-28, 87), (-12, 89),
            (4, 92), (22, 91), (40, 87), (47, 96), (46, 110));
        Relief.Road((0, 24), (8, 30), (20, 29));
        Relief.Road((-40, 77), (-52, 83), (-59, 94), (-60, 106));
        Relief.Water(Region.Band(7, (-95, 44), (-62, 52), (-37, 52), (-14, 54), (10, 58), (30, 52), (60, 56), (95, 48)));
        Relief.Water(Region.Disc((27, 43), 7) | Region.Band(5, (27, 43), (30, 52)));
        // The bog crosses the road at (-37, 52), halfway between the bridge's ends at z 45 and 59,
        // and both ends lie on a straight stretch of road. Shift the water, the road and the
        // bridge together.
        Relief.Bridge((-37, 45), (-37, 59), 0.8f);
        Relief.Hill((6, 42), 10, 1.5f);
        Relief.Hill((-20, 99), 11, 1.4f);
        Relief.Hill((58, 76), 12, 1.8f);
        Relief.Terrace(Region.Disc(Tomb, 11), 4.5f);
        // Levels the churchyard at height 0. The box shares its centre with the walls, (0.75,
        // -0.5), and its 25 by 22 exceeds their 22.5 by 20, so the walls stand on flat ground with
        // a little to spare.
        Relief.Terrace(Region.Box((0.75f, -0.5f), 25, 22), 0);
        Waypoint((-38, 62), 1);
        Waypoint((12, 92), 2);
    }

    /// <summary>
    /// Each coat covers the ones before it, so the order runs from the whole map down to details;
    /// moving the first call later would wipe out whatever was painted ahead of it.
    /// </summary>
    private void PaintGround()
    {
        var trodden = Land.Roads | Yard;
        Paint(0x688868, Region.Everywhere);
        Paint(0x78946C, Region.Patches(8, 0.42f, seed: 1));
        Paint(0x548078, graveyard.Grown(4).Ragged(3, 5));
        Paint(0x608C7C, graveyard & Region.Patches(6, 0.4f, seed: 2));
        Paint(0x686888, barrows.Grown(4).Ragged(3, 5));
        Paint(0x787898, barrows & Region.Patches(6, 0.4f, seed: 3));
        Paint(0x8C8C60, Region.Patches(5, 0.13f, seed: 4) & !barrows.Grown(4) & !Camp);
        Paint(0x52605C, !Land.Open.Grown(2));
        Paint(0x68647A, Land.Steep);
        Paint(0x58504C, Land.Wet.Grown(0.42f));
        Paint(0x848C74, trodden.Grown(0.45f) | BuildingPlot.Ragged(0.3f));
        // Grown by 0.5 against the 0.45 of the coat before, so inside the barrows this colour
        // hides the greener verge completely. The road's own colour follows and leaves just the
        // verge showing as a border.
        Paint(0x8884A0, trodden.Grown(0.5f) & barrows.Grown(4));
        Paint(0xB4A898, trodden);
        Paint(0xA89C8C, trodden.Grown(-0.5f) & Region.Patches(3, 0.4f, seed: 5));
        Paint(0x645050, PumpkinPatch | Region.Disc(Pit, 8).Ragged(1.5f));
        Paint(0x746058, Region.Disc(Pit, 6.5f) & Region.Patches(3, 0.45f, seed: 5));
        Paint(0x606070, Paving);
        PaintWater(0x9CD8A8, 0x4C9880, 0x285458);
    }

    /// <summary>
    /// The first number of the packs climbs with the journey: 1 to 4 in the field, 5 to 7 in the
    /// graveyard and 8 to 12 in the barrows. The signs set up by the furnishing methods announce
    /// levels for the same areas, so compare them when changing either.
    /// </summary>
    private void Populate()
    {
        Packs("GraveRat", 1, 2, (-8, 24), (7, 23), (1, 35));
        Packs("GraveRat", 2, 2, (16, 34), (25, 25), (7, 43));
        Packs("DuskBat", 3, 1, (-20, 26), (-19, 36), (34, 31), (-29, 24));
        Packs("DuskBat", 4, 2, (-41, 24), (-44, 34));
        Packs("BoneSoldier", 5, 1, (-48, 66), (-47, 75), (-32, 72));
        Packs("BoneSoldier", 6, 2, (-58, 74));
        Packs("BoneArcher", 6, 1, (-44, 88), (-57, 84));
        Packs("BoneSoldier", 6, 2, (-28, 81));
        Packs("BoneArcher", 7, 1, (-28, 95), (-18, 79), (-55, 93));
        Packs("BoneSoldier", 7, 1, (-17, 94), (-9, 83));
        Packs("BoneSoldier", 7, 1, (-60, 102));
        Packs("Wraith", 10, 1, (20, 81), (23, 97), (27, 87));
        Packs("BoneSoldier", 8, 2, (31, 78));
        Packs("Wraith", 11, 1, (35, 95), (42, 80), (49, 72));
        Packs("BoneArcher", 9, 1, (52, 86), (60, 77));
        Packs("Wraith", 12, 2, (62, 87));
        Packs("Wraith", 12, 1, (50, 94));
        Ambusher("BarrowGhoul", 12, fromDifficulty: 2, (43, 75), formerly: [37, 38]);
        Elite("BarrowGhoul", Pit.Towards(0, 2));
        Boss("BarrowLich", Tomb);
        Grow("OakTree", (-10, 20), (12, 24.5f), (-24, 20), (-46, 29), (-62, 80), (-11, 97));
        Grow("IronVein", (33, 24), (-35, 17), (-55, 66), (14, 82), (65, 80));
        Grow("HerbPatch", (5, 19), (13, 39), (-24, 40), (-14, 25), (-23, 75), (17, 86));
        Mark(LandmarkKind.Zone1, (-11, 33));
        Mark(LandmarkKind.Zone2, (-39, 81));
        Mark(LandmarkKind.Zone3, (28, 92));
    }

    protected override void FurnishCamp()
    {
        Prop[] walls = [Ruins.Wall(Look, 1), Ruins.Wall(Look, 2), Ruins.Wall(Look, 3)];
        Put(Ruins.Arch(Look), (0, NorthWest.Z));
        Row(walls, 3, NorthWest, (-3.4f, NorthWest.Z));
        // The north wall breaks between x -3.4 and 3.4 to make room for the arch at x 0. This row
        // turns the north-east corner and ends at z 1.6, while the railing starts again at z -7.2,
        // which leaves 8.8 of the east side open.
        Row(walls, 3, (3.4f, NorthEast.Z), NorthEast, (NorthEast.X, 1.6f));
        Row([Graves.Railing], 2.5f, (SouthEast.X, -7.2f), SouthEast, SouthWest, NorthWest);
        Dot(Graves.Obelisk, NorthWest, NorthEast, SouthEast, SouthWest);

        Put(Graves.Crypt, (-7.8f, -7.6f), 45);
        Put(Workplaces.Stall(Look), (-6.8f, 5.8f), 140);
        Put(Workplaces.Forge(Look), (8.6f, 6.6f), 228);
        Put(Graves.Tomb, (8.8f, -8.6f), 270);
        Put(CampProps.Tent(Look), (-3.8f, -8.8f), 10, 0.85f);

        Put(Graves.Obelisk, (-2.4f, 1.6f));
        Dot(Graves.Candles, (-1.6f, 2.4f), (-3.2f, 0.9f));
        Dot(Clutter.Brazier(Look, Look.Magic), (2.4f, -5.4f), (-2.4f, -5.4f));
        foreach (var spot in new Spot[] { (1.9f, 7), (-1.9f, 7), (-9.4f, -1.6f), (9.4f, -1.4f) })
            Put(Clutter.Lantern(Look), spot);
        Ranks(Region.Box((-7.4f, 1), 4.6f, 3), 1.5f, 1.6f, Graves.Headstone, Graves.Cross, Graves.WoodenCross);
        Ranks(Region.Box((8, 1.4f), 4, 2.2f), 1.5f, 1.6f, Graves.Headstone, Graves.WoodenCross);
        Dot(Clutter.Supplies, (-9, 8), (10.4f, 7.8f));
        Dot(Clutter.Barrel, (-4.6f, 8.4f), (10.6f, -9.4f));
        Put(Clutter.Woodpile(Look), (10.2f, 3.6f), 270);
    }

    private void FurnishField()
    {
        Sign(MapTexts.Field, (-3, 18), Look, levels: (1, 4));
        PutBridges(length => Structures.Bridge(length, Look));
        Put(Structures.Cottage(Look), (-29, 36.5f), 170);
        Put(Structures.Well(Look), (9, 34), 200);
        Put(Farmyard.Scarecrow(Look), (-9, 38));
        Put(Farmyard.Boat, (20, 39), 320);
        Row([Clutter.Fence(Look)], 2, (-14.2f, 35.5f), (-14.2f, 41.5f), (-4.2f, 41.5f));
        foreach (var spot in new Spot[] { (2.6f, 21), (-5, 32.5f), (-15, 34.4f), (-25, 33.8f), (-34, 44), (14, 32) })
            Put(Clutter.Lantern(Look), spot);
        Ranks(PumpkinPatch, 1.5f, 1.7f, Plants.Pumpkin);
        // The wooden cross is listed twice, making it two of the three entries.
        Scatter(field & Land.Open & Region.Patches(8, 0.45f, seed: 14), 13, Graves.WoodenCross, Graves.WoodenCross,
            Graves.Headstone);
    }

    private void FurnishGraveyard()
    {
        Sign(MapTexts.Graveyard, (-41, 61), Look, levels: (5, 9));
        Sign(MapTexts.BonePit, (-56, 98), Look);
        Put(Ruins.Arch(Look), (-39, 67), 170);
        Row([Graves.Railing], 2.4f, (-36, 67.5f), (-29, 68));
        Row([Graves.Railing], 2.4f, (-44.5f, 66.2f), (-42, 66.5f));
        Row([Graves.Railing], 2.4f, (-32, 90), (-22, 91.5f));
        Row([Graves.Railing], 2.4f, (-24, 84.5f), (-12, 86));
        Put(Graves.Crypt, (-37.5f, 88), 190);
        Put(Graves.Crypt, (-20, 101));
        Put(Ruins.Statue(Look), (-43.6f, 83.4f), 160);
        Dot(Clutter.Brazier(Look), (-34.5f, 80), (-44, 72), (-13, 92), (-55, 89));
        // Graves keep 2 inside the edge of the open ground, off the paving, and 14 away from the
        // Pit, whose own props all stand within 11 of its middle.
        Ranks(graveyard & Land.Open.Grown(-2) & Region.Patches(10, 0.85f, seed: 15) & !Paving & !Region.Disc(Pit, 14), 2.3f, 3,
            Graves.Headstone, Graves.Headstone, Graves.Cross, Graves.SwordGrave);

        Put(Lairs.Mound(Look, gleam: null), Pit.Towards(0, 11));
        Put(Lairs.Ribcage, Pit.Towards(290, 8), 160);
        Ring([Lairs.Totem(Look), Graves.Tomb], Pit, 8, 3, 25, 100);
        Ring([Clutter.Brazier(Look)], Pit, 7.5f, 2, -50, 50);
        Litter(Region.Disc(Pit, 10), 8, Clutter.Bones);
    }

    private void FurnishBarrows()
    {
        Sign(MapTexts.Barrows, (9, 89), Look, levels: (10, 14));
        Sign(MapTexts.LichTomb, (43, 101), Look);
        foreach (var spot in new Spot[] { (29.5f, 99), (56, 94), (53, 79), (23, 75), (16, 103) })
            Put(Lairs.Mound(Look, Look.Magic), spot, 185);
        Ring([Rocks.Menhir(Look)], (42, 80), 5, 6, -130, 130);
        Dot(Clutter.Brazier(Look, Look.Magic), (19, 94), (33, 92), (36, 84.5f), (48.5f, 90), (57, 82));
        Put(Ruins.Arch(Look), (46.2f, 105));

        Put(Ruins.RuneCircle(Look), Tomb);
        Put(Graves.Crypt, Tomb.Towards(0, 11.5f), scale: 1.35f);
        // The two arcs of obelisks leave bearings 335 to 25 free, a gap of 50 degrees for the
        // crypt at bearing 0. The arc of tombs fills the remaining side, from 115 to 245.
        Ring([Graves.Obelisk], Tomb, 10, 3, 25, 115);
        Ring([Graves.Obelisk], Tomb, 10, 3, 245, 335);
        Ring([Graves.Tomb], Tomb, 10, 6, 115, 245);
        Ring([Clutter.Brazier(Look, Look.Magic)], Tomb, 8, 4);
        // Lays the stones for the whole of Paving, so the churchyard and the graveyard's roads get
        // theirs here too. The inset of 0.2 keeps them within the area that PaintGround coloured.
        Pave(Paving.Grown(-0.2f), 0x9490A4, missing: 0.15f);
        Scatter(barrows & Land.Open, 2.2f, Graves.Tomb, Rocks.Menhir(Look), Rocks.Crystals(Look, 1));
    }

    private void Overgrow()
    {
        Prop[] dead = [Trees.Dead(Look, 1), Trees.Dead(Look, 2)], withered = [Trees.Oak(Look, 1), Trees.Oak(Look, 2)];
        // Ground where small plants may stand. It reaches 6 past the open land, so growth carries
        // on beyond the edge, and leaves out whatever must stay bare: slopes, water, yard, paving
        // and the Pit.
        var turf = Land.Open.Grown(6) & !Land.Steep & !Land.Wet.Grown(0.4f) & !Yard & !BuildingPlot & !Paving
            & !Region.Disc(Pit, 8);
        Enclose(Look, [Trees.Pine(Look, 3), Trees.Pine(Look, 4), dead[0], withered[0]]);
        Scatter(Land.Open.Rim(-5, 0) & !barrows, 7, [.. dead, .. withered]);
        Scatter(Land.Open, 2, [.. dead, .. dead, withered[1]]);
        Scatter(turf & Land.Open & (graveyard | barrows), 2.5f, Graves.Candles);
        Scatter((Land.Open.Rim(-3, 4) | (turf & Region.Patches(6, 0.12f, seed: 8))) & !barrows, 10, Plants.Bush(Look, 1),
            Plants.Bush(Look, 2));
        Scatter(turf, 1.2f, Rocks.Boulder(Look), Trees.Stump(Look), Plants.Pumpkin);
        Scatter(turf, 22, Plants.Tuft(Look));
        Scatter(turf & Region.Patches(3, 0.28f, seed: 6), 150, Plants.Tuft(Look));
        Scatter(turf & !barrows & Region.Patches(3, 0.1f, seed: 7), 200, Plants.Flower(0xB890F0));
        Scatter(turf & Region.Patches(4, 0.25f, seed: 9), 16, Plants.Toadstools(Look.Magic, glow: 1));
        Scatter(turf & (graveyard | barrows), 1.5f, Clutter.Bones);
        // Reeds reach 0.35 beyond the water while turf begins at 0.4, so the two kinds of planting
        // do not overlap on the bank.
        Scatter(Land.Wet.Grown(0.35f) & Region.Patches(4, 0.55f, seed: 12), 130, Plants.Reeds(Look));
        Float(Region.Patches(4, 0.35f, seed: 13), 30, Plants.LilyPad);
        Litter((Land.Roads.Grown(0.4f) | Yard) & !Paving, 12, Rocks.Pebbles(Look));
        // Each spot gets its own bank of mist, raised 1.2 above the fixture's root. The second
        // spot is the middle of the bridge, so it should follow if the bridge moves.
        foreach (var spot in new Spot[] { (26, 42), (-37, 52), (-50, 76), (-20, 86), Pit, (24, 88), (52, 84) })
            Fixture("Mist", spot, root => Ambience.Mist(root.AddChild("Bank", Vector3.Up * 1.2f)));
    }
}
