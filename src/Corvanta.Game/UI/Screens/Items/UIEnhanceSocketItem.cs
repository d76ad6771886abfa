namespace Corvanta;

/// <summary>Lets the player pick a carried enhancer and set it in a socket of an item.</summary>
public class UIEnhanceSocketItem : BaseUIItemWorkshop
{
    public UINonEquipItems? uiSocketEnhancerItems;

    public bool CanEnhance => CharacterItem?.sockets.Count < EquipmentItem?.maxSocket;

    /// <summary>Zero while none is selected.</summary>
    public int SelectedEnhancerId => uiSocketEnhancerItems?.CacheItemSelectionManager.SelectedUI?.SocketEnhancerItem?.DataId ?? 0;

    public void OnClickEnhanceSocket()
    {
        if (IndexOfData >= 0 && SelectedEnhancerId != 0)
            OwningCharacter?.RequestEnhanceSocketItem(InventoryType, (short)IndexOfData, SelectedEnhancerId);
    }

    protected override void UpdateWork()
    {
        if (uiSocketEnhancerItems is not { } picker)
            return;

        (picker.filterItemTypes, picker.filterCategories) = ([ItemType.SocketEnhancer], []);
        picker.UpdateData(OwningCharacter);
    }
}
