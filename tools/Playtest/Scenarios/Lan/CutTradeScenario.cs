using System.Collections.Concurrent;
using System.Diagnostics;
using static Corvanta.Playtest.CutTradeLifeScenario;

namespace Corvanta.Playtest;

/// <summary>
/// Plays trades between a host and a guest in processes of their own, kills the guest at a random moment between the first
/// offer and its save, and then counts every item and coin that the two devices' files hold when both are launched again.
/// </summary>
internal sealed class CutTradeScenario : GameScenario
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Each pair of devices speaks one, the first pair the seed's.</summary>
    private static readonly string[] Languages = ["en", "zh", "ar"];

    public override string Description =>
        "100 trades between a host and a guest in two processes, the guest killed at a random moment of each";

    protected override void Play()
    {
        var (pairs, rounds) = IsShort ? (1, 4) : (4, 25);
        var seeds = Enumerable.Range(0, pairs).Select(_ => Rng.Source.Next()).ToList();
        var drawing = DrawingOptions;
        var tallies = Task.WhenAll(seeds.Select((seed, pair) => Task.Run(() =>
        {
            var devices = new Pair(Path.Combine(App.DataFolder, $"pair{pair}"), Languages[(Seed + pair) % 3], drawing);
            return PlayPair(devices, new Random(seed), rounds, IsShort);
        }))).GetAwaiter().GetResult();

        var total = tallies.Aggregate((a, b) => a + b);
        Console.WriteLine(
            $"{total.Trades} trades: {total.CutBeforeStore} guests killed before storing, {total.CutAfterStore} after, "
            + $"{total.Uncut} not cut; {total.Landed} landed, {total.Cancelled} called off; "
            + $"{total.Counts} counts of both devices' files, {total.Problems.Count} amiss");
        Expect(total.Problems.Count == 0, string.Join("; ", total.Problems));
    }

    /// <param name="isShort">Whether to alternate the two kinds of kill, rather than to choose one at random.</param>
    private static Tally PlayPair(Pair devices, Random dice, int rounds, bool isShort)
    {
        var (hostFolder, guestFolder) = (Path.Combine(devices.Folder, "host"), Path.Combine(devices.Folder, "guest"));
        Directory.CreateDirectory(hostFolder);
        Directory.CreateDirectory(guestFolder);
        var tally = new Tally();
        Dictionary<string, int>? owned = null;
        var (sinceOffer, sinceConfirm) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var round = 0; round <= rounds; round++)
        {
            var isCount = round == rounds;
            var (port, discovery) = (Sandbox.FreePort(), Sandbox.FreePort());
            foreach (var device in (string[])[hostFolder, guestFolder])
                File.WriteAllText(Path.Combine(device, RoundFile), $"{port} {discovery} {(isCount ? "count" : round == 0 ? "first" : "trade")} {devices.Language}");

            using var host = Life.Start<CutTradeHostScenario>(hostFolder, dice.Next(), devices.Drawing);
            var hostFiles = host.Await(Files);
            if (isCount)
            {
                using var lastGuest = Life.Start<CutTradeGuestScenario>(guestFolder, dice.Next());
                tally.Check(round, owned!, hostFiles, lastGuest.Await(Files));
                host.End();
                lastGuest.End();
                break;
            }

            host.Await(Hosting);
            using var guest = Life.Start<CutTradeGuestScenario>(guestFolder, dice.Next());
            var guestFiles = guest.Await(Files);
            if (owned is null)
                owned = Sum(hostFiles, guestFiles);
            else
                tally.Check(round, owned, hostFiles, guestFiles);

            guest.Await(Offered);
            var offered = Stopwatch.StartNew();
            if (round == 0)
            {
                // The first trade is played out, to learn how long one takes. Had the guest nothing to store, its next
                // autosave would be its save.
                var confirmed = TimeSpan.Zero;
                if (guest.Await(Storing, Confirmed).Word == Confirmed)
                {
                    confirmed = offered.Elapsed;
                    guest.Await(Storing, Saving);
                }

                (sinceOffer, sinceConfirm) = (offered.Elapsed, offered.Elapsed - confirmed);
                tally.Uncut++;
                guest.Await(Done);
                guest.End();
            }
            else
            {
                // Half the kills fall after the guest's confirm, where the host exchanges and the guest has yet to save.
                if (isShort ? round % 2 == 1 : dice.OneIn(2))
                {
                    guest.Await(Confirmed);
                    Thread.Sleep(sinceConfirm * dice.NextDouble());
                }
                else
                {
                    Thread.Sleep(sinceOffer * dice.NextDouble());
                }

                guest.Kill();
                if (guest.HasSaid(Storing))
                    tally.CutAfterStore++;
                else
                    tally.CutBeforeStore++;
            }

            var outcome = host.Await(Landed, Cancelled, Untold).Word;
            tally.Trades++;
            if (outcome == Landed)
                tally.Landed++;
            else
                tally.Cancelled++;
            if (outcome == Untold)
                tally.Problems.Add($"trade {round} was called off, and the host was not told");
            host.Await(Done);
            host.End();
        }

        return tally;
    }

    private static Dictionary<string, int> Sum(params Dictionary<string, int>[] devices) =>
        devices.SelectMany(device => device).GroupBy(count => count.Key)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(count => count.Value));

    /// <summary>Where a host and its guest keep their files, what they speak, and whether the host draws.</summary>
    private sealed record Pair(string Folder, string Language, string[] Drawing);

    /// <summary>What the pairs found, added up.</summary>
    private sealed record Tally
    {
        public int Trades, CutBeforeStore, CutAfterStore, Uncut, Landed, Cancelled, Counts;

        public List<string> Problems { get; init; } = [];

        public static Tally operator +(Tally a, Tally b) => new()
        {
            Trades = a.Trades + b.Trades,
            CutBeforeStore = a.CutBeforeStore + b.CutBeforeStore,
            CutAfterStore = a.CutAfterStore + b.CutAfterStore,
            Uncut = a.Uncut + b.Uncut,
            Landed = a.Landed + b.Landed,
            Cancelled = a.Cancelled + b.Cancelled,
            Counts = a.Counts + b.Counts,
            Problems = [.. a.Problems, .. b.Problems],
        };

        /// <summary>Compares what both devices' files hold with what they held at first.</summary>
        public void Check(int round, Dictionary<string, int> owned, Dictionary<string, int> host, Dictionary<string, int> guest)
        {
            Counts++;
            var now = Sum(host, guest);
            foreach (var kind in owned.Keys.Union(now.Keys))
            {
                var (then, found) = (owned.GetValueOrDefault(kind), now.GetValueOrDefault(kind));
                if (then != found)
                    Problems.Add($"after {round} trades: {found} {kind} where there were {then}");
            }
        }
    }

    /// <summary>A device's life in a process of its own, and the lines that it says.</summary>
    private sealed class Life : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> lines = [];
        private readonly List<string> said = [];

        private Life(Process process)
        {
            this.process = process;
            process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text)
                    lines.Add(text);
                else
                    lines.CompleteAdding();
            };
            process.BeginOutputReadLine();
        }

        public static Life Start<T>(string folder, int seed, string[]? drawing = null) where T : Scenario, new()
        {
            string[] command = [typeof(T).Assembly.Location, new T().Name, "--data", folder, "--seed", $"{seed}", .. drawing ?? []];
            var start = new ProcessStartInfo("dotnet", command)
            {
                RedirectStandardOutput = true,
            };
            return new Life(Process.Start(start)!);
        }

        public bool HasSaid(string word)
        {
            while (lines.TryTake(out var line))
                said.Add(line);
            return said.Exists(line => line.Split(' ')[0] == word);
        }

        /// <summary>Reads on until the life says one of the words, and answers the rest of that line as counts.</summary>
        public Dictionary<string, int> Await(string word) => Counts(Await([word]).Remainder);

        public (string Word, string Remainder) Await(params string[] words)
        {
            var deadline = DateTime.UtcNow + Patience;
            while (DateTime.UtcNow < deadline && lines.TryTake(out var line, deadline - DateTime.UtcNow))
            {
                said.Add(line);
                var (first, rest) = (line.Split(' ')[0], line.Contains(' ') ? line[(line.IndexOf(' ') + 1)..] : "");
                if (words.Contains(first))
                    return (first, rest);
            }

            throw new ScenarioFailure($"waited in vain for \"{string.Join("\" or \"", words)}\"; it said: {string.Join(" | ", said)}");
        }

        /// <summary>Waits for the life to end by itself, which it must do with a pass.</summary>
        public void End()
        {
            if (!process.WaitForExit(Patience))
                Kill();
            HasSaid("");
            if (process.ExitCode != 0)
                throw new ScenarioFailure($"a life failed: {string.Join(" | ", said.TakeLast(5))}");
        }

        public void Kill()
        {
            process.Kill();
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (!process.HasExited)
                Kill();
            process.Dispose();
            lines.Dispose();
        }

        private static Dictionary<string, int> Counts(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Split(':'))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
    }
}
