/*
 * Models the props of a camp, from its fire to its gate. Each prop pairs a callback that builds
 * the mesh with chained calls that add posts or blocks, light and particles. The campfire looks
 * the same everywhere and is built once, while the methods make a new prop in the colours of the
 * biome they are given. Calls on a mesh part apply in the order written, so a paint rule tests the
 * coordinates that the part has at that step.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>The fire, shelters and defences of a camp.</summary>
internal static class CampProps
{
    public static Prop Campfire { get; } = new Prop(1.2f, m =>
    {
        m.Cylinder(Dark.Shaded(1.8f), 0.8f, 0.04f);
        m.Blob(Masonry, 0.22f).At(0.82f, 0.08f, 0).Around(11).Roughen(0.05f).Jitter();
        // One log leans from 0.55 out on the ground to near the axis at 0.55 up; the five copies
        // around make a cone.
        m.Limb(Beam, new(0.55f, 0.05f, 0), new(0.05f, 0.55f, 0), 0.09f, sides: 5).Around(5).Gradient(Dark);
        m.Dome(Ember, 0.45f).Scale(1, 0.4f, 1).Glow();
    }).Post(0.8f, 0.8f).Shining(Ember, 8).With(Ambience.Fire(1.15f), y: 0.35f).With(Ambience.Smoke, y: 1.5f);

    public static Prop HideTent(Biome biome) => new Prop(2.2f, m =>
    {
        // The painted band lies between the profile points at 0.8 and 1.2, so moving those points
        // means changing the test as well.
        m.Lathe(Hide, 7, (2, -0.3f), (1.45f, 0.8f), (1.25f, 1.2f), (0.2f, 3))
            .Paint(biome.Cloth.Shaded(0.8f), (middle, _) => middle.Y is > 0.8f and < 1.2f).Roughen(0.05f).Jitter(0.09f);
        // Each pole passes through the axis at a height of 3.15, just above the top of the hide at
        // 3, so the four cross there.
        m.Limb(Beam, new(0.35f, 2.5f, 0), new(-0.35f, 3.8f, 0), 0.06f, sides: 4).Around(4);
        m.Extrude(Dark, 0.08f, 0, (-0.55f, 0), (0.55f, 0), (0, 1.6f)).Turn(-24, 0, 0).At(0, 0, 1.7f);
        m.Tube(Bone, 4, (new(0.75f, 0, 1.75f), 0.13f), (new(0.9f, 0.9f, 1.9f), 0.1f), (new(0.45f, 1.7f, 1.8f), 0)).Mirror();
    }).Post(1.7f);

    public static Prop Pavilion(Biome biome) => new Prop(2.5f, m =>
    {
        // Colours every other 30 degree panel. Adding 360 keeps the number positive, since a
        // negative remainder would never equal 1, and the further 15 puts the borders midway
        // between multiples of 30: 0 degrees gives 12 and stays linen, 30 gives 13 and is painted.
        // The seam agrees, as -180 gives 6 and 180 gives 18, both even.
        m.Lathe(Linen, 12, (2.05f, 0), (1.9f, 1.7f), (2.2f, 1.55f), (2.2f, 1.8f), (0.8f, 2.8f), (0, 3.8f))
            .Paint(biome.Cloth, (middle, _) => (int)((MathF.Atan2(middle.X, middle.Z) * Maths.RadToDeg + 375) / 30) % 2 == 1)
            .Shade(0.12f);
        // The 5 degree lean follows the wall, which draws in by 0.15 over a height of 1.7.
        m.Extrude(Dark, 0.08f, 0, (-0.5f, 0), (0.5f, 0), (0.12f, 1.55f), (-0.12f, 1.55f)).Turn(-5, 0, 0).At(0, 0, 2);
        m.Cylinder(Beam, 0.04f, 1.1f, 4).At(0, 3.6f, 0);
        m.Extrude(Brass, 0.02f, 0, (0, 0), (0.22f, 1), (0.44f, 0)).Sway(0.8f).Turn(0, 0, 90).At(0, 4.2f, 0);
    }).Post(2);

    /// <summary>
    /// The tips are painted before the stakes are scaled, so the colour starts at the shoulder of
    /// each whatever its height.
    /// </summary>
    public static Prop Palisade(Biome biome) => new Prop(1, m => m
        .Lathe(biome.Bark.Shaded(1.2f), 5, (0.23f, -0.5f), (0.22f, 1.6f), (0, 2.05f))
        .Paint(biome.IsSnowy ? biome.Cap : CutWood, (middle, _) => middle.Y > 1.6f)
        .Repeat(5, (stake, number) =>
            stake.Scale(1, m.Between(0.88f, 1.1f), 1).Turn(0, 40 * number, 0).At(0.4f * number - 0.8f, 0, 0))
        .Shade().Jitter(0.08f)).Block(2, 2, 0.45f);

    public static Prop Gate(Biome biome) => new Prop(1, m =>
    {
        m.Lathe(biome.Bark, 6, (0.38f, -0.3f), (0.32f, 4.2f), (0, 4.8f)).Paint(CutWood, (middle, _) => middle.Y > 4.2f)
            .At(2.6f, 0, 0).Mirror();
        biome.Snowed(m.Box(Timber, 6.4f, 0.34f, 0.4f, 0.06f).At(0, 3.8f, 0));
        m.Limb(Beam, new(2.6f, 2.7f, 0), new(1.6f, 3.7f, 0), 0.11f, sides: 4).Mirror();
        // Painting comes after the row is in place, so X tells the pennants apart: the first, at
        // -1.5, gives 0 and keeps the cloth, the next, at -0.9, gives 1 and turns linen.
        m.Extrude(biome.Cloth, 0.03f, 0, (-0.27f, 0), (0, -0.65f), (0.27f, 0)).At(-1.5f, 3.65f, 0.22f)
            .Repeat(6, new Vector3(0.6f, 0, 0))
            .Paint(Linen, (middle, _) => (int)((middle.X + 1.8f) / 0.6f) % 2 == 1);
    }).Post(0.4f, 4, x: 2.6f).Post(0.4f, 4, x: -2.6f);

    public static Prop Waystone(Biome biome) => new Prop(1, m =>
    {
        m.Cylinder(biome.Stone, 0.95f, 0.5f, 6, 0.8f).At(0, -0.25f, 0).Jitter();
        m.Box(biome.Stone, 0.75f, 1.4f, 0.6f, 0.1f, 0.7f).At(0, 0.9f, 0).Shade();
        m.Group(rune => Rocks.Rune(rune, biome.Magic)).Scale(0.7f).At(0, 1.1f, 0.26f);
        m.Lathe(biome.Magic, 4, (0, 1.8f), (0.27f, 2.2f), (0, 2.75f)).Jitter(0.15f).Glow(0.85f).Sway(0.5f, evenly: true);
    }).Post(0.6f).Shining(biome.Magic, 5).With(Ambience.Glitter(biome.Magic, 0.8f), y: 1);

    /// <summary>Pegs and string around a square.</summary>
    public static Prop Stakes(float side, Biome biome) => new(0, m => m.Group(edge =>
    {
        // Four pegs a quarter side apart stop short of the far corner, which a neighbouring edge
        // supplies. With a side of 4 they stand at -2, -1, 0 and 1.
        edge.Box(Timber, 0.12f, 0.6f, 0.12f).At(-side / 2, 0.25f, side / 2).Repeat(4, new Vector3(side / 4, 0, 0));
        edge.Box(Linen, side, 0.03f, 0.04f).At(0, 0.12f, side / 2);
        edge.Extrude(biome.Cloth, 0.02f, 0, (0, 0.3f), (0.4f, 0.42f), (0, 0.55f)).At(-side / 2, 0, side / 2);
    }).Around(4));

    public static Prop Tent(Biome biome) => new Prop(2, m =>
    {
        m.Extrude(Linen, 2.6f, 0, (-1.45f, 0), (1.45f, 0), (0, 1.9f)).Shade(0.15f);
        // The outline is a hollow arch. Its inner edge lies within the linen and its outer edge
        // beyond it, so no gap shows between them.
        m.Extrude(biome.Cloth, 0.3f, 0, (-1.52f, 0), (-1.4f, 0), (0, 1.8f), (1.4f, 0), (1.52f, 0), (0, 2)).At(0, 0, -1.2f)
            .Repeat(3, new Vector3(0, 0, 1.2f));
        m.Extrude(Dark, 0.04f, 0, (-0.5f, 0), (0.5f, 0), (0, 1.45f)).At(0, 0, 1.31f);
        m.Limb(biome.Bark, new(0, 2, -1.6f), new(0, 2, 1.6f), 0.06f, sides: 4);
        m.Limb(Linen, new(0, 2, -1.55f), new(0, 0, -2.5f), 0.02f, sides: 3);
    }).Block(2.7f, 1.8f, 2.6f);
}
