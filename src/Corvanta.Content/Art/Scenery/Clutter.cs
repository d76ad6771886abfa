/*
 * Models small household and roadside props and the skull that other scenery borrows. Props that
 * look the same everywhere are static and built once; those that take a biome or a cloth colour
 * are made anew on each call. Meshes are reused by adding one prop's Mesh to another's model,
 * which brings the shape but none of the posts, light or particles chained to the prop. Static
 * initialisers run from top to bottom, so a prop must stand below those it borrows from.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>The small things that people leave about.</summary>
internal static class Clutter
{
    public static Prop Barrel { get; } = new Prop(0.55f, m =>
    {
        m.Lathe(Timber, 8, (0.36f, 0), (0.46f, 0.35f), (0.46f, 0.65f), (0.36f, 1)).Paint(Beam, (_, normal) => normal.Y > 0.9f)
            .Jitter();
        // The hoops are a little wider than the barrel at its widest, 0.465 against 0.46, so they
        // stand proud of the staves.
        m.Cylinder(Iron, 0.465f, 0.07f).At(0, 0.24f, 0).Repeat(2, new Vector3(0, 0.45f, 0));
    }).Post(0.45f, 1);

    public static Prop Crate { get; } = new Prop(0.7f, m =>
    {
        m.Box(Timber, 0.8f, 0.8f, 0.8f).At(0, 0.4f, 0);
        // One corner post, one top rail and one diagonal are enough, as the four turns supply the
        // other corners and sides.
        m.Group(side =>
        {
            side.Box(Beam, 0.13f, 0.86f, 0.13f).At(0.37f, 0.43f, 0.37f);
            side.Box(Beam, 0.7f, 0.12f, 0.12f).At(0, 0.79f, 0.37f);
            side.Box(Beam.Shaded(1.2f), 0.95f, 0.11f, 0.05f).Turn(0, 0, 45).At(0, 0.4f, 0.41f);
        }).Around(4);
    }).Block(0.85f, 0.85f, 0.85f);

    public static Prop Sack { get; } = new(0.4f, m =>
    {
        m.Lathe(Color.Hex(0xD8BC88), 7, (0.26f, 0), (0.38f, 0.2f), (0.3f, 0.5f), (0.1f, 0.64f), (0.19f, 0.78f)).Roughen(0.02f)
            .Shade();
        m.Torus(Beam, 0.11f, 0.07f, 6, 3).At(0, 0.64f, 0);
    });

    /// <summary>
    /// Has to stay below Crate, Barrel and Sack: until their initialisers have run, those
    /// properties are null.
    /// </summary>
    public static Prop Supplies { get; } = new Prop(1.2f, m =>
    {
        m.Add(Crate.Mesh).At(-0.3f, 0, 0);
        // The lower crate's corner posts reach 0.86, so at 0.85 the small one rests on them
        // without a gap.
        m.Add(Crate.Mesh).Scale(0.7f).Turn(0, 25, 0).At(-0.3f, 0.85f, 0);
        m.Add(Barrel.Mesh).Scale(0.9f).At(0.6f, 0, 0.3f);
        m.Add(Sack.Mesh).At(0.4f, 0, -0.55f);
    }).Post(0.9f, 1.2f);

    public static Prop WeaponRack { get; } = new Prop(1, m =>
    {
        m.Box(Beam, 0.12f, 1.3f, 0.12f).At(0.8f, 0.65f, 0).Mirror();
        m.Box(Timber, 1.8f, 0.12f, 0.1f).At(0, 1.1f, 0);
        // Tilted by 12 degrees, the shaft comes back from 0.32 to about 0.09 at the height of 1.1,
        // where it just touches the rail.
        m.Group(spear =>
        {
            spear.Cylinder(Beam, 0.035f, 1.6f, 4);
            spear.Extrude(Steel, 0.05f, 0.03f, (0, 1.5f), (0.11f, 1.68f), (0, 2.05f), (-0.11f, 1.68f));
        }).Turn(-12, 0, 0).At(-0.5f, 0, 0.32f).Repeat(3, new Vector3(0.3f, 0, 0));
        // The boss is picked out by height while the shield still lies flat; only then is the
        // shield turned to face forwards.
        m.Lathe(Color.Hex(0x3C68B0), 8, (0.4f, 0), (0.4f, 0.05f), (0.12f, 0.1f), (0, 0.18f))
            .Paint(Brass, (middle, _) => middle.Y > 0.1f).Turn(72, 0, 0).At(0.6f, 0.42f, 0.25f);
    }).Block(1.8f, 1.3f, 0.5f);

    public static Prop Bones { get; } = new(0, m =>
    {
        m.Group(Skull).Scale(0.45f).Turn(-15, 0, 12).At(0, 0.12f, 0);
        // Each bone turns about its own middle before it is moved, so the two cross at one spot.
        m.Tube(Bone, 4, (new(-0.3f, 0, 0), 0.08f), (new(-0.2f, 0, 0), 0.04f), (new(0.2f, 0, 0), 0.04f), (new(0.3f, 0, 0), 0.08f))
            .Repeat(2, (bone, number) => bone.Turn(0, 70 * number, 0).At(0.55f, 0.05f, 0.2f));
    });

    public static Prop LogSeat(Biome biome) =>
        new Prop(0.5f, m => Log(m, biome, 1.8f, 0.26f).At(0, 0.22f, 0)).Block(1.8f, 0.5f, 0.5f);

    public static Prop Woodpile(Biome biome) => new Prop(1, m =>
    {
        // The rows hold 4, 3 and 2 logs. Each starts 0.19 further in, half the spacing of 0.38, so
        // its logs lie over the hollows below. Rows rise by 0.32, less than a log's thickness of
        // 0.4, which lets them settle into each other.
        for (var row = 0; row < 3; row++)
            Log(m, biome, 1.4f, 0.2f).At(0, 0.18f + 0.32f * row, 0.19f * row - 0.57f).Repeat(4 - row, new Vector3(0, 0, 0.38f))
                .Turn(0, 90, 0).Jitter();
    }).Block(1.5f, 1, 1.4f);

    public static Prop Fence(Biome biome) => new Prop(0.9f, m => biome.Snowed(m.Group(fence =>
    {
        fence.Box(Beam, 0.18f, 1.5f, 0.18f, taper: 0.8f).At(0.95f, 0.35f, 0).Mirror();
        // The rails are 2.1 long against a block 2 wide, so they reach 0.05 past it at either end.
        fence.Box(Timber, 2.1f, 0.14f, 0.08f).At(0, 0.4f, 0.08f).Repeat(2, new Vector3(0, 0.4f, 0)).Roughen(0.025f);
    }))).Block(2, 1.1f, 0.2f);

    public static Prop Lantern(Biome biome) => new Prop(0.4f, m =>
    {
        m.Box(biome.Bark, 0.16f, 2.8f, 0.16f).At(0, 1.1f, 0);
        m.Box(biome.Bark, 0.11f, 0.11f, 0.8f).At(0, 2.35f, 0.28f);
        // The lamp hangs at 0.55 along the arm, and the halo below is placed at the same distance
        // and at about the lamp's middle height. Move them together.
        m.Cylinder(Lamplight, 0.13f, 0.32f, 4, 0.19f).At(0, 1.8f, 0.55f).Glow();
        biome.Snowed(m.Cone(Iron, 0.28f, 0.2f, 4).At(0, 2.12f, 0.55f));
        m.Cylinder(Iron, 0.16f, 0.05f, 4).At(0, 1.76f, 0.55f);
    }).Post(0.12f).Shining(Ember, 5).With(Ambience.Halo(Lamplight, 1.8f), y: 1.95f, z: 0.55f);

    /// <summary>
    /// A null flame gives ember coals and light, but is passed on to Fire as null, so the flames
    /// keep their own yellow and red. A given colour tints all three, the light at 0.6 of its
    /// shade.
    /// </summary>
    public static Prop Brazier(Biome biome, Color? flame = null) => new Prop(0.6f, m =>
    {
        m.Lathe(biome.Stone, 6, (0.48f, -0.3f), (0.42f, 0.2f), (0.24f, 0.3f), (0.22f, 0.9f)).Shade();
        m.Lathe(Iron, 6, (0.2f, 0.9f), (0.52f, 1.15f), (0.55f, 1.3f));
        m.Dome(flame ?? Ember, 0.42f, 6).Scale(1, 0.4f, 1).At(0, 1.3f, 0).Glow();
    }).Post(0.4f, 1.3f).Shining(flame?.Shaded(0.6f) ?? Ember, 5.5f).With(Ambience.Fire(0.8f, flame), y: 1.45f);

    public static Prop Banner(Color cloth) => new Prop(0.4f, m =>
    {
        m.Cylinder(Beam, 0.07f, 4, 5).At(0, -0.3f, 0);
        m.Cone(Brass, 0.11f, 0.35f, 4).At(0, 3.7f, 0);
        m.Box(Beam, 1.15f, 0.08f, 0.08f).At(0, 3.45f, 0.08f);
        // The flag is modelled upwards from its hung edge at 0 and then turned over, so that edge
        // meets the crossbar at 3.45 and the two tails end at 1.65.
        m.Group(flag =>
        {
            flag.Extrude(cloth, 0.03f, 0, (-0.48f, 0), (-0.48f, 1.8f), (0, 1.45f), (0.48f, 1.8f), (0.48f, 0));
            flag.Extrude(Brass, 0.06f, 0, (0, 0.35f), (-0.24f, 0.7f), (0, 1.05f), (0.24f, 0.7f));
        }).Sway(0.6f).Turn(0, 0, 180).At(0, 3.45f, 0.14f);
    }).Post(0.1f);

    public static Prop Signpost(Biome biome) => new Prop(0.7f, m =>
    {
        m.Box(Beam, 0.16f, 2.1f, 0.16f).At(0, 0.75f, 0);
        biome.Snowed(m.Box(Timber, 1.25f, 0.34f, 0.09f).At(0, 1.08f, 0.11f).Repeat(2, new Vector3(0.04f, 0.36f, 0))
            .Roughen(0.03f));
        m.Box(Beam, 0.8f, 0.06f, 0.04f).At(0, 1.08f, 0.18f).Repeat(2, new Vector3(0.06f, 0.36f, 0));
    }).Post(0.15f);

    /// <summary>About a metre across, looking forwards.</summary>
    public static void Skull(MeshBuilder m)
    {
        m.Blob(Bone, 0.5f).At(0, 0.15f, 0);
        m.Box(Bone, 0.45f, 0.3f, 0.4f).At(0, -0.22f, 0.2f);
        m.Box(Dark, 0.19f, 0.19f, 0.1f).At(0.16f, 0.1f, 0.4f).Mirror();
    }

    /// <summary>
    /// Lies along x, and the cut ends are found by their normals along x, so callers must turn the
    /// log only after it is painted.
    /// </summary>
    private static MeshPart Log(MeshBuilder m, Biome biome, float length, float radius) => m
        .Limb(biome.Bark, new(-length / 2, 0, 0), new(length / 2, 0, 0), radius)
        .Paint(CutWood, (_, normal) => MathF.Abs(normal.X) > 0.9f);
}
