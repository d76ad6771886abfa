/*
 * Sets up a character and runs its frame: derived values first, then falling and death, then
 * movement, and the models last. EntityAwake collects the hit boxes and marks the derived values
 * as out of date, and EntityUpdate has MakeCaches see to them before anything reads them. The
 * server and the clients run the same update, but only clients feed the models their animation
 * state, through FeedModels and OnModels. EntityOnDestroy takes back the change handlers and
 * removes the floating bar.
 */
namespace Corvanta;

/// <summary>
/// The common base of heroes and monsters: a damageable entity that is also a character record, kept in synchronized
/// members so that every change reaches the peers that see it.
/// </summary>
public abstract partial class BaseCharacterEntity : DamageableEntity, ICharacterData
{
    public Transform? meleeDamageTransform;
    public Transform? missileDamageTransform;
    public Transform? characterUITransform;
    public Transform? miniMapUITransform;

    protected UICharacterEntity? uiCharacterEntity;
    private CharacterModelManager? modelManager;

    public Transform MeleeDamageTransform => meleeDamageTransform ?? Transform;
    /// <summary>
    /// Falls back in two steps: to the melee transform, and from there to the entity's own.
    /// </summary>
    public Transform MissileDamageTransform => missileDamageTransform ?? MeleeDamageTransform;
    public Transform CharacterUITransform => characterUITransform ?? Transform;
    public Transform MiniMapUITransform => miniMapUITransform ?? Transform;
    public CharacterModelManager ModelManager => modelManager ??= SceneObject.GetOrAdd<CharacterModelManager>();
    public BaseCharacterModel? CharacterModel => ModelManager.ActiveModel;
    public BaseCharacterModel? FpsModel => ModelManager.FpsModel;
    public IReadOnlyList<CharacterHitBox> HitBoxes { get; private set; } = [];
    public bool IsInSafeArea { get; set; }

    /// <summary>
    /// Scales the walk animation to the real speed: a base speed of 4 and a current one of 6 give
    /// 1.5. A base speed of 0 gives 1 and avoids the division.
    /// </summary>
    public override float MoveAnimationSpeedMultiplier =>
        this.GetCaches().BaseMoveSpeed is not 0 and var baseSpeed ? gameplayRule.GetMoveSpeed(this) / baseSpeed : 1;

    /// <summary>Shows a floating bar over the character, in place of the one it has.</summary>
    public virtual void InstantiateUI(UICharacterEntity? template)
    {
        if (template is null)
            return;
        uiCharacterEntity = ReplaceAttachment(uiCharacterEntity, template, CharacterUITransform);
        uiCharacterEntity.Data = this;
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        SceneObject.Layer = gameInstance.characterLayer;
        animActionType = AnimActionType.None;
        isRecaching = true;
        HitBoxes = GetAllInChildren<CharacterHitBox>();
    }

    protected override void EntityUpdate()
    {
        // The base step is not called. Its two jobs, feeding the model and switching the movement,
        // are done below under the character's own conditions.
        MakeCaches();
        // Read before a dead rider is put off the vehicle, so his own movement stays disabled for
        // the rest of this frame.
        var vehicle = PassengingVehicleEntity;
        var hasFallen = CheckFall();
        if (IsDead())
        {
            // Repeated in every frame while the character is dead; on foot, ExitVehicle returns at
            // once.
            EndAction();
            InterruptCastingSkill();
            ExitVehicle();
        }
        SetMovementEnabled(vehicle is null && !hasFallen);

        ModelManager.UpdatePassengingVehicle(PassengingVehicleType, PassengingVehicle.seatIndex);
        // Read after the manager has heard of the vehicle, so that a change of the active model
        // counts in this same frame.
        model = CharacterModel;
        if (CastingSkillCountDown > 0)
            CastingSkillCountDown = MathF.Max(0, CastingSkillCountDown - Time.Delta);
        if (IsClient)
            FeedModels();
        ModelManager.SetHide(CharacterModelManager.HIDE_SETTER_ENTITY, this.GetCaches().IsHide);
    }

    protected override void EntityOnDestroy()
    {
        base.EntityOnDestroy();
        HookChanges(attach: false);
        foreach (var attack in attackSteps)
            attack.LetGo();
        if (uiCharacterEntity.Exists())
            uiCharacterEntity.SceneObject.Destroy();
    }

    /// <summary>Runs an action on the character's model and on its first-person model, whichever exist.</summary>
    private void OnModels<TState>(TState state, Action<BaseCharacterModel, TState> action)
    {
        if (CharacterModel is { } main)
            action(main, state);
        if (FpsModel is { } firstPerson)
            action(firstPerson, state);
    }

    private void FeedModels()
    {
        // The values are worked out once and handed over as state, which lets the lambda be static
        // and spares a closure in every frame.
        OnModels((IsDead: IsDead(), Speed: MoveAnimationSpeedMultiplier, MovementState), static (model, state) =>
        {
            model.SetIsDead(state.IsDead);
            model.SetMoveAnimationSpeedMultiplier(state.Speed);
            model.SetMovementState(state.MovementState);
        });
        if (CharacterModel is ICharacterModel2D model2D)
            model2D.CurrentDirectionType = CurrentDirectionType;
    }
}
