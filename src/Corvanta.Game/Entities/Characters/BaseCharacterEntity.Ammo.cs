/*
 * Spends ammunition on attacks and reloads magazines. For a reload the server checks the request
 * in NetFuncReload, fixes the number of shots and calls NetFuncPlayReload on all peers. Each peer
 * then runs ReloadRoutine for the animation, but only the server moves shots from the inventory
 * into the weapon, through LoadMagazine.
 */
namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    /// <summary>The shots that the running reload is to load. Server only.</summary>
    private short reloadingAmmoAmount;

    /// <summary>Lack of ammunition never forbids an attack: the controllers decide when to reload.</summary>
    public bool ValidateAmmo(CharacterItem? weapon) => true;

    /// <summary>Takes one shot from the magazine, or from the inventory, whose ammunition may add damage.</summary>
    public void ReduceAmmo(CharacterItem? weapon, bool isLeftHand, out Dictionary<DamageElement, MinMaxFloat>? increaseDamages)
    {
        // Stays null for a shot from a magazine, or when nothing was taken; only ammunition
        // straight from the inventory can add damage.
        increaseDamages = null;
        if (weapon?.GetWeaponItem() is not { } weaponItem)
            return;

        // A weapon with a magazine never draws on the inventory here, even when it is empty.
        if (weaponItem.ammoCapacity > 0)
        {
            if (weapon.ammo <= 0)
                return;
            weapon.ammo--;
            SetHeldItem(EquipWeaponSet, isLeftHand, weapon);
        }
        else if (weaponItem.WeaponType.requireAmmoType is { } ammoType && this.DecreaseAmmos(ammoType, 1, out var consumed))
        {
            // With nothing consumed the default entry has a null key, which fails the pattern.
            if (consumed.FirstOrDefault() is { Key: { } ammo, Value: > 0 })
                increaseDamages = ammo.GetItem()?.GetIncreaseDamages(1);
        }
    }

    /// <summary>
    /// True says that the request was sent, not that the server will accept it.
    /// </summary>
    public bool RequestReload(bool isLeftHand)
    {
        CallNetFunction(NetFuncReload, FunctionReceivers.Server, isLeftHand);
        return true;
    }

    public bool RequestPlayReloadAnimation(bool isLeftHand)
    {
        if (IsDead())
            return false;
        CallNetFunction(NetFuncPlayReload, FunctionReceivers.All, isLeftHand);
        return true;
    }

    protected virtual void NetFuncReload(bool isLeftHand)
    {
        var weapon = HeldItem(isLeftHand);
        // CanAttack is false during another action, so a second request can't overwrite the amount
        // of a running reload.
        if (!CanAttack() || weapon.IsEmptySlot())
            return;
        if (weapon.GetWeaponItem() is not { WeaponType.requireAmmoType: { } ammoType } weaponItem)
            return;
        // The smaller of the free space and the shots carried: with 12 of 30 loaded and 10
        // carried, min(18, 10) gives 10. A full magazine gives 0 and ends the request below.
        reloadingAmmoAmount = (short)Math.Min(weaponItem.ammoCapacity - weapon.ammo, this.CountAmmos(ammoType));
        if (weaponItem.ammoCapacity <= 0 || reloadingAmmoAmount <= 0)
            return;
        // Set before the call goes out, since the routine that would set it starts later, and
        // another action could slip in between.
        IsAttackingOrUsingSkill = true;
        RequestPlayReloadAnimation(isLeftHand);
    }

    protected void NetFuncPlayReload(bool isLeftHand) => StartAction(ReloadRoutine(isLeftHand));

    private IEnumerator<Wait> ReloadRoutine(bool isLeftHand)
    {
        // Must come before BeginAction and PlayActionAnimation, which both read it.
        animActionType = isLeftHand ? AnimActionType.ReloadLeftHand : AnimActionType.ReloadRightHand;
        var weapon = HeldItem(isLeftHand);
        var weaponTypeDataId = WeaponTypeDataId(weapon);
        var (triggerDurations, totalDuration) = (NoTriggers, 0f);
        if (isLeftHand)
            CharacterModel?.GetLeftHandReloadAnimation(weaponTypeDataId, out triggerDurations, out totalDuration);
        else
            CharacterModel?.GetRightHandReloadAnimation(weaponTypeDataId, out triggerDurations, out totalDuration);

        var speed = BeginAction(null);
        PlayActionAnimation(weaponTypeDataId, 0, speed);
        // With a trigger at 0.8 of 2 seconds, the shots go in at 0.8 and the character is free 1.2
        // later. Without a model the single trigger of 0 loads at once.
        foreach (var triggerDuration in triggerDurations)
        {
            yield return Wait.RealSeconds(triggerDuration);
            if (IsServer)
                LoadMagazine(weapon, isLeftHand);
            yield return Wait.RealSeconds(totalDuration - triggerDuration);
        }
        EndAction();
    }

    private void LoadMagazine(CharacterItem weapon, bool isLeftHand)
    {
        if (weapon.GetWeaponItem() is not { WeaponType.requireAmmoType: { } ammoType } weaponItem)
            return;
        // The space is measured again, as the count may have changed during the wait. The
        // inventory pays first; if it can't, the magazine stays as it was.
        var shots = (short)Math.Min(reloadingAmmoAmount, weaponItem.ammoCapacity - weapon.ammo);
        if (shots <= 0 || !this.DecreaseAmmos(ammoType, shots, out _))
            return;
        weapon.ammo += shots;
        SetHeldItem(EquipWeaponSet, isLeftHand, weapon);
    }
}
