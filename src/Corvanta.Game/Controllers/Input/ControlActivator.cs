namespace Corvanta;

/// <summary>Shows on-screen controls only while they can do something.</summary>
public abstract class ControlActivator : Component
{
    public SceneObject[] activateObjects = [];

    protected abstract bool CanActivate { get; }

    protected override void OnLateUpdate()
    {
        var canActivate = CanActivate;
        foreach (var control in activateObjects)
            control.SetActive(canActivate);
    }
}

/// <summary>Shows its controls while there is something to pick up.</summary>
public class PickUpButtonActivator : ControlActivator
{
    protected override bool CanActivate => BasePlayerCharacterController.Singleton
        is PlayerCharacterController { ItemDropEntityDetector.itemDrops.Count: > 0 }
        or ShooterPlayerCharacterController { SelectedEntity: ItemDropEntity };
}

/// <summary>Shows its controls while the hero rides.</summary>
public class ExitVehicleActivator : ControlActivator
{
    protected override bool CanActivate => BasePlayerCharacterController.OwningCharacter?.PassengingVehicleEntity is not null;
}

/// <summary>Shows its controls while a weapon with a scope is in hand.</summary>
public class ZoomButtonActivator : ControlActivator
{
    protected override bool CanActivate =>
        BasePlayerCharacterController.Singleton is ShooterPlayerCharacterController { WeaponAbility: ZoomWeaponAbility };
}
