namespace Corvanta.Platform;

/// <summary>
/// A component that is told, in the physics step, when a collider of its object (or of its body) starts or stops
/// overlapping another, one of the two being a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Also called when <paramref name="other"/> was disabled or destroyed while inside.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>
/// A component beside a <see cref="Body"/> that is told, in every physics step, what the body ran into or stands on.
/// </summary>
public interface IContactListener
{
    void OnContact(in Contact contact);
}

/// <summary>A touch between a body and a solid collider. The normal points towards the body.</summary>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal);
