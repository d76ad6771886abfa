namespace Corvanta.Content;

/// <summary>The cameras that follow the hero.</summary>
internal static class CameraRigs
{
    /// <summary>What only the minimap shows.</summary>
    public const int MinimapLayer = 20;

    private const int MinimapPixels = 256;

    /// <summary>High and with a long lens, so that the land looks like a diorama and a fight can be taken in whole.</summary>
    public static void Follow(SceneObject root)
    {
        const float Distance = 16;
        var rig = AddRig(root, Distance, pitch: 44);
        AddEye(root, fieldOfView: 42, nearClip: 0.5f, earsAhead: Distance - 4);
        AllowOrbit(rig, speed: 2.6f, minPitch: 34, maxPitch: 68);
        rig.targetOffset = new(0, 1.8f, 0);
    }

    public static void Shoulder(SceneObject root)
    {
        var rig = AddRig(root, distance: 5, pitch: 10);
        AddEye(root, fieldOfView: 55, nearClip: 0.1f, earsAhead: 2);
        root.Get<Camera>()!.ShadowDistance = 28;
        AllowOrbit(rig, speed: 1.2f, minPitch: -35, maxPitch: 60);
        var game = GameInstance.Singleton;
        rig.limitZoomDistance = true;
        rig.wallHitClearance = 0.25f;
        rig.wallHitLayerMask = game.OrNull()?.GetBuildLayerMask() ?? LayerMask.Default;
    }

    /// <summary>Straight down with north at the top. The distance is also half the side of the picture.</summary>
    public static void Minimap(SceneObject root)
    {
        AddRig(root, distance: 30, pitch: 90);
        var figures = GameInstance.Singleton.OrNull()?.characterLayer.Mask ?? 0;
        root.Add(new Camera
        {
            Orthographic = true,
            TargetTexture = Texture.RenderTarget(MinimapPixels, MinimapPixels),
            RefreshInterval = 0.1f,
            Background = Theme.Ink,

            // Daylight, so that the map can be read at dusk too.
            Atmosphere = new Atmosphere(),
            FarClipPlane = 80,
            Depth = -1,
            CullingMask = ~(figures | LayerMask.Of(LayerMask.TransparentEffectsLayer)),
        });
    }

    private static FollowCameraControls AddRig(SceneObject root, float distance, float pitch) => root.Add(new FollowCameraControls
    {
        isSmallMap = distance / FollowCameraControls.OrdinaryScreenDistance,
        startZoomDistance = distance,
        startXRotation = pitch,
        updateZoom = false,
    });

    private static void AllowOrbit(FollowCameraControls rig, float speed, float minPitch, float maxPitch)
    {
        (rig.cameraLock, rig.updateRotation, rig.rotationSpeed) = (false, false, speed);
        (rig.limitXRotation, rig.minXRotation, rig.maxXRotation) = (true, minPitch, maxPitch);
    }

    /// <param name="earsAhead">Sounds are heard from near the hero, and from the side where they are seen.</param>
    private static void AddEye(SceneObject root, float fieldOfView, float nearClip, float earsAhead)
    {
        root.Tag = Camera.MainTag;
        var seen = ~LayerMask.Of(MinimapLayer);
        root.Add(new Camera { FieldOfView = fieldOfView, NearClipPlane = nearClip, FarClipPlane = 140, CullingMask = seen });
        root.AddChild("Ears", Vector3.Forward * earsAhead).Add<AudioListener>();
    }
}
