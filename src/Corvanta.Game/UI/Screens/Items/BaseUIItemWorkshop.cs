namespace Corvanta;

/// <summary>A window that works on one piece of the local player's equipment, and forgets it when it is hidden.</summary>
public abstract class BaseUIItemWorkshop : BaseUICharacterItemByIndex
{
    private string? itemId;

    public Item? EquipmentItem => CharacterItem?.GetEquipmentItem();

    public void OnUpdateCharacterItems()
    {
        if (!IsVisible())
            return;

        // Using up a stack of materials shifts the items behind it, and the work must stay with its own item.
        var list = InventoryType switch
        {
            InventoryType.NonEquipItems => OwningCharacter?.NonEquipItems,
            InventoryType.EquipItems => OwningCharacter?.EquipItems,
            _ => null,
        };
        var hasMoved = list is not null && itemId is not null && CharacterItem?.id != itemId;
        Data = hasMoved ? Data with { indexOfData = list!.ToList().FindIndex(item => item.id == itemId) } : Data;
        UpdateWork();
    }

    public override void Show()
    {
        base.Show();
        OnUpdateCharacterItems();
    }

    public override void Hide()
    {
        base.Hide();
        Data = new UICharacterItemByIndexData(InventoryType.NonEquipItems, -1);
    }

    protected override void UpdateData()
    {
        itemId = CharacterItem?.id;
        base.UpdateData();
    }

    /// <summary>Refreshes everything but the item's preview.</summary>
    protected abstract void UpdateWork();
}
