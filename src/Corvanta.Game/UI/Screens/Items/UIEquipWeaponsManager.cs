namespace Corvanta;

/// <summary>The switch between weapon sets. It shows the character's current set, and a click asks for another.</summary>
public class UIEquipWeaponsManager : Component
{
    /// <summary>What is switched on while one weapon set is current.</summary>
    public readonly record struct ActivatingObjects(byte equipWeaponSet, Toggle? toggle, SceneObject[] sceneObjects);

    public ActivatingObjects[] activatingObjects = [];

    private byte dirtyEquipWeaponSet;
    private bool updatingActivatingObjects;

    private static BasePlayerCharacterEntity? Owner => BasePlayerCharacterController.OwningCharacter;

    public void OnClickSwitchEquipWeaponSet(byte equipWeaponSet)
    {
        // A refused switch must not leave its toggle lit.
        if (Owner?.RequestSwitchEquipWeaponSet(equipWeaponSet) != true)
            UpdateActivatingObjects();
    }

    protected override void OnCreate()
    {
        foreach (var (set, toggle, _) in activatingObjects)
        {
            toggle?.ValueChanged += isOn =>
            {
                if (isOn && !updatingActivatingObjects)
                    OnClickSwitchEquipWeaponSet(set);
            };
        }
    }

    protected override void OnStart() => UpdateActivatingObjects();

    protected override void OnLateUpdate()
    {
        if (Owner is { } owner && owner.EquipWeaponSet != dirtyEquipWeaponSet)
            UpdateActivatingObjects();
    }

    private void UpdateActivatingObjects()
    {
        dirtyEquipWeaponSet = Owner?.EquipWeaponSet ?? 0;
        updatingActivatingObjects = true;
        foreach (var (set, toggle, sceneObjects) in activatingObjects)
        {
            toggle?.IsOn = set == dirtyEquipWeaponSet;
            foreach (var sceneObject in sceneObjects)
                sceneObject.SetActive(set == dirtyEquipWeaponSet);
        }
        updatingActivatingObjects = false;
    }
}
