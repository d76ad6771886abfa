namespace Corvanta.Testing;

/// <summary>
/// One device of a <see cref="PeerGroup"/>: a world, a data folder and a whole copy of the game's class-wide state.
/// A lambda given to <c>Run</c> runs inside it, so the statics that it names are the peer's.
/// <code>
/// var seller = host.Run(() => Hero.ObjectId);
/// guest.Run(() => Hero.RequestSendDealingRequest(seller));
/// </code>
/// It may capture and answer plain values: numbers, strings, vectors, enums, and arrays, lists, tuples and structs of those.
/// Captured values are copies, and any other captured object is null in there. To keep something in a peer, use a static.
/// </summary>
public sealed class Peer
{
    private readonly PeerLoadContext context;
    private readonly List<string> errors = [];
    private readonly List<string> said = [];
    private readonly int seed;

    internal Peer(PeerLoadContext context, string name, string dataFolder, int seed)
    {
        (this.context, Name, DataFolder, this.seed) = (context, name, dataFolder, seed);
        Open();
    }

    public string Name { get; }

    public string DataFolder { get; }

    /// <summary>A frozen peer is not stepped: to the others it has vanished without a word, as in a crash.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>The errors that the peer has logged, less what <see cref="ExpectError"/> took.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Every line that the peer's log kept for a player, developers' traces left out, as the log file shows it.</summary>
    public IReadOnlyList<string> Said => said;

    public void Run(Action code) => context.Invoke(code);

    public T Run<T>(Func<T> code) => (T)context.Invoke(code)!;

    /// <summary>
    /// Gives the peer a new object of the original's class, which is <c>this</c> to the original's lambdas in there.
    /// </summary>
    public void MakeTwinOf(object original) =>
        context.Twin = (original, Activator.CreateInstance(context.Counterpart(original.GetType()))!);

    /// <summary>Closes the peer's world and opens an empty one on the same data folder, as a relaunch would.</summary>
    public void Restart()
    {
        // A frozen peer stands for a device that died, so nothing that its world writes as it closes may reach the disk.
        var asItDied = IsFrozen ? Files() : null;
        Close();
        if (asItDied is not null)
        {
            foreach (var file in Files().Keys.Except(asItDied.Keys))
                File.Delete(file);
            foreach (var (file, bytes) in asItDied)
                File.WriteAllBytes(file, bytes);
        }
        Open();
        IsFrozen = false;
    }

    /// <summary>Insists that an error containing the text has been logged, and excuses all that do.</summary>
    public void ExpectError(string fragment)
    {
        if (errors.RemoveAll(error => error.Contains(fragment)) == 0)
            throw new InvalidOperationException($"{Name} logged no error containing \"{fragment}\".");
    }

    internal void Step(float seconds)
    {
        if (!IsFrozen)
            Run(() => World.Current.Step(seconds));
    }

    internal void Close() => Run(static () => World.Current.Dispose());

    // The lock that the running world holds open is not the device's to keep, and cannot be read while it is held.
    private Dictionary<string, byte[]> Files() => Directory.Exists(DataFolder)
        ? Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "game.lock")
            .ToDictionary(file => file, File.ReadAllBytes)
        : [];

    private void Open()
    {
        // A list of strings is a shared type, so this one is not copied: the peer adds to the very same list.
        var (folder, worldSeed, log, lines) = (DataFolder, seed, errors, said);
        Run(() =>
        {
            _ = new World(Sandbox.Options(folder, worldSeed));
            Log.Written += entry =>
            {
                if (entry.Severity == LogSeverity.Error)
                    log.Add(entry.Message);
                if (entry.Severity != LogSeverity.Debug)
                    lines.Add(entry.ToString());
            };
        });
    }
}
