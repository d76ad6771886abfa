namespace Corvanta;

/// <summary>Gives its object a world scale, cancelling the scale it was created under.</summary>
public class FixScale : Component
{
    public Vector3 scale;

    private Vector3 lossyScale;

    protected override void OnCreate() => lossyScale = Transform.WorldScale;

    protected override void OnLateUpdate() => Transform.LocalScale = scale / lossyScale;
}
