using System.Diagnostics;

namespace Corvanta.Bench;

/// <summary>What a process holds in memory now, in megabytes, and how much of that is mapped from files: its code, mostly.</summary>
internal readonly record struct ProcessMemory(double Resident, double FromFiles)
{
    /// <summary>Only Linux says how much comes from files; elsewhere that share is not known.</summary>
    public static ProcessMemory Of(Process process)
    {
        var status = $"/proc/{process.Id}/status";
        if (!File.Exists(status))
        {
            process.Refresh();
            return new(process.WorkingSet64 / (1024.0 * 1024), double.NaN);
        }

        var fields = File.ReadLines(status).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        double Megabytes(string field) =>
            fields.TryGetValue(field, out var value) ? double.Parse(value.Split(' ')[0]) / 1024 : double.NaN;
        return new(Megabytes("VmRSS"), Megabytes("RssFile"));
    }
}
