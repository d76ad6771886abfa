namespace Corvanta;

/// <summary>Spins its object steadily.</summary>
public class AutoRotate : Component
{
    /// <summary>Degrees per second.</summary>
    public Vector3 eulerAngles;

    protected override void OnUpdate() => Transform.EulerAngles += eulerAngles * Time.Delta;
}
