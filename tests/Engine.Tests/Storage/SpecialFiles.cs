using System.Runtime.InteropServices;

namespace FowlPlay.Engine.Tests.Storage;

/// <summary>
/// Makes the awkward things a store path can name, always inside the test's own folder: a store that
/// went wrong must never get a chance at the system's real devices.
/// </summary>
internal static class SpecialFiles
{
    private const uint CharacterDeviceType = 0x2000;
    private const ulong NullDeviceNumber = (1UL << 8) | 3UL;

    /// <summary>Puts <paramref name="what"/> at <paramref name="path"/>: "fifo", "device", "folder", "loop", or "link to X" for X one of those.</summary>
    public static void Make(string path, string what)
    {
        switch (what)
        {
            case "fifo":
                if (mkfifo(path, 0b110_100_100) != 0) throw new IOException($"mkfifo failed: {Marshal.GetLastPInvokeError()}");
                break;
            case "device":
                // A twin of /dev/null; making one takes root, and without it a FIFO stands in as the other
                // kind of special file.
                if (mknod(path, CharacterDeviceType | 0b110_110_110, NullDeviceNumber) != 0) Make(path, "fifo");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "loop":
                File.CreateSymbolicLink(path, path + ".other");
                File.CreateSymbolicLink(path + ".other", path);
                break;
            default:
                string target = path + ".target";
                Make(target, what["link to ".Length..]);
                File.CreateSymbolicLink(path, Path.GetFileName(target));
                break;
        }
    }

    /// <summary>True when "device" made a real device node here (the process may create them).</summary>
    public static bool MakesDevices { get; } = Environment.UserName == "root";

#pragma warning disable SYSLIB1054, CA2101 // A test helper: two plain calls.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int mkfifo(string path, uint mode);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int mknod(string path, uint mode, ulong device);
#pragma warning restore SYSLIB1054, CA2101
}
