namespace Corvanta.Desktop;

/// <summary>The six planes around what a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Plane[] planes = new Plane[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = new Plane(columns.W + columns[axis]);
            planes[2 * axis + 1] = new Plane(columns.W - columns[axis]);
        }
    }

    /// <summary>Whether a box may be inside at any point of being moved by <paramref name="sweep"/>.</summary>
    public bool Touches(Bounds bounds, Vector3 sweep = default)
    {
        foreach (var plane in planes)
        {
            var reach = Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents) + MathF.Max(0, Vector3.Dot(plane.Normal, sweep));
            if (Plane.DotCoordinate(plane, bounds.Center) + reach < 0)
                return false;
        }

        return true;
    }
}
