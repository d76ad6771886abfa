namespace Corvanta.Content;

/// <summary>A part of a map, known by how deep each spot lies in it: in metres, and negative outside.</summary>
internal sealed class Region(Func<Spot, float> depthAt)
{
    private const float Far = 1000;

    public static Region Nowhere { get; } = new(_ => -Far);

    public static Region Everywhere { get; } = new(_ => Far);

    public static Region operator |(Region a, Region b) => new(spot => MathF.Max(a.DepthAt(spot), b.DepthAt(spot)));

    public static Region operator &(Region a, Region b) => new(spot => MathF.Min(a.DepthAt(spot), b.DepthAt(spot)));

    public static Region operator !(Region region) => new(spot => -region.DepthAt(spot));

    public static Region Disc(Spot centre, float radius) => new(spot => radius - centre.DistanceTo(spot));

    public static Region Box(Spot centre, float width, float depth) =>
        new(spot => MathF.Min(width / 2 - MathF.Abs(spot.X - centre.X), depth / 2 - MathF.Abs(spot.Z - centre.Z)));

    /// <summary>A band that winds from the first spot to the last, rounding off the corners between.</summary>
    public static Region Band(float width, params Spot[] course)
    {
        Vector2[] points = [.. Rounded(Rounded(course)).Select(spot => spot.Point)];
        return new Region(spot =>
        {
            var nearest = float.MaxValue;
            for (var i = 1; i < points.Length; i++)
            {
                Vector2 along = points[i] - points[i - 1], offset = spot.Point - points[i - 1];
                var share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
                nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
            }
            return width / 2 - MathF.Sqrt(nearest);
        });
    }

    /// <summary>
    /// Blotches all over the map, about <paramref name="size"/> across, which cover roughly the given share of it.
    /// </summary>
    public static Region Patches(float size, float share, int seed) =>
        new(spot => (ValueNoise.At(spot.X / size, spot.Z / size, seed, octaves: 2) + (share - 0.5f) * 1.1f) * size);

    public float DepthAt(Spot spot) => depthAt(spot);

    public bool Contains(Spot spot) => depthAt(spot) > 0;

    public Region Grown(float margin) => new(spot => depthAt(spot) + margin);

    /// <summary>The strip between two distances from the outline, counted outwards.</summary>
    public Region Rim(float from, float to) => Grown(to) & !Grown(from);

    /// <summary>
    /// With an outline that wanders by up to <paramref name="amount"/>, in bays about <paramref name="size"/> wide.
    /// </summary>
    public Region Ragged(float amount, float size = 3) =>
        new(spot => depthAt(spot) + amount * ValueNoise.At(spot.X / size, spot.Z / size, seed: 11));

    private static Spot[] Rounded(Spot[] course) =>
    [
        course[0],
        .. course.Zip(course.Skip(1))
        .SelectMany(leg => new[] { leg.First.Lerp(leg.Second, 0.25f), leg.First.Lerp(leg.Second, 0.75f) }),
        course[^1],
    ];
}
