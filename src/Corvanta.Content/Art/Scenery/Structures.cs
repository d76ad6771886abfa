/*
 * Builds the larger structures as Props: solids make the mesh, Post or Block on the Prop gives a
 * separate simple shape, and With adds what moves or smokes. The windmill's sails are a mesh of
 * their own, hung on a hub object, because they turn while the mill stands still. Door is shared
 * by the windmill and the cottage. Positions in With and Block repeat numbers from the mesh, so
 * the two must be changed together.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>Houses, bridges and the arena's stands.</summary>
internal static class Structures
{
    /// <summary>
    /// Static initialisers run in the order written, so this has to stay above Sails, which uses it
    /// as its model is built.
    /// </summary>
    private static readonly Color Tiles = Color.Hex(0xB8503C);

    public static Mesh Sails { get; } = MeshBuilder.Model(m =>
    {
        m.Group(sail =>
        {
            sail.Box(Beam, 0.14f, 3.2f, 0.12f).At(0, 1.6f, 0);
            sail.Box(Linen, 0.85f, 2.3f, 0.04f).At(0.46f, 2, 0);
            // Four laths, from 0.9 to 3.09, span the cloth, which reaches from 0.85 to 3.15.
            sail.Box(Timber, 0.95f, 0.07f, 0.09f).At(0.46f, 0.9f, 0).Repeat(4, new Vector3(0, 0.73f, 0));
        }).Repeat(4, (sail, number) => sail.Turn(0, 0, 90 * number));
        m.Blob(Tiles, 0.32f);
    });

    public static Prop Windmill { get; } = new Prop(3.2f, m =>
    {
        m.Cylinder(Masonry, 2.25f, 2, 8, 2.05f).At(0, -1, 0).Jitter();
        m.Cylinder(Linen, 1.95f, 3.6f, 8, 1.4f).At(0, 1, 0).Shade(0.15f);
        m.Cylinder(Beam, 1.74f, 0.2f).At(0, 2.7f, 0);
        m.Lathe(Tiles, 8, (1.85f, 4.5f), (1.3f, 5.5f), (0, 6.5f)).Jitter();
        m.Group(Door).At(0, 0, 2);
        // The axle ends at y 4.7 and z 2.2, exactly where the hub below is placed; move one and
        // the sails come off it.
        m.Limb(Beam, new(0, 4.7f, 1), new(0, 4.7f, 2.2f), 0.16f);
    }).Post(2.1f, 5).With(hub =>
    {
        hub.Add<MeshRenderer>(sails => (sails.Mesh, sails.Material.RevealsFocus) = (Sails, true));
        hub.Add(new AutoRotate { eulerAngles = Vector3.Forward * 24 });
    }, y: 4.7f, z: 2.2f);

    public static Prop Cottage(Biome biome) => new Prop(3.4f, m =>
    {
        m.Box(biome.Stone, 4.7f, 1.4f, 3.9f, 0.08f).At(0, -0.3f, 0).Jitter();
        m.Extrude(biome == Biome.Green ? Linen : biome.Bark.Shaded(1.5f), 3.6f, 0, (-2.2f, 0), (2.2f, 0), (2.2f, 2.3f), (0, 3.9f),
            (-2.2f, 2.3f)).Shade();
        m.Box(Beam, 0.24f, 2.3f, 0.24f).At(2.15f, 1.15f, -1.75f).Repeat(2, new Vector3(0, 0, 3.5f)).Mirror();
        m.Box(Beam, 4.4f, 0.2f, 3.74f).At(0, 2.25f, 0);
        for (var row = 0; row < 4; row++)
        {
            // Rows step 0.68 out and 0.5 down, a slope of about 36 degrees, but the boards tilt by
            // only 30, so the lower edge of each lifts over the next. A board is 0.98 wide against
            // a step of 0.84, which closes the roof. Mirror makes the other side.
            var roofing = (biome == Biome.Ashen ? Iron : Tiles).Shaded(1.08f - 0.06f * row);
            biome.Snowed(m.Box(roofing, 0.98f, 0.2f, 4.4f).Turn(0, 0, -30).At(0.33f + 0.68f * row, 3.9f - 0.5f * row, 0)
                .Mirror());
        }
        // The chimney's top is at 4.65, and the smoke starts just above it at 4.7.
        biome.Snowed(m.Box(biome.Stone, 0.65f, 1.7f, 0.65f, 0.05f).At(1.2f, 3.8f, -0.8f));
        m.Group(Door).At(-0.8f, 0.1f, 1.8f);
        m.Box(Beam, 0.95f, 0.9f, 0.1f).At(1, 1.35f, 1.82f);
        // Mirror comes before the last At, so the panes are doubled about the window's own middle
        // and then moved to x 1 as four. The other way round, they would land on both sides of the
        // house.
        m.Box(Lamplight, 0.33f, 0.3f, 0.1f).At(0.19f, 1.17f, 1.85f).Repeat(2, new Vector3(0, 0.36f, 0)).Mirror().At(1, 0, 0)
            .Glow();
    }).Block(4.6f, 4, 3.8f).With(Ambience.Smoke, 1.2f, 4.7f, -0.8f);

    public static Prop Well(Biome biome) => new Prop(1.3f, m =>
    {
        // The profile goes up the outside, over the rim at 0.75 and down inside to 0.4. Rim and
        // water both face up, so the height test is what keeps the blue off the rim.
        m.Lathe(biome.Stone, 8, (1, -0.3f), (0.95f, 0.75f), (0.7f, 0.75f), (0.7f, 0.4f)).Jitter()
            .Paint(Color.Hex(0x2C5878), (middle, normal) => normal.Y > 0.9f && middle.Y < 0.5f);
        m.Box(Beam, 0.14f, 1.5f, 0.14f).At(0.82f, 1.45f, 0).Mirror();
        m.Limb(Timber, new(-0.95f, 1.6f, 0), new(0.95f, 1.6f, 0), 0.09f);
        biome.Snowed(m.Extrude(Tiles, 2.1f, 0, (-0.65f, 2.05f), (0.65f, 2.05f), (0, 2.6f)).Turn(0, 90, 0));
    }).Post(0.95f, 1);

    /// <summary>Benches under an awning, behind a wall hung with a team's colour.</summary>
    public static Prop Stand(Color cloth) => new Prop(2.5f, m =>
    {
        m.Box(Masonry.Shaded(1.12f), 4.9f, 1.5f, 0.5f, 0.06f).At(0, 0.65f, 2).Shade();
        m.Extrude(cloth, 0.06f, 0, (-0.5f, 1.42f), (-0.5f, 0.6f), (0, 0.3f), (0.5f, 0.6f), (0.5f, 1.42f)).At(1.2f, 0, 2.27f)
            .Mirror();
        for (var tier = 0; tier < 3; tier++)
        {
            // The centre rises by half of what the height gains, so each tier still stands on the
            // ground while its top climbs from 1.1 to 1.7 and 2.3.
            m.Box(Masonry, 5.2f + 0.4f * tier, 1.1f + 0.6f * tier, 1.1f).At(0, 0.55f + 0.3f * tier, 1.2f - 1.1f * tier).Shade();
            m.Box(Timber, 4.6f, 0.16f, 0.5f).At(0, 1.2f + 0.6f * tier, 1.1f - 1.1f * tier);
        }
        m.Cylinder(Beam, 0.08f, 3.4f, 5).At(2.4f, 1.2f, -1.3f).Repeat(2, new Vector3(0, -0.4f, 1.7f)).Mirror();
        // Seven stripes run from x -2.16 to 2.16. Even numbers take the cloth, so both outer
        // stripes show the team's colour.
        m.Box(Linen, 0.72f, 0.06f, 2.2f).Turn(14, 0, 0).At(-2.16f, 4.4f, -0.4f)
            .Repeat(7, (stripe, number) => stripe.Paint(number % 2 == 0 ? cloth : Linen).At(0.72f * number, 0, 0));
    }).Block(5.6f, 3, 3.8f, z: 0.35f);

    /// <summary>Runs along z, with its deck at height 0.</summary>
    public static Prop Bridge(float length, Biome biome) => new(2.4f, m =>
    {
        const float Plank = 0.5f, Posts = 5;
        for (var z = -length / 2; z <= length / 2; z += Plank)
            m.Box(Timber.Shaded(m.Between(0.85f, 1.08f)), m.Between(4, 4.3f), 0.16f, Plank - 0.05f)
                .At(m.Between(-0.06f, 0.06f), -0.03f, z);
        m.Box(Beam, 0.3f, 0.35f, length).At(1.6f, -0.28f, 0).Mirror();
        biome.Snowed(m.Group(rail =>
        {
            // Five posts start and end 1.5 short of the bridge's ends: a length of 11 puts them 2
            // apart, from z -4 to 4. Length must exceed 3, or nothing is left for the rails.
            rail.Box(Beam, 0.28f, 4.2f, 0.28f, 0.05f).At(2, -0.9f, 1.5f - length / 2)
                .Repeat((int)Posts, new Vector3(0, 0, (length - 3) / (Posts - 1)));
            rail.Box(Timber, 0.14f, 0.14f, length - 3).At(2, 0.5f, 0).Repeat(2, new Vector3(0, 0.45f, 0));
        }).Mirror());
    });

    /// <summary>
    /// Drawn with its foot at the origin and its front towards +z, so callers only move it to their
    /// wall.
    /// </summary>
    private static void Door(MeshBuilder m)
    {
        m.Extrude(Beam.Shaded(0.85f), 0.3f, 0, (-0.55f, 0), (0.55f, 0), (0.55f, 1.5f), (0.3f, 1.85f), (-0.3f, 1.85f),
            (-0.55f, 1.5f));
        m.Blob(Brass, 0.07f).At(0.32f, 0.9f, 0.17f);
    }
}
