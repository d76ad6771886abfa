/*
 * Adds three recipes to the catalogue, each painting a sprite through Postcard from an atmosphere
 * and two models. Floor lays the ground, pond and road; a scene method then stands a Backdrop and
 * hand-placed props on it, and strews small plants in the foreground. Floor and Strew must agree
 * on where road and pond lie. Only the props' meshes are used, so their lights, effects and
 * colliders play no part.
 */
namespace Corvanta.Content;

/// <summary>The run maps' icons: a view of each, made of its own props in its own light.</summary>
internal sealed class MapPictures : IRecipeBook
{
    /// <summary>Brighter than the map itself, where lamps make up for the dusk.</summary>
    private static Atmosphere Sunset =>
        AshenBarrow.Light with { SunDirection = new(0.5f, -0.5f, 0.7f), SunIntensity = 1.15f, FogColor = Color.Hex(0xC47C88) };

    public void AddRecipes(Catalogue catalogue)
    {
        catalogue.Add("Map001", () => Postcard.Paint(Greenhollow.Light, m => Floor(m, 0x7CB04A, 0xCDAE78, 0x50B4CC), Meadow));
        catalogue.Add("Map002", () => Postcard.Paint(Sunset, m => Floor(m, 0x688868, 0xB4A898, 0x48987C), Graveyard));
        catalogue.Add("Map003", () => Postcard.Paint(Frostspire.Light, m => Floor(m, 0xE2EAF6, 0xB8BCD0, 0x88C4EC), Pass));
    }

    /// <summary>
    /// The eye stands at (0, -19) looking north, so a larger second number is farther off. At z 3,
    /// 22 metres away, a metre spans 1250 / 22, about 57 pixels, and the picture reaches some 11
    /// metres to either side.
    /// </summary>
    private static void Meadow(MeshBuilder m)
    {
        var look = Biome.Green;
        Backdrop(m, Color.Hex(0x4C8C58), height: 13, Trees.Pine(look, 3), Trees.Oak(look, 1));
        Put(m, Structures.Windmill, 200, (4.6f, 3));
        // Tilted and moved out to the hub in the mill's own frame, then given the mill's heading
        // and spot, which must change together with the line above.
        m.Add(Structures.Sails).Turn(0, 0, 25).At(0, 4.7f, 2.2f).Turn(0, 200, 0).At(4.6f, 0, 3);
        Put(m, Structures.Cottage(look), 195, (-6.5f, 7));
        Put(m, Trees.Oak(look, 2), 0, (-8.2f, -1), (11, 4));
        Put(m, Trees.Blossom(look), 0, (-2.2f, 14));
        Put(m, Farmyard.Haystack, 0, (7.2f, -1));
        Put(m, Clutter.Fence(look), 170, (3, -3), (5, -2.8f), (7, -2.6f));
        Put(m, Ruins.Arch(look), 170, (1, 22));
        Strew(m, 170, Plants.Tuft(look), Plants.Tuft(look), Plants.Flower(0xFFF6E4), Plants.Flower(0xF0604C));
    }

    private static void Graveyard(MeshBuilder m)
    {
        var look = Biome.Ashen;
        // Stood upright to face the eye. Fog still tints it, by 0.85 * 62 / 120, about 44%.
        m.Cylinder(Stuff.Linen, 6.5f, 0.1f, 24).Turn(-90, 0, 0).At(-14, 17, 62).Glow();
        Backdrop(m, Color.Hex(0x4C4868), height: 11, Trees.Pine(look, 3), Trees.Dead(look, 1));
        Put(m, Graves.Crypt, 205, (4.8f, 2.5f));
        Put(m, Lairs.Mound(look, look.Magic), 165, (-5, 13));
        Put(m, Trees.Dead(look, 2), 0, (-7.2f, -1.5f), (0.8f, 13));
        Put(m, Trees.Oak(look, 2), 0, (10, 2), (-12, 8));
        Put(m, Graves.Headstone, 185, (3.2f, -4), (-4.4f, 3), (6.4f, -2.4f));
        Put(m, Graves.Cross, 175, (4.9f, -4.4f), (-6.4f, 3.6f), (-2.8f, 5));
        Put(m, Clutter.Lantern(look), 240, (1.8f, -1.5f));
        Put(m, Plants.Pumpkin, 0, (2.2f, -3), (-2.4f, -1));
        Strew(m, 120, Plants.Tuft(look), Plants.Tuft(look), Plants.Tuft(look), Plants.Toadstools(look.Magic, glow: 1));
    }

    private static void Pass(MeshBuilder m)
    {
        var look = Biome.Frost;
        Backdrop(m, look.Stone, height: 26, Trees.Pine(look, 3), Trees.Pine(look, 4));
        m.Add(Rocks.Spire(look).Mesh).Scale(0.85f).At(1, 0, 20);
        Put(m, Structures.Cottage(look), 210, (5.6f, 2.5f));
        Put(m, Trees.Pine(look, 3), 0, (-7.8f, -1.5f), (-5.4f, 7), (9.6f, 0), (-10.5f, 5));
        Put(m, Farmyard.Snowman, 190, (3.2f, -3.6f));
        Put(m, Rocks.Crystals(look, 1), 0, (-3, 3));
        Put(m, Rocks.Boulder(look), 0, (5.8f, -4), (-2.5f, 10));
        Strew(m, 30, Plants.Tuft(look));
    }

    /// <summary>Level ground with a winding road, and a pond to its left.</summary>
    private static void Floor(MeshBuilder m, uint ground, uint road, uint water)
    {
        m.Ground(new Rect(-60, -12, 120, 90), 3, (_, _) => 0, (middle, _) =>
            Color.Hex(ground).Shaded(1 + 0.07f * ValueNoise.At(middle.X / 3, middle.Z / 3)));
        // The floor is painted in the order it is added, without a depth test, so the wider pale
        // disc must come first to leave a shore 0.3 wide.
        Disc(Color.Lerp(Color.Hex(water), Color.White, 0.6f), 2.9f, -4.8f, -4.6f);
        Disc(Color.Hex(water), 2.6f, -4.8f, -4.6f);
        for (var z = -9f; z < 26; z += 0.25f)
            Disc(Color.Hex(road), 1.3f, RoadAt(z), z);

        void Disc(Color color, float radius, float x, float z) => m.Cone(color, radius, 0.01f, 18).At(x, 0, z);
    }

    /// <summary>
    /// Sways within 0.9 of the middle; at z 22 it gives 0.89, which puts the meadow's arch at (1,
    /// 22) over the road.
    /// </summary>
    private static float RoadAt(float z) => MathF.Sin(z / 5 - 3) * 0.9f;

    /// <summary>A wood before a range of mountains, white at the top if they are high.</summary>
    private static void Backdrop(MeshBuilder m, Color rock, float height, params Prop[] trees)
    {
        for (var x = -54; x <= 54; x += 12)
        {
            // Height 26 gives peaks of 16.9 to 26, which pass the 13 where the cap's colour
            // starts; heights 13 and 11 stay below it.
            var peak = height * m.Between(0.65f, 1);
            m.Lathe(rock, 7, (16, -1), (9, peak * 0.45f), (4.5f, peak * 0.72f), (0, peak)).Roughen(1.3f)
                .Paint(Biome.Frost.Cap, (middle, _) => middle.Y > 13).Jitter(0.04f).At(x, 0, m.Between(60, 76));
        }
        // The wood curves towards the eye at its sides: 24 to 42 deep in the middle, but 15 nearer
        // at x -30.
        for (var i = 0; i < 60; i++)
            m.Add(trees[i % trees.Length].Mesh).Scale(m.Between(0.8f, 1.25f)).Turn(0, i * 50, 0)
                .At(i - 30, 0, m.Between(24, 42) - MathF.Abs(i - 30) / 2);
    }

    private static void Put(MeshBuilder m, Prop prop, float heading, params Spot[] spots)
    {
        // Props reach a little below the ground, and there is no ground in front of them here to hide that.
        foreach (var spot in spots)
            m.Add(prop.Mesh).Warp(point => point with { Y = MathF.Max(0, point.Y) }).Turn(0, heading, 0)
                .At(spot.Point.AtHeight());
    }

    /// <summary>
    /// The count is of tries, not of plants: a spot on the road or pond is dropped, not drawn
    /// again. The limits 1.4 and 3 just clear Floor's discs of 1.3 and 2.9. A prop listed twice
    /// gets twice the tries.
    /// </summary>
    private static void Strew(MeshBuilder m, int count, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = new Spot(m.Between(-10, 10), m.Between(-6, 6));
            if (MathF.Abs(spot.X - RoadAt(spot.Z)) > 1.4f && spot.DistanceTo((-4.8f, -4.6f)) > 3)
                Put(m, props[i % props.Length], i * 40, spot);
        }
    }
}
