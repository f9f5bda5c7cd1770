using System.Diagnostics;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

/// <summary>
/// Kills a child process that counts up in a store, flushing after every step, and checks that the
/// file holds every value the child printed after its flush returned.
/// </summary>
public class ProgressStoreCrashTests
{
    // The build copies the probe's output here (see the StoreProbe reference in Engine.Tests.csproj).
    private static readonly string ProbePath = Path.Combine(AppContext.BaseDirectory, "StoreProbe", "FowlPlay.StoreProbe.dll");

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(150)]
    [InlineData(600)]
    public async Task Every_printed_value_survives_a_kill(int killAfter)
    {
        Assert.True(File.Exists(ProbePath), $"the store probe was not built next to the tests: {ProbePath}");
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        using var probe = Process.Start(ProbeStart(path))!;
        int lastPrinted;
        try
        {
            int seen = 0;
            while (seen < killAfter)
            {
                string? line = await probe.StandardOutput.ReadLineAsync(timeout.Token);
                if (line is null) Assert.Fail("the probe stopped early: " + await probe.StandardError.ReadToEndAsync(timeout.Token));
                seen = int.Parse(line);
            }
            probe.Kill(entireProcessTree: true);
            string rest = await probe.StandardOutput.ReadToEndAsync(timeout.Token);
            lastPrinted = LastWholeLine(rest) ?? seen;
        }
        finally
        {
            if (!probe.HasExited) probe.Kill(entireProcessTree: true);
            await probe.WaitForExitAsync(timeout.Token);
        }

        var store = StoreHistory.Open(path, out var reports);

        Assert.Empty(reports);
        // The kill may land after a flush but before its print, so one more than printed is fine.
        Assert.InRange(store.GetInt("counter", -1), lastPrinted, lastPrinted + 1);
        Assert.DoesNotContain(folder.Names(), n => n.Contains(".bad-", StringComparison.Ordinal));
    }

    // A crash in the middle of an in-place rewrite would leave half a file; a rename never does. Whoever
    // still holds the old file must see it whole and unchanged after a save.
    [Fact]
    public void Save_replaces_the_file_instead_of_rewriting_it_in_place()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = ProgressStore.Open(path, _ => { });
        store.SetInt("counter", 1);
        store.Flush();
        byte[] first = File.ReadAllBytes(path);

        using var old = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        store.SetInt("counter", 2);
        store.Flush();
        var held = new MemoryStream();
        old.CopyTo(held);

        Assert.Equal(first, held.ToArray());
        Assert.Equal(2, ProgressStore.Open(path, _ => { }).GetInt("counter"));
        Assert.Equal(["progress.json"], folder.Names());
    }

    private static ProcessStartInfo ProbeStart(string storePath)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProbePath);
        start.ArgumentList.Add(storePath);
        start.ArgumentList.Add("1000000");
        return start;
    }

    // dotnet test names its host for child processes; otherwise this process may be it.
    private static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        string? self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }

    // A line cut off by the kill has no newline yet and proves nothing.
    private static int? LastWholeLine(string output)
    {
        int end = output.LastIndexOf('\n');
        if (end < 0) return null;
        int start = output.LastIndexOf('\n', Math.Max(0, end - 1)) + 1;
        if (start > end) start = 0;
        return int.Parse(output.AsSpan(start, end - start).TrimEnd('\r'));
    }
}
