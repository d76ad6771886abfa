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

    /// <summary>Lays slabs on a grid, all but a share of them that have gone missing.</summary>
    protected void Pave(Region where, uint color, float missing)
    {
        Prop[] slabs =
            [.. Enumerable.Range(0, 4).Select(seed => Rocks.Flagstone(Color.Hex(color).Shaded(0.94f + 0.04f * seed), seed))];
        var count = (int)(side / Rocks.FlagstoneSide);
        for (var cell = 0; cell < count * count; cell++)
        {
            var (row, column) = Math.DivRem(cell, count);
            var spot = new Spot(
                centre.X + (column + row % 2 / 2f - count / 2f) * Rocks.FlagstoneSide,
                    centre.Z + (row - count / 2f) * Rocks.FlagstoneSide);
            if (where.Contains(spot) && random.NextSingle() >= missing && !Land.Wet.Contains(spot))
                Put(slabs[random.Next(slabs.Length)], spot, 90 * random.Next(4) + Between(-20, 20) * missing);
        }
    }

    /// <summary>Plants props in ranks and files, all facing south, wherever they find room.</summary>
    protected void Ranks(Region where, float across, float along, params Prop[] props)
    {
        for (var x = -side / 2; x < side / 2; x += across)
        {
            for (var z = -side / 2; z < side / 2; z += along)
            {
                var spot = new Spot(centre.X + x + Between(-0.12f, 0.12f), centre.Z + z + Between(-0.12f, 0.12f));
                if (where.Contains(spot) && HasRoom(spot, props[0].Room))
                    PutOffRoad(props, spot, Between(170, 190));
            }
        }
    }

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

    private bool HasRoom(Spot at, float room) => room == 0 || !PlotsWithin(at, room).Any(plot => taken[plot.X, plot.Z]);

    private void PutOffRoad(Prop[] props, Spot at, float heading)
    {
        var prop = props[random.Next(props.Length)];
        if (Land.Roads.DepthAt(at) < -prop.Room && !Land.Wet.Contains(at))
            Put(prop, at, heading);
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
