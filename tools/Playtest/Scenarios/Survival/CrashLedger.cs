namespace Corvanta.Playtest;

/// <summary>
/// Follows what the lives of one device report. Every frame, a life stamps its number on everything that is saved; so the
/// stamps that the next life loads tell how much was lost.
/// </summary>
internal sealed class CrashLedger
{
    /// <summary>
    /// Followed by the ids of the heroes, the frames between autosaves, and the stamps in the order of the stores.
    /// </summary>
    public const string Loaded = "loaded";

    /// <summary>Followed by the stamp of the frame that has ended.</summary>
    public const string Played = "played";

    public const string Saving = "saving";

    private static readonly string[] Stores = ["hero", "world", "storage", "preferences"];

    private readonly int[] oldestAllowed = new int[Stores.Length];
    private string? heroes;
    private int framesPerSave, firstStamp, newestPossible;

    /// <returns>The kind of the report.</returns>
    public string Read(string line)
    {
        var words = line.Split(' ');
        switch (words)
        {
            case [Loaded, var ids, var frames, .. var stamps]:
                framesPerSave = int.Parse(frames);
                Check(ids, Array.ConvertAll(stamps, int.Parse));
                break;
            case [Played, var number] when int.Parse(number) is var stamp:
                newestPossible = Math.Max(newestPossible, stamp + 1);
                if (stamp - framesPerSave >= firstStamp)
                    Array.Fill(oldestAllowed, stamp - framesPerSave);
                break;
            case not [Saving]:
                throw new ScenarioFailure($"the game said: {line}");
        }

        return words[0];
    }

    private void Check(string ids, int[] stamps)
    {
        if (ids != (heroes ??= ids))
            throw new ScenarioFailure($"the heroes {heroes} have become {ids}");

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
