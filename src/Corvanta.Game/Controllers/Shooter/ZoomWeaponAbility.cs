/*
 * Moves the camera between the normal view and the sight over several frames. OnPreActivate saves
 * the view mode and switches to first person; UpdateActivation then narrows or widens the lens
 * until its progress reaches 1, and returns the settled state. Show applies what differs between
 * the two looks, and Desetup uses it to undo a zoom at once.
 */
namespace Corvanta;

/// <summary>A telescopic sight: first person, a narrow view, and the picture of a scope in place of the crosshair.</summary>
public class ZoomWeaponAbility : BaseWeaponAbility
{
    /// <summary>
    /// One transition takes 1 / 1.25 = 0.8 seconds.
    /// </summary>
    private const float TransitionsPerSecond = 1.25f;

    public float zoomingFov = 20;
    public Sprite? zoomCrosshair;

    /// <summary>Aims along the gun instead: the first-person arms and the usual crosshair stay in view.</summary>
    public bool openSights;

    private float zoomInterpTime;
    private ShooterPlayerCharacterController.ControllerViewMode preActivateViewMode;

    private ShooterPlayerCharacterController shooterController => controller as ShooterPlayerCharacterController
        ?? throw new InvalidOperationException("A scope needs the shooter controller.");

    private Camera? Lens => shooterController.CacheGameplayCameraControls?.CacheCamera;

    public override void Setup(BasePlayerCharacterController controller, CharacterItem weapon)
    {
        base.Setup(controller, weapon);
        shooterController.zoomCrosshairImage?.IsIcon = true;
        shooterController.zoomCrosshairImage?.RaycastTarget = false;
    }

    public override void Desetup()
    {
        zoomInterpTime = 0;
        // When deactivated there is nothing to undo, and Show would put back a view mode saved for
        // an earlier zoom, or never saved.
        if (shooterController.WeaponAbilityState == WeaponAbilityState.Deactivated)
            return;

        Show(isZoomed: false);
        // Comes after Show, because CameraFov depends on the view mode that Show restores.
        Lens?.FieldOfView = shooterController.CameraFov;
    }

    public override void OnPreActivate()
    {
        preActivateViewMode = shooterController.ViewMode;
        shooterController.ViewMode = ShooterPlayerCharacterController.ControllerViewMode.Fps;
        shooterController.SetZoomCrosshairSprite(zoomCrosshair);
    }

    public override WeaponAbilityState UpdateActivation(WeaponAbilityState state, float deltaTime)
    {
        var isZoomed = state.IsOn();
        zoomInterpTime += deltaTime * TransitionsPerSecond;
        var wantedFov = isZoomed ? zoomingFov : shooterController.CameraFov;
        // Each step starts from the present field of view, not the first one, so the change runs
        // ahead of a straight line: from 60 to 20, frames of 0.1 seconds give 55, then 46.25.
        if (Lens is { } lens)
            lens.FieldOfView = Maths.Lerp(lens.FieldOfView, wantedFov, zoomInterpTime);
        Show(isZoomed);
        if (zoomInterpTime < 1)
            return state;

        zoomInterpTime = 0;
        return isZoomed ? WeaponAbilityState.Activated : WeaponAbilityState.Deactivated;
    }

    private void Show(bool isZoomed)
    {
        var isScoped = isZoomed && !openSights;
        shooterController.SetActiveZoomCrosshair(isScoped);
        shooterController.SetActiveCrosshair(!isScoped && !shooterController.CurrentCrosshairSetting.hidden);
        if (!isZoomed)
            shooterController.ViewMode = preActivateViewMode;
        shooterController.PlayerCharacterEntity.OrNull()?.ModelManager
            .SetHide(CharacterModelManager.HIDE_SETTER_CONTROLLER, isScoped);
    }
}
