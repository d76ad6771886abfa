namespace Corvanta;

/// <summary>Keeps its object square to a camera.</summary>
public class Billboard : Component
{
    /// <summary>The main camera when unset.</summary>
    public Camera? targetCamera;

    protected override void OnLateUpdate()
    {
        targetCamera = targetCamera.OrNull() ?? Camera.Main;
        if (targetCamera.Exists())
            Transform.Rotation = targetCamera.Transform.Rotation;
    }
}
