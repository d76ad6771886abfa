namespace Corvanta;

/// <summary>Where a character keeps an item, with the means to store it back or remove it so that peers are told.</summary>
internal readonly record struct ItemSlot(CharacterItem Item, Action<CharacterItem> Store, Action Clear)
{
    public static ItemSlot RightHand(ICharacterData character) =>
        Hand(character, character.EquipWeapons.rightHand, (weapons, item) => weapons.rightHand = item);

    public static ItemSlot LeftHand(ICharacterData character) =>
        Hand(character, character.EquipWeapons.leftHand, (weapons, item) => weapons.leftHand = item);

    /// <summary>The index comes from a peer; one outside the list reads as an empty slot, which every flow refuses.</summary>
    public static ItemSlot InList(IList<CharacterItem> list, int index) => new(
        index >= 0 && index < list.Count ? list[index] : CharacterItem.Empty,
        item => list[index] = item,
        () => list.RemoveAt(index));

    private static ItemSlot Hand(ICharacterData character, CharacterItem held, Action<EquipWeapons, CharacterItem> put)
    {
        return new(held, Store, () => Store(CharacterItem.Empty));

        void Store(CharacterItem item)
        {
            var weapons = character.EquipWeapons;
            put(weapons, item);
            character.EquipWeapons = weapons;
        }
    }
}
