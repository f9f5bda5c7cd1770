using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class SettingsControlListTests
{
    private const int Rows = 10;

    // The settings list every desktop action the README names, with its keys, in both languages, and
    // no row touches another or the Done button.
    [Theory]
    [InlineData("en", 1280, 720, "Use / drop weapon", "E / G", "Switch weapon", "Mouse wheel")]
    [InlineData("zh", 1280, 720, "使用 / 丢下武器", "E / G", "切换武器", "鼠标滚轮")]
    [InlineData("en", 1024, 768, "Use / drop weapon", "E / G", "Switch weapon", "Mouse wheel")]
    public void The_settings_list_use_drop_and_the_weapon_switch_and_no_row_touches_another(string language, int width, int height, string use, string useKeys, string change, string changeKeys)
    {
        using var game = new GameHarness();
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.AtMenu();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        game.Click("Setting");
        game.Driver.StepFrames(2);

        var listed = Enumerable.Range(0, Rows).Select(i => (game.Driver.TextOf("ControlAction" + i), game.Driver.TextOf("ControlKeys" + i))).ToArray();
        Assert.Contains((use, useKeys), listed);
        Assert.Contains((change, changeKeys), listed);

        var rects = Enumerable.Range(0, Rows).SelectMany(i => new[] { "ControlAction" + i, "ControlKeys" + i }).Append("SettingClose")
            .Select(name => (name, rect: game.Object(name).GetComponent<UiRect>()!.ScreenRect)).ToArray();
        var touching = from a in rects
                       from b in rects
                       where string.CompareOrdinal(a.name, b.name) < 0 && Overlap(a.rect, b.rect)
                       select a.name + " and " + b.name;
        Assert.Empty(touching);
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
