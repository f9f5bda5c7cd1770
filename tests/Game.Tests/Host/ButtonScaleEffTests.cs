/*
 * Checks the pulsing button effect and its handover to an animator that ignores the time scale.
 * ButtonScaleEff steps the scale up and down itself while time runs, and leaves the work to the
 * fallback animator if it is enabled while time stands still. The shared helper builds such a
 * button on the menu, and the tests differ in the time scale and the limits in force when it
 * becomes active.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Game.Host;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Host;

public class ButtonScaleEffTests
{
    /// <summary>
    /// Returns a button that has just become active, with both components attached; the optional
    /// action can change the pulse's fields before that moment.
    /// </summary>
    private static (SceneObject Button, ButtonScaleEff Pulse, ButtonScaleAnimator Fallback) Pulsing(GameHarness game, Action<ButtonScaleEff>? set = null)
    {
        var button = game.Engine.CreateObject("Pulsing");
        // The object stays inactive while it is put together, so the pulse does not start until
        // its fields are set and the fallback is in place beside it.
        button.SetActive(false);
        var fallback = button.AddComponent<ButtonScaleAnimator>();
        var pulse = button.AddComponent<ButtonScaleEff>();
        set?.Invoke(pulse);
        button.SetActive(true);
        return (button, pulse, fallback);
    }

    [Fact]
    public void At_normal_speed_the_button_swells_to_its_largest_scale_and_shrinks_back()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        var (button, _, fallback) = Pulsing(game);
        Assert.False(fallback.Enabled);
        Assert.Same(FowlPlay.Game.Content.Animation.ButtonPulse.Fallback, fallback.Controller);
        Assert.True(fallback.UnscaledTime);

        float largest = 0f, smallest = float.MaxValue;
        // At 0.01 a frame the way from 1 to 1.4 takes about 40 frames and the way back as many, so
        // 180 frames hold a full swell and shrink.
        for (int frame = 0; frame < 180; frame++)
        {
            game.Driver.Step();
            float x = button.Transform.LocalScale.X;
            largest = MathF.Max(largest, x);
            // The button starts near its smallest scale, so the minimum is gathered only after the
            // peak; otherwise the start would pass for the shrinking.
            if (largest > 1.39f) smallest = MathF.Min(smallest, x);
        }
        // One step of 0.01 a frame (60 fps against 0.015 s); the turn is seen at the next physics step.
        Assert.InRange(largest, 1.4f, 1.43f);
        Assert.InRange(smallest, 0.97f, 1.01f);
        Assert.False(fallback.Enabled);
    }

    [Fact]
    public void Enabled_while_paused_it_hands_over_to_the_fallback_at_once_and_a_running_pulse_holds_still()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        // Time must stop before the button is activated, because the choice between pulse and
        // fallback is made then.
        game.Engine.Time.TimeScale = 0f;
        var (_, _, fallback) = Pulsing(game);
        Assert.True(fallback.Enabled);

        game.Engine.Time.TimeScale = 1f;
        var (running, _, runningFallback) = Pulsing(game);
        game.Driver.StepFrames(10);
        game.Engine.Time.TimeScale = 0f;
        float held = running.Transform.LocalScale.X;
        game.Driver.StepFrames(30);
        Assert.Equal(held, running.Transform.LocalScale.X);
        // A pause that comes later does not bring in the fallback: the pulse freezes at its
        // current scale instead.
        Assert.False(runningFallback.Enabled);
    }

    [Fact]
    public void Wrong_limits_and_a_missing_animation_are_reported_and_replaced()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        // A plain object under the controller's path is no animator controller, so the lookup
        // counts as failed.
        game.Engine.Resources.Register(ButtonScaleEff.ControllerPath, new object());
        int before = game.Log.Count;
        // Equal limits leave no range to pulse in, so both are replaced, with 1 and 1.4, even
        // though 1.2 alone would be a usable value.
        var (_, pulse, fallback) = Pulsing(game, p => { p.scaleStartValue = 1.2f; p.scaleEndValue = 1.2f; });
        // The order is part of the check: the missing controller is reported first, the wrong
        // scale limits second.
        Assert.Equal(["Resources 未找到指定 AnimatorController ", "缩放参数错误，请重新设置"], game.LogSince(before));
        Assert.Equal((1f, 1.4f), (pulse.scaleStartValue, pulse.scaleEndValue));
        Assert.Null(fallback.Controller);
    }
}
