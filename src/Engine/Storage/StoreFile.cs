namespace FowlPlay.Engine.Storage;

/// <summary>
/// The store's file on disk: finding it behind links, loading it, replacing it whole, and keeping a bad
/// one aside. Only a regular file is ever read, moved or replaced; anything else at the path is refused.
/// </summary>
internal static class StoreFile
{
    /// <summary>Appended to a file's name for the temporary that replaces it.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>The most kept-aside files looked for before giving up on finding a free name.</summary>
    private const int MaxKeptFiles = 10_000;

    /// <summary>Links followed before a chain counts as a loop (the usual system limit).</summary>
    private const int MaxLinks = 40;

    /// <summary>
    /// The file that <paramref name="path"/> stands for: itself, or the end of its chain of symbolic links.
    /// Throws <see cref="StorePathException"/> when that is neither a regular file nor nothing.
    /// </summary>
    public static string Resolve(string path)
    {
        string current = path;
        for (int hop = 0; hop <= MaxLinks; hop++)
        {
            FileKind kind = FileSystemProbe.KindOf(current);
            if (kind is FileKind.Missing or FileKind.Regular) return current;
            if (kind != FileKind.SymbolicLink) throw Refusal(path, current, kind);
            string? target = new FileInfo(current).LinkTarget;
            if (target is null) return current;
            current = Path.GetFullPath(target, Path.GetDirectoryName(current)!);
        }
        throw new StorePathException(path, $"leads through more than {MaxLinks} symbolic links");
    }

    /// <summary>
    /// Loads the regular file at <paramref name="file"/> into <paramref name="into"/>. Returns null when it
    /// loaded or there is nothing there (first launch), otherwise why it cannot be used.
    /// </summary>
    public static string? Load(string file, Dictionary<string, StoreValue> into)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (IsIoProblem(e))
        {
            return "it cannot be read: " + OneLine(e.Message);
        }
        return StoreFormat.Parse(bytes, into);
    }

    /// <summary>
    /// Replaces the file with the values so that a crash at any instant leaves either the old file or the new
    /// one: write a temporary beside it, force it to disk, rename it over, then force the folder to disk so
    /// the rename outlives a power loss. With <paramref name="followLinks"/> a symbolic link keeps pointing
    /// at its target, which is replaced in its own folder; without, a link at the path is refused.
    /// </summary>
    public static void Write(string path, Dictionary<string, StoreValue> values, bool followLinks)
    {
        string file = followLinks ? Resolve(path) : RequireRegularOrMissing(path);
        string folder = Path.GetDirectoryName(file)!;
        Directory.CreateDirectory(folder);
        string temporary = file + TemporarySuffix;
        ClearTemporary(temporary);
        try
        {
            // CreateNew never opens through a link that appeared in the temporary's place.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                StoreFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, file, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        FileSystemProbe.FlushFolder(folder);
    }

    /// <summary>Moves a regular file from one name to another, replacing only a regular file or nothing.</summary>
    public static void Move(string from, string to)
    {
        RequireRegularOrMissing(to);
        FileKind kind = FileSystemProbe.KindOf(from);
        if (kind != FileKind.Regular) throw Refusal(from, from, kind);
        File.Move(from, to, overwrite: true);
    }

    /// <summary>Removes the temporary a crash in the middle of a save left beside <paramref name="file"/>, if it can.</summary>
    public static void RemoveLeftover(string file)
    {
        string temporary = file + TemporarySuffix;
        try
        {
            if (FileSystemProbe.KindOf(temporary) == FileKind.Regular) File.Delete(temporary);
        }
        catch (Exception e) when (IsIoProblem(e))
        {
            // Harmless where it is: the next save of that file replaces it.
        }
    }

    /// <summary>
    /// Moves a bad regular file to the first free <c>.bad-N</c> name beside it and returns that name; an
    /// earlier kept file is never overwritten.
    /// </summary>
    public static string KeepAside(string file)
    {
        for (int n = 1; n <= MaxKeptFiles; n++)
        {
            string kept = $"{file}.bad-{n}";
            if (FileSystemProbe.KindOf(kept) != FileKind.Missing) continue;
            File.Move(file, kept, overwrite: false);
            return kept;
        }
        throw new IOException($"all names up to .bad-{MaxKeptFiles} are taken");
    }

    /// <summary>True when the file exists and its owner may not write it (by its mode, which even an administrator's run respects here).</summary>
    public static bool IsReadOnly(string file)
    {
        if (!File.Exists(file)) return false;
        if (OperatingSystem.IsWindows()) return File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly);
        return (File.GetUnixFileMode(file) & UnixFileMode.UserWrite) == 0;
    }

    /// <summary>True for the failures the file system can throw at us; anything else is a bug.</summary>
    public static bool IsIoProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;

    /// <summary>An exception message fit for a single log line.</summary>
    public static string OneLine(string message) => message.ReplaceLineEndings(" ").Trim();

    private static string RequireRegularOrMissing(string path)
    {
        FileKind kind = FileSystemProbe.KindOf(path);
        return kind is FileKind.Missing or FileKind.Regular ? path : throw Refusal(path, path, kind);
    }

    // A stale temporary from a crash is ours to drop; a link there is dropped without touching its target.
    private static void ClearTemporary(string temporary)
    {
        FileKind kind = FileSystemProbe.KindOf(temporary);
        if (kind == FileKind.Missing) return;
        if (kind is not (FileKind.Regular or FileKind.SymbolicLink)) throw Refusal(temporary, temporary, kind);
        File.Delete(temporary);
    }

    private static StorePathException Refusal(string path, string found, FileKind kind) =>
        new(path, found == path ? $"is {FileSystemProbe.Describe(kind)}" : $"leads to \"{found}\", which is {FileSystemProbe.Describe(kind)}");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsIoProblem(e))
        {
            // A leftover temporary is harmless: the next save and the next launch remove it.
        }
    }
}
