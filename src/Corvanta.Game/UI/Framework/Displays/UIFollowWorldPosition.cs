namespace Corvanta;

/// <summary>Keeps a screen element over a point of the world. Small moves are eased, so that it does not jitter.</summary>
public class UIFollowWorldPosition : Component
{
    /// <summary>By default the main camera.</summary>
    public Camera? targetCamera;
    public Vector3 targetPosition;
    public float damping = 5;

    /// <summary>A move of at least this many pixels is made at once.</summary>
    public float snapDistance = 5;

    private Vector2 wantedPosition;
    private (Vector3 Target, Vector3 CameraPosition, Quaternion CameraRotation) lastView;

    private Camera? Camera => targetCamera = targetCamera.OrNull() ?? Camera.Main;

    protected override void OnEnable() => Snap();

    protected override void OnStart() => Snap();

    protected override void OnUpdate()
    {
        if (Camera is not { } camera)
            return;

        var view = (targetPosition, camera.Transform.Position, camera.Transform.Rotation);
        if (view != lastView)
            wantedPosition = camera.WorldToScreenPoint(targetPosition).XY;
        lastView = view;

        var position = Transform.Position.XY;
        var isSmallMove = damping > 0 && Vector2.Distance(position, wantedPosition) < snapDistance;
        Transform.Position = (isSmallMove ? Slerp(position, wantedPosition, damping * Time.Delta) : wantedPosition).WithZ();
    }

    /// <summary>Turns and stretches one vector towards another.</summary>
    private static Vector2 Slerp(Vector2 from, Vector2 to, float fraction)
    {
        fraction = Maths.Clamp01(fraction);
        var start = MathF.Atan2(from.Y, from.X);
        var turn = MathF.IEEERemainder(MathF.Atan2(to.Y, to.X) - start, MathF.Tau);
        var (sin, cos) = MathF.SinCos(start + turn * fraction);
        return new Vector2(cos, sin) * float.Lerp(from.Length(), to.Length(), fraction);
    }

    private void Snap()
    {
        if (Camera is { } camera)
            Transform.Position = camera.WorldToScreenPoint(targetPosition).XY.WithZ();
    }
}
