namespace FowlPlay.Engine.Storage;

/// <summary>What sits at a path, looked at without following a final symbolic link.</summary>
internal enum FileKind
{
    /// <summary>Nothing (or nothing we may see).</summary>
    Missing,

    /// <summary>A regular file: the only kind the store reads, moves or replaces.</summary>
    Regular,

    /// <summary>A directory.</summary>
    Directory,

    /// <summary>A symbolic link, followed to its target.</summary>
    SymbolicLink,

    /// <summary>A named pipe: opening it would wait for a writer forever.</summary>
    Fifo,

    /// <summary>A character device such as /dev/null.</summary>
    CharacterDevice,

    /// <summary>A block device such as a disk.</summary>
    BlockDevice,

    /// <summary>A local socket.</summary>
    Socket,
}
