/*
 * Stores the arguments of a remote call, sends it and runs it when it reaches its receivers. The
 * public ways to call end in `SendCall`, which on a client only asks the server, and on a server
 * runs the method, sends packets or does both. Arguments lie in `parameters` from the moment they
 * are set or read until the next set or read, and both sending and `HookCallback` use whatever is
 * there. Setting must therefore come directly before sending. The server checks an owner's request
 * with `AcceptsFromOwner` before it acts on it.
 */
namespace Brimlock;

/// <summary>A remote call: a method of a behaviour that peers address by its position in the object's registrations.</summary>
public class BrimlockFunction : BrimlockElement
{
    /// <summary>
    /// Null in the typed subclasses, which override `HookCallback` to run their own delegate; a
    /// function built with this delegate has no slots.
    /// </summary>
    private readonly NetFunctionDelegate? callback;
    private readonly Parameter[] parameters = [];

    public BrimlockFunction(NetFunctionDelegate callback) => this.callback = callback;

    private protected BrimlockFunction(params Parameter[] parameters) => this.parameters = parameters;

    public CallDirection Direction { get; internal set; }

    /// <summary>A further condition on the owner's calls, for a right that can change after registration.</summary>
    public Func<bool>? OwnerMayCall { get; set; }

    public Type[] ParameterTypes => Array.ConvertAll(parameters, parameter => parameter.Type);

    /// <summary>A boxed copy of the arguments last set or received.</summary>
    public object?[] Parameters => Array.ConvertAll(parameters, parameter => parameter.Boxed);

    /// <summary>Runs the method here, with the stored arguments.</summary>
    public virtual void HookCallback() => callback?.Invoke();

    /// <summary>
    /// Matches values to slots by position up to the shorter length. With three slots and two
    /// values the third slot keeps its earlier argument; surplus values are ignored. A value must
    /// have the slot's exact type when that is a value type: a boxed int does not go into a long
    /// slot, but throws.
    /// </summary>
    public void SetParameters(params object?[] values)
    {
        for (var i = 0; i < Math.Min(values.Length, parameters.Length); i++)
            parameters[i].Boxed = values[i];
    }

    public void Call(DeliveryMethod deliveryMethod, FunctionReceivers receivers, params object?[] values)
    {
        SetParameters(values);
        CallWithoutParametersSet(deliveryMethod, receivers);
    }

    public void Call(long connectionId, params object?[] values)
    {
        SetParameters(values);
        CallWithoutParametersSet(connectionId);
    }

    /// <summary>Calls with the stored arguments. Allocates nothing, so it suits calls made every frame.</summary>
    public void Send(FunctionReceivers receivers, DeliveryMethod deliveryMethod = DeliveryMethod.ReliableOrdered) =>
        CallWithoutParametersSet(deliveryMethod, receivers);

    /// <summary>
    /// `ConnectionId` matters for `Target` alone; for the other receivers `SendCall` neither uses
    /// nor sends it.
    /// </summary>
    public void CallWithoutParametersSet(DeliveryMethod deliveryMethod, FunctionReceivers receivers) =>
        SendCall(deliveryMethod, receivers, ConnectionId);

    public void CallWithoutParametersSet(long connectionId) =>
        SendCall(DeliveryMethod.ReliableOrdered, FunctionReceivers.Target, connectionId);

    /// <summary>
    /// A host has both roles, so the server is looked for first and a host never sends itself a
    /// request. A pure client does not run the method here, even for `All`; it runs only if the
    /// server sends the call back. A call that fails validation, or is made before the client has
    /// started, is dropped without a message.
    /// </summary>
    public void SendCall(DeliveryMethod deliveryMethod, FunctionReceivers receivers, long targetConnectionId)
    {
        if (!ValidateBeforeAccess() || Manager is not { } manager)
            return;
        if (manager.Server is not { } server)
        {
            if (manager.Client is { IsClientStarted: true } client)
                ClientSendCall(client, deliveryMethod, receivers, targetConnectionId);
            return;
        }

        switch (receivers)
        {
            case FunctionReceivers.Server:
                HookCallback();
                break;
            case FunctionReceivers.All:
                SendToAll(server, deliveryMethod, manager.IsClientConnected ? manager.ClientConnectionId : null);
                break;
            case FunctionReceivers.Target:
                // A target that has left, or that neither sees nor owns the object, gets nothing.
                // The server's own copy does not run the method for this case.
                if (manager.ContainsConnectionId(targetConnectionId) && Identity!.IsSubscribedOrOwning(targetConnectionId))
                    ServerSendCall(server, targetConnectionId, deliveryMethod);
                break;
        }
    }

    /// <summary>
    /// `HandleClientCallFunction` reads in this order: receivers, the target for `Target` only, the
    /// element info, then the arguments. Change both sides together.
    /// </summary>
    public void SerializeForClient(NetDataWriter writer, FunctionReceivers receivers, long targetConnectionId)
    {
        writer.Put((byte)receivers);
        if (receivers == FunctionReceivers.Target)
            writer.PutPackedULong((ulong)targetConnectionId);
        SerializeForSend(writer);
    }

    public void SerializeForSend(NetDataWriter writer)
    {
        BrimlockElementInfo.SerializeInfo(GetInfo(), writer);
        SerializeParameters(writer);
    }

    /// <summary>
    /// Writes neither a count nor types, so both peers must have registered the function with the
    /// same parameters in the same order.
    /// </summary>
    public void SerializeParameters(NetDataWriter writer)
    {
        foreach (var parameter in parameters)
            parameter.Write(writer);
    }

    public void DeserializeParameters(NetDataReader reader)
    {
        foreach (var parameter in parameters)
            parameter.Read(reader);
    }

    /// <summary>
    /// Maps the receivers to the one flag they need. With `Direction` OwnerToAll | OwnerToServer (2
    /// | 4 = 6), `All` gives 6 &amp; 2 = 2 and passes, while `Target` gives 6 &amp; 1 = 0 and is
    /// refused. An unknown receivers byte maps to 0, which no `Direction` can satisfy.
    /// `OwnerMayCall` is asked only once the flag has matched.
    /// </summary>
    internal bool AcceptsFromOwner(FunctionReceivers receivers)
    {
        var needed = receivers switch
        {
            FunctionReceivers.Target => CallDirection.OwnerToTarget,
            FunctionReceivers.All => CallDirection.OwnerToAll,
            FunctionReceivers.Server => CallDirection.OwnerToServer,
            _ => CallDirection.ServerToClients,
        };
        return (Direction & needed) != 0 && (OwnerMayCall?.Invoke() ?? true);
    }

    private protected static Parameter Slot<T>() => new Parameter<T>();

    private protected T Get<T>(int index) => ((Parameter<T>)parameters[index]).value;

    internal BrimlockFunction Set<T>(int index, T value)
    {
        ((Parameter<T>)parameters[index]).value = value;
        return this;
    }

    // The server's copy runs the call exactly once: when a host's own client receives it, or else here and now.
    private void SendToAll(BrimlockServer server, DeliveryMethod deliveryMethod, long? ownConnectionId)
    {
        var reachesOwnClient = false;
        foreach (var connectionId in Audience())
        {
            ServerSendCall(server, connectionId, deliveryMethod);
            // Without a client of its own the server passes null, which equals no connection id,
            // so the flag stays false.
            reachesOwnClient |= connectionId == ownConnectionId;
        }
        // Comes after the loop because the method may set new arguments on this function, which
        // would then go out to the remaining connections.
        if (!reachesOwnClient)
            HookCallback();
    }

    private void ServerSendCall(BrimlockServer server, long connectionId, DeliveryMethod deliveryMethod)
    {
        SerializeParameters(BeginServerPacket(server, GameMsgTypes.CallFunction, connectionId));
        server.ServerSend(connectionId, deliveryMethod);
    }

    private void ClientSendCall(BrimlockClient client, DeliveryMethod deliveryMethod, FunctionReceivers receivers, long target)
    {
        SerializeForClient(client.BeginPacket(GameMsgTypes.CallFunction), receivers, target);
        client.ClientSend(deliveryMethod);
    }

    /// <summary>Holds one argument between setting and sending it, or between receiving and running it.</summary>
    private protected abstract class Parameter
    {
        public abstract Type Type { get; }

        public abstract object? Boxed { get; set; }

        public abstract void Write(NetDataWriter writer);

        public abstract void Read(NetDataReader reader);
    }

    private sealed class Parameter<T> : Parameter
    {
        /// <summary>
        /// A field rather than a boxed property, so `Get` and `Set` reach it without allocating.
        /// Until first set it is the type's default, null for a reference type.
        /// </summary>
        public T value = default!;

        public override Type Type => typeof(T);

        public override object? Boxed { get => value; set => this.value = (T)value!; }

        public override void Write(NetDataWriter writer) => writer.PutValue(value);

        public override void Read(NetDataReader reader) => value = reader.GetValue<T>();
    }
}
