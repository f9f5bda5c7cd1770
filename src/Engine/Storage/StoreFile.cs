namespace FowlPlay.Engine.Storage;

/// <summary>The store's file on disk: loading it, replacing it whole, and keeping a bad one aside.</summary>
internal static class StoreFile
{
    /// <summary>The most kept-aside files looked for before giving up on finding a free name.</summary>
    private const int MaxKeptFiles = 10_000;

    /// <summary>
    /// Loads the file at <paramref name="path"/> into <paramref name="into"/>. Returns null when it loaded
    /// or there is nothing there (first launch), otherwise why it cannot be used.
    /// </summary>
    public static string? Load(string path, Dictionary<string, StoreValue> into)
    {
        if (Directory.Exists(path)) return "a directory is in its place";
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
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
    /// Replaces the file with the values so that a crash at any instant leaves either the old file or
    /// the new one: write a temporary beside it, force it to disk, then rename it over.
    /// </summary>
    public static void Write(string path, Dictionary<string, StoreValue> values)
    {
        string folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                StoreFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves a bad file (or a directory squatting on its name) to the first free <c>.bad-N</c> name beside
    /// it and returns that name; an earlier kept file is never overwritten.
    /// </summary>
    public static string KeepAside(string path)
    {
        for (int n = 1; n <= MaxKeptFiles; n++)
        {
            string kept = $"{path}.bad-{n}";
            if (File.Exists(kept) || Directory.Exists(kept)) continue;
            if (Directory.Exists(path)) Directory.Move(path, kept);
            else File.Move(path, kept, overwrite: false);
            return kept;
        }
        throw new IOException($"all names up to .bad-{MaxKeptFiles} are taken");
    }

    /// <summary>True for the failures the file system can throw at us; anything else is a bug.</summary>
    public static bool IsIoProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;

    /// <summary>An exception message fit for a single log line.</summary>
    public static string OneLine(string message) => message.ReplaceLineEndings(" ").Trim();

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsIoProblem(e))
        {
            // A leftover temporary is harmless: the next write truncates it.
        }
    }
}
