using System.Runtime.InteropServices;
using System.Text;

namespace FowlPlay.Desktop.Platform;

/// <summary>
/// Catches what native code prints on the process's standard output and error while a call runs (the
/// sound library's complaints about a missing card), so it can go to the log instead of the terminal.
/// The text goes to an anonymous in-memory file, never to a path. Linux only; elsewhere the call runs as is.
/// </summary>
internal static partial class NativeOutputCapture
{
    private const int StandardOutput = 1;
    private const int StandardError = 2;

    /// <summary>Runs <paramref name="call"/> and returns what native code printed meanwhile, one entry a line.</summary>
    public static IReadOnlyList<string> Run(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return [];
        }
        int sink = MemoryFileCreate("fowlplay-native-output", 0);
        if (sink < 0)
        {
            call();
            return [];
        }
        int savedOut = Dup(StandardOutput), savedError = Dup(StandardError);
        try
        {
            Dup2(sink, StandardOutput);
            Dup2(sink, StandardError);
            call();
        }
        finally
        {
            if (savedOut >= 0) Dup2(savedOut, StandardOutput);
            if (savedError >= 0) Dup2(savedError, StandardError);
            Close(savedOut);
            Close(savedError);
        }
        using var file = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(sink, ownsHandle: true), FileAccess.ReadWrite);
        file.Position = 0;
        string text = new StreamReader(file, Encoding.UTF8).ReadToEnd();
        return text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    [LibraryImport("libc", EntryPoint = "memfd_create", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MemoryFileCreate(string name, uint flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
