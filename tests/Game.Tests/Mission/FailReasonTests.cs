/*
 * Checks the sentence on the failure screen that tells the player why the mission was lost. Each
 * test brings about one cause, lets the screen open and reads the FailReason text, with the
 * language set first because the wording depends on it.
 */
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Controls;

namespace FowlPlay.Game.Tests.Mission;

public sealed class FailReasonTests
{
    [Fact]
    public void Time_running_out_says_time_s_up()
    {
        var game = new MissionFixture();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("en");
        game.PlayLevel();
        // Just past level 1's 45 seconds.
        game.Advance(45.1f);

        Assert.True(game.Active("MissionFailCanvas"));
        Assert.Equal("Time's up", game.Text(nameof(FailReason)));
    }

    [Fact]
    public void A_shot_goat_says_so_when_the_screen_opens_four_seconds_later()
    {
        var play = new LevelPlay(1, language: "en");
        KillShot.Kill(play, "Goat");
        // The screen opens four seconds after the shot, long before the 45-second limit, so the
        // reason cannot be the time.
        play.Game.Advance(4.1f);

        Assert.True(play.Game.Active("MissionFailCanvas"));
        Assert.Equal("You shot a goat!", play.Game.Text(nameof(FailReason)));
    }

    [Fact]
    public void A_chicken_at_the_crates_says_so()
    {
        var game = new MissionFixture();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("en");
        game.PlayLevel();
        // Five seconds in, about 40 remain, which rules out the clock as the cause.
        game.Advance(5f);

        // What a walker's contact with an object tagged "box" calls.
        GUIControls.Instance.MFPanel();
        game.Driver.Step();

        Assert.Equal("A chicken reached the crates", game.Text(nameof(FailReason)));
    }

    [Fact]
    public void The_reason_follows_the_language()
    {
        var game = new MissionFixture();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("zh");
        game.PlayLevel();
        game.Advance(45.1f);
        game.Driver.Step();

        // The same timeout as in the first test, so the language alone accounts for the different
        // sentence.
        Assert.Equal("时间到了", game.Text(nameof(FailReason)));
    }
}
