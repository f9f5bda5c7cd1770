namespace FowlPlay.Bench.Drawing;

/// <summary>Frame times of one benchmark phase, in milliseconds, with the order statistics the report prints.</summary>
public sealed class FrameTimes
{
    private readonly List<double> _milliseconds;

    /// <summary>Room for <paramref name="capacity"/> frames, so recording does not allocate.</summary>
    public FrameTimes(int capacity) => _milliseconds = new List<double>(capacity);

    /// <summary>Frames recorded.</summary>
    public int Count => _milliseconds.Count;

    /// <summary>Records one frame.</summary>
    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    /// <summary>The median frame time.</summary>
    public double Median => Percentile(50);

    /// <summary>The frame time that <paramref name="percent"/> % of frames do not exceed (nearest rank).</summary>
    public double Percentile(double percent)
    {
        if (_milliseconds.Count == 0) return double.NaN;
        var sorted = _milliseconds.ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
