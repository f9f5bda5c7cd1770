/*
 * Checks what the back key does in each state of a mission: playing, paused, under a briefing, and
 * with a result screen up. Each test starts a level through MissionFixture, brings it into the
 * state wanted, presses the key and reads the canvases, the pause flag, the time scale and the
 * cursor capture. The key acts as a pause switch during play and has no effect once a result is
 * showing.
 */
using FowlPlay.Game.Mission;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class BackKeyTests
{
    /// <summary>
    /// The state the mission is in when the key under test is pressed.
    /// </summary>
    public enum Before { Playing, Paused, Failed, Complete, FailedAndComplete }

    /// <summary>
    /// The time scales over a result are the ones the screens leave: a failure keeps the clock at
    /// 1, a completion stops it at 0. The back key must not alter either.
    /// </summary>
    [Theory]
    [InlineData(Before.Playing, true, 0f)]
    [InlineData(Before.Paused, false, 1f)]
    [InlineData(Before.Failed, false, 1f)]
    [InlineData(Before.Complete, false, 0f)]
    [InlineData(Before.FailedAndComplete, false, 0f)]
    public void Back_key_pauses_play_resumes_a_pause_and_is_silent_over_a_result(Before before, bool pausedAfter, float timeScaleAfter)
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        switch (before)
        {
            // This first press pauses, so the press being tested is the second one and must
            // resume.
            case Before.Paused: game.PressBack(); break;
            case Before.Failed: controller.MFPanel(); break;
            case Before.Complete: controller.MCTimeScale(); break;
            case Before.FailedAndComplete: controller.MFPanel(); controller.MCTimeScale(); break;
        }
        game.Driver.Step();
        // Both result screens are recorded before the press, so one pair of checks afterwards
        // covers every row, whether a screen was up or not.
        bool failUp = game.Active("MissionFailCanvas");
        bool completeUp = game.Active("MissionCompleteCanvas");

        game.PressBack();

        Assert.Equal(pausedAfter, game.Active("PauseCanvas"));
        Assert.Equal(pausedAfter, GUIControls.IsPaused);
        Assert.Equal(timeScaleAfter, game.TimeScale);
        Assert.Equal(failUp, game.Active("MissionFailCanvas"));
        Assert.Equal(completeUp, game.Active("MissionCompleteCanvas"));
    }

    [Fact]
    public void Pause_and_resume_by_back_key_swap_the_hud_for_the_pause_screen_and_back()
    {
        var game = new MissionFixture();
        game.PlayLevel();

        game.PressBack();
        Assert.True(game.Active("PauseCanvas"));
        // The negated "or" fails if even one of the three HUD objects is still active.
        Assert.False(game.Active("GamePlayCanvas") || game.Active("TimerC") || game.Active("playerPanel"));
        Assert.Equal(0f, game.TimeScale);
        Assert.False(game.Engine.Cursor.CaptureRequested);

        game.Driver.Step();
        game.PressBack();
        Assert.False(game.Active("PauseCanvas"));
        Assert.True(game.Active("GamePlayCanvas") && game.Active("TimerC") && game.Active("playerPanel"));
        Assert.Equal(1f, game.TimeScale);
        Assert.True(game.Engine.Cursor.CaptureRequested);
    }

    [Fact]
    public void Back_key_during_the_briefing_pauses_over_it_and_the_resume_leaves_it_up_with_the_clock_running()
    {
        var game = new MissionFixture();
        // Level 1 opens with its panel briefing up and the time scale already at 0, so this pause
        // starts from a stopped clock.
        game.StartLevel(1);

        game.PressBack();
        Assert.True(game.Active("PauseCanvas") && game.Active("message"));

        game.PressBack();
        Assert.True(game.Active("message"));
        Assert.True(game.Active("GamePlayCanvas") && game.Active("playerPanel"));
        // Resuming sets the scale to 1 and does not restore the 0 from before the pause, so time
        // runs although the briefing is still up.
        Assert.Equal(1f, game.TimeScale);
        game.Advance(1f);
        // Level 1 has 45 seconds, and one second of play leaves 44. The range allows a few frames
        // more to have passed.
        Assert.InRange(game.Controller.RemainingTime, 43.9f, 44f);
    }
}
