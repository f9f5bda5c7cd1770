/*
 * Checks the daily bonus panel while it pops in and when the back key is pressed. Both tests use a
 * host with rewards on and open the panel from the menu; one samples the animation after a number
 * of frames, the other waits in real time for the close button. The host records its calls, which
 * shows what closing the panel sent.
 */
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Scenes.Health;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public sealed class RewardPanelPopInTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(120)]
    public void While_the_daily_bonus_pops_in_its_texts_grow_with_the_panel(int frames)
    {
        using var game = new GameHarness(new RecordingHost { Channel = "overseas", Reward = true }).AtMenu();
        game.Click("DailyBonusBtn");
        game.Driver.StepFrames(frames);

        var panel = game.Engine.Scenes.Find(RewardCanvasBuilder.DailyBonus)!;
        float panelScale = panel.Transform.LocalScale.X;
        var texts = new List<UiText>();
        Collect(panel, texts);
        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            // This is the size at full panel scale. For example, a font size of 40 on a canvas
            // scaled by 1.5 gives 60, and at a panel scale of 0.5 the text must measure 30.
            float unscaled = text.FontSize * text.Rect.Canvas!.ScaleFactor;
            Assert.Equal(unscaled * panelScale, text.ScreenFontSize, 2);
            var inside = text.Rect.ScreenRect;
            var face = panel.GetComponent<UiRect>()!.ScreenRect;
            // Half a pixel of slack on each side allows for rounding; only the left and right
            // edges are compared.
            Assert.True(inside.X >= face.X - 0.5f && inside.XMax <= face.XMax + 0.5f, $"{text.SceneObject.Name} {inside} leaves the panel {face}");
        }
    }

    [Theory]
    [InlineData(1f, true)] // before its close button shows, the panel waits as it would for a click
    [InlineData(3.5f, false)]
    public void The_back_key_closes_the_daily_bonus_like_its_close_button(float waited, bool shownAfter)
    {
        var host = new RecordingHost { Channel = "overseas", Reward = true };
        using var game = new GameHarness(host).AtMenu();
        game.Click("DailyBonusBtn");
        game.Driver.WaitReal(waited);
        Assert.True(Showing(game, RewardCanvasBuilder.DailyBonus));

        var close = game.Engine.Scenes.Find(RewardCanvasBuilder.DailyBonus)!.FindChild(FowlPlay.Game.Mission.RewardPanel.CloseButtonName)!;
        // The close button's state fixes the moment tested: still hidden after 1 second, showing
        // after 3.5.
        Assert.Equal(!shownAfter, close.ActiveSelf);
        game.Back();

        Assert.Equal(shownAfter, Showing(game, RewardCanvasBuilder.DailyBonus));
        // The backdrop has to go with the panel, or it would stay over the menu.
        Assert.Equal(shownAfter, Showing(game, FowlPlay.Game.Mission.RewardCanvas.BackdropName));
        Assert.Equal(0, host.CountOf("openVideo"));
        Assert.True(game.IsShown("MainMenuCanvas"));
        // A real close reports "changeState 1" to the host exactly once, and a press that came too
        // early reports nothing.
        Assert.Equal(shownAfter ? 0 : 1, host.CountOf("changeState 1"));
    }

    // Both window shapes carry the panels; the one drawn is the one active in the scene.
    private static bool Showing(GameHarness game, string name) => game.Engine.Scenes.Find(name) is not null;

    private static void Collect(Engine.Core.SceneObject root, List<UiText> texts)
    {
        // Empty or hidden texts are left out, but their children are still visited.
        if (root.GetComponent<UiText>() is { Text.Length: > 0 } text && root.ActiveInHierarchy) texts.Add(text);
        foreach (var child in root.Transform.Children) Collect(child.SceneObject, texts);
    }
}
