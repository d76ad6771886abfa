/*
 * Samples the relief once, at construction, so that later questions about height, slope, water and
 * roads are read from grids. Changes made to the relief afterwards do not reach those grids.
 * Regions answer with a depth, positive inside and negative outside, which is what growing and
 * combining them builds on.
 */
namespace Corvanta.Content;

/// <summary>A <see cref="Relief"/> worked out on a grid: its heights, and the regions that paint and scenery go by.</summary>
internal sealed class Land
{
    public const float CellSize = 1.5f;

    private readonly Relief relief;
    private readonly HeightField surface;
    private readonly Region decks;

    public Land(Relief relief)
    {
        this.relief = relief;
        // The order counts: surface reads Open, while Footing, Wet and Steep read surface through
        // HeightAt.
        Open = Sampled(relief.Open.Ragged(1.6f, 6));
        Roads = Sampled(relief.Roads.Ragged(0.4f));
        decks = relief.Bridges.Aggregate(Region.Nowhere, (all, bridge) => all | bridge.Deck);
        surface = Sample(spot => relief.HeightAt(spot, -Open.DepthAt(spot)));
        Footing = Sample(FootingAt);
        Wet = new Region(spot => Relief.WaterLevel - HeightAt(spot));
        Steep = Sampled(new Region(spot => SlopeAt(spot) - 0.72f));
    }

    public Spot Centre => relief.Centre;

    public float Side => relief.Side;

    /// <summary>What is stood on, around <see cref="Centre"/>: the ground, but level with the deck below a bridge.</summary>
    public HeightField Footing { get; }

    public Region Open { get; }

    public Region Roads { get; }

    /// <summary>Its depth is that of the water, so growing it takes in the shore up to a height.</summary>
    public Region Wet { get; }

    public Region Steep { get; }

    public float HeightAt(Spot spot) => Read(surface, spot);

    public Vector3 At(Spot spot) => spot.Point.AtHeight(HeightAt(spot));

    public bool IsWalkable(Vector3 point)
    {
        var spot = new Spot(point.X, point.Z);
        if (Open.DepthAt(spot) < 0.3f)
            return false;
        // Dry ground counts if the point is less than 0.2 above it. On a deck neither water nor
        // the point's height matters, but the margin of 0.3 inside Open still applies.
        var height = HeightAt(spot);
        return (height > Relief.WaterLevel && point.Y - height < 0.2f) || decks.Contains(spot);
    }

    private float FootingAt(Spot spot)
    {
        foreach (var bridge in relief.Bridges)
        {
            // Reaches one cell beyond the deck, so that the grid points around its edge hold the
            // deck's height too. The first bridge that matches wins.
            if (bridge.Deck.DepthAt(spot) > -CellSize)
                return bridge.Height;
        }
        return HeightAt(spot);
    }

    /// <summary>
    /// Compares heights 2 metres apart and halves the result, giving the rise per metre: 1.44
    /// across both metres is 0.72, where Steep begins.
    /// </summary>
    private float SlopeAt(Spot spot) => new Vector2(
        HeightAt((spot.X + 1, spot.Z)) - HeightAt((spot.X - 1, spot.Z)),
        HeightAt((spot.X, spot.Z + 1)) - HeightAt((spot.X, spot.Z - 1))).Length() / 2;

    private float Read(HeightField field, Spot spot) => field.HeightAt(spot.X - Centre.X, spot.Z - Centre.Z);

    private HeightField Sample(Func<Spot, float> valueAt)
    {
        var cells = (int)(Side / CellSize);
        var values = new float[cells + 1, cells + 1];
        Parallel.For(0, cells + 1, column =>
        {
            for (var row = 0; row <= cells; row++)
                values[column, row] = valueAt((Centre.X - Side / 2 + column * CellSize, Centre.Z - Side / 2 + row * CellSize));
        });
        return new HeightField(new Vector2(Side), CellSize, (x, z) => values[Number(x), Number(z)]);

        int Number(float offset) => Maths.RoundToInt((offset + Side / 2) / CellSize);
    }

    private Region Sampled(Region region)
    {
        var depths = Sample(region.DepthAt);
        return new Region(spot => Read(depths, spot));
    }
}
