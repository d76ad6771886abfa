namespace Corvanta.Content;

/// <summary>A ring of sand where heroes may fight one another, with a forecourt where they arrive and leave.</summary>
internal sealed class Arena : MapLayout
{
    private const float Radius = 12;

    /// <summary>
    /// Only the circle that heroes arrive and revive in is safe, so nobody is struck down as he appears; the rest of the
    /// forecourt, its sign of the rules included, is as open to a fight as the sand.
    /// </summary>
    private const float ArrivalRadius = 2.5f;

    private static readonly Biome Look = Biome.Green;
    private static readonly Spot Middle = (0, 2), Forecourt = (0, -17);
    private static readonly Region Sand = Region.Disc(Middle, Radius);
    private static readonly Region Paving = Region.Box(Forecourt.Towards(90, 1.5f), 12, 6) | Region.Box((0, -12), 4, 5);
    private static readonly Color Blue = Color.Hex(0x3868C0);

    public Arena() : base((0, 0), 120, Soundtrack.Arena)
    {
        var grounds = Relief.Glade(Middle, Radius + 7) | Relief.Glade(Forecourt, 11);
        Relief.Terrace(grounds, 0);
        Relief.Road(Forecourt, (0, -6));
        Atmosphere = new Atmosphere
        {
            SunDirection = new Vector3(0.6f, -0.6f, 0.4f),
            SunColor = Color.Hex(0xFFE0B0),
            FogColor = Color.Hex(0xE8DCC8)
        };
        PaintGround();
        Mark(LandmarkKind.Camp, Forecourt);
        Mark(LandmarkKind.Zone1, Middle);
        Sanctuary(Forecourt, ArrivalRadius);
        Sign(MapTexts.ArenaRules, (-4.2f, -14), Look);
        Furnish();
        Overgrow();
    }

    private void PaintGround()
    {
        Paint(0x80AC4C, Region.Everywhere);
        Paint(0x90B654, Region.Patches(8, 0.45f, seed: 1));
        Paint(0x8E8878, Land.Steep);
        Paint(0x8C9070, Paving);
        Paint(0xD8BC84, Sand);
        Paint(0xCEAE76, Sand & Region.Patches(4, 0.4f, seed: 2));
        Paint(0xB8604C, Region.Disc(Middle, 3.4f));
        Paint(0xE4CC98, Region.Disc(Middle, 2.8f));
        Paint(0x8E9CB4, Region.Disc(Forecourt, ArrivalRadius));
    }

    private void Overgrow()
    {
        Pave(Paving & !Region.Disc(Forecourt, ArrivalRadius), 0xC4BEA8, missing: 0.05f);
        Enclose(Look, [Trees.Oak(Look, 1), Trees.Pine(Look, 3), Trees.Birch(1)]);
        Scatter(Land.Open.Rim(-3, 4), 14, Plants.Bush(Look, 1));
        Scatter(Land.Open & !Sand & !Paving, 60, Plants.Tuft(Look), Plants.Tuft(Look), Plants.Flower(0xFFF6E4));
        Litter(Sand, 7, Rocks.Pebbles(Look));
        Weather(Ambience.Pollen);
    }

    private void Furnish()
    {
        Ring([Structures.Stand(Look.Cloth)], Middle, Radius + 2.4f, 5, -112, 0);
        Ring([Structures.Stand(Blue)], Middle, Radius + 2.4f, 5, 0, 112);
        Ring([CampProps.Palisade(Look)], Middle, Radius + 0.5f, 15, 112, 248);
        Ring([Clutter.Brazier(Look)], Middle, Radius - 1, 6);
        Ring([Ruins.Column(Look, 2)], Middle, 6.4f, 4);
        Put(Clutter.Banner(Look.Cloth), (-2.6f, -11.2f));
        Put(Clutter.Banner(Blue), (2.6f, -11.2f));
        Put(Clutter.WeaponRack, (6, -11.8f), 160);
        Put(CampProps.Tent(Look), (-7.5f, -17), 100);
        Dot(Clutter.Supplies, (-6.6f, -13));
        KeepClear(Middle, Radius);
        KeepClear((5.5f, -17), 3);
    }
}
