/*
 * Checks the lock file that keeps two copies of the game off one store. The file holds one line, a
 * process id and that process's start in ticks. StoreLock.Take reads what is there, refuses if
 * that process still runs, and otherwise writes its own line, which Dispose removes. Some tests
 * pass their own answer to whether the process runs, others let Take look at the live test
 * process, and the last goes through GameShell.Run.
 */
using System.Diagnostics;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Session;

public class StoreLockTests
{
    [Theory]
    // What the lock file holds before, whether its process runs, whether the lock is taken.
    [InlineData(null, false, true)]
    [InlineData("41 900", true, false)]
    [InlineData("41 900", false, true)]
    [InlineData("garbled", true, true)]
    [InlineData("", true, true)]
    public void A_lock_of_a_running_copy_refuses_and_any_other_is_taken_over(string? before, bool running, bool taken)
    {
        using var temp = new TempFolder();
        string store = temp.File("progress.json");
        // A null case leaves no lock file at all, while the empty text still makes a file that
        // holds just a newline.
        if (before is not null) File.WriteAllText(StoreLock.PathFor(store), before + "\n");
        var asked = new List<(int, long)>();

        // Both branches take the lock with the same arguments. The callback answers with the
        // case's value and records which process it was asked about.
        StoreLock? Take() => StoreLock.Take(store, "77 1234", (pid, start) =>
        {
            asked.Add((pid, start));
            return running;
        });

        if (taken)
        {
            // The lock is held inside this block and released at its end, so the check that the
            // file is gone has to come after it.
            using (Take())
            {
                Assert.Equal("77 1234\n", File.ReadAllText(StoreLock.PathFor(store)));
            }
            Assert.False(File.Exists(StoreLock.PathFor(store)));
        }
        else
        {
            var refusal = Assert.Throws<StoreLockedException>(() => Take());
            Assert.Contains("process 41", refusal.Message);
            Assert.Equal(before + "\n", File.ReadAllText(StoreLock.PathFor(store)));
        }
        // The text "41 900" is read as process 41 started at 900. With no file, or with text that
        // names no process, the callback is not asked, which is why "garbled" is taken over even
        // where running is true.
        Assert.Equal(before == "41 900" ? [(41, 900L)] : [], asked);
    }

    [Theory]
    // The running copy's start as another process works it out: a few milliseconds off what it wrote.
    [InlineData(0, false)]
    [InlineData(-3, false)]
    [InlineData(21, false)]
    // A process that reused the id of a copy that died.
    [InlineData(3_600_000, true)]
    public void A_lock_naming_a_running_process_refuses_even_when_its_start_reads_a_little_differently(long millisecondsOff, bool taken)
    {
        using var temp = new TempFolder();
        string store = temp.File("progress.json");
        using var process = Process.GetCurrentProcess();
        // The offset goes through ticks of 100 nanoseconds: 21 ms adds 210,000 ticks and still
        // counts as the same process, while 3,600,000 ms is an hour and does not.
        long start = process.StartTime.ToUniversalTime().Ticks + TimeSpan.FromMilliseconds(millisecondsOff).Ticks;
        File.WriteAllText(StoreLock.PathFor(store), $"{Environment.ProcessId} {start}\n");

        if (taken)
        {
            using var taking = StoreLock.Take(store, "77 1234");
            Assert.Equal("77 1234\n", File.ReadAllText(StoreLock.PathFor(store)));
        }
        else
        {
            Assert.Throws<StoreLockedException>(() => StoreLock.Take(store, "77 1234"));
        }
    }

    [Fact]
    public void Ending_a_run_leaves_a_lock_another_copy_took_over()
    {
        using var temp = new TempFolder();
        string store = temp.File("progress.json");
        var mine = StoreLock.Take(store, "77 1234", (_, _) => false)!;
        // Overwrites the file while the first lock is still held, as a second copy taking over
        // would. Dispose must then leave the file, since the line in it is no longer its own.
        File.WriteAllText(StoreLock.PathFor(store), "88 5678\n");

        mine.Dispose();

        Assert.Equal("88 5678\n", File.ReadAllText(StoreLock.PathFor(store)));
    }

    [Fact]
    public void A_second_copy_on_the_same_store_is_refused_with_one_line_and_leaves_the_store_alone()
    {
        using var temp = new TempFolder();
        string store = temp.File("progress.json");
        File.WriteAllText(store, """{ "format": 1, "values": { "plays": 5 } }""");
        // The running copy: a live process, this one, as another copy would have written it.
        using var process = Process.GetCurrentProcess();
        File.WriteAllText(StoreLock.PathFor(store), $"{Environment.ProcessId} {process.StartTime.ToUniversalTime().Ticks}\n");
        var stderr = new StringWriter();

        int status = GameShell.Run(["--headless", "--frames", "3", "--store", store, "--log", temp.File("l.log")], new StringWriter(), stderr, new ShellEnvironment(temp.File("data"), "en"), TinyScene.Configure);

        Assert.Equal(ExitStatus.BadUsage, status);
        string line = Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"in use by another copy of the game (process {Environment.ProcessId}", line);
        Assert.Equal("""{ "format": 1, "values": { "plays": 5 } }""", File.ReadAllText(store));
        // The refused run must not remove the lock on its way out, because it belongs to the
        // running copy.
        Assert.True(File.Exists(StoreLock.PathFor(store)));
    }
}
