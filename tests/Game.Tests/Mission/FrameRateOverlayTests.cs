/*
 * Checks the frame rate window: how a rate is coloured and written, when the reading is renewed,
 * and how the window is drawn and dragged. The rating and formatting are tested as plain static
 * calls. The rest puts an FPS component into a small PropWorld, runs frames, and reads the
 * component's fields and the window and label commands drawn in the interface pass.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Tests.Targets;

namespace FowlPlay.Game.Tests.Mission;

public sealed class FrameRateOverlayTests
{
    /// <summary>
    /// Both limits are tested from each side: 10 is still yellow and 10.1 red, 29.99 is still red
    /// and 30 green. NaN compares false with any limit and ends up green.
    /// </summary>
    public static TheoryData<float, string> Ratings => new()
    {
        { 0f, "yellow" },
        { 10f, "yellow" },
        { 10.1f, "red" },
        { 29.99f, "red" },
        { 30f, "green" },
        { 144f, "green" },
        { float.NaN, "green" },
    };

    [Theory]
    [MemberData(nameof(Ratings))]
    public void Rates_are_rated_by_their_thresholds(float rate, string expected)
    {
        var colour = FPS.Rating(rate);
        // Turning the colour into a word makes a failure readable. A colour outside the three
        // falls through to its own text and so cannot match.
        string name = colour == FPS.Green ? "green" : colour == FPS.Red ? "red" : colour == FPS.Yellow ? "yellow" : colour.ToString();
        Assert.Equal(expected, name);
    }

    /// <summary>
    /// Decimals below 0 count as 0 and above 10 as 10, so -1 gives "30" and 11 gives ten zeros.
    /// 59.84 with one decimal becomes "59.8".
    /// </summary>
    [Theory]
    [InlineData(30f, -1, "30")]
    [InlineData(30f, 0, "30")]
    [InlineData(59.84f, 1, "59.8")]
    [InlineData(10.1f, 2, "10.10")]
    [InlineData(30f, 10, "30.0000000000")]
    [InlineData(30f, 11, "30.0000000000")]
    [InlineData(0f, 1, "0.0")]
    public void Rates_show_their_decimals_clamped_to_zero_to_ten(float rate, int decimals, string expected) =>
        Assert.Equal(expected, FPS.Format(rate, decimals));

    [Fact]
    public void The_window_first_shows_zero_in_yellow_then_the_rate_each_interval()
    {
        using var world = Overlay(new FPS());
        var fps = world.Prop.GetComponent<FPS>()!;
        world.Driver.Step();
        // No interval has passed yet, so the reading is a zero, and a zero rates yellow.
        Assert.Equal("0.0", fps.sFPS);
        Assert.Equal(FPS.Yellow, fps.color);
        Assert.Equal(FPS.Yellow, WindowOf(world).Tint);
        Assert.Equal("0.0 FPS", LabelOf(world).Text);

        // Long enough for one reading to be taken. Frames of 0.02 seconds give 1 / 0.02 = 50,
        // which is above the green limit.
        world.Driver.AdvanceGameTime(0.55f);

        Assert.Equal("50.0", fps.sFPS);
        Assert.Equal(FPS.Green, fps.color);
        var label = LabelOf(world);
        Assert.Equal("50.0 FPS", label.Text);
        Assert.Equal(new Rect(10f, 10f, 75f, 50f), WindowOf(world).Rect);
        Assert.Equal(new Rect(10f, 10f, 75f, 50f), label.Rect);
        Assert.Equal(TextAnchor.MiddleCenter, label.Style!.Alignment);
        Assert.Equal(Color32.White, label.Style.TextColor);
    }

    [Fact]
    public void A_pause_keeps_the_last_value_and_the_next_one_is_a_rate()
    {
        using var world = Overlay(new FPS { nbDecimal = 0 });
        var fps = world.Prop.GetComponent<FPS>()!;
        world.Driver.AdvanceGameTime(0.6f);
        Assert.Equal("50", fps.sFPS);

        world.Engine.Time.TimeScale = 0f;
        // On a stopped clock no game time passes, so a rate taken from it would have no meaning.
        // The last reading has to stand through all 100 frames.
        world.Driver.StepFrames(100);
        Assert.Equal("50", fps.sFPS);

        world.Engine.Time.TimeScale = 1f;
        world.Driver.AdvanceGameTime(0.6f);
        Assert.Equal("50", fps.sFPS);
        Assert.Equal(FPS.Green, fps.color);
    }

    [Fact]
    public void Without_colour_updates_the_window_stays_white()
    {
        using var world = Overlay(new FPS { updateColor = false });
        world.Driver.Step();
        // Switching colour updates off affects the drawn tint. The component still rates the zero
        // as yellow.
        Assert.Equal(FPS.Yellow, world.Prop.GetComponent<FPS>()!.color);
        Assert.Equal(Color32.White, WindowOf(world).Tint);
    }

    /// <summary>
    /// The finger moves 30 to the right and 20 down, so a window starting at 10, 10 ends at 40, 30.
    /// When dragging is not allowed it stays put.
    /// </summary>
    [Theory]
    [InlineData(true, 40f, 30f)]
    [InlineData(false, 10f, 10f)]
    public void Dragging_moves_the_window_only_when_allowed(bool allowDrag, float expectedX, float expectedY)
    {
        using var world = Overlay(new FPS { allowDrag = allowDrag });
        world.Driver.Step();
        float height = world.Engine.Input.ScreenHeight;
        // Touches count from the bottom left; the window from the top left.
        world.Driver.TouchMove(0, new Vector2(30f, height - 30f));
        world.Driver.Step();
        world.Driver.TouchMove(0, new Vector2(60f, height - 50f));
        world.Driver.Step();
        world.Driver.TouchEnd(0);
        world.Driver.Step();

        var rect = world.Prop.GetComponent<FPS>()!.startRect;
        Assert.Equal(expectedX, rect.X);
        Assert.Equal(expectedY, rect.Y);
        // The drag changed startRect, and one more frame shows the window being drawn there.
        world.Driver.Step();
        Assert.Equal(rect, WindowOf(world).Rect);
    }

    // 50 frames a second: the engine's physics step as the frame time gives a rate that reads exactly.
    private static PropWorld Overlay(FPS fps) => new(prop => prop.AddComponent(fps), body: false);

    /// <summary>
    /// Single throws on none or on several, so each use also proves that the last frame drew
    /// exactly one window. A frame must have run before the call.
    /// </summary>
    private static GuiCommand WindowOf(PropWorld world) => world.Engine.Gui.Commands.Single(c => c.Kind == GuiCommandKind.Window);

    private static GuiCommand LabelOf(PropWorld world) => world.Engine.Gui.Commands.Single(c => c.Kind == GuiCommandKind.Label);
}
