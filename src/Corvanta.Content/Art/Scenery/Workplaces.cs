/*
 * Builds the stall, forge and wagon of the camp as Props, out of boxes, cylinders and extruded
 * outlines. Anvil and Wheel are drawn about their own origins and then placed with Group and At.
 * Goods and coins are piled by moving copies after they are shaped. Block and Post on the Prop
 * repeat the main measures of the mesh, so moving the anvil, for one, means changing its Post too.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>What stands behind each of the camp's people and tells their trade.</summary>
internal static class Workplaces
{
    public static Prop Stall(Biome biome) => new Prop(2, m =>
    {
        m.Box(Timber, 2.9f, 0.8f, 1).At(0, 0.4f, 0.1f).Shade();
        m.Box(Beam, 3.1f, 0.1f, 1.2f).At(0, 0.85f, 0.1f);
        m.Box(Beam, 0.13f, 2.6f, 0.13f).At(1.5f, 1.3f, -0.9f).Mirror();
        m.Box(Beam, 0.13f, 2.3f, 0.13f).At(1.5f, 1.15f, 0.3f).Mirror();
        // The seven strips are painted after Repeat, by position: the awning starts at -1.68, half
        // a strip left of -1.44, so dividing by 0.48 gives the strip's number, and even ones turn
        // teal. A new width or count needs a new 1.68.
        m.Extrude(Linen, 0.48f, 0, (-1.1f, 2.75f), (0.45f, 2.36f), (0.5f, 2.05f), (0.4f, 2.28f), (-1.1f, 2.67f))
            .Turn(0, -90, 0).At(-1.44f, 0, 0).Repeat(7, new Vector3(0.48f, 0, 0))
            .Paint(Color.Hex(0x3C9488), (middle, _) => (int)((middle.X + 1.68f) / 0.48f) % 2 == 0);
        // The bottles stand at 0.9, the top of the counter board, at x 0.45, 0.81 and 1.17.
        foreach (var (index, color) in new uint[] { 0xE04848, 0x4C84F0, 0xE04848 }.Index())
            m.Group(bottle => DropModels.Bottle(bottle, Color.Hex(color))).Scale(0.65f).At(0.45f + 0.36f * index, 0.9f, 0.45f);
        m.Cylinder(Straw, 0.3f, 0.18f, 7, 0.4f).At(-0.9f, 0.9f, 0.3f);
        // Around makes the ring of five about the origin before At carries it to the basket;
        // swapped, the fruit would circle the whole stall.
        m.Blob(Color.Hex(0xD8402C), 0.13f).At(0.19f, 1.13f, 0).Around(5).At(-0.9f, 0, 0.3f);
        m.Sphere(Color.Hex(0xD89C50), 0.17f, 6).Scale(1, 0.7f, 2).At(-0.15f, 1, 0.35f);
        biome.Snowed(m.Add(Clutter.Sack.Mesh).At(1.9f, 0, 0.3f));
    }).Block(3.1f, 2, 1.7f, z: -0.15f);

    public static Prop Forge(Biome biome) => new Prop(2, m =>
    {
        biome.Snowed(m.Group(hearth =>
        {
            hearth.Box(biome.Stone, 2, 1.6f, 1.5f, 0.15f, 0.9f).At(0, 0.75f, -0.4f);
            hearth.Box(biome.Stone, 1.4f, 1.7f, 1.1f, 0.1f, 0.55f).At(0, 2.35f, -0.5f);
            hearth.Box(biome.Stone.Shaded(0.8f), 0.95f, 0.22f, 0.8f, 0.05f).At(0, 3.2f, -0.5f);
        }).Roughen(0.03f).Shade(0.3f).Jitter());
        m.Box(Dark, 0.6f, 0.04f, 0.45f).At(0, 3.31f, -0.5f);
        // The hearth has no real opening. This glowing plate has its front at z 0.36, just ahead
        // of the stone, which is at 0.35 at its foot and leans back above.
        m.Extrude(Color.Hex(0xFFD860), 0.16f, 0, (-0.5f, 0.5f), (0.5f, 0.5f), (0.5f, 1), (0.25f, 1.25f), (-0.25f, 1.25f),
            (-0.5f, 1))
            .Gradient(Color.Hex(0xC83414)).At(0, 0, 0.28f).Glow();
        m.Box(Iron, 1.3f, 0.12f, 0.45f).At(0, 0.46f, 0.45f);
        m.Group(Anvil).At(1.8f, 0, 0.9f);
    }).Block(2, 3, 1.6f, z: -0.35f).Post(0.45f, 1, 1.8f, 0.9f).Shining(Ember, 4.5f).With(Ambience.Smoke, y: 3.4f, z: -0.5f);

    public static Prop Wagon(Biome biome) => new Prop(2.2f, m =>
    {
        m.Box(Color.Hex(0x38568C), 3, 1.3f, 1.6f, 0.05f, 1.08f).At(0, 1.2f, 0).Shade();
        // The barrel is laid along x before it is flattened, so that Scale lowers the roof and
        // does not shorten it. Turned, it extends from its base towards -x, hence the start at
        // 1.75 to centre its length of 3.5.
        biome.Snowed(m.Cylinder(Timber, 1, 3.5f, 10).Turn(0, 0, 90).Scale(1, 0.55f, 1).At(1.75f, 1.9f, 0).Jitter());
        m.Box(Brass, 0.12f, 1.3f, 1.78f).At(1.2f, 1.2f, 0).Mirror();
        m.Cylinder(Brass, 0.3f, 0.08f).Turn(90, 0, 0).At(0, 1.3f, 0.84f).Glow(0.3f);
        m.Box(Dark, 0.09f, 0.26f, 0.04f).At(0, 1.3f, 0.93f);
        m.Group(Wheel).At(0.95f, 0.55f, -0.95f).Repeat(2, new Vector3(0, 0, 1.9f)).Mirror();
        m.Limb(Beam, new(1.5f, 0.65f, 0), new(3, 0.08f, 0), 0.07f, sides: 4);
        // Scaling before At keeps each pile on the ground: they are 0.3, 0.21 and 0.12 high.
        m.Cylinder(Brass, 0.13f, 0.3f, 6)
            .Repeat(3, (pile, number) => pile.Scale(1, 1 - 0.3f * number, 1).At(0.22f * number - 1.9f, 0, 1));
    }).Block(3.2f, 2.3f, 2);

    public static void Anvil(MeshBuilder m)
    {
        m.Cylinder(Beam, 0.42f, 0.45f, 7, 0.36f).Paint(CutWood, (_, normal) => normal.Y > 0.9f);
        // The outline starts at 0.45, the top of the wooden block, and its points must stay in
        // order round the edge.
        m.Extrude(Iron.Shaded(1.3f), 0.32f, 0.02f, (-0.28f, 0.45f), (0.28f, 0.45f), (0.13f, 0.62f), (0.3f, 0.72f), (0.62f, 0.9f),
            (-0.4f, 0.9f),
            (-0.4f, 0.74f), (-0.13f, 0.62f));
    }

    private static void Wheel(MeshBuilder m) => m.Group(wheel =>
    {
        wheel.Torus(Beam, 0.5f, 0.15f, 10);
        // Each bar crosses the whole wheel, so three of them, 60 degrees apart, make six spokes.
        wheel.Box(Timber, 1, 0.06f, 0.07f).Repeat(3, (spoke, number) => spoke.Turn(0, 60 * number, 0));
    }).Turn(90, 0, 0);
}
