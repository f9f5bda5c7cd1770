using System.Runtime.InteropServices;

namespace FowlPlay.Engine.Storage;

/// <summary>
/// The two things the store needs from the file system that .NET does not offer: the kind of a path
/// (a FIFO or a device looks like a file to <see cref="File.Exists(string)"/>) and flushing a folder so a
/// rename survives a power loss. Linux and macOS ask the C library; elsewhere the managed view is used.
/// </summary>
internal static class FileSystemProbe
{
    private const int AtCurrentFolder = -100;
    private const int LinuxNoFollow = 0x100;
    private const uint LinuxStatxType = 0x1;
    private const int LinuxStatxModeOffset = 28;
    private const int MacModeOffset = 4;
    private const int StatBufferSize = 512;
    private const int OpenReadOnly = 0;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int TypeMask = 0xF000;

    /// <summary>The kind of what is at <paramref name="path"/>; a final symbolic link is reported, not followed.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux()) return UnixKind(path, LinuxStatx, LinuxStatxModeOffset);
        if (OperatingSystem.IsMacOS()) return UnixKind(path, MacStat, MacModeOffset);
        return ManagedKind(path);
    }

    /// <summary>Forces the folder's entries (a rename into it) to disk; does nothing where folders cannot be flushed.</summary>
    public static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        int descriptor = open(folder, OpenReadOnly);
        if (descriptor < 0) throw LastError($"could not open the folder \"{folder}\" to flush it");
        try
        {
            if (fsync(descriptor) != 0) throw LastError($"could not flush the folder \"{folder}\"");
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    /// <summary>Words for a kind, for the one line that says why a path is refused.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "nothing",
        FileKind.Regular => "a regular file",
        FileKind.Directory => "a directory",
        FileKind.SymbolicLink => "a symbolic link",
        FileKind.Fifo => "a FIFO (named pipe)",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        _ => "a socket",
    };

    private static FileKind UnixKind(string path, Func<string, byte[], int> stat, int modeOffset)
    {
        var buffer = new byte[StatBufferSize];
        if (stat(path, buffer) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error is NoSuchFile or NotAFolder) return FileKind.Missing;
            throw new IOException($"cannot look at \"{path}\": {Marshal.GetPInvokeErrorMessage(error)}");
        }
        int mode = BitConverter.ToUInt16(buffer, modeOffset);
        return (mode & TypeMask) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.SymbolicLink,
            0x1000 => FileKind.Fifo,
            0x2000 => FileKind.CharacterDevice,
            0x6000 => FileKind.BlockDevice,
            _ => FileKind.Socket,
        };
    }

    private static FileKind ManagedKind(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return FileKind.SymbolicLink;
        if (Directory.Exists(path)) return FileKind.Directory;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    private static int LinuxStatx(string path, byte[] buffer) => statx(AtCurrentFolder, path, LinuxNoFollow, LinuxStatxType, buffer);

    private static int MacStat(string path, byte[] buffer) => lstat(path, buffer);

    private static IOException LastError(string what) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

#pragma warning disable SYSLIB1054, CA2101 // Four plain calls; the strings are file names, passed as UTF-8 on these systems.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int lstat(string path, byte[] buffer);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
#pragma warning restore SYSLIB1054, CA2101
}
