namespace FowlPlay.Engine.Logging;

/// <summary>
/// The debug log. Every line the game writes is kept exactly, one line per call, counted by text, and
/// handed to the attached sinks (the log file, the console). Engine warnings travel the same sinks
/// with a prefix but are kept apart from the game's lines.
/// </summary>
public sealed class DebugLog
{
    /// <summary>How many of the latest lines stay in memory; counts cover the whole run.</summary>
    public const int RetainedLines = 20_000;

    private readonly Queue<string> _lines = new();
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);
    private readonly List<string> _warnings = new();
    private readonly List<Action<string>> _sinks = new();

    /// <summary>The latest game lines, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>Engine warnings of this run.</summary>
    public IReadOnlyList<string> Warnings => _warnings;

    /// <summary>Game lines written since launch.</summary>
    public long TotalLines { get; private set; }

    /// <summary>Writes one game line.</summary>
    public void Write(string line)
    {
        TotalLines++;
        _lines.Enqueue(line);
        if (_lines.Count > RetainedLines) _lines.Dequeue();
        _counts[line] = _counts.TryGetValue(line, out int n) ? n + 1 : 1;
        foreach (var sink in _sinks) sink(line);
    }

    /// <summary>Writes one game error line (kept like any other line).</summary>
    public void Error(string line) => Write(line);

    /// <summary>Writes an engine warning: something the game did that the engine could not honour.</summary>
    public void Warn(string message)
    {
        _warnings.Add(message);
        foreach (var sink in _sinks) sink("[engine] " + message);
    }

    /// <summary>How often a line exactly this text was written.</summary>
    public int Count(string line) => _counts.TryGetValue(line, out int n) ? n : 0;

    /// <summary>True when a line exactly this text was written.</summary>
    public bool Contains(string line) => _counts.ContainsKey(line);

    /// <summary>Adds a receiver of every line.</summary>
    public void AddSink(Action<string> sink) => _sinks.Add(sink);

    /// <summary>Removes a receiver.</summary>
    public void RemoveSink(Action<string> sink) => _sinks.Remove(sink);

    /// <summary>Forgets the kept lines and counts (the sinks stay).</summary>
    public void Clear()
    {
        _lines.Clear();
        _counts.Clear();
        _warnings.Clear();
    }
}
