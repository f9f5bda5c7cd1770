/*
 * Reports how much memory the process holds, from two text files under /proc. Read picks the
 * current and peak figures out of the status file, while PrintLargestMappings sums the smaps
 * figures by mapping name and writes the largest to the console. Where those files do not exist,
 * the first returns NaN for both and the second prints nothing.
 */
using System.Globalization;

namespace FowlPlay.Bench.Levels;

/// <summary>The process's resident memory now and at its peak, from /proc/self/status (Linux).</summary>
internal readonly record struct ProcessMemory(double ResidentMB, double PeakResidentMB)
{
    public static ProcessMemory Read()
    {
        // NaN stays for a figure whose line is not found, so a missing value cannot pass for zero.
        double resident = double.NaN, peak = double.NaN;
        if (!File.Exists("/proc/self/status")) return new ProcessMemory(resident, peak);
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) resident = Kilobytes(line) / 1024.0;
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line) / 1024.0;
        }
        return new ProcessMemory(resident, peak);
    }

    /// <summary>Prints the mappings (files, heap, anonymous) that hold the most resident memory.</summary>
    public static void PrintLargestMappings(int count)
    {
        if (!File.Exists("/proc/self/smaps")) return;
        var residentKb = new Dictionary<string, long>();
        string mapping = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header line has a sixth field only when its mapping is named. The name is kept for
            // the Rss line that follows, and ranges sharing a name add up.
            if (parts.Length >= 5 && parts[0].Contains('-', StringComparison.Ordinal)) mapping = parts.Length >= 6 ? parts[5] : "[anonymous]";
            else if (parts.Length >= 2 && parts[0] == "Rss:") residentKb[mapping] = residentKb.GetValueOrDefault(mapping) + long.Parse(parts[1], CultureInfo.InvariantCulture);
        }
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  managed heap committed MB {gc.TotalCommittedBytes / 1048576.0:0.0}; largest resident mappings:"));
        foreach (var (name, kb) in residentKb.OrderByDescending(pair => pair.Value).Take(count))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    {kb / 1024.0,7:0.0} MB  {name}"));
        }
    }

    /// <summary>
    /// "VmRSS: 2048 kB" splits into three parts and gives 2048, which Read turns into 2 MB.
    /// </summary>
    private static double Kilobytes(string line) =>
        double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
