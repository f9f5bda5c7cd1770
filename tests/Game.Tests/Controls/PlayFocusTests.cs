/*
 * Checks that arrow and space keys leave the interface focus alone during play, with or without
 * touch mode, and move it onto the pause screen's buttons once the back key has opened that
 * screen.
 */
using FowlPlay.Engine.Input;

namespace FowlPlay.Game.Tests.Controls;

[Collection("Game statics")]
public class PlayFocusTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void During_play_the_keys_belong_to_play_and_on_the_pause_screen_they_work_its_buttons(bool touchMode)
    {
        var play = new LevelPlay();
        if (touchMode) play.TouchMode();
        play.Frames(2);
        var ui = play.Game.Engine.Ui;

        play.Driver.TapKey(KeyCode.DownArrow);
        play.Driver.TapKey(KeyCode.Space);
        // Sampled before the pause screen opens, since that switches focus on and would hide a
        // leak from play.
        bool focusInPlay = ui.Focus.Enabled || ui.Focus.Focused is not null;
        play.Game.PressBack();
        play.Driver.TapKey(KeyCode.DownArrow);
        var onPause = ui.Focus.Focused?.SceneObject;

        Assert.False(focusInPlay);
        Assert.True(play.Game.Active("PauseCanvas"));
        Assert.True(ui.Focus.Enabled);
        Assert.NotNull(onPause);
        Assert.True(IsUnder(onPause!, "PauseCanvas"), onPause!.Name);
    }

    private static bool IsUnder(Engine.Core.SceneObject obj, string name)
    {
        // The walk starts at the object itself, so an object bearing the name also counts.
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.Name == name) return true;
        }
        return false;
    }
}
