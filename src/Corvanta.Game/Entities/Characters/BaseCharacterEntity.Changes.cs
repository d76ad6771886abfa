/*
 * Turns changes of the character's synchronized fields and lists into events for listeners, and
 * notes when its derived values have gone stale. Field hooks invoke their event directly, and
 * those for level and weapon set also raise isRecaching. List hooks store the operation and index
 * in a state per list; MakeCaches later marks the data cache and reports the stored operations.
 * Skill usages differ: their event goes out directly, and a change to one is also filed as a
 * change to its skill. Models are handed new weapons, armor and buffs inside the hooks, without
 * waiting for MakeCaches.
 */
using Operation = Brimlock.BrimlockSyncList.Operation;

namespace Corvanta;

// Field changes are announced at once. List changes wait for the next update, so that a burst of them refreshes a screen once.
public abstract partial class BaseCharacterEntity
{
    /// <summary>
    /// Plain delegate fields, not events: subscribe with +=, since = would drop the listeners
    /// already there.
    /// </summary>
    public Action<string>? onIdChange;
    public Action<string>? onCharacterNameChange;
    public Action<short>? onLevelChange;
    public Action<int>? onExpChange;
    public Action<int>? onCurrentHpChange;
    public Action<int>? onCurrentMpChange;
    public Action<int>? onCurrentFoodChange;
    public Action<int>? onCurrentWaterChange;
    public Action<byte>? onEquipWeaponSetChange;
    public Action<byte>? onPitchChange;
    public Action<Operation, int>? onSelectableWeaponSetsOperation;
    public Action<Operation, int>? onAttributesOperation;
    public Action<Operation, int>? onSkillsOperation;
    public Action<Operation, int>? onSkillUsagesOperation;
    public Action<Operation, int>? onBuffsOperation;
    public Action<Operation, int>? onEquipItemsOperation;
    public Action<Operation, int>? onNonEquipItemsOperation;
    public Action<Operation, int>? onSummonsOperation;

    /// <summary>
    /// Covers changes that have no list state of their own, such as a new level.
    /// </summary>
    protected bool isRecaching;
    /// <summary>
    /// Each state holds one operation, so three additions before MakeCaches are reported as the
    /// last one alone. Listeners must reread the list instead of replaying operations on a copy.
    /// </summary>
    private SyncListRecachingState selectableWeaponSetsRecachingState;
    private SyncListRecachingState attributesRecachingState;
    private SyncListRecachingState skillsRecachingState;
    private SyncListRecachingState buffsRecachingState;
    private SyncListRecachingState equipItemsRecachingState;
    private SyncListRecachingState nonEquipItemsRecachingState;
    private SyncListRecachingState summonsRecachingState;

    /// <summary>True while the derived values lag behind a change.</summary>
    public bool IsRecaching => HasChangedBesidesBuffs || buffsRecachingState.isRecaching;

    /// <summary>
    /// Starts out marked, so values are computed for a new character before any change has been
    /// noted.
    /// </summary>
    internal CharacterDataCache DataCache { get; } = new CharacterDataCache().MarkToMakeCaches();

    /// <summary>
    /// Buffs are left out so that MakeCaches can tell when they are the sole change and may skip
    /// the marking.
    /// </summary>
    private bool HasChangedBesidesBuffs =>
        isRecaching
        || selectableWeaponSetsRecachingState.isRecaching
        || attributesRecachingState.isRecaching
        || skillsRecachingState.isRecaching
        || equipItemsRecachingState.isRecaching
        || nonEquipItemsRecachingState.isRecaching
        || summonsRecachingState.isRecaching;

    /// <summary>
    /// Raising the flag first carries MakeCaches past its early return and its buff check, even
    /// when nothing has changed. Pending list operations are reported along the way.
    /// </summary>
    public void ForceMakeCaches()
    {
        isRecaching = true;
        MakeCaches();
    }

    protected void MakeCaches()
    {
        if (!IsRecaching)
            return;
        // Every buff is written back twice a second as its time runs down, which changes no total.
        if (HasChangedBesidesBuffs || !DataCache.Counts(buffs))
            this.MarkToMakeCaches();
        // Cleared ahead of the reports, so that a callback which raises it again is served by the
        // next call.
        isRecaching = false;
        selectableWeaponSetsRecachingState.Report(onSelectableWeaponSetsOperation);
        attributesRecachingState.Report(onAttributesOperation);
        skillsRecachingState.Report(onSkillsOperation);
        buffsRecachingState.Report(onBuffsOperation);
        equipItemsRecachingState.Report(onEquipItemsOperation);
        nonEquipItemsRecachingState.Report(onNonEquipItemsOperation);
        summonsRecachingState.Report(onSummonsOperation);
    }

    /// <summary>
    /// isInitial goes unused in these hooks: a first value is announced like a later one.
    /// </summary>
    protected virtual void OnIdChange(bool isInitial, string value) => onIdChange?.Invoke(value);

    protected virtual void OnCharacterNameChange(bool isInitial, string value) => onCharacterNameChange?.Invoke(value);

    protected virtual void OnLevelChange(bool isInitial, short value)
    {
        isRecaching = true;
        onLevelChange?.Invoke(value);
    }

    protected virtual void OnExpChange(bool isInitial, int value) => onExpChange?.Invoke(value);

    protected virtual void OnCurrentHpChange(bool isInitial, int value) => onCurrentHpChange?.Invoke(value);

    protected virtual void OnCurrentMpChange(bool isInitial, int value) => onCurrentMpChange?.Invoke(value);

    protected virtual void OnCurrentFoodChange(bool isInitial, int value) => onCurrentFoodChange?.Invoke(value);

    protected virtual void OnCurrentWaterChange(bool isInitial, int value) => onCurrentWaterChange?.Invoke(value);

    /// <summary>
    /// The models get the weapons of the new set before listeners hear of it.
    /// </summary>
    protected virtual void OnEquipWeaponSetChange(bool isInitial, byte value)
    {
        isRecaching = true;
        ShowEquipWeapons();
        onEquipWeaponSetChange?.Invoke(value);
    }

    protected virtual void OnPitchChange(bool isInitial, byte value) => onPitchChange?.Invoke(value);

    protected virtual void OnSelectableWeaponSetsOperation(Operation operation, int index)
    {
        selectableWeaponSetsRecachingState = new(true, operation, index);
        ShowEquipWeapons();
    }

    protected virtual void OnAttributesOperation(Operation operation, int index) =>
        attributesRecachingState = new(true, operation, index);

    protected virtual void OnSkillsOperation(Operation operation, int index) =>
        skillsRecachingState = new(true, operation, index);

    /// <summary>
    /// Removals and clears stop after the event, because the index may then no longer point at an
    /// entry of skillUsages.
    /// </summary>
    protected virtual void OnSkillUsagesOperation(Operation operation, int index)
    {
        onSkillUsagesOperation?.Invoke(operation, index);
        if (operation is not (Operation.Add or Operation.Insert or Operation.Set or Operation.Dirty))
            return;
        // The skill's entry shows the cooldown, so its listeners hear of it too.
        var skillIndex = this.IndexOfSkill(skillUsages[index].dataId);
        // The state takes the position in skills, not in skillUsages: a Set of usage 0 that
        // belongs to skill 3 is filed as Set at 3. A usage without a learned skill gives a
        // negative index and is passed over.
        if (skillIndex >= 0)
            skillsRecachingState = new(true, operation, skillIndex);
    }

    /// <summary>
    /// An Add at 2 followed by a Set at 0 stays filed as Add at 2, while a Set followed by an Add
    /// becomes the Add.
    /// </summary>
    protected virtual void OnBuffsOperation(Operation operation, int index)
    {
        OnModels(buffs, static (model, buffs) => model.SetBuffs(buffs));
        // Listeners pass over a mere countdown, so it must not hide a buff that came or went in the same frame.
        if (!buffsRecachingState.isRecaching || operation is not (Operation.Set or Operation.Dirty))
            buffsRecachingState = new(true, operation, index);
    }

    protected virtual void OnEquipItemsOperation(Operation operation, int index)
    {
        OnModels(equipItems, static (model, items) => model.SetEquipItems(items));
        equipItemsRecachingState = new(true, operation, index);
    }

    protected virtual void OnNonEquipItemsOperation(Operation operation, int index) =>
        nonEquipItemsRecachingState = new(true, operation, index);

    protected virtual void OnSummonsOperation(Operation operation, int index) =>
        summonsRecachingState = new(true, operation, index);

    /// <summary>
    /// Peeks instead of reading EquipWeapons, whose getter may append sets on the server and so
    /// change the list from within its own hook.
    /// </summary>
    private void ShowEquipWeapons() => OnModels(PeekEquipWeapons(), static (model, weapons) => model.SetEquipWeapons(weapons));
}
