namespace Brimlock;

// The object's fields, lists and functions; a position in one of the three lists is an element id.
public sealed partial class BrimlockIdentity
{
    internal readonly List<BrimlockSyncField> syncFields = [];
    internal readonly List<BrimlockFunction> netFunctions = [];
    internal readonly List<BrimlockSyncList> syncLists = [];

    /// <summary>Spares the many objects that are at rest a visit to each of their fields in every frame.</summary>
    internal bool mayHaveFieldsToSend = true;

    public IReadOnlyList<BrimlockSyncField> SyncFields => syncFields;

    public IReadOnlyList<BrimlockFunction> NetFunctions => netFunctions;

    public IReadOnlyList<BrimlockSyncList> SyncLists => syncLists;

    public BrimlockSyncField? GetSyncField(BrimlockElementInfo info) => Find(syncFields, info);

    public BrimlockFunction? GetNetFunction(BrimlockElementInfo info) => Find(netFunctions, info);

    public BrimlockSyncList? GetSyncList(BrimlockElementInfo info) => Find(syncLists, info);

    public BrimlockSyncField? ProcessSyncField(BrimlockElementInfo info, NetDataReader reader, bool isInitial)
    {
        var field = FindOrReport(syncFields, info, "sync field, fieldId");
        field?.Deserialize(reader, isInitial);
        return field;
    }

    public BrimlockFunction? ProcessNetFunction(BrimlockElementInfo info, NetDataReader reader, bool hookCallback)
    {
        var function = FindOrReport(netFunctions, info, "net function, functionId");
        function?.DeserializeParameters(reader);
        if (hookCallback)
            function?.HookCallback();
        return function;
    }

    public BrimlockSyncList? ProcessSyncList(BrimlockElementInfo info, NetDataReader reader)
    {
        var list = FindOrReport(syncLists, info, "sync list, fieldId");
        list?.DeserializeOperation(reader);
        return list;
    }

    public BrimlockBehaviour? ProcessSyncBehaviour(byte behaviourIndex, NetDataReader reader)
    {
        if (TryGetBehaviour(behaviourIndex, out BrimlockBehaviour? behaviour))
            behaviour.OnDeserialize(reader);
        return behaviour;
    }

    /// <summary>Writes the values that travel inside the spawn message, in element order and without ids.</summary>
    public void WriteInitialSyncFields(NetDataWriter writer)
    {
        foreach (var field in syncFields)
        {
            if (!field.doNotSyncInitialDataImmediately)
                field.Serialize(writer);
        }
    }

    public void ReadInitialSyncFields(NetDataReader reader)
    {
        foreach (var field in syncFields)
        {
            if (!field.doNotSyncInitialDataImmediately)
                field.Deserialize(reader, isInitial: true);
        }
    }

    /// <summary>Sends the values that the spawn message leaves out.</summary>
    public void SendInitSyncFields(long connectionId)
    {
        foreach (var field in syncFields)
        {
            if (field.doNotSyncInitialDataImmediately)
                field.SendUpdate(isInitial: true, connectionId, DeliveryMethod.ReliableOrdered);
        }
    }

    public void SendInitSyncLists(long connectionId)
    {
        foreach (var list in syncLists)
        {
            for (var i = 0; i < list.Count; i++)
                list.SendOperation(connectionId, BrimlockSyncList.Operation.Insert, i);
        }
    }

    /// <summary>Tells the fields whose spawn message they are about to be written into.</summary>
    internal void AddressSyncFields(long connectionId)
    {
        foreach (var field in syncFields)
            field.SendingConnectionId = connectionId;
    }

    /// <summary>On a pure client: a spawn brings the whole state, so nothing of an earlier life may remain.</summary>
    internal void ForgetReceivedState()
    {
        foreach (var list in syncLists)
        {
            if (list.Count > 0)
                list.Clear();
        }
        foreach (var behaviour in Behaviours)
            behaviour.ForgetReceivedState();
    }

    private T? Find<T>(List<T> elements, BrimlockElementInfo info) where T : BrimlockElement =>
        info.objectId == objectId && info.elementId >= 0 && info.elementId < elements.Count ? elements[info.elementId] : null;

    private T? FindOrReport<T>(List<T> elements, BrimlockElementInfo info, string kind) where T : BrimlockElement
    {
        var element = Find(elements, info);
        if (element is null && info.objectId == objectId && Manager is not null && Manager.ShouldReport(LogLevel.Error))
            Log.Error($"[{SceneObject.Name}] cannot process {kind} [{info.elementId}] not found.");
        return element;
    }
}
