namespace Corvanta.Content;

// Props that are strewn at random, the same way every time.
internal abstract partial class MapLayout
{
    /// <summary>Strews props of varied size and tint over dry ground off the roads, wherever they find room.</summary>
    /// <param name="density">Attempts for each hundred square metres.</param>
    protected void Scatter(Region where, float density, params Prop[] props) =>
        Strew(where, density, props, spot => !Land.Wet.Contains(spot) && Land.Roads.DepthAt(spot) < -0.2f - props[0].Room * 1.4f,
            Land.At);

    /// <summary>Strews props over the water.</summary>
    protected void Float(Region where, float density, params Prop[] props) =>
        Strew(where, density, props, spot => Land.Wet.DepthAt(spot) > 0.3f, spot => spot.Point.AtHeight(Relief.WaterLevel));

    /// <summary>Strews flat props over the roads too.</summary>
    protected void Litter(Region where, float density, params Prop[] props) =>
        Strew(where, density, props, spot => !Land.Wet.Contains(spot), Land.At);

    private void Strew(Region where, float density, Prop[] props, Func<Spot, bool> suits, Func<Spot, Vector3> positionOf)
    {
        foreach (var spot in Attempts(where, density).Where(suits))
        {
            var (prop, scale) = (props[random.Next(props.Length)], Between(0.75f, 1.25f));
            var tint = new Color(Between(0.96f, 1.04f), 1, 1).Shaded(Between(0.93f, 1.05f));
            if (HasRoom(spot, prop.Room * scale))
                Place(new PlacedProp(prop, positionOf(spot), Between(0, 360), scale, tint));
        }
    }

    /// <summary>
    /// Random spots in a region. Going square by square spreads them evenly and skips most of the map at a glance.
    /// </summary>
    private IEnumerable<Spot> Attempts(Region where, float density)
    {
        const float Square = 6;
        for (var x = centre.X - side / 2; x < centre.X + side / 2; x += Square)
        {
            for (var z = centre.Z - side / 2; z < centre.Z + side / 2; z += Square)
            {
                if (where.DepthAt((x + Square / 2, z + Square / 2)) < -Square)
                    continue;
                for (var left = Square * Square * density / 100 - random.NextSingle(); left > 0; left--)
                {
                    var spot = new Spot(x + Between(0, Square), z + Between(0, Square));
                    if (where.Contains(spot))
                        yield return spot;
                }
            }
        }
    }
}
