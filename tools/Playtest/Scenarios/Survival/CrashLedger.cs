namespace Corvanta.Playtest;

/// <summary>
/// Follows what the lives of one device report. Every frame, a life stamps its number on everything that is saved; so the
/// stamps that the next life loads tell how much was lost, and whether its files come from one save. A life also reports
/// what the device holds whenever that changes, and the next life what its files hold: that must be what the device held
/// at some moment since the last save, or nothing was saved at a moment when a deal was half done.
/// </summary>
internal sealed class CrashLedger
{
    /// <summary>Followed by what the files hold, counted before the game has changed anything.</summary>
    public const string Found = "found";

    /// <summary>
    /// Followed by the ids of the heroes, the frames between autosaves, and the stamps in the order of the stores.
    /// </summary>
    public const string Loaded = "loaded";

    /// <summary>Followed by the stamp of the frame that has ended.</summary>
    public const string Played = "played";

    /// <summary>Followed by what the device holds at the end of a frame that changed it.</summary>
    public const string Holds = "holds";

    /// <summary>Followed by the kind of deal that is asked for, or that has had its outcome.</summary>
    public const string Begins = "begins", Ends = "ends";

    public const string Saving = "saving", Saved = "saved";

    private static readonly string[] Stores = ["hero", "world", "storage", "preferences"];

    private readonly int[] oldestAllowed = new int[Stores.Length];
    private readonly List<string> held = [];
    private string? heroes;
    private int framesPerSave, firstStamp, newestPossible, oldestHeld;

    /// <summary>The deal that has begun and not ended, if any.</summary>
    public string? Dealing { get; private set; }

    /// <summary>How many times each kind of deal has been found whole or undone after a kill in its middle.</summary>
    public Dictionary<string, int> KillsInDeals { get; } = [];

    /// <returns>The kind of the report.</returns>
    public string Read(string line)
    {
        var words = line.Split(' ');
        switch (words)
        {
            case [Found, var holding]:
                CheckHeld(holding);
                break;
            case [Loaded, var ids, var frames, .. var stamps]:
                framesPerSave = int.Parse(frames);
                Check(ids, Array.ConvertAll(stamps, int.Parse));
                break;
            case [Played, var number] when int.Parse(number) is var stamp:
                newestPossible = Math.Max(newestPossible, stamp + 1);
                if (stamp - framesPerSave >= firstStamp)
                    Array.Fill(oldestAllowed, stamp - framesPerSave);
                break;
            case [Holds, var holding]:
                held.Add(holding);
                break;
            case [Begins, var kind]:
                Dealing = kind;
                break;
            case [Ends, _]:
                Dealing = null;
                break;
            case [Saved]:
                // A life tells what it holds as it begins to save, so the last of that is what was saved.
                oldestHeld = Math.Max(0, held.Count - 1);
                break;
            case not [Saving]:
                throw new ScenarioFailure($"the game said: {line}");
        }

        return words[0];
    }

    /// <summary>Called between a kill and the next life.</summary>
    public void Killed(bool isChecked)
    {
        if (isChecked && Dealing is { } kind)
            KillsInDeals[kind] = KillsInDeals.GetValueOrDefault(kind) + 1;
        Dealing = null;
    }

    private void CheckHeld(string holding)
    {
        if (held.Count > 0 && held.FindLastIndex(state => state == holding) < oldestHeld)
        {
            var since = string.Join("\n  ", held.Skip(oldestHeld).Take(5));
            throw new ScenarioFailure($"the files hold\n  {holding}\nwhich is none of what the device held since its last save:\n  {since}");
        }

        held.Clear();
        held.Add(holding);
        oldestHeld = 0;
    }

    private void Check(string ids, int[] stamps)
    {
        if (ids != (heroes ??= ids))
            throw new ScenarioFailure($"the heroes {heroes} have become {ids}");
        if (stamps.Distinct().Count() > 1)
            throw new ScenarioFailure($"the {string.Join(", ", Stores)} came back from frames {string.Join(", ", stamps)}");

        foreach (var (store, stamp, oldest) in Stores.Zip(stamps, oldestAllowed))
        {
            if (stamp < oldest || stamp > newestPossible)
                throw new ScenarioFailure($"the {store} came back from frame {stamp}, not from {oldest} to {newestPossible}");
        }

        stamps.CopyTo(oldestAllowed);
        firstStamp = stamps.Max() + 1;
        newestPossible = Math.Max(newestPossible, firstStamp);
    }
}
