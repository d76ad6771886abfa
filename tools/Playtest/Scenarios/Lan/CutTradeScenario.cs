using System.Diagnostics;
using static Corvanta.Playtest.CutTradeLifeScenario;

namespace Corvanta.Playtest;

/// <summary>
/// Plays trades between a host and a guest in processes of their own, each guest behind a cable of its own in a network
/// namespace of its own. Each trade is cut at a random moment between the first offer and the end of both saves: the guest
/// is killed, the host is killed, or the guest's cable is pulled for longer than the time-out. Then come as many of the
/// guest's moves to and from the host's storage, of its deposits and withdrawals of the host's gold, of refinements of the
/// stick in its hand that the host's gold pays for and of purchases in the cash shop, each cut the same ways. After each, both are launched again and the
/// guest rejoins, which settles what was left pending, and every item and every coin that the two devices' files hold is
/// counted. Before the last of these, the host's hero is deleted on the home screen while the guest still has a trade pending
/// with him, and the guest settles it with the device's next hero.
/// </summary>
internal sealed class CutTradeScenario : GameScenario
{
    /// <summary>Each pair of devices speaks one, the first pair the seed's.</summary>
    private static readonly string[] Languages = ["en", "zh", "ar"];

    private const string Inside = "CORVANTA_CUT_TRADE_NETWORK";

    public override string Description =>
        "100 trades and 48 storage moves, bankings, refinements or cash-shop purchases between a host and a guest in two processes, each cut by a kill of either or a pulled cable";

    protected override void Play()
    {
        if (Environment.GetEnvironmentVariable(Inside) != "1" && Cable.CanPull)
        {
            // The cables are laid in a network of the scenario's own, where no other program's traffic goes.
            var replay = OwnNetwork.Replay(Inside, "ip link set lo up");
            if (replay is var (passed, said))
            {
                Console.Write(said);
                Expect(passed, "the trades in a network of their own to pass");
                return;
            }
        }

        var hasCables = Environment.GetEnvironmentVariable(Inside) == "1";
        var (pairs, rounds) = IsShort ? (1, 3) : (4, 25);
        var seeds = Enumerable.Range(0, pairs).Select(_ => Rng.Source.Next()).ToList();
        var drawing = DrawingOptions;
        var tallies = Task.WhenAll(seeds.Select((seed, pair) => Task.Run(() =>
        {
            var devices = new Pair(pair, Path.Combine(App.DataFolder, $"pair{pair}"), Languages[(Seed + pair) % 3], drawing,
                hasCables);
            return PlayPair(devices, new Random(seed), rounds, IsShort);
        }))).GetAwaiter().GetResult();

        var total = tallies.Aggregate((a, b) => a + b);
        Console.WriteLine(
            $"{total.Trades} trades: {total.Cuts[Cut.Guest]} guests killed ({total.CutAfterStore} after storing), "
            + $"{total.Cuts[Cut.Host]} hosts killed, {total.Cuts[Cut.Cable]} cables pulled, {total.Uncut} not cut; "
            + $"{total.Landed} landed, {total.Cancelled} called off, {total.Unknown} with the host killed; "
            + $"{total.LeftPending} left pending and settled later ({total.TakenUnsaved} first taken by a guest that could not "
            + $"save and came back); {total.LostEarly} games lost before the first offer; "
            + $"{total.Moves} storage moves, bankings and refinements cut ({total.MoveCuts[Cut.Guest]} guests killed, {total.MoveCuts[Cut.Host]} hosts "
            + $"killed, {total.MoveCuts[Cut.Cable]} cables pulled; "
            + string.Join(", ", total.MoveKinds.OrderBy(kind => kind.Key).Select(kind => $"{kind.Value} {kind.Key}"))
            + $"); {total.Retired} host heroes deleted with a trade pending; {total.Counts} counts of both devices' files, items and gold, {total.Problems.Count} amiss");
        Expect(total.Problems.Count == 0, string.Join("; ", total.Problems));
    }

    /// <param name="isShort">Whether to take each kind of cut in turn, rather than to choose one at random.</param>
    private static Tally PlayPair(Pair devices, Random dice, int rounds, bool isShort)
    {
        var (hostFolder, guestFolder) = (Path.Combine(devices.Folder, "host"), Path.Combine(devices.Folder, "guest"));
        Directory.CreateDirectory(hostFolder);
        Directory.CreateDirectory(guestFolder);
        var tally = new Tally();
        Dictionary<string, int>? owned = null;
        var (sinceOffer, sinceConfirm) = (TimeSpan.Zero, TimeSpan.Zero);
        Cut[] kinds = devices.HasCables ? [Cut.Guest, Cut.Host, Cut.Cable] : [Cut.Guest, Cut.Host];
        var (cutTrades, isRetired, isSettled) = (0, false, false);
        // After the trades, as many storage moves and bankings, each cut the same ways. The short form plays all kinds but one,
        // each once, from a kind that the seed chooses, so that it lasts no longer than before the cash shop was among them.
        var (moves, cutMoves) = (isShort ? MoveKinds.Length - 1 : rounds / 2, 0);
        var firstKind = isShort ? dice.Next(MoveKinds.Length) : 0;
        for (var round = 0; ; round++)
        {
            // The first trade is played out whole, to learn how long one takes; a round lost early is played again.
            // After the random cuts, one guest is killed just after it stored its side, so that a trade is left pending; then the
            // host's hero is deleted, and the guest settles with the hero that the device hosts next.
            var mode = sinceOffer == TimeSpan.Zero ? "first" : cutTrades < rounds ? "trade" : cutMoves < moves ? "store"
                : cutTrades == rounds ? "pin" : !isRetired ? "retire" : !isSettled ? "settle" : "count";
            var (port, discovery) = (Sandbox.FreePort(), Sandbox.FreePort());
            using var cable = devices.HasCables ? new Cable(devices.Number, round) : null;
            var moveKind = isShort ? MoveKinds[(firstKind + cutMoves) % MoveKinds.Length] : MoveKinds[dice.Next(MoveKinds.Length)];
            foreach (var device in (string[])[hostFolder, guestFolder])
            {
                File.WriteAllText(Path.Combine(device, RoundFile),
                    $"{port} {discovery} {mode} {devices.Language} {cable?.HostAddress ?? "127.0.0.1"} {moveKind}");
            }

            using var host = Life.Start<CutTradeHostScenario>(hostFolder, dice.Next(), devices.Drawing);
            var hostFiles = Holdings.Read(host.Await(Files).Remainder);
            if (mode == "count")
            {
                using var lastGuest = Life.Start<CutTradeGuestScenario>(guestFolder, dice.Next());
                var lastFiles = Holdings.Read(lastGuest.Await(Files).Remainder);
                tally.Check(round, owned!, hostFiles, lastFiles);
                if (lastFiles.Pending.Count > 0)
                    tally.Problems.Add($"{lastFiles.Pending.Count} trades still pending after the guest rejoined");
                host.End();
                lastGuest.End();
                return tally;
            }

            if (mode == "retire")
            {
                // The deleted hero's own goods go with him and the next hero's are counted from now on; nothing else may
                // change, and what the guest has pending with him is counted by the records that his device keeps.
                var nextFiles = Holdings.Read(host.Await(Retired).Remainder);
                owned = Sum(new Holdings(owned!, [], []), nextFiles);
                foreach (var (kind, amount) in hostFiles.Counts)
                    owned[kind] = owned.GetValueOrDefault(kind) - amount;
                // The guest killed in the round before has its trade with him pending, unless its end came first.
                if (nextFiles.Hosted.Count > 0)
                    tally.Retired++;
                host.Await(Done);
                host.End();
                isRetired = true;
                continue;
            }

            host.Await(Hosting);
            using var guest = Life.Start<CutTradeGuestScenario>(guestFolder, dice.Next(), devices.Drawing, cable is null ? null : cable.Wrap);
            (guest.Other, host.Other) = (host, guest);
            var guestFiles = Holdings.Read(guest.Await(Files).Remainder);
            // A first round played again has given the guest its spares again, so what is owned is counted again.
            if (owned is null || mode == "first")
                owned = Sum(hostFiles, guestFiles);
            else
                tally.Check(round, owned, hostFiles, guestFiles);
            tally.LeftPending += guestFiles.Pending.Count;

            if (mode == "first" && isShort && round == 0)
            {
                // The short form loses its first round on purpose, as a busy machine may: the guest, given its spares and
                // counted, is killed before it is in, and the first round is played again.
                guest.Kill();
                tally.LostEarly++;
                host.Await(Alone);
                host.Await(Done);
                host.End();
                continue;
            }

            if (mode == "settle")
            {
                // Played again if the guest could not join.
                var (word, _) = guest.Await(Taken, Done, Lost);
                if (word == Taken)
                {
                    tally.TakenUnsaved++;
                    word = guest.Await(Done, Lost).Word;
                }
                isSettled = word == Done;
                guest.End();
                host.Await(Done);
                host.End();
                continue;
            }

            if (guest.Await(Offered, Lost).Word == Lost)
            {
                // The link failed by itself before the trade began, which a loaded machine may bring about.
                tally.LostEarly++;
                Console.WriteLine($"round {round} of pair {devices.Number} was lost before the first offer: {guest.LastWords()}");
                guest.End();
                host.Await(Alone);
                host.Await(Done);
                host.End();
                continue;
            }

            if (mode == "store")
            {
                if (guest.Await(Confirmed, Lost).Word == Lost)
                {
                    // Played again, as a trade lost before its first offer is.
                    tally.LostEarly++;
                    Console.WriteLine($"round {round} of pair {devices.Number} was lost before the move: {guest.LastWords()}");
                    guest.End();
                    host.Await(Done);
                    host.End();
                    continue;
                }

                var move = kinds[isShort ? cutMoves % kinds.Length : dice.Next(kinds.Length)];
                cutMoves++;
                tally.Moves++;
                var played = guest.Said(Confirmed);
                tally.MoveKinds[played] = tally.MoveKinds.GetValueOrDefault(played) + 1;
                // The move is stored on both devices within a few frames of the request.
                Thread.Sleep(TimeSpan.FromMilliseconds(dice.Next(120)));
                tally.MoveCuts[move]++;
                CutOff(move, guest, host, cable);
                if (move != Cut.Host)
                {
                    host.Await(Done);
                    host.End();
                }
                continue;
            }

            var offered = Stopwatch.StartNew();
            var cut = Cut.None;
            if (mode == "first")
            {
                // The first trade is played out, to learn how long one takes, until the guest has stored its end.
                guest.Await(Confirmed);
                var confirmed = offered.Elapsed;
                guest.Await(Settled);
                (sinceOffer, sinceConfirm) = (offered.Elapsed, offered.Elapsed - confirmed);
                tally.Uncut++;
                guest.Await(Done);
                guest.End();
            }
            else if (mode == "pin")
            {
                // The guest kills itself the frame after it stored its side and said so, before it can hear the end.
                cut = Cut.Guest;
                cutTrades++;
                tally.Cuts[cut]++;
                if (guest.Await(Pinned, Settled, Lost).Word == Pinned)
                    tally.CutAfterStore++;
                guest.Kill();
            }
            else
            {
                cut = isShort ? kinds[cutTrades % kinds.Length] : kinds[dice.Next(kinds.Length)];
                cutTrades++;
                // Half the cuts fall after the guest's confirm, where the trade is being stored on both devices.
                if (isShort ? cutTrades % 2 == 1 : dice.OneIn(2))
                {
                    guest.Await(Confirmed);
                    Thread.Sleep(sinceConfirm * dice.NextDouble());
                }
                else
                {
                    Thread.Sleep(sinceOffer * dice.NextDouble());
                }

                tally.Cuts[cut]++;
                if (cut == Cut.Guest && guest.HasSaid(Storing))
                    tally.CutAfterStore++;
                CutOff(cut, guest, host, cable);
            }

            tally.Trades++;
            if (cut == Cut.Host)
            {
                tally.Unknown++;
                continue;
            }

            var outcome = host.Await(Landed, Cancelled, Untold).Word;
            if (outcome == Landed)
                tally.Landed++;
            else
                tally.Cancelled++;
            if (outcome == Untold)
                tally.Problems.Add($"trade {round} was called off, and the host was not told");
            host.Await(Done);
            host.End();
        }
    }

    private static void CutOff(Cut cut, Life guest, Life host, Cable? cable)
    {
        switch (cut)
        {
            case Cut.Guest:
                guest.Kill();
                break;
            case Cut.Host:
                host.Kill();
                guest.Await(Lost, Done);
                guest.End();
                break;
            case Cut.Cable:
                cable!.Pull();
                // Longer than either side's time-out, so that both give the other up. The time-out runs on the game's
                // clock, which a busy machine slows, so the cable stays out until the guest has given the host up.
                Thread.Sleep(TimeSpan.FromSeconds(LinkTimeout + 2));
                guest.Await(Lost, Done);
                cable.PlugIn();
                guest.End();
                break;
        }
    }

    private static Dictionary<string, int> Sum(params Holdings[] devices) =>
        devices.SelectMany(device => device.Counts).GroupBy(count => count.Key)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(count => count.Value));

    /// <summary>What the guest does at the banker in a round of moves: what it does instead, when it cannot, it says.</summary>
    private static readonly string[] MoveKinds = ["into-storage", "withdrawal", "out-of-storage", "deposit", "refine-worn", "cash-shop"];

    private enum Cut
    {
        None,
        Guest,
        Host,
        Cable,
    }

    /// <summary>Where a host and its guest keep their files, what they speak, whether they draw and are cabled.</summary>
    private sealed record Pair(int Number, string Folder, string Language, string[] Drawing, bool HasCables);

    /// <summary>What the pairs found, added up.</summary>
    private sealed record Tally
    {
        public int Trades, CutAfterStore, Uncut, Landed, Cancelled, Unknown, LeftPending, TakenUnsaved, LostEarly, Counts, Moves,
            Retired;

        public Dictionary<Cut, int> Cuts { get; init; } = Enum.GetValues<Cut>().ToDictionary(cut => cut, _ => 0);

        public Dictionary<Cut, int> MoveCuts { get; init; } = Enum.GetValues<Cut>().ToDictionary(cut => cut, _ => 0);

        /// <summary>How many moves of each kind the guest made.</summary>
        public Dictionary<string, int> MoveKinds { get; init; } = [];

        public List<string> Problems { get; init; } = [];

        public static Tally operator +(Tally a, Tally b) => new()
        {
            Trades = a.Trades + b.Trades,
            CutAfterStore = a.CutAfterStore + b.CutAfterStore,
            Uncut = a.Uncut + b.Uncut,
            Landed = a.Landed + b.Landed,
            Cancelled = a.Cancelled + b.Cancelled,
            Unknown = a.Unknown + b.Unknown,
            LeftPending = a.LeftPending + b.LeftPending,
            TakenUnsaved = a.TakenUnsaved + b.TakenUnsaved,
            LostEarly = a.LostEarly + b.LostEarly,
            Counts = a.Counts + b.Counts,
            Moves = a.Moves + b.Moves,
            Retired = a.Retired + b.Retired,
            MoveCuts = a.MoveCuts.ToDictionary(cut => cut.Key, cut => cut.Value + b.MoveCuts[cut.Key]),
            Cuts = a.Cuts.ToDictionary(cut => cut.Key, cut => cut.Value + b.Cuts[cut.Key]),
            MoveKinds = a.MoveKinds.Concat(b.MoveKinds).GroupBy(kind => kind.Key).ToDictionary(kind => kind.Key, kind => kind.Sum(each => each.Value)),
            Problems = [.. a.Problems, .. b.Problems],
        };

        /// <summary>
        /// Compares what both devices' files hold with what they held at first. A trade still pending on the guest counts as
        /// the host's records will settle it: what the guest gets when the host committed it, else what it gave.
        /// </summary>
        public void Check(int round, Dictionary<string, int> owned, Holdings host, Holdings guest)
        {
            Counts++;
            var now = Sum(host, guest);
            foreach (var trade in guest.Pending)
            {
                var isCommitted = host.Hosted.GetValueOrDefault(trade.Id) == "committed";
                foreach (var (kind, amount) in isCommitted ? trade.Receives : trade.Gives)
                    now[kind] = now.GetValueOrDefault(kind) + amount;
            }

            foreach (var kind in owned.Keys.Union(now.Keys))
            {
                var (then, found) = (owned.GetValueOrDefault(kind), now.GetValueOrDefault(kind));
                if (then != found)
                    Problems.Add($"after {round} trades: {found} {kind} where there were {then}");
            }
        }
    }

    /// <summary>
    /// A cable for one round, from a switch in the scenario's network to a guest's namespace of its own. The namespace is
    /// held open by a process of its own, so that the cable stays when the guest's process dies, as a laptop's would when
    /// the game on it is killed. Pulling it leaves both ends up without a carrier: neither side can send, and neither is told.
    /// </summary>
    internal sealed class Cable : IDisposable
    {
        private readonly string hostEnd, guestEnd, bridge, network;
        private readonly Process holder;

        public Cable(int pair, int round)
        {
            (hostEnd, guestEnd, bridge, network) = ($"h{pair}r{round}", $"g{pair}r{round}", $"s{pair}r{round}",
                $"10.{80 + pair}.{round % 250}");
            holder = Process.Start(new ProcessStartInfo("unshare", ["--net", "sleep", "infinity"]))!;
            var own = new FileInfo("/proc/self/ns/net").LinkTarget;
            while (new FileInfo($"/proc/{holder.Id}/ns/net").LinkTarget == own)
            {
                Expect(!holder.HasExited, "a namespace for the cable");
                Thread.Sleep(10);
            }
            OwnNetwork.Run("ip", "link", "add", bridge, "type", "bridge", "&&", "ip", "link", "set", bridge, "up", "&&",
                "ip", "addr", "add", $"{HostAddress}/24", "dev", bridge, "&&",
                "ip", "link", "add", hostEnd, "type", "veth", "peer", "name", guestEnd, "netns", $"{holder.Id}", "&&",
                "ip", "link", "set", hostEnd, "master", bridge, "&&", "ip", "link", "set", hostEnd, "up");
            OwnNetwork.Run("nsenter", "-t", $"{holder.Id}", "-n", "sh", "-c",
                $"'ip link set lo up && ip addr add {network}.2/24 dev {guestEnd} && ip link set {guestEnd} up'");
        }

        public static bool CanPull => OperatingSystem.IsLinux();

        public string HostAddress => $"{network}.1";

        /// <summary>The command that starts a process in the cable's namespace.</summary>
        public string[] Wrap(string[] command) => ["nsenter", "-t", $"{holder.Id}", "-n", "--", .. command];

        public void Pull() => OwnNetwork.Run("ip", "link", "set", hostEnd, "down");

        public void PlugIn() => OwnNetwork.Run("ip", "link", "set", hostEnd, "up");

        public void Dispose()
        {
            holder.Kill();
            holder.WaitForExit();
            holder.Dispose();
            OwnNetwork.Run("ip", "link", "del", bridge);
        }
    }

    /// <summary>What a life says its files hold: the counts of things, the trades pending and the trades it hosted.</summary>
    internal sealed record Holdings(
        Dictionary<string, int> Counts, List<(string Id, Dictionary<string, int> Gives, Dictionary<string, int> Receives)> Pending,
        Dictionary<string, string> Hosted)
    {
        /// <summary>Reads "kind:amount" words, "pending=id=gives=receives" words and "hosted=id=state" words.</summary>
        public static Holdings Read(string words)
        {
            var files = new Holdings([], [], []);
            foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                switch (word.Split('='))
                {
                    case ["pending", var id, var gives, var receives]:
                        files.Pending.Add((id, Goods(gives), Goods(receives)));
                        break;
                    case ["hosted", var id, var state]:
                        files.Hosted[id] = state;
                        break;
                    default:
                        var pair = word.Split(':');
                        files.Counts[pair[0]] = int.Parse(pair[1]);
                        break;
                }
            }
            return files;
        }

        private static Dictionary<string, int> Goods(string list) => list.Split('+', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split('*')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
    }
}
