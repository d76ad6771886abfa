/*
 * Holds the datum of an item entry and drives what the entry displays. UpdateData announces the
 * item's kind, fills the texts and panels, passes the datum to the clones, prepares the next-level
 * preview, and finally announces the possible actions. The item properties all go through Held, so
 * they are null for an empty slot. The lock countdown runs beside this: OnUpdate ticks it, and new
 * data or disabling the entry resets it.
 */
namespace Corvanta;

/// <summary>An item as an entry shows it. A preview may show it at another level than its own.</summary>
public readonly record struct UICharacterItemData(CharacterItem characterItem, short targetLevel, InventoryType inventoryType)
{
    /// <summary>
    /// For an entry that is not a preview: the level comes from the item itself, which therefore
    /// must not be null here.
    /// </summary>
    public UICharacterItemData(CharacterItem characterItem, InventoryType inventoryType)
        : this(characterItem, characterItem.level, inventoryType)
    {
    }

    /// <summary>A new instance that nobody holds yet: a reward, a ware, the product of a recipe.</summary>
    public static UICharacterItemData Sample(Item item, short amount = 1) =>
        new(CharacterItem.Create(item, 1, amount), InventoryType.NonEquipItems);
}

/// <summary>An item's slot, or the dialog that details it.</summary>
public partial class UICharacterItem : UIDataForCharacter<UICharacterItemData>
{
    public UILocaleKeySetting formatKeyLockRemainsDuration = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextLockRemainsDuration;

    /// <summary>Entries that mirror this one's datum.</summary>
    public UICharacterItem?[] clones = [];
    public UICharacterItemDragHandler? uiDragging;
    public UICharacterItem? uiNextLevelItem;

    private readonly LocalCountdown lockCountdown = new();

    /// <summary>
    /// A default datum has a null item, which is read as the empty one, so callers need no null
    /// test.
    /// </summary>
    public CharacterItem CharacterItem => Data.characterItem ?? CharacterItem.Empty;
    /// <summary>
    /// Texts and bonuses have to read this and not CharacterItem.level, from which it differs in a
    /// preview.
    /// </summary>
    public short Level => Data.targetLevel;
    public InventoryType InventoryType => Data.inventoryType;

    public Item? Item => Held?.GetItem();
    public Item? EquipmentItem => Held?.GetEquipmentItem();
    public Item? ArmorItem => Held?.GetArmorItem();
    public Item? ShieldItem => Held?.GetShieldItem();
    public Item? DefendItem => Held?.GetDefendItem();
    public Item? WeaponItem => Held?.GetWeaponItem();
    public Item? PotionItem => Held?.GetPotionItem();
    public Item? AmmoItem => Held?.GetAmmoItem();
    public Item? BuildingItem => Held?.GetBuildingItem();
    public Item? PetItem => Held?.GetPetItem();
    public Item? SocketEnhancerItem => Held?.GetSocketEnhancerItem();
    public Item? MountItem => Held?.GetMountItem();
    public Item? AttributeIncreaseItem => Held?.GetAttributeIncreaseItem();
    public Item? AttributeResetItem => Held?.GetAttributeResetItem();
    public Item? SkillItem => Held?.GetSkillItem();
    public Item? SkillLearnItem => Held?.GetSkillLearnItem();
    public Item? SkillResetItem => Held?.GetSkillResetItem();

    public bool IsSetupAsEquipSlot { get; private set; }

    /// <summary>An armour type's id, or the name of a hand.</summary>
    public string EquipPosition { get; private set; } = "";

    /// <summary>Which of the armour type's slots this is; for a hand, the weapon set.</summary>
    public byte EquipSlotIndex { get; private set; }

    private CharacterItem? Held => CharacterItem.NotEmptySlot() ? CharacterItem : null;

    /// <summary>
    /// Has to run before the slot's drop handler will equip anything into it. New data does not
    /// clear the mark, so the slot keeps accepting items while it is empty.
    /// </summary>
    public void SetupAsEquipSlot(string equipPosition, byte equipSlotIndex) =>
        (IsSetupAsEquipSlot, EquipPosition, EquipSlotIndex) = (true, equipPosition, equipSlotIndex);

    protected override void OnDisable() => lockCountdown.Reset();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        lockCountdown.Tick(CharacterItem.lockRemainsDuration, uiTextLockRemainsDuration, formatKeyLockRemainsDuration);
    }

    protected override void UpdateUI()
    {
        // Only a visible entry of the owning character checks the windows again; false limits the
        // events to answers that changed.
        if (IsOwningCharacter() && IsVisible())
            AnnounceActions(initData: false);
    }

    protected override void UpdateData()
    {
        // Otherwise the countdown of the previous item would run on for the new one.
        lockCountdown.Reset();
        AnnounceKind();
        ShowIdentity();
        ShowAmounts();
        ShowBonuses();
        ShowEquipment();
        ShowContents();
        // The whole datum is passed on, so a clone also takes over the level of a preview.
        foreach (var clone in clones)
            clone?.Data = Data;

        // With a MaxLevel of 10, level 9 previews level 10, and level 10 hides the preview. An
        // empty slot compares with null, which is false, and has no preview either.
        var hasNextLevel = Level < Item?.MaxLevel;
        if (hasNextLevel)
            uiNextLevelItem?.Setup(Data with { targetLevel = (short)(Level + 1) }, Character, IndexOfData);
        uiNextLevelItem?.SetVisible(hasNextLevel);
        // Comes after AnnounceKind, whose listeners may have hidden all the action buttons. With
        // true, unchanged answers are raised again too, which brings the right buttons back.
        AnnounceActions(initData: true);
    }
}

/// <summary>
/// Gives the generic manager a concrete type that an item window can find or add through GetOrAdd.
/// </summary>
public class UICharacterItemSelectionManager : UISelectionManager<UICharacterItemData, UICharacterItem>;
