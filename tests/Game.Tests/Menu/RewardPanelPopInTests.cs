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
            float unscaled = text.FontSize * text.Rect.Canvas!.ScaleFactor;
            Assert.Equal(unscaled * panelScale, text.ScreenFontSize, 2);
            var inside = text.Rect.ScreenRect;
            var face = panel.GetComponent<UiRect>()!.ScreenRect;
            Assert.True(inside.X >= face.X - 0.5f && inside.XMax <= face.XMax + 0.5f, $"{text.SceneObject.Name} {inside} leaves the panel {face}");
        }
    }

    private static void Collect(Engine.Core.SceneObject root, List<UiText> texts)
    {
        if (root.GetComponent<UiText>() is { Text.Length: > 0 } text && root.ActiveInHierarchy) texts.Add(text);
        foreach (var child in root.Transform.Children) Collect(child.SceneObject, texts);
    }
}
