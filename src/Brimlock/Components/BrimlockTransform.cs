namespace Brimlock;

/// <summary>
/// Keeps an object's position and rotation in step across peers. The server moves it, or else its owner does; everyone
/// else glides towards the latest state and jumps only when far from it.
/// </summary>
public sealed partial class BrimlockTransform : BrimlockBehaviour
{
    /// <summary>The transform that is read and moved; this object's own unless set.</summary>
    public Transform? syncingTransform;

    public bool ownerClientCanSendTransform;

    /// <summary>The owning client ignores the server's states unless they are beyond <see cref="snapThreshold"/>.</summary>
    public bool ownerClientNotInterpolate;

    public float ownerClientSendInterval = 0.01f;
    public float snapThreshold = 5;

    /// <summary>The least movement that is worth a message.</summary>
    public float movementTheshold = 0.075f;

    /// <summary>The least turn, in degrees, that is worth a message.</summary>
    public float rotateTheshold = 1;

    public Action<Vector3, Quaternion>? onTeleport;

    private BrimlockFunction<Vector3, Quaternion>? teleportCall;
    private float ownerSendElapsed;
    private float lastClientTimestamp;
    private float lastServerTimestamp;
    private TransformResult currentInterpResult;
    private TransformResult endInterpResult;
    private TransformResult syncResult;

    private Transform Synced => syncingTransform ??= Transform;

    private TransformResult Current => new(Synced.Position, Synced.Rotation, Time.Unscaled);

    private bool IsMovedByLocalOwner => ownerClientCanSendTransform && IsOwnerClient;

    public override void OnSetup()
    {
        teleportCall = RegisterNetFunction<Vector3, Quaternion>(NetFunction_Teleport, CallDirection.OwnerToAll);
        teleportCall.OwnerMayCall = () => ownerClientCanSendTransform;
    }

    /// <summary>Moves the object at once on every peer. Only for the server, or an owner that may send its transform.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        if (!IsServer && !IsMovedByLocalOwner)
            return;
        JumpTo(position, rotation);

        // A behaviour that is set up before this one may teleport already; the spawn then carries the place.
        teleportCall?.With(position, rotation).Send(FunctionReceivers.All);
    }

    /// <summary>Whether the object has moved enough since the last state sent; if so, this state counts as sent.</summary>
    public override bool ShouldSyncBehaviour()
    {
        var current = Current;
        if (Vector3.Distance(syncResult.Position, current.Position) < movementTheshold
            && Quaternion.Angle(syncResult.Rotation, current.Rotation) < rotateTheshold)
        {
            return false;
        }
        syncResult = current;
        return true;
    }

    public override void OnSerialize(NetDataWriter writer) => Write(writer, Current);

    public override void OnDeserialize(NetDataReader reader)
    {
        if (!IsServer && !IsMovedByLocalOwner)
            AcceptIfNewer(Read(reader), ref lastServerTimestamp);
    }

    public void HandleClientSendTransform(NetDataReader reader)
    {
        if (ownerClientCanSendTransform && !IsOwnerClient)
            AcceptIfNewer(Read(reader), ref lastClientTimestamp);
    }

    internal override void ForgetReceivedState()
    {
        (lastServerTimestamp, lastClientTimestamp) = (0, 0);
        ResetResults(Current);
    }

    protected override void OnCreate() => FindMovers();

    protected override void OnStart()
    {
        // Again, because the entity's set-up may have added its mover since.
        FindMovers();

        // A state may have come in the frame of the spawn, and would not be sent again.
        if (lastServerTimestamp == 0)
            ResetResults(Current);
        if (IsServer)
            Teleport(Synced.Position, Synced.Rotation);
    }

    protected override void OnUpdate()
    {
        if (IsMovedByLocalOwner)
        {
            if (!IsServer)
                SendAsOwner();
        }
        else if (IsServer ? ownerClientCanSendTransform : IsClient)
        {
            Follow();
        }
    }

    private void NetFunction_Teleport(Vector3 position, Quaternion rotation)
    {
        if (!new TransformResult(position, rotation, 0).IsFinite)
            return;
        JumpTo(position, rotation);
        onTeleport?.Invoke(position, rotation);
    }

    private void JumpTo(Vector3 position, Quaternion rotation)
    {
        lastWord.NoteJump();
        ResetResults(new TransformResult(position, rotation, Time.Unscaled));
        Snap(position, rotation);
    }

    private void ResetResults(TransformResult state) => currentInterpResult = endInterpResult = syncResult = state;

    private void AcceptIfNewer(TransformResult state, ref float lastTimestamp)
    {
        if (!state.IsFinite || state.Timestamp <= lastTimestamp)
            return;
        lastTimestamp = state.Timestamp;
        endInterpResult = state with { Timestamp = Time.Unscaled };
    }

    private void SendAsOwner()
    {
        if (ownerSendElapsed >= ownerClientSendInterval && Manager.Client is { } client && NextDelivery() is { } delivery)
        {
            var writer = client.BeginPacket(GameMsgTypes.ClientSendTransform);
            WriteAddress(writer);
            Write(writer, Current);
            client.ClientSend(delivery);
            ownerSendElapsed = 0;
        }
        ownerSendElapsed += Time.Delta;
    }

    private void Follow()
    {
        if (ShouldSnap(endInterpResult.Position))
        {
            currentInterpResult = endInterpResult;
            Snap(endInterpResult.Position, endInterpResult.Rotation);
        }
        else if (!(IsOwnerClient && ownerClientNotInterpolate))
        {
            var t = Maths.Clamp01(SendRate * Time.Delta);
            currentInterpResult = currentInterpResult with
            {
                Position = Vector3.Lerp(currentInterpResult.Position, endInterpResult.Position, t),
                Rotation = Quaternion.SlerpClamped(currentInterpResult.Rotation, endInterpResult.Rotation, t),
            };
            Interpolate(currentInterpResult.Position, currentInterpResult.Rotation);
        }
    }

    private readonly record struct TransformResult(Vector3 Position, Quaternion Rotation, float Timestamp)
    {
        public bool IsFinite => Position.AllFinite && float.IsFinite(Rotation.LengthSquared()) && float.IsFinite(Timestamp);
    }
}
