/*
 * Checks when a level's clock runs out and how pauses and extra time shift that moment. gameTime
 * is the level's limit, 45 seconds in level 1, and is not counted down; an earned reward raises
 * it. The tests advance to just before and just after the expected limit, such as 44.9 and 45.1
 * seconds, and look for MissionFailCanvas.
 */
using FowlPlay.Game.Mission;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class TimeOutTests
{
    [Fact]
    public void Level1_fails_when_its_45_seconds_run_out()
    {
        var game = new MissionFixture();
        game.PlayLevel();

        game.Advance(44.9f);
        Assert.False(game.Active("MissionFailCanvas"));
        Assert.True(game.Active("GamePlayCanvas"));
        // With 0.1 seconds left the whole-second display already reads zero while play goes on.
        Assert.Equal("00:00", $"{game.Text("mins")}:{game.Text("secs")}");

        game.Advance(0.2f);
        Assert.True(game.Active("MissionFailCanvas"));
        Assert.False(game.Active("GamePlayCanvas"));
        Assert.False(game.Active("TimerC"));
        Assert.False(game.Active("playerPanel"));
        Assert.False(game.Active("cow") || game.Active("goat") || game.Active("pig"));
        Assert.True(GUIControls.IsMF && GUIControls.IsChecked);
        Assert.Equal(1f, game.TimeScale);
        Assert.Equal("00:00.00", game.Countdown);
        Assert.False(game.Engine.Cursor.CaptureRequested);

        // Time runs on at scale 1, so five more seconds would reveal a failure handled more than
        // once.
        game.Advance(5f);
        Assert.Equal(1, game.LogCount("Mission Fail Travik AdShow"));
        Assert.Equal(0, game.LogCount("insert 失败"));
        Assert.False(game.Store.HasKey("Level1Status"));
    }

    [Fact]
    public void Paused_time_does_not_count()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        game.Advance(40f);

        game.PressBack();
        // Thirty real seconds pass between the two back presses; 40 plus 4.9 must still be inside
        // the limit.
        game.Driver.WaitReal(30f);
        game.PressBack();
        game.Advance(4.9f);
        Assert.False(game.Active("MissionFailCanvas"));

        game.Advance(0.2f);
        Assert.True(game.Active("MissionFailCanvas"));
    }

    [Fact]
    public void A_rewarded_extra_half_minute_after_the_failure_grows_the_clock_but_keeps_the_result()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        game.Advance(45.1f);

        // The failed screen offers no more time, but a reward still pending from earlier can land now.
        controller.TimegameTime(30);

        // 45 plus 30: the limit grows, but the failure is not undone.
        Assert.Equal(75f, controller.gameTime);
        game.Advance(1f);
        Assert.True(game.Active("MissionFailCanvas"));
        Assert.False(game.Active("TimerC"));
    }

    [Fact]
    public void A_rewarded_extra_half_minute_during_play_moves_the_time_out()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        game.Advance(10f);

        controller.TimegameTime(30);
        game.Driver.Step();
        // 75 less 10 is 65, and the frame just stepped takes it under, hence 01:04.
        Assert.Equal("01:04", $"{game.Text("mins")}:{game.Text("secs")}");

        game.Advance(64.8f);
        Assert.False(game.Active("MissionFailCanvas"));
        game.Advance(0.3f);
        Assert.True(game.Active("MissionFailCanvas"));
    }

    [Fact]
    public void Extra_time_without_an_earned_reward_changes_nothing()
    {
        // With bridgeTestMode off and no reward delivered, the call must leave the limit at 45.
        var game = new MissionFixture(bridgeTestMode: false);
        var controller = game.PlayLevel();

        controller.TimegameTime(30);
        game.Advance(45.1f);

        Assert.Equal(45f, controller.gameTime);
        Assert.True(game.Active("MissionFailCanvas"));
    }
}
