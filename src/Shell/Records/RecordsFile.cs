using System.Text.Json;
using FowlPlay.Game.Mission;

namespace FowlPlay.Shell.Records;

/// <summary>
/// The levels' bests in <c>records.json</c> beside the desktop settings, apart from the progress store.
/// Every change replaces the file whole (a temporary beside it, forced to disk, renamed over), so a crash
/// leaves the old bests or the new ones. A file that cannot be read is kept aside under the first free
/// <c>.bad-N</c> name, reported once, and the records start empty.
/// </summary>
public sealed class RecordsFile : ILevelRecords
{
    /// <summary>The file's name.</summary>
    public const string FileName = "records.json";

    private const int MaxKeptFiles = 1000;
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Action<string> _warn;
    private readonly SortedDictionary<int, LevelRecord> _best = new();

    private RecordsFile(string path, Action<string> warn)
    {
        _path = path;
        _warn = warn;
    }

    /// <summary>Where the records live: in the folder of the desktop settings at <paramref name="settingsPath"/>.</summary>
    public static string PathBesideSettings(string settingsPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settingsPath)) ?? ".", FileName);

    /// <summary>Opens the records at <paramref name="path"/>; problems go to <paramref name="warn"/>, and never stop the game.</summary>
    public static RecordsFile Open(string path, Action<string> warn)
    {
        var file = new RecordsFile(path, warn);
        file.Load();
        return file;
    }

    /// <inheritdoc />
    public LevelRecord? Best(int level) => _best.TryGetValue(level, out var record) ? record : null;

    /// <inheritdoc />
    public void Keep(int level, LevelRecord record)
    {
        if (_best.TryGetValue(level, out var old) && old == record) return;
        _best[level] = record;
        Save();
    }

    private void Load()
    {
        if (!File.Exists(_path)) return;
        string? problem;
        try
        {
            problem = Parse(File.ReadAllText(_path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _warn($"records \"{_path}\" could not be read ({OneLine(e.Message)}); the levels' bests start empty.");
            return;
        }
        if (problem is null) return;
        _best.Clear();
        _warn($"records \"{_path}\" {problem}; {KeepAside()}, and the levels' bests start empty.");
    }

    // Null when the text held a usable list of records; otherwise why not.
    private string? Parse(string text)
    {
        List<Entry>? entries;
        try
        {
            entries = JsonSerializer.Deserialize<List<Entry>>(text, Json);
        }
        catch (JsonException e)
        {
            return "are not readable JSON (" + OneLine(e.Message) + ")";
        }
        if (entries is null) return "hold no list of records";
        foreach (var entry in entries)
        {
            if (entry is null || entry.Level is < 1 or > LevelNumber.Count || entry.Stars is < 1 or > 3
                || !float.IsFinite(entry.TimeLeft) || entry.TimeLeft < 0f || !float.IsFinite(entry.Accuracy) || entry.Accuracy is < 0f or > 1f)
            {
                return "hold a record out of range";
            }
            _best[entry.Level] = new LevelRecord(entry.TimeLeft, entry.Stars, entry.Accuracy);
        }
        return null;
    }

    private string KeepAside()
    {
        try
        {
            for (int n = 1; n <= MaxKeptFiles; n++)
            {
                string kept = $"{_path}.bad-{n}";
                if (File.Exists(kept)) continue;
                File.Move(_path, kept, overwrite: false);
                return $"it was kept as \"{kept}\"";
            }
            return "it stays where it is (no free name to keep it under)";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"it could not be kept aside ({OneLine(e.Message)})";
        }
    }

    private void Save()
    {
        string temporary = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            var entries = _best.Select(pair => new Entry(pair.Key, pair.Value.TimeLeft, pair.Value.Stars, pair.Value.Accuracy)).ToList();
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, entries, Json);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _warn($"records \"{_path}\" could not be saved ({OneLine(e.Message)}); the bests stay for this run.");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // The next save replaces it.
            }
        }
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");

    private sealed record Entry(int Level, float TimeLeft, int Stars, float Accuracy);
}
