/*
 * Builds the chooser for a hotkey slot and returns its component, which HotkeyBar gives to the
 * bar. Skills and items have a template and a grid each, but share Choice, so a click on either
 * selects the entry. The clear button empties the slot through OnClickUnAssign.
 */
namespace Corvanta.Content;

/// <summary>The window over the hotkey bar in which the player picks what a slot holds.</summary>
internal static class HotkeyAssigner
{
    /// <summary>
    /// One number for both sides, which keeps the cells square and as large as the slots in them.
    /// </summary>
    private static readonly Vector2 Cell = new(ItemViews.SlotSize);

    public static UICharacterHotkeyAssigner AddTo(Hud hud)
    {
        // The component has to exist before the layout, which binds its containers and its Hide
        // and OnClickUnAssign methods.
        var assigner = new UICharacterHotkeyAssigner
        {
            uiCharacterSkillPrefab = ItemViews.Entry<UICharacterSkill>(skill =>
                Choice(skill, Ui.Slot(Ui.Icon(out skill.imageIcon)), out skill.uiTextTitle)),
            uiCharacterItemPrefab =
                ItemViews.Entry<UICharacterItem>(item => Choice(item, ItemViews.Slot(item), out item.uiTextTitle)),
        };
        hud.AddWindow(assigner, Ui.Window("Assigner", HudTexts.AssignSlot, assigner.Hide,
                Ui.Label(HudTexts.Skills).Muted(),
                Ui.Grid(0, Cell).Content(out assigner.uiCharacterSkillContainer),
                Ui.Label(HudTexts.Items).Muted(),
                Ui.Grid(0, Cell).Content(out assigner.uiCharacterItemContainer),
                Ui.Button(HudTexts.ClearSlot, assigner.OnClickUnAssign).AlignSelf(Align.End))
            .Width(456).Gap(6).At(Anchor.LowerCenter, 0, 96));
        return assigner;
    }

    /// <summary>
    /// Generic over what the entry holds, so that skills and items are wired alike. The title goes
    /// out to the entry's text field and is seen only in the tooltip.
    /// </summary>
    private static Node Choice<T>(UISelectionEntry<T> entry, Node slot, out TextWrapper? title) =>
        slot.Named("Choice").OnClick(entry.OnClickSelect).Tooltip(Ui.Label(out title).NoWrap());
}
