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
        var settings = new DesktopSettings(Fullscreen: true, WindowWidth: 1024, WindowHeight: 640);

        Assert.True(DesktopSettingsFile.SaveIfChanged(path, settings, previous: null, Fail));

        Assert.Equal(settings, DesktopSettingsFile.Load(path, Fail));
        Assert.Equal([path], temp.Entries().Where(File.Exists));
    }

    [Fact]
    public void Unchanged_settings_are_not_written()
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        var settings = new DesktopSettings(false, 800, 600);

        Assert.False(DesktopSettingsFile.SaveIfChanged(path, settings, settings with { }, Fail));

        Assert.False(File.Exists(path));
    }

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

        Assert.Equal(new DesktopSettings(true, 1280, 720), DesktopSettingsFile.Load(path, Fail));
    }

    private static void Fail(string warning) => Assert.Fail($"unexpected warning: {warning}");
}
