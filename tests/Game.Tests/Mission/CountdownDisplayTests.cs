/*
 * Checks how remaining time is turned into the minutes, seconds and hundredths on screen, both in
 * the mission controller and in the separate Timer component. The controller is given times
 * directly, while the timer is built on its own canvas and left to run down to zero. A last test
 * measures that ordinary play, with the HUD updating, allocates no memory.
 */
using FowlPlay.Game.Mission;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class CountdownDisplayTests
{
    /// <summary>
    /// 65.37 splits into 1 minute, 5 seconds and 37 hundredths. The 59.99 row must not round up to
    /// a minute, and 6000 shows "100", so minutes are neither capped nor carried into hours.
    /// </summary>
    [Theory]
    [InlineData(65.37f, "01", "05", "37")]
    [InlineData(0f, "00", "00", "00")]
    [InlineData(45f, "00", "45", "00")]
    [InlineData(59.99f, "00", "59", "99")]
    [InlineData(60f, "01", "00", "00")]
    [InlineData(0.07f, "00", "00", "07")]
    [InlineData(754.5f, "12", "34", "50")]
    [InlineData(6000f, "100", "00", "00")]
    public void Remaining_time_shows_as_minutes_seconds_and_hundredths(float remaining, string mins, string secs, string hundredths)
    {
        var game = new MissionFixture();
        var controller = game.StartLevel(0, "Level1");

        controller.RemainingTime = remaining;
        // The call refreshes the three texts. They show the time set just before, not that time
        // plus 999.
        controller.TimeAdd(999f);

        Assert.Equal((mins, secs, hundredths), (game.Text("mins"), game.Text("secs"), game.Text("MilliSecs")));
    }

    [Fact]
    public void Stand_alone_timer_counts_down_the_same_way_after_every_other_step()
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level1");
        // Its own canvas: the failure at 45 s switches the HUD off.
        var texts = game.Engine.CreateObject("TimerCanvas");
        texts.AddComponent<Engine.Interface.Canvas>();
        var timer = texts.AddComponent<FowlPlay.Game.Mission.Timer>();
        timer.gameTime = 65.37f;
        timer.mins = Label(texts, "TimerMins");
        timer.secs = Label(texts, "TimerSecs");
        timer.MilliSecs = Label(texts, "TimerHundredths");

        game.Driver.Step();
        Assert.Equal("01:05.37", $"{game.Text("TimerMins")}:{game.Text("TimerSecs")}.{game.Text("TimerHundredths")}");

        // This is longer than the 65.37 seconds on the timer, so it has to stop at exactly 0 and
        // not go below.
        game.Advance(65.5f);
        Assert.Equal(0f, timer.RemainingTime);
        Assert.Equal("00:00.00", $"{game.Text("TimerMins")}:{game.Text("TimerSecs")}.{game.Text("TimerHundredths")}");
    }

    [Fact]
    public void Steady_play_formats_the_hud_without_allocating()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        // The walkers' first idle and walk phases warm their paths and calls up once.
        game.Driver.StepFrames(300);

        long allocated = AllocationMeter.Quietest(3, () => game.Driver.StepFrames(140));

        // The 300 frames of warm-up and three runs of 140 make 720, or 12 seconds at 60 frames a
        // second, and 45 - 12 = 33. The reading proves that the clock ran while memory was
        // measured.
        Assert.Equal("00:33", $"{game.Text("mins")}:{game.Text("secs")}");
        Assert.Equal(0L, allocated);
    }

    /// <summary>
    /// Each label needs a name of its own, because the test reads the texts back by name.
    /// </summary>
    private static Engine.Interface.UiText Label(Engine.Core.SceneObject parent, string name)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<Engine.Interface.UiRect>();
        return obj.AddComponent<Engine.Interface.UiText>();
    }
}
