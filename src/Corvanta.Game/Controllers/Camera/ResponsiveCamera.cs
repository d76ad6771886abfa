namespace Corvanta;

/// <summary>Holds the camera on the same object to one aspect ratio, with bars at the sides or above and below.</summary>
public class ResponsiveCamera : Component
{
    public float targetWidth;
    public float targetHeight;

    private Camera? tempCamera;

    protected override void OnLateUpdate()
    {
        var excess = Screen.Size.X / Screen.Size.Y / (targetWidth / targetHeight);
        if (!float.IsNormal(excess) || (tempCamera ??= Get<Camera>()) is not { } camera)
            return;

        camera.Viewport = excess >= 1
            ? new Rect((1 - 1 / excess) / 2, 0, 1 / excess, 1)
            : new Rect(0, (1 - excess) / 2, 1, excess);
    }
}
