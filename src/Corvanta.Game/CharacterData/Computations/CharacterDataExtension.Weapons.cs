namespace Corvanta;

// Which weapon strikes, how hard, and with what ammunition. A monster answers from its definition, whatever it holds.
public static partial class CharacterDataExtension
{
    /// <summary>The weapon in the hand asked for, else that in the other hand, else a new record of the default weapon.</summary>
    public static CharacterItem GetAvailableWeapon(this ICharacterData character, ref bool isLeftHand) =>
        HeldWeapon(character, ref isLeftHand) ?? CharacterItem.Create(GameInstance.Singleton.DefaultWeaponItem);

    public static DamageInfo GetWeaponDamageInfo(this ICharacterData character, ref bool isLeftHand)
    {
        if (character is BaseMonsterCharacterEntity monster)
        {
            isLeftHand = false;
            return monster.MonsterDatabase.damageInfo;
        }

        // Reach is asked for every frame of a chase, so bare hands get no record made for them.
        var weapon = HeldWeapon(character, ref isLeftHand)?.GetWeaponItem() ?? GameInstance.Singleton.DefaultWeaponItem;
        return weapon.WeaponType.damageInfo;
    }

    public static KeyValuePair<DamageElement?, MinMaxFloat> GetWeaponDamage(this ICharacterData character, ref bool isLeftHand)
    {
        if (character is not BaseMonsterCharacterEntity monster)
            return character.GetAvailableWeapon(ref isLeftHand).GetDamageAmount(character);

        isLeftHand = false;
        return GameDataHelpers.MakeDamage(monster.MonsterDatabase.damageAmount, monster.Level, 1f, 0f);
    }

    public static int CountAmmos(this ICharacterData? character, AmmoType? ammoType) =>
        character is null || ammoType is null ? 0 : CountWhere(character.NonEquipItems, ammoType, IsAmmoOf);

    public static int IndexOfAmmoItem(this ICharacterData character, AmmoType? ammoType) =>
        character.NonEquipItems.IndexWhere(ammoType, IsAmmoOf);

    /// <param name="decreaseItems">The stacks that gave, and how much each did.</param>
    public static bool DecreaseAmmos(this ICharacterData character, AmmoType? ammoType, int amount,
        out Dictionary<CharacterItem, short> decreaseItems)
    {
        if (!TakeFromEnd(character.NonEquipItems, stack => IsAmmoOf(stack, ammoType), amount, out decreaseItems))
            return false;

        character.FillEmptySlots();
        return true;
    }

    public static bool DecreaseAmmos(this ICharacterData character, AmmoType? ammoType, int amount) =>
        character.DecreaseAmmos(ammoType, amount, out _);

    /// <summary>Appends empty weapon sets until there is one at that index.</summary>
    public static void FillWeaponSetsIfNeeded(this ICharacterData character, byte equipWeaponSet)
    {
        var sets = character.SelectableWeaponSets;
        while (sets.Count <= equipWeaponSet)
            sets.Add(new EquipWeapons());
    }

    private static CharacterItem? HeldWeapon(ICharacterData character, ref bool isLeftHand)
    {
        var hands = character.EquipWeapons;
        var hasRight = hands.GetRightHandWeaponItem() is not null;
        isLeftHand = hands.GetLeftHandWeaponItem() is not null && (isLeftHand || !hasRight);
        return isLeftHand ? hands.leftHand : hasRight ? hands.rightHand : null;
    }

    private static bool IsAmmoOf(CharacterItem stack, AmmoType? ammoType) =>
        stack.GetAmmoItem() is { } ammo && ammo.ammoType == ammoType;
}
