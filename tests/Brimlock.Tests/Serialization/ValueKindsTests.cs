/*
 * Sends a sample through a round trip for each concrete public type that derives from a generic
 * value carrier. Reflection over the library's assembly supplies the types, CarriedType finds what
 * a type carries and Sample supplies a value of it. The test gives the sample to one instance,
 * writes it to bytes, reads those into a second, fresh instance and compares the two. Fields,
 * lists and messages have different entry points, so a switch first reduces them to three
 * delegates, and the checks after it are shared.
 */
namespace Brimlock.Tests;

/// <summary>
/// Every ready-made kind of value message, synchronized field and synchronized list, found by reflection, so that a kind
/// added later is tried too.
/// </summary>
public class ValueKindsTests
{
    /// <summary>
    /// Keyed by the exact carried type. The integers need their full width and sign: 200 does not
    /// fit an sbyte, and -70,000 does not fit a short. Color and direction parts are whole
    /// hundredths, the steps that WireFormTests shows on the wire (0.5 is 0x32, or 50), so they can
    /// pass an exact comparison.
    /// </summary>
    private static readonly Dictionary<Type, object> Samples = new()
    {
        [typeof(bool)] = true,
        [typeof(byte)] = (byte)200,
        [typeof(sbyte)] = (sbyte)-5,
        [typeof(char)] = 'ж',
        [typeof(short)] = (short)-300,
        [typeof(ushort)] = (ushort)60_000,
        [typeof(int)] = -70_000,
        [typeof(uint)] = 3_000_000_000,
        [typeof(long)] = -5_000_000_000_000,
        [typeof(ulong)] = ulong.MaxValue,
        [typeof(float)] = 1.5f,
        [typeof(double)] = -2.25,
        [typeof(string)] = "né",
        [typeof(Color)] = new Color(1, 0.5f, 0, 0.25f),
        [typeof(Quaternion)] = Quaternion.CreateFromYawPitchRoll(0.5f, 0.25f, 0),
        [typeof(Vector2)] = new Vector2(1, -2),
        [typeof(Vector3)] = new Vector3(1, -2, 3),
        [typeof(Vector4)] = new Vector4(1, -2, 3, -4),
        [typeof(Vector2Int)] = new Vector2Int(7, -8),
        [typeof(Vector3Int)] = new Vector3Int(7, -8, 9),
        [typeof(PackedUShort)] = new PackedUShort(5_000),
        [typeof(PackedUInt)] = new PackedUInt(70_000),
        [typeof(PackedULong)] = new PackedULong(ulong.MaxValue),
        [typeof(DirectionVector2)] = new DirectionVector2(new Vector2(0.5f, -1)),
        [typeof(DirectionVector3)] = new DirectionVector3(new Vector3(0.5f, -1, 0.25f)),
    };

    private static readonly Type[] Carriers =
        [typeof(GenericValueMessage<>), typeof(BrimlockSyncField<>), typeof(BrimlockSyncList<>)];

    /// <summary>
    /// Abstract and open generic types are left out because Activator could not create them.
    /// Sorting by name keeps the order of cases steady between runs.
    /// </summary>
    public static TheoryData<Type> Kinds => [.. typeof(BrimlockSyncField).Assembly.GetExportedTypes()
        .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && CarriedType(type) is not null)
        .OrderBy(type => type.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_carries_a_value_whole(Type kind)
    {
        var carried = CarriedType(kind)!;
        var sample = Sample(carried);
        var (sent, received) = (Activator.CreateInstance(kind)!, Activator.CreateInstance(kind)!);
        Func<object, byte[]> write;
        Action<object, NetDataReader> read;
        Func<object, object?> value;
        switch (sent)
        {
            case BrimlockSyncField synchronized:
                synchronized.Set(sample);
                write = field => Written(((BrimlockSyncField)field).Serialize);
                read = (field, reader) => ((BrimlockSyncField)field).Deserialize(reader, isInitial: true);
                value = field => ((BrimlockSyncField)field).Get();
                break;
            case BrimlockSyncList:
                // Add and Get take and return the list's own element type, which is known only at
                // run time, so both are called by reflection.
                kind.GetMethod("Add")!.Invoke(sent, [sample]);
                write = list => Written(writer =>
                    ((BrimlockSyncList)list).SerializeOperation(writer, BrimlockSyncList.Operation.Add, index: 0));
                // The receiving list starts empty. Replaying the Add puts the value at index 0,
                // where the delegates for reading and for writing again expect it.
                read = (list, reader) => ((BrimlockSyncList)list).DeserializeOperation(reader);
                value = list => kind.GetMethod("Get")!.Invoke(list, [0]);
                break;
            default:
                // Messages are filled through their public field named "value"; a kind without one
                // fails here.
                var body = kind.GetField("value")!;
                body.SetValue(sent, sample);
                write = message => Written(((INetSerializable)message).Serialize);
                read = (message, reader) => ((INetSerializable)message).Deserialize(reader);
                value = body.GetValue;
                break;
        }

        var bytes = write(sent);
        var reader = new NetDataReader(bytes);
        read(received, reader);

        Assert.True(reader.EndOfData, "Bytes were left over.");
        if (value(received) is Quaternion rotation)
        {
            // It travels as angles, which come back within a rounding.
            Assert.True(Quaternion.Dot(rotation, (Quaternion)sample) > 0.99999f, $"{rotation} is not {sample}.");
            return;
        }

        // Writing the received copy again must give the same bytes, which also catches state that
        // the value comparison would not show.
        Assert.Equal(bytes, write(received));
        Assert.Equal(value(sent), value(received));
    }

    private static Type? CarriedType(Type kind)
    {
        // Climbs the base types until one is built from a carrier, so a class deriving from
        // GenericValueMessage<int> gives int. Null means that the type is no carrier, and Kinds
        // drops it.
        for (var type = kind; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && Array.IndexOf(Carriers, type.GetGenericTypeDefinition()) >= 0)
                return type.GetGenericArguments()[0];
        }

        return null;
    }

    private static object Sample(Type type)
    {
        // A carried type without a sample throws, so a new kind fails loudly until Samples gets an
        // entry for it.
        if (!type.IsArray)
            return Samples.GetValueOrDefault(type) ?? throw new InvalidOperationException($"No sample of {type}.");

        var element = type.GetElementType()!;
        // Only the first of two slots is filled. The second keeps the element type's default, so
        // arrays are also tried with a zero or null element.
        var array = Array.CreateInstance(element, 2);
        array.SetValue(Sample(element), 0);
        return array;
    }

    private static byte[] Written(Action<NetDataWriter> write)
    {
        var writer = new NetDataWriter();
        write(writer);
        return writer.CopyData();
    }
}
