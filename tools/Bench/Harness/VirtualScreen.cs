using System.Buffers.Binary;
using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>
/// An empty X screen of its own, which keeps its pixels in a file: a program started on it is seen to have drawn a scene when the
/// screen first shows many colours, whatever the program says.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    /// <summary>More colours than a loading screen or a plain title has: shading, text smoothing and pictures.</summary>
    public const int SceneColours = 15_000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), Poll = TimeSpan.FromMilliseconds(10);

    private readonly Process server;
    private readonly DirectoryInfo folder;
    private readonly ulong[] seen = new ulong[(1 << 24) / 64];

    private VirtualScreen(Process server, DirectoryInfo folder, string display) =>
        (this.server, this.folder, Display) = (server, folder, display);

    /// <summary>What to put in DISPLAY for a program to open its window here.</summary>
    public string Display { get; }

    private string Pixels => Path.Combine(folder.FullName, "Xvfb_screen0");

    public static bool CanStart => File.Exists("/usr/bin/Xvfb");

    /// <summary>Starts a server on a free display number and waits until it takes windows.</summary>
    public static VirtualScreen Start(int width = 1280, int height = 720)
    {
        var folder = Directory.CreateTempSubdirectory("corvanta-bench-screen-");
        for (var number = 70 + Random.Shared.Next(200); ; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock"))
                continue;

            var start = new ProcessStartInfo("/usr/bin/Xvfb",
                [$":{number}", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            var server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.OutputDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            var screen = new VirtualScreen(server, folder, $":{number}");
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromSeconds(10) && !server.HasExited; Thread.Sleep(Poll))
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}") && File.Exists(screen.Pixels))
                    return screen;
            }

            screen.Dispose();
            if (number > 400)
                throw new InvalidOperationException("No virtual screen could be started.");
        }
    }

    /// <summary>
    /// Starts a program on this screen and waits for its first scene, then for its memory to settle. Its output is thrown away.
    /// </summary>
    public Started? Launch(ProcessStartInfo start, TimeSpan settling)
    {
        start.Environment["DISPLAY"] = Display;
        (start.RedirectStandardOutput, start.RedirectStandardError, start.UseShellExecute) = (true, true, false);
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        program.OutputDataReceived += (_, _) => { };
        program.ErrorDataReceived += (_, _) => { };
        program.BeginOutputReadLine();
        program.BeginErrorReadLine();
        try
        {
            while (clock.Elapsed < Patience && !program.HasExited)
            {
                if (Colours() >= SceneColours)
                {
                    var seconds = clock.Elapsed.TotalSeconds;
                    Thread.Sleep(settling);
                    return program.HasExited ? null : new Started(seconds, PeakMegabytes(program.Id), Shares.Of(program.Id));
                }

                Thread.Sleep(Poll);
            }

            return null;
        }
        finally
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
        }
    }

    /// <summary>How many colours the screen shows now.</summary>
    public int Colours()
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(Pixels);
        }
        catch (IOException)
        {
            return 0;
        }

        return CountColours(file, seen);
    }

    /// <summary>Counts the distinct colours of a screen dump of 24-bit depth in four bytes a pixel.</summary>
    private static int CountColours(byte[] dump, ulong[] seen)
    {
        if (dump.Length < 100)
            return 0;

        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, width, height, bitsPerPixel, bytesPerLine, colourCount) =
            (Field(0), Field(4), Field(5), Field(11), Field(12), Field(19));
        var start = (long)headerSize + colourCount * 12;
        if (bitsPerPixel != 32 || start + (long)bytesPerLine * height > dump.Length)
            return 0;

        Array.Clear(seen);
        var count = 0;
        for (var row = 0; row < height; row++)
        {
            var line = dump.AsSpan((int)(start + row * bytesPerLine), (int)width * 4);
            for (var x = 0; x < line.Length; x += 4)
            {
                var colour = BinaryPrimitives.ReadUInt32LittleEndian(line[x..]) & 0xFFFFFF;
                ref var word = ref seen[colour >> 6];
                var bit = 1UL << (int)(colour & 63);
                if ((word & bit) == 0)
                {
                    word |= bit;
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>The most that a process has held resident since it started, in megabytes.</summary>
    private static double PeakMegabytes(int process) => File.ReadLines($"/proc/{process}/status")
        .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
        .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
        .DefaultIfEmpty(double.NaN).First();

    public void Dispose()
    {
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }

        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>When the program first showed a scene, and its peak resident memory a while later.</summary>
    public readonly record struct Started(double Seconds, double PeakMegabytes, Shares Memory);

    /// <summary>
    /// What a process holds resident, in megabytes: pages mapped from files (code, fonts), the C library's heap (the driver's
    /// and the libraries' buffers), and the other anonymous pages (the managed heap, the runtime's own, the threads' stacks).
    /// </summary>
    public readonly record struct Shares(double Files, double NativeHeap, double OtherAnonymous)
    {
        public static Shares Of(int process)
        {
            var (files, heap, anonymous, isHeap) = (0.0, 0.0, 0.0, false);
            foreach (var line in File.ReadLines($"/proc/{process}/smaps"))
            {
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                    isHeap = fields.Length == 6 && fields[5] == "[heap]";
                else if (fields is ["Rss:", var kilobytes, ..])
                    files += double.Parse(kilobytes) / 1024;
                else if (fields is ["Anonymous:", var anonymousKilobytes, ..])
                {
                    var megabytes = double.Parse(anonymousKilobytes) / 1024;
                    (files, heap, anonymous) = isHeap ? (files - megabytes, heap + megabytes, anonymous) : (files - megabytes, heap, anonymous + megabytes);
                }
            }

            return new Shares(files, heap, anonymous);
        }
    }
}
