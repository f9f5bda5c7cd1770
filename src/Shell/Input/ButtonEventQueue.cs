namespace FowlPlay.Shell.Input;

/// <summary>
/// Mouse button presses and releases in the order the window reported them, handed to the frames one
/// change at a time: a press and release that both fall between two frames still make one frame with
/// the button down and the next with it up, so a quick click is never lost. Allocates nothing once made.
/// </summary>
public sealed class ButtonEventQueue
{
    /// <summary>Buttons followed: left, right, middle.</summary>
    public const int ButtonCount = 3;

    /// <summary>Changes kept per button; a burst beyond that drops the newest, and the held state puts it right.</summary>
    public const int Capacity = 16;

    private readonly bool[,] _events = new bool[ButtonCount, Capacity];
    private readonly int[] _head = new int[ButtonCount];
    private readonly int[] _count = new int[ButtonCount];
    private readonly bool[] _state = new bool[ButtonCount];

    /// <summary>Notes that <paramref name="button"/> went down or up (the window's event callback).</summary>
    public void Push(int button, bool down)
    {
        if ((uint)button >= ButtonCount || _count[button] == Capacity) return;
        _events[button, (_head[button] + _count[button]) % Capacity] = down;
        _count[button]++;
    }

    /// <summary>
    /// The button's state for the coming frame: the next change still queued, or, with none queued, what
    /// the device says it holds now (which also covers a window that reports no events).
    /// </summary>
    public bool Next(int button, bool heldNow)
    {
        bool state = _state[button];
        while (_count[button] > 0)
        {
            bool down = _events[button, _head[button]];
            _head[button] = (_head[button] + 1) % Capacity;
            _count[button]--;
            if (down == state) continue;
            _state[button] = down;
            return down;
        }
        _state[button] = heldNow;
        return heldNow;
    }

    /// <summary>Forgets every queued change and holds nothing (focus lost).</summary>
    public void Clear()
    {
        Array.Clear(_count);
        Array.Clear(_state);
    }
}
