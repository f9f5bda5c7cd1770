namespace FowlPlay.Game.Tests.Mission;

[Collection("Game statics")]
public sealed class BriefingTimeBonusTests
{
    // After a rewarded restart the briefing marks the sixty seconds beside the level's own time, as
    // the clock above it shows them, in both briefing forms; a first run shows no mark, and thirty
    // seconds more bought from the pause screen behind the briefing count in it too.
    [Theory]
    [InlineData(1, "closeMissiondetails", "Briefing")]
    [InlineData(7, "MissionDetailClose", "FieldReport")]
    public void The_briefing_marks_the_seconds_a_video_added_to_the_run(int level, string close, string panel)
    {
        var game = new MissionFixture();
        game.StartLevel(level);
        game.Driver.StepFrames(2);
        float levelTime = game.Controller.gameTime;
        bool markedAtFirst = game.Active(panel + "TimeBonus");
        game.Driver.Click(close);
        game.Advance(levelTime + 0.1f);

        game.ClickAndSettle("RestartBtns");
        game.Driver.StepFrames(2);
        string afterVideo = game.Text(panel + "TimeBonus");
        bool shown = game.Active(panel + "TimeBonus");
        game.PressBack();
        game.ClickAndSettle("TimegameTime");
        game.Driver.Click("Resume");
        game.Driver.StepFrames(2);

        Assert.False(markedAtFirst);
        Assert.True(shown);
        Assert.Equal("+60", afterVideo);
        Assert.Equal("+90", game.Text(panel + "TimeBonus"));
        Assert.Equal(levelTime + 90f, game.Controller.gameTime);
    }
}
