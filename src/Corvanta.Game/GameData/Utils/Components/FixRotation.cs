namespace Corvanta;

/// <summary>Keeps its object's world rotation, however its parent turns.</summary>
public class FixRotation : Component
{
    public Vector3 eulerAngles;

    protected override void OnLateUpdate() => Transform.EulerAngles = eulerAngles;
}
