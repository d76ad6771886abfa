/*
 * Subscribes to the item entry on the same object and switches the dialog's buttons from its
 * events. A kind event replaces the whole set of visible buttons, while the sell, storage and
 * offer events toggle one button each. They therefore have to arrive after the kind event, which
 * is the order in which the entry's UpdateData raises them.
 */
namespace Corvanta;

/// <summary>Shows those of an item dialog's buttons that fit its item.</summary>
public class ButtonsActivatorForUICharacterItem : Component
{
    public Button buttonEquip = null!;
    public Button buttonUnEquip = null!;
    public Button buttonRefine = null!;
    public Button buttonSocketEnhance = null!;
    public Button buttonSell = null!;
    public Button buttonOffer = null!;
    public Button buttonMoveToStorage = null!;
    public Button buttonMoveFromStorage = null!;
    public Button buttonDrop = null!;

    private Button[] AllButtons => field ??=
    [
        buttonEquip, buttonUnEquip, buttonRefine, buttonSocketEnhance, buttonSell, buttonOffer,
        buttonMoveToStorage, buttonMoveFromStorage, buttonDrop,
    ];

    protected override void OnStart()
    {
        var ui = Get<UICharacterItem>()!;
        ui.onSetEquippedData += ShowOnly(buttonUnEquip, buttonRefine, buttonSocketEnhance);
        ui.onSetUnEquippedData += ShowOnly(buttonEquip, buttonSocketEnhance, buttonDrop);
        ui.onSetUnEquippableData += ShowOnly(buttonDrop);
        ui.onSetStorageItemData += ShowOnly(buttonMoveFromStorage);
        Follow(buttonSell, ref ui.onNpcSellItemDialogAppear, ref ui.onNpcSellItemDialogDisappear);
        Follow(buttonMoveToStorage, ref ui.onStorageDialogAppear, ref ui.onStorageDialogDisappear);
        Follow(buttonOffer, ref ui.onEnterDealingState, ref ui.onExitDealingState);
        // Data set before these handlers were attached went unheard, so the entry is asked to
        // update again.
        ui.ForceUpdate();
    }

    /// <summary>
    /// The delegates come by ref because += stores a new delegate; without ref the entry's own
    /// field would not change.
    /// </summary>
    private static void Follow(Button button, ref Action? onAppear, ref Action? onDisappear)
    {
        onAppear += () => button.SceneObject.SetActive(true);
        onDisappear += () => button.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Sell, storage and offer are in no kind's list, so a kind event hides them until Follow's
    /// handlers show them again.
    /// </summary>
    private Action ShowOnly(params Button[] shown) => () =>
    {
        foreach (var button in AllButtons)
            button.SceneObject.SetActive(shown.Contains(button));
    };
}
