/*
 * Checks the list of controls in the settings: its wording in both languages, its spacing, and
 * that it follows the keys the player chose. Rows are addressed by number through the element
 * names ControlAction and ControlKeys, so the row numbers in the cases depend on the list's order.
 * The rebind test passes through the "Controls and display" screen and back, and reads the list
 * after each return.
 */
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

[Collection("Game statics")]
public class SettingsControlListTests
{
    /// <summary>
    /// Rows are numbered 0 to 9. The count must follow the list, since each number is looked up by
    /// name.
    /// </summary>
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
        // Action and keys are compared as a pair, so the right keys beside the wrong action would
        // fail.
        Assert.Contains((use, useKeys), listed);
        Assert.Contains((change, changeKeys), listed);

        // Ten rows of two texts and the Done button make 21 rectangles.
        var rects = Enumerable.Range(0, Rows).SelectMany(i => new[] { "ControlAction" + i, "ControlKeys" + i }).Append("SettingClose")
            .Select(name => (name, rect: game.Object(name).GetComponent<UiRect>()!.ScreenRect)).ToArray();
        // The name order takes each pair once and leaves out a part compared with itself.
        var touching = from a in rects
                       from b in rects
                       where string.CompareOrdinal(a.name, b.name) < 0 && Overlap(a.rect, b.rect)
                       select a.name + " and " + b.name;
        Assert.Empty(touching);
    }

    // A key given in "Controls and display" shows in the settings' list when that screen closes, in
    // the language chosen then; the rows left alone keep their usual text, and the defaults bring the
    // row's own text back.
    [Theory]
    [InlineData("en", "KeyJump", KeyCode.X, 4, "X / C", "Space / C")]
    [InlineData("zh", "KeyJump", KeyCode.X, 4, "X / C", "空格 / C")]
    [InlineData("en", "KeyAim", KeyCode.Q, 2, "Mouse L / Q", "Left / right mouse button")]
    [InlineData("zh", "KeyAim", KeyCode.Q, 2, "鼠标左键 / Q", "鼠标左键 / 右键")]
    [InlineData("en", "KeyMoveForward", KeyCode.I, 0, "I A S D or arrows", "W A S D or arrows")]
    [InlineData("zh", "KeyMoveForward", KeyCode.I, 0, "I A S D 或方向键", "W A S D 或方向键")]
    [InlineData("en", "KeyJump", KeyCode.Mouse2, 4, "Mouse M / C", "Space / C")]
    [InlineData("zh", "KeyDropWeapon", KeyCode.Space, 8, "E / 空格", "E / G")]
    public void The_list_names_the_keys_in_force_after_a_rebind(string language, string keyButton, KeyCode key, int row, string rebound, string usual)
    {
        using var game = new GameHarness();
        game.AtMenu();
        // The screen is first used in the other language, so the expected text can appear only if
        // the list is written again after the language changes.
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language == "en" ? "zh" : "en");
        game.Click("Setting");
        game.Click("PlayerSettingsOpen");
        game.Click(keyButton);
        game.Driver.TapKey(key);
        game.Click("PlayerSettingsDone");
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        game.Driver.StepFrames(2);
        // Both texts are read before the defaults are restored, which would overwrite the rebound
        // one. Row 3 is not rebound in any case and must stay "R".
        string shown = game.Driver.TextOf("ControlKeys" + row)!;
        string reload = game.Driver.TextOf("ControlKeys3")!;

        game.Click("PlayerSettingsOpen");
        game.Click("PlayerSettingsDefaults");
        game.Click("PlayerSettingsDone");
        game.Driver.StepFrames(2);

        // In the first case, jump on X turns row 4 into "X / C", and the defaults bring back
        // "Space / C"; only the half that was rebound changes.
        Assert.Equal(rebound, shown);
        Assert.Equal("R", reload);
        Assert.Equal(usual, game.Driver.TextOf("ControlKeys" + row));
    }

    /// <summary>
    /// Edges that meet do not count: a row ending at 40 and the next starting at 40 fail on 40 &lt;
    /// 40 and are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
