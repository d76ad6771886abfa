namespace Corvanta.Platform;

/// <summary>Looks along its object's forward axis. Screen points are pixels from the bottom left corner, y up.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Stage.Current.EnabledCameras.Find(static camera => camera.SceneObject.Tag == MainTag);

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000;

    /// <summary>Takes the angle of view from the focal length and the sensor's height, and lets the lens shift.</summary>
    public bool UsePhysicalProperties { get; set; }

    /// <summary>In millimetres, like <see cref="SensorSize"/>.</summary>
    public float FocalLength { get; set; } = 50;

    public Vector2 SensorSize { get; set; } = new(36, 24);

    /// <summary>Slides the view sideways without turning it, in widths and heights of the view.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>The part of the screen or target texture that is drawn to, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>A <see cref="Texture.RenderTarget"/> to draw to in place of the screen.</summary>
    public Texture? TargetTexture { get; set; }

    /// <summary>A plain colour, transparent if need be, in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Replaces the scene's light for this camera alone.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>
    /// How far ahead shadows are drawn: shorter is sharper, and 0 draws none. Orthographic views have no fog or shadow.
    /// </summary>
    public float ShadowDistance { get; set; } = 40;

    /// <summary>Seconds between two pictures on the target texture; a minimap needs far fewer than the screen.</summary>
    public float RefreshInterval { get; set; }

    /// <summary>The feet of the figure that scenery must not hide; see <see cref="Material.RevealsFocus"/>.</summary>
    public Transform? Focus { get; set; }

    /// <summary>Adds a main camera, on an object of its own, that looks at a point.</summary>
    public static Camera AddMain(SceneObject parent, Vector3 position, Vector3 target, float fieldOfView)
    {
        var eye = parent.AddChild("Camera", position);
        eye.Tag = MainTag;
        eye.Transform.LookAt(target);
        return eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    protected override void OnEnable() => Stage.Current.EnabledCameras.Add(this);

    protected override void OnDisable() => Stage.Current.EnabledCameras.Remove(this);
}
