namespace Corvanta;

/// <summary>
/// Where a worn item is kept while work on it is settled with the host: among the armor, whose position the item itself
/// names, or in a hand of one weapon set.
/// </summary>
public readonly record struct WornPlace(InventoryType Type, byte WeaponSet)
{
    public const string Prefix = "worn:";

    /// <summary>The word that a trade book's line and a remote call carry.</summary>
    public string Word => Type switch
    {
        InventoryType.EquipWeaponRight => $"{Prefix}right{WeaponSet}",
        InventoryType.EquipWeaponLeft => $"{Prefix}left{WeaponSet}",
        _ => $"{Prefix}armor",
    };

    /// <summary>The place a word names, or none for a word that names no place.</summary>
    public static WornPlace? Parse(string word) => word switch
    {
        $"{Prefix}armor" => new WornPlace(InventoryType.EquipItems, 0),
        _ when word.StartsWith($"{Prefix}right") && byte.TryParse(word.AsSpan(Prefix.Length + 5), out var set) =>
            new WornPlace(InventoryType.EquipWeaponRight, set),
        _ when word.StartsWith($"{Prefix}left") && byte.TryParse(word.AsSpan(Prefix.Length + 4), out var set) =>
            new WornPlace(InventoryType.EquipWeaponLeft, set),
        _ => null,
    };

    /// <summary>The item with that instance id in this place, or an empty slot.</summary>
    public CharacterItem Find(ICharacterData hero, string itemId)
    {
        if (Type == InventoryType.EquipItems)
            return hero.IndexOfEquipItem(itemId) is >= 0 and var index ? hero.EquipItems[index] : CharacterItem.Empty;
        var held = Hand(hero);
        return held.NotEmptySlot() && held.id == itemId ? held : CharacterItem.Empty;
    }

    /// <summary>Takes the item with the id of <paramref name="item"/> out of this place; false if it is not there.</summary>
    public bool TakeOut(ICharacterData hero, CharacterItem item)
    {
        if (Find(hero, item.id).IsEmptySlot())
            return false;
        if (Type == InventoryType.EquipItems)
            hero.EquipItems = [.. hero.EquipItems.Where(worn => worn.id != item.id)];
        else
            SetHand(hero, new CharacterItem());
        return true;
    }

    /// <summary>Puts the item in this place if the place is free for it; false if it is not, and the item goes elsewhere.</summary>
    public bool PutIn(ICharacterData hero, CharacterItem item)
    {
        if (item.IsEmptySlot())
            return true;
        if (Type == InventoryType.EquipItems)
        {
            if (item.GetArmorItem() is not { } armor || hero.IndexOfEquipItemByEquipPosition(armor.EquipPosition, item.equipSlotIndex) >= 0)
                return false;
            hero.EquipItems = [.. hero.EquipItems, item.Clone()];
            return true;
        }
        if (WeaponSet >= hero.SelectableWeaponSets.Count || Hand(hero).NotEmptySlot())
            return false;
        SetHand(hero, item.Clone());
        return true;
    }

    private CharacterItem Hand(ICharacterData hero)
    {
        if (WeaponSet >= hero.SelectableWeaponSets.Count)
            return CharacterItem.Empty;
        var weapons = hero.SelectableWeaponSets[WeaponSet];
        return (Type == InventoryType.EquipWeaponRight ? weapons.rightHand : weapons.leftHand) ?? CharacterItem.Empty;
    }

    private void SetHand(ICharacterData hero, CharacterItem item)
    {
        var weapons = hero.SelectableWeaponSets[WeaponSet];
        var changed = new EquipWeapons { rightHand = weapons.rightHand, leftHand = weapons.leftHand };
        if (Type == InventoryType.EquipWeaponRight)
            changed.rightHand = item;
        else
            changed.leftHand = item;
        hero.SelectableWeaponSets[WeaponSet] = changed;
    }
}
