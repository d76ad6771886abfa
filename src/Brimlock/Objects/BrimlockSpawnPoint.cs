namespace Brimlock;

/// <summary>Marks a place in a scene where players may start.</summary>
public sealed class BrimlockSpawnPoint : Component
{
    public Transform CacheTransform => Transform;

    public Vector3 Position => Transform.Position;
}
