using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>
/// An on-screen stick on its touch-zone element: a finger that goes down in the zone and drags
/// moves the knob up to <see cref="Radius"/> canvas units from where it went down, and the
/// offset over the radius gives two axes. On release the knob springs back and both axes read 0.
/// </summary>
public sealed class OnScreenStick : Component
{
    private VirtualInput? _input;
    private int _finger = -1;

    /// <summary>Name of the horizontal axis.</summary>
    public string HorizontalAxisName { get; set; } = ControlNames.Horizontal;

    /// <summary>Name of the vertical axis.</summary>
    public string VerticalAxisName { get; set; } = ControlNames.Vertical;

    /// <summary>Knob travel for a full axis, in canvas units.</summary>
    public float Radius { get; set; } = 120f;

    /// <summary>Share of the radius (0..1) that still reads as 0.</summary>
    public float DeadZone { get; set; } = 0.05f;

    /// <summary>The knob element moved by the drag, or null for an invisible stick.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>The element that takes the touches (the stick's own element).</summary>
    public UiRect TouchZone => SceneObject.GetComponent<UiRect>() ?? throw new InvalidOperationException($"The stick on \"{SceneObject.Name}\" has no UiRect.");

    /// <summary>The two axes now, each −1..1.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>True while a finger works the stick.</summary>
    public bool IsHeld => _finger >= 0;

    /// <summary>The value of an axis by name: this stick's horizontal or vertical value, or 0.</summary>
    public float AxisValue(string name)
    {
        if (name == HorizontalAxisName) return Value.X;
        return name == VerticalAxisName ? Value.Y : 0f;
    }

    /// <summary>Sets the knob offset (canvas units from the rest point) as a drag would; clamped to the radius.</summary>
    public void SetOffset(Vector2 offset)
    {
        float length = offset.Length();
        if (length > Radius) offset *= Radius / length;
        if (Knob is not null) Knob.AnchoredPosition = offset;
        var value = Radius > 0f ? offset / Radius : Vector2.Zero;
        Value = value.Length() < DeadZone ? Vector2.Zero : value;
    }

    /// <summary>Lets go of the stick: the knob springs back and the axes read 0.</summary>
    public void Recenter()
    {
        _finger = -1;
        SetOffset(Vector2.Zero);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _input = VirtualInput.Of(Engine);
        var trigger = SceneObject.GetComponent<EventTrigger>() ?? SceneObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, OnPointerDown);
        trigger.Add(EventTriggerType.Drag, OnDrag);
        trigger.Add(EventTriggerType.PointerUp, OnPointerUp);
    }

    /// <inheritdoc />
    protected override void OnEnable() => _input?.Register(this);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Recenter();
        _input?.Unregister(this);
    }

    private void OnPointerDown(PointerEventData data)
    {
        if (_finger < 0) _finger = data.PointerId;
    }

    private void OnDrag(PointerEventData data)
    {
        if (data.PointerId != _finger) return;
        float scale = TouchZone.Canvas?.ScaleFactor ?? 1f;
        SetOffset((data.Position - data.PressPosition) / scale);
    }

    private void OnPointerUp(PointerEventData data)
    {
        if (data.PointerId == _finger) Recenter();
    }
}
