namespace Corvanta;

/// <summary>Lies on the ground for a while and buffs everyone in it, friend or foe, at a fixed interval.</summary>
public class AreaBuffEntity : BaseBuffEntity, ITriggerListener
{
    private readonly AreaOccupants<BaseCharacterEntity> receivingBuffCharacters;

    public AreaBuffEntity() => receivingBuffCharacters = new(ApplyBuffTo);

    public void Setup(BaseCharacterEntity? buffApplier, BaseSkill skill, short skillLevel,
        float areaDuration, float applyDuration)
    {
        Setup(buffApplier, skill, skillLevel);
        SceneObject.Destroy(areaDuration);
        receivingBuffCharacters.ApplyDuration = applyDuration;
    }

    public void OnTriggerEnter(Collider other) => receivingBuffCharacters.Enter(other.Get<BaseCharacterEntity>());

    public void OnTriggerExit(Collider other) => receivingBuffCharacters.Exit(other.Get<BaseCharacterEntity>());

    protected override void OnStart() => receivingBuffCharacters.Start();

    protected override void OnUpdate() => receivingBuffCharacters.ApplyWhenDue();
}
