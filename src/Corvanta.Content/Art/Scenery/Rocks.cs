/*
 * Builds stones, ice and crystals as Props, each from a few simple solids that are then roughened,
 * scaled and tinted. Shards is the common crystal cluster: it returns its part, so that Spire and
 * Splinters can rescale the whole. Rune is drawn upright about its own origin, and its callers
 * turn and place it. Randomness inside a shape comes from the builder's Between, and methods that
 * take a seed hand it to the Prop.
 */
namespace Corvanta.Content;

/// <summary>Stone and ice, from pebbles to the crags that wall a map in.</summary>
internal static class Rocks
{
    /// <summary>
    /// Pavers must step by this. The slab's top narrows to 0.84 of it, 1.05, which leaves joints of
    /// 0.2 between neighbours.
    /// </summary>
    public const float FlagstoneSide = 1.25f;

    /// <summary>
    /// The base is cut before Roughen, while it is still flat and its normal points straight down;
    /// afterwards the -0.9 test could miss tilted faces.
    /// </summary>
    public static Prop Crag(Biome biome, int seed) => new Prop(1.05f, m => biome.Capped(m
        .Lathe(biome.Stone, 6, (1.75f, -2.4f), (1.7f, 0.1f), (1.35f, 1.15f), (0.75f, 1.5f))
        .Cut((_, normal) => normal.Y < -0.9f)
        .Roughen(0.26f).Scale(1.15f, m.Between(0.8f, 1.2f), 0.9f).Shade(0.4f).Jitter()), seed);

    public static Prop Boulder(Biome biome) => new Prop(1, m => biome.Capped(m.Group(rocks =>
    {
        rocks.Blob(biome.Stone, 0.8f).Roughen(0.16f).Scale(1.15f, 0.85f, 1).At(0, 0.25f, 0);
        rocks.Blob(biome.Stone, 0.34f).Roughen(0.07f).At(0.95f, 0.1f, -0.3f);
    }).Shade().Jitter(), biome.IsSnowy ? 1.05f : 0.9f)).Post(0.75f, 0.9f);

    /// <summary>
    /// The numbers start at 0, so the first pebble keeps its full size at the origin and the second
    /// is 0.6 as large and 0.34 to the side.
    /// </summary>
    public static Prop Pebbles(Biome biome) => new(0, m => m
        .Cone(biome.Stone.Shaded(1.1f), 0.17f, 0.11f, 4).Cut((_, normal) => normal.Y < 0)
        .Repeat(2, (pebble, number) => pebble.Scale(1 - 0.4f * number).At(0.34f * number, 0, 0)).Roughen(0.03f));

    /// <summary>A slab for paving on a grid of <see cref="FlagstoneSide"/>.</summary>
    public static Prop Flagstone(Color color, int seed) => new(0, m => m
        .Box(color, FlagstoneSide, 0.3f, FlagstoneSide, taper: 0.84f).Cut((_, normal) => normal.Y < -0.9f)
        .Roughen(0.06f).Warp(point => point with { Y = point.Y > 0 ? 0.05f : -0.25f }), seed);

    /// <summary>
    /// Shards gives number 0 to the tall crystal and divides the circle by count - 1 for the rest,
    /// so count must be at least 2. Here 5 makes four small ones, 90 degrees apart.
    /// </summary>
    public static Prop Crystals(Biome biome, int seed) =>
        new Prop(1, m => Shards(m, biome.Magic, 5), seed).Post(0.6f).Shining(biome.Magic.Shaded(0.6f), 3);

    public static Prop Spire(Biome biome) => new Prop(4, m => Shards(m, biome.Magic, 8).Scale(4.2f, 5.5f, 4.2f).Glow(0.4f))
        .Post(3.2f, 8).Shining(biome.Magic.Shaded(0.6f), 8).With(Ambience.Glitter(biome.Magic, 5, rate: 14));

    public static Prop IceBlock(int seed) => new Prop(0.9f, m => m
        .Box(Color.Hex(0x6CB4E4), 1.3f, 1.7f, 1.1f, 0.25f, 0.7f).Roughen(0.12f).Turn(12, 0, 8).At(0, 0.4f, 0)
        .Gradient(Color.Hex(0xD8F4FF)).Jitter().Glow(0.3f), seed).Post(0.65f, 1.2f);

    /// <summary>
    /// The steps between stones shrink with the stones: their centres are at 0.15, 0.59, 0.95 and
    /// 1.23. The first step of 0.44 is less than the two half heights, 0.3 + 0.24, so the stones
    /// sink into each other and no gap shows.
    /// </summary>
    public static Prop Cairn(Biome biome) => new Prop(0.7f, m => biome.Snowed(m
        .Blob(biome.Stone, 0.6f).Scale(1, 0.5f, 1)
        .Repeat(4, (stone, number) =>
            stone.Scale(1 - 0.2f * number).Turn(0, 50 * number, 0).At(0, 0.15f + (0.48f - 0.04f * number) * number, 0))
        .Roughen(0.04f).Jitter(), 0.9f)).Post(0.5f, 1.3f);

    public static Prop Splinters(Biome biome) => new(0, m => Shards(m, biome.Magic, 3).Scale(0.28f));

    /// <summary>White lines that fork over ice.</summary>
    public static Prop Crack(int seed) => new(0, m =>
    {
        for (var fork = 0; fork < 3; fork++)
        {
            // The line runs to this point and then back across to the other side at twice the
            // distance, which makes one kink.
            var bend = new Vector3(m.Between(-0.3f, 0.3f), 0, m.Between(0.5f, 0.9f));
            // Forks are 120 degrees apart and each strays by up to 30, so neighbours keep at least
            // 60 between them.
            m.Tube(Color.Hex(0xE4F4FF), 3, (Vector3.Zero, 0.06f), (bend, 0.04f), (new(-bend.X, 0, bend.Z * 2), 0))
                .Scale(1, 0.2f, 1).Turn(0, 120 * fork + m.Between(-30, 30), 0).At(0, 0.04f, 0).Glow(0.7f);
        }
    }, seed);

    public static Prop Snowdrift(Biome biome) =>
        new(0, m => m.Dome(biome.Cap, 1, 7).Roughen(0.1f).Scale(1.3f, 0.32f, 0.8f).At(0, -0.05f, 0));

    /// <summary>A standing stone with a shining rune on its front.</summary>
    public static Prop Menhir(Biome biome) => new Prop(0.9f, m =>
    {
        biome.Capped(m.Box(biome.Stone, 1.2f, 3.4f, 0.8f, 0.22f, 0.7f).Roughen(0.07f).At(0, 1.3f, 0).Shade(0.35f).Jitter());
        // The stone's front recedes by 0.12 over its height of 3.4, which is about 2 degrees, so
        // the rune leans back by as much to lie flat on it. It stays outside Capped to keep its
        // own colour.
        m.Group(rune => Rune(rune, biome.Magic)).Turn(-2, 0, 0).At(0, 1.7f, 0.38f);
    }).Post(0.6f);

    public static void Rune(MeshBuilder m, Color color) => m.Group(rune =>
    {
        // The ring is made lying flat, so it has to be stood up before Scale for the 1.2 to
        // stretch its height and not its thickness.
        rune.Torus(color, 0.24f, 0.09f, 4, 3).Turn(0, 45, 0).Turn(90, 0, 0).Scale(0.85f, 1.2f, 1);
        rune.Box(color, 0.07f, 0.45f, 0.08f).At(0, -0.5f, 0);
    }).Glow();

    /// <summary>One tall crystal with smaller ones leaning away from it.</summary>
    public static MeshPart Shards(MeshBuilder m, Color color, int count) => m
        .Lathe(color * new Color(0.45f, 0.6f, 0.85f), 5, (0.22f, -0.3f), (0.38f, 1.5f), (0, 2.2f))
        .Gradient(Color.Lerp(color, Color.White, 0.5f))
        .Repeat(count, (shard, number) => shard.Scale(number == 0 ? 1 : m.Between(0.4f, 0.7f))
            .Turn(number == 0 ? 5 : m.Between(25, 42), 360f * number / (count - 1), 0))
        .Jitter(0.1f).Glow(0.55f);
}
