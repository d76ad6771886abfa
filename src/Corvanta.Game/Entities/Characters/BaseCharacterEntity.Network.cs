namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    public override void OnSetup()
    {
        base.OnSetup();
        AttachChangeHooks();

        // A call travels as its position in this list: reordering it changes the protocol.
        RegisterNetFunction<bool, Vector3>(NetFuncAttack, CallDirection.OwnerToServer);
        RegisterNetFunction<int, bool, Vector3>(NetFuncUseSkill, CallDirection.OwnerToServer);
        RegisterNetFunction<bool, byte, Vector3>(NetFuncPlayAttack, CallDirection.ServerToClients);
        RegisterNetFunction<bool, byte, int, short, Vector3>(NetFuncPlayUseSkill, CallDirection.ServerToClients);
        RegisterNetFunction<bool>(NetFuncPlayReload, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncSkillCastingInterrupted, CallDirection.ServerToClients);
        RegisterNetFunction<PackedUInt>(NetFuncPickupItem, CallDirection.OwnerToServer);
        RegisterNetFunction<short, short>(NetFuncDropItem, CallDirection.OwnerToServer);
        RegisterNetFunction<short, byte>(NetFuncEquipArmor, CallDirection.OwnerToServer);
        RegisterNetFunction<short, byte, bool>(NetFuncEquipWeapon, CallDirection.OwnerToServer);
        RegisterNetFunction<short>(NetFuncUnEquipArmor, CallDirection.OwnerToServer);
        RegisterNetFunction<byte, bool>(NetFuncUnEquipWeapon, CallDirection.OwnerToServer);
        RegisterNetFunction(NetFuncOnDead, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncOnRespawn, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncOnGoHome, CallDirection.ServerToClients);
        RegisterNetFunction(NetFuncOnLevelUp, CallDirection.ServerToClients);
        RegisterNetFunction<PackedUInt>(NetFuncUnSummon, CallDirection.OwnerToServer);
        RegisterNetFunction<bool>(NetFuncReload, CallDirection.OwnerToServer);
        RegisterNetFunction<byte>(NetFuncSwitchEquipWeaponSet, CallDirection.OwnerToServer);
    }

    private void AttachChangeHooks()
    {
        id.onChange += OnIdChange;
        level.onChange += OnLevelChange;
        exp.onChange += OnExpChange;
        currentHp.onChange += OnCurrentHpChange;
        currentMp.onChange += OnCurrentMpChange;
        currentFood.onChange += OnCurrentFoodChange;
        currentWater.onChange += OnCurrentWaterChange;
        equipWeaponSet.onChange += OnEquipWeaponSetChange;
        pitch.onChange += OnPitchChange;
        selectableWeaponSets.onOperation += OnSelectableWeaponSetsOperation;
        attributes.onOperation += OnAttributesOperation;
        skills.onOperation += OnSkillsOperation;
        skillUsages.onOperation += OnSkillUsagesOperation;
        buffs.onOperation += OnBuffsOperation;
        equipItems.onOperation += OnEquipItemsOperation;
        nonEquipItems.onOperation += OnNonEquipItemsOperation;
        summons.onOperation += OnSummonsOperation;
    }

    private void DetachChangeHooks()
    {
        id.onChange -= OnIdChange;
        level.onChange -= OnLevelChange;
        exp.onChange -= OnExpChange;
        currentHp.onChange -= OnCurrentHpChange;
        currentMp.onChange -= OnCurrentMpChange;
        currentFood.onChange -= OnCurrentFoodChange;
        currentWater.onChange -= OnCurrentWaterChange;
        equipWeaponSet.onChange -= OnEquipWeaponSetChange;
        pitch.onChange -= OnPitchChange;
        selectableWeaponSets.onOperation -= OnSelectableWeaponSetsOperation;
        attributes.onOperation -= OnAttributesOperation;
        skills.onOperation -= OnSkillsOperation;
        skillUsages.onOperation -= OnSkillUsagesOperation;
        buffs.onOperation -= OnBuffsOperation;
        equipItems.onOperation -= OnEquipItemsOperation;
        nonEquipItems.onOperation -= OnNonEquipItemsOperation;
        summons.onOperation -= OnSummonsOperation;
    }
}
