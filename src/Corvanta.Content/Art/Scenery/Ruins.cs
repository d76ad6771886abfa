/*
 * Builds broken masonry from boxes, lathed drums and single blocks. The models pass through
 * Weathered, which drops faces that look straight down, darkens and varies the stone, and last
 * paints the biome's cap colour on faces that look up. In a snowy biome it paints every such face;
 * elsewhere noise picks them, with height added to x so that ledges above each other differ.
 * RuneCircle is no masonry and skips this step. Post and Block on the Prop take sizes of their
 * own, which must be kept in step with the mesh.
 */
namespace Corvanta.Content;

/// <summary>What is left of the old kingdom's masonry.</summary>
internal static class Ruins
{
    /// <summary>
    /// From this height on a column gets its capital; below it, a broken stub.
    /// </summary>
    private const float WholeColumn = 3;

    /// <summary>A short one has lost its top.</summary>
    public static Prop Column(Biome biome, float height) => new Prop(0.8f, m => Weathered(m, biome, column =>
    {
        column.Box(Ashlar(biome), 1.25f, 0.8f, 1.25f, 0.08f);
        // Drums are 1 high and stand on the base, whose top is at 0.4. A height of 3 gives drums
        // 0, 1 and 2, which end at 3.4, just inside the capital that starts at 3.375. The 14
        // degree turns keep the edges of the drums from lining up.
        for (var drum = 0; drum < height - 0.5f; drum++)
            column.Lathe(Ashlar(biome), 8, (0.44f, 0), (0.5f, 0.07f), (0.48f, 0.93f), (0.43f, 1)).Turn(0, 14 * drum, 0)
                .At(0, 0.4f + drum, 0);
        if (height >= WholeColumn)
            column.Box(Ashlar(biome), 1, 0.45f, 1, 0.06f, 1.3f).At(0, MathF.Round(height) + 0.6f, 0);
        else
            column.Blob(Ashlar(biome), 0.42f).Roughen(0.1f).At(0.05f, height + 0.35f, 0);
    })).Post(0.6f, height + 0.4f);

    /// <summary>
    /// Each drum turns about its own middle before it moves along x, to -1.15, 0 and 1.15. The
    /// drums are 1 long, which leaves gaps of about 0.15, and the squared number makes the turns
    /// uneven: 0, 16 and 64 degrees.
    /// </summary>
    public static Prop FallenColumn(Biome biome) => new Prop(1.7f, m => Weathered(m, biome, drums => drums
        .Limb(Ashlar(biome), new(-0.5f, 0.3f, 0), new(0.5f, 0.3f, 0), 0.48f, sides: 8)
        .Repeat(3, (drum, number) => drum.Turn(0, 16 * number * number, 0).At(1.15f * number - 1.15f, 0, 0))))
        .Block(3.2f, 0.8f, 1);

    public static Prop Wall(Biome biome, int seed) => new Prop(1.5f, m => Weathered(m, biome, wall =>
    {
        for (var course = 0; course < 4; course++)
        {
            // Integer division shapes the ruin. An even seed gives courses of 3, 3, 2 and 2
            // blocks, an odd one 3, 2, 2 and 1. Odd courses shift by 0.3 to break the joints, and
            // seed / 2 moves the upper two courses by 0.6 a step, so seeds 0 to 3 give four
            // outlines.
            for (var block = 0; block < 3 - (course + seed % 2) / 2; block++)
                Block(wall, biome, 0.98f, 0.55f, 0.7f)
                    .At(block - 1 + course % 2 * 0.3f + (course > 1 ? seed / 2 * 0.6f : 0), 0.55f * course - 0.05f, 0);
        }
    }), seed).Block(3, 1.6f, 0.7f);

    /// <summary>Wide enough for a road, which runs through it along z.</summary>
    public static Prop Arch(Biome biome) => new Prop(1, m => Weathered(m, biome, arch =>
    {
        for (var course = 0; course < 4; course++)
            Block(arch, biome, course % 3 == 0 ? 1.3f : 1, 0.8f, 1.1f).At(2.7f, 0.8f * course + 0.1f, 0).Mirror();
        // Nine stones fan out from -80 to 80 degrees: each is raised by the radius of 2.7, turned
        // about the centre, then lifted to 2.85 on top of the piers. Neighbours are about 0.94
        // apart and 0.98 wide, so they close the ring. The radius has to match the x of the piers
        // and of both posts.
        for (var stone = -4; stone <= 4; stone++)
            Block(arch, biome, 0.98f, stone == 0 ? 1.1f : 0.8f, 0.95f).At(0, 2.7f, 0).Turn(0, 0, 20 * stone).At(0, 2.85f, 0);
    })).Post(0.7f, 4, x: 2.7f).Post(0.7f, 4, x: -2.7f);

    /// <summary>The head of a colossus, sunk to the chin.</summary>
    public static Prop Head(Biome biome) => new Prop(2.4f, m => m.Group(head =>
    {
        Weathered(head, biome, stone =>
        {
            stone.Box(Ashlar(biome), 2.8f, 3.6f, 2.6f, 0.5f, 1.1f).At(0, 1.2f, 0);
            stone.Box(Ashlar(biome), 2.6f, 0.4f, 0.6f, 0.1f).At(0, 2.05f, 1.3f);
            stone.Box(Ashlar(biome), 0.75f, 1.1f, 0.6f, 0.1f, 0.55f).At(0, 1.35f, 1.45f);
            stone.Box(Ashlar(biome), 0.55f, 0.9f, 0.4f, 0.05f, 0.4f).At(0, 3.25f, 1.1f).Around(7);
        });
        // Eyes and mouth are added outside Weathered, so that neither moss nor tinting touches
        // them, but inside the group, so that they tilt with the head.
        head.Box(biome.Magic, 0.55f, 0.24f, 0.1f).At(0.75f, 1.66f, 1.37f).Mirror().Glow();
        head.Box(Stuff.Dark.Shaded(2), 1.2f, 0.12f, 0.1f).At(0, 0.5f, 1.33f);
    }).Turn(-12, 0, 9)).Post(1.7f, 3);

    /// <summary>A knight who leans on his sword.</summary>
    public static Prop Statue(Biome biome) => new Prop(1.2f, m => Weathered(m, biome, knight =>
    {
        var stone = Ashlar(biome);
        knight.Box(stone.Shaded(0.85f), 1.7f, 1.4f, 1.7f, 0.1f, 0.9f).At(0, 0.1f, 0);
        knight.Loft(stone, 0.5f, (0.8f, 1.15f, 0.9f, -0.1f), (1.8f, 0.8f, 0.6f, -0.1f), (2.45f, 1.1f, 0.7f, -0.1f),
            (2.7f, 0.5f, 0.4f, -0.1f));
        knight.Blob(stone, 0.32f).At(0.58f, 2.45f, -0.1f).Mirror();
        knight.Limb(stone, new(0.58f, 2.3f, -0.1f), new(0.1f, 2.05f, 0.52f), 0.16f, sides: 5).Mirror();
        knight.Lathe(stone, 6, (0.36f, 2.65f), (0.4f, 3.15f), (0, 3.55f)).At(0, 0, -0.05f);
        knight.Box(Stuff.Dark.Shaded(2), 0.45f, 0.09f, 0.1f).At(0, 3, 0.27f);
        // The blade runs from 0.8, the top of the plinth, up to 2.2, and its taper above 1 makes
        // it narrower at the point below. The mirrored arms meet on it at about 2.05.
        knight.Box(stone, 0.16f, 1.4f, 0.08f, taper: 1.3f).At(0, 1.5f, 0.55f);
        knight.Box(stone, 0.65f, 0.11f, 0.13f).At(0, 1.85f, 0.55f);
    })).Block(1.6f, 3, 1.6f);

    /// <summary>Shining rings on the floor of a boss's court.</summary>
    public static Prop RuneCircle(Biome biome) => new Prop(0.1f, m => m.Group(circle =>
    {
        circle.Torus(biome.Magic, 5.6f, 0.14f, 32, 3);
        circle.Torus(biome.Magic, 4.2f, 0.09f, 32, 3);
        // Runes are drawn upright, so each is laid flat first, then moved out between the rings of
        // 4.2 and 5.6 and copied round.
        circle.Group(rune => Rocks.Rune(rune, biome.Magic)).Turn(90, 0, 0).At(0, 0, 5.1f).Around(12);
    }).Scale(1, 0.2f, 1).At(0, 0.07f, 0).Glow(0.8f)).Shining(biome.Magic.Shaded(0.2f), 9)
        .With(Ambience.Glitter(biome.Magic, 5.5f, rate: 8));

    private static Color Ashlar(Biome biome) => Color.Lerp(biome.Stone, Stuff.Linen, 0.35f);

    /// <summary>
    /// Shade and turn are drawn afresh for each stone. The turn comes before the caller's At, so a
    /// stone twists in its place and does not swing about the model's origin.
    /// </summary>
    private static MeshPart Block(MeshBuilder m, Biome biome, float width, float height, float depth) =>
        m.Box(Ashlar(biome).Shaded(m.Between(0.86f, 1.06f)), width, height, depth, 0.07f).Turn(0, m.Between(-4, 4), 0);

    /// <summary>Darkened at the foot, with moss or snow on some of its ledges.</summary>
    private static MeshPart Weathered(MeshBuilder m, Biome biome, Action<MeshBuilder> model) => m
        .Group(model).Cut((_, normal) => normal.Y < -0.95f).Shade(0.22f).Jitter(0.04f)
        .Paint(biome.Cap,
            (middle, normal) => normal.Y > 0.65f && (biome.IsSnowy || ValueNoise.At(middle.X + middle.Y, middle.Z) > 0.1f));
}
