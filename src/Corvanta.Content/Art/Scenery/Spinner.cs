namespace Corvanta.Content;

/// <summary>Turns its object steadily: sails, a portal's whirl, loot.</summary>
internal sealed class Spinner : Component
{
    /// <summary>About each of the object's own axes.</summary>
    public Vector3 degreesPerSecond;

    protected override void OnUpdate() => Transform.LocalRotation *= Quaternion.Euler(degreesPerSecond * Time.Delta);
}
