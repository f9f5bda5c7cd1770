/*
 * Checks which buttons the pause and failed screens hold, and that extra time earned from the
 * pause screen counts. The layout tests only start level 4 and read the object tree with
 * ButtonsUnder, without opening the screens; the timing test plays level 1 and delivers the host's
 * reward by hand.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Tests.Mission;

public sealed class ScreenButtonsTests
{
    [Theory]
    [InlineData("PausePanel", "Resume RestartBtn MainMenuBtn TimegameTime LevelAllOpen")]
    [InlineData("FailPanel", "RestartBtn RestartBtns MctYIME MainMenuBtn")]
    public void Each_screen_panel_carries_its_own_buttons_top_to_bottom(string panel, string buttons)
    {
        var game = new MissionFixture();
        game.StartLevel(4);

        Assert.Equal(buttons, string.Join(' ', ButtonsUnder(game.Object(panel))));
    }

    [Fact]
    public void The_failed_screen_offers_no_more_time_anywhere()
    {
        var game = new MissionFixture();
        game.StartLevel(4);

        Assert.DoesNotContain("TimegameTime", ButtonsUnder(game.Object("MissionFailCanvas")));
        Assert.Contains("TimegameTime", ButtonsUnder(game.Object("PauseCanvas")));
    }

    [Fact]
    public void Thirty_more_seconds_from_the_pause_screen_is_on_the_clock_once_play_resumes()
    {
        var game = new MissionFixture(bridgeTestMode: false);
        game.PlayLevel(1);
        game.Advance(40f);
        game.PressBack();

        game.Driver.Click("TimegameTime");
        // With bridgeTestMode off the click only opens the video; the 30 seconds come with Reward.
        Assert.Equal(1, game.Host.CountOf("openVideo"));
        game.Reward();
        game.Driver.Click("Resume");
        Assert.Equal(1f, game.TimeScale);

        // 40 of 45 seconds are spent, so 5 plus 30 leave 35: after 34.8 play goes on, after 35.1
        // it has failed.
        game.Advance(34.8f);
        Assert.False(game.Active("MissionFailCanvas"));
        game.Advance(0.3f);
        Assert.True(game.Active("MissionFailCanvas"));
    }

    // Buttons in the order a person reads them, from the top of the screen down.
    private static IEnumerable<string> ButtonsUnder(SceneObject screen)
    {
        var found = new List<(string Name, float Y)>();
        void Walk(SceneObject obj)
        {
            if (obj.GetComponent<UiButton>() is not null) found.Add((obj.Name, obj.GetComponent<UiRect>()!.AnchoredPosition.Y));
            foreach (var child in obj.Transform.Children) Walk(child.SceneObject);
        }
        Walk(screen);
        // Y grows upwards, so descending order reads from the top; buttons at equal height stay in
        // tree order, as the sort is stable.
        return found.OrderByDescending(b => b.Y).Select(b => b.Name);
    }
}
