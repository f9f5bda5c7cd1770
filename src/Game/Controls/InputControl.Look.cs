/*
 * Turns finger drags into lookX and lookY, and d-pad axis values into hold and press flags, for
 * the kit's control record. Update calls TouchLook only while lockControls is off, then DpadX and
 * DpadY with the raw axes. Between frames the drag lives in touchFingerId and lastTouch, the
 * presses in the xbdp latches. Touch positions are compared with the rectangles directly, so Start
 * must have scaled those to pixels first.
 */
#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Input;

namespace FowlPlay.Game.Controls;

// Touch look over the look rectangles and the d-pad latches.
public sealed partial class InputControl
{
    private void TouchLook()
    {
        var raw = Engine.Input;
        int count = raw.TouchCount;
        for (int t = 0; t < count; t++)
        {
            var touch = raw.GetTouch(t);
            for (int r = 0; r < touchRect.Count; r++)
            {
                if (touchRect[r].Contains(touch.Position))
                {
                    if (touch.Phase == TouchPhase.Began)
                    {
                        // Only a free slot (-1) takes a new finger, so a second finger landing in
                        // a rectangle cannot steal the drag.
                        if (touchFingerId == -1)
                        {
                            lastTouch = touch.Position;
                            touchFingerId = touch.FingerId;
                        }
                    }
                    else if (touch.Phase == TouchPhase.Moved && touch.FingerId == touchFingerId)
                    {
                        var delta = touch.Position - lastTouch;
                        lastTouch = touch.Position;
                        // A drag from x 400 to 410 at sensitivity 1 gives lookX 10.
                        lookX = delta.X * HorizontalSensitivity;
                        lookY = delta.Y * VerticalSensitivity;
                    }
                }
                // Tested outside the rectangle check, so a finger lifted beyond the rectangles
                // still frees the slot and stops the look.
                if (touch.FingerId == touchFingerId && touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                {
                    lastTouch = default;
                    lookX = 0f;
                    lookY = 0f;
                    touchFingerId = -1;
                }
            }
        }
    }

    private void DpadX(float a)
    {
        if (a > 0f)
        {
            xboxDpadRightHold = true;
            xboxDpadLeftHold = false;
            // A left push straight into a right one must not keep its one-frame press a second frame.
            xboxDpadLeftPress = false;
            xbdpLstate = false;
            // The latch still holds the previous frame's state here: axis values 0, 1, 1 give
            // press false, true, false.
            xboxDpadRightPress = !xbdpRstate;
            xbdpRstate = true;
        }
        else if (a < 0f)
        {
            xboxDpadLeftHold = true;
            xboxDpadRightHold = false;
            xboxDpadRightPress = false;
            xbdpRstate = false;
            xboxDpadLeftPress = !xbdpLstate;
            xbdpLstate = true;
        }
        else
        {
            // Clearing the latches as well makes the next push, either way, count as a new press.
            xboxDpadRightHold = xboxDpadLeftHold = xboxDpadRightPress = xboxDpadLeftPress = false;
            xbdpRstate = xbdpLstate = false;
        }
    }

    /// <summary>
    /// Same latch scheme as DpadX, with up as the positive side.
    /// </summary>
    private void DpadY(float a)
    {
        if (a > 0f)
        {
            xboxDpadUpHold = true;
            xboxDpadDownHold = false;
            xboxDpadDownPress = false;
            xbdpDstate = false;
            xboxDpadUpPress = !xbdpUstate;
            xbdpUstate = true;
        }
        else if (a < 0f)
        {
            xboxDpadDownHold = true;
            xboxDpadUpHold = false;
            xboxDpadUpPress = false;
            xbdpUstate = false;
            xboxDpadDownPress = !xbdpDstate;
            xbdpDstate = true;
        }
        else
        {
            xboxDpadUpHold = xboxDpadDownHold = xboxDpadUpPress = xboxDpadDownPress = false;
            xbdpUstate = xbdpDstate = false;
        }
    }
}
