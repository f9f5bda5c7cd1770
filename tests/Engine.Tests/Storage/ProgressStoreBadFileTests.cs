/*
 * Checks what opening a progress store does with a file it cannot use: the store starts empty, a
 * single report line names the path and the reason, and the old bytes are kept. The first test
 * walks one path through a bad open, a fresh save, a clean reopen and a second bad file, so each
 * stage relies on what the previous one left on disk. The second makes the move aside fail, and
 * then the bad file has to stay where it is through later saves.
 */
using System.Text;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

public class ProgressStoreBadFileTests
{
    /// <summary>
    /// Each row pairs file content with a fragment the report must contain. The last two range rows
    /// sit one step outside an int: 2147483648 is int.MaxValue + 1 and -2147483649 is int.MinValue
    /// - 1. The values 1.0 and 1e3 are whole numbers, yet they count as fractional, so the spelling
    /// of a number decides and not its value.
    /// </summary>
    [Theory]
    [InlineData("""{ "format": 1, "values": { "music": 1,, "sfx": 0 } }""", "not valid JSON")]
    [InlineData("{\n  \"format\": 1,\n  \"values\": {\n    \"Level1Status\": \"clea", "not valid JSON")]
    [InlineData("\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0", "zero bytes")]
    [InlineData("", "empty")]
    [InlineData(" \r\n", "empty")]
    [InlineData("music=1\nLevel1Status=cleared\n", "not valid JSON")]
    [InlineData("""{ "format": 1, "values": {} } trailing""", "not valid JSON")]
    [InlineData("[1, 2, 3]", "top level")]
    [InlineData("""{ "music": 1 }""", "unexpected entry \"music\"")]
    [InlineData("""{ "values": {} }""", "\"format\"")]
    [InlineData("""{ "format": 2, "values": {} }""", "format 2")]
    [InlineData("""{ "format": 1, "values": [1] }""", "\"values\"")]
    [InlineData("""{ "format": 1 }""", "\"values\"")]
    [InlineData("""{ "format": 1, "values": { "music": 1.5 } }""", "fractional")]
    [InlineData("""{ "format": 1, "values": { "music": 1.0 } }""", "fractional")]
    [InlineData("""{ "format": 1, "values": { "music": 1e3 } }""", "fractional")]
    [InlineData("""{ "format": 1, "values": { "music": true } }""", "boolean")]
    [InlineData("""{ "format": 1, "values": { "music": null } }""", "null")]
    [InlineData("""{ "format": 1, "values": { "music": { "volume": 1 } } }""", "an object")]
    [InlineData("""{ "format": 1, "values": { "music": [1] } }""", "an array")]
    [InlineData("""{ "format": 1, "values": { "music": 2147483648 } }""", "outside 32 bits")]
    [InlineData("""{ "format": 1, "values": { "music": -2147483649 } }""", "outside 32 bits")]
    [InlineData("""{ "format": 1, "values": { "music": 1, "music": 2 } }""", "twice")]
    public void Unusable_file_is_kept_aside_and_the_store_starts_empty(string content, string reason)
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        byte[] original = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(path, original);

        var store = StoreHistory.Open(path, out var reports);

        Assert.Empty(store.Keys);
        Assert.False(store.IsDirty);
        string report = Assert.Single(reports);
        // Several rows contain line breaks, so a report that quoted the content raw would fail
        // here.
        Assert.DoesNotContain('\n', report);
        Assert.Contains(path, report);
        Assert.Contains(reason, report);
        Assert.Contains(path + ".bad-1", report);
        Assert.Equal(original, File.ReadAllBytes(path + ".bad-1"));
        // The bad file is moved rather than copied, which is what lets the save below start from a
        // missing file.
        Assert.False(File.Exists(path));

        // The path is free for a fresh save, and a second bad file is kept under a new name.
        store.SetInt("music", 1);
        store.Flush();
        var fresh = StoreHistory.Open(path, out var freshReports);
        Assert.Empty(freshReports);
        Assert.Equal(1, fresh.GetInt("music"));

        // The extra newline makes the second bad file differ from the first, so the checks below
        // can tell an untouched .bad-1 from one overwritten by the newcomer.
        File.WriteAllBytes(path, [.. original, .. "\n"u8]);
        StoreHistory.Open(path, out var secondReports);
        Assert.Contains(path + ".bad-2", Assert.Single(secondReports));
        Assert.Equal(original, File.ReadAllBytes(path + ".bad-1"));
        Assert.Equal([.. original, .. "\n"u8], File.ReadAllBytes(path + ".bad-2"));
    }

    [Fact]
    public void Bad_file_that_cannot_be_moved_aside_is_reported_in_the_same_line_and_never_overwritten()
    {
        using var folder = new TempFolder();
        // 250 characters is a legal file name, but ".bad-1" pushes it past the usual 255-byte limit.
        string path = folder.File(new string('p', 250));
        byte[] original = "not json"u8.ToArray();
        File.WriteAllBytes(path, original);

        var store = StoreHistory.Open(path, out var reports);
        // Taken before SetInt adds a key, because the assertions run only after the flush.
        bool startedEmpty = store.Keys.Count == 0;
        store.SetInt("music", 1);
        store.Flush();

        // One line covers both the open and the later flush: declining to overwrite the file adds
        // no second report.
        string report = Assert.Single(reports);
        Assert.Contains("not valid JSON", report);
        Assert.Contains("could not keep it aside", report);
        Assert.True(startedEmpty);
        Assert.Equal(1, store.GetInt("music"));
        Assert.Equal(original, File.ReadAllBytes(path));
    }
}
