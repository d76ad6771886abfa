/*
 * Takes durability off equipment when a character or a harvestable is hit. The kind of hit, not
 * the damage dealt, picks three amounts: the first is meant for the attacker's weapons, the other
 * two for the receiver's shields and worn items. Items held in the hands are stored apart from
 * those worn, so they go through WearHands while the rest are walked as a list. Both paths rely on
 * DecreaseDurability to say whether an item is destroyed.
 */
namespace Corvanta;

public partial class SimpleGameplayRule
{
    public float normalDecreaseWeaponDurability = 0.5f;
    public float normalDecreaseShieldDurability = 0.5f;
    public float normalDecreaseArmorDurability = 0.1f;
    public float blockedDecreaseWeaponDurability = 0.5f;
    public float blockedDecreaseShieldDurability = 0.75f;
    public float blockedDecreaseArmorDurability = 0.15f;
    public float criticalDecreaseWeaponDurability = 0.75f;
    public float criticalDecreaseShieldDurability = 0.5f;
    public float criticalDecreaseArmorDurability = 0.15f;
    /// <summary>
    /// These three start at zero, so a miss takes no durability until they are set.
    /// </summary>
    public float missDecreaseWeaponDurability;
    public float missDecreaseShieldDurability;
    public float missDecreaseArmorDurability;

    public override void OnCharacterReceivedDamage(
        BaseCharacterEntity? attacker, BaseCharacterEntity damageReceiver, CombatAmountType combatAmountType, int damage)
    {
        // The attacker may be missing; the receiver's shield and armour are handled all the same.
        GetDecreaseDurabilityAmount(combatAmountType, out var weapon, out var shield, out var armor);
        if (attacker.Exists())
            DecreaseEquipWeaponsDurability(attacker, weapon);
        DecreaseEquipShieldsDurability(damageReceiver, shield);
        DecreaseEquipItemsDurability(damageReceiver, armor);
    }

    public override void OnHarvestableReceivedDamage(
        BaseCharacterEntity? attacker, HarvestableEntity damageReceiver, CombatAmountType combatAmountType, int damage)
    {
        // Only the attacker's weapon matters here, so the shield and armour amounts are discarded.
        GetDecreaseDurabilityAmount(combatAmountType, out var weapon, out _, out _);
        if (attacker.Exists())
            DecreaseEquipWeaponsDurability(attacker, weapon);
    }

    /// <summary>
    /// A kind of hit without a case of its own takes the normal amounts.
    /// </summary>
    public void GetDecreaseDurabilityAmount(
        CombatAmountType combatAmountType, out float weapon, out float shield, out float armor) =>
        (weapon, shield, armor) = combatAmountType switch
        {
            CombatAmountType.Miss => (missDecreaseWeaponDurability, missDecreaseShieldDurability, missDecreaseArmorDurability),
            CombatAmountType.CriticalDamage =>
                (criticalDecreaseWeaponDurability, criticalDecreaseShieldDurability, criticalDecreaseArmorDurability),
            CombatAmountType.BlockedDamage =>
                (blockedDecreaseWeaponDurability, blockedDecreaseShieldDurability, blockedDecreaseArmorDurability),
            _ => (normalDecreaseWeaponDurability, normalDecreaseShieldDurability, normalDecreaseArmorDurability),
        };

    public void DecreaseEquipWeaponsDurability(ICharacterData entity, float amount) => WearHands(entity, ItemType.Weapon, amount);

    public void DecreaseEquipShieldsDurability(ICharacterData entity, float amount) => WearHands(entity, ItemType.Shield, amount);

    public void DecreaseEquipItemsDurability(ICharacterData entity, float amount)
    {
        // Walks from the end because RemoveAt shifts the later items down; going forward would
        // skip the one after a destroyed item. Each item loses the full amount, not a share of it.
        var worn = entity.EquipItems;
        for (var i = worn.Count - 1; i >= 0; i--)
        {
            // Without this check, an item that has no durability would count as broken at its
            // first hit, and be removed if it is destroyIfBroken.
            if (worn[i].GetMaxDurability() <= 0)
                continue;

            var item = DecreaseDurability(worn[i], amount, out var destroy);
            if (destroy)
                worn.RemoveAt(i);
            else
                worn[i] = item;
        }
    }

    public static CharacterItem DecreaseDurability(CharacterItem characterItem, float amount, out bool destroy)
    {
        destroy = false;
        if (characterItem.GetEquipmentItem() is { } item)
        {
            // Decided from the durability before the loss: 0.5 left and 0.5 lost gives 0, which
            // destroys the item if destroyIfBroken is set. Otherwise it stays at 0, never below.
            destroy = item.destroyIfBroken && characterItem.durability - amount <= 0;
            characterItem.durability = Math.Max(characterItem.durability - amount, 0);
        }
        return characterItem;
    }

    private static void WearHands(ICharacterData entity, ItemType kind, float amount)
    {
        var weapons = entity.EquipWeapons;
        // Writing back a monster's empty hands would redo all its totals and break off its swing, at every hit.
        if (weapons.rightHand.IsEmptySlot() && weapons.leftHand.IsEmptySlot())
            return;

        // Both hands can be passed, since Wear hands back unchanged an item of another kind, an
        // item without durability or an empty hand.
        weapons.rightHand = Wear(weapons.rightHand);
        weapons.leftHand = Wear(weapons.leftHand);
        entity.EquipWeapons = weapons;

        CharacterItem Wear(CharacterItem held)
        {
            if (held.GetItem()?.itemType != kind || held.GetMaxDurability() <= 0)
                return held;

            DecreaseDurability(held, amount, out var destroy);
            return destroy ? CharacterItem.Empty : held;
        }
    }
}
