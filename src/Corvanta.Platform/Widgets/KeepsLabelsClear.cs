namespace Corvanta.Platform;

/// <summary>
/// A box of the world, standing on its object's place, that the labels which give way (<see cref="Canvas.GivesWay"/>) keep
/// clear of on the screen: the player's own figure, say, which a sign's words should never hide.
/// </summary>
public sealed class KeepsLabelsClear : Component
{
    internal static readonly List<KeepsLabelsClear> Shown = [];

    /// <summary>Its width, height and depth, from the object's place upwards.</summary>
    public Vector3 Size { get; set; } = new(1, 2, 1);

    /// <summary>What it covers on the screen; none when it is behind the camera.</summary>
    internal Area? ScreenArea(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var half = new Vector3(Size.X / 2, 0, Size.Z / 2);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
        {
            foreach (var height in (ReadOnlySpan<float>)[0, Size.Y])
            {
                var point = camera.WorldToScreenPoint(
                    Transform.Position + new Vector3(corner.X * half.X, height, corner.Z * half.Z));
                if (point.Z <= 0)
                    return null;
                (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
            }
        }

        return new Area(min, max);
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
