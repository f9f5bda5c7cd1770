/*
 * Feeds raw axis values and keys into a level, steps it, and checks the public fields of the input
 * component. The d-pad tests cover how an axis that stays pushed becomes one press followed by a
 * hold, and how centring resets it. The others cover the trigger's threshold and what happens to
 * the outputs while the player restarts or is missing. Axis values stay set in the feed until
 * changed, so a step reads whatever was last written.
 */
using FowlPlay.Engine.Input;
using FowlPlay.Game.Controls;

namespace FowlPlay.Game.Tests.Controls;

public sealed class GamepadTests
{
    // One axis value a frame; per frame: P positive press, N negative press, p / n held only, - nothing.
    [Theory]
    [InlineData("Xbox Dpad X", "1 1 1 0", "P p p -")]
    [InlineData("Xbox Dpad X", "-1 -1 0 -1", "N n - N")]
    [InlineData("Xbox Dpad X", "-1 1 1 -1", "N P p N")]
    [InlineData("Xbox Dpad X", "0.3 0 0.3", "P - P")]
    [InlineData("Xbox Dpad Y", "1 1 0 1", "P p - P")]
    [InlineData("Xbox Dpad Y", "-1 1 -1 -1", "N P N n")]
    public void A_d_pad_push_is_a_press_on_its_first_frame_only(string axis, string values, string expected)
    {
        var play = new LevelPlay();
        var input = play.Input;
        bool horizontal = axis == "Xbox Dpad X";
        var wanted = expected.Split(' ');
        var pushes = values.Split(' ');
        for (int i = 0; i < pushes.Length; i++)
        {
            // The invariant culture keeps "0.3" readable on machines whose decimal sign is a
            // comma.
            play.Game.Engine.Feed.SetAxis(axis, float.Parse(pushes[i], System.Globalization.CultureInfo.InvariantCulture));
            play.Driver.Step();
            bool positiveHold = horizontal ? input.xboxDpadRightHold : input.xboxDpadUpHold;
            bool negativeHold = horizontal ? input.xboxDpadLeftHold : input.xboxDpadDownHold;
            bool positivePress = horizontal ? input.xboxDpadRightPress : input.xboxDpadUpPress;
            bool negativePress = horizontal ? input.xboxDpadLeftPress : input.xboxDpadDownPress;
            // A press is tested before a hold because both can be true on the first frame. In "-1
            // 1 1 -1" the sign flips without passing zero, and each flip must still count as a new
            // press: N P p N.
            string seen = positivePress ? "P" : negativePress ? "N" : positiveHold ? "p" : negativeHold ? "n" : "-";
            Assert.True(wanted[i] == seen, $"frame {i}: wanted {wanted[i]}, saw {seen}");
            Assert.False(positivePress && negativePress, $"frame {i}: both presses");
            Assert.False(positiveHold && negativeHold, $"frame {i}: both holds");
        }
    }

    [Fact]
    public void Centring_the_d_pad_clears_every_field_and_latch()
    {
        var play = new LevelPlay();
        play.Game.Engine.Feed.SetAxis("Xbox Dpad X", 1f);
        play.Game.Engine.Feed.SetAxis("Xbox Dpad Y", -1f);
        // Three frames bring both axes past their press frame and into the hold, so the single
        // step after centring has something to clear.
        play.Frames(3);
        play.Game.Engine.Feed.SetAxis("Xbox Dpad X", 0f);
        play.Game.Engine.Feed.SetAxis("Xbox Dpad Y", 0f);
        play.Driver.Step();
        var i = play.Input;
        Assert.False(i.xboxDpadLeftHold || i.xboxDpadRightHold || i.xboxDpadUpHold || i.xboxDpadDownHold);
        Assert.False(i.xboxDpadLeftPress || i.xboxDpadRightPress || i.xboxDpadUpPress || i.xboxDpadDownPress);
        Assert.False(i.xbdpLstate || i.xbdpRstate || i.xbdpUstate || i.xbdpDstate);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.1f, false)]
    [InlineData(0.11f, true)]
    [InlineData(1f, true)]
    public void The_right_trigger_fires_above_a_tenth(float trigger, bool fires)
    {
        // The threshold itself does not fire: 0.1 stays off and 0.11 is on. The result must show
        // both in the component's own field and in the Controls it hands on.
        var play = new LevelPlay();
        play.Game.Engine.Feed.SetAxis("Xbox R Trigger", trigger);
        play.Driver.Step();
        Assert.Equal(fires, play.Input.fireHold);
        Assert.Equal(fires, play.Input.Controls.FireHold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_player_restarts_fire_is_off_and_every_other_output_holds(bool restarting)
    {
        var play = new LevelPlay();
        play.Game.Engine.Feed.SetAxis("Xbox R Trigger", 1f);
        play.Key(KeyCode.W, true);
        play.Key(KeyCode.Space, true);
        play.Driver.Step();
        // Confirms the outputs are live first, since the later checks are about which of them
        // change.
        Assert.True(play.Input.fireHold && play.Input.jumpPress && play.Input.moveY == 1f);

        // The keys are released but the trigger stays pulled. In normal play fire therefore stays
        // on and the rest drops; during a restart fire is forced off, while movement and jump keep
        // their values from the frame before.
        play.Player.IsRestarting = restarting;
        play.Key(KeyCode.W, false);
        play.Key(KeyCode.Space, false);
        play.Driver.Step();

        Assert.Equal(!restarting, play.Input.fireHold);
        Assert.Equal(restarting, play.Input.jumpPress);
        Assert.Equal(restarting ? 1f : 0f, play.Input.moveY);
        Assert.Equal(restarting, play.Input.jumpHold);
    }

    [Fact]
    public void Without_a_player_on_its_object_the_touch_layer_only_clears_fire()
    {
        var play = new LevelPlay();
        var input = play.Input;
        // Both the trigger and W are active, so the zero outputs come from the missing player and
        // not from a lack of input.
        input.player = null;
        play.Game.Engine.Feed.SetAxis("Xbox R Trigger", 1f);
        play.Key(KeyCode.W, true);
        play.Driver.Step();
        Assert.False(input.fireHold);
        Assert.Equal(0f, input.moveY);
    }
}
