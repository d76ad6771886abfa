/*
 * Follows the hero's equipment and drives the ability of the weapon in hand. A change of weapon
 * set ends in SetupEquipWeapons, which takes over the crosshair setting, both hand items and the
 * ability. Activating or deactivating only starts a transition; OnUpdate then steps it through
 * UpdateWeaponAbility, and the ability itself decides when it is over. The controller's Setup and
 * Desetup link and unlink the equipment events.
 */
namespace Corvanta;

// The weapons in hand, their ability and their triggers.
public partial class ShooterPlayerCharacterController
{
    private Item? rightHandWeapon, leftHandWeapon;

    public BaseWeaponAbility? WeaponAbility { get; private set; }

    public WeaponAbilityState WeaponAbilityState { get; private set; }

    /// <summary>On a desktop the mouse buttons belong to a skill while it is being aimed.</summary>
    private static bool IsAimingHotkey => !InputManager.IsMobileMode && UICharacterHotkeys.UsingHotkey.Exists();

    public static bool GetPrimaryAttackButton() =>
        !IsAimingHotkey && (InputManager.GetButton("Fire1") || InputManager.GetButton("Attack"));

    public static bool GetPrimaryAttackButtonDown() =>
        InputManager.GetButtonDown("Fire1") || InputManager.GetButtonDown("Attack");

    public static bool GetPrimaryAttackButtonUp() => InputManager.GetButtonUp("Fire1") || InputManager.GetButtonUp("Attack");

    public static bool GetSecondaryAttackButton() => !IsAimingHotkey && InputManager.GetButton("Fire2");

    public void ActivateWeaponAbility()
    {
        // An ability that is already on is left alone, so OnPreActivate cannot run again and
        // overwrite what it saved, such as the view mode from before the scope.
        if (WeaponAbility is null || WeaponAbilityState.IsOn())
            return;
        WeaponAbility.OnPreActivate();
        WeaponAbilityState = WeaponAbilityState.Activating;
    }

    public void DeactivateWeaponAbility()
    {
        if (WeaponAbility is null || !WeaponAbilityState.IsOn())
            return;
        WeaponAbility.OnPreDeactivate();
        WeaponAbilityState = WeaponAbilityState.Deactivating;
    }

    /// <summary>Whether a hand's magazine is empty and the bag holds something to fill it with.</summary>
    private bool AwaitsReload(bool isLeftHand) =>
        (isLeftHand ? Hero.EquipWeapons.leftHand : Hero.EquipWeapons.rightHand) is var weapon && weapon.IsAmmoEmpty()
        && weapon.GetWeaponItem()?.WeaponType.requireAmmoType is { } ammoType && Hero.CountAmmos(ammoType) > 0;

    private void ToggleWeaponAbility()
    {
        if (WeaponAbilityState.IsOn())
            DeactivateWeaponAbility();
        else
            ActivateWeaponAbility();
    }

    private void UpdateWeaponAbility()
    {
        // The "or" joins the two state patterns, so the null check covers both; in a settled state
        // the ability gets no step.
        if (WeaponAbility is not null && WeaponAbilityState is WeaponAbilityState.Activating or WeaponAbilityState.Deactivating)
            WeaponAbilityState = WeaponAbility.UpdateActivation(WeaponAbilityState, Time.Delta);
    }

    private void LinkWeapons(BasePlayerCharacterEntity hero, bool isLinked)
    {
        Link(ref hero.onEquipWeaponSetChange, OnWeaponSetSwitched, isLinked);
        Link(ref hero.onSelectableWeaponSetsOperation, OnWeaponSetsChanged, isLinked);
    }

    private void OnWeaponSetSwitched(byte equipWeaponSet) => SetupEquipWeapons(Hero.EquipWeapons);

    private void OnWeaponSetsChanged(BrimlockSyncList.Operation operation, int index) => SetupEquipWeapons(Hero.EquipWeapons);

    private void SetupEquipWeapons(EquipWeapons equipWeapons)
    {
        // The setting must be in place before the ability changes, because a scope being taken
        // down reads it to decide whether the crosshair comes back.
        CurrentCrosshairSetting = Hero.GetCrosshairSetting();
        UpdateCrosshair(CurrentCrosshairSetting, -CurrentCrosshairSetting.shrinkPerFrame);
        rightHandWeapon = equipWeapons.GetRightHandWeaponItem();
        leftHandWeapon = equipWeapons.GetLeftHandWeaponItem();
        // Anything in the left hand rules the ability out: only a right-hand weapon held alone
        // brings its own.
        ChangeWeaponAbility(leftHandWeapon is null ? rightHandWeapon?.weaponAbility : null, equipWeapons.rightHand);
    }

    private void ChangeWeaponAbility(BaseWeaponAbility? ability, CharacterItem weapon)
    {
        if (ability == WeaponAbility)
            return;

        // The old ability is taken down while WeaponAbilityState still holds its last state. The
        // scope skips its clean-up when it reads Deactivated, so resetting the state first would
        // leave the zoom on.
        WeaponAbility?.Desetup();
        WeaponAbility = ability;
        WeaponAbility?.Setup(this, weapon);
        WeaponAbilityState = WeaponAbilityState.Deactivated;
    }
}
