/*
 * Checks that button events arriving between frames are not lost when the game looks at the button
 * once a frame. Push records a press or release for a button index, and Next, called once per
 * frame with what the device holds at that moment, returns the state that frame should see. The
 * first two tests drive the queue alone; the last puts it between raw events and the real menu,
 * with and without the queued events.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Input;

namespace FowlPlay.Shell.Tests.Input;

[Collection("Game statics")]
public class ButtonEventQueueTests
{
    // Events: d = pressed, u = released, | = a frame taken with the device holding nothing at that moment.
    [Theory]
    [InlineData("du|", "1")]
    [InlineData("du||", "10")]
    [InlineData("dudu||||", "1010")]
    [InlineData("d|u|", "10")]
    [InlineData("d||ud|||", "11011")]
    [InlineData("||", "00")]
    [InlineData("ddd|u|", "10")]
    public void Every_press_and_release_shows_in_a_frame_of_its_own(string events, string expected)
    {
        var queue = new ButtonEventQueue();
        bool held = false;
        var frames = new System.Text.StringBuilder();
        foreach (char c in events)
        {
            // For "du|" the device is up again when the frame is taken, yet the frame reads 1
            // because the press is still waiting. In "ddd|u|" the repeated presses take one frame
            // together, giving "10".
            if (c == '|') frames.Append(queue.Next(0, held) ? '1' : '0');
            else queue.Push(0, held = c == 'd');
        }

        Assert.Equal(expected, frames.ToString());
    }

    [Fact]
    public void A_burst_longer_than_the_queue_settles_on_what_the_device_holds()
    {
        var queue = new ButtonEventQueue();
        // Alternating events, twice as many as fit, end on a release; the press pushed after them
        // agrees with heldNow below.
        for (int i = 0; i < ButtonEventQueue.Capacity * 2; i++) queue.Push(1, i % 2 == 0);
        queue.Push(1, true);

        var states = Enumerable.Range(0, ButtonEventQueue.Capacity + 2).Select(_ => queue.Next(1, heldNow: true)).ToArray();

        Assert.True(states[^1]);
        // Half of the capacity's worth of frames read as up, so the kept events still alternate,
        // and the last frame matches the held button.
        Assert.Equal(ButtonEventQueue.Capacity, states.Count(s => !s) * 2);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_click_pressed_and_released_between_two_menu_frames_opens_the_settings(bool queued, bool opens)
    {
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 1);
        FowlPlayGame.Configure(engine, new GameOptions(null, false));
        var driver = new HeadlessDriver(engine);
        Assert.True(driver.StepUntil(() => MenuController.instance is { IsStarted: true }, 600));
        var menu = MenuController.instance!;
        var button = engine.Ui.FindElement(nameof(MenuController.Setting))!.ScreenRect.Center;
        var queue = new ButtonEventQueue();

        // Both events come in before the next frame; at that frame the device already reports the button up.
        if (queued)
        {
            queue.Push(0, true);
            queue.Push(0, false);
        }
        // With the events queued, the frames see down, up, up, which makes a click; without them
        // the finger is never set and the panel stays closed.
        for (int frame = 0; frame < 3; frame++)
        {
            if (queue.Next(0, heldNow: false)) engine.Feed.SetFinger(0, button);
            else engine.Feed.ReleaseFinger(0);
            driver.Step();
        }

        Assert.Equal(opens, menu.settingPanel.ActiveSelf);
    }
}
