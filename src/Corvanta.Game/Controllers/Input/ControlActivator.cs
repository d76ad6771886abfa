namespace Corvanta;

/// <summary>Shows on-screen controls only while they can do something.</summary>
public abstract class ControlActivator : Component
{
    public SceneObject[] activateObjects = [];

    protected static PlayerCharacterController? controller =>
        BasePlayerCharacterController.Singleton as PlayerCharacterController;

    protected static ShooterPlayerCharacterController? shooterController =>
        BasePlayerCharacterController.Singleton as ShooterPlayerCharacterController;

    protected void ShowControls(bool areShown)
    {
        foreach (var control in activateObjects)
            control.SetActive(areShown);
    }
}

/// <summary>Shows its controls while there is something to pick up.</summary>
public class PickUpButtonActivator : ControlActivator
{
    public ItemDropEntity? Target =>
        controller?.ItemDropEntityDetector.itemDrops.FirstOrDefault() ?? shooterController?.SelectedEntity as ItemDropEntity;

    public bool canActivate => Target is not null;

    protected override void OnLateUpdate() => ShowControls(canActivate);
}

/// <summary>Shows its controls while there is an NPC to talk to or a building to use.</summary>
public class ActivateButtonActivator : ControlActivator
{
    /// <summary>The same entity that the key would act on, so that the prompt never names another.</summary>
    public BaseGameEntity? Target => BasePlayerCharacterController.Singleton switch
    {
        PlayerCharacterController player => player.NearestToActivate,
        ShooterPlayerCharacterController { SelectedEntity: var aimedAt }
            when aimedAt is BasePlayerCharacterEntity or NpcEntity or BuildingEntity { Activatable: true } =>
            aimedAt,
        _ => null,
    };

    protected override void OnLateUpdate() => ShowControls(Target is not null);
}

/// <summary>Shows its controls while the hero rides.</summary>
public class ExitVehicleActivator : ControlActivator
{
    public bool canExitVehicle => BasePlayerCharacterController.OwningCharacter?.PassengingVehicleEntity is not null;

    protected override void OnLateUpdate() => ShowControls(canExitVehicle);
}

/// <summary>Shows its controls while a weapon with a scope is in hand.</summary>
public class ZoomButtonActivator : ControlActivator
{
    public bool canZoom => shooterController?.WeaponAbility is ZoomWeaponAbility;

    protected override void OnLateUpdate() => ShowControls(canZoom);
}
