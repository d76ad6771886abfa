/*
 * Wires the character to the network when it is set up. OnSetup hooks the handlers for changes of
 * the synchronized fields, then registers the functions that peers may call on each other, each
 * with its direction. Player input goes from owner to server, and the results come back from
 * server to clients. The Request methods elsewhere in the class send these calls.
 */
namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    public override void OnSetup()
    {
        base.OnSetup();
        HookChanges(attach: true);

        // A call travels as its position in this list: reordering it changes the protocol.
        attackFunction = RegisterNetFunction<bool, Vector3>(NetFuncAttack, CallDirection.OwnerToServer);
        // The type arguments must follow the parameters of the handler in number and order, here
        // the skill's data id, the hand and the aim position.
        RegisterNetFunction<int, bool, Vector3>(NetFuncUseSkill, CallDirection.OwnerToServer);
        playAttackFunction = RegisterNetFunction<bool, byte, Vector3>(NetFuncPlayAttack, CallDirection.ServerToClients);
        RegisterNetFunction<bool, byte, int, short, Vector3>(NetFuncPlayUseSkill, CallDirection.ServerToClients);
        RegisterNetFunction<bool>(NetFuncPlayReload, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncSkillCastingInterrupted, CallDirection.ServerToClients);
        RegisterNetFunction<PackedUInt>(NetFuncPickupItem, CallDirection.OwnerToServer);
        // Slot index first, then amount. Both are shorts, so the compiler won't notice if a caller
        // swaps them.
        RegisterNetFunction<short, short>(NetFuncDropItem, CallDirection.OwnerToServer);
        RegisterNetFunction<short, byte>(NetFuncEquipArmor, CallDirection.OwnerToServer);
        RegisterNetFunction<short, byte, bool>(NetFuncEquipWeapon, CallDirection.OwnerToServer);
        RegisterNetFunction<short>(NetFuncUnEquipArmor, CallDirection.OwnerToServer);
        RegisterNetFunction<byte, bool>(NetFuncUnEquipWeapon, CallDirection.OwnerToServer);
        // This notice and the three after it are registered for clients in general, but
        // NotifyOwner addresses them to one connection.
        RegisterNetFunction(NetFuncOnDead, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncOnRespawn, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncOnGoHome, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncOnLevelUp, CallDirection.ServerToClients);
        RegisterNetFunction<PackedUInt>(NetFuncUnSummon, CallDirection.OwnerToServer);
        RegisterNetFunction<bool>(NetFuncReload, CallDirection.OwnerToServer);
        // A new function belongs after this one, so that the positions of those above stay as they
        // are.
        RegisterNetFunction<byte>(NetFuncSwitchEquipWeaponSet, CallDirection.OwnerToServer);
    }

    // Detaching at destruction takes exactly what set-up attached.
    private void HookChanges(bool attach)
    {
        // One list serves both directions, so a field added here is attached and detached alike.
        id.Hook(OnIdChange, attach);
        level.Hook(OnLevelChange, attach);
        exp.Hook(OnExpChange, attach);
        currentHp.Hook(OnCurrentHpChange, attach);
        currentMp.Hook(OnCurrentMpChange, attach);
        currentFood.Hook(OnCurrentFoodChange, attach);
        currentWater.Hook(OnCurrentWaterChange, attach);
        equipWeaponSet.Hook(OnEquipWeaponSetChange, attach);
        pitch.Hook(OnPitchChange, attach);
        selectableWeaponSets.Hook(OnSelectableWeaponSetsOperation, attach);
        attributes.Hook(OnAttributesOperation, attach);
        skills.Hook(OnSkillsOperation, attach);
        skillUsages.Hook(OnSkillUsagesOperation, attach);
        buffs.Hook(OnBuffsOperation, attach);
        equipItems.Hook(OnEquipItemsOperation, attach);
        nonEquipItems.Hook(OnNonEquipItemsOperation, attach);
        summons.Hook(OnSummonsOperation, attach);
    }
}
