using System.Numerics;

namespace FowlPlay.Engine.Input;

/// <summary>
/// The raw state that the platform (the window, a script or a test) writes between frames. The
/// engine turns it into the frame's <see cref="InputState"/> snapshot.
/// </summary>
public sealed class InputFeed
{
    internal readonly HashSet<KeyCode> KeysDown = new();
    internal readonly List<(int Id, Vector2 Position, bool Cancelled)> Fingers = new();
    internal readonly Dictionary<string, float> Axes = new(StringComparer.Ordinal);

    /// <summary>Pointer position in pixels, origin bottom left.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>True when a pointer (mouse) exists and its position means something.</summary>
    public bool HasPointer { get; set; }

    /// <summary>Window width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>Window height in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    internal Vector2 PendingPointerAxes;
    internal float PendingWheel;

    /// <summary>Holds or releases a key or mouse button.</summary>
    public void SetKey(KeyCode key, bool down)
    {
        if (down) KeysDown.Add(key);
        else KeysDown.Remove(key);
    }

    /// <summary>True when the key is held in the raw state.</summary>
    public bool IsKeyHeld(KeyCode key) => KeysDown.Contains(key);

    /// <summary>Adds pointer movement, in axis units, to the next frame's "Mouse X" and "Mouse Y".</summary>
    public void AddPointerAxes(float x, float y) => PendingPointerAxes += new Vector2(x, y);

    /// <summary>Adds wheel movement to the next frame.</summary>
    public void AddWheel(float steps) => PendingWheel += steps;

    /// <summary>Sets a named analogue axis (gamepad sticks, triggers, d-pad).</summary>
    public void SetAxis(string name, float value) => Axes[name] = value;

    /// <summary>Puts a finger down, or moves it, at a position in pixels (origin bottom left).</summary>
    public void SetFinger(int fingerId, Vector2 position)
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id != fingerId) continue;
            Fingers[i] = (fingerId, position, false);
            return;
        }
        Fingers.Add((fingerId, position, false));
    }

    /// <summary>Lifts a finger.</summary>
    public void ReleaseFinger(int fingerId)
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id == fingerId) Fingers.RemoveAt(i--);
        }
    }

    /// <summary>Takes a finger away as the system would (the touch reports cancelled).</summary>
    public void CancelFinger(int fingerId)
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id == fingerId) Fingers[i] = (fingerId, Fingers[i].Position, true);
        }
    }

    /// <summary>True while the finger is down in the raw state.</summary>
    public bool IsFingerDown(int fingerId) => Fingers.Exists(f => f.Id == fingerId && !f.Cancelled);

    /// <summary>Releases every key, finger and axis (when the window loses focus).</summary>
    public void ReleaseAll()
    {
        KeysDown.Clear();
        Fingers.Clear();
        Axes.Clear();
    }
}
