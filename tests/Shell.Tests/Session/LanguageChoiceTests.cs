using FowlPlay.Game.Shared;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Settings;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Session;

// Whole headless runs of the real game one after another on one store, as a player's launches.
[Collection("Game statics")]
public class LanguageChoiceTests
{
    private static (int Status, string Errors) Launch(TempFolder temp, string script, params string[] extra)
    {
        SharedState.ResetForTests();
        string path = temp.File("run.script");
        File.WriteAllText(path, script);
        var stderr = new StringWriter();
        int status = GameShell.Run(
            ["--headless", "--script", path, "--store", temp.File("p.json"), "--log", temp.File("l.log"), .. extra],
            new StringWriter(),
            stderr,
            new ShellEnvironment(temp.File("data"), "en_GB.UTF-8"));
        return (status, stderr.ToString());
    }

    [Fact]
    public void A_language_picked_in_the_settings_lasts_across_launches_and_lang_holds_for_one_run()
    {
        using var temp = new TempFolder();
        // First launch follows the system: English, so the host answers "overseas" and the notice is skipped.
        Assert.Equal((0, ""), Launch(temp, "until 2 scene MainMenu\nexpect store lang = en\nclick Setting\nclick LanguageChinese\nexpect store lang = zh\nexpect text SettingClose.Label = 完成\n"));
        var saved = DesktopSettingsFile.Load(Path.Combine(temp.File("data"), DesktopSettingsFile.FileName), _ => { })!;
        Assert.Equal("zh", saved.Language);

        // The next launch answers "hw": the notice shows and writes Chinese again.
        Assert.Equal((0, ""), Launch(temp, "frames 2\nexpect scene health\nuntil 5 scene MainMenu\nexpect store lang = zh\n"));
        // --lang is for one run; --channel overrides the channel whatever the language.
        Assert.Equal((0, ""), Launch(temp, "until 2 scene MainMenu\nexpect store lang = en\n", "--lang", "en"));
        Assert.Equal((0, ""), Launch(temp, "until 5 scene MainMenu\nexpect store lang = en\n", "--channel", "overseas"));
        Assert.Equal("zh", DesktopSettingsFile.Load(Path.Combine(temp.File("data"), DesktopSettingsFile.FileName), _ => { })!.Language);
    }

    [Theory]
    [InlineData(null, false, false, "en", "overseas")] // first launch: the system language
    [InlineData("zh", false, false, "zh", "hw")] // the remembered choice
    [InlineData("zh", true, false, "en", "overseas")] // --lang en for this run
    [InlineData("en", false, true, "en", "vivo")] // --channel vivo
    [InlineData("fr", false, false, "en", "overseas")] // an unusable choice counts as none
    public void The_launch_language_and_channel_come_from_lang_the_choice_and_the_system(string? remembered, bool langGiven, bool channelGiven, string language, string channel)
    {
        string[] args = [.. langGiven ? new[] { "--lang", "en" } : [], .. channelGiven ? new[] { "--channel", "vivo" } : []];
        var options = OptionParser.Parse(args, new ShellEnvironment("/tmp/fowlplay-unused", "en_US.UTF-8"))!;
        var memory = new LanguageMemory("/tmp/fowlplay-unused/desktop-settings.json", new DesktopSettings(Language: remembered), _ => { });
        Assert.Equal((language, channel), (memory.LaunchLanguage(options), memory.LaunchChannel(options)));
    }

    [Fact]
    public void Remembering_keeps_the_window_settings_and_the_exit_write_keeps_the_choice()
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        var memory = new LanguageMemory(path, new DesktopSettings(true, 1600, 900), _ => { });
        memory.Remember("en");
        Assert.Equal(new DesktopSettings(true, 1600, 900, "en"), DesktopSettingsFile.Load(path, _ => { }));
        Assert.Equal(new DesktopSettings(false, 1280, 720, "en"), memory.WithChoice(new DesktopSettings(false, 1280, 720)));
    }
}
