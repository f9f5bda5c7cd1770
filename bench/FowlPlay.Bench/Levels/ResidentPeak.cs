using Microsoft.Win32.SafeHandles;

namespace FowlPlay.Bench.Levels;

/// <summary>
/// The process's resident size read after each frame, keeping the largest: the kernel's own peak (VmHWM)
/// is brought up to date only when memory is unmapped, so it can miss a peak between two such moments.
/// Reads /proc/self/statm without allocating (Linux; elsewhere it reads nothing).
/// </summary>
internal sealed class ResidentPeak : IDisposable
{
    private readonly SafeFileHandle? _statm = File.Exists("/proc/self/statm") ? File.OpenHandle("/proc/self/statm") : null;
    private readonly byte[] _text = new byte[128];

    /// <summary>The largest resident size read so far, in MB (NaN before any read).</summary>
    public double PeakMB { get; private set; } = double.NaN;

    /// <summary>Reads the resident size now.</summary>
    public void Sample()
    {
        if (_statm is null) return;
        int length = RandomAccess.Read(_statm, _text, 0);
        // "size resident shared ...", in pages.
        int at = Array.IndexOf(_text, (byte)' ', 0, length) + 1;
        long pages = 0;
        for (; at > 0 && at < length && _text[at] is >= (byte)'0' and <= (byte)'9'; at++) pages = pages * 10 + (_text[at] - '0');
        double mb = pages * (double)Environment.SystemPageSize / 1048576.0;
        if (!(mb <= PeakMB)) PeakMB = mb;
    }

    /// <inheritdoc />
    public void Dispose() => _statm?.Dispose();
}
