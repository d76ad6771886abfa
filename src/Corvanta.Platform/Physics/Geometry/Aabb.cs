namespace Corvanta.Platform;

/// <summary>An axis-aligned box kept as its two corners, the form that the broad phase compares.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The space that the box passes through on its way.</summary>
    public Aabb Swept(Vector3 motion) => Joined(new Aabb(Min + motion, Max + motion));

    public Aabb Joined(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Touches(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Encloses(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    /// <summary>The stretch of a ray, from 0 to <paramref name="length"/>, that lies inside the box.</summary>
    public bool Clip(Vector3 origin, Vector3 direction, float length, out float enter, out float exit)
    {
        (enter, exit) = (0, length);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return false;
                continue;
            }

            var toMin = (Min[axis] - origin[axis]) / direction[axis];
            var toMax = (Max[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(toMin, toMax));
            exit = MathF.Min(exit, MathF.Max(toMin, toMax));
        }

        return enter <= exit;
    }
}
