/*
 * Checks how best results are kept on disk: written by Keep, read back by a later Open, and set
 * aside when the content can't be accepted. Opening the same path twice stands for two launches of
 * the game. Warnings go to a callback, which the tests collect in a list to count them. Each test
 * that touches the disk works in a TempFolder of its own.
 */
using FowlPlay.Game.Mission;
using FowlPlay.Shell.Records;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Records;

public class RecordsFileTests
{
    private static readonly LevelRecord Cleared = new(TimeLeft: 30.5f, Stars: 3, Accuracy: 0.75f);

    [Fact]
    public void A_kept_best_reads_back_at_the_next_launch_and_leaves_no_temporary_file()
    {
        using var temp = new TempFolder();
        // The config folder doesn't exist yet, since TempFolder creates only its root, so keeping
        // a record has to create it.
        string path = temp.File("config/records.json");
        var warnings = new List<string>();

        var first = RecordsFile.Open(path, warnings.Add);
        Assert.Null(first.Best(4));
        first.Keep(4, Cleared);

        var again = RecordsFile.Open(path, warnings.Add);
        Assert.Equal(Cleared, again.Best(4));
        Assert.Null(again.Best(5));
        // Entries also lists the config folder itself, so the filter leaves files only.
        Assert.Equal([path], temp.Entries().Where(File.Exists));
        Assert.Empty(warnings);
    }

    /// <summary>
    /// The rows are broken JSON, an object where a list belongs, level 11, negative time, four
    /// stars, accuracy above 1 and a null entry. The last has a good record for level 1 as well,
    /// yet Best(1) must be null: one bad entry turns down the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"Level\": 1}")]
    [InlineData("[{\"Level\": 11, \"TimeLeft\": 3, \"Stars\": 1, \"Accuracy\": 0.5}]")]
    [InlineData("[{\"Level\": 2, \"TimeLeft\": -1, \"Stars\": 1, \"Accuracy\": 0.5}]")]
    [InlineData("[{\"Level\": 2, \"TimeLeft\": 3, \"Stars\": 4, \"Accuracy\": 0.5}]")]
    [InlineData("[{\"Level\": 2, \"TimeLeft\": 3, \"Stars\": 2, \"Accuracy\": 1.5}]")]
    [InlineData("[{\"Level\": 1, \"TimeLeft\": 3, \"Stars\": 2, \"Accuracy\": 0.5}, null]")]
    public void A_bad_file_is_kept_aside_reported_once_and_the_bests_start_empty(string content)
    {
        using var temp = new TempFolder();
        string path = temp.File("records.json");
        File.WriteAllText(path, content);
        var warnings = new List<string>();

        var records = RecordsFile.Open(path, warnings.Add);

        Assert.Null(records.Best(1));
        Assert.Null(records.Best(2));
        Assert.Single(warnings);
        Assert.Contains("records.json.bad-1", warnings[0]);
        Assert.Equal(content, File.ReadAllText(path + ".bad-1"));
        Assert.False(File.Exists(path));

        // The next best starts a good file; the kept one stays as it was.
        records.Keep(1, Cleared);
        // This open reads the new good file and adds no warning, so the count below stays at one.
        Assert.Equal(Cleared, RecordsFile.Open(path, warnings.Add).Best(1));
        Assert.Equal(content, File.ReadAllText(path + ".bad-1"));
        Assert.Single(warnings);
    }

    [Fact]
    public void An_earlier_kept_file_is_never_overwritten()
    {
        using var temp = new TempFolder();
        string path = temp.File("records.json");
        File.WriteAllText(path + ".bad-1", "older");
        File.WriteAllText(path, "newer");

        // With .bad-1 taken, the file moves to the next free number, .bad-2.
        RecordsFile.Open(path, _ => { });

        Assert.Equal("older", File.ReadAllText(path + ".bad-1"));
        Assert.Equal("newer", File.ReadAllText(path + ".bad-2"));
    }

    [Fact]
    public void The_file_sits_in_the_desktop_settings_folder()
    {
        string settings = Path.Combine("/tmp", "config", "fowlplay", "desktop-settings.json");

        Assert.Equal(Path.Combine("/tmp", "config", "fowlplay", "records.json"), RecordsFile.PathBesideSettings(settings));
    }
}
