/*
 * Checks how a level introduces itself: which briefing opens, what it holds back while it is up,
 * and what closing it restores. StartLevel opens a scene with a given level count, and the tests
 * then read the active objects, time scale, cursor capture and countdown. An open briefing stops
 * the clock and hides the HUD, and closing it sets both going again. Further tests cover the
 * objective texts and the switch back from the kill cameras.
 */
namespace FowlPlay.Game.Tests.Mission;

public sealed class BriefingTests
{
    /// <summary>
    /// Panel is the "message" object, FieldReport is "message2" with its own camera, and None goes
    /// straight into play.
    /// </summary>
    public enum Form { Panel, FieldReport, None }

    /// <summary>
    /// The rows sit on the edges: 1 and 6 give the panel, 7 and 10 the field report, and 0, 11 and
    /// -2 nothing. The count decides, not the scene, as Level3 with 11 and Level8 with -2 open
    /// without a briefing.
    /// </summary>
    [Theory]
    [InlineData(1, "Level1", Form.Panel)]
    [InlineData(6, "Level6", Form.Panel)]
    [InlineData(7, "Level7", Form.FieldReport)]
    [InlineData(10, "Level10", Form.FieldReport)]
    [InlineData(0, "Level1", Form.None)]
    [InlineData(11, "Level3", Form.None)]
    [InlineData(-2, "Level8", Form.None)]
    public void Levelcount_picks_the_briefing_form(int levelcount, string scene, Form form)
    {
        var game = new MissionFixture();
        var controller = game.StartLevel(levelcount, scene);

        Assert.Equal(form == Form.Panel, game.Active("message"));
        Assert.Equal(form == Form.Panel, controller.leveldatailbool);
        Assert.Equal(form == Form.FieldReport, game.Active("message2"));
        Assert.Equal(form == Form.FieldReport, game.Active("Helpobj"));
        Assert.Equal(form == Form.FieldReport, game.Active("missionDetailcam"));
        // The field report has a camera of its own and switches the first-person one off. The
        // panel leaves the first-person camera on.
        Assert.Equal(form != Form.FieldReport, game.Active("FPSmaincam"));
        Assert.Equal(form == Form.None, game.Active("GamePlayCanvas"));
        Assert.Equal(form == Form.None, game.Active("playerPanel"));
        // Either briefing stops game time, and without one the level runs at once.
        Assert.Equal(form == Form.None ? 1f : 0f, game.TimeScale);
        Assert.Equal(form == Form.None, game.Engine.Cursor.CaptureRequested);
    }

    [Fact]
    public void No_briefing_means_the_countdown_starts_at_once()
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level1");

        game.Advance(10f);

        // Level 1's 45 seconds less the 10 just played leave 35.
        Assert.Equal("00:35", $"{game.Text("mins")}:{game.Text("secs")}");
        Assert.True(game.Engine.Cursor.CaptureRequested);
    }

    [Fact]
    public void Panel_briefing_holds_the_full_time_until_it_is_closed()
    {
        var game = new MissionFixture();
        game.StartLevel(2);

        // Real time passes here while the time scale is 0, so the countdown must still show level
        // 2's full 60 seconds.
        game.Driver.WaitReal(5f);
        Assert.Equal("01:00.00", game.Countdown);
        Assert.True(game.Active("TimerC"));

        game.Driver.Click("closeMissiondetails");
        Assert.Equal(1f, game.TimeScale);
        Assert.False(game.Active("message"));
        Assert.True(game.Active("GamePlayCanvas"));
        Assert.True(game.Active("playerPanel"));
        // The flag stays true after the panel has closed, so it cannot be read as "the panel is
        // open now".
        Assert.True(game.Controller.leveldatailbool);
        game.Advance(1f);
        Assert.Equal("00:59", $"{game.Text("mins")}:{game.Text("secs")}");
        Assert.True(game.Engine.Cursor.CaptureRequested);
    }

    [Fact]
    public void Field_report_close_returns_to_the_first_person_camera_and_removes_both_briefings_half_a_second_later()
    {
        var game = new MissionFixture();
        game.StartLevel(8);

        game.Driver.Click("MissionDetailClose");
        Assert.Equal(1f, game.TimeScale);
        Assert.True(game.Active("FPSmaincam"));
        Assert.False(game.Active("missionDetailcam"));
        Assert.False(game.Active("Helpobj"));
        Assert.True(game.Active("GamePlayCanvas"));
        Assert.True(game.Active("playerPanel"));
        // The lookup also finds inactive objects, so a null result further down means the briefing
        // is gone from the scene and not just hidden.
        Assert.NotNull(game.Engine.Scenes.FindIncludingInactive("message"));

        game.Advance(0.5f);
        // One more frame lets a removal that falls due right at the half second take effect.
        game.Driver.Step();
        Assert.Null(game.Engine.Scenes.FindIncludingInactive("message"));
        Assert.Null(game.Engine.Scenes.FindIncludingInactive("message2"));
    }

    /// <summary>
    /// Objective, target count and time must agree with one another in each row. Level 9 is the row
    /// whose objective also names crows.
    /// </summary>
    [Theory]
    [InlineData(1, "Shoot 5 chickens in 45 seconds.", "Targets: 5", "Time: 45 seconds")]
    [InlineData(2, "Shoot 18 chickens in 60 seconds.", "Targets: 18", "Time: 60 seconds")]
    [InlineData(3, "Shoot 22 chickens in 65 seconds.", "Targets: 22", "Time: 65 seconds")]
    [InlineData(4, "Shoot 28 chickens in 55 seconds.", "Targets: 28", "Time: 55 seconds")]
    [InlineData(5, "Shoot 36 chickens in 45 seconds.", "Targets: 36", "Time: 45 seconds")]
    [InlineData(9, "Shoot 36 chickens and crows in 45 seconds.", "Targets: 36", "Time: 45 seconds")]
    public void Both_briefing_forms_give_the_scene_its_own_objective(int level, string objective, string targets, string time)
    {
        var game = new MissionFixture();
        game.StartLevel(level);
        // The language is set after the level has started, so the texts have to follow a change
        // made while they exist. The step gives them a frame to do it.
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("en");
        game.Driver.Step();

        // A level opens one form at most, yet both are checked, so the form that stays hidden must
        // carry the right texts too.
        foreach (var form in new[] { "Briefing", "FieldReport" })
        {
            Assert.Equal(objective, game.Text(form + "Objective"));
            Assert.Equal(targets, game.Text(form + "TargetsText"));
            Assert.Equal(time, game.Text(form + "TimeText"));
            Assert.Equal("Don't shoot the goats!", game.Text(form + "GoatsText"));
        }
    }

    [Fact]
    public void Fpscam_swaps_the_kill_cameras_for_the_first_person_view()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        // Sets up by hand the view during a kill shot: first person off, both kill cameras on.
        controller.fps.SetActive(false);
        controller.cam.SetActive(true);
        controller.cam2.SetActive(true);

        controller.fpscam();

        Assert.True(game.Active("fps"));
        Assert.False(game.Active("cam"));
        Assert.False(game.Active("cam2"));
    }
}
