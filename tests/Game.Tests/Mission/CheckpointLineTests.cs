/*
 * Drives the mission controller by direct calls, back key presses and button clicks, then counts
 * how often given lines appear in the log. The counts show which events repeat a line and which
 * are held back by a guard, and when that guard opens again: after a resume for the pause line,
 * after a restart for the failure line. Other tests use the same counts to follow the delayed
 * completion calls, which run on game time and so depend on the time scale.
 */
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

/// <summary>The debug lines at the advert checkpoints, and the guards that keep some to once per run or cycle.</summary>
public sealed class CheckpointLineTests
{
    [Fact]
    public void Pause_line_comes_once_per_pause_cycle_and_the_button_line_every_time()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();

        controller.Pause();
        controller.Pause();
        // The game is already paused, so this press resumes it and ends the cycle. The two Pause
        // calls before it gave two button lines but a single advert line.
        game.PressBack();
        Assert.Equal(1, game.LogCount("TravikApp Ad"));
        Assert.Equal(2, game.LogCount("insert 暂停"));

        controller.Resume();
        // Pausing by key starts a new cycle and adds an advert line. The button line stays at 2,
        // since it belongs to the Pause method and not to the key.
        game.PressBack();
        Assert.Equal(2, game.LogCount("TravikApp Ad"));
        Assert.Equal(2, game.LogCount("insert 暂停"));
    }

    [Fact]
    public void Failure_line_comes_once_per_run_and_the_panel_line_at_every_call()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();

        controller.MFPanel();
        controller.MFPanel();
        // Fifty seconds run past the level's 45, so the timeout also falls in this run and must
        // add neither line.
        game.Advance(50f);

        Assert.Equal(1, game.LogCount("Mission Fail Travik AdShow"));
        Assert.Equal(2, game.LogCount("insert 失败"));

        game.ClickAndSettle("RestartBtn");
        // The controller is read again from the fixture because the restart loaded the level anew,
        // and the local variable still holds the one from before.
        game.Controller.MFPanel();
        Assert.Equal(2, game.LogCount("Mission Fail Travik AdShow"));
    }

    [Fact]
    public void Every_completion_call_due_in_one_frame_runs_and_only_the_first_writes_the_run_line()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        // The clock is stopped before the kills, so no call can be scheduled at an earlier moment
        // than the others.
        game.Engine.Time.TimeScale = 0f;
        MissionFixture.KillAll();
        // Three frames on a stopped clock schedule three calls due at the same moment.
        game.Driver.StepFrames(3);
        game.Engine.Time.TimeScale = 1f;

        // Just past the two-second delay of the completion calls.
        game.Wait(2.05f);

        Assert.Equal(3, game.LogCount("insert 成功"));
        Assert.Equal(1, game.LogCount("Mission Complete AdShow"));
        Assert.Equal(0f, game.TimeScale);
    }

    [Fact]
    public void Calls_not_yet_due_wait_on_the_stopped_clock_and_go_with_the_scene()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        MissionFixture.KillAll();

        game.Wait(2.5f);
        int shown = game.LogCount("insert 成功");
        // With the clock running, each frame schedules its call a little later than the last. The
        // first to run stops the clock, so the rest never fall due.
        Assert.Equal(1, shown);
        // Kept before the click, because the question is whether the controller being left still
        // has calls pending.
        var leaving = game.Controller;
        Assert.True(leaving.IsInvoking("MCTimeScale"));

        game.Driver.Click("NextLevelBtn");
        Assert.False(leaving.IsInvoking("MCTimeScale"));
        Assert.Equal(1, game.LogCount("insert 成功"));
    }

    [Fact]
    public void A_failure_during_the_wait_leaves_both_screens_up_and_the_back_key_silent()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        MissionFixture.KillAll();
        game.Advance(1f);

        controller.MFPanel();
        Assert.True(game.Active("MissionFailCanvas"));
        // One second before the failure and 1.1 after it pass the two-second delay, so the
        // completion scheduled earlier still arrives.
        game.Wait(1.1f);

        Assert.True(game.Active("MissionFailCanvas") && game.Active("MissionCompleteCanvas"));
        Assert.True(FowlPlay.Game.Shared.GUIControls.IsMF && FowlPlay.Game.Shared.GUIControls.IsMC);
        game.PressBack();
        Assert.False(game.Active("PauseCanvas"));
    }

    [Fact]
    public void Next_level_and_main_menu_write_the_banner_line_and_the_rewarded_ones_do_not()
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level1");
        game.Controller.NextLevelBtn();
        game.Controller.Test();
        game.Controller.MainMenuBtn();
        game.Controller.NextLevelBtns();
        game.Controller.RestartBtns();
        game.Controller.LevelAllOpen();

        // Six calls give three lines of each kind, so a button writing both lines, or neither,
        // would upset a count.
        Assert.Equal(3, game.LogCount("banner 返回菜单"));
        Assert.Equal(3, game.LogCount("openVideo"));
    }
}
