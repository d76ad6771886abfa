using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvanta.Platform;

/// <summary>Takes events about play, each with one named value.</summary>
public interface IAnalytics
{
    void LogEvent(string name, string parameter, string value);

    void LogEvent(string name, string parameter, int value);
}

/// <summary>Keeps events as JSON lines in a bounded file of the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile : IAnalytics, IWorldSystem, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private readonly RollingFile file = new(Path.Combine(App.DataFolder, FileName), MaxFileBytes);
    private readonly List<string> pending = [];

    public void LogEvent(string name, string parameter, string value) => Add(name, parameter, Quote(value));

    public void LogEvent(string name, string parameter, int value) => Add(name, parameter, Numbers.Format(value, "D"));

    /// <summary>One action sends a handful of events, so they are written together at the end of the frame.</summary>
    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.End)
            Flush();
    }

    public void Dispose() => Flush();

    private static string Quote(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";

    private void Add(string name, string parameter, string value) =>
        pending.Add($$"""{"time":"{{Time.Now:s}}","event":{{Quote(name)}},"parameter":{{Quote(parameter)}},"value":{{value}}}""");

    private void Flush()
    {
        if (pending.Count == 0)
            return;

        file.TryAppendLine(string.Join('\n', pending));
        pending.Clear();
    }
}
