namespace Corvanta.Desktop;

/// <summary>What one camera sees in this frame.</summary>
internal sealed class View
{
    public const int ShadowMapSide = 1536;

    /// <summary>How far below a thing its shadow may still land.</summary>
    private const float ShadowDrop = 4;

    private readonly Frustum frustum = new(), shadowFrustum = new();

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Atmosphere { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 SunDirection { get; private set; }

    public bool HasFog => !Camera.Orthographic;

    public bool HasShadows => !Camera.Orthographic && Camera.ShadowDistance > 0 && Atmosphere.ShadowStrength > 0;

    /// <summary>From the world onto the shadow map.</summary>
    public Matrix4x4 SunProjection { get; private set; }

    public void Aim(Camera camera)
    {
        (Camera, Atmosphere) = (camera, camera.Atmosphere ?? Stage.Current.Atmosphere);
        (Eye, Rotation, SunDirection) =
            (camera.Transform.Position, camera.Transform.Rotation, Atmosphere.SunDirection.Normalized);

        var (near, far) = (camera.NearClipPlane, camera.FarClipPlane);
        var window = camera.ViewAt(near);
        var projection = camera.Orthographic
            ? Matrix4x4.CreateOrthographicOffCenterLeftHanded(window.X, window.XMax, window.Y, window.YMax, near, far)
            : Matrix4x4.CreatePerspectiveOffCenterLeftHanded(window.X, window.XMax, window.Y, window.YMax, near, far);
        ViewProjection = camera.View * ToOpenGlDepth(projection);
        frustum.Set(ViewProjection);
        if (HasShadows)
            AimSun();
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Rotation * Vector3.Forward);

    public bool Sees(Bounds bounds, bool isFogged) =>
        frustum.Touches(bounds) && !(isFogged && HasFog && Vector3.Distance(Eye, bounds.ClosestPoint(Eye)) > Atmosphere.FogEnd);

    public bool SeesShadowOf(Bounds bounds)
    {
        var reach = SunDirection * ((bounds.Size.Y + ShadowDrop) / MathF.Max(0.2f, -SunDirection.Y));
        return shadowFrustum.Touches(bounds) && frustum.Touches(bounds, reach);
    }

    /// <summary>The base library maps depth to 0..1, OpenGL to -1..1.</summary>
    private static Matrix4x4 ToOpenGlDepth(Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private void AimSun()
    {
        var radius = Camera.ShadowDistance * 0.6f;
        var middle = Eye + Rotation * Vector3.Forward * (Camera.ShadowDistance * 0.45f);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(SunDirection)));
        var texel = 2 * radius / ShadowMapSide;

        // The map moves in whole pixels, or the edges of shadows would crawl as the camera moves.
        var centre = Vector3.Round(Vector3.Transform(middle, toSunSpace) / texel) * texel;
        SunProjection =
            toSunSpace * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(1 / radius, 1 / radius, 0.5f / radius);
        shadowFrustum.Set(SunProjection);
    }
}
