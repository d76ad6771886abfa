/*
 * Resolves one hotkey record into a skill or an item, and passes on its use, assignment and
 * aiming. The bar calls Setup, and setting Data there leads to UpdateData, which looks relateId up
 * among the owning character's skills and items and shows the picture that fits. Both lookups can
 * fill hotkeySkill and its level, on which the aiming methods depend. Use goes to the player's
 * controller by the record's index, while Assign only sends a request and leaves this slot's own
 * data as it is.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>A quick slot, which shows and uses the skill or the item that its hotkey names.</summary>
public class UICharacterHotkey : UISelectionEntry<CharacterHotkey>
{
    public UICharacterHotkeyAssigner? uiCharacterHotkeyAssigner;
    public UICharacterSkill? uiCharacterSkill;
    public UICharacterItem? uiCharacterItem;

    /// <summary>
    /// The skill that the slot would cast, either named by the record or carried by its item. It is
    /// null, with level 0, while there is neither.
    /// </summary>
    private BaseSkill? hotkeySkill;
    private short hotkeySkillLevel;

    /// <summary>The record's place among the character's hotkeys; -1 while it has none.</summary>
    public int indexOfData { get; private set; } = -1;
    public UICharacterHotkeys? uiCharacterHotkeys { get; private set; }
    public string hotkeyId => Data?.hotkeyId ?? "";
    public BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter;

    /// <summary>Whether it holds a skill that is aimed at a place before it is cast.</summary>
    [MemberNotNullWhen(true, nameof(hotkeySkill))]
    public bool HasAimControls =>
        hotkeySkillLevel > 0 && hotkeySkill?.GetSkillType() == SkillType.Active && hotkeySkill.HasCustomAimControls();

    public void Setup(UICharacterHotkeys bar, UICharacterHotkeyAssigner? assigner, CharacterHotkey data, int index)
    {
        uiCharacterHotkeys = bar;
        uiCharacterHotkeyAssigner ??= assigner;
        indexOfData = index;
        // Set last, because UpdateData takes the picture prefabs and the filters' owner from the
        // bar stored above.
        Data = data;
    }

    public void OnClickUse() => Use(null);

    public void Use(Vector3? aimPosition) =>
        BasePlayerCharacterController.Singleton.OrNull()?.UseHotkey(indexOfData, aimPosition);

    public void OnClickAssign()
    {
        uiCharacterHotkeyAssigner?.Setup(this);
        uiCharacterHotkeyAssigner?.Show();
    }

    /// <summary>Asks the server to put something else on this hotkey.</summary>
    public void Assign(HotkeyType type, string relateId) => OwningCharacter?.RequestAssignHotkey(hotkeyId, type, relateId);

    /// <summary>
    /// Gives null when nothing here is aimed, so the caller then uses the slot without a position.
    /// </summary>
    public Vector3? UpdateAimControls(Vector2 axes) =>
        HasAimControls ? hotkeySkill.UpdateAimControls(axes, hotkeySkillLevel) : null;

    public void FinishAimControls() => hotkeySkill?.FinishAimControls();

    /// <summary>
    /// A slot that has not been set up has no bar; the comparison with true turns that null into a
    /// refusal.
    /// </summary>
    public bool CanAssignCharacterItem([NotNullWhen(true)] CharacterItem? characterItem) =>
        characterItem.NotEmptySlot() && uiCharacterHotkeys?.filterItemTypes.Contains(characterItem.GetItem()!.itemType) == true;

    /// <summary>
    /// Beyond the bar's filter, the skill must be available to the owning character, so without a
    /// character every skill is refused.
    /// </summary>
    public bool CanAssignCharacterSkill([NotNullWhen(true)] CharacterSkill? characterSkill) =>
        characterSkill?.GetSkill() is { } skill && OwningCharacter is { } player && skill.IsAvailable(player)
        && uiCharacterHotkeys?.filterSkillTypes.Contains(skill.GetSkillType()) == true;

    protected override void UpdateData()
    {
        (hotkeySkill, hotkeySkillLevel) = (null, 0);
        // Each picture is made once and reused for later records. A slot that already has one
        // keeps it, and a bar without a prefab leaves it null.
        uiCharacterSkill ??= MakePicture(uiCharacterHotkeys?.uiCharacterSkillPrefab);
        uiCharacterItem ??= MakePicture(uiCharacterHotkeys?.uiCharacterItemPrefab);

        // With no record, no relateId or no character, the player is null and the default pair
        // hides both pictures. Otherwise both lookups run, as the record's type is not consulted.
        var player = Data is { relateId.Length: > 0 } ? OwningCharacter : null;
        var (hasSkill, hasItem) = player is null ? default : (BindSkill(player), BindItem(player));
        uiCharacterSkill?.SetVisible(hasSkill);
        uiCharacterItem?.SetVisible(hasItem);
    }

    private bool BindSkill(BasePlayerCharacterEntity player)
    {
        // A skill that the character lacks comes back as level 0, and the pattern refuses 0 either
        // way. A level of 3 passes and is kept in `level`.
        if (!GameInstance.Skills.TryGetValue(BaseGameData.MakeDataId(Data!.relateId), out var skill)
            || player.GetCaches().Skills.GetValueOrDefault(skill) is not (not 0 and var level))
            return false;

        (hotkeySkill, hotkeySkillLevel) = (skill, level);
        uiCharacterSkill?.Setup(skill, level, player);
        uiCharacterSkill?.GetInChildren<UICharacterSkillDragHandler>(includeInactive: true)?.SetupForHotkey(this);
        return true;
    }

    private bool BindItem(BasePlayerCharacterEntity player)
    {
        // The returned answer is dropped; whether the item handed out is empty decides, and its
        // place and index go on to the picture.
        player.IsEquipped(Data!.relateId, out var place, out var index, out _, out var item);
        if (item.IsEmptySlot())
            return false;

        // An item that carries a skill lends it to the slot, replacing anything BindSkill found,
        // so the item can be aimed like a skill.
        if (item.GetSkillItem() is { } scroll)
            (hotkeySkill, hotkeySkillLevel) = (scroll.skillLevel.skill, scroll.skillLevel.level);
        uiCharacterItem?.Setup(new UICharacterItemData(item, item.level, place), player, index);
        uiCharacterItem?.GetInChildren<UICharacterItemDragHandler>(includeInactive: true)?.SetupForHotkey(this);
        return true;
    }

    private T? MakePicture<T>(T? template) where T : UIBase
    {
        var picture = template?.Instantiate(Transform);
        picture?.SceneObject.UseTransform<RectTransform>().Stretch();
        // Being first among the slot's children keeps the picture ahead of them in sibling order.
        picture?.Transform.SiblingIndex = 0;
        return picture;
    }
}

public class UICharacterHotkeySelectionManager : UISelectionManager<CharacterHotkey, UICharacterHotkey>;
