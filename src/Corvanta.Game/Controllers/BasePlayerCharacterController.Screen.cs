using Operation = Brimlock.BrimlockSyncList.Operation;

namespace Corvanta;

// Keeps the gameplay screen abreast of the hero.
public abstract partial class BasePlayerCharacterController
{
    [Flags]
    private enum Views
    {
        Character = 1,
        Skills = 2,
        Summons = 4,
        EquipItems = 8,
        EquipWeapons = 16,
        NonEquipItems = 32,
        Hotkeys = 64,
        Quests = 128,
        StorageItems = 256,
        Armor = Character | Skills | EquipItems | Hotkeys,
        Weapons = Armor | EquipWeapons,
        All = ~0,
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
        if (window.Exists() && window.IsVisible() != isShown)
            window.SetVisible(isShown);
    }

    protected static void Link<T>(ref T? listeners, T handler, bool isLinked) where T : Delegate =>
        listeners = (T?)(isLinked ? Delegate.Combine(listeners, handler) : Delegate.Remove(listeners, handler));

    protected void OnIdChange(string id) => Refresh(Views.Character | Views.Skills | Views.EquipItems | Views.NonEquipItems);

    protected void OnEquipWeaponSetChange(byte equipWeaponSet) => Refresh(Views.Weapons);

    protected void OnSelectableWeaponSetsOperation(Operation operation, int index) => Refresh(Views.Weapons);

    protected void OnAttributesOperation(Operation operation, int index) => Refresh(Views.Character);

    protected void OnSkillsOperation(Operation operation, int index) => Refresh(Views.Character | Views.Skills);

    protected void OnSummonsOperation(Operation operation, int index) => Refresh(Views.Summons);

    protected void OnBuffsOperation(Operation operation, int index)
    {
        // These two only count a buff's time down.
        if (operation is not (Operation.Set or Operation.Dirty))
            Refresh(Views.Character);
    }

    protected void OnEquipItemsOperation(Operation operation, int index) => Refresh(Views.Armor);

    protected void OnNonEquipItemsOperation(Operation operation, int index) =>
        Refresh(Views.Character | Views.NonEquipItems | Views.Hotkeys | Views.Quests);

    protected void OnHotkeysOperation(Operation operation, int index) => Refresh(Views.Hotkeys);

    protected void OnQuestsOperation(Operation operation, int index) => Refresh(Views.Quests);

    protected void OnStorageItemsOperation(Operation operation, int index) => Refresh(Views.StorageItems);

    private void LinkScreen(BasePlayerCharacterEntity hero, bool isLinked)
    {
        if (CacheUISceneGameplay is not { } screen)
            return;

        Link(ref hero.onShowNpcDialog, screen.OnShowNpcDialog, isLinked);
        Link(ref hero.onShowNpcRefine, screen.OnShowNpcRefine, isLinked);
        Link(ref hero.onDead, screen.OnCharacterDead, isLinked);
        Link(ref hero.onRespawn, screen.OnCharacterRespawn, isLinked);
        Link(ref hero.onShowDealingRequestDialog, screen.OnShowDealingRequest, isLinked);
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

    private void Refresh(Views views)
    {
        if (!HasHero || CacheUISceneGameplay is not { } screen)
            return;

        if (views.HasFlag(Views.Character))
            screen.UpdateCharacter();
        if (views.HasFlag(Views.Skills))
            screen.UpdateSkills();
        if (views.HasFlag(Views.Summons))
            screen.UpdateSummons();
        if (views.HasFlag(Views.EquipItems))
            screen.UpdateEquipItems();
        if (views.HasFlag(Views.EquipWeapons))
            screen.UpdateEquipWeapons();
        if (views.HasFlag(Views.NonEquipItems))
            screen.UpdateNonEquipItems();
        if (views.HasFlag(Views.Hotkeys))
            screen.UpdateHotkeys();
        if (views.HasFlag(Views.Quests))
            screen.UpdateQuests();
        if (views.HasFlag(Views.StorageItems))
            screen.UpdateStorageItems();
    }
}
