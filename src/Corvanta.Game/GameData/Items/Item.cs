/*
 * Holds the shared data of an item and answers questions about it; level, durability and filled
 * sockets belong to each CharacterItem, so many instances rely on one Item. The itemType field
 * drives the Is... predicates, and CanEquip and CanAttack test those before they read data that
 * matters to one kind only. Validate corrects the data in place and reports whether it changed
 * anything, while PrepareRelatesData hands the types, entities and skills named here to
 * GameInstance. Some getters fill their field or cache on first read, so reading a property can
 * change the object.
 */
namespace Corvanta;

/// <summary>Anything a character can carry. One class serves every <see cref="ItemType"/>.</summary>
public partial class Item : BaseGameData
{
    public ItemType itemType;
    public SceneObject? dropModel;
    public int sellPrice;
    public float weight;
    public int itemLevel;
    public int quality;
    /// <summary>
    /// Validate sets any other value back to 1 for equipment, pets and mounts.
    /// </summary>
    public short maxStack = 1;
    public ItemRefine? itemRefine;

    /// <summary>Seconds for which a newly made instance cannot be used.</summary>
    public float lockDuration;

    public EquipmentRequirement requirement = new();
    public EquipmentSet? equipmentSet;

    /// <summary>Zero means that the item never wears.</summary>
    public float maxDurability;

    public bool destroyIfBroken;
    /// <summary>
    /// EnhanceSocketItem refuses an instance that already holds this many enhancers, so zero
    /// refuses them all.
    /// </summary>
    public byte maxSocket;
    public ArmorType? armorType;
    /// <summary>
    /// Read by GetArmorAmount for armor and shields only, whereas increaseArmors is a bonus that
    /// weapons can give too.
    /// </summary>
    public ArmorIncremental armorAmount;
    public WeaponType? weaponType;
    public DamageIncremental damageAmount;
    public IncrementalMinMaxFloat harvestDamageAmount;
    public float moveSpeedRateWhileAttacking;

    /// <summary>Above zero the weapon has a magazine and must be reloaded.</summary>
    public short ammoCapacity;

    public BaseWeaponAbility? weaponAbility;
    public CrosshairSetting crosshairSetting = new();
    public CharacterStatsIncremental increaseStats;
    public CharacterStatsIncremental increaseStatsRate;
    public AttributeIncremental[] increaseAttributes = [];
    public AttributeIncremental[] increaseAttributesRate = [];
    public ResistanceIncremental[] increaseResistances = [];
    public ArmorIncremental[] increaseArmors = [];
    public DamageIncremental[] increaseDamages = [];
    public SkillLevel[] increaseSkillLevels = [];
    public FireType fireType;

    /// <summary>The largest random deviation of a projectile, sideways and up.</summary>
    public Vector2 fireStagger;

    /// <summary>Projectiles in a shot beyond the first.</summary>
    public byte fireSpread;

    public EquipmentModel[] equipmentModels = [];

    /// <summary>Shown instead of <see cref="equipmentModels"/> for a weapon in the left hand.</summary>
    public EquipmentModel[] subEquipmentModels = [];

    public Buff buff = new();
    public AmmoType? ammoType;
    public BuildingEntity? buildingEntity;
    public BaseMonsterCharacterEntity? petEntity;
    public EquipmentBonus socketEnhanceEffect = new();
    public MountEntity? mountEntity;
    public AttributeAmount attributeAmount;
    public SkillLevel skillLevel;

    public override string Title => itemRefine?.Tint(base.Title) ?? base.Title;
    /// <summary>
    /// Without a rarity this is the plain word, with no colour tag around it.
    /// </summary>
    public string RarityTitle => itemRefine?.Tint(itemRefine.Title) ?? "Normal";
    /// <summary>
    /// Writes the default back into weaponType, for an item of any kind, so after the first read
    /// the field no longer tells whether a type was set. While there is no GameInstance the field
    /// stays null and the next read tries again.
    /// </summary>
    public WeaponType WeaponType => weaponType ??= GameInstance.Singleton?.DefaultWeaponType!;
    public ArmorType ArmorType => armorType ??= GameInstance.Singleton?.DefaultArmorType!;
    public string EquipPosition => ArmorType?.Id ?? "";
    /// <summary>
    /// Falls back to OneHand when there is neither a weapon type nor a default, so the answer alone
    /// does not prove that the item is a weapon.
    /// </summary>
    public WeaponItemEquipType EquipType => WeaponType?.equipType ?? WeaponItemEquipType.OneHand;

    /// <summary>
    /// Built on the first read and then kept: later edits to requirement.attributeAmounts do not
    /// show, and callers share the one dictionary, so they must not change it.
    /// </summary>
    public Dictionary<Attribute, float> CacheRequireAttributeAmounts =>
        field ??= GameDataHelpers.CombineAttributes(requirement.attributeAmounts, null, 1);

    public bool IsEquipment() => itemType is ItemType.Armor or ItemType.Weapon or ItemType.Shield;
    /// <summary>
    /// Weapons are left out, which keeps GetArmorAmount from reading armorAmount on them.
    /// </summary>
    public bool IsDefendEquipment() => itemType is ItemType.Armor or ItemType.Shield;

    public bool IsUsable() => itemType is ItemType.Potion or ItemType.Pet or ItemType.Mount or ItemType.AttributeIncrease
        or ItemType.AttributeReset or ItemType.Skill or ItemType.SkillLearn or ItemType.SkillReset;

    public bool IsJunk() => itemType == ItemType.Junk;
    public bool IsArmor() => itemType == ItemType.Armor;
    public bool IsWeapon() => itemType == ItemType.Weapon;
    public bool IsShield() => itemType == ItemType.Shield;
    public bool IsPotion() => itemType == ItemType.Potion;
    public bool IsAmmo() => itemType == ItemType.Ammo;
    public bool IsBuilding() => itemType == ItemType.Building;
    public bool IsPet() => itemType == ItemType.Pet;
    public bool IsSocketEnhancer() => itemType == ItemType.SocketEnhancer;
    public bool IsMount() => itemType == ItemType.Mount;
    public bool IsAttributeIncrease() => itemType == ItemType.AttributeIncrease;
    public bool IsAttributeReset() => itemType == ItemType.AttributeReset;
    public bool IsSkill() => itemType == ItemType.Skill;
    public bool IsSkillLearn() => itemType == ItemType.SkillLearn;
    public bool IsSkillReset() => itemType == ItemType.SkillReset;

    /// <summary>Checks the requirement. Attributes from other equipment count; those from buffs do not.</summary>
    public bool CanEquip(ICharacterData? character, short level, out GameMessage.Type gameMessageType)
    {
        // The message stays None when the item is not equipment or the character is null, although
        // the result is false. Callers must go by the result, not by the message.
        gameMessageType = GameMessage.Type.None;
        if (!IsEquipment() || character is null)
            return false;

        // Only the first failure is reported, in the order attributes, class, level. A character
        // that lacks both strength of attributes and level is told about the attributes.
        if (!character.GetAttributes(true, false).Covers(CacheRequireAttributeAmounts))
            gameMessageType = GameMessage.Type.NotEnoughAttributeAmounts;
        else if (requirement.character is { } classes && !CheckRequirementCharacters(classes, character.GetDatabase()))
            gameMessageType = GameMessage.Type.NotMatchCharacterClass;
        else if (character.Level < requirement.level)
            gameMessageType = GameMessage.Type.NotEnoughLevel;
        return gameMessageType == GameMessage.Type.None;
    }

    /// <summary>
    /// CanEquip calls this only for a list that is not null, because a null list admits every class
    /// and has nothing to search.
    /// </summary>
    public bool CheckRequirementCharacters(PlayerCharacter[] character, BaseCharacter? baseChar) =>
        character.Any(allowed => allowed == baseChar);

    /// <summary>
    /// The kind is tested first so that the WeaponType getter, which would give any item a default
    /// type, runs for weapons only. A type without required ammo passes at once; otherwise any
    /// index from 0 up means that ammo was found.
    /// </summary>
    public bool CanAttack(ICharacterData? character) =>
        IsWeapon() && character is not null
        && (WeaponType.requireAmmoType is not { } ammo || character.IndexOfAmmoItem(ammo) >= 0);

    public override bool Validate()
    {
        // These instances carry state of their own, which a stack could not keep apart.
        var unstacked = maxStack != 1 && (IsEquipment() || IsPet() || IsMount());
        if (unstacked)
            maxStack = 1;
        // The single bars matter: they evaluate every operand, so all three migrations run even
        // when the stack size has already changed. With double bars the first true would skip the
        // rest.
        return unstacked
            | GameDataMigration.MigrateArmor(increaseStats, increaseArmors, out increaseStats, out increaseArmors)
            | GameDataMigration.MigrateBuffArmor(buff, out buff)
            | GameDataMigration.MigrateBonusArmor(socketEnhanceEffect);
    }

    public override void PrepareRelatesData()
    {
        // These calls pass the fields and not the properties, so an unset type goes in as null and
        // no default is written into this item.
        GameInstance.AddArmorTypes([armorType]);
        GameInstance.AddWeaponTypes([weaponType]);
        GameInstance.AddBuildingEntities([buildingEntity]);
        GameInstance.AddCharacterEntities([petEntity]);
        GameInstance.AddMountEntities([mountEntity]);
        // The skills granted while equipped and the single skillLevel go in as one array, whatever
        // the item's kind.
        GameInstance.AddSkillLevels([.. increaseSkillLevels, skillLevel]);
    }
}
