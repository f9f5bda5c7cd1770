namespace FowlPlay.Engine.Storage;

/// <summary>
/// The files a wipe keeps beside the store, newest first: <c>&lt;file&gt;.before-wipe</c>, then
/// <c>.before-wipe-2</c> and <c>.before-wipe-3</c>. A new backup moves the older ones down one place.
/// </summary>
internal static class WipeBackups
{
    /// <summary>How many wipes stay recoverable.</summary>
    public const int Kept = 3;

    /// <summary>The backups of <paramref name="file"/>, newest first.</summary>
    public static string[] PathsFor(string file)
    {
        var paths = new string[Kept];
        paths[0] = file + ".before-wipe";
        for (int age = 2; age <= Kept; age++) paths[age - 1] = $"{paths[0]}-{age}";
        return paths;
    }

    /// <summary>
    /// Moves the older backups down (the oldest drops out) and writes <paramref name="values"/> as the
    /// newest. A failure leaves every value where it was, though the older backups may have moved already.
    /// </summary>
    public static void Save(IReadOnlyList<string> paths, Dictionary<string, StoreValue> values)
    {
        for (int age = paths.Count - 1; age >= 1; age--)
        {
            if (FileSystemProbe.KindOf(paths[age - 1]) == FileKind.Missing) continue;
            StoreFile.Move(paths[age - 1], paths[age]);
        }
        StoreFile.Write(paths[0], values, followLinks: false);
    }
}
