/*
 * Builds trees, stumps and logs, mostly as a trunk or bole with a crown grouped apart from it, so
 * that roughening, gradient and sway reach the leaves and not the wood. Oak and Blossom are
 * colourings of Broadleaf, and Trunk serves Broadleaf and Pine. Faces that would be hidden are cut
 * to save triangles, which relies on the crown covering the trunk's open top. Birch lathes its own
 * trunk because its bark marks need extra rings.
 */
namespace Corvanta.Content;

/// <summary>Trees. They stand in their hundreds, so each is kept to well under two hundred triangles.</summary>
internal static class Trees
{
    public static Prop Oak(Biome biome, int seed) => Broadleaf(biome.Bark, biome.Leaf, biome.LeafTip, seed);

    /// <summary>
    /// The seed is fixed, so blossom trees differ in nothing but the bark their biome gives them.
    /// </summary>
    public static Prop Blossom(Biome biome) => Broadleaf(biome.Bark, Color.Hex(0xD06C90), Color.Hex(0xFFD4DC), seed: 7);

    public static Prop Broadleaf(Color bark, Color leaf, Color tip, int seed) => new Prop(1.5f, m =>
    {
        Trunk(m, bark, 0.3f, 3.1f);
        m.Group(crown =>
        {
            // Cut runs before At, so -0.4 is measured from the ball's own centre. The underside
            // goes from about 3.05 upwards in the finished tree, just below the trunk's top at
            // 3.1, where the lower balls surround it.
            crown.Blob(leaf, 1.15f, fine: true).Cut((middle, _) => middle.Y < -0.4f).At(0, 3.45f, 0);
            // The first Turn only rolls the ball, so that its facets differ from its neighbours'.
            // The second swings it round the trunk: 72 degrees apart, give or take 15, so two
            // balls stay at least 42 apart.
            for (var i = 0; i < 5; i++)
                crown.Blob(leaf, m.Between(0.72f, 1)).Turn(50 * i, 0, 20).At(1, m.Between(2.4f, 3.1f), 0)
                    .Turn(0, 72 * i + m.Between(-15, 15), 0);
        }).Roughen(0.1f).Gradient(tip).Jitter(0.04f).Sway(0.4f);
    }, seed).Post(0.35f);

    public static Prop Birch(int seed) => new Prop(1.1f, m =>
    {
        // The close pairs of rings, 0.7 to 0.85 and 1.5 to 1.62, exist so that faces have their
        // middles inside the painted bands. The sign of middle.Y - 1 is negative in the lower band
        // and positive in the upper, which puts the two dark marks on opposite sides of the trunk.
        m.Lathe(Color.Hex(0xEDE8DC), 5, (0.2f, -0.4f), (0.16f, 0.7f), (0.16f, 0.85f), (0.14f, 1.5f), (0.14f, 1.62f), (0.1f, 3))
            .Paint(Color.Hex(0x4C4844),
                (middle, normal) => middle.Y is > 0.7f and < 0.85f or > 1.5f and < 1.62f && normal.X * (middle.Y - 1) > 0);
        m.Group(crown =>
        {
            crown.Blob(Color.Hex(0x8CAE3C), 0.85f, fine: true).Scale(1, 1.4f, 1).At(0, 3.5f, 0);
            crown.Blob(Color.Hex(0x8CAE3C), 0.62f).At(0.6f, 2.6f, 0).Around(3);
        }).Roughen(0.12f).Gradient(Color.Hex(0xF0DA5C)).Jitter(0.04f).Sway(0.6f);
    }, seed).Post(0.22f);

    public static Prop Pine(Biome biome, int seed) => new Prop(1.3f, m =>
    {
        const int Tiers = 4;
        var needles = Color.Lerp(biome.Leaf, Color.Hex(0x1C5448), 0.6f);
        Trunk(m, biome.Bark, 0.24f, 1.4f);
        m.Group(crown =>
        {
            for (var tier = 0; tier < Tiers; tier++)
            {
                // Radii fall from 1.65 to 0.66 while the tiers rise by 0.95. Each is 1.6 or 1.7
                // high, so it reaches well into the next.
                var (radius, bottom) = (1.65f - 0.33f * tier, 1 + 0.95f * tier);
                // The snowy tier has an extra ring at 0.36. Faces below it have their middles at
                // 0.24 or less and stay green, while those above have theirs near 0.77 and turn
                // white. Paint must come before At, as the 0.4 is measured from the tier's foot.
                var cone = biome.IsSnowy
                    ? crown.Lathe(needles, 6, (radius, 0), (radius * 0.76f, 0.36f), (0, 1.6f))
                        .Paint(biome.Cap, (middle, _) => middle.Y > 0.4f)
                    : crown.Cone(needles, radius, 1.7f, 7).Gradient(Color.Lerp(needles, biome.LeafTip, 0.35f + 0.08f * tier));
                cone.Turn(0, 27 * tier, 0).At(0, bottom, 0);
            }
        }).Roughen(0.08f).Jitter(0.03f).Sway(0.3f);
    }, seed).Post(0.35f);

    public static Prop Dead(Biome biome, int seed) => new Prop(1.2f, m => biome.Snowed(m.Group(tree =>
    {
        tree.Tube(biome.Bark, 5, (new(0, -0.4f, 0), 0.55f), (new(0.05f, 0.5f, 0), 0.28f), (new(-0.25f, 1.9f, 0.1f), 0.22f),
            (new(0.25f, 3.1f, 0), 0.13f), (new(0, 4.3f, 0.2f), 0));
        for (var i = 0; i < 4; i++)
        {
            // Higher boughs are shorter. Turns of 140 degrees wind them round the trunk, so that
            // none stands right above the one before.
            var (height, reach) = (1.4f + 0.45f * i, m.Between(1.2f, 1.7f) - 0.15f * i);
            tree.Group(bough =>
            {
                // Bough and twig share this point, so the twig always forks from the bend,
                // whatever the reach.
                var elbow = new Vector3(reach * 0.65f, height + 0.35f, 0);
                bough.Tube(biome.Bark, 3, (new(-0.1f, height, 0), 0.17f), (elbow, 0.1f), (new(reach, height + 1.4f, 0.2f), 0));
                bough.Limb(biome.Bark, elbow, new(reach * 1.25f, height + 0.3f, -0.35f), 0.07f, 0, 3);
            }).Turn(0, 140 * i + m.Between(-20, 20), 0);
        }
    }).Gradient(biome.Bark.Shaded(1.7f)).Sway(0.15f)), seed).Post(0.35f);

    public static Prop Stump(Biome biome) => new Prop(0.6f, m => biome.Snowed(m
        .Lathe(biome.Bark, 6, (0.62f, -0.2f), (0.42f, 0.18f), (0.38f, 0.5f))
        .Paint(Stuff.CutWood, (_, normal) => normal.Y > 0.9f)
        .Roughen(0.04f), 0.9f)).Post(0.4f, 0.5f);

    public static Prop FallenLog(Biome biome) => new Prop(1.7f, m =>
    {
        // The sawn ends are known by normals along x, so the log has to lie along x when it is
        // painted.
        biome.Capped(m.Limb(biome.Bark, new(-1.5f, 0.25f, 0), new(1.5f, 0.22f, 0), 0.42f, 0.34f, 7)
            .Paint(Stuff.CutWood, (_, normal) => MathF.Abs(normal.X) > 0.9f), 0.85f);
        m.Limb(biome.Bark, new(0.4f, 0.4f, 0), new(0.8f, 1.05f, 0.3f), 0.12f, 0.07f, 4);
    }).Block(3, 0.7f, 0.7f);

    /// <summary>
    /// Both end faces are cut, one underground and one at the top. A caller must cover the top with
    /// its crown. The height has to be above 0.45, where the flared foot ends.
    /// </summary>
    private static void Trunk(MeshBuilder m, Color bark, float radius, float height) =>
        m.Lathe(bark, 5, (radius * 1.9f, -0.5f), (radius, 0.45f), (radius * 0.75f, height))
            .Cut((_, normal) => MathF.Abs(normal.Y) > 0.95f).Shade();
}
