namespace Corvanta;

/// <summary>Keeps a screen element over an object of the world, or over where that object was last.</summary>
public class UIFollowWorldObject : Component
{
    public Transform? TargetObject
    {
        get;
        set
        {
            field = value;
            UpdatePosition();
        }
    }

    private UIFollowWorldPosition Follower => field ??= GetOrAdd<UIFollowWorldPosition>();

    public void UpdatePosition()
    {
        if (TargetObject.Exists())
            Follower.targetPosition = TargetObject.Position;
    }

    protected override void OnUpdate() => UpdatePosition();
}
