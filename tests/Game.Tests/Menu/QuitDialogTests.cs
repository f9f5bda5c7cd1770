/*
 * Checks the quit dialog: opening it stops time and writes one log line, closing it starts time
 * and allows the next line, and QuitYes asks the engine to quit.
 */
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class QuitDialogTests
{
    [Fact]
    public void Each_opening_writes_MORVANE_Ad_once_and_QuitNo_or_the_back_key_re_arms_it()
    {
        using var game = new GameHarness().AtMenu();

        game.Click("QuitBtn");
        // QuitBtn() is called directly while the dialog is already open, and must not write a
        // second line.
        game.Menu.QuitBtn();
        Assert.Equal(1, game.Engine.Log.Count("MORVANE Ad"));
        Assert.True(game.IsShown("QuitCanvas"));
        Assert.Equal(0f, game.Engine.Time.TimeScale);

        game.Click("QuitNo");
        Assert.Equal(1f, game.Engine.Time.TimeScale);
        Assert.True(game.IsShown("MainMenuCanvas"));
        game.Click("QuitBtn");
        Assert.Equal(2, game.Engine.Log.Count("MORVANE Ad"));

        // The back key has to re-arm the line as QuitNo did, so the next opening brings the count
        // to 3, and the repeated call leaves it there.
        game.Back();
        Assert.False(game.IsShown("QuitCanvas"));
        game.Click("QuitBtn");
        game.Menu.QuitBtn();
        Assert.Equal(3, game.Engine.Log.Count("MORVANE Ad"));
    }

    [Fact]
    public void QuitYes_asks_the_engine_to_quit_and_the_dialog_blocks_the_panel_behind_it()
    {
        var host = new RecordingHost();
        using var game = new GameHarness(host).AtMenu();
        game.Click("QuitBtn");
        // With the dialog up, the driver must not find the button on the panel behind it.
        Assert.False(game.Driver.HasElement("Loding"));
        Assert.False(game.Engine.QuitRequested);

        game.Click("QuitYes");

        Assert.True(game.Engine.QuitRequested);
        // The request is only noted on the engine at this point; the host has not been told to
        // exit.
        Assert.DoesNotContain("exit", host.Calls);
    }
}
