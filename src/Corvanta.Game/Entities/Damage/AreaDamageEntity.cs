namespace Corvanta;

/// <summary>Lies on the ground for a while and hurts what stands in it at a fixed interval.</summary>
public class AreaDamageEntity : BaseDamageEntity, ITriggerListener
{
    private readonly AreaOccupants<IDamageableEntity> receivingDamageEntities;

    public AreaDamageEntity() => receivingDamageEntities = new(ApplyDamageTo);

    public void Setup(IGameEntity? attacker, CharacterItem? weapon, Dictionary<DamageElement, MinMaxFloat> damageAmounts,
        BaseSkill? skill, short skillLevel, float areaDuration, float applyDuration)
    {
        Setup(attacker, weapon, damageAmounts, skill, skillLevel);
        SceneObject.Destroy(areaDuration);
        receivingDamageEntities.ApplyDuration = applyDuration;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Is2D && other.SceneObject.Name.Contains("Terrain"))
            Log.Error("----- 火墙碰到 地面 ----");
        receivingDamageEntities.Enter(TargetOf(other));
    }

    public void OnTriggerExit(Collider other) => receivingDamageEntities.Exit(TargetOf(other));

    protected override void OnStart() => receivingDamageEntities.Start();

    protected override void OnUpdate() => receivingDamageEntities.ApplyWhenDue();

    // A character with hit boxes is hurt through those alone, so its own collider must not take their place in the list.
    private IDamageableEntity? TargetOf(Collider collider) =>
        collider.Get<IDamageableEntity>() is { } target and not BaseCharacterEntity { HitBoxes.Count: > 0 }
        && !target.IsPartOf(attacker)
            ? target
            : null;
}
