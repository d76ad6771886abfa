/*
 * Spends the hero's points and keeps gear, food and potions in order, by way of the game's own
 * windows and hotkeys. PlayRun calls TryUpkeep between fights; it stops at the first chore that
 * did something, so each turn handles one kind and the next turn looks again. DrinkIfNeeded stands
 * apart and is called from Battle. The judgements of items, IsBetter and IsUpgrade, also decide
 * what the camp code sells and buys. Windows are opened and shut by the same key, so a chore has
 * to leave its window closed.
 */
namespace Corvanta.Playtest;

// Looking after the hero: points, gear, potions and meals.
internal abstract partial class PlainPlayerScenario
{
    /// <summary>How long the player looks at a window before each click.</summary>
    private const float GlanceSeconds = 0.7f;

    /// <summary>
    /// The digits must agree with the names "Slot 7" and "Slot 8" that potions and provisions are
    /// dragged to.
    /// </summary>
    private const Key HealingKey = Key.Digit7, SundriesKey = Key.Digit8;

    private static IEnumerable<Item> Belongings => Hero.NonEquipItems.Select(stack => stack.GetItem()).OfType<Item>();

    /// <summary>
    /// Relies on the right hand being filled; the attribute, ammunition and gear choices all read
    /// it.
    /// </summary>
    private static Item Weapon => Hero.EquipWeapons.rightHand.GetItem()!;

    private static int Ammunition => Weapon.WeaponType.requireAmmoType is { } kind ? Hero.CountAmmos(kind) : int.MaxValue;

    private static Item? HealingPotion => Belongings.Where(IsHealing).MaxBy(potion => potion.buff.recoveryHp.baseAmount);

    /// <summary>
    /// A potion that also feeds is left out, so it is not saved for healing.
    /// </summary>
    private static bool IsHealing(Item item) =>
        item.IsPotion() && item.buff is { recoveryHp.baseAmount: > 0, recoveryFood.baseAmount: 0 };

    /// <summary>
    /// Finds the hotkey by its digit, "7" for Digit7, then the stack it refers to. The result is
    /// null when the slot is unset or its stack is no longer in the bag.
    /// </summary>
    private static Item? InSlot(Key key) =>
        Hero.Hotkeys.FirstOrDefault(slot => slot.hotkeyId == $"{key - Key.Digit0}") is { } hotkey
            ? Hero.NonEquipItems.FirstOrDefault(stack => stack.id == hotkey.relateId)?.GetItem()
            : null;

    /// <summary>The poorest worn item whose place an item would take; none when a place is free.</summary>
    private static CharacterItem? Rival(Item item)
    {
        if (!item.IsArmor())
            return item.IsWeapon() ? Hero.EquipWeapons.rightHand : Hero.EquipWeapons.leftHand;

        var worn = Hero.EquipItems.Where(piece => piece.GetItem()!.armorType == item.armorType).ToList();
        // With two places and one worn piece this gives null, which IsBetter counts as quality 0;
        // with both filled, the piece of lower quality is the one to beat.
        return worn.Count < item.ArmorType.equippableSlots ? null : worn.MinBy(piece => piece.GetItem()!.quality);
    }

    /// <summary>Whether the item beats what is worn, at any level. The hero keeps to its first kind of weapon.</summary>
    private static bool IsBetter(Item item) =>
        item.IsEquipment() && item.requirement.character?.Contains(Hero.GetDatabase()) != false
        && (!item.IsWeapon() || item.weaponType == Weapon.weaponType) && item.quality > (Rival(item)?.GetItem()?.quality ?? 0);

    private static bool IsUpgrade(Item item) => IsBetter(item) && item.CanEquip(Hero, 1, out _);

    private static bool CanRaise(Attribute attribute) =>
        attribute.CanIncreaseAmount(Hero, Hero.Attributes[Hero.IndexOfAttribute(attribute.DataId)].amount, out _);

    private bool TryUpkeep() => TryRaiseAttribute() || TryRaiseSkill() || TryEquip() || TryConsume() || TryRefillHealingSlot();

    /// <summary>Two points go to the weapon's attribute for each that goes to vitality, until they are full.</summary>
    private bool TryRaiseAttribute()
    {
        var main = Weapon.WeaponType.effectivenessAttributes[0].attribute!;
        var vitality = Catalogue.Current.Definition<Attribute>("Vitality");
        if (Next() is null)
            return false;

        Press(Key.C);
        // Stops as soon as something attacks, and the window is still closed below; points left
        // over wait for a later turn.
        while (Next() is { } attribute && Attacker is null)
            Choose(Widget($"{attribute.Id}/Raise"));
        Press(Key.C);
        return true;

        // The last Prepend comes first. With 6 points left vitality is chosen, with 5 and 4 the
        // weapon's attribute, with 3 vitality again. If that one is full, the weapon's attribute,
        // vitality and then the others are tried.
        Attribute? Next() => GameInstance.Attributes.Values.Prepend(vitality).Prepend(main)
            .Prepend(Hero.StatPoint % 3 == 0 ? vitality : main).FirstOrDefault(CanRaise);
    }

    private bool TryRaiseSkill()
    {
        var learnable = Hero.Skills.Select(known => known.GetSkill()!)
            .Where(skill => skill.maxLevel > 1 && skill.CanLevelUp(Hero, Level(skill), out _));
        // The lowest score is raised next, and skills that are no attack weigh half as much again.
        // An attack at level 2 scores 2 and a buff at level 1 scores 1.5, so the buff goes first;
        // at level 2 it would score 3 and wait.
        if (learnable.MinBy(skill => Level(skill) * (skill.IsAttack() ? 1 : 1.5f)) is not { } chosen)
            return false;

        // A click meant for a monster may have met the level-up hint, which opens this window.
        if (!IsShown("Windows/Skills"))
            Press(Key.K);
        Choose(EntryIn<UICharacterSkill>("Windows/Skills/Scroll", entry => entry.Skill == chosen));
        Choose(Widget("Skill details/Spend a point"));
        Press(Key.K);
        return true;

        static short Level(BaseSkill skill) => Hero.GetCaches().Skills.GetValueOrDefault(skill);
    }

    private bool TryEquip()
    {
        if (Belongings.Where(IsUpgrade).MaxBy(item => item.quality) is not { } upgrade)
            return false;

        var place = upgrade.IsWeapon() ? "Right hand" : upgrade.IsShield() ? "Left hand" : upgrade.ArmorType.Id;
        // For a kind with two places, the rival's slot decides, or the free one if there is no
        // rival. FreeIndex counts the pieces in slot 0, so it gives 0 when that is empty and 1
        // when it is taken.
        if (upgrade.ArmorType.equippableSlots > 1 && (Rival(upgrade)?.equipSlotIndex ?? FreeIndex()) > 0)
            place += " 2";
        DragFromBag(upgrade, $"Inventory/Equipment/{place}");
        return true;

        int FreeIndex() =>
            Hero.EquipItems.Count(piece => piece.GetItem()!.armorType == upgrade.armorType && piece.equipSlotIndex == 0);
    }

    private bool TryConsume()
    {
        var wanted = Belongings.FirstOrDefault(item =>
            (Hero.CurrentFood < 30 && item.buff.recoveryFood.baseAmount > 0)
            || (Hero.CurrentWater < 30 && item.buff.recoveryWater.baseAmount > 0));
        if (wanted is null)
            return false;

        // The drag is skipped when the slot already holds the item, so a second helping costs only
        // a key press.
        if (InSlot(SundriesKey) != wanted)
            DragFromBag(wanted, "Slot 8");
        Press(SundriesKey);
        Wait(GlanceSeconds);
        return true;
    }

    private bool TryRefillHealingSlot()
    {
        // Also true when a stronger potion has turned up, which then takes the weaker one's slot.
        if (HealingPotion is not { } potion || InSlot(HealingKey) == potion)
            return false;

        DragFromBag(potion, "Slot 7");
        return true;
    }

    private void DrinkIfNeeded()
    {
        // Waits for a running potion to wear off, so that a second is not drunk on top of it.
        if (Hero.HpRate > 0.4f || HealingPotion is not { } best || Hero.Buffs.Any(buff => buff.type == BuffType.PotionBuff))
            return;

        // In a fight only an empty slot is refilled; a weaker potion already there is drunk as it
        // is, which saves opening the bag.
        if (InSlot(HealingKey) is null)
            DragFromBag(best, "Slot 7");
        Press(HealingKey);
        // Counted only when the buff shows that the key press took effect.
        if (Hero.Buffs.Any(buff => buff.type == BuffType.PotionBuff))
            run.Potions++;
    }

    private void DragFromBag(Item item, string place)
    {
        Press(Key.I);
        Wait(GlanceSeconds);
        Drag(BagSlotOf(item), Widget(place));
        Press(Key.I);
    }

    private UICharacterItem BagSlotOf(Item item) => EntryIn<UICharacterItem>("Inventory/Bag", entry => entry.Item == item);

    private void Choose(Component widget)
    {
        Wait(GlanceSeconds);
        Click(widget);
    }
}
