/*
 * Relays changes of the hero's synchronized values and lists to plain delegates that screens can
 * subscribe to. HookPlayerChanges ties the synchronized members to the protected handlers, and
 * each handler invokes its public delegate. OnSetup attaches them all before it registers the
 * remote calls. A further synchronized member needs a delegate, a handler and a line in
 * HookPlayerChanges, or its changes do not reach the screens by this path.
 */
namespace Corvanta;

// Passes each change of a synchronized member on to the screens, as it arrives.
public abstract partial class BasePlayerCharacterEntity
{
    public Action<int>? onDataIdChange;
    public Action<int>? onFactionIdChange;
    public Action<short>? onStatPointChange;
    public Action<short>? onSkillPointChange;
    public Action<int>? onGoldChange;
    public Action<int>? onUserGoldChange;
    public Action<int>? onUserCashChange;
    public Action<int>? onPartyIdChange;
    public Action<int>? onGuildIdChange;
    public Action<bool>? onIsWarpingChange;
    /// <summary>
    /// The list delegates carry the operation and an index, not the element, so a listener has to
    /// read the list itself.
    /// </summary>
    public Action<BrimlockSyncList.Operation, int>? onHotkeysOperation;
    public Action<BrimlockSyncList.Operation, int>? onQuestsOperation;
    public Action<BrimlockSyncList.Operation, int>? onStorageItemsOperation;

    /// <summary>
    /// The isInitial flag stops here: subscribers get the first value and later ones alike, and
    /// only an override can tell them apart. With no subscriber the delegate is null and the call
    /// does nothing.
    /// </summary>
    protected virtual void OnDataIdChange(bool isInitial, int value) => onDataIdChange?.Invoke(value);

    protected virtual void OnFactionIdChange(bool isInitial, int value) => onFactionIdChange?.Invoke(value);

    protected virtual void OnStatPointChange(bool isInitial, short value) => onStatPointChange?.Invoke(value);

    protected virtual void OnSkillPointChange(bool isInitial, short value) => onSkillPointChange?.Invoke(value);

    protected virtual void OnGoldChange(bool isInitial, int value) => onGoldChange?.Invoke(value);

    protected virtual void OnUserGoldChange(bool isInitial, int value) => onUserGoldChange?.Invoke(value);

    protected virtual void OnUserCashChange(bool isInitial, int value) => onUserCashChange?.Invoke(value);

    protected virtual void OnPartyIdChange(bool isInitial, int value) => onPartyIdChange?.Invoke(value);

    protected virtual void OnGuildIdChange(bool isInitial, int value) => onGuildIdChange?.Invoke(value);

    protected virtual void OnIsWarpingChange(bool isInitial, bool value) => onIsWarpingChange?.Invoke(value);

    protected virtual void OnHotkeysOperation(BrimlockSyncList.Operation operation, int index) =>
        onHotkeysOperation?.Invoke(operation, index);

    protected virtual void OnQuestsOperation(BrimlockSyncList.Operation operation, int index) =>
        onQuestsOperation?.Invoke(operation, index);

    protected virtual void OnStorageItemsOperation(BrimlockSyncList.Operation operation, int index) =>
        onStorageItemsOperation?.Invoke(operation, index);

    // Detaching at destruction takes exactly what set-up attached.
    private void HookPlayerChanges(bool attach)
    {
        // Method groups of the same entity compare equal, so a call with attach false names the
        // very handlers that the call with true added.
        dataId.Hook(OnDataIdChange, attach);
        factionId.Hook(OnFactionIdChange, attach);
        statPoint.Hook(OnStatPointChange, attach);
        skillPoint.Hook(OnSkillPointChange, attach);
        gold.Hook(OnGoldChange, attach);
        userGold.Hook(OnUserGoldChange, attach);
        userCash.Hook(OnUserCashChange, attach);
        partyId.Hook(OnPartyIdChange, attach);
        guildId.Hook(OnGuildIdChange, attach);
        isWarping.Hook(OnIsWarpingChange, attach);
        hotkeys.Hook(OnHotkeysOperation, attach);
        quests.Hook(OnQuestsOperation, attach);
        storageItems.Hook(OnStorageItemsOperation, attach);
    }
}
