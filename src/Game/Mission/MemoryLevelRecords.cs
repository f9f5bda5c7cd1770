namespace FowlPlay.Game.Mission;

/// <summary>Records kept for the life of the process only: runs without a records file (tests, headless scripts).</summary>
public sealed class MemoryLevelRecords : ILevelRecords
{
    private readonly Dictionary<int, LevelRecord> _best = new();

    /// <inheritdoc />
    public LevelRecord? Best(int level) => _best.TryGetValue(level, out var record) ? record : null;

    /// <inheritdoc />
    public void Keep(int level, LevelRecord record) => _best[level] = record;
}
