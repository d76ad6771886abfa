using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Corvanta.Platform;

/// <summary>
/// The preferences as JSON: one object each for "ints", "floats" and "strings". Changes are written by the end of the frame,
/// through <see cref="SaveSet"/>. What a set with other files carried and could not write is set back, never written alone
/// later: it may be what a change of those files paid for.
/// </summary>
internal sealed class PreferenceFile : IWorldSystem, IDisposable
{
    public const string FileName = "preferences.json";

    private const float RetrySeconds = 5;

    private readonly string path = Path.Combine(App.DataFolder, FileName);
    private readonly OrderedDictionary<string, object> values = [];
    private readonly bool mayWrite = true;

    /// <summary>What the file holds: the values as read, or as last written.</summary>
    private OrderedDictionary<string, object> written = [];

    private bool hasChanges;
    private float retryAt;

    public PreferenceFile()
    {
        // The first file that a start reads, so the place to hold the folder and to finish the saves that a crash interrupted.
        if (World.Current.Service<FolderLock>().IsHeldElsewhere)
        {
            mayWrite = false;
            Log.Warning($"Another copy of the game is using {App.DataFolder}; this one writes nothing there");
        }
        SaveSet.Recover();
        SaveSet.RemoveLeftovers();
        try
        {
            // Missing is lost too: nothing tells a first start from a file deleted, and either way every value is its default.
            if (AtomicFile.Read(path) is { } bytes)
                Read(bytes);
            else
                WereLost = true;
            written = new(values);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error) || IsBadContent(error))
        {
            values.Clear();
            var aside = mayWrite ? AtomicFile.SetAside(path) : null;
            WereLost = true;
            mayWrite = aside is not null;
            Log.Warning($"The preferences cannot be read ({error.Message}) The file is kept as {aside ?? path}; defaults apply.");
        }
    }

    public string FilePath => path;

    /// <summary>
    /// Whether the file was missing or could not be read at the start, so that every value began from its default. One that
    /// could not be read, or something else in its place, is set aside.
    /// </summary>
    public bool WereLost { get; }

    /// <summary>See <see cref="SaveSet.Companion"/>. When the game ends, what it could not save with its files is set back.</summary>
    public Func<bool>? Companion
    {
        get;
        set
        {
            if (field is not null && value is null)
                SetBack("the game ended before its files could be saved");
            field = value;
        }
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        hasChanges |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Save()
    {
        if (!hasChanges || !mayWrite)
            return;

        // A companion that cannot save at the moment keeps the changes, for the game's next save to take along.
        if (!(Companion?.Invoke() ?? SaveSet.TryWrite()))
            retryAt = Time.Unscaled + RetrySeconds;
    }

    /// <summary>The file's new contents, which the caller writes in its set; none when nothing changed.</summary>
    public (string Path, ReadOnlyMemory<byte> Contents)? TakeChanges()
    {
        if (!hasChanges || !mayWrite)
            return null;
        hasChanges = false;
        return (path, Serialize().ToArray());
    }

    /// <summary>Called when the set that took the changes could not be written; they wait for its next try.</summary>
    public void KeepChanges() => hasChanges = true;

    /// <summary>Called when the set that took the changes has been written.</summary>
    public void ChangesWritten() => written = new(values);

    /// <summary>
    /// Returns every value to what the file holds: the changes belonged to a set that could not be written, and the files
    /// that they came with keep their old contents too.
    /// </summary>
    public void SetBack(string reason)
    {
        if (!hasChanges)
            return;
        hasChanges = false;
        values.Clear();
        foreach (var (key, value) in written)
            values[key] = value;
        Log.Warning($"The preferences are set back to their saved values: {reason}");
    }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.End && Time.Unscaled >= retryAt)
            Save();
    }

    // What a game in play has not saved with its hero must not land without it.
    public void Dispose()
    {
        if (Companion is null)
            Save();
    }

    private static bool IsBadContent(Exception error) =>
        error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException;

    private void Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        ReadGroup("ints", value => value.GetInt32());
        ReadGroup("floats", value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
        ReadGroup("strings", value => value.GetString() ?? "");

        void ReadGroup(string name, Func<JsonElement, object> read)
        {
            foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
                values[entry.Name] = read(entry.Value);
        }
    }

    private ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteGroup<int>("ints", json.WriteNumber);

        // As text, because JSON has no number for infinity or NaN.
        WriteGroup<float>("floats", (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        WriteGroup<string>("strings", json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;

        void WriteGroup<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }

            json.WriteEndObject();
        }
    }
}
