namespace Corvanta;

/// <summary>Keeps a camera rig behind a target at a set distance and angle, in front of walls if asked.</summary>
public class FollowCamera : Component
{
    private const float LeastDistance = 0.0001f;
    private const float AspectTolerance = 0.025f;

    /// <summary>The camera; the one on the rig itself when absent.</summary>
    public Camera? targetCamera;

    /// <summary>What to follow; the world's origin when absent.</summary>
    public Transform? target;

    /// <summary>
    /// Shifts the point looked at: x along the rig's right, y along the target's up, z along the rig's forward.
    /// </summary>
    public Vector3 targetOffset;

    public float xRotation;
    public float yRotation;
    public bool useTargetYRotation;
    public float zoomDistance = 10;
    public bool zoomByAspectRatio;

    public List<ZoomByAspectRatioSetting> zoomByAspectRatioSettings =
        [new(16, 9, LeastDistance), new(16, 10, 1.75f), new(3, 2, 3), new(4, 3, 5.5f), new(5, 4, 7)];

    public bool enableWallHitSpring;
    public int wallHitLayerMask = LayerMask.All;
    public TriggerRule wallHitQueryTriggerInteraction = TriggerRule.Ignore;

    /// <summary>How far off a wall the rig stays, so that the near plane does not cut into it.</summary>
    public float wallHitClearance;

    public Camera? CacheCamera => targetCamera ??= Get<Camera>();

    public Transform CacheTransform => Transform;

    public Transform? CacheCameraTransform => CacheCamera?.Transform;

    /// <summary>After the entities, since a rider is put on his seat in his own late update.</summary>
    protected override int UpdateOrder => 10;

    protected override void OnLateUpdate()
    {
        var followed = target.OrNull();
        var targetPosition = (followed?.Position ?? Vector3.Zero)
            + Transform.Right * targetOffset.X
            + (followed?.Up ?? Vector3.Up) * targetOffset.Y
            + Transform.Forward * targetOffset.Z;

        if (zoomByAspectRatio && CacheCamera is { } measured)
            ZoomForAspect(measured.Aspect);
        if (zoomDistance == 0)
            zoomDistance = LeastDistance;
        if (CacheCamera is { Orthographic: true } camera)
            camera.OrthographicSize = zoomDistance;

        var wantedRotation = Quaternion.Euler(xRotation, useTargetYRotation ? followed?.EulerAngles.Y ?? 0 : yRotation, 0);
        var backwards = wantedRotation * Vector3.Back;
        var wantedPosition = targetPosition + backwards * zoomDistance;
        if (enableWallHitSpring
            && Physics.Raycast(targetPosition, backwards, out var wall, MathF.Abs(zoomDistance), wallHitLayerMask,
                wallHitQueryTriggerInteraction))
            wantedPosition = wall.Point + wall.Normal * wallHitClearance;
        Transform.SetPose(wantedPosition, wantedRotation);
    }

    private void ZoomForAspect(float aspect)
    {
        zoomByAspectRatioSettings.Sort();
        foreach (var setting in zoomByAspectRatioSettings)
        {
            if (MathF.Abs(setting.Aspect() - aspect) < aspect * AspectTolerance)
            {
                zoomDistance = setting.zoomDistance;
                return;
            }
        }
    }

    /// <summary>The distance to use on screens of one shape.</summary>
    public record struct ZoomByAspectRatioSetting(int width, int height, float zoomDistance)
        : IComparable<ZoomByAspectRatioSetting>
    {
        public readonly float Aspect() => (float)width / height;

        public readonly int CompareTo(ZoomByAspectRatioSetting other) => Aspect().CompareTo(other.Aspect());
    }
}
