namespace Corvanta.Platform;

/// <summary>
/// Makes the solid colliders of this object and its children stop agents, for things that come and go after the area was
/// built: placed buildings, doors, harvestables. Paths lead round them where there is a way nearby.
/// </summary>
public sealed class NavObstacle : Component
{
    private readonly List<ConvexCollider> colliders = [];

    protected override void OnStart() => OnEnable();

    protected override void OnEnable()
    {
        OnDisable();
        colliders.AddRange(GetAllInChildren<ConvexCollider>(includeInactive: true));
        Navigation.State.Obstacles.AddRange(colliders);
    }

    protected override void OnDisable()
    {
        foreach (var collider in colliders)
            Navigation.State.Obstacles.Remove(collider);
        colliders.Clear();
    }
}
