namespace Corvanta;

/// <summary>An item as an entry shows it. A preview may show it at another level than its own.</summary>
public readonly record struct UICharacterItemData(CharacterItem characterItem, short targetLevel, InventoryType inventoryType);

/// <summary>An item's slot, or the dialog that details it.</summary>
public partial class UICharacterItem : UIDataForCharacter<UICharacterItemData>;

public class UICharacterItemSelectionManager : UISelectionManager<UICharacterItemData, UICharacterItem>;
