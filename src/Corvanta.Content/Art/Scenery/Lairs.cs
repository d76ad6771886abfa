/*
 * Models the props that mark a monsters' den. The cauldron and ribcage are static and built once;
 * the others take a biome for their colours, and the mound also an optional colour for a rune over
 * its dark door. Shapes are borrowed freely: the campfire's mesh goes under the cauldron, and
 * HornedSkull adds horns to the common skull for both the ribcage and the totem.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>What tells a player that monsters live here.</summary>
internal static class Lairs
{
    /// <summary>
    /// Must stay above Cauldron, whose initialiser reads it.
    /// </summary>
    private static readonly Color Brew = Color.Hex(0x9CE850);

    public static Prop Cauldron { get; } = new Prop(1.1f, m =>
    {
        // Only the mesh comes along, not the campfire's light or particles, so the cauldron
        // declares its own light and smoke.
        m.Add(CampProps.Campfire.Mesh);
        m.Lathe(Iron, 8, (0.35f, 0.4f), (0.72f, 0.7f), (0.68f, 1.1f), (0.58f, 1.2f), (0.68f, 1.3f));
        m.Cylinder(Brew, 0.55f, 0.03f).At(0, 1.3f, 0).Glow();
        m.Limb(Bone, new(0.1f, 1.2f, 0), new(0.5f, 1.85f, 0.1f), 0.05f, 0.09f, 4);
    }).Post(0.85f, 1.3f).Shining(Ember, 6).With(Ambience.Glitter(Brew, 0.4f), y: 1.3f).With(Ambience.Smoke, y: 1.5f);

    /// <summary>The back and ribs of some great beast, lying along z.</summary>
    public static Prop Ribcage { get; } = new Prop(3, m =>
    {
        for (var rib = 0; rib < 5; rib++)
        {
            // The second rib is the largest: from front to back the scales are 0.98, 1.1, 0.98,
            // 0.86 and 0.74. Mirror adds the other side.
            m.Tube(Bone, 4, (new(0.9f, -0.3f, 0), 0.2f), (new(1.55f, 0.9f, 0), 0.18f), (new(1.3f, 2, 0), 0.13f),
                (new(0.35f, 2.7f, 0), 0))
                .Scale(1.1f - 0.12f * Math.Abs(rib - 1)).At(0, 0, 1.4f - 0.9f * rib).Mirror().Shade();
        }
        // Eleven joints half a metre apart run from 1.9 back to -3.1.
        m.Blob(Bone, 0.3f).At(0, 0.05f, 1.9f).Repeat(11, (joint, number) => joint.At(0, 0, -0.5f * number));
        m.Group(HornedSkull).Scale(1.7f, 1.4f, 2).Turn(-8, 20, 10).At(0.2f, 0.4f, 3);
    }).Block(2.6f, 2, 6.4f, z: 0.7f);

    public static Prop Totem(Biome biome) => new Prop(0.6f, m =>
    {
        // The painted ring is the stretch between the profile points at 1 and 1.3; keep the test
        // in step with them.
        m.Lathe(biome.Bark, 6, (0.3f, -0.3f), (0.24f, 0.9f), (0.3f, 1), (0.3f, 1.3f), (0.22f, 1.4f), (0.2f, 2.5f))
            .Paint(biome.Cloth, (middle, _) => middle.Y is > 1 and < 1.3f);
        m.Box(biome.Bark, 1.6f, 0.12f, 0.12f).At(0, 2, 0);
        m.Extrude(biome.Cloth, 0.03f, 0, (-0.16f, 0), (0, -0.9f), (0.16f, 0)).At(0.62f, 2, 0).Mirror();
        m.Group(HornedSkull).Scale(0.85f).At(0, 2.65f, 0.05f);
    }).Post(0.3f);

    /// <summary>Sharpened stakes that lean away from what the prop faces.</summary>
    public static Prop Stakes(Biome biome) => new Prop(1, m => m
        .Lathe(biome.Bark, 5, (0.14f, -0.3f), (0.13f, 1.3f), (0, 1.8f)).Paint(CutWood, (middle, _) => middle.Y > 1.3f)
        .Repeat(4, (stake, number) => stake.Turn(m.Between(-42, -25), 0, m.Between(-12, 12)).At(0.5f * number - 0.75f, 0, 0.3f)))
        .Block(2, 1.3f, 0.6f);

    /// <summary>A mound with a dark doorway of three great stones: a barrow, or under snow a cave.</summary>
    public static Prop Mound(Biome biome, Color? gleam) => new Prop(4.8f, m =>
    {
        m.Dome(biome.Cap, 3.8f, 10).Roughen(0.2f).Scale(1, 0.9f, 1).At(0, -0.5f, -0.3f).Shade(biome.IsSnowy ? 0.1f : 0.35f)
            .Jitter(0.04f);
        // The stricter 0.85 limits snow on the stones to faces that are nearly level.
        biome.Snowed(m.Group(stones =>
        {
            stones.Box(biome.Stone, 0.8f, 2.8f, 2, 0.18f).At(1.15f, 0.7f, 2.7f).Mirror();
            stones.Box(biome.Stone, 3.6f, 0.7f, 2.4f, 0.2f).At(0, 2.3f, 2.6f);
            // Ten places lie 36 degrees apart, but the turns run only from 36 to 324, which leaves
            // out the one at 0 where the door stands.
            stones.Blob(biome.Stone, 0.6f).At(0, 0.1f, 3.6f).Repeat(9, (stone, number) => stone.Turn(0, 36 + 36 * number, 0));
        }).Roughen(0.08f).Shade(0.3f).Jitter(), 0.85f);
        m.Box(Dark, 1.7f, 2.6f, 0.2f).At(0, 0.8f, 3.4f).Glow();
        // Without a gleam the door stays blank. With one, the rune sits at 3.52, just in front of
        // the door's face at 3.5.
        if (gleam is { } color)
            m.Group(rune => Rocks.Rune(rune, color)).At(0, 1.3f, 3.52f);
    }).Post(3.5f, 3.5f).Block(3, 2.5f, 1, z: 3.2f);

    /// <summary>
    /// Horns start at the sides of the skull and narrow to a point, in the skull's own scale, so
    /// callers size both together.
    /// </summary>
    private static void HornedSkull(MeshBuilder m)
    {
        m.Group(Clutter.Skull);
        m.Tube(Bone, 4, (new(0.35f, 0.35f, 0), 0.14f), (new(0.8f, 0.5f, 0), 0.11f), (new(0.85f, 1, 0.1f), 0)).Mirror();
    }
}
