using System.Diagnostics.CodeAnalysis;
namespace Brimlock;

/// <summary>
/// The base of every networked component. Its synchronized fields and lists are found by their member names, and it
/// registers its net functions in <see cref="OnSetup"/>; both orders are part of the wire protocol.
/// </summary>
// Its synchronized fields and lists are found by reflection, by name.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)]
public partial class BrimlockBehaviour : Component
{
    /// <summary>How this behaviour's own state travels.</summary>
    public DeliveryMethod sendOptions = DeliveryMethod.Unreliable;

    /// <summary>Seconds between two sends of this behaviour's own state.</summary>
    public float sendInterval = 0.1f;

    private protected LastWord lastWord;

    private BrimlockIdentity? identity;
    private float lastSentTime;

    public byte BehaviourIndex { get; private set; }

    public float SendRate => 1 / sendInterval;

    public string TypeName => GetType().Name;

    /// <summary>The identity on this object or its nearest parent; every networked object has one.</summary>
    public BrimlockIdentity Identity => FindIdentity()!;

    /// <summary>The owner's connection.</summary>
    public long ConnectionId => FindIdentity()?.ConnectionId ?? BrimlockIdentity.NoOwner;

    public uint ObjectId => FindIdentity()?.ObjectId ?? 0;

    /// <summary>The manager that spawned the object; not set before then.</summary>
    public BrimlockGameManager Manager => FindIdentity()?.Manager!;

    public bool IsServer => FindIdentity() is { IsServer: true };

    public bool IsClient => FindIdentity() is { IsClient: true };

    public bool IsOwnerClient => FindIdentity() is { IsOwnerClient: true };

    /// <summary>Called once by the identity, at the object's first spawn.</summary>
    public void Setup(byte behaviourIndex)
    {
        BehaviourIndex = behaviourIndex;
        OnSetup();
        foreach (var (name, field) in SyncMembers.Of(GetType()))
        {
            if (field.GetValue(this) is not BrimlockElement element)
            {
                Log.Warning($"Element named {name} was not found");
                continue;
            }
            if (element.Behaviour is not null)
                continue;

            element.Name = name;
            if (element is BrimlockSyncList list)
                RegisterSyncList(list);
            else
                RegisterSyncField((BrimlockSyncField)element);
        }
    }

    public void RegisterSyncField<T>(T field) where T : BrimlockSyncField
    {
        Append(Identity.syncFields, field);
        Identity.mayHaveFieldsToSend = true;
    }

    public void RegisterSyncList<T>(T list) where T : BrimlockSyncList => Append(Identity.syncLists, list);

    public void NetworkUpdate(float time)
    {
        if (time - lastSentTime < sendInterval || Manager?.Server is not { } server)
            return;
        lastSentTime = time;
        if (NextDelivery() is not { } delivery)
            return;
        foreach (var connectionId in new Audience(Identity))
        {
            Serialize(server.BeginPacket(GameMsgTypes.ServerSyncBehaviour));
            server.ServerSend(connectionId, delivery);
        }
    }

    public void NetworkDestroy() => Identity.NetworkDestroy();

    public void NetworkDestroy(float delay) => Identity.NetworkDestroy(delay);

    public virtual void Serialize(NetDataWriter writer)
    {
        if (!IsServer)
            return;
        WriteAddress(writer);
        OnSerialize(writer);
    }

    public virtual void Deserialize(NetDataReader reader) => OnDeserialize(reader);

    /// <summary>Tells a client, once, whether it owns this instantiated object.</summary>
    public virtual void OnSetOwnerClient(bool isOwnerClient) { }

    /// <summary>Runs on each peer just before the object leaves it, with one of the <see cref="DestroyObjectReasons"/>.</summary>
    public virtual void OnNetworkDestroy(byte reasons) { }

    /// <summary>Register net functions and subscribe to synchronized members here.</summary>
    public virtual void OnSetup() { }

    public virtual bool ShouldAddSubscriber(BrimlockPlayer subscriber) => true;

    /// <summary>To decide who sees the object, add those players and answer true.</summary>
    public virtual bool OnRebuildSubscribers(HashSet<BrimlockPlayer> subscribers, bool initialize) => false;

    /// <summary>Asked on the server at every send interval: true sends <see cref="OnSerialize"/> to the clients.</summary>
    public virtual bool ShouldSyncBehaviour() => false;

    public virtual void OnSerialize(NetDataWriter writer) { }

    public virtual void OnDeserialize(NetDataReader reader) { }

    /// <summary>On a host: its own player has started to see the object.</summary>
    public virtual void OnServerSubscribingAdded() { }

    /// <summary>On a host: its own player does not see the object, which lives on.</summary>
    public virtual void OnServerSubscribingRemoved() { }

    /// <summary>On a pure client: the object is being spawned, perhaps again, and must forget what it received before.</summary>
    internal virtual void ForgetReceivedState() { }

    private protected void WriteAddress(NetDataWriter writer)
    {
        writer.PutPackedUInt(ObjectId);
        writer.Put(BehaviourIndex);
    }

    /// <summary>How this behaviour's state is to be sent now; null if there is nothing to send.</summary>
    private protected DeliveryMethod? NextDelivery()
    {
        if (!ShouldSyncBehaviour())
            return lastWord.Take() ? DeliveryMethod.ReliableOrdered : null;

        lastWord.NoteSent(sendOptions);
        return sendOptions;
    }

    private BrimlockIdentity? FindIdentity() => identity ??= GetInParent<BrimlockIdentity>();

    private void Append<T>(List<T> elements, T element) where T : BrimlockElement
    {
        elements.Add(element);
        element.Setup(this, elements.Count - 1);
    }
}
