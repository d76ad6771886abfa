namespace Corvanta;

/// <summary>Keeps its object turned as the main camera is.</summary>
public class LookAtMainCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}

/// <summary>Spins its object about its own downward axis.</summary>
public class RotateGO : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 50;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Down * (speed * Time.Delta));
}

/// <summary>Holds a reference to one object, and does nothing with it.</summary>
public class Childens : Component
{
    public SceneObject? child;
}

/// <summary>Marks the portrait of a character panel.</summary>
public class HeadIconShow : Component
{
    public Image? imageIcon;
    public UICharacter? uicharacter;
}

/// <summary>A marker without behaviour.</summary>
public class NewBehaviourScript : Component;

/// <summary>A marker without behaviour, for effects.</summary>
public class PEDestoryTimed : Component;
