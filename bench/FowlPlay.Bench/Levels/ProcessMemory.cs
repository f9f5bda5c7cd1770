using System.Globalization;

namespace FowlPlay.Bench.Levels;

/// <summary>The process's resident memory now and at its peak, from /proc/self/status (Linux).</summary>
internal readonly record struct ProcessMemory(double ResidentMB, double PeakResidentMB)
{
    public static ProcessMemory Read()
    {
        double resident = double.NaN, peak = double.NaN;
        if (!File.Exists("/proc/self/status")) return new ProcessMemory(resident, peak);
        foreach (string line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) resident = Kilobytes(line) / 1024.0;
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line) / 1024.0;
        }
        return new ProcessMemory(resident, peak);
    }

    private static double Kilobytes(string line) =>
        double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
