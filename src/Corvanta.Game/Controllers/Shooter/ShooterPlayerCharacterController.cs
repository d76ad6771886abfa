/*
 * Turns each frame's input into the hero's movement, facing and actions. OnUpdate first brings the
 * camera, cursor, crosshair and weapon ability up to date, and stops there if a window or an input
 * field has the input. Otherwise it takes the aim ray, the movement keys, building or battle, and
 * last movement and turning, with later steps reading fields that earlier ones filled. Setup and
 * Desetup tie the weapon events and the ability to the hero in play.
 */
namespace Corvanta;

/// <summary>
/// Over-the-shoulder and first-person play: the mouse turns the view, and the hero acts on what the crosshair covers.
/// </summary>
public partial class ShooterPlayerCharacterController : BasePlayerCharacterController
{
    /// <summary>How far an axis must be pushed to count as a step that way.</summary>
    private const float StepThreshold = 0.5f;

    public ControllerMode mode;

    private Ray centerRay;
    private float centerRayToCharacterDist;
    private Vector3 cameraForward, moveDirection, moveLookDirection;
    private Vector2 moveInput;
    private MovementState movementState;

    public enum ControllerMode
    {
        /// <summary>The hero turns to run where the keys point.</summary>
        Adventure,

        /// <summary>The hero faces where the camera looks, and strafes.</summary>
        Combat,
    }

    public ControllerMode Mode => viewMode == ControllerViewMode.Fps ? ControllerMode.Combat : mode;

    /// <summary>Whether a window has the cursor.</summary>
    public bool IsBlockController { get; private set; }

    /// <summary>
    /// Each axis adds at most one flag, and only beyond the threshold: input (0.7, 0.7) gives
    /// Forward and Right, (0.7, 0.4) only Right.
    /// </summary>
    private MovementState StrafeState =>
        Step(moveInput.Y, MovementState.Forward, MovementState.Backward)
        | Step(moveInput.X, MovementState.Right, MovementState.Left);

    public static Vector3 GetMoveDirection(float horizontalInput, float verticalInput) =>
        MainView.LevelDirection(horizontalInput, verticalInput);

    protected override void Setup(BasePlayerCharacterEntity? characterEntity)
    {
        base.Setup(characterEntity);
        if (characterEntity is null)
            return;

        tempLookAt = MovementTransform.Rotation;
        SetupEquipWeapons(characterEntity.EquipWeapons);
        LinkWeapons(characterEntity, isLinked: true);
        if (CacheGameplayCameraControls?.CacheCameraTransform is { } eye)
            characterEntity.ModelManager.InstantiateFpsModel(eye);
    }

    protected override void Desetup(BasePlayerCharacterEntity? characterEntity)
    {
        base.Desetup(characterEntity);
        if (characterEntity is null)
            return;

        LinkWeapons(characterEntity, isLinked: false);
        // With no new ability the old one is only taken down, which also closes a scope that is
        // still up; the weapon argument then goes unused.
        ChangeWeaponAbility(null, characterEntity.EquipWeapons.rightHand);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SetCursorFree(true);
    }

    protected override void OnUpdate()
    {
        if (!HasHero)
            return;

        base.OnUpdate();
        if (viewMode != dirtyViewMode)
            UpdateCameraSettings();
        // Counts on from the start value that TurnBefore sets: at 90 degrees from the aim that is
        // 0.05 of the default 0.1 seconds, so the turn has 0.05 seconds left.
        calculatedTurnDuration += Time.Delta;
        HideIdleBuildingWindows();
        IsBlockController = CacheUISceneGameplay?.IsBlockController() == true;
        UpdateCursor();

        SelectedEntity = null;
        // Reads isDoingAction and movementState as the last frame left them, so it must run before
        // both are cleared.
        UpdateCrosshair();
        isDoingAction = false;
        movementState = MovementState.None;
        UpdateWeaponAbility();
        if (IsBlockController || GenericUtils.IsFocusInputField())
        {
            // SelectedEntity was cleared above, so a faded hero turns opaque again while the input
            // is blocked.
            UpdateSeeThrough();
            mustReleaseFireKey = false;
            Hero.KeyMovement(Vector3.Zero, MovementState.None);
            // Only begins the way out of a scope. UpdateWeaponAbility runs before this return, so
            // the transition still finishes while a window is open.
            DeactivateWeaponAbility();
            return;
        }

        UpdateAimRay();
        UpdateMovementInputs();
        if (CurrentBuildingEntity is { } ghost)
            UpdateBuilding(ghost);
        else
            UpdateBattle();
        // Sends movementState to the hero, so whatever adds flags to it, as TurnBefore does, has
        // to run earlier in the frame.
        Move();
        UpdateLookAtTarget();
        UpdateSeeThrough();
    }

    private static MovementState Step(float axis, MovementState positive, MovementState negative) =>
        axis > StepThreshold ? positive : axis < -StepThreshold ? negative : MovementState.None;

    private void UpdateAimRay()
    {
        centerRay = MainView.RayThrough(Screen.Size / 2);
        centerRayToCharacterDist = Vector3.Distance(centerRay.Origin, MovementTransform.Position);
        cameraForward = GetMoveDirection(0, 1);
    }

    private void UpdateMovementInputs()
    {
        if (CacheGameplayCameraControls?.CacheCameraTransform is { } eye)
            Hero.Pitch = eye.EulerAngles.X;

        moveInput = InputManager.GetMoveAxes();
        moveDirection = GetMoveDirection(moveInput.X, moveInput.Y).ClampLength(1);
        var isCombat = Mode == ControllerMode.Combat;
        // In Adventure the hero turns into his run, so a step in any direction counts as Forward:
        // input (-1, 0) gives Left in combat but Forward here.
        movementState = isCombat || StrafeState == MovementState.None ? StrafeState : MovementState.Forward;
        moveLookDirection = isCombat ? cameraForward : moveDirection;
        if (viewMode == ControllerViewMode.Fps)
            targetLookDirection = cameraForward;
    }

    private void Move()
    {
        if (moveDirection != Vector3.Zero)
        {
            HideNpcDialogs();
            Hero.StopMove();
        }

        if (InputManager.GetButtonDown("Jump"))
            movementState |= MovementState.IsJump;
        if (InputManager.GetButton("Sprint"))
            movementState |= MovementState.IsSprinting;
        Hero.KeyMovement(moveDirection, movementState);
    }
}
