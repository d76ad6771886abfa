namespace Corvanta.Content;

/// <summary>The first map: a miller's meadow, a wood across the river, and ruins on the heights to the west.</summary>
internal sealed class Greenhollow : RunMap
{
    private static readonly Biome Look = Biome.Green;
    private static readonly Spot Mill = (43, 17), Den = (62, 116), Court = (-44, 119);
    private static readonly Region Wheat = Region.Box((31, 15), 11, 7);

    private readonly Region meadow, wood, ruins;

    public Greenhollow() : base("Map001", Look, Soundtrack.Greenhollow)
    {
        meadow = Relief.Glade((2, 32), 18) | Relief.Glade((32, 28), 21, 0.6f) | Relief.Glade((-24, 32), 15, 0.3f);
        wood = Relief.Glade((52, 79), 19, 1.2f) | Relief.Glade((26, 89), 18, 2) | Relief.Glade(Den, 12, 2.5f);
        ruins = Relief.Glade((-18, 85), 18, 3) | Relief.Glade((-47, 80), 18, 3.6f) | Relief.Glade(Court, 15, 5.5f);
        Shape();
        PaintGround();
        PitchCamp();
        Populate();
        FurnishMeadow();
        FurnishWood();
        FurnishRuins();
        Overgrow();
        Weather(Ambience.Pollen);
    }

    private void Shape()
    {
        Relief.Road((0, 0), (0, 16), (1, 26), (14, 33), (30, 33), (38, 40), (38, 47), (38, 62), (42, 72), (38, 83), (22, 89), (4, 87), (-18, 86),
            (-38, 84), (-45, 94), (-44, 108));
        Relief.Road((1, 24), (-8, 30), (-18, 29));
        Relief.Road((28, 33), (38, 27), (41, 21));
        Relief.Road((41, 74), (54, 82), (61, 95), (62, 108));
        Relief.Water(Region.Band(7, (-95, 50), (-60, 56), (-30, 52), (-4, 58), (20, 53), (38, 54), (60, 54), (95, 42)));
        Relief.Water(Region.Disc((-27, 41), 6.5f) | Region.Band(4, (-27, 41), (-30, 52)));
        Relief.Bridge((38, 47), (38, 61), 0.5f);
        Relief.Hill(Mill, 14, 2);
        Relief.Hill((8, 42), 10, 1.4f);
        Relief.Hill((24, 99), 11, 1.6f);
        Relief.Terrace(Region.Disc(Court, 11), 5.5f);
        Waypoint((40, 66), 1);
        Waypoint((-4, 88), 3);
    }

    private void PaintGround()
    {
        var shady = wood.Grown(4).Ragged(3, 5);
        var paving = Region.Disc((-20, 86), 8) | Region.Disc((-47, 78), 9) | (Land.Roads.Grown(0.6f) & ruins.Grown(3));
        Paint(0x78AC48, Region.Everywhere);
        Paint(0x86B74E, Region.Patches(9, 0.45f, seed: 1));
        Paint(0x6CA244, Region.Patches(6, 0.22f, seed: 2));
        Paint(0x528C44, shady);
        Paint(0x487F42, shady & Region.Patches(7, 0.42f, seed: 3));
        Paint(0x93A850, ruins.Grown(3).Ragged(3, 5));
        Paint(0xA3AF58, ruins & Region.Patches(6, 0.4f, seed: 4));
        Paint(0x5A9444, !Land.Open.Grown(2));
        Paint(0x8E8878, Land.Steep);
        Paint(0xD9C590, Land.Wet.Grown(0.42f));
        Paint(0xA0A654, (Land.Roads | Yard).Grown(0.45f) | BuildingPlot.Ragged(0.3f));
        Paint(0xCDAE78, Land.Roads | Yard);
        Paint(0xC2A06C, (Land.Roads | Yard).Grown(-0.5f) & Region.Patches(3, 0.4f, seed: 5));
        Paint(0x9A7448, Wheat | Region.Disc(Den, 8).Ragged(1.5f));
        Paint(0xA8A28C, paving.Ragged(1.4f) | Region.Disc(Court, 11));
        PaintWater(0xE8F8F4, 0x62C8CC, 0x3890BE);
    }

    private void Populate()
    {
        Packs("MossSlime", 1, 2, (-6, 24), (9, 25), (-3, 36));
        Packs("MossSlime", 2, 2, (-16, 35), (-25, 25), (9, 41));
        Packs("BristleBoar", 3, 1, (20, 26), (21, 39), (-33, 31), (31, 24));
        Packs("BristleBoar", 4, 2, (31, 41), (45, 33));
        Packs("TimberWolf", 5, 1, (51, 68), (50, 77), (61, 73));
        Packs("TimberWolf", 6, 2, (62, 84));
        Packs("GoblinSlinger", 6, 1, (47, 88), (33, 78));
        Packs("TimberWolf", 7, 2, (34, 95));
        Packs("GoblinSlinger", 8, 1, (22, 79), (24, 98), (56, 93));
        Packs("TimberWolf", 9, 1, (14, 94), (13, 82));
        Packs("GoblinSlinger", 9, 1, (55, 110), (69, 111));
        Packs("SporeShaman", 10, 1, (-16, 76), (-17, 95), (-22, 85));
        Packs("TimberWolf", 11, 2, (-27, 75));
        Packs("SporeShaman", 12, 1, (-29, 92), (-38, 77), (-46, 68));
        Packs("GoblinSlinger", 12, 1, (-48, 80), (-56, 72));
        Packs("SporeShaman", 13, 2, (-57, 84));
        Packs("SporeShaman", 14, 1, (-48, 92));
        Ambusher("GoblinChief", 12, fromDifficulty: 2, (-38, 67));
        Elite("GoblinChief", Den.Towards(0, 2));
        Boss("RuinGolem", Court);
        Grow("OakTree", (-11, 19), (13, 19), (-13, 42), (46, 42), (66, 79), (18, 101));
        Grow("IronVein", (-33, 23), (48, 26), (44, 94), (-9, 77), (-60, 78));
        Grow("HerbPatch", (5, 19), (-18, 22), (15, 44), (25, 20), (57, 66), (-23, 98));
        Mark(LandmarkKind.Zone1, (27, 31));
        Mark(LandmarkKind.Zone2, (41, 80));
        Mark(LandmarkKind.Zone3, (-14, 86));
    }

    private void FurnishMeadow()
    {
        Sign(MapTexts.Meadow, (-3, 18), Look);
        PutBridges(length => Structures.Bridge(length, Look));
        Row([Clutter.Fence(Look)], 2, (24.5f, 19.5f), (24.5f, 10.5f), (37.5f, 10.5f));
    }

    private void FurnishWood()
    {
        Sign(MapTexts.Wood, (35, 64), Look);
        Sign(MapTexts.GoblinDen, (58, 100), Look);
    }

    private void FurnishRuins()
    {
        Sign(MapTexts.Ruins, (-2, 84), Look);
        Sign(MapTexts.GolemCourt, (-41.5f, 99), Look);
    }

    private void Overgrow()
    {
        Prop[] oaks = [Trees.Oak(Look, 1), Trees.Oak(Look, 2)], pines = [Trees.Pine(Look, 3), Trees.Pine(Look, 4)];
        var lawn = Land.Open & !Yard & !BuildingPlot & !Region.Disc(Court, 11);
        Scatter(Land.Open.Rim(0.4f, 2.2f), 22, Rocks.Crag(Look, 1), Rocks.Crag(Look, 2), Rocks.Crag(Look, 3));
        Scatter(Land.Open.Rim(2.5f, 24) & !Land.Steep, 11, [.. pines, .. oaks]);
        Scatter(wood & Land.Open, 4, pines);
        Scatter((meadow | ruins) & Land.Open, 0.7f, oaks);
        Scatter(Land.Open.Rim(-2.5f, 0.5f), 12, Plants.Bush(Look, 1), Plants.Bush(Look, 2));
        Scatter(lawn, 0.8f, Rocks.Boulder(Look));
        Scatter(lawn & Region.Patches(4, 0.4f, seed: 6), 70, Plants.Tuft(Look));
        Scatter(lawn & !wood & Region.Patches(5, 0.2f, seed: 7), 60, Plants.Flower(0xFFF6E4), Plants.Flower(0xFFD84A));
        Litter(Land.Roads.Grown(0.4f) | Yard, 14, Rocks.Pebbles(Look));
    }
}
