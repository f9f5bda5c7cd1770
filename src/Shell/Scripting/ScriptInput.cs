using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Scripting;

/// <summary>
/// Feeds scripted input as the window would: script positions are top-left pixels, the feed's are
/// bottom-left; a free pointer with the left button held is finger 0, as a real mouse is.
/// </summary>
internal sealed class ScriptInput(GameEngine engine)
{
    /// <summary>The finger that a mouse or a click stands for.</summary>
    public const int PointerFinger = 0;

    private bool _leftHeld;

    private InputFeed Feed => engine.Feed;

    /// <summary>Top-left window pixels to the feed's bottom-left ones.</summary>
    public Vector2 ToFeed(Vector2 topLeft) => Input.PointerMath.FromTopLeft(topLeft, Feed.ScreenHeight);

    public void MovePointer(Vector2 topLeft) => MovePointerTo(ToFeed(topLeft));

    public void MovePointerTo(Vector2 position)
    {
        Feed.PointerPosition = position;
        Feed.HasPointer = true;
        if (_leftHeld && !engine.Cursor.IsCaptured) Feed.SetFinger(PointerFinger, position);
    }

    public void Mouse(KeyCode button, bool down)
    {
        Feed.SetKey(button, down);
        if (button != KeyCode.Mouse0) return;
        _leftHeld = down;
        if (down && !engine.Cursor.IsCaptured) Feed.SetFinger(PointerFinger, Feed.PointerPosition);
        else if (!down) Feed.ReleaseFinger(PointerFinger);
    }

    /// <summary>Presses finger 0 on a bottom-left pixel position (the first half of a click).</summary>
    public void Press(Vector2 position)
    {
        MovePointerTo(position);
        Feed.SetFinger(PointerFinger, position);
    }

    /// <summary>Lifts finger 0 (the second half of a click) unless the left button still holds it.</summary>
    public void Release()
    {
        if (!_leftHeld) Feed.ReleaseFinger(PointerFinger);
    }

    public void Touch(int id, Vector2 topLeft) => Feed.SetFinger(id, ToFeed(topLeft));

    public void EndTouch(int id) => Feed.ReleaseFinger(id);
}
