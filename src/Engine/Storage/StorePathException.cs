namespace FowlPlay.Engine.Storage;

/// <summary>
/// The store's path names something other than a regular file (a FIFO, a device, a directory, a socket,
/// a loop of links). Nothing at the path was read, moved or replaced; the message is one line.
/// </summary>
public sealed class StorePathException : IOException
{
    /// <summary>A refusal whose <paramref name="reason"/> says what is there.</summary>
    public StorePathException(string path, string reason)
        : base($"progress store \"{path}\" {reason}, not a regular file; it was left untouched")
    {
        Path = path;
    }

    /// <summary>The path as the store was given it.</summary>
    public string Path { get; }
}
