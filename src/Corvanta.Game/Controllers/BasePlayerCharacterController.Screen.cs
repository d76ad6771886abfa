/*
 * Carries changes of the hero to the gameplay screen by two routes, both made with Link.
 * LinkScreen ties the hero's dialogs and dealings straight to methods of the screen, while
 * LinkChanges ties changes of its data to the handlers here, which name the affected views and
 * leave the drawing to Refresh. Setup links the screen, draws every view once and then links the
 * changes, and Desetup undoes both links for the hero being left. Without a screen the handlers
 * still run, but Refresh returns at once.
 */
using Operation = Brimlock.BrimlockSyncList.Operation;

namespace Corvanta;

// Keeps the gameplay screen abreast of the hero.
public abstract partial class BasePlayerCharacterController
{
    /// <summary>
    /// Each value stands for one update method of the screen, paired with it by the switch in
    /// Refresh. Setup draws all of them through Enum.GetValues, so a new value is included there by
    /// itself, but it draws nothing until it has a case in that switch.
    /// </summary>
    private enum View
    {
        Character,
        Skills,
        Summons,
        EquipItems,
        EquipWeapons,
        NonEquipItems,
        Hotkeys,
        Quests,
        StorageItems,
    }

    /// <summary>Closes the windows that belong to an NPC or a building that the hero is leaving.</summary>
    public void HideNpcDialogs()
    {
        if (CacheUISceneGameplay is not { } screen)
            return;

        SetShown(screen.uiNpcDialog, false);
        SetShown(screen.uiPlayerStorageItems, false);
        SetShown(screen.uiGuildStorageItems, false);
        SetShown(screen.uiBuildingStorageItems, false);
        SetShown(screen.uiBuildingCraftItems, false);
    }

    /// <summary>Switches a window only when that is a change, since showing and hiding raise events.</summary>
    protected static void SetShown(UIBase? window, bool isShown)
    {
        // The comparison makes a repeated call harmless: hiding a window that is already hidden
        // raises no second event.
        if (window.Exists() && window.IsVisible() != isShown)
            window.SetVisible(isShown);
    }

    /// <summary>
    /// Delegates are immutable, so the combined or reduced list has to be written back, hence the
    /// ref. Removal matches by target object and method, which is why a method group written afresh
    /// at unlinking still finds the one added earlier. Removing a handler that is not in the list
    /// changes nothing, and removing the last one leaves null.
    /// </summary>
    protected static void Link<T>(ref T? listeners, T handler, bool isLinked) where T : Delegate =>
        listeners = (T?)(isLinked ? Delegate.Combine(listeners, handler) : Delegate.Remove(listeners, handler));

    protected void OnIdChange(string id) => Refresh(View.Character, View.Skills, View.EquipItems, View.NonEquipItems);

    protected void OnEquipWeaponSetChange(byte equipWeaponSet) => RefreshWeapons();

    protected void OnSelectableWeaponSetsOperation(Operation operation, int index) => RefreshWeapons();

    protected void OnAttributesOperation(Operation operation, int index) => Refresh(View.Character);

    protected void OnSkillsOperation(Operation operation, int index) => Refresh(View.Character, View.Skills);

    protected void OnSummonsOperation(Operation operation, int index) => Refresh(View.Summons);

    protected void OnBuffsOperation(Operation operation, int index)
    {
        // These two only count a buff's time down.
        if (operation is not (Operation.Set or Operation.Dirty))
            Refresh(View.Character);
    }

    /// <summary>
    /// Hotkeys are redrawn because a key can name an item, and UseItem looks for that item among
    /// the worn ones as well as in the bag.
    /// </summary>
    protected void OnEquipItemsOperation(Operation operation, int index) =>
        Refresh(View.Character, View.EquipItems, View.Skills, View.Hotkeys);

    protected void OnNonEquipItemsOperation(Operation operation, int index) =>
        Refresh(View.Character, View.NonEquipItems, View.Hotkeys, View.Quests);

    protected void OnHotkeysOperation(Operation operation, int index) => Refresh(View.Hotkeys);

    protected void OnQuestsOperation(Operation operation, int index) => Refresh(View.Quests);

    protected void OnStorageItemsOperation(Operation operation, int index) => Refresh(View.StorageItems);

    /// <summary>
    /// The handlers belong to the screen object, so unlinking works only while the screen that was
    /// linked still exists. OnDestroy therefore calls Desetup before it destroys the screen.
    /// </summary>
    private void LinkScreen(BasePlayerCharacterEntity hero, bool isLinked)
    {
        if (CacheUISceneGameplay is not { } screen)
            return;

        Link(ref hero.onShowNpcDialog, screen.OnShowNpcDialog, isLinked);
        Link(ref hero.onShowNpcRefine, screen.OnShowNpcRefine, isLinked);
        Link(ref hero.onDead, screen.OnCharacterDead, isLinked);
        Link(ref hero.onRespawn, screen.OnCharacterRespawn, isLinked);
        Link(ref hero.onShowDealingRequestDialog, screen.OnShowDealingRequest, isLinked);
        Link(ref hero.onDealingRequestLapsed, screen.OnDealingRequestLapsed, isLinked);
        Link(ref hero.onShowDealingDialog, screen.OnShowDealing, isLinked);
        Link(ref hero.onUpdateDealingState, screen.OnUpdateDealingState, isLinked);
        Link(ref hero.onUpdateDealingGold, screen.OnUpdateDealingGold, isLinked);
        Link(ref hero.onUpdateDealingItems, screen.OnUpdateDealingItems, isLinked);
        Link(ref hero.onUpdateAnotherDealingState, screen.OnUpdateAnotherDealingState, isLinked);
        Link(ref hero.onUpdateAnotherDealingGold, screen.OnUpdateAnotherDealingGold, isLinked);
        Link(ref hero.onUpdateAnotherDealingItems, screen.OnUpdateAnotherDealingItems, isLinked);
        Link(ref hero.onShowPartyInvitationDialog, screen.OnShowPartyInvitation, isLinked);
        Link(ref hero.onShowGuildInvitationDialog, screen.OnShowGuildInvitation, isLinked);
        Link(ref hero.onShowStorage, screen.OnShowStorage, isLinked);
        Link(ref hero.onIsWarpingChange, screen.OnIsWarpingChange, isLinked);
    }

    /// <summary>
    /// These handlers belong to the controller, so they are linked and unlinked whether or not
    /// there is a screen. If they stayed on a hero that was left, its changes would go on redrawing
    /// the screen of the next one.
    /// </summary>
    private void LinkChanges(BasePlayerCharacterEntity hero, bool isLinked)
    {
        Link(ref hero.onIdChange, OnIdChange, isLinked);
        Link(ref hero.onEquipWeaponSetChange, OnEquipWeaponSetChange, isLinked);
        Link(ref hero.onSelectableWeaponSetsOperation, OnSelectableWeaponSetsOperation, isLinked);
        Link(ref hero.onAttributesOperation, OnAttributesOperation, isLinked);
        Link(ref hero.onSkillsOperation, OnSkillsOperation, isLinked);
        Link(ref hero.onSummonsOperation, OnSummonsOperation, isLinked);
        Link(ref hero.onBuffsOperation, OnBuffsOperation, isLinked);
        Link(ref hero.onEquipItemsOperation, OnEquipItemsOperation, isLinked);
        Link(ref hero.onNonEquipItemsOperation, OnNonEquipItemsOperation, isLinked);
        Link(ref hero.onHotkeysOperation, OnHotkeysOperation, isLinked);
        Link(ref hero.onQuestsOperation, OnQuestsOperation, isLinked);
        Link(ref hero.onStorageItemsOperation, OnStorageItemsOperation, isLinked);
    }

    /// <summary>
    /// Shared by a switch to another weapon set and a change within the sets, so that both redraw
    /// the same five views.
    /// </summary>
    private void RefreshWeapons() => Refresh(View.Character, View.EquipItems, View.EquipWeapons, View.Skills, View.Hotkeys);

    /// <summary>
    /// Draws the named views in the order given, and one named twice would be drawn twice. The hero
    /// must already be stored in the controller, since HasHero reads it from there; the setter of
    /// PlayerCharacterEntity stores it before calling Setup for that reason.
    /// </summary>
    private void Refresh(params ReadOnlySpan<View> views)
    {
        if (!HasHero || CacheUISceneGameplay is not { } screen)
            return;

        foreach (var view in views)
        {
            switch (view)
            {
                case View.Character: screen.UpdateCharacter(); break;
                case View.Skills: screen.UpdateSkills(); break;
                case View.Summons: screen.UpdateSummons(); break;
                case View.EquipItems: screen.UpdateEquipItems(); break;
                case View.EquipWeapons: screen.UpdateEquipWeapons(); break;
                case View.NonEquipItems: screen.UpdateNonEquipItems(); break;
                case View.Hotkeys: screen.UpdateHotkeys(); break;
                case View.Quests: screen.UpdateQuests(); break;
                case View.StorageItems: screen.UpdateStorageItems(); break;
            }
        }
    }
}
