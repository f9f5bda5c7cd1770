using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;

namespace FowlPlay.Engine.Interface;

/// <summary>
/// The interface model: the live canvases in draw order, hit testing, and the dispatch of touches
/// to buttons (click on release over the same button) and event triggers (down, up, drag, end drag).
/// </summary>
public sealed class UiSystem
{
    /// <summary>Pixels a finger must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 4f;

    private readonly GameEngine _engine;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _sorted = new();
    private readonly List<UiGraphic> _hitList = new();
    private readonly List<UiGraphic> _reachList = new();
    private readonly List<Press> _presses = new();
    private readonly PointerEventData _eventData = new();
    private bool _orderDirty;
    private UiButton? _hovered;

    internal UiSystem(GameEngine engine)
    {
        _engine = engine;
        Focus = new UiFocus(this);
    }

    /// <summary>The keyboard and gamepad focus over the buttons.</summary>
    public UiFocus Focus { get; }

    // Made once: a screen that shows or hides re-sorts the canvases in play.
    private Comparison<Canvas>? _drawOrder;

    /// <summary>Live canvases in draw order (sort order, then the order they came alive).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (_orderDirty)
            {
                _sorted.Clear();
                _sorted.AddRange(_canvases);
                // List.Sort is not stable; the registration index breaks ties.
                _sorted.Sort(_drawOrder ??= (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : _canvases.IndexOf(a).CompareTo(_canvases.IndexOf(b)));
                _orderDirty = false;
            }
            return _sorted;
        }
    }

    /// <summary>Adds every drawable graphic of a canvas, in draw order, to <paramref name="results"/>.</summary>
    public void CollectGraphics(Canvas canvas, List<UiGraphic> results) => Collect(canvas.SceneObject, results);

    /// <summary>The topmost graphic that catches the pointer at a pixel position, or null.</summary>
    public UiGraphic? Raycast(Vector2 screenPosition)
    {
        var canvases = Canvases;
        for (int c = canvases.Count - 1; c >= 0; c--)
        {
            _hitList.Clear();
            Collect(canvases[c].SceneObject, _hitList);
            for (int i = _hitList.Count - 1; i >= 0; i--)
            {
                var graphic = _hitList[i];
                if (graphic.RaycastTarget && graphic.Rect.ScreenRect.Contains(screenPosition)) return graphic;
            }
        }
        return null;
    }

    /// <summary>The first active interface element of that name in hierarchy order, or null.</summary>
    public UiRect? FindElement(string name) =>
        _engine.Scenes.ForEachObject(includeInactive: false, obj => obj.Name == name && obj.GetComponent<UiRect>() is not null && InLiveCanvas(obj))?.GetComponent<UiRect>();

    /// <summary>True while a finger that went down on the button is still down.</summary>
    public bool IsPressed(UiButton button)
    {
        foreach (var press in _presses)
        {
            if (press.Button == button) return true;
        }
        return false;
    }

    /// <summary>True while the pointer rests over the button.</summary>
    public bool IsHovered(UiButton button) => _hovered == button;

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        _canvases.Add(canvas);
        _orderDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _orderDirty = true;
    }

    /// <summary>Dispatches this frame's touches; the engine calls it before the per-frame steps.</summary>
    internal void ProcessPointer()
    {
        var touches = _engine.Input.Touches;
        for (int i = 0; i < touches.Count; i++) Dispatch(touches[i]);
        _hovered = _engine.Input.HasPointer && touches.Count == 0 ? HandlerAt(_engine.Input.PointerPosition).Button : null;
        Focus.Process(_engine.Input);
    }

    /// <summary>The button a press at <paramref name="screenPosition"/> would reach, or null.</summary>
    public UiButton? ButtonAt(Vector2 screenPosition) => HandlerAt(screenPosition).Button;

    /// <summary>Fills <paramref name="results"/> with the interactable buttons whose centre the pointer could press now.</summary>
    public void CollectReachable(List<UiButton> results)
    {
        results.Clear();
        var canvases = Canvases;
        for (int c = 0; c < canvases.Count; c++)
        {
            _reachList.Clear();
            Collect(canvases[c].SceneObject, _reachList);
            for (int i = 0; i < _reachList.Count; i++)
            {
                // A button's picture may sit on a child of the button's object.
                var button = _reachList[i].SceneObject.GetComponentInParent<UiButton>();
                if (button is not { Enabled: true, Interactable: true } || results.Contains(button)) continue;
                if (button.SceneObject.GetComponent<UiRect>() is { } rect && ButtonAt(rect.ScreenRect.Center) == button) results.Add(button);
            }
        }
    }

    private void Dispatch(Touch touch)
    {
        int index = IndexOfPress(touch.FingerId);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // A person who reaches for the pointer has left the keys; the focus ring goes.
                Focus.Focus(null);
                if (index >= 0) _presses.RemoveAt(index);
                var (button, trigger) = HandlerAt(touch.Position);
                if (button is null && trigger is null) return;
                var press = new Press(touch.FingerId, button, trigger, touch.Position, touch.Position, false);
                _presses.Add(press);
                if (trigger?.IsActiveAndEnabled == true) trigger.Raise(EventTriggerType.PointerDown, EventData(press, touch.Position, Vector2.Zero));
                break;
            case TouchPhase.Moved when index >= 0:
                var moved = _presses[index];
                if (moved.Trigger is { } dragTrigger && dragTrigger.IsActiveAndEnabled && dragTrigger.Handles(EventTriggerType.Drag))
                {
                    bool dragging = moved.Dragging || Vector2.Distance(touch.Position, moved.PressPosition) >= DragThreshold;
                    if (dragging) dragTrigger.Raise(EventTriggerType.Drag, EventData(moved, touch.Position, touch.Position - moved.LastPosition));
                    moved = moved with { Dragging = dragging };
                }
                _presses[index] = moved with { LastPosition = touch.Position };
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when index >= 0:
                var released = _presses[index];
                _presses.RemoveAt(index);
                Release(released, touch);
                break;
        }
    }

    private void Release(Press press, Touch touch)
    {
        if (press.Trigger is { IsActiveAndEnabled: true } trigger)
        {
            var data = EventData(press, touch.Position, Vector2.Zero);
            trigger.Raise(EventTriggerType.PointerUp, data);
            if (press.Dragging) trigger.Raise(EventTriggerType.EndDrag, data);
        }
        if (touch.Phase != TouchPhase.Ended || press.Button is not { } button) return;
        if (!button.IsActiveAndEnabled || !button.Interactable) return;
        if (HandlerAt(touch.Position).Button == button) button.RaiseClick();
    }

    private (UiButton? Button, EventTrigger? Trigger) HandlerAt(Vector2 position)
    {
        var hit = Raycast(position);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            var obj = t.SceneObject;
            var button = obj.GetComponent<UiButton>();
            var trigger = obj.GetComponent<EventTrigger>();
            if (button is { Enabled: true } || trigger is { Enabled: true }) return (button is { Enabled: true } ? button : null, trigger is { Enabled: true } ? trigger : null);
            if (obj.GetComponent<Canvas>() is not null) break;
        }
        return (null, null);
    }

    private int IndexOfPress(int fingerId)
    {
        for (int i = 0; i < _presses.Count; i++)
        {
            if (_presses[i].FingerId == fingerId) return i;
        }
        return -1;
    }

    private PointerEventData EventData(Press press, Vector2 position, Vector2 delta)
    {
        _eventData.PointerId = press.FingerId;
        _eventData.Position = position;
        _eventData.Delta = delta;
        _eventData.PressPosition = press.PressPosition;
        return _eventData;
    }

    private static void Collect(SceneObject obj, List<UiGraphic> results)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic) results.Add(graphic);
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].SceneObject, results);
    }

    private bool InLiveCanvas(SceneObject obj) => obj.GetComponentInParent<Canvas>() is { } canvas && _canvases.Contains(canvas);

    private readonly record struct Press(int FingerId, UiButton? Button, EventTrigger? Trigger, Vector2 PressPosition, Vector2 LastPosition, bool Dragging);
}
