using System.Numerics;

namespace FowlPlay.Engine.Input;

/// <summary>The input of the current frame: keys went down, held, went up; touches; axes; screen size.</summary>
public sealed class InputState
{
    /// <summary>"Mouse X" and "Mouse Y" are pointer movement in these units per pixel.</summary>
    public const float PointerAxisPerPixel = 0.1f;

    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _previous = new();
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<int, Vector2> _lastFingerPositions = new();
    private readonly List<int> _endedFingers = new();
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);
    private Vector2 _pointerAxes;

    /// <summary>Current touches in the order the platform reported them.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Number of current touches.</summary>
    public int TouchCount => _touches.Count;

    /// <summary>Window width in pixels.</summary>
    public int ScreenWidth { get; private set; } = 1280;

    /// <summary>Window height in pixels.</summary>
    public int ScreenHeight { get; private set; } = 720;

    /// <summary>Pointer position in pixels, origin bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True when a pointer exists (a mouse over the window).</summary>
    public bool HasPointer { get; private set; }

    /// <summary>Wheel steps this frame (positive away from the player).</summary>
    public float MouseWheel { get; private set; }

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(KeyCode key) => _held.Contains(key) && !_previous.Contains(key);

    /// <summary>True while the key is held.</summary>
    public bool GetKey(KeyCode key) => _held.Contains(key);

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(KeyCode key) => !_held.Contains(key) && _previous.Contains(key);

    /// <summary>A named axis: "Mouse X", "Mouse Y" (pointer movement), or a gamepad axis (0 when absent).</summary>
    public float GetAxisRaw(string name) => name switch
    {
        AxisNames.MouseX => _pointerAxes.X,
        AxisNames.MouseY => _pointerAxes.Y,
        AxisNames.MouseScrollWheel => MouseWheel,
        _ => _axes.TryGetValue(name, out float value) ? value : 0f,
    };

    /// <summary>The same as <see cref="GetAxisRaw"/>; the engine applies no smoothing.</summary>
    public float GetAxis(string name) => GetAxisRaw(name);

    /// <summary>The touch at an index of <see cref="Touches"/>.</summary>
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>Takes the frame's snapshot from the raw feed.</summary>
    internal void BeginFrame(InputFeed feed)
    {
        // Copy by hand: UnionWith over an interface would box an enumerator every frame.
        _previous.Clear();
        foreach (var key in _held) _previous.Add(key);
        _held.Clear();
        foreach (var key in feed.KeysDown) _held.Add(key);

        _pointerAxes = feed.PendingPointerAxes;
        feed.PendingPointerAxes = Vector2.Zero;
        MouseWheel = feed.PendingWheel;
        feed.PendingWheel = 0f;
        PointerPosition = feed.PointerPosition;
        HasPointer = feed.HasPointer;
        ScreenWidth = Math.Max(1, feed.ScreenWidth);
        ScreenHeight = Math.Max(1, feed.ScreenHeight);

        _axes.Clear();
        foreach (var pair in feed.Axes) _axes[pair.Key] = pair.Value;

        BuildTouches(feed);
    }

    private void BuildTouches(InputFeed feed)
    {
        _touches.Clear();
        foreach (var finger in feed.Fingers)
        {
            bool known = _lastFingerPositions.TryGetValue(finger.Id, out var last);
            TouchPhase phase = finger.Cancelled ? TouchPhase.Cancelled
                : !known ? TouchPhase.Began
                : finger.Position != last ? TouchPhase.Moved
                : TouchPhase.Stationary;
            _touches.Add(new Touch(finger.Id, finger.Position, known ? finger.Position - last : Vector2.Zero, phase));
        }
        // Fingers that left since the last frame report Ended once, at their last position.
        _endedFingers.Clear();
        foreach (var pair in _lastFingerPositions)
        {
            if (!HasFinger(feed, pair.Key)) _endedFingers.Add(pair.Key);
        }
        foreach (int id in _endedFingers)
        {
            _touches.Add(new Touch(id, _lastFingerPositions[id], Vector2.Zero, TouchPhase.Ended));
            _lastFingerPositions.Remove(id);
        }
        foreach (var finger in feed.Fingers)
        {
            if (finger.Cancelled) _lastFingerPositions.Remove(finger.Id);
            else _lastFingerPositions[finger.Id] = finger.Position;
        }
        feed.Fingers.RemoveAll(static f => f.Cancelled);
    }

    private static bool HasFinger(InputFeed feed, int id)
    {
        foreach (var finger in feed.Fingers)
        {
            if (finger.Id == id) return true;
        }
        return false;
    }
}
