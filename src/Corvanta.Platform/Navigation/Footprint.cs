namespace Corvanta.Platform;

/// <summary>The ground that a passing obstacle takes from walkers: an octagon round its shadow, lying square to it.</summary>
internal readonly struct Footprint
{
    public const int Sides = 8;

    /// <summary>Less than the area keeps from scenery, so that a door of ordinary width lets a path through.</summary>
    public const float Clearance = 0.45f;

    /// <summary>Lines that run along a side or through a corner must not count as crossing.</summary>
    private const float Slack = 0.01f;

    private static readonly Vector2[] Normals =
    [
        .. Enumerable.Range(0, Sides).Select(side => side * MathF.Tau / Sides)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    private readonly Vector2 center, axis, halfSize;
    private readonly float rounding;

    public Footprint(in Convex shape)
    {
        center = shape.Center.XZ;
        axis = shape.FirstAxis.XZ == Vector2.Zero ? Vector2.UnitX : shape.FirstAxis.XZ.Normalized;
        halfSize = new Vector2(shape.CoreReach(axis.AtHeight()), shape.CoreReach(Turned(Vector2.UnitY).AtHeight()));
        rounding = shape.Radius + Clearance;
    }

    public Vector2 Corner(int side)
    {
        var between = (Normals[side] + Normals[(side + 1) % Sides]).Normalized;
        return center + Turned(Vector2.CopySign(halfSize, between) + between * rounding / MathF.Cos(MathF.PI / Sides));
    }

    /// <summary>The point itself, or the nearest one outside if it lies within.</summary>
    public Vector2 Outside(Vector2 point)
    {
        var (side, height) = NearestSide(point);
        return height < 0 ? point - Turned(Normals[side]) * height : point;
    }

    /// <summary>Whether a line passes through. One that begins or ends within only counts if it goes deeper than that.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        var allowed = MathF.Min(0, MathF.Min(NearestSide(from).Height, NearestSide(to).Height)) - Slack;
        var (enter, exit) = (0f, 1f);
        for (var side = 0; side < Sides; side++)
        {
            var (first, last) = (HeightOver(side, from) - allowed, HeightOver(side, to) - allowed);
            if (first >= 0 && last >= 0)
                return false;
            if (first > 0)
                enter = MathF.Max(enter, first / (first - last));
            else if (last > 0)
                exit = MathF.Min(exit, first / (first - last));
        }

        return enter < exit;
    }

    private (int Side, float Height) NearestSide(Vector2 point)
    {
        var nearest = (Side: 0, Height: float.NegativeInfinity);
        for (var side = 0; side < Sides; side++)
        {
            if (HeightOver(side, point) is var height && height > nearest.Height)
                nearest = (side, height);
        }

        return nearest;
    }

    /// <summary>How far a point lies outside the line of one side; negative on the inner side of it.</summary>
    private float HeightOver(int side, Vector2 point) =>
        Vector2.Dot(point - center, Turned(Normals[side])) - Vector2.Dot(Vector2.Abs(Normals[side]), halfSize) - rounding;

    private Vector2 Turned(Vector2 local) => axis * local.X + new Vector2(-axis.Y, axis.X) * local.Y;
}
