/*
 * Follows a music volume from the slider to the settings file and into a second run. The first run
 * plays in a paper window, where a scripted touch moves the slider and the script quits. The test
 * then loads the saved file itself, and a headless run on the same folder has to start at that
 * volume and show it in the panel.
 */
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Settings;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Session;

/// <summary>The settings panel's music slider in a (paper) window, kept in the desktop settings and heard in the next run.</summary>
[Collection("Game statics")]
public class VolumeSettingsTests
{
    private static (int Status, string Errors) Run(TempFolder temp, string script, bool headless)
    {
        // Without the reset the second run could find the volume in statics left by the first, and
        // the test would not show that it came from disk.
        SharedState.ResetForTests();
        string path = temp.File(headless ? "check.script" : "slide.script");
        File.WriteAllText(path, script);
        var stderr = new StringWriter();
        string[] args = ["--test-mode", "--size", "1280x720", "--script", path, "--store", temp.File("p.json"), "--log", temp.File("l.log")];
        int status = GameShell.Run(headless ? ["--headless", .. args] : args, new StringWriter(), stderr, new ShellEnvironment(temp.File("data"), "en"), platform: new PaperWindow.Platform());
        return (status, stderr.ToString());
    }

    [Fact]
    public void A_level_set_on_the_slider_is_saved_on_exit_and_heard_in_the_next_run()
    {
        using var temp = new TempFolder();
        // The music track runs from x 820 to 1100 at y 306 in a 1280×720 window; a quarter of the way along is 890.
        var (status, errors) = Run(temp, """
            wait 0.5
            click Setting
            touch begin 4 890 306
            frames 2
            touch end 4 890 306
            frames 2
            expect text MusicVolumePercent = 25 %
            expect volume MusicAudio = 0.25
            quit
            """, headless: false);
        Assert.Equal("", errors);
        Assert.Equal(ExitStatus.Success, status);

        var saved = DesktopSettingsFile.Load(Path.Combine(temp.File("data"), DesktopSettingsFile.FileName), warning => Assert.Fail(warning));
        // The touch gives (890 - 820) / (1100 - 820) = 70 / 280 = 0.25, which a float holds
        // exactly, so no tolerance is needed. The effects slider was not touched and stays at 1.
        Assert.Equal((0.25f, 1f), (saved!.MusicVolume, saved.EffectsVolume));

        (status, errors) = Run(temp, """
            wait 0.5
            expect volume MusicAudio = 0.25
            click Setting
            expect text MusicVolumePercent = 25 %
            expect text EffectsVolumePercent = 100 %
            """, headless: true);
        Assert.Equal("", errors);
        Assert.Equal(ExitStatus.Success, status);
    }
}
