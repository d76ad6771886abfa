namespace Corvanta.Content;

/// <summary>A place on a map seen from above, written as a pair: (east, north).</summary>
internal readonly record struct Spot(float X, float Z)
{
    public Vector2 Point => new(X, Z);

    public static implicit operator Spot((float X, float Z) pair) => new(pair.X, pair.Z);

    /// <summary>The spot at a distance in a direction, in degrees clockwise from north.</summary>
    public Spot Towards(float bearing, float distance)
    {
        var (sin, cos) = MathF.SinCos(bearing * Maths.DegToRad);
        return new Spot(X + sin * distance, Z + cos * distance);
    }

    public float BearingOf(Spot other) => MathF.Atan2(other.X - X, other.Z - Z) * Maths.RadToDeg;

    public float DistanceTo(Spot other) => Vector2.Distance(Point, other.Point);

    public Spot Lerp(Spot other, float share) => new(float.Lerp(X, other.X, share), float.Lerp(Z, other.Z, share));
}
