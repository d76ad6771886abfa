namespace Corvanta.Content;

// Placing props. What is put by hand takes its room first; what is scattered later fills the gaps.
internal abstract partial class MapLayout
{
    private const float PlotsPerMetre = 2;

    private readonly Random random = new(7);
    private readonly bool[,] taken = new bool[(int)(side * PlotsPerMetre), (int)(side * PlotsPerMetre)];

    /// <param name="heading">Where its front looks, in degrees clockwise from north.</param>
    protected void Put(Prop prop, Spot at, float heading = 180, float scale = 1) =>
        Place(new PlacedProp(prop, Land.At(at), heading, scale, Color.White));

    /// <summary>Puts one at each spot, turned at random.</summary>
    protected void Dot(Prop prop, params Spot[] spots)
    {
        foreach (var spot in spots)
            Put(prop, spot, Between(0, 360));
    }

    /// <summary>Lines props up side by side along a course, as a fence or a wall, leaving gaps for the roads.</summary>
    protected void Row(Prop[] props, float spacing, params Spot[] course)
    {
        foreach (var (from, to) in course.Zip(course.Skip(1)))
        {
            var count = Math.Max(1, Maths.RoundToInt(from.DistanceTo(to) / spacing));
            for (var i = 0; i < count; i++)
                PutOffRoad(props, from.Lerp(to, (i + 0.5f) / count), from.BearingOf(to) + 90);
        }
    }

    /// <summary>Stands props in a circle, facing its middle, leaving gaps for the roads.</summary>
    protected void Ring(Prop[] props, Spot middle, float radius, int count, float from = 0, float to = 360)
    {
        for (var i = 0; i < count; i++)
        {
            var bearing = float.Lerp(from, to, (i + 0.5f) / count);
            PutOffRoad(props, middle.Towards(bearing, radius), bearing + 180);
        }
    }

    /// <summary>Strews props of varied size and tint over dry ground off the roads, wherever they find room.</summary>
    /// <param name="density">Attempts for each hundred square metres.</param>
    protected void Scatter(Region where, float density, params Prop[] props) =>
        Strew(where, density, props, spot => !Land.Wet.Contains(spot) && Land.Roads.DepthAt(spot) < -0.2f - props[0].Room, Land.At);

    /// <summary>Strews props over the water.</summary>
    protected void Float(Region where, float density, params Prop[] props) =>
        Strew(where, density, props, spot => Land.Wet.DepthAt(spot) > 0.3f, spot => spot.Point.AtHeight(Relief.WaterLevel));

    /// <summary>Strews flat props over the roads too.</summary>
    protected void Litter(Region where, float density, params Prop[] props) =>
        Strew(where, density, props, spot => !Land.Wet.Contains(spot), Land.At);

    /// <summary>Keeps scattered props, other than ground cover, out of a circle.</summary>
    protected void KeepClear(Spot at, float radius)
    {
        foreach (var (x, z) in PlotsWithin(at, radius))
            taken[x, z] = true;
    }

    protected void PutBridges(Func<float, Prop> bridgeOfLength)
    {
        foreach (var (from, to, _, height) in Relief.Bridges)
        {
            var middle = from.Lerp(to, 0.5f).Point.AtHeight(height);
            Place(new PlacedProp(bridgeOfLength(from.DistanceTo(to)), middle, from.BearingOf(to), 1, Color.White));
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private void PutOffRoad(Prop[] props, Spot at, float heading)
    {
        var prop = props[random.Next(props.Length)];
        if (Land.Roads.DepthAt(at) < -prop.Room && !Land.Wet.Contains(at))
            Put(prop, at, heading);
    }

    private void Strew(Region where, float density, Prop[] props, Func<Spot, bool> suits, Func<Spot, Vector3> positionOf)
    {
        var reach = side / 2 - 1;
        for (var attempt = 0; attempt < side * side * density / 100; attempt++)
        {
            var spot = new Spot(centre.X + Between(-reach, reach), centre.Z + Between(-reach, reach));
            if (!where.Contains(spot) || !suits(spot))
                continue;
            var (prop, scale) = (props[random.Next(props.Length)], Between(0.75f, 1.25f));
            if (prop.Room > 0 && PlotsWithin(spot, prop.Room * scale).Any(plot => taken[plot.X, plot.Z]))
                continue;
            var tint = new Color(Between(0.96f, 1.04f), 1, 1).Shaded(Between(0.93f, 1.05f));
            Place(new PlacedProp(prop, positionOf(spot), Between(0, 360), scale, tint));
        }
    }

    private void Place(PlacedProp placed)
    {
        Placements.Add(placed);
        if (placed.Prop.Room > 0)
            KeepClear((placed.Position.X, placed.Position.Z), placed.Prop.Room * placed.Scale);
    }

    private IEnumerable<(int X, int Z)> PlotsWithin(Spot at, float radius)
    {
        var (middle, reach) = ((at.Point - centre.Point + new Vector2(side / 2)) * PlotsPerMetre, radius * PlotsPerMetre + 0.5f);
        var last = taken.GetLength(0) - 1;
        for (var x = Math.Max(0, (int)(middle.X - reach)); x <= Math.Min(last, middle.X + reach); x++)
        {
            for (var z = Math.Max(0, (int)(middle.Y - reach)); z <= Math.Min(last, middle.Y + reach); z++)
            {
                if (Vector2.Distance(middle, new Vector2(x, z)) <= reach)
                    yield return (x, z);
            }
        }
    }
}
