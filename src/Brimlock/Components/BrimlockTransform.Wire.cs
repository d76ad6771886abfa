/*
 * Writes a transform state as the position axes, then the Euler angles, then the timestamp, and
 * reads it back in that order. Each axis has its own option, which decides whether it is sent and
 * in what size. The options themselves are not in the message, so both peers must hold the same
 * ones, or the later reads go out of step. Server states and the owner's own sends share this
 * layout.
 */
namespace Brimlock;

public enum SyncPositionOptions
{
    Sync,
    NotSync,
}

public enum SyncRotationOptions
{
    Sync,
    NotSync,

    /// <summary>Hundredths of a degree.</summary>
    CompressToUShort,

    /// <summary>Hundredths of a full turn.</summary>
    CompressToByte,
}

// A state on the wire. For an axis that is left out, the receiver keeps its own value.
public sealed partial class BrimlockTransform
{
    private const float FullTurn = 360;

    public SyncPositionOptions syncPositionX;
    public SyncPositionOptions syncPositionY;
    public SyncPositionOptions syncPositionZ;
    public SyncRotationOptions syncRotationX;
    public SyncRotationOptions syncRotationY;
    public SyncRotationOptions syncRotationZ;

    private static void WriteCoordinate(NetDataWriter writer, SyncPositionOptions option, float coordinate)
    {
        if (option == SyncPositionOptions.Sync)
            writer.Put(coordinate);
    }

    /// <summary>
    /// An axis that is not synced returns the receiver's value without touching the reader, since
    /// WriteCoordinate put nothing there.
    /// </summary>
    private static float ReadCoordinate(NetDataReader reader, SyncPositionOptions option, float own) =>
        option == SyncPositionOptions.Sync ? reader.GetFloat() : own;

    internal static void WriteAngle(NetDataWriter writer, SyncRotationOptions option, float angle)
    {
        angle = WithinTurn(angle);
        switch (option)
        {
            case SyncRotationOptions.Sync:
                writer.Put(angle);
                break;
            case SyncRotationOptions.CompressToUShort:
                // The cast drops what is below a hundredth: 350.259 goes out as 35025 and is read
                // as 350.25. The product is at most 36000, so it fits a ushort.
                writer.Put((ushort)(angle * 100));
                break;
            case SyncRotationOptions.CompressToByte:
                // A byte of 25 is read back as 0.25 of a turn, 90 degrees, so neighbouring values
                // lie 3.6 degrees apart.
                writer.Put(Hundredths.Of(angle / FullTurn));
                break;
        }
    }

    /// <summary>The angle brought into [0, 360), so that -10 degrees goes out as 350.</summary>
    internal static float WithinTurn(float angle)
    {
        // The remainder keeps the sign of the angle: -370 leaves -10, which the next step turns
        // into 350.
        angle %= FullTurn;
        if (angle < 0)
            angle += FullTurn;
        // A tiny negative remainder rounds up to a full turn, which a compressed axis cannot carry.
        return angle >= FullTurn ? 0 : angle;
    }

    internal static float ReadAngle(NetDataReader reader, SyncRotationOptions option, float own) => option switch
    {
        SyncRotationOptions.Sync => reader.GetFloat(),
        SyncRotationOptions.CompressToUShort => reader.GetUShort() * 0.01f,
        SyncRotationOptions.CompressToByte => reader.GetByte() * 0.01f * FullTurn,
        _ => own,
    };

    private void Write(NetDataWriter writer, TransformResult state)
    {
        var angles = state.Rotation.EulerAngles;
        WriteCoordinate(writer, syncPositionX, state.Position.X);
        WriteCoordinate(writer, syncPositionY, state.Position.Y);
        WriteCoordinate(writer, syncPositionZ, state.Position.Z);
        WriteAngle(writer, syncRotationX, angles.X);
        WriteAngle(writer, syncRotationY, angles.Y);
        WriteAngle(writer, syncRotationZ, angles.Z);
        writer.Put(state.Timestamp);
    }

    private TransformResult Read(NetDataReader reader)
    {
        var ownPosition = Synced.Position;
        var ownAngles = Synced.EulerAngles;
        // Arguments are evaluated left to right, which keeps the reads in wire order.
        var position = new Vector3(
            ReadCoordinate(reader, syncPositionX, ownPosition.X),
            ReadCoordinate(reader, syncPositionY, ownPosition.Y),
            ReadCoordinate(reader, syncPositionZ, ownPosition.Z));
        var rotation = Quaternion.Euler(
            ReadAngle(reader, syncRotationX, ownAngles.X),
            ReadAngle(reader, syncRotationY, ownAngles.Y),
            ReadAngle(reader, syncRotationZ, ownAngles.Z));
        // This is the sender's clock: AcceptIfNewer compares it with the last one from that side,
        // then stores local time in its place.
        return new TransformResult(position, rotation, reader.GetFloat());
    }
}
