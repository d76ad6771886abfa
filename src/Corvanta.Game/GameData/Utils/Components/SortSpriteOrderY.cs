namespace Corvanta;

/// <summary>Draws its sprite in front of those that stand higher up the screen.</summary>
public class SortSpriteOrderY : Component
{
    private const float OrdersPerUnit = 100;

    private Renderer? CacheRenderer => field ??= Get<Renderer>();

    protected override void OnUpdate() => CacheRenderer?.SortingOrder = -(int)(Transform.Position.Y * OrdersPerUnit);
}
