namespace Corvanta;

/// <summary>A character's figure: it wears the equipment, shows the buffs and plays what the entity tells it to.</summary>
public abstract partial class BaseCharacterModel : GameEntityModel, IMoveableModel, IHittableModel, IJumppableModel
{
    /// <summary>None on a preview model.</summary>
    public CharacterModelManager? ModelManager { get; set; }

    public Transform CacheTransform => Transform;

    public bool IsMainModel => ModelManager?.MainModel == this;

    public bool IsFpsModel => ModelManager?.FpsModel == this;

    public bool IsMainOrFpsModel => IsMainModel || IsFpsModel;

    public bool isDead { get; private set; }

    public float moveAnimationSpeedMultiplier { get; private set; } = 1;

    public MovementState movementState { get; private set; } = MovementState.IsGrounded;

    public void SetIsDead(bool isDead) => this.isDead = isDead;

    public void SetMoveAnimationSpeedMultiplier(float moveAnimationSpeedMultiplier) =>
        this.moveAnimationSpeedMultiplier = moveAnimationSpeedMultiplier;

    public void SetMovementState(MovementState movementState)
    {
        this.movementState = movementState;
        PlayMoveAnimation();
    }

    /// <summary>Runs on the model that becomes active; only that one holds equipment and buff effects.</summary>
    public virtual void SwitchModel(BaseCharacterModel? previousModel)
    {
        Undress();
        if (ModelManager?.MainModel is { } main && !IsMainOrFpsModel)
            ShareSocketsOf(main);
        if (!previousModel.Exists())
            return;

        previousModel.Undress();
        DressLike(previousModel);
        (isDead, moveAnimationSpeedMultiplier) = (previousModel.isDead, previousModel.moveAnimationSpeedMultiplier);
        SetMovementState(previousModel.movementState);
    }

    public virtual void PlayHitAnimation() { }

    public virtual void PlayJumpAnimation() { }

    /// <summary>Shows the state last set. It runs every frame, so it must be cheap and idempotent.</summary>
    public abstract void PlayMoveAnimation();

    /// <param name="dataId">The weapon type's for attacks and reloads, the skill's for skills.</param>
    /// <param name="index">Which of the hand's attacks.</param>
    /// <param name="playSpeedMultiplier">Divides every wait.</param>
    public abstract Routine PlayActionAnimation(AnimActionType animActionType, int dataId, int index, float playSpeedMultiplier);

    public abstract Routine PlaySkillCastClip(int dataId, float duration);

    public abstract void StopActionAnimation();

    public abstract void StopSkillCastAnimation();

    internal void DressLike(BaseCharacterModel other)
    {
        SetEquipWeapons(other.equipWeapons);
        SetEquipItems(other.equipItems);
        SetBuffs(other.buffs);
    }

    /// <summary>The first-person model mirrors the active one, which is heard even while hidden, so it stays silent.</summary>
    internal void PlaySound(AudioClip? clip)
    {
        if (!IsFpsModel)
            AudioManager.PlaySfx(clip, Transform.Position);
    }

    protected override void OnCreate()
    {
        (isDead, moveAnimationSpeedMultiplier) = (false, 1);
        SetMovementState(MovementState.IsGrounded);
    }

    // Buff effects live in the scene's root and would loop for ever.
    protected override void OnDestroy() => DestroyCacheEffects();

    private void Undress()
    {
        DestroyCacheModels();
        DestroyCacheEffects();
    }

    /// <summary>A seat's model only animates; equipment and effects stay on the main model's figure.</summary>
    private void ShareSocketsOf(BaseCharacterModel main)
    {
        (hiddingObjects, hiddingRenderers) = (main.hiddingObjects, main.hiddingRenderers);
        (effectContainers, cacheEffectContainers) = (main.effectContainers, null);
        (equipmentContainers, cacheEquipmentModelContainers) = (main.equipmentContainers, null);
    }
}
