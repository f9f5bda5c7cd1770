/*
 * Checks that values survive a trip through the file, and when the store writes at all. Most tests
 * follow one cycle: open, set, flush, then open the same path again with a second store, so that
 * what is read comes from disk and not from the first store's memory. Others tamper with the path
 * between flushes, by swapping the file or by putting a plain file where a folder belongs, to
 * reveal writes that should or should not happen. Report lines are collected in lists, and their
 * number matters as much as their text.
 */
using System.Text;
using System.Text.Json;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

public class ProgressStorePersistenceTests
{
    /// <summary>
    /// Each entry strains the JSON round trip in its own way: an empty key, quotes, backslashes,
    /// line breaks with a control character, a non-Latin key with a character outside the 16-bit
    /// range, and an empty value.
    /// </summary>
    private static readonly (string Key, string Text)[] AwkwardTexts =
    [
        ("Level1Status", "cleared"),
        ("", "empty key"),
        ("farmer", "Jürgen \"the fox\" Müller"),
        ("path", @"C:\barn\loft"),
        ("lines", "one\ntwo\r\n\tthree\u0001"),
        ("ключ", "🐔 egg"),
        ("blank", ""),
    ];

    [Fact]
    public void Reopened_store_sees_every_value()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = ProgressStore.Open(path, _ => { });
        foreach (var (key, text) in AwkwardTexts) store.SetString(key, text);
        store.SetInt("low", int.MinValue);
        store.SetInt("high", int.MaxValue);
        store.SetInt("Music", 0);
        store.SetInt("music", 1);
        store.Flush();

        var reopened = StoreHistory.Open(path, out var reports);

        Assert.Empty(reports);
        // Both sides are sorted, so the test asks for the same set of keys without fixing the
        // order in which a store lists them.
        Assert.Equal(store.Keys.Order(StringComparer.Ordinal), reopened.Keys.Order(StringComparer.Ordinal));
        // The fallback "absent" tells a lost key from the entry whose stored text is empty.
        foreach (var (key, text) in AwkwardTexts) Assert.Equal(text, reopened.GetString(key, "absent"));
        Assert.Equal(int.MinValue, reopened.GetInt("low"));
        Assert.Equal(int.MaxValue, reopened.GetInt("high"));
        // A stored 0 equals the default result for a missing key, so -1 is passed to tell the two
        // apart.
        Assert.Equal(0, reopened.GetInt("Music", -1));
        Assert.Equal(1, reopened.GetInt("music"));
        Assert.False(reopened.IsDirty);
    }

    [Fact]
    public void File_is_readable_json_with_a_format_and_typed_values()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = ProgressStore.Open(path, _ => { });
        store.SetString("Level1Status", "cleared");
        store.SetInt("music", 1);
        store.SetString("farmer", "Jürgen");
        store.Flush();

        string text = File.ReadAllText(path);
        using var json = JsonDocument.Parse(text);

        Assert.Equal(1, json.RootElement.GetProperty("format").GetInt32());
        JsonElement values = json.RootElement.GetProperty("values");
        Assert.Equal(JsonValueKind.Number, values.GetProperty("music").ValueKind);
        Assert.Equal("cleared", values.GetProperty("Level1Status").GetString());
        Assert.Contains("Jürgen", text);
        Assert.Equal(["progress.json"], folder.Names());
    }

    [Fact]
    public void Hand_edited_file_with_byte_order_mark_and_crlf_loads()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        // UTF8Encoding(true) makes WriteAllText put the byte order mark in front, as some editors
        // do.
        File.WriteAllText(path, "{\r\n  \"format\": 1,\r\n  \"values\": { \"music\": 0, \"name\": \"Hen\" }\r\n}\r\n", new UTF8Encoding(true));

        var store = StoreHistory.Open(path, out var reports);

        Assert.Empty(reports);
        Assert.Equal(0, store.GetInt("music", -1));
        Assert.Equal("Hen", store.GetString("name"));
    }

    [Fact]
    public void First_launch_reports_nothing_and_creates_the_folder_on_the_first_save()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Root, "saves", "slot", "progress.json");

        var store = StoreHistory.Open(path, out var reports);
        store.Flush();
        // Read after a flush with nothing to save and before the first change, so it catches a
        // folder created too soon.
        bool createdEarly = Directory.Exists(Path.GetDirectoryName(path));
        store.SetInt("music", 1);
        store.Flush();

        Assert.Empty(reports);
        Assert.False(createdEarly);
        Assert.Equal(Path.GetFullPath(path), store.FilePath);
        Assert.Equal(["progress.json"], Directory.EnumerateFiles(Path.GetDirectoryName(path)!).Select(p => Path.GetFileName(p)));
        Assert.Equal(1, ProgressStore.Open(path, _ => { }).GetInt("music"));
    }

    // The file is swapped for different bytes behind the store's back: any write would replace them.
    [Theory]
    [InlineData("", false)]
    [InlineData("int 1", false)]
    [InlineData("text 1", true)]
    [InlineData("int 2", true)]
    [InlineData("wipe", true)]
    public void Flush_writes_only_after_a_real_change(string step, bool writes)
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = ProgressStore.Open(path, _ => { });
        // Uses the key that StoreHistory.Apply works on, so the step "int 1" repeats the saved
        // value and must not write, while "text 1" changes only the type and must.
        store.SetInt(StoreHistory.Key, 1);
        store.Flush();
        byte[] planted = """{ "format": 1, "values": { "planted": 1 } }"""u8.ToArray();
        File.WriteAllBytes(path, planted);

        StoreHistory.Apply(store, step);
        store.Flush();

        // The planted bytes survive exactly when no write took place, so the comparison must come
        // out as the opposite of the expected flag.
        Assert.Equal(!writes, File.ReadAllBytes(path).AsSpan().SequenceEqual(planted));
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Flush_with_nothing_changed_allocates_nothing()
    {
        using var folder = new TempFolder();
        var store = ProgressStore.Open(folder.File("progress.json"), _ => { });
        store.SetInt("music", 1);
        store.SetString("Level1Status", "cleared");
        store.Flush();
        // Runs the unchanged path once before measuring, so that one-time costs of a first call
        // are not counted against the loop.
        store.SetInt("music", 1);
        store.Flush();

        // The counter covers the current thread only, so tests running in parallel on other
        // threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 1000; frame++)
        {
            store.SetInt("music", 1);
            store.SetString("Level1Status", "cleared");
            store.Flush();
        }
        // Computed before the assertion, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Failed_save_is_reported_once_kept_dirty_and_retried()
    {
        using var folder = new TempFolder();
        string blocker = folder.File("saves");
        File.WriteAllText(blocker, "a file where the save folder should be");
        string path = Path.Combine(blocker, "progress.json");
        var store = StoreHistory.Open(path, out var reports);
        store.SetInt("music", 1);

        for (int frame = 0; frame < 30; frame++) store.Flush();
        // A copy, because the list goes on growing once the path is free and the recovery is
        // reported.
        string[] whileBlocked = [.. reports];
        File.Delete(blocker);
        // Allows up to 120 flushes for the save to succeed, so a retry need not happen on the very
        // next call. The loop ends as soon as the store is clean.
        for (int frame = 0; frame < 120 && store.IsDirty; frame++) store.Flush();

        string failure = Assert.Single(whileBlocked);
        Assert.Contains(path, failure);
        Assert.False(store.IsDirty);
        // The 30 blocked flushes gave one line and the recovery gave the second, so a lasting
        // failure does not fill the log frame by frame.
        Assert.Equal(2, reports.Count);
        Assert.Contains("again", reports[1]);
        Assert.Equal(1, ProgressStore.Open(path, _ => { }).GetInt("music"));
    }

    [Fact]
    public void Every_save_is_announced_before_it_starts_and_confirmed_once_on_disk()
    {
        using var folder = new TempFolder();
        string blocker = folder.File("saves");
        // Despite its name, the blocker does not exist yet, so the first save can create it as an
        // ordinary folder.
        var store = ProgressStore.Open(Path.Combine(blocker, "progress.json"), _ => { });
        var lines = new List<string>();
        store.SaveReport = lines.Add;
        store.SetString("name", "two\nlines \"quoted\"");
        store.SetInt("music", 1);
        store.Flush();
        // Nothing has changed since the previous flush, so this one must add neither a line nor a
        // save number.
        store.Flush();
        // Swapping the folder for a file makes the second save fail after it has been announced.
        Directory.Delete(blocker, recursive: true);
        File.WriteAllText(blocker, "a file where the save folder should be");
        store.SetInt("music", 0);
        store.Flush();

        // Save 2 has no "saved" line because it never reached the disk. The line break inside the
        // name appears escaped, which keeps each announcement on one line, and music comes before
        // name although name was set first.
        Assert.Equal(
        [
            "progress store saving 1: {\"music\":1,\"name\":\"two\\nlines \\\"quoted\\\"\"}",
            "progress store saved 1",
            "progress store saving 2: {\"music\":0,\"name\":\"two\\nlines \\\"quoted\\\"\"}",
        ], lines);
    }
}
