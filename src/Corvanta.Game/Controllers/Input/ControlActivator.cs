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
    public ItemDropEntity? Target => BasePlayerCharacterController.Singleton switch
    {
        PlayerCharacterController { ItemDropEntityDetector.itemDrops: [var nearest, ..] } => nearest,
        ShooterPlayerCharacterController { SelectedEntity: ItemDropEntity aimedAt } => aimedAt,
        _ => null,
    };

    protected override bool CanActivate => Target is not null;
}

/// <summary>Shows its controls while there is an NPC to talk to or a building to use.</summary>
public class ActivateButtonActivator : ControlActivator
{
    public BaseGameEntity? Target => BasePlayerCharacterController.Singleton switch
    {
        PlayerCharacterController { ActivatableEntityDetector.npcs: [var npc, ..] } => npc,
        PlayerCharacterController { ActivatableEntityDetector.buildings: [var building, ..] } => building,
        ShooterPlayerCharacterController { SelectedEntity: var aimedAt }
            when aimedAt is NpcEntity or BuildingEntity { Activatable: true } =>
            aimedAt,
        _ => null,
    };

    protected override bool CanActivate => Target is not null;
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
