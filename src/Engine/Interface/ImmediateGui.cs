using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Input;

namespace FowlPlay.Engine.Interface;

/// <summary>
/// The immediate-mode interface: windows with content callbacks, labels, drag areas and a global
/// tint, recorded as commands each pass (the desktop draws them; headless they only lay out).
/// Coordinates are window pixels with the origin at the top left.
/// </summary>
public sealed class ImmediateGui
{
    private readonly GameEngine _engine;
    private readonly List<GuiCommand> _commands = new();
    private readonly Dictionary<int, Vector2> _dragging = new();
    private Vector2 _origin;
    private int _currentWindow = -1;
    private Rect _currentRect;

    internal ImmediateGui(GameEngine engine) => _engine = engine;

    /// <summary>Tint applied to everything drawn after it is set, until the next pass.</summary>
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>The skin's label style; copy it before changing it.</summary>
    public GuiStyle LabelStyle { get; } = new();

    /// <summary>The commands of the last pass.</summary>
    public IReadOnlyList<GuiCommand> Commands => _commands;

    /// <summary>Draws a window and its content; returns its rectangle, moved by a drag inside its drag area.</summary>
    public Rect Window(int id, Rect rect, Action<int> content, string title)
    {
        _commands.Add(new GuiCommand(GuiCommandKind.Window, rect, title, Color, null));
        _currentWindow = id;
        _currentRect = rect;
        _origin = new Vector2(rect.X, rect.Y);
        content(id);
        _origin = Vector2.Zero;
        _currentWindow = -1;
        return _currentRect;
    }

    /// <summary>Draws a label, inside the current window when there is one.</summary>
    public void Label(Rect rect, string text, GuiStyle style) =>
        _commands.Add(new GuiCommand(GuiCommandKind.Label, rect.Offset(_origin), text, Color, style));

    /// <summary>Makes an area of the current window (window coordinates) drag the window.</summary>
    public void DragWindow(Rect area)
    {
        if (_currentWindow < 0) return;
        var windowArea = area.Offset(_origin);
        var visible = new Rect(
            MathF.Max(windowArea.X, _currentRect.X), MathF.Max(windowArea.Y, _currentRect.Y),
            MathF.Min(windowArea.XMax, _currentRect.XMax) - MathF.Max(windowArea.X, _currentRect.X),
            MathF.Min(windowArea.YMax, _currentRect.YMax) - MathF.Max(windowArea.Y, _currentRect.Y));
        var input = _engine.Input;
        if (input.TouchCount == 0)
        {
            _dragging.Remove(_currentWindow);
            return;
        }
        var touch = input.GetTouch(0);
        var position = new Vector2(touch.Position.X, input.ScreenHeight - touch.Position.Y);
        switch (touch.Phase)
        {
            case TouchPhase.Began when visible.Contains(position):
                _dragging[_currentWindow] = position;
                break;
            case TouchPhase.Moved when _dragging.TryGetValue(_currentWindow, out var last):
                _currentRect = _currentRect.Offset(position - last);
                _dragging[_currentWindow] = position;
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                _dragging.Remove(_currentWindow);
                break;
        }
    }

    internal void BeginPass()
    {
        _commands.Clear();
        Color = Color32.White;
    }
}
