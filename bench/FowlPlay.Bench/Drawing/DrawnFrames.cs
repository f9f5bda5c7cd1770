using System.Globalization;

namespace FowlPlay.Bench.Drawing;

/// <summary>
/// The frames of one drawn phase, one sample each (wall time, the engine step's share, the process's and the main thread's CPU time,
/// triangles, insets drawn, in play or not, managed bytes allocated by the step and by the drawing), kept apart so a phase that mixes two kinds of frame can be
/// summarised as a whole and per kind. Room for every frame is taken up front, so recording allocates nothing.
/// </summary>
public sealed class DrawnFrames
{
    private readonly double[] _wall, _step, _cpu, _mainCpu;
    private readonly int[] _triangles, _insets;
    private readonly long[] _stepBytes, _drawBytes;
    private readonly bool[] _inPlay;

    /// <summary>Room for <paramref name="capacity"/> frames.</summary>
    public DrawnFrames(int capacity)
    {
        _wall = new double[capacity];
        _step = new double[capacity];
        _cpu = new double[capacity];
        _mainCpu = new double[capacity];
        _triangles = new int[capacity];
        _insets = new int[capacity];
        _stepBytes = new long[capacity];
        _drawBytes = new long[capacity];
        _inPlay = new bool[capacity];
    }

    /// <summary>Frames recorded.</summary>
    public int Count { get; private set; }

    /// <summary>Managed bytes the recorded frames allocated, per frame (each from before its input to after its drawing).</summary>
    public double BytesPerFrame => Count == 0 ? double.NaN : (_stepBytes.Take(Count).Sum() + _drawBytes.Take(Count).Sum()) / (double)Count;

    /// <summary>Frames drawn after the warm-up that the phase did not record, as they did not show what it measures.</summary>
    public int Passed { get; set; }

    /// <summary>The slowest of the warm-up frames before the recorded ones.</summary>
    public double WarmupSlowestMs { get; set; }

    /// <summary>Gen0 collections in the warm-up frames.</summary>
    public int WarmupCollections { get; set; }

    /// <summary>Managed bytes the warm-up frames allocated.</summary>
    public long WarmupBytes { get; set; }

    /// <summary>The phase's first frame (with a kill phase's first kill): wall milliseconds.</summary>
    public double FirstFrameMs { get; set; }

    /// <summary>The engine step's share of the phase's first frame, milliseconds.</summary>
    public double FirstFrameStepMs { get; set; }

    /// <summary>Managed bytes the engine step of the phase's first frame allocated.</summary>
    public long FirstFrameStepBytes { get; set; }

    /// <summary>Methods the runtime compiled on the main thread in the phase's first frame.</summary>
    public long FirstFrameCompiled { get; set; }

    /// <summary>Milliseconds the main thread spent compiling them.</summary>
    public double FirstFrameJitMs { get; set; }

    /// <summary>Managed bytes the phase's first frame allocated.</summary>
    public long FirstFrameBytes { get; set; }

    /// <summary>The slowest frame of the phase after its first second, warm-up frames included: wall milliseconds.</summary>
    public double SlowestAfterFirstSecondMs { get; set; }

    /// <summary>Which frame of the phase (counted from its first, warm-up included) that was.</summary>
    public int SlowestAfterFirstSecondAt { get; set; }

    /// <summary>Gen0 collections in the recorded frames.</summary>
    public int Collections { get; set; }

    /// <summary>Records one frame.</summary>
    public void Add(double wallMs, double stepMs, double cpuMs, double mainCpuMs, int triangles, int insets, bool inPlay, long stepBytes, long drawBytes)
    {
        int i = Count++;
        (_wall[i], _step[i], _cpu[i], _mainCpu[i], _triangles[i], _insets[i], _inPlay[i], _stepBytes[i], _drawBytes[i]) = (wallMs, stepMs, cpuMs, mainCpuMs, triangles, insets, inPlay, stepBytes, drawBytes);
    }

    /// <summary>Every frame.</summary>
    public FrameSummary All() => Summarise(_ => true);

    /// <summary>The frames of one of <paramref name="parts"/> stretches of the phase, in the order they were drawn.</summary>
    public FrameSummary Stretch(int part, int parts) => Summarise(i => i * parts / Count == part);

    /// <summary>The frames that drew at least one inset, or none.</summary>
    public FrameSummary WithInset(bool inset) => Summarise(i => _insets[i] > 0 == inset);

    /// <summary>Frames drawn while the level was in play (not on its result screen).</summary>
    public int InPlay => _inPlay.Take(Count).Count(p => p);

    /// <summary>Writes one line per frame (phase name, frame, wall ms, step ms, process CPU ms, main thread CPU ms, triangles, insets, in play, managed bytes of the step and of the drawing).</summary>
    public void WriteCsv(TextWriter writer, string phase)
    {
        for (int i = 0; i < Count; i++)
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{phase},{i},{_wall[i]:0.000},{_step[i]:0.000},{_cpu[i]:0.000},{_mainCpu[i]:0.000},{_triangles[i]},{_insets[i]},{(_inPlay[i] ? 1 : 0)},{_stepBytes[i]},{_drawBytes[i]}"));
        }
    }

    private FrameSummary Summarise(Predicate<int> which)
    {
        var picked = Enumerable.Range(0, Count).Where(i => which(i)).ToArray();
        if (picked.Length == 0) return new FrameSummary(0, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, 0);
        double[] Sorted(double[] values) => picked.Select(i => values[i]).Order().ToArray();
        var wall = Sorted(_wall);
        var step = Sorted(_step);
        var cpu = Sorted(_cpu);
        var mainCpu = Sorted(_mainCpu);
        double triangles = picked.Average(i => (double)_triangles[i]);
        return new FrameSummary(picked.Length, Median(wall), P99(wall), wall[^1], Median(step), P99(step), Median(cpu), P99(cpu), Median(mainCpu), P99(mainCpu), triangles);
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    private static double P99(double[] sorted) => sorted[(int)(sorted.Length * 0.99)];
}

/// <summary>Order statistics of some frames of a phase, in milliseconds, and their mean triangle count.</summary>
public readonly record struct FrameSummary(int Frames, double Median, double P99, double Max, double StepMedian, double StepP99, double CpuMedian, double CpuP99, double MainCpuMedian, double MainCpuP99, double Triangles)
{
    /// <summary>The 99th-percentile frame over the median one.</summary>
    public double TailRatio => P99 / Median;
}
