/*
 * Plays a host and a guest through one fight and measures what the host sends in each second of
 * it. Run starts the host first, and the guest once the host is playable, then sets up the brawl
 * on the host alone. A Meter around each device's link adds to the bytesSent of the device that
 * sends, so readings taken within host.Run leave the guest's traffic out.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Corvanta.Bench;

/// <summary>What a host puts on the wire for a guest who stands beside it in a fight.</summary>
internal sealed class TrafficBenchmark : Benchmark
{
    private const int Monsters = 50, Seconds = 20;

    // Each device has its own copy of these.
    private static long bytesSent;
    private static ShippedGame game = null!;
    private static Brawl brawl = null!;

    public override string Name => "traffic";

    public override string Description => $"from a host to one guest in a fight of {Monsters} monsters, with UDP and IP headers";

    public override IEnumerable<Result> Run(int seed)
    {
        using var group = new PeerGroup();
        var (host, guest, port) = (group.Add("host"), group.Add("guest"), Sandbox.FreePort());
        foreach (var (device, startType) in new[] { (host, GameStartType.Host), (guest, GameStartType.Client) })
        {
            device.Run(() =>
            {
                Rng.Source = new Random(seed);
                game = new ShippedGame(Step, Brawl.TeachEverySkill);
                game.Content.GameInstance.NetworkSetting.networkPort = port;
                ShippedGame.Manager.udpSettings.wrapLink = link => new Meter(link);
                ShippedGame.Start("Mage", game.Content.RunMaps[0], startType);
            });
            group.StepUntil(device, () => ShippedGame.IsPlayable);
        }

        host.Run(() =>
        {
            brawl = new Brawl(Monsters);
            // Brawl moves only the host's own hero, so this brings the guest's into the thick of
            // the fight too.
            Scenes.FindAll<BasePlayerCharacterEntity>().ForEach(hero => hero.Teleport(Landmark.Find(LandmarkKind.Zone3)));
        });
        var seconds = Samples.Of(Seconds, () =>
        {
            // The counter is never reset, so a second's traffic is the difference between two
            // readings.
            var before = host.Run(() => bytesSent);
            // A second is 60 steps of 1/60 s, not one of the clock; rounding absorbs the float's
            // error.
            for (var frame = 0; frame < MathF.Round(1 / FrameSeconds); frame++)
            {
                host.Run(() => brawl.Act());
                group.Step();
            }

            return (host.Run(() => bytesSent) - before) / 1024.0;
        });
        return [new("mean", seconds.Mean, "KB/s", AtMost: 64), new("the busiest second", seconds.Worst, "KB/s", AtMost: 64)];
    }

    private sealed class Meter(IDatagramLink inner) : IDatagramLink
    {
        /// <summary>
        /// 20 bytes of IPv4 header and 8 of UDP: a datagram of 100 bytes counts as 128.
        /// </summary>
        private const int HeaderBytes = 28;

        public SocketError Send(ReadOnlySpan<byte> datagram, IPEndPoint to)
        {
            bytesSent += HeaderBytes + datagram.Length;
            return inner.Send(datagram, to);
        }

        public bool TryReceive(Span<byte> buffer, out int length, [NotNullWhen(true)] out IPEndPoint? from) =>
            inner.TryReceive(buffer, out length, out from);

        public void Dispose() => inner.Dispose();
    }
}
