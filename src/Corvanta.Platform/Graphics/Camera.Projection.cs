namespace Corvanta.Platform;

public sealed partial class Camera
{
    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            float width = TargetTexture?.Width ?? Screen.Width, height = TargetTexture?.Height ?? Screen.Height;
            return new Rect(Viewport.X * width, Viewport.Y * height, Viewport.Width * width, Viewport.Height * height);
        }
    }

    public float Aspect => PixelRect is { Width: > 0, Height: > 0 } pixels ? pixels.Width / pixels.Height : 1;

    /// <summary>From the world into the camera's space, whatever the object's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>The part of a plane <paramref name="depth"/> ahead that is in view, in the camera's space.</summary>
    public Rect ViewAt(float depth)
    {
        var isPhysical = UsePhysicalProperties && !Orthographic;
        var height = Orthographic ? 2 * OrthographicSize
            : isPhysical ? depth * SensorSize.Y / FocalLength
            : depth * 2 * MathF.Tan(FieldOfView * Maths.DegToRad / 2);
        var size = new Vector2(height * Aspect, height);
        var corner = ((isPhysical ? LensShift : Vector2.Zero) - new Vector2(0.5f)) * size;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>x and y run from 0 to 1 across the view; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        const float SmallestDepth = 1e-5f;
        var local = Vector3.Transform(point, View);
        var view = ViewAt(MathF.Abs(local.Z) < SmallestDepth ? SmallestDepth : local.Z);
        return new Vector3((local.X - view.X) / view.Width, (local.Y - view.Y) / view.Height, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var view = ViewAt(point.Z);
        var local = new Vector3(view.X + point.X * view.Width, view.Y + point.Y * view.Height, point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>x and y are pixels; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var (inView, pixels) = (WorldToViewportPoint(point), PixelRect);
        return new Vector3(pixels.X + inView.X * pixels.Width, pixels.Y + inView.Y * pixels.Height, inView.Z);
    }

    public Vector2 ScreenToViewportPoint(Vector2 point)
    {
        var pixels = PixelRect;
        return new Vector2((point.X - pixels.X) / MathF.Max(1, pixels.Width), (point.Y - pixels.Y) / MathF.Max(1, pixels.Height));
    }

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var near = ViewportToWorldPoint(new Vector3(point, NearClipPlane));
        var farther = ViewportToWorldPoint(new Vector3(point, NearClipPlane + 10));
        return new Ray(near, (farther - near).Normalized);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewportPoint(point));
}
