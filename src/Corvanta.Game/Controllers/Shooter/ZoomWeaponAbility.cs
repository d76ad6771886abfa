namespace Corvanta;

/// <summary>A telescopic sight: first person, a narrow view, and the picture of a scope in place of the crosshair.</summary>
public class ZoomWeaponAbility : BaseWeaponAbility
{
    private const float TransitionsPerSecond = 1.25f;

    public float zoomingFov = 20;
    public Sprite? zoomCrosshair;

    /// <summary>Aims along the gun instead: the first-person arms and the usual crosshair stay in view.</summary>
    public bool openSights;

    private float zoomInterpTime;
    private ShooterPlayerCharacterController.ControllerViewMode preActivateViewMode;

    private ShooterPlayerCharacterController Shooter => controller as ShooterPlayerCharacterController
        ?? throw new InvalidOperationException("A scope needs the shooter controller.");

    private Camera? Lens => Shooter.CacheGameplayCameraControls?.CacheCamera;

    public override void Setup(BasePlayerCharacterController controller, CharacterItem weapon)
    {
        base.Setup(controller, weapon);
        Shooter.zoomCrosshairImage?.IsIcon = true;
        Shooter.zoomCrosshairImage?.RaycastTarget = false;
    }

    public override void Desetup()
    {
        zoomInterpTime = 0;
        if (Shooter.WeaponAbilityState == WeaponAbilityState.Deactivated)
            return;

        Show(isZoomed: false);
        Lens?.FieldOfView = Shooter.CameraFov;
    }

    public override void OnPreActivate()
    {
        preActivateViewMode = Shooter.ViewMode;
        Shooter.ViewMode = ShooterPlayerCharacterController.ControllerViewMode.Fps;
        Shooter.SetZoomCrosshairSprite(zoomCrosshair);
    }

    public override WeaponAbilityState UpdateActivation(WeaponAbilityState state, float deltaTime)
    {
        var isZoomed = state.IsOn();
        zoomInterpTime += deltaTime * TransitionsPerSecond;
        if (Lens is { } lens)
            lens.FieldOfView = Maths.Lerp(lens.FieldOfView, isZoomed ? zoomingFov : Shooter.CameraFov, zoomInterpTime);
        Show(isZoomed);
        if (zoomInterpTime < 1)
            return state;

        zoomInterpTime = 0;
        return isZoomed ? WeaponAbilityState.Activated : WeaponAbilityState.Deactivated;
    }

    private void Show(bool isZoomed)
    {
        var isScoped = isZoomed && !openSights;
        Shooter.SetActiveZoomCrosshair(isScoped);
        Shooter.SetActiveCrosshair(!isScoped && !Shooter.CurrentCrosshairSetting.hidden);
        if (!isZoomed)
            Shooter.ViewMode = preActivateViewMode;
        Shooter.PlayerCharacterEntity.OrNull()?.ModelManager.SetHide(CharacterModelManager.HIDE_SETTER_CONTROLLER, isScoped);
    }
}
