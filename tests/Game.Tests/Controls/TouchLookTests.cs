/*
 * Drives scripted fingers through a running level and checks the look values that InputControl
 * derives from them. A finger that begins inside a look rectangle is tracked by its id, and the
 * look values are its pixel movement in the last frame it moved inside. They persist while it
 * rests or slides out, and drop to zero when it lifts or the controls are locked. Other tests
 * follow the values into the camera's yaw and pin when the rectangles are computed. Each input
 * needs a driver step before its effect can be read.
 */
using System.Globalization;
using System.Numerics;

namespace FowlPlay.Game.Tests.Controls;

// Steps: "b ID X Y" finger begins (or moves) at a pixel, bottom-left origin; "m ID X Y" moves; "s" a frame with
// every finger still; "e ID" lifts. Each step is one frame. The look area of the level spans x 512–1177, y 360–597
// (and x 512–793 below) in a 1280×720 window.
public sealed class TouchLookTests
{
    /// <summary>
    /// The expected numbers are pixel differences: from 900,500 to 910,503 gives 10 and 3. In the
    /// slide-out case the jump to x 100 would give -810, but the values stay at 10 and 3. The last
    /// column is the tracked finger id, with -1 for none.
    /// </summary>
    [Theory]
    [InlineData("began outside, slid in", "b 1 100 400|m 1 900 500|m 1 920 510", 0f, 0f, -1)]
    [InlineData("moved inside", "b 1 900 500|m 1 910 503", 10f, 3f, 1)]
    [InlineData("slid out keeps the last values", "b 1 900 500|m 1 910 503|m 1 100 503|m 1 60 520", 10f, 3f, 1)]
    [InlineData("stationary keeps the last values", "b 1 900 500|m 1 906 498|s|s|s", 6f, -2f, 1)]
    [InlineData("second finger is ignored", "b 1 900 500|b 2 1000 450|m 2 1030 460", 0f, 0f, 1)]
    [InlineData("first finger still looks beside a second", "b 1 900 500|b 2 1000 450|m 2 1030 460|m 1 905 500", 5f, 0f, 1)]
    [InlineData("lift resets", "b 1 900 500|m 1 904 498|e 1", 0f, 0f, -1)]
    [InlineData("lift outside resets", "b 1 900 500|m 1 904 498|m 1 100 498|e 1", 0f, 0f, -1)]
    [InlineData("second finger is not adopted when the first lifts", "b 1 900 500|b 2 1000 450|e 1|m 2 1040 470", 0f, 0f, -1)]
    [InlineData("a new finger is tracked after the lift", "b 1 900 500|e 1|b 2 1000 450|m 2 1003 454", 3f, 4f, 2)]
    public void A_finger_turns_the_view_only_from_inside_a_look_rectangle(string name, string steps, float lookX, float lookY, int tracked)
    {
        _ = name;
        var play = new LevelPlay();
        foreach (var step in steps.Split('|'))
        {
            var p = step.Split(' ');
            // The "s" step carries no id, so it gets 0, which no branch of the switch uses.
            int id = p.Length > 1 ? int.Parse(p[1], CultureInfo.InvariantCulture) : 0;
            switch (p[0])
            {
                // Beginning and moving share one driver call: the first call for an id puts the
                // finger down, later ones move it.
                case "b" or "m":
                    play.Driver.TouchMove(id, new Vector2(float.Parse(p[2], CultureInfo.InvariantCulture), float.Parse(p[3], CultureInfo.InvariantCulture)));
                    break;
                case "e":
                    play.Driver.TouchEnd(id);
                    break;
            }
            play.Driver.Step();
        }

        Assert.Equal(lookX, play.Input.lookX, 3);
        Assert.Equal(lookY, play.Input.lookY, 3);
        Assert.Equal(tracked, play.Input.touchFingerId);
    }

    [Fact]
    public void The_look_rectangles_turn_into_pixels_once_at_start_up()
    {
        var play = new LevelPlay(screenWidth: 1000, screenHeight: 500);
        var first = play.Input.touchRect[0];
        // The rectangles are fractions of the window: 400 of 1000 is 0.4, the same share as 512 of
        // 1280, and 250 of 500 is 0.5, as is 360 of 720.
        Assert.Equal(400f, first.X, 3);
        Assert.Equal(250f, first.Y, 3);
        Assert.Equal(520f, first.Width, 3);
        Assert.Equal(165f, first.Height, 3);

        // Were the rectangle worked out again for the new width, its left edge would move to 800.
        play.Game.Engine.Feed.ScreenWidth = 2000;
        play.Frames(3);
        Assert.Equal(400f, play.Input.touchRect[0].X, 3);
    }

    [Fact]
    public void A_held_drag_keeps_turning_the_camera_until_the_finger_lifts()
    {
        var play = new LevelPlay();
        play.Driver.TouchMove(1, new Vector2(900f, 500f));
        play.Driver.Step();
        play.Driver.TouchMove(1, new Vector2(910f, 500f));
        play.Driver.Step();
        float afterMove = play.Look.Yaw;
        // No new movement arrives in these ten frames; the kept look value of 10 is applied again
        // in each, so the yaw goes on growing.
        play.Frames(10);
        float held = play.Look.Yaw;
        play.Driver.TouchEnd(1);
        // The baseline is taken two frames after the lift, so the frame that handles the lift is
        // not counted as drift.
        play.Frames(2);
        float lifted = play.Look.Yaw;
        play.Frames(10);

        Assert.True(held > afterMove + 5f, $"the view turned on while the finger stood still ({afterMove} → {held})");
        Assert.Equal(lifted, play.Look.Yaw, 3);
    }

    [Fact]
    public void Locked_controls_zero_the_look_and_start_up_clears_the_lock()
    {
        var play = new LevelPlay();
        play.Driver.TouchMove(1, new Vector2(900f, 500f));
        play.Driver.Step();
        play.Driver.TouchMove(1, new Vector2(920f, 500f));
        play.Driver.Step();
        // A non-zero value first, so that the zero below can be credited to the lock.
        Assert.Equal(20f, play.Input.lookX, 3);

        // The lock is a static field, shared by all levels in the process. The level start at the
        // end of this test clears it, which also keeps it from reaching later tests.
        Game.Controls.InputControl.lockControls = true;
        play.Driver.Step();
        Assert.Equal(0f, play.Input.lookX);

        play.Game.StartLevel(1);
        Assert.False(Game.Controls.InputControl.lockControls);
    }
}
