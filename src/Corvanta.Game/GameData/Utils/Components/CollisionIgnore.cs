namespace Corvanta;

/// <summary>Tells the physics which pairs of layers pass through each other.</summary>
public class CollisionIgnore : Component
{
    public CollisionIgnoreOption[] ignoreOptions = [];

    protected override void OnCreate()
    {
        foreach (var option in ignoreOptions)
            Physics.IgnoreLayerCollision(option.layer1, option.layer2, option.ignore);
    }
}

public sealed class CollisionIgnoreOption
{
    public GameLayer layer1 = new();
    public GameLayer layer2 = new();
    public bool ignore;
}
