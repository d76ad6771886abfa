/*
 * Pins the exact bytes of serialized values, so that a change to the wire format shows up even
 * when writer and reader still agree with each other. Expected bytes are given as hex, which
 * Written produces from a writer and Reading turns back into a reader. Beyond the fixed forms, the
 * tests cover lengths that exceed the data, strings read under a size limit, and angles brought
 * into one turn.
 */
namespace Brimlock.Tests;

public class WireFormTests
{
    /// <summary>
    /// Spaces only set the parts apart. Numbers are little-endian: strings and byte arrays start
    /// with a four-byte count, the short array with a two-byte one. The string count is in UTF-8
    /// bytes, so "né" has 3. A rotation takes three floats, hence the 48 zero digits, 24 bytes, for
    /// a default position and an identity rotation.
    /// </summary>
    public static TheoryData<object, string> Values => new()
    {
        { "", "00000000" },
        { "né", "03000000 6EC3A9" },
        { new byte[] { 7, 8 }, "02000000 0708" },
        { new short[] { 1, -2 }, "0200 0100 FEFF" },
        { new Color(1, 0.5f, 0, 0.25f), "64 32 00 19" },
        { Quaternion.Identity, "00000000 00000000 00000000" },
        { (DirectionVector2)new Vector2(0.5f, -1), "32 9C" },
        { new ServerSpawnSceneObjectMessage { objectId = 241, position = new(1, 2, 0), rotation = Quaternion.Identity },
            "F101 0000803F 00000040 00000000 00000000 00000000 00000000" },
        { new ServerSpawnObjectMessage { hashAssetId = -2, objectId = 5, connectionId = -1, rotation = Quaternion.Identity },
            "FEFFFFFF 05 FFFFFFFFFFFFFFFF" + new string('0', 48) },
        { new ServerDestroyObjectMessage { objectId = 9, reasons = DestroyObjectReasons.RemovedFromSubscribing }, "09 01" },
        { new ServerTimeMessage { serverUnixTime = 258, serverTime = 2 }, "02010000 00000040" },
        { new ServerErrorMessage { shouldDisconnect = true, errorMessage = "no" }, "01 02000000 6E6F" },
        { new ServerSceneChangeMessage { serverSceneName = "A" }, "01000000 41" },
        { new BaseAckMessage { ackId = 3, responseCode = AckResponseCode.Error }, "03000000 03" },
        { new LongMessage { value = 2 }, "0200000000000000" },
    };

    /// <summary>
    /// The cases sit on both sides of each change of size. Up to 240 the byte is the value itself.
    /// Up to 2287 two bytes hold value - 240, with the high part added to 0xF1: 496 leaves 256,
    /// giving F2 00. Up to 67823, F9 is followed by value - 2288, high byte first: 65535 leaves
    /// 0xF70F. From there on, the first byte tells how many little-endian bytes follow, from FA for
    /// three to FF for eight.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(240, "F0")]
    [InlineData(241, "F101")]
    [InlineData(496, "F200")]
    [InlineData(2287, "F8FF")]
    [InlineData(2288, "F90000")]
    [InlineData(65535, "F9F70F")]
    [InlineData(67823, "F9FFFF")]
    [InlineData(67824, "FAF00801")]
    [InlineData(16777216, "FB00000001")]
    [InlineData(4294967296, "FC0000000001")]
    [InlineData(ulong.MaxValue, "FFFFFFFFFFFFFFFFFF")]
    public void A_packed_integer_takes_its_shortest_form(ulong value, string hex)
    {
        Assert.Equal(hex, Written(writer => writer.PutPackedULong(value)));
        Assert.Equal(value, Reading(hex).GetPackedULong());
    }

    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void A_value_is_written_as_these_bytes_and_read_from_them(object value, string spacedHex)
    {
        var (type, hex) = (value.GetType(), spacedHex.Replace(" ", ""));
        Assert.Equal(hex, Written(writer => writer.PutValue(type, value)));

        var reader = Reading(hex);
        // Comparing the bytes written again, not the objects, spares the message types from
        // needing an equality of their own.
        Assert.Equal(hex, Written(writer => writer.PutValue(type, reader.GetValue(type))));
        Assert.True(reader.EndOfData);
    }

    [Theory]
    [InlineData(typeof(string), "FFFFFF7F41")]
    [InlineData(typeof(byte[]), "FFFFFF7F41")]
    [InlineData(typeof(byte[]), "FFFFFFFF41")]
    [InlineData(typeof(long[]), "FFFF41")]
    public void A_length_beyond_the_data_fails_before_anything_is_allocated(Type type, string hex)
    {
        // The first failure is not measured, because one-time work such as compiling the methods
        // may allocate too.
        Assert.ThrowsAny<Exception>(() => Reading(hex).GetValue(type));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.ThrowsAny<Exception>(() => Reading(hex).GetValue(type));
        // The allowance covers the reader and the exception. An array of 65,535 longs would take
        // 524,280 bytes and break it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
    }

    /// <summary>
    /// A text exactly at the limit passes, and a length of -1 reads as empty text. A text over the
    /// limit, one cut short or an incomplete length gives false and an empty string, and leaves the
    /// reader where it was.
    /// </summary>
    [Theory]
    [InlineData("02000000 4142", 2, "AB")]
    [InlineData("FFFFFFFF", 2, "")]
    [InlineData("02000000 4142", 1, null)]
    [InlineData("03000000 4142", 9, null)]
    [InlineData("0200", 9, null)]
    public void A_text_that_anyone_may_have_sent_is_read_whole_or_left_alone(string spacedHex, int maxBytes, string? expected)
    {
        var reader = Reading(spacedHex.Replace(" ", ""));
        reader.MaxStringBytes = maxBytes;
        var length = reader.AvailableBytes;

        Assert.Equal(expected is not null, reader.TryGetString(out var text));
        Assert.Equal(expected ?? "", text);
        Assert.Equal(expected is null ? length : 0, reader.AvailableBytes);
    }

    /// <summary>
    /// The tiny negative angle guards the seam: in float arithmetic 360 - 0.000001 rounds to 360,
    /// which must still come back as 0. The byte case uses 270 because three quarters of a turn is
    /// 192 of 256 steps, with nothing to round.
    /// </summary>
    [Theory]
    [InlineData(SyncRotationOptions.Sync, -10f, 350f)]
    [InlineData(SyncRotationOptions.Sync, 360f, 0f)]
    [InlineData(SyncRotationOptions.Sync, -370f, 350f)]
    [InlineData(SyncRotationOptions.Sync, 725f, 5f)]
    [InlineData(SyncRotationOptions.CompressToUShort, -10f, 350f)]
    [InlineData(SyncRotationOptions.CompressToUShort, -0.000001f, 0f)]
    [InlineData(SyncRotationOptions.CompressToByte, -90f, 270f)]
    public void An_angle_goes_out_within_one_turn(SyncRotationOptions option, float angle, float readBack)
    {
        var reader = Reading(Written(writer => BrimlockTransform.WriteAngle(writer, option, angle)));
        Assert.Equal(readBack, BrimlockTransform.ReadAngle(reader, option, own: 0), 0.01f);
        Assert.True(reader.EndOfData);
    }

    /// <summary>
    /// Gives uppercase hex without spaces, so expected strings must have that form before they are
    /// compared.
    /// </summary>
    internal static string Written(Action<NetDataWriter> write)
    {
        var writer = new NetDataWriter();
        write(writer);
        return Convert.ToHexString(writer.Written);
    }

    private static NetDataReader Reading(string hex) => new(Convert.FromHexString(hex));
}
