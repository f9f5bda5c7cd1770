/*
 * Tests how kills become a completed mission. MissionFixture.Kill lowers bottel.AssignedValue, the
 * targets still to kill, and raises bottel.BottelsShow, the number on the HUD; the controller
 * reads both in the next frame, so a step follows each change. Reaching zero or less stores the
 * level's key at once and opens the complete screen after two seconds of game time. That screen
 * stops the clock, so the tests use Wait rather than Advance to cross the moment it opens.
 */
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Scenes.Levels;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class QuotaTests
{
    [Fact]
    public void The_flock_sets_the_quota_and_the_hud_shows_kills_over_the_total()
    {
        var game = new MissionFixture();
        game.PlayLevel(3);

        Assert.Equal(22, bottel.AssignedValue);
        Assert.Equal("0/22", game.Text("RemaningBottleShow"));

        MissionFixture.Kill(3);
        game.Driver.Step();
        Assert.Equal("3/22", game.Text("RemaningBottleShow"));
    }

    [Fact]
    public void Quota_met_stores_the_key_at_once_and_shows_the_complete_screen_two_seconds_later()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        game.Advance(10f);

        MissionFixture.Kill(5);
        game.Driver.Step();
        Assert.Equal("cleared", game.Store.GetString("Level1Status"));
        Assert.Equal("5/5", game.Text("RemaningBottleShow"));

        // 1.9 s is still short of the two-second delay, and the further 0.2 s goes past it.
        game.Advance(1.9f);
        Assert.False(game.Active("MissionCompleteCanvas"));
        Assert.Equal(1f, game.TimeScale);

        game.Wait(0.2f);
        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.False(game.Active("GamePlayCanvas") || game.Active("TimerC") || game.Active("playerPanel"));
        Assert.True(game.Active("cow") && game.Active("goat") && game.Active("pig"));
        Assert.Equal(0f, game.TimeScale);
        Assert.True(GUIControls.IsMC && GUIControls.IsChecked && GUIControls.Levelselect);
        Assert.False(game.Engine.Cursor.CaptureRequested);
    }

    [Fact]
    public void A_pause_during_the_wait_delays_the_complete_screen_by_its_length()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        MissionFixture.Kill(5);
        game.Driver.Step();

        game.Advance(1f);
        game.PressBack();
        // Ten real seconds under the pause add nothing to the delay: 1 + 0.9 = 1.9 s of game time
        // is too little, and 0.2 more is enough.
        game.Driver.WaitReal(10f);
        Assert.False(game.Active("MissionCompleteCanvas"));
        game.PressBack();

        game.Advance(0.9f);
        Assert.False(game.Active("MissionCompleteCanvas"));
        game.Wait(0.2f);
        Assert.True(game.Active("MissionCompleteCanvas"));
    }

    [Fact]
    public void Quota_met_in_the_frame_the_time_runs_out_completes_the_mission()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        // Step until the next frame is the one whose clock reading leaves no time, computed as the controller does.
        while (controller.gameTime - ((float)(game.Engine.Time.TimeExact + MissionFixture.FrameTime) - controller.t) > 0f) game.Driver.Step();
        // The loop must stop one frame early, with time still left, so that quota and timeout fall
        // into the same frame below.
        Assert.True(controller.RemainingTime > 0f);

        MissionFixture.Kill(5);
        game.Driver.Step();
        // The remaining time is exactly 0 and not negative, and the met quota wins over the
        // timeout in that frame.
        Assert.Equal(0f, controller.RemainingTime);
        Assert.Equal("cleared", game.Store.GetString("Level1Status"));
        Assert.False(game.Active("MissionFailCanvas"));

        game.Wait(2.1f);
        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.False(game.Active("MissionFailCanvas"));
    }

    [Fact]
    public void Overshooting_the_quota_still_completes_the_mission()
    {
        var game = new MissionFixture();
        game.PlayLevel();

        // Six kills against a quota of five give 5 - 6 = -1, so a completion check for exactly
        // zero would miss this case.
        MissionFixture.Kill(6);
        game.Driver.Step();
        Assert.Equal(-1, bottel.AssignedValue);
        Assert.Equal("cleared", game.Store.GetString("Level1Status"));

        game.Wait(2.1f);
        Assert.True(game.Active("MissionCompleteCanvas"));
    }

    [Fact]
    public void A_goat_kill_shows_but_does_not_count()
    {
        var game = new MissionFixture();
        game.PlayLevel();

        // Raises only the shown number, as a goat kill does: the HUD reads 1/5 while five targets
        // remain.
        bottel.BottelsShow++;
        game.Driver.Step();

        Assert.Equal("1/5", game.Text("RemaningBottleShow"));
        Assert.Equal(5, bottel.AssignedValue);
    }

    [Fact]
    public void A_scene_outside_the_ten_levels_completes_without_storing_a_key()
    {
        var game = new MissionFixture();
        // Built from level 1's figures, so five kills meet the quota, but under a name that has no
        // place among the ten levels and so no key.
        game.Engine.Scenes.Register(new ActionSceneBuilder("Practice", scene => new LevelSceneBuilder(LevelTable.Level(1)).Build(scene)));
        game.StartLevel(0, "Practice");

        MissionFixture.Kill(5);
        game.Wait(2.1f);

        Assert.True(game.Active("MissionCompleteCanvas"));
        // Looks only for status keys, since the store may hold others such as Levelcount.
        Assert.DoesNotContain(game.Store.Keys, key => System.Text.RegularExpressions.Regex.IsMatch(key, "^Level[0-9]+Status$"));
    }
}
