using static Corvanta.UICharacterItemDragHandler;

namespace Corvanta;

/// <summary>The drop target of one item entry.</summary>
public abstract class BaseItemSlotDropHandler : UIDropHandler
{
    /// <summary>By default the entry on this object.</summary>
    public UICharacterItem? uiCharacterItem;

    protected static BasePlayerCharacterEntity? Owner => BasePlayerCharacterController.OwningCharacter;

    public override void OnDrop(PointerEvent eventData)
    {
        if (uiCharacterItem is null)
            Log.Warning($"[{GetType().Name}] `uicharacterItem` is empty");
        else
            base.OnDrop(eventData);
    }

    protected override void OnStart() => uiCharacterItem ??= Get<UICharacterItem>();

    /// <summary>Asks to wear a carried item in this slot. Which hand may hold what is left to the server.</summary>
    protected void Equip(UICharacterItem carried)
    {
        if (uiCharacterItem is not { IsSetupAsEquipSlot: true } slot || Owner is not { } owner)
            return;

        var fits = slot.InventoryType == InventoryType.EquipItems
            ? carried.ArmorItem?.EquipPosition == slot.EquipPosition
            : (carried.WeaponItem ?? carried.ShieldItem) is not null;
        if (fits)
            owner.RequestEquipItem((short)carried.IndexOfData, slot.InventoryType, slot.EquipSlotIndex);
        else
            BaseGameNetworkManager.Singleton.ClientReceiveGameMessage(WhyNot(carried, owner));
    }

    /// <summary>What the hero lacks for the item, if anything, since it would stop him in the right slot too.</summary>
    private static GameMessage.Type WhyNot(UICharacterItem carried, BasePlayerCharacterEntity owner) =>
        carried.Item?.CanEquip(owner, carried.CharacterItem.level, out var lack) == false && lack != GameMessage.Type.None
            ? lack
            : GameMessage.Type.CannotEquip;
}

/// <summary>Takes a carried or stored item into a slot of the bag, the storage or the equipment board.</summary>
public class UICharacterItemDropHandler : BaseItemSlotDropHandler
{
    protected override void OnDropped(UIDragHandler dragged)
    {
        if (dragged is not UICharacterItemDragHandler
            {
                sourceLocation: SourceLocation.NonEquipItems or SourceLocation.StorageItems, uiCharacterItem: { } source,
            } handler || source == uiCharacterItem)
            return;

        handler.isDropped = true;
        var (from, to, amount) = ((short)source.IndexOfData, (short)uiCharacterItem!.IndexOfData, source.CharacterItem.amount);
        switch (handler.sourceLocation, uiCharacterItem.InventoryType)
        {
            case (SourceLocation.StorageItems, InventoryType.StorageItems):
                Owner?.RequestSwapOrMergeStorageItem(from, to);
                break;
            case (SourceLocation.StorageItems, InventoryType.NonEquipItems):
                Owner?.RequestMoveItemFromStorage(from, amount, to);
                break;
            case (SourceLocation.NonEquipItems, InventoryType.StorageItems):
                Owner?.RequestMoveItemToStorage(from, amount, to);
                break;
            case (SourceLocation.NonEquipItems, InventoryType.NonEquipItems):
                Owner?.RequestSwapOrMergeItem(from, to);
                break;
            case (SourceLocation.NonEquipItems, _):
                Equip(source);
                break;
        }
    }
}

/// <summary>Takes a carried item into an equipment slot, and swallows every other drop.</summary>
public class UIEquipItemSlotDropHandler : BaseItemSlotDropHandler
{
    protected override void OnDropped(UIDragHandler dragged)
    {
        dragged.isDropped = true;
        if (dragged is UICharacterItemDragHandler { CarriedItem: { } carried })
            Equip(carried);
    }
}
