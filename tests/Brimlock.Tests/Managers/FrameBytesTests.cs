/*
 * Checks the exact bytes that a server and a client give to their transports. Each device gets a
 * Wiretap factory, whose TappedTransport notes a frame as hex in fromServer or fromClient and then
 * sends it on as usual. The test plays one short session, from entering to destroying a kite, and
 * looks for the expected frames in the two lists.
 */
namespace Brimlock.Tests;

/// <summary>Whole frames, as a server and a client hand them to the transport.</summary>
public class FrameBytesTests : NetworkTest
{
    private readonly List<string> fromServer = [], fromClient = [];

    [Fact]
    public void Each_kind_of_message_has_its_id_and_layout()
    {
        var (server, client) = (NewDevice(), NewDevice());
        server.Manager.transportFactory = new Wiretap(fromServer);
        client.Manager.transportFactory = new Wiretap(fromClient);
        server.Manager.StartServer();
        Await(() => server.Scene == Device.Meadow);
        client.Manager.StartClient();
        Await(() => client.Pawn is not null);
        Assert.Equal(["00", "01"], fromClient);
        Assert.Equal(["0A", "00", "0D"], fromServer[..3].Select(frame => frame[..2]));
        Assert.Contains(fromServer, frame => frame.StartsWith("0401"));

        var kite = server.Spawn("Kite", owner: client.Id);
        Assert.Contains(fromServer,
            frame => frame.StartsWith("05" + WireFormTests.Written(w => w.Put(AssetHash.Of("Kite"))) + "03"));
        StepSeconds(1);
        // Numbers go out with the low byte first: 258 is 0x0102, so its frame below ends in
        // 02010000.
        kite.health.Value = 258;
        kite.skills.Add(7);
        kite.skillUsages.Insert(0, 9);
        kite.CallNetFunction(kite.Decree, FunctionReceivers.All, "A");
        server.Manager.SendServerError(shouldDisconnect: false, "A");

        var copy = client[kite.ObjectId]!;
        copy.CallNetFunction(copy.Ask, FunctionReceivers.Server, "A");
        copy.mood.Value = "A";
        copy.Transform.Position = Vector3.UnitX;
        StepSeconds(1);
        // No step follows, so this call and the next must hand over their frames before they
        // return.
        server.Manager.Assets.NetworkDestroy(kite.ObjectId, DestroyObjectReasons.RequestedToDestroy);
        client.Manager.SendClientNotReady();

        AssertSent(fromServer, "08 03 02 00000000", "07 03 00 02010000", "09 03 00 00 07000000", "09 03 01 02 00000000 09000000",
            "03 03 02 01000000 41", "0C 00 01000000 41", "07 03 01 01000000 41", "06 03 00");
        AssertSent(fromClient, "03 02 03 00 01000000 41", "07 03 01 01000000 41", "02");
        // Three bytes and seven floats make 31 bytes, or 62 hex digits; 0000803F is the 1 of
        // UnitX.
        Assert.Contains(fromClient, frame => frame.StartsWith("0E03010000803F") && frame.Length == 2 * (3 + 7 * sizeof(float)));
        Assert.Contains(fromServer, frame => frame.StartsWith("0B0301") && frame.Length == 2 * (3 + 7 * sizeof(float)));
    }

    /// <summary>
    /// Looks for whole frames in any order; the spaces are only for reading.
    /// </summary>
    private static void AssertSent(List<string> frames, params string[] expected) =>
        Assert.All(expected, frame => Assert.Contains(frame.Replace(" ", ""), frames));

    private sealed class Wiretap(List<string> frames) : BaseTransportFactory
    {
        public override bool CanUseWithWebGL => false;

        public override ITransport Build() => new TappedTransport(frames);
    }

    private sealed class TappedTransport(List<string> frames) : BrimlockTransport(""), ITransport
    {
        /// <summary>
        /// Takes calls made through the interface; the inner ClientSend is the inherited one, so
        /// this does not call itself.
        /// </summary>
        bool ITransport.ClientSend(DeliveryMethod deliveryMethod, NetDataWriter writer) =>
            ClientSend(deliveryMethod, Noted(writer));

        public override bool ServerSend(long connectionId, DeliveryMethod deliveryMethod, NetDataWriter writer) =>
            base.ServerSend(connectionId, deliveryMethod, Noted(writer));

        /// <summary>
        /// The hex text is a copy, so later writes to the writer leave it alone.
        /// </summary>
        private NetDataWriter Noted(NetDataWriter writer)
        {
            frames.Add(Convert.ToHexString(writer.Written));
            return writer;
        }
    }
}
