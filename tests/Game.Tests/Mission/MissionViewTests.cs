/*
 * Follows MissionView, a read-only look at a level run, through briefing, play, pause, failure and
 * completion. A view is made once from a scene and then read again after later frames, so its
 * properties must report the present state and not that of the moment it was made. It must also
 * answer for its own scene only, whatever the current run is doing.
 */
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Tests.Mission;

public sealed class MissionViewTests
{
    [Fact]
    public void A_view_follows_its_run_from_the_briefing_through_a_pause_to_the_time_running_out()
    {
        var game = new MissionFixture();
        game.StartLevel(1);
        var view = MissionView.Of(game.Engine.Scenes.Active);
        Assert.True(view.IsLevel);
        Assert.True(view.BriefingUp && view.ScreenUp);

        game.Driver.Click("closeMissiondetails");
        game.Advance(10f);
        MissionFixture.Kill(2);
        game.Driver.Step();
        Assert.False(view.BriefingUp || view.ScreenUp || view.Paused);
        Assert.Equal(("2/5", game.Countdown), (view.Tally, view.Countdown));
        // 45 s less the 10 played leaves about 35, hence the 00:3 prefix.
        Assert.StartsWith("00:3", view.Countdown);

        game.PressBack();
        Assert.True(view.Paused && view.ScreenUp);
        game.PressBack();
        Assert.False(view.Paused || view.ScreenUp);

        // 10 + 34.9 s stays just under the limit of 45, and the next 0.3 s passes it. The pause in
        // between costs no game time.
        game.Advance(34.9f);
        Assert.False(view.TimeIsUp || view.HasFailed);
        game.Advance(0.3f);
        Assert.True(view.TimeIsUp && view.HasFailed && view.ScreenUp);
        Assert.False(view.CompleteScreenUp);
        Assert.Equal("00:00.00", view.Countdown);
    }

    [Fact]
    public void The_complete_screen_shows_in_the_view_once_it_is_up()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        var view = MissionView.Of(game.Engine.Scenes.Active);

        MissionFixture.KillAll();
        game.Driver.Step();
        Assert.False(view.CompleteScreenUp);
        game.Wait(2.1f);
        Assert.True(view.CompleteScreenUp && view.ScreenUp);
        Assert.False(view.HasFailed);
    }

    [Fact]
    public void A_view_of_a_scene_without_a_level_sees_nothing_though_a_level_has_failed()
    {
        var game = new MissionFixture();
        var menu = game.Engine.Scenes.Active;
        game.PlayLevel();
        game.Advance(45.2f);
        // Proves that a failed run exists, so the false answers below come from the menu scene and
        // not from a lack of failure.
        Assert.True(MissionView.Of(game.Engine.Scenes.Active).HasFailed);

        var view = MissionView.Of(menu);
        Assert.False(view.IsLevel || view.HasFailed || view.TimeIsUp || view.ScreenUp || view.BriefingUp);
        Assert.Equal(("", ""), (view.Countdown, view.Tally));
        // A default view has no scene behind it and must answer false instead of throwing.
        Assert.False(default(MissionView).IsLevel);
    }
}
