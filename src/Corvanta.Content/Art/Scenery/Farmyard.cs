/*
 * Models the props around a cottage, from haystack to scarecrow. All but the scarecrow are static
 * and built once; the scarecrow takes its clothes from a biome and its head from the mesh of a
 * pumpkin prop. Parts are placed by plain numbers that depend on each other, so a change to one
 * body part means moving what rests on it.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>What stands around a cottage.</summary>
internal static class Farmyard
{
    public static Prop Haystack { get; } = new Prop(1.2f, m =>
    {
        m.Lathe(Straw, 8, (1.05f, -0.2f), (1.1f, 0.5f), (0.8f, 0.6f), (0.9f, 0.95f), (0.5f, 1.5f), (0, 1.8f)).Roughen(0.06f)
            .Shade().Jitter();
        m.Cylinder(Beam, 0.05f, 0.6f, 4).At(0, 1.6f, 0);
    }).Post(1, 1.6f);

    public static Prop Beehive { get; } = new Prop(0.6f, m =>
    {
        m.Box(Beam, 0.7f, 0.6f, 0.7f, taper: 1.2f).At(0, 0.1f, 0);
        m.Lathe(Straw, 7, (0.33f, 0.4f), (0.4f, 0.55f), (0.31f, 0.66f), (0.35f, 0.78f), (0.22f, 0.9f), (0.22f, 1), (0, 1.1f));
        m.Box(Dark, 0.14f, 0.12f, 0.1f).At(0, 0.5f, 0.32f);
    }).Post(0.4f, 1);

    public static Prop Snowman { get; } = new Prop(0.8f, m =>
    {
        // The balls are scaled by 1, 0.75 and 0.5 about the ground, then lifted by 0.8 each. The
        // head therefore centres at 0.225 + 1.6, about 1.83, the height that the nose uses.
        m.Sphere(Color.White, 0.65f).At(0, 0.45f, 0)
            .Repeat(3, (ball, number) => ball.Scale(1 - 0.25f * number).At(0, 0.8f * number, 0));
        m.Cone(Ember, 0.06f, 0.35f, 4).Turn(90, 0, 0).At(0, 1.83f, 0.28f);
        m.Blob(Dark, 0.05f).At(0.11f, 1.95f, 0.25f).Mirror();
        m.Torus(Color.Hex(0xC8463A), 0.28f, 0.17f, 7).At(0, 1.58f, 0);
        m.Cylinder(Iron, 0.25f, 0.3f, 6, 0.19f).At(0, 2.05f, 0);
        m.Limb(Beam, new(0.4f, 1.2f, 0), new(1.05f, 1.65f, 0), 0.04f, sides: 3).Mirror();
    }).Post(0.6f, 2);

    public static Prop Boat { get; } = new Prop(1.5f, m => m.Group(boat =>
    {
        // The last two profile points fold back inside the rim to form the hollow. Stretching z by
        // 2.2 turns the round bowl into a hull about 3.7 long and 1.7 wide.
        boat.Lathe(Timber, 8, (0.5f, -0.1f), (0.85f, 0.5f), (0.74f, 0.5f), (0.5f, 0.12f))
            .Warp(point => point with { Z = point.Z * 2.2f }).Jitter();
        boat.Box(Beam, 1.3f, 0.07f, 0.3f).At(0, 0.38f, -0.5f).Repeat(2, new Vector3(0, 0, 1));
        boat.Limb(CutWood, new(0.1f, 0.3f, -0.9f), new(1, 0.75f, 0.9f), 0.04f, 0.1f, 4);
    }).Turn(0, 0, 10)).Block(1.5f, 0.6f, 3.2f);

    public static Prop Scarecrow(Biome biome) => new Prop(0.6f, m =>
    {
        m.Cylinder(Beam, 0.06f, 1.8f, 4).At(0, -0.2f, 0);
        m.Box(biome.Cloth, 0.65f, 0.75f, 0.3f, 0.08f, 0.7f).At(0, 1.2f, 0).Roughen(0.03f);
        m.Limb(biome.Cloth, new(0, 1.45f, 0), new(0.7f, 1.42f, 0), 0.11f, 0.14f, 5).Mirror();
        // The straw hand starts exactly where the sleeve ends, at 0.7 and 1.42.
        m.Limb(Straw, new(0.7f, 1.42f, 0), new(0.95f, 1.36f, 0), 0.04f, 0.12f, 4).Mirror();
        m.Add(Plants.Pumpkin.Mesh).Scale(0.8f).At(0, 1.6f, 0);
        m.Box(Dark, 0.08f, 0.09f, 0.06f).At(0.1f, 1.82f, 0.26f).Mirror();
        m.Lathe(Straw, 7, (0.5f, 1.95f), (0.2f, 2.04f), (0.08f, 2.35f));
    }).Post(0.15f);
}
