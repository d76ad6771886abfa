namespace Corvanta.Desktop;

/// <summary>What one camera sees in this frame.</summary>
internal sealed class View
{
    public const int ShadowMapSide = 1536, StillShadowMapSide = ShadowMapSide + StillShadowStep;

    /// <summary>By how many pixels at a time the map of still things follows the view.</summary>
    private const int StillShadowStep = 128;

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

    /// <summary>From the world onto the wider map of still things, with the same pixels and depths.</summary>
    public Matrix4x4 StillSunProjection { get; private set; }

    /// <summary>The pixel of the wider map at which the shadow map begins.</summary>
    public Vector2 CornerOnStillShadowMap { get; private set; }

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

    public bool IsOnShadowMap(Bounds bounds) => shadowFrustum.Touches(bounds);

    public bool SeesShadowOf(Bounds bounds)
    {
        var reach = SunDirection * ((bounds.Size.Y + ShadowDrop) / MathF.Max(0.2f, -SunDirection.Y));
        return frustum.Touches(bounds, reach);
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
        var centre = Vector3.Round(Vector3.Transform(middle, toSunSpace) / texel);
        var stillCentre = Vector3.Round(centre / StillShadowStep) * StillShadowStep;
        SunProjection = Around(centre with { Z = stillCentre.Z }, ShadowMapSide);
        StillSunProjection = Around(stillCentre, StillShadowMapSide);
        CornerOnStillShadowMap = (centre - stillCentre).AsVector4().AsVector2() + new Vector2(StillShadowStep / 2);
        shadowFrustum.Set(StillSunProjection);

        Matrix4x4 Around(Vector3 pixel, int side) => toSunSpace * Matrix4x4.CreateTranslation(-pixel * texel)
            * Matrix4x4.CreateScale(2 / (side * texel), 2 / (side * texel), 0.5f / radius);
    }
}
