using System.Diagnostics;
using System.Globalization;

namespace FowlPlay.Shell.Session;

/// <summary>
/// Keeps a second copy of the game off a progress store that one is using, through a lock file beside
/// the store that names the running copy (its process id and start time). A lock whose copy is no
/// longer running (it crashed or was killed) is stale and taken over. Removed when the run ends.
/// </summary>
public sealed class StoreLock : IDisposable
{
    /// <summary>
    /// How far apart two readings of one process's start time may lie. Each process works the time out
    /// from the kernel's count since boot and its own estimate of the boot time, so a copy reading another
    /// copy's start differs from what that copy wrote by a few milliseconds; a process that reused the id
    /// started long after.
    /// </summary>
    public static readonly TimeSpan SameStartWithin = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private readonly string _owner;

    private StoreLock(string path, string owner)
    {
        _path = path;
        _owner = owner;
    }

    /// <summary>The lock file of a store at <paramref name="storePath"/>.</summary>
    public static string PathFor(string storePath) => storePath + ".lock";

    /// <summary>
    /// Takes the lock for this process, or throws <see cref="StoreLockedException"/> naming the copy that holds it.
    /// A folder where no lock can be written gives a run without one (the store cannot save there either).
    /// </summary>
    public static StoreLock? Take(string storePath) => Take(storePath, CurrentProcess(), IsRunning);

    /// <summary>As <see cref="Take(string)"/>, deciding staleness by the processes that run now.</summary>
    public static StoreLock? Take(string storePath, string self) => Take(storePath, self, IsRunning);

    /// <summary>As <see cref="Take(string)"/>, for the process <paramref name="self"/> ("PID START"), with <paramref name="isRunning"/> deciding staleness.</summary>
    public static StoreLock? Take(string storePath, string self, Func<int, long, bool> isRunning)
    {
        string path = PathFor(storePath);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                using (var writer = new StreamWriter(file))
                {
                    writer.Write(self + "\n");
                }
                return new StoreLock(path, self);
            }
            catch (IOException) when (File.Exists(path))
            {
                string holder = ReadHolder(path);
                if (Parse(holder) is var (pid, start) && isRunning(pid, start))
                {
                    throw new StoreLockedException($"the progress store \"{storePath}\" is in use by another copy of the game (process {pid}, lock file \"{path}\"); close that one first, or give --store another file");
                }
                TryDelete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        throw new StoreLockedException($"the progress store \"{storePath}\" is being locked by another copy of the game (lock file \"{path}\"); try again");
    }

    /// <inheritdoc />
    public void Dispose()
    {
        // Only our own lock goes: a copy that took over a lock it wrongly thought stale keeps its own.
        if (ReadHolder(_path) == _owner) TryDelete(_path);
    }

    private static string CurrentProcess()
    {
        using var process = Process.GetCurrentProcess();
        return $"{Environment.ProcessId} {process.StartTime.ToUniversalTime().Ticks}";
    }

    private static bool IsRunning(int pid, long startTicks)
    {
        try
        {
            using var process = Process.GetProcessById(pid);
            // The start time tells a process that reused the id from the copy that wrote the lock.
            return !process.HasExited && Math.Abs(process.StartTime.ToUniversalTime().Ticks - startTicks) <= SameStartWithin.Ticks;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception or NotSupportedException)
        {
            return false;
        }
    }

    private static (int Pid, long Start)? Parse(string holder)
    {
        string[] parts = holder.Split(' ');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int pid)
            && long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out long start)
            ? (pid, start)
            : null;
    }

    private static string ReadHolder(string path)
    {
        try
        {
            return File.ReadAllText(path).Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next attempt reports what is in the way.
        }
    }
}
