/*
 * Redraws the windows that show the local character, with one public method for each kind of
 * change. Such a method usually passes its window array to Refresh, which skips the work while
 * there is no local character, and then raises a callback for other listeners. The callback runs
 * even without a character and then receives null. MigrateNewUIs moves the single-window fields
 * into the arrays, and has to run before the first refresh, or those windows would be left out.
 */
namespace Corvanta;

// The windows that show the local character, and their refreshers.
public partial class UISceneGameplay
{
    /// <summary>
    /// Slots in these arrays may be null; Refresh passes over them.
    /// </summary>
    public UICharacter?[] uiCharacters = [];
    public UIEquipItems?[] uiCharacterEquipItems = [];
    public UINonEquipItems?[] uiCharacterNonEquipItems = [];
    public UICharacterSkills?[] uiCharacterSkills = [];
    public UICharacterSummons?[] uiCharacterSummons = [];
    public UICharacterHotkeys?[] uiCharacterHotkeys = [];
    public UICharacterQuests?[] uiCharacterQuests = [];
    public UIAmmoAmount? uiAmmoAmount;

    // For a screen with one window of a kind. Each is moved into its array on creation.
    public UIEquipItems? uiEquipItems;
    public UINonEquipItems? uiNonEquipItems;
    public UICharacterSkills? uiSkills;
    public UICharacterSummons? uiSummons;
    public UICharacterHotkeys? uiHotkeys;
    public UICharacterQuests? uiQuests;

    public Action<BasePlayerCharacterEntity?>? onUpdateCharacter;
    public Action<BasePlayerCharacterEntity?>? onUpdateEquipItems;
    public Action<BasePlayerCharacterEntity?>? onUpdateEquipWeapons;
    public Action<BasePlayerCharacterEntity?>? onUpdateNonEquipItems;
    public Action<BasePlayerCharacterEntity?>? onUpdateSkills;
    public Action<BasePlayerCharacterEntity?>? onUpdateSummons;
    public Action<BasePlayerCharacterEntity?>? onUpdateHotkeys;
    public Action<BasePlayerCharacterEntity?>? onUpdateQuests;
    public Action<BasePlayerCharacterEntity?>? onUpdateStorageItems;

    public void UpdateCharacter()
    {
        // Assigns Data instead of calling UpdateData(character) as the other windows do, because
        // this panel is an entry that holds its character as data.
        Refresh(uiCharacters, (panel, character) => panel.Data = character);
        onUpdateCharacter?.Invoke(OwningCharacter);
    }

    public void UpdateEquipItems()
    {
        Refresh(uiCharacterEquipItems, (window, character) => window.UpdateData(character));
        RefreshWorkshops();
        onUpdateEquipItems?.Invoke(OwningCharacter);
    }

    public void UpdateEquipWeapons()
    {
        // Called directly and not through Refresh, so the ammo display is also told when the
        // character is null.
        uiAmmoAmount?.UpdateData(OwningCharacter);
        onUpdateEquipWeapons?.Invoke(OwningCharacter);
    }

    public void UpdateNonEquipItems()
    {
        Refresh(uiCharacterNonEquipItems, (window, character) => window.UpdateData(character));
        RefreshWorkshops();
        onUpdateNonEquipItems?.Invoke(OwningCharacter);
        // The ammo display is refreshed here as well as on a weapon change, since items in the bag
        // can change without the weapon changing.
        uiAmmoAmount?.UpdateData(OwningCharacter);
    }

    public void UpdateSkills()
    {
        Refresh(uiCharacterSkills, (window, character) => window.UpdateData(character));
        onUpdateSkills?.Invoke(OwningCharacter);
    }

    public void UpdateSummons()
    {
        Refresh(uiCharacterSummons, (window, character) => window.UpdateData(character));
        onUpdateSummons?.Invoke(OwningCharacter);
    }

    public void UpdateHotkeys()
    {
        Refresh(uiCharacterHotkeys, (bar, character) => bar.UpdateData(character));
        onUpdateHotkeys?.Invoke(OwningCharacter);
    }

    public void UpdateQuests()
    {
        Refresh(uiCharacterQuests, (window, character) => window.UpdateData(character));
        onUpdateQuests?.Invoke(OwningCharacter);
    }

    public void UpdateStorageItems()
    {
        // The windows need no character for their update, but Refresh still does nothing until
        // there is one.
        Refresh(StorageWindows, (window, _) => window.UpdateData());
        onUpdateStorageItems?.Invoke(OwningCharacter);
    }

    /// <summary>Whether any window was moved.</summary>
    public bool MigrateNewUIs() =>
        Migrate(ref uiEquipItems, ref uiCharacterEquipItems)
        | Migrate(ref uiNonEquipItems, ref uiCharacterNonEquipItems)
        | Migrate(ref uiSkills, ref uiCharacterSkills)
        | Migrate(ref uiSummons, ref uiCharacterSummons)
        | Migrate(ref uiHotkeys, ref uiCharacterHotkeys)
        | Migrate(ref uiQuests, ref uiCharacterQuests);

    /// <summary>
    /// Returns whether it moved something. MigrateNewUIs joins the results with | and not ||,
    /// because || would stop at the first true and leave the remaining fields unmoved.
    /// </summary>
    private static bool Migrate<T>(ref T? single, ref T?[] all) where T : class
    {
        if (single is null)
            return false;

        (all, single) = ([.. all, single], null);
        // With all = [A] and single = B this gives [A, B] and null. Emptying the field makes a
        // second call return false instead of adding B twice.
        return true;
    }

    /// <summary>
    /// The character is read once, so every window in a pass shows the same one. OfType drops the
    /// null slots.
    /// </summary>
    private static void Refresh<T>(T?[] windows, Action<T, BasePlayerCharacterEntity> refresh) where T : class
    {
        if (OwningCharacter is not { } character)
            return;

        foreach (var window in windows.OfType<T>())
            refresh(window, character);
    }

    /// <summary>
    /// Both workshop windows depend on the character's items, so a change to worn or carried ones
    /// has to reach them. This runs even when Refresh found no character.
    /// </summary>
    private void RefreshWorkshops()
    {
        uiRefineItem?.OnUpdateCharacterItems();
        uiEnhanceSocketItem?.OnUpdateCharacterItems();
    }
}
