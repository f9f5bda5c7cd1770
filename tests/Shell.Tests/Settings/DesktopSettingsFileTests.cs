/*
 * Exercises DesktopSettingsFile on real files: what SaveIfChanged writes or skips, and what Load
 * returns for good, broken, partial and missing files. Load reports trouble through a callback, so
 * each test passes either Fail, where a warning is an error, or a list that must end up holding
 * exactly one. A null result means no settings could be used, while bad volumes cost only the
 * volumes.
 */
using FowlPlay.Shell.Settings;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Settings;

public class DesktopSettingsFileTests
{
    [Fact]
    public void Saved_settings_read_back_and_leave_no_temporary_file()
    {
        using var temp = new TempFolder();
        string path = temp.File("deep/desktop-settings.json");
        var settings = new DesktopSettings(Fullscreen: true, WindowWidth: 1024, WindowHeight: 640, MusicVolume: 0.35f, EffectsVolume: 0f);

        Assert.True(DesktopSettingsFile.SaveIfChanged(path, settings, previous: null, Fail));

        Assert.Equal(settings, DesktopSettingsFile.Load(path, Fail));
        // The filter drops folders, so the settings file must be the only file left under the
        // temporary folder.
        Assert.Equal([path], temp.Entries().Where(File.Exists));
        // HasUsableVolumes belongs to the settings object but must stay out of the saved JSON.
        Assert.DoesNotContain("Usable", File.ReadAllText(path));
    }

    [Fact]
    public void Unchanged_settings_are_not_written()
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        var settings = new DesktopSettings(false, 800, 600);

        // The empty with makes a separate but equal object, so the save is skipped only if the
        // comparison goes by value, not by reference.
        Assert.False(DesktopSettingsFile.SaveIfChanged(path, settings, settings with { }, Fail));

        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// The first two rows hold no JSON object; the last two do, but with a width of 0 and a string
    /// where a bool belongs. Either kind loses the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Fullscreen\": false, \"WindowWidth\": 0, \"WindowHeight\": 600}")]
    [InlineData("{\"Fullscreen\": \"maybe\"}")]
    public void A_file_that_cannot_be_used_is_ignored_with_one_warning(string content)
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        File.WriteAllText(path, content);
        var warnings = new List<string>();

        Assert.Null(DesktopSettingsFile.Load(path, warnings.Add));

        Assert.Contains(path, Assert.Single(warnings));
    }

    [Fact]
    public void Missing_fields_take_the_defaults_and_a_missing_file_is_no_problem()
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        Assert.Null(DesktopSettingsFile.Load(path, Fail));
        File.WriteAllText(path, "{\"Fullscreen\": true}");

        Assert.Equal(new DesktopSettings(true, 1280, 720, MusicVolume: 1f, EffectsVolume: 1f), DesktopSettingsFile.Load(path, Fail));
    }

    [Theory]
    [InlineData(1.5f, 0.5f)]
    [InlineData(0.5f, -0.25f)]
    public void Volumes_outside_0_to_1_read_as_full_volume_with_one_warning_and_the_rest_is_kept(float music, float effects)
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        // Saving accepts the bad volume without a warning; only Load checks the range. One bad
        // volume resets both, so 1.5 and 0.5 read back as 1 and 1.
        DesktopSettingsFile.SaveIfChanged(path, new DesktopSettings(true, 900, 600, "en", music, effects), null, Fail);
        var warnings = new List<string>();

        Assert.Equal(new DesktopSettings(true, 900, 600, "en", 1f, 1f), DesktopSettingsFile.Load(path, warnings.Add));
        Assert.Contains("volumes", Assert.Single(warnings));
    }

    private static void Fail(string warning) => Assert.Fail($"unexpected warning: {warning}");
}
