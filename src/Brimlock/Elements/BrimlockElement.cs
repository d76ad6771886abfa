namespace Brimlock;

/// <summary>A synchronized field, synchronized list or net function: something of a behaviour that a message addresses.</summary>
public abstract class BrimlockElement
{
    public BrimlockBehaviour? Behaviour { get; private set; }

    /// <summary>The position among the object's elements of this kind, which is the same on every peer.</summary>
    public int ElementId { get; private set; }

    /// <summary>The member or method that the element stands for.</summary>
    public string Name { get; internal set; } = "";

    /// <summary>On the server, the connection whose copy is being written.</summary>
    public long SendingConnectionId { get; internal set; }

    public BrimlockIdentity? Identity => Behaviour?.Identity;

    /// <summary>The owner's connection.</summary>
    public long ConnectionId => Behaviour?.ConnectionId ?? BrimlockIdentity.NoOwner;

    public uint ObjectId => Behaviour?.ObjectId ?? 0;

    public BrimlockGameManager? Manager => Behaviour?.Manager;

    public bool IsServer => Behaviour is { IsServer: true };

    public bool IsClient => Behaviour is { IsClient: true };

    public bool IsOwnerClient => Behaviour is { IsOwnerClient: true };

    public BrimlockElementInfo GetInfo() => new(ObjectId, ElementId);

    public virtual void Setup(BrimlockBehaviour behaviour, int elementId) => (Behaviour, ElementId) = (behaviour, elementId);

    protected virtual bool ValidateBeforeAccess() => Behaviour is not null;

    /// <summary>The connections that see the object, or only its owner; none where the server does not run.</summary>
    private protected Audience Audience(bool ownerOnly = false) => new(Identity, ownerOnly);

    /// <summary>Starts a message from the server to this element's copy on one client.</summary>
    private protected NetDataWriter BeginServerPacket(BrimlockServer server, ushort msgType, long connectionId)
    {
        SendingConnectionId = connectionId;
        var writer = server.BeginPacket(msgType);
        BrimlockElementInfo.SerializeInfo(GetInfo(), writer);
        return writer;
    }
}
