using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>
/// An on-screen button on an interface element: held while a finger that went down on it stays
/// down, registered under <see cref="ButtonName"/>. The element needs a graphic that catches the
/// pointer (a <see cref="UiImage"/>); the component adds the event trigger it listens to. Subclass
/// it to add operations or to react in <see cref="OnPressed"/> and <see cref="OnReleased"/>.
/// </summary>
public class OnScreenButton : Component
{
    private readonly List<int> _fingers = new(2);
    private VirtualInput? _input;

    /// <summary>The name the button answers to in <see cref="VirtualInput"/>.</summary>
    public string ButtonName { get; set; } = ControlNames.Fire;

    /// <summary>True while at least one finger that went down on the button is down.</summary>
    public bool IsHeld => _fingers.Count > 0;

    /// <summary>The frame in which the button last went down (−1 before the first press).</summary>
    public int DownFrame { get; private set; } = -1;

    /// <summary>The frame in which the button last went up (−1 before the first release).</summary>
    public int UpFrame { get; private set; } = -1;

    /// <summary>Presses the button as a finger would (tests and scripted input use it too).</summary>
    public void Press(int fingerId = 0)
    {
        if (_fingers.Contains(fingerId)) return;
        _fingers.Add(fingerId);
        if (_fingers.Count > 1) return;
        DownFrame = Engine.Time.FrameCount;
        OnPressed();
    }

    /// <summary>Lifts a finger from the button; the button goes up when the last one lifts.</summary>
    public void Release(int fingerId = 0)
    {
        if (!_fingers.Remove(fingerId) || _fingers.Count > 0) return;
        UpFrame = Engine.Time.FrameCount;
        OnReleased();
    }

    /// <summary>Called when the button goes down.</summary>
    protected virtual void OnPressed() { }

    /// <summary>Called when the button goes up.</summary>
    protected virtual void OnReleased() { }

    /// <inheritdoc />
    protected override void Awake()
    {
        _input = VirtualInput.Of(Engine);
        var trigger = SceneObject.GetComponent<EventTrigger>() ?? SceneObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, data => Press(data.PointerId));
        trigger.Add(EventTriggerType.PointerUp, data => Release(data.PointerId));
    }

    /// <inheritdoc />
    protected override void OnEnable() => _input?.Register(this);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // A button that vanishes under a finger must not stay held.
        bool wasHeld = _fingers.Count > 0;
        if (wasHeld)
        {
            _fingers.Clear();
            UpFrame = Engine.Time.FrameCount;
            OnReleased();
        }
        _input?.Unregister(this, wasHeld);
    }
}
