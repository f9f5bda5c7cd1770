using System.Runtime.InteropServices;

namespace FowlPlay.Engine.Storage;

/// <summary>
/// The player's persistent progress: string keys holding 32-bit integers or strings, kept in one JSON file.
/// Reads see every earlier write at once; the engine calls <see cref="Flush"/> at the end of each frame,
/// which saves only when something changed. Main thread only. To restore progress after a wipe, copy the
/// file at <see cref="BackupPath"/> over the file at <see cref="FilePath"/> while the game is not running.
/// </summary>
public sealed class ProgressStore
{
    /// <summary>Flush calls to skip after a failed save before trying again (about a second of frames).</summary>
    private const int RetryAfterFlushes = 60;

    private readonly Dictionary<string, StoreValue> _values = new(StringComparer.Ordinal);
    private readonly Action<string> _reportProblem;
    private bool _writesBlocked;
    private bool _failing;
    private int _retryWait;
    private int _saves;

    private ProgressStore(string? filePath, Action<string> reportProblem)
    {
        FilePath = filePath;
        BackupPaths = filePath is null ? [] : WipeBackups.PathsFor(filePath);
        _reportProblem = reportProblem;
    }

    /// <summary>The store's file (a full path), or null for a store kept only in memory.</summary>
    public string? FilePath { get; }

    /// <summary>
    /// Where <see cref="DeleteAllKeepingBackup"/> keeps the values of the latest wipe (<c>&lt;file&gt;.before-wipe</c>);
    /// null in memory. Restore by copying it over <see cref="FilePath"/> while the game is not running.
    /// </summary>
    public string? BackupPath => BackupPaths.Count > 0 ? BackupPaths[0] : null;

    /// <summary>The backups of the last wipes, newest first (<c>.before-wipe</c>, <c>-2</c>, <c>-3</c>); empty in memory.</summary>
    public IReadOnlyList<string> BackupPaths { get; }

    /// <summary>
    /// Hears two lines around every write to the file: <c>progress store saving N: {values}</c> before it
    /// starts and <c>progress store saved N</c> once the file and its folder are on disk. After a crash, the
    /// file holds the values of the last "saved" line or of a "saving" line after it.
    /// </summary>
    public Action<string>? SaveReport { get; set; }

    /// <summary>The stored keys.</summary>
    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>True when values changed since the last save (or, in memory, since the last flush).</summary>
    public bool IsDirty { get; private set; }

    /// <summary>
    /// Opens the store kept at <paramref name="path"/>, following symbolic links to the file they name. A
    /// missing file is a first launch. A file that cannot be used is moved aside to a new <c>.bad-N</c> name,
    /// the store starts empty, and <paramref name="reportProblem"/> hears one line about it. A temporary left
    /// by a crash in the middle of a save is removed. Never throws over the file's contents; throws
    /// <see cref="StorePathException"/>, touching nothing, when the path names something other than a
    /// regular file (a FIFO, a device, a directory).
    /// </summary>
    public static ProgressStore Open(string path, Action<string> reportProblem)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(reportProblem);
        var store = new ProgressStore(Path.GetFullPath(path), reportProblem);
        string file = store.FilePath!;
        string? reason;
        try
        {
            file = StoreFile.Resolve(file);
            StoreFile.RemoveLeftover(file);
            foreach (string backup in store.BackupPaths) StoreFile.RemoveLeftover(backup);
            reason = StoreFile.Load(file, store._values);
        }
        catch (Exception e) when (e is not StorePathException && StoreFile.IsIoProblem(e))
        {
            reason = "it cannot be looked at: " + StoreFile.OneLine(e.Message);
        }
        if (reason is null)
        {
            // A file the player made read-only is theirs to keep as it is: saving renames a new file over it.
            if (StoreFile.IsReadOnly(file))
            {
                store._writesBlocked = true;
                reportProblem($"Progress store \"{store.FilePath}\" is read-only, so this run keeps its progress in memory and leaves the file as it is.");
            }
            return store;
        }

        store._values.Clear();
        string line = $"Progress store \"{store.FilePath}\" could not be used ({reason}); ";
        try
        {
            string kept = StoreFile.KeepAside(file);
            line += $"kept it as \"{kept}\" and started empty.";
        }
        catch (Exception e) when (StoreFile.IsIoProblem(e))
        {
            // Saving would replace the only copy of the bad file, so this run keeps its progress in memory.
            store._writesBlocked = true;
            line += $"could not keep it aside ({StoreFile.OneLine(e.Message)}), so it stays in place and this run starts empty and saves nothing.";
        }
        reportProblem(StoreFile.OneLine(line));
        return store;
    }

    /// <summary>A store with no file, for tests and runs that keep nothing; <see cref="Flush"/> writes nothing.</summary>
    public static ProgressStore InMemory() => new(null, static _ => { });

    /// <summary>True when the key holds a value of either type.</summary>
    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The integer at the key, or <paramref name="defaultValue"/> when absent or a string.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out StoreValue value) && !value.IsText ? value.Number : defaultValue;

    /// <summary>Stores an integer, replacing whatever the key held.</summary>
    public void SetInt(string key, int value) => Set(key, StoreValue.Of(value));

    /// <summary>The string at the key, or <paramref name="defaultValue"/> when absent or an integer.</summary>
    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out StoreValue value) && value.Text is { } text ? text : defaultValue;

    /// <summary>Stores a string, replacing whatever the key held.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, StoreValue.Of(value));
    }

    /// <summary>Deletes every key.</summary>
    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        IsDirty = true;
    }

    /// <summary>
    /// Deletes every key after saving the current values as the newest of <see cref="BackupPaths"/>; the
    /// older backups move down one place and the oldest is dropped. Wiping an empty store leaves the backups
    /// alone; if the backup cannot be written the values stay and the problem is reported.
    /// </summary>
    public void DeleteAllKeepingBackup()
    {
        // While writes are blocked the file on disk keeps every value, so there is nothing to back up.
        if (BackupPaths.Count > 0 && _values.Count > 0 && !_writesBlocked)
        {
            try
            {
                WipeBackups.Save(BackupPaths, _values);
            }
            catch (Exception e) when (StoreFile.IsIoProblem(e))
            {
                _reportProblem($"Progress store could not write its backup \"{BackupPath}\" ({StoreFile.OneLine(e.Message)}), so nothing was deleted.");
                return;
            }
        }
        DeleteAll();
    }

    /// <summary>Saves the values if anything changed since the last save; called once at the end of every frame.</summary>
    public void Flush()
    {
        if (!IsDirty) return;
        if (FilePath is null || _writesBlocked)
        {
            IsDirty = false;
            return;
        }
        if (_retryWait > 0)
        {
            _retryWait--;
            return;
        }

        int save = ++_saves;
        SaveReport?.Invoke($"progress store saving {save}: {StoreFormat.Compact(_values)}");
        try
        {
            StoreFile.Write(FilePath, _values, followLinks: true);
        }
        catch (Exception e) when (StoreFile.IsIoProblem(e))
        {
            // One line per run of failures: a full disk must not flood the log every frame.
            if (!_failing) _reportProblem($"Progress store could not save \"{FilePath}\" ({StoreFile.OneLine(e.Message)}); it will keep trying.");
            _failing = true;
            _retryWait = RetryAfterFlushes;
            return;
        }

        IsDirty = false;
        SaveReport?.Invoke($"progress store saved {save}");
        if (_failing) _reportProblem($"Progress store saved \"{FilePath}\" again.");
        _failing = false;
    }

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ref StoreValue slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out bool existed);
        if (existed && slot == value) return;
        slot = value;
        IsDirty = true;
    }
}
