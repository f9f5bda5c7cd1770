/*
 * Feeds keys, touches and pointer movement to a driver and records what the engine's input reports
 * after each step. A change made between steps becomes visible in the next one, so one step stands
 * for one frame and the recorded list reads as a timeline.
 */
using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Core;

public class InputTests
{
    [Fact]
    public void A_key_goes_down_is_held_and_goes_up_in_successive_frames()
    {
        var fixture = new EngineFixture(("Farm", _ => { }));
        var input = fixture.Engine.Input;
        var seen = new List<(bool Down, bool Held, bool Up)>();
        // Steps before reading, because input set on the driver reaches the engine only through a
        // step.
        void Frame()
        {
            fixture.Driver.Step();
            seen.Add((input.GetKeyDown(KeyCode.Escape), input.GetKey(KeyCode.Escape), input.GetKeyUp(KeyCode.Escape)));
        }

        fixture.Driver.SetKey(KeyCode.Escape, true);
        Frame();
        Frame();
        fixture.Driver.SetKey(KeyCode.Escape, false);
        Frame();
        Frame();

        Assert.Equal([(true, true, false), (false, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void Touches_report_began_moved_stationary_and_ended_once()
    {
        var fixture = new EngineFixture(("Farm", _ => { }));
        var phases = new List<string>();
        void Frame()
        {
            fixture.Driver.Step();
            // Writes each touch as finger, phase and horizontal movement; a frame without touches
            // adds an empty string.
            phases.Add(string.Join(",", fixture.Engine.Input.Touches.Select(t => $"{t.FingerId}:{t.Phase}:{t.DeltaPosition.X}")));
        }

        fixture.Driver.TouchMove(3, new Vector2(100, 100));
        Frame();
        fixture.Driver.TouchMove(3, new Vector2(110, 100));
        Frame();
        Frame();
        fixture.Driver.TouchEnd(3);
        Frame();
        Frame();

        // The finger goes from 100 to 110, hence the 10. A frame with no new move reads as
        // stationary, and the ended touch is reported for one frame before it disappears.
        Assert.Equal(["3:Began:0", "3:Moved:10", "3:Stationary:0", "3:Ended:0", ""], phases);
    }

    [Fact]
    public void Pointer_axes_last_one_frame_and_gamepad_axes_read_zero_when_absent()
    {
        var fixture = new EngineFixture(("Farm", _ => { }));
        // Look passes on a movement and not a position, so the reading falls back to zero on the
        // next step without being reset.
        fixture.Driver.Look(2f, -1f);
        fixture.Driver.Step();
        Assert.Equal((2f, -1f), (fixture.Engine.Input.GetAxisRaw("Mouse X"), fixture.Engine.Input.GetAxisRaw("Mouse Y")));
        fixture.Driver.Step();
        Assert.Equal(0f, fixture.Engine.Input.GetAxisRaw("Mouse X"));
        Assert.Equal(0f, fixture.Engine.Input.GetAxisRaw("Xbox R Trigger"));
    }
}
