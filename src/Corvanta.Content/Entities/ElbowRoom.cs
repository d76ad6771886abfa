namespace Corvanta.Content;

/// <summary>Everyone arrives on the very same spot, so a hero who finds it taken walks a step aside.</summary>
internal sealed class ElbowRoom(BasePlayerCharacterEntity hero) : Component
{
    /// <summary>Time for those who are on the map already to be shown on this machine.</summary>
    private const float SettleSeconds = 0.6f;

    private const float Crowded = 0.2f, Stride = 1.7f;

    protected override void OnStart() => After(SettleSeconds, StepAside);

    private void StepAside()
    {
        if (!hero.IsOwnerClient)
            return;

        var earlier = Scenes.FindAll<BasePlayerCharacterEntity>().Where(other => other.ObjectId < hero.ObjectId).ToList();
        if (earlier.Exists(other => Vector2.Distance(other.Transform.Position.XZ, Transform.Position.XZ) < Crowded))
            hero.PointClickMovement(Transform.Position + Quaternion.Euler(0, 90 * earlier.Count, 0) * Vector3.Forward * Stride);
    }
}
