namespace Corvanta;

/// <summary>One concrete item: a stack in a bag or storage, a worn piece, the weapon in a hand or a drop on the ground.</summary>
public partial class CharacterItem
{
    public static readonly CharacterItem Empty = new();

    public string id = "";
    public int dataId;
    public short level;
    public short amount;

    /// <summary>Which of several equal equip positions (two rings, say) the item occupies.</summary>
    public byte equipSlotIndex;
    public float durability;
    public int exp;
    public float lockRemainsDuration;

    /// <summary>Rounds loaded in the magazine.</summary>
    public short ammo;

    /// <summary>Data ids of the inserted enhancers, in insertion order.</summary>
    public List<int> sockets = [];

    private DefinitionCache<Item> definition;

    public static CharacterItem Create(Item item, short level = 1, short amount = 1) => Create(item.DataId, level, amount);

    public static CharacterItem Create(int dataId, short level = 1, short amount = 1)
    {
        var item = GameInstance.Items.GetValueOrDefault(dataId);
        return new CharacterItem
        {
            id = GenericUtils.GetUniqueId(),
            dataId = dataId,
            level = level,
            amount = amount,
            durability = item?.maxDurability ?? 0,
            lockRemainsDuration = item?.lockDuration ?? 0,
        };
    }

    public static CharacterItem CreateEmptySlot() => Create(0, 1, 0);

    /// <summary>A copy that keeps the instance id and has its own socket list.</summary>
    public CharacterItem Clone() => new()
    {
        id = id,
        dataId = dataId,
        level = level,
        amount = amount,
        equipSlotIndex = equipSlotIndex,
        durability = durability,
        exp = exp,
        lockRemainsDuration = lockRemainsDuration,
        ammo = ammo,
        sockets = [.. sockets],
    };

    public Item? GetItem() => definition.Resolve(dataId, GameInstance.Items);

    public Item? GetEquipmentItem() => GetItemIf(static item => item.IsEquipment());
    public Item? GetDefendItem() => GetItemIf(static item => item.IsDefendEquipment());
    public Item? GetArmorItem() => GetItemIf(static item => item.IsArmor());
    public Item? GetWeaponItem() => GetItemIf(static item => item.IsWeapon());
    public Item? GetShieldItem() => GetItemIf(static item => item.IsShield());
    public Item? GetPotionItem() => GetItemIf(static item => item.IsPotion());
    public Item? GetAmmoItem() => GetItemIf(static item => item.IsAmmo());
    public Item? GetBuildingItem() => GetItemIf(static item => item.IsBuilding());
    public Item? GetPetItem() => GetItemIf(static item => item.IsPet());
    public Item? GetSocketEnhancerItem() => GetItemIf(static item => item.IsSocketEnhancer());
    public Item? GetMountItem() => GetItemIf(static item => item.IsMount());
    public Item? GetAttributeIncreaseItem() => GetItemIf(static item => item.IsAttributeIncrease());
    public Item? GetAttributeResetItem() => GetItemIf(static item => item.IsAttributeReset());
    public Item? GetSkillItem() => GetItemIf(static item => item.IsSkill());
    public Item? GetSkillLearnItem() => GetItemIf(static item => item.IsSkillLearn());
    public Item? GetSkillResetItem() => GetItemIf(static item => item.IsSkillReset());

    public short GetMaxStack() => GetItem()?.maxStack ?? 0;
    public float GetMaxDurability() => GetItem()?.maxDurability ?? 0;

    public bool IsFull() => amount == GetMaxStack();
    public bool IsBroken() => GetMaxDurability() > 0 && durability <= 0;
    public bool IsLock() => lockRemainsDuration > 0;
    public bool IsAmmoEmpty() => GetWeaponItem() is { ammoCapacity: > 0 } && ammo == 0;
    public bool IsAmmoFull() => GetWeaponItem() is not { ammoCapacity: > 0 } weapon || ammo >= weapon.ammoCapacity;

    public void Lock(float duration) => lockRemainsDuration = duration;
    public void Update(float deltaTime) => lockRemainsDuration -= deltaTime;

    /// <summary>Unlike the other timed records, an item never expires.</summary>
    public bool ShouldRemove() => false;

    /// <summary>The experience a pet needs for its next level; 0 for any other item.</summary>
    public int GetNextLevelExp() => GetPetItem() is null ? 0 : CharacterDataExtension.ExpToLeave(level);

    private Item? GetItemIf(Func<Item, bool> isOfKind) => GetItem() is { } item && isOfKind(item) ? item : null;
}
