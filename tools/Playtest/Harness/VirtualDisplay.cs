using System.Diagnostics;

namespace Corvanta.Playtest;

/// <summary>An X server that nobody sees, on a display number that it picks itself, so that several can start at once.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <param name="size">Such as "1280x720".</param>
    public VirtualDisplay(string size)
    {
        // Without -noreset the server would restart, and drop a new client, whenever its last one leaves.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked to end rather than killed, it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
    }
}
