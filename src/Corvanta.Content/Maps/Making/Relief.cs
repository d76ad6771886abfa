namespace Corvanta.Content;

/// <summary>
/// The plan of a map's ground. Glades and roads are open to walk on; everything between them rises into highland.
/// </summary>
internal sealed class Relief(Spot centre, float side)
{
    public const float WaterLevel = -0.9f;
    private const float RoadWidth = 3, RoadVerge = 3.5f, BridgeWidth = 3.8f;

    private readonly List<(Spot Centre, float Radius, float Height)> glades = [], hills = [];
    private readonly List<(Region Area, float Height)> terraces = [];
    private Region water = Region.Nowhere;

    public Spot Centre => centre;

    public float Side => side;

    /// <summary>The height of the cliff around the open ground.</summary>
    public float CliffHeight { get; set; } = 2.6f;

    /// <summary>How much the highland goes on rising with each metre behind the cliff.</summary>
    public float HighlandSlope { get; set; } = 0.2f;

    public Region Open { get; private set; } = Region.Nowhere;

    public Region Roads { get; private set; } = Region.Nowhere;

    public List<(Spot From, Spot To, Region Deck, float Height)> Bridges { get; } = [];

    public Region Glade(Spot at, float radius, float height = 0)
    {
        glades.Add((at, radius, height));
        var glade = Region.Disc(at, radius);
        Open |= glade;
        return glade;
    }

    public void Road(params Spot[] course)
    {
        var road = Region.Band(RoadWidth, course);
        Roads |= road;
        Open |= road.Grown(RoadVerge);
    }

    public void Hill(Spot at, float radius, float rise) => hills.Add((at, radius, rise));

    /// <summary>Makes an area exactly level, for whatever is placed by its height in the YAML or built upon.</summary>
    public void Terrace(Region area, float height) => terraces.Add((area, height));

    public void Water(Region area) => water |= area;

    public void Bridge(Spot from, Spot to, float height)
    {
        Terrace(Region.Disc(from, 2) | Region.Disc(to, 2), height);
        Bridges.Add((from, to, Region.Band(BridgeWidth, from, to), height));
    }

    /// <param name="outside">How far the spot lies from the open ground.</param>
    public float HeightAt(Spot spot, float outside)
    {
        var height = GladeHeightAt(spot) + 0.45f * Noise(spot, 9, seed: 1);
        foreach (var hill in hills)
            height += hill.Height * Maths.Smooth(1 - hill.Centre.DistanceTo(spot) / hill.Radius);
        foreach (var (area, level) in terraces)
            height = float.Lerp(height, level, Maths.Smooth(Maths.InverseLerp(-7, -1.5f, area.DepthAt(spot))));
        if (outside > 0)
        {
            height += CliffHeight * (1 + 0.35f * Noise(spot, 7, seed: 2)) * Maths.Smooth(outside / 3)
                + MathF.Min(outside, 30) * HighlandSlope * (1 + 0.8f * Noise(spot, 13, seed: 3));
        }
        return float.Lerp(height, WaterLevel - 1.1f,
            Maths.Smooth(Maths.InverseLerp(-2.8f, 2.2f, water.DepthAt(spot) + Noise(spot, 5, 4))));
    }

    private static float Noise(Spot spot, float size, int seed) => ValueNoise.At(spot.X / size, spot.Z / size, seed, octaves: 2);

    private float GladeHeightAt(Spot spot)
    {
        float sum = 0, total = 0;
        foreach (var glade in glades)
        {
            var distance = glade.Centre.DistanceTo(spot) / glade.Radius;
            var weight = 1 / (0.3f + distance * distance * distance * distance);
            (sum, total) = (sum + weight * glade.Height, total + weight);
        }
        return sum / total;
    }
}
