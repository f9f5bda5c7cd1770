using System.Runtime.CompilerServices;
using FowlPlay.Engine;
using FowlPlay.Engine.Input;

namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>
/// The named controls of one engine: on-screen sticks and buttons register under a name, and a
/// query by name answers for all of them together with the desktop input of that name
/// (<see cref="DesktopBindings"/>). Any one control of a name counts: held while any is held,
/// down in a frame in which any went down, up in a frame in which any went up.
/// </summary>
public sealed class VirtualInput
{
    private static readonly ConditionalWeakTable<GameEngine, VirtualInput> PerEngine = new();

    private readonly GameEngine _engine;
    private readonly List<OnScreenButton> _buttons = new();
    private readonly List<OnScreenStick> _sticks = new();
    private readonly List<(string Name, int Frame)> _leftWhileHeld = new();

    private VirtualInput(GameEngine engine) => _engine = engine;

    /// <summary>The named controls of an engine, made on first use.</summary>
    public static VirtualInput Of(GameEngine engine) => PerEngine.GetValue(engine, static e => new VirtualInput(e));

    /// <summary>When false, only on-screen controls answer (the desktop map is ignored).</summary>
    public bool DesktopInputEnabled { get; set; } = true;

    /// <summary>On-screen buttons that are live now.</summary>
    public IReadOnlyList<OnScreenButton> Buttons => _buttons;

    /// <summary>On-screen sticks that are live now.</summary>
    public IReadOnlyList<OnScreenStick> Sticks => _sticks;

    /// <summary>The value (−1..1) of a named axis: the sum of every stick and desktop source of that name, clamped.</summary>
    public float GetAxis(string name)
    {
        float sum = 0f;
        for (int i = 0; i < _sticks.Count; i++) sum += _sticks[i].AxisValue(name);
        if (DesktopInputEnabled) sum += DesktopAxis(name);
        return Math.Clamp(sum, -1f, 1f);
    }

    /// <summary>True while any control of that name is held.</summary>
    public bool GetButton(string name)
    {
        for (int i = 0; i < _buttons.Count; i++)
        {
            if (_buttons[i].IsHeld && _buttons[i].ButtonName == name) return true;
        }
        return DesktopInputEnabled && DesktopButton(name, ButtonQuery.Held);
    }

    /// <summary>True in the frame in which any control of that name went down.</summary>
    public bool GetButtonDown(string name)
    {
        int frame = _engine.Time.FrameCount;
        for (int i = 0; i < _buttons.Count; i++)
        {
            if (_buttons[i].DownFrame == frame && _buttons[i].ButtonName == name) return true;
        }
        return DesktopInputEnabled && DesktopButton(name, ButtonQuery.Down);
    }

    /// <summary>True in the frame in which any control of that name went up.</summary>
    public bool GetButtonUp(string name)
    {
        int frame = _engine.Time.FrameCount;
        for (int i = 0; i < _buttons.Count; i++)
        {
            if (_buttons[i].UpFrame == frame && _buttons[i].ButtonName == name) return true;
        }
        for (int i = 0; i < _leftWhileHeld.Count; i++)
        {
            if (_leftWhileHeld[i].Frame == frame && _leftWhileHeld[i].Name == name) return true;
        }
        return DesktopInputEnabled && DesktopButton(name, ButtonQuery.Up);
    }

    internal void Register(OnScreenButton button)
    {
        if (!_buttons.Contains(button)) _buttons.Add(button);
    }

    internal void Unregister(OnScreenButton button, bool wasHeld)
    {
        _buttons.Remove(button);
        if (!wasHeld) return;
        // A button switched off under a finger still reports its release in that frame.
        int frame = _engine.Time.FrameCount;
        _leftWhileHeld.RemoveAll(entry => entry.Frame != frame);
        _leftWhileHeld.Add((button.ButtonName, frame));
    }

    internal void Register(OnScreenStick stick)
    {
        if (!_sticks.Contains(stick)) _sticks.Add(stick);
    }

    internal void Unregister(OnScreenStick stick) => _sticks.Remove(stick);

    private float DesktopAxis(string name)
    {
        var input = _engine.Input;
        var axes = DesktopBindings.Axes;
        float sum = 0f;
        for (int i = 0; i < axes.Count; i++)
        {
            var binding = axes[i];
            if (binding.Name != name) continue;
            if (binding.Axis is { } axis) sum += StickAxis(input, axis);
            else if (input.GetKey(binding.KeyWith(_engine.Preferences))) sum += binding.Value;
        }
        return sum;
    }

    private bool DesktopButton(string name, ButtonQuery query)
    {
        var input = _engine.Input;
        bool captured = _engine.Cursor.IsCaptured;
        var buttons = DesktopBindings.Buttons;
        for (int i = 0; i < buttons.Count; i++)
        {
            var binding = buttons[i];
            if (binding.Name != name || (binding.NeedsCapture && !captured)) continue;
            if (binding.Wheel != 0)
            {
                // The wheel turns in steps: a step is a press and a hold within its frame, and never a release.
                if (query != ButtonQuery.Up && input.MouseWheel * binding.Wheel > 0f) return true;
                continue;
            }
            if (binding.Axis is { } axis)
            {
                // An axis past its threshold is held; the engine keeps no previous axis value, so it gives no edges.
                if (query == ButtonQuery.Held && input.GetAxisRaw(axis) > binding.Value) return true;
                continue;
            }
            KeyCode key = binding.KeyWith(_engine.Preferences);
            bool hit = query switch
            {
                ButtonQuery.Held => input.GetKey(key),
                ButtonQuery.Down => input.GetKeyDown(key),
                _ => input.GetKeyUp(key),
            };
            if (hit) return true;
        }
        return false;
    }

    // A stick's two axes share one round dead zone, the player's, so a small push in any direction does nothing.
    private float StickAxis(InputState input, string axis)
    {
        float value = input.GetAxisRaw(axis);
        string? partner = axis switch
        {
            AxisNames.LeftStickX => AxisNames.LeftStickY,
            AxisNames.LeftStickY => AxisNames.LeftStickX,
            AxisNames.RightStickX => AxisNames.RightStickY,
            AxisNames.RightStickY => AxisNames.RightStickX,
            _ => null,
        };
        if (partner is null) return value;
        float length = new System.Numerics.Vector2(value, input.GetAxisRaw(partner)).Length();
        return length <= 0f ? 0f : value / length * _engine.Preferences.ApplyDeadZone(length);
    }

    private enum ButtonQuery
    {
        Held,
        Down,
        Up,
    }
}
