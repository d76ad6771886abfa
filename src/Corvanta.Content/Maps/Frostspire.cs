/*
 * Lays out a map that gains height from start to finish, from a lake shore near level 0 to a
 * summit at 11.5. The constructor sets three glade regions, shapes roads and water over them, and
 * then paints, populates, furnishes and plants by intersecting those regions with the ones Land
 * offers. Ice is derived from the finished relief and shared by the painting, the glacier's props
 * and the planting, so that colour and objects agree. The camp at the foot of the climb reaches
 * RunMap through overrides.
 */
namespace Corvanta.Content;

/// <summary>The third map, which climbs all the way: a frozen lake, a pass held by raiders, a glacier, and the spire.</summary>
internal sealed class Frostspire : RunMap
{
    private static readonly Biome Look = Biome.Frost;
    private static readonly Spot Stockade = (52, 80), Cave = (50, 115), Summit = (-46, 122);
    /// <summary>
    /// Shared so that three steps agree on the shore: Shape fills it with water, FurnishShore
    /// shrinks it by 1 to keep cracks and drifts off the bank, and Overgrow widens it by 3 to find
    /// room for reeds.
    /// </summary>
    private static readonly Region Lake = Region.Disc((-7, 41), 8.5f) | Region.Disc((-17, 45), 7);
    /// <summary>
    /// Has to be static, because the initialiser of Yard uses it and C# does not let one instance
    /// initialiser refer to another instance member.
    /// </summary>
    private static readonly Spot Hearth = (0, 3);

    private readonly Region shore, pass, glacier;

    /// <summary>
    /// The three regions come first because PaintGround and the furnishing read them. Shape must
    /// precede everything that asks for Land.Roads, Land.Steep or Ice, and the bridge it lays is
    /// given its prop later, in FurnishPass.
    /// </summary>
    public Frostspire() : base("Map003", Look, Soundtrack.Frostspire)
    {
        shore = Relief.Glade((0, 33), 20) | Relief.Glade((30, 30), 18, 1.2f) | Relief.Glade((-26, 34), 17);
        pass = Relief.Glade((46, 74), 20, 5) | Relief.Glade((20, 86), 17, 6.5f) | Relief.Glade(Cave, 12, 7);
        glacier = Relief.Glade((-27, 87), 17, 8.3f) | Relief.Glade((-54, 84), 17, 9) | Relief.Glade(Summit, 15, 11.5f);
        (IsFrozen, LampStrength) = (true, 0.4f);
        Atmosphere = Light;
        Shape();
        PaintGround();
        PitchCamp();
        Populate();
        FurnishShore();
        FurnishPass();
        FurnishGlacier();
        Overgrow();
        Weather(Ambience.Snowfall);
    }

    public static Atmosphere Light { get; } = new()
    {
        SunDirection = new Vector3(-0.62f, -0.58f, 0.36f),
        SunColor = Color.Hex(0xFFF0D0),
        SunIntensity = 0.86f,
        SkyLight = Color.Hex(0x8CB0DC),
        GroundLight = Color.Hex(0x98A4C0),
        SkyColor = Color.Hex(0x5C90D8),
        FogColor = Color.Hex(0xCCDEF4),
        FogStart = 17,
        FogEnd = 72,
    };

    /// <summary>
    /// A horseshoe of hide tents round one great fire, its back to the south and its mouth between two shoulders of rock
    /// where the trail to the pass begins.
    /// </summary>
    protected override Region Yard { get; } = (Region.Disc(Hearth, 4.4f) | Region.Band(2.6f, (0, 14), (0, -2))
        | Region.Band(2.4f, (-1, -2), (-13, -3)) | Region.Band(2.4f, (1, -2.5f), (10.5f, -3))).Ragged(0.7f);

    /// <summary>
    /// Beside the trail, 1.6 west of its centre line, between the fire and the mouth of the camp.
    /// </summary>
    protected override (Spot At, float Heading) WardenPost => ((-1.6f, 8.2f), 171);

    /// <summary>
    /// Computed at each read from the glacier and the roads, so it is usable only after Shape.
    /// Patches of ice stay 1 clear of the roads and of the edge of the open ground; the summit's
    /// disc is joined on afterwards and ignores both limits, so the road's last stretch does run
    /// onto ice.
    /// </summary>
    private Region Ice => (glacier & Region.Patches(9, 0.62f, seed: 3) & Land.Open.Grown(-1) & !Land.Roads.Grown(1))
        | Region.Disc(Summit, 10).Ragged(1);

    private void Shape()
    {
        (Relief.CliffHeight, Relief.HighlandSlope) = (3, 0.3f);
        Relief.Road((0, 0), (0, 16), (1, 26), (12, 31), (26, 31), (35, 40), (36, 56), (39, 68), (37, 79), (22, 86), (9, 88),
            (-9, 88), (-24, 89),
            (-42, 86), (-47, 97), (-46, 115));
        Relief.Road((1, 24), (-10, 28), (-24, 30));
        Relief.Road((37, 79), (42, 90), (49, 98), (50, 107));
        Relief.Water(Lake);
        Relief.Water(Region.Band(3.5f, (-7, 41), (0, 56), (-3, 72), (-2, 88), (0, 108), (8, 128), (4, 150)));
        // The river passes (-2, 88), the midpoint of the two ends, and the road runs straight
        // through both. The height of 7.4 is halfway between the glades on either side, 6.5 in the
        // pass and 8.3 on the glacier, so it needs adjusting when either of those changes.
        Relief.Bridge((5, 88), (-9, 88), 7.4f);
        Relief.Hill((22, 41), 10, 1.5f);
        Relief.Hill((-56, 76), 12, 1.6f);
        // The same 11.5 as the summit's glade in the constructor; with different values the arena
        // would no longer be level with the ground about it.
        Relief.Terrace(Region.Disc(Summit, 11), 11.5f);
        Waypoint((36, 58), 4);
        Waypoint((-16, 90), 8);
    }

    private void PaintGround()
    {
        var trodden = Land.Roads | Yard | Region.Disc(Stockade, 7).Ragged(1.5f);
        Paint(0xE2EAF6, Region.Everywhere);
        Paint(0xEEF4FC, Region.Patches(8, 0.45f, seed: 1));
        Paint(0xD2DEF0, Region.Patches(6, 0.25f, seed: 2));
        Paint(0xC8D4D4, Region.Patches(5, 0.16f, seed: 4) & (shore | pass) & !Camp);
        // Uses the same patches as the coat before, shrunk by 0.4, so the paler colour remains as
        // a rim round each green core. Size, share and seed must match in both calls for the
        // shapes to nest.
        Paint(0xA0B098, Region.Patches(5, 0.16f, seed: 4).Grown(-0.4f) & (shore | pass) & !Camp);
        Paint(0x6C7A96, Land.Steep);
        Paint(0xC4D0E4, trodden.Grown(0.5f) | BuildingPlot.Ragged(0.3f));
        Paint(0xBCB4B0, trodden);
        Paint(0xB0A4A0, trodden.Grown(-0.5f) & Region.Patches(3, 0.45f, seed: 5));
        // Three coats from the outside in: a pale fringe 0.5 wide, the ice itself, and darker
        // blotches at least 1.2 from its edge.
        Paint(0xB8DCEC, Ice.Grown(0.5f));
        Paint(0x68A8C0, Ice);
        Paint(0x5494B4, Ice.Grown(-1.2f) & Region.Patches(4, 0.5f, seed: 6));
        // Comes after the ice and covers the middle of the summit's disc, leaving a ring of ice
        // roughly 2.6 wide. FurnishGlacier paves to 6.8, so a margin of 0.6 in this colour frames
        // the stones.
        Paint(0x8C8C9C, Region.Disc(Summit, 7.4f));
        Paint(0x747888, Region.Disc(Cave.Towards(0, 2), 6.5f).Ragged(1.2f));
        Paint(0x848898, Region.Disc(Cave.Towards(0, 2), 5.5f) & Region.Patches(3, 0.45f, seed: 5));
        PaintWater(0xE4F6FF, 0xA4DCF4, 0x5CA4DC);
    }

    /// <summary>
    /// The packs' first number rises along the climb, 1 to 4 on the shore, 5 to 8 in the pass and 8
    /// to 12 on the glacier, though single packs dip below their neighbours. The elite and the boss
    /// take their places from Cave and Summit and so move with them.
    /// </summary>
    private void Populate()
    {
        Packs("SnowHopper", 1, 2, (-7, 22), (9, 24), (5, 35));
        Packs("SnowHopper", 2, 2, (-17, 32), (-26, 24), (11, 43));
        Packs("FrostWolf", 3, 1, (20, 24), (23, 39), (-35, 31), (31, 21));
        Packs("FrostWolf", 4, 2, (40, 27), (-32, 41));
        Packs("IceImp", 5, 1, (46, 62), (33, 70), (45, 70));
        Packs("IceImp", 6, 2, (56, 66));
        Packs("TuskRaider", 6, 1, (49, 78), (55, 81));
        Packs("IceImp", 6, 2, (28, 77));
        Packs("TuskRaider", 7, 1, (28, 92), (18, 78), (46, 95));
        Packs("TuskRaider", 8, 1, (18, 95), (11, 82));
        Packs("FrostWolf", 6, 1, (50, 104));
        Packs("FrostWisp", 10, 1, (-24, 79), (-27, 97), (-29, 87));
        Packs("IceImp", 8, 2, (-34, 77));
        Packs("FrostWisp", 11, 1, (-37, 93), (-45, 80), (-52, 73));
        Packs("TuskRaider", 9, 1, (-54, 84), (-62, 76));
        Packs("FrostWisp", 12, 2, (-64, 86));
        Packs("FrostWisp", 12, 1, (-53, 94));
        Ambusher("Yeti", 12, fromDifficulty: 2, (-59, 93), formerly: [37, 38]);
        Elite("Yeti", Cave.Towards(0, 1));
        Boss("FrostWyrm", Summit);
        Grow("OakTree", (-13, 22), (15, 22), (30, 43), (-37, 37), (61, 69), (24, 97));
        Grow("IronVein", (-33, 24), (42, 35), (52, 60), (-18, 80), (-66, 80));
        Grow("HerbPatch", (5, 19), (-20, 23), (11, 38), (26, 18), (22, 74), (-21, 97));
        Mark(LandmarkKind.Zone1, (-5, 29.5f));
        Mark(LandmarkKind.Zone2, (51, 78));
        Mark(LandmarkKind.Zone3, (-33, 89));
    }

    protected override void FurnishCamp()
    {
        // The second argument of Range is a count, so this makes four crags, with seeds 1, 2, 3
        // and 4.
        Prop[] crags = [.. Enumerable.Range(1, 4).Select(seed => Rocks.Crag(Look, seed))];
        Put(CampProps.Campfire, Hearth, scale: 1.3f);
        Ring([Clutter.LogSeat(Look)], Hearth, 2.6f, 3, 100, 260);
        Ring([CampProps.HideTent(Look)], (0, 0), 11.2f, 4, 150, 235);
        // This arc and the next leave bearings 338 to 22 open, 44 degrees centred on the road as
        // it leaves northwards. Widening either would push rock into the mouth of the camp.
        Ring(crags, (0, 0), 15.5f, 3, 22, 68);
        Ring(crags, (0, 0), 15.5f, 3, 292, 338);
        Ring([CampProps.Palisade(Look)], (0, 0), CampRadius, 5, 72, 98);
        Ring([CampProps.Palisade(Look)], (0, 0), CampRadius, 5, 252, 286);
        Dot(Rocks.Snowdrift(Look), (11.6f, 6.2f), (-12, 4.6f), (9.6f, -10.4f), (-11.6f, -8.6f));

        Put(Workplaces.Stall(Look), (-8.6f, 6.4f), 120);
        Put(Workplaces.Forge(Look), (7.4f, 8.4f), 215);
        Put(Workplaces.Wagon(Look), (-10.8f, 0.6f), 80);
        Put(Clutter.Banner(Color.Hex(0x3C6CA8)), (-2.6f, 14.6f));
        Put(Clutter.Banner(Color.Hex(0x3C6CA8)), (2.6f, 14.6f));
        Put(Rocks.Cairn(Look), (5, 11.6f));
        Put(Clutter.WeaponRack, (9.8f, 2.8f), 250);
        Put(Clutter.Woodpile(Look), (2.6f, -9.2f), 0);
        Dot(Clutter.Supplies, (-11.4f, 4.6f), (10.4f, 9.6f));
        Dot(Clutter.Barrel, (-4.2f, -9.2f), (8.6f, 5.2f));
        foreach (var spot in new Spot[] { (2.8f, -0.2f), (-3.4f, -0.2f), (-11.6f, -1.4f), (1.8f, 10) })
            Put(Clutter.Lantern(Look), spot);
    }

    private void FurnishShore()
    {
        Sign(MapTexts.Lake, (-3, 18), Look, levels: (1, 4));
        Put(Structures.Cottage(Look), (17, 37), 175);
        Put(Clutter.Woodpile(Look), (21, 35.5f), 175);
        Put(Farmyard.Snowman, (-2.5f, 30.5f), 170);
        Put(Farmyard.Boat, (-10, 32), 70);
        Dot(Clutter.Supplies, (13, 35));
        Row([Clutter.Fence(Look)], 2, (14, 28), (24, 28));
        foreach (var spot in new Spot[] { (3, 21), (6, 32), (29, 37), (33, 48), (33, 62) })
            Put(Clutter.Lantern(Look), spot);
        Float(Lake.Grown(-1), 14, Rocks.Crack(1), Rocks.Crack(2), Rocks.Crack(3), Rocks.Snowdrift(Look));
    }

    private void FurnishPass()
    {
        Sign(MapTexts.Pass, (33, 58), Look, levels: (5, 9));
        Sign(MapTexts.YetiCave, (46, 102), Look);
        PutBridges(length => Structures.Bridge(length, Look));
        PitchWarCamp(Stockade, entrance: 205);
        foreach (var spot in new Spot[] { (41.5f, 66), (33, 77), (24, 89), (14, 90.5f), (7, 91) })
            Put(Clutter.Banner(Color.Hex(0x8C3030)), spot);
        Put(Lairs.Mound(Look, gleam: null), Cave.Towards(0, 10.5f), scale: 1.3f);
        Put(Lairs.Ribcage, Cave.Towards(70, 8), 200);
        Ring([Rocks.IceBlock(1), Rocks.IceBlock(2)], Cave, 7.5f, 3, 265, 335);
        Litter(Region.Disc(Cave, 9), 7, Clutter.Bones);
    }

    private void FurnishGlacier()
    {
        Prop[] crystals = [Rocks.Crystals(Look, 1), Rocks.Crystals(Look, 2)];
        Sign(MapTexts.Glacier, (-13, 85.5f), Look, levels: (10, 14));
        Sign(MapTexts.Spire, (-43, 102), Look);
        Put(Ruins.Statue(Look), (-50.4f, 105));
        Put(Ruins.Statue(Look), (-42.2f, 105));
        Put(Ruins.Head(Look), (-32, 95), 170);
        Put(Lairs.Ribcage, (-40, 81), 120);
        Put(Ruins.RuneCircle(Look), Summit);
        Pave(Region.Disc(Summit, 6.8f), 0xD8D0C8, missing: 0.04f);
        Put(Rocks.Spire(Look), Summit.Towards(0, 12.5f));
        // The remainder chooses between the two crystals: 40, 68, 292 and 320 are even and take
        // the first, 95 and 265 are odd and take the second. The bearing also turns the prop.
        // Nothing stands near bearing 0, where the spire is, and the smaller ring that follows
        // fills 115 to 245.
        foreach (var bearing in new[] { 40, 68, 95, 265, 292, 320 })
            Put(crystals[bearing % 2], Summit.Towards(bearing, 10.5f), bearing, 2);
        Ring(crystals, Summit, 10.5f, 6, 115, 245);
        Scatter(glacier & Land.Open, 9, [.. crystals, Rocks.IceBlock(3), Rocks.IceBlock(4)]);
        Litter(Ice.Grown(-1.2f) & !Region.Disc(Summit, 8), 12, Rocks.Crack(1), Rocks.Crack(2));
        Scatter(Ice.Rim(-0.5f, 1), 22, Rocks.Splinters(Look));
    }

    private void Overgrow()
    {
        Prop[] pines = [Trees.Pine(Look, 3), Trees.Pine(Look, 4)];
        // Where loose growth may stand: up to 6 beyond the open land, but off slopes, yard, ice,
        // the stockade and the cave floor. The stockade's 7 repeats the radius that PaintGround
        // treads bare.
        var snow = Land.Open.Grown(6) & !Land.Steep & !Yard & !BuildingPlot & !Ice & !Region.Disc(Stockade, 7)
            & !Region.Disc(Cave, 8);
        Enclose(Look, pines);
        Scatter(Land.Open.Rim(-5, 0) & !glacier, 12, pines);
        // The pines are spread in twice, which makes them four of the five entries and the dead
        // tree one.
        Scatter(Land.Open & !glacier, 3.5f, [.. pines, .. pines, Trees.Dead(Look, 1)]);
        Scatter(Land.Roads.Rim(1, 2.2f) & !Camp, 2.5f, Rocks.Cairn(Look));
        Scatter(snow, 1.8f, Rocks.Boulder(Look), Rocks.Boulder(Look), Trees.Stump(Look));
        Scatter(snow & !glacier & Region.Patches(6, 0.2f, seed: 8), 14, Plants.Bush(Look, 1), Plants.Bush(Look, 2));
        Scatter(snow & !Land.Roads.Grown(1.5f), 3, Rocks.Snowdrift(Look));
        // Size 5 and seed 4 are those of the green patches in PaintGround, with a share of 0.22
        // instead of 0.16, so tufts grow on the painted turf and a little past it. Changing the
        // seed in one place would leave grass on bare snow.
        Scatter(snow & !glacier & Region.Patches(5, 0.22f, seed: 4), 130, Plants.Tuft(Look));
        Scatter(snow & !glacier & Region.Patches(3, 0.07f, seed: 7), 150, Plants.Flower(0x7C94F8));
        // Intersecting with the lake keeps reeds away from the rest of the river, which is wet
        // ground as well.
        Scatter(Land.Wet.Grown(0.4f) & Lake.Grown(3) & Region.Patches(4, 0.45f, seed: 12), 110, Plants.Reeds(Look));
        Litter(Land.Open & !Ice, 4, Rocks.Pebbles(Look));
    }
}
