namespace Corvanta;

/// <summary>The places where a character can keep an item.</summary>
public enum InventoryType : byte
{
    NonEquipItems,
    EquipItems,
    EquipWeaponRight,
    EquipWeaponLeft,
    StorageItems,
}
