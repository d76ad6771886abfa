using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Turns object ids that came over the network into entities.</summary>
public static class NetworkBehaviourExtensions
{
    /// <summary>False when nothing is spawned under the id, or the object is of another kind.</summary>
    public static bool TryGetEntityByObjectId<T>(this BrimlockBehaviour behaviour, uint objectId,
        [NotNullWhen(true)] out T? result) where T : class
    {
        result = behaviour.Manager is { } manager && manager.Assets.TryGetSpawnedObject(objectId, out var identity)
            ? identity.Get<T>()
            : null;
        return result is not null;
    }
}
