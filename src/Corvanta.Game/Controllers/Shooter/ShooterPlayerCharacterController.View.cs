namespace Corvanta;

// The camera, the cursor and the crosshair.
public partial class ShooterPlayerCharacterController
{
    private const MovementState Moving =
        MovementState.Forward | MovementState.Backward | MovementState.Left | MovementState.Right | MovementState.IsJump;

    public ControllerViewMode viewMode;
    public float tpsZoomDistance = 3;
    public float tpsMinZoomDistance = 3;
    public float tpsMaxZoomDistance = 3;
    public Vector3 tpsTargetOffset = new(0.75f, 1.25f, 0);
    public float tpsFov = 60;
    public float fpsZoomDistance;
    public Vector3 fpsTargetOffset = new(0, 1.25f, 0);
    public float fpsFov = 60;
    public RectTransform? crosshairRect;

    /// <summary>Shows the picture of a scope.</summary>
    public Image? zoomCrosshairImage;

    /// <summary>The view that the camera was last set up for.</summary>
    private ControllerViewMode? dirtyViewMode;

    public enum ControllerViewMode
    {
        Tps,
        Fps,
    }

    /// <summary>The camera follows in the next frame.</summary>
    public ControllerViewMode ViewMode
    {
        get => viewMode;
        set => viewMode = value;
    }

    public float CameraZoomDistance => IsThirdPerson ? tpsZoomDistance : fpsZoomDistance;

    public float CameraMinZoomDistance => IsThirdPerson ? tpsMinZoomDistance : fpsZoomDistance;

    public float CameraMaxZoomDistance => IsThirdPerson ? tpsMaxZoomDistance : fpsZoomDistance;

    public Vector3 CameraTargetOffset => IsThirdPerson ? tpsTargetOffset : fpsTargetOffset;

    public float CameraFov => IsThirdPerson ? tpsFov : fpsFov;

    public Vector2 CurrentCrosshairSize { get; private set; }

    public CrosshairSetting CurrentCrosshairSetting { get; private set; }

    private bool IsThirdPerson => viewMode == ControllerViewMode.Tps;

    public void SetActiveCrosshair(bool isActive) => crosshairRect.OrNull()?.SceneObject.SetActive(isActive);

    public void SetActiveZoomCrosshair(bool isActive) => zoomCrosshairImage.OrNull()?.SceneObject.SetActive(isActive);

    public void SetZoomCrosshairSprite(Sprite? sprite) => zoomCrosshairImage?.Sprite = sprite;

    private static void SetCursorFree(bool isFree) => (Input.IsCursorLocked, Input.IsCursorVisible) = (!isFree, isFree);

    private void UpdateCursor()
    {
        var isMobile = InputManager.IsMobileMode;
        SetCursorFree(isMobile || IsBlockController);
        CacheGameplayCameraControls?.RotateOnlyWhile(isMobile ? InputManager.GetButton("CameraRotate") : !IsBlockController);
    }

    private void UpdateCameraSettings()
    {
        dirtyViewMode = viewMode;
        Hero.ModelManager.SetFpsMode(!IsThirdPerson);
        if (CacheGameplayCameraControls is not { } rig)
            return;

        rig.CacheCamera?.FieldOfView = CameraFov;
        rig.targetOffset = CameraTargetOffset;
        rig.zoomDistance = CameraZoomDistance;
        rig.minZoomDistance = CameraMinZoomDistance;
        rig.maxZoomDistance = CameraMaxZoomDistance;
        rig.enableWallHitSpring = IsThirdPerson;
    }

    /// <summary>Spreads or settles the crosshair by what the hero did in the last frame.</summary>
    private void UpdateCrosshair()
    {
        var setting = CurrentCrosshairSetting;
        UpdateCrosshair(setting, isDoingAction ? setting.expandPerFrameWhileAttacking
            : (movementState & Moving) != 0 ? setting.expandPerFrameWhileMoving
            : -setting.shrinkPerFrame);
    }

    private void UpdateCrosshair(CrosshairSetting setting, float power)
    {
        if (crosshairRect is null)
            return;

        // Before the weapon ability's step, which hides it again while a scope comes up or goes down; once the scope is
        // up, the crosshair shows over it unless the setting hides it.
        SetActiveCrosshair(!setting.hidden);
        CurrentCrosshairSize = crosshairRect.SizeDelta + new Vector2(power);
        crosshairRect.SizeDelta = Vector2.Clamp(CurrentCrosshairSize, new(setting.minSpread), new(setting.maxSpread));
    }
}
