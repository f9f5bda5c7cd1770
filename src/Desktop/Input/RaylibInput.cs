using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Engine.Input;
using FowlPlay.Shell.Input;
using Raylib_cs;

namespace FowlPlay.Desktop.Input;

/// <summary>
/// Copies the window's keyboard, mouse, touch and gamepad into the engine's feed before every frame,
/// and grants or releases the pointer capture the game asks for.
/// </summary>
public sealed class RaylibInput
{
    /// <summary>The finger a free mouse with its left button held stands for; touch points use 1 and up.</summary>
    public const int MouseFinger = 0;

    private readonly GameEngine _engine;
    private readonly GameWindow _window;
    private readonly List<int> _touches = new();
    private readonly List<int> _touchesBefore = new();
    private readonly bool[] _pressedThisFrame = new bool[512];
    private readonly BackKeyGate _backKey;
    private readonly ButtonEventQueue _mouseButtons = new();
    private readonly FocusPause _focusPause;
    private readonly bool[] _mouseHeld = new bool[ButtonEventQueue.ButtonCount];
    private bool _everFocused;
    private bool _focused;
    private bool _captured;
    private bool _skipDelta;
    private bool _mouseFinger;
    private bool _gamepadSeen;

    /// <summary>Input for <paramref name="engine"/> from <paramref name="window"/>; <paramref name="hostTakesBack"/> may take back-key presses first.</summary>
    public RaylibInput(GameEngine engine, GameWindow window, Func<bool>? hostTakesBack = null)
    {
        _engine = engine;
        _window = window;
        _backKey = new BackKeyGate(hostTakesBack);
        _focusPause = new FocusPause(engine);
        // Escape is the game's back key; raylib would otherwise close the window on it.
        Raylib.SetExitKey(KeyboardKey.Null);
        MouseButtonHook.Install(_mouseButtons);
    }

    /// <summary>Feeds the window size only (scripted runs replace the rest of the input).</summary>
    public void FeedScreenSize()
    {
        _engine.Feed.ScreenWidth = _window.Width;
        _engine.Feed.ScreenHeight = _window.Height;
    }

    /// <summary>Reads the devices into the feed; call once before every frame.</summary>
    public void Poll()
    {
        FeedScreenSize();
        var feed = _engine.Feed;
        _focusPause.BeforeFrame();
        // Some window systems never report focus; until one does, the window counts as focused.
        bool focused = Raylib.IsWindowFocused();
        _everFocused |= focused;
        focused |= !_everFocused;
        if (!focused)
        {
            if (_focused) LoseFocus(feed);
            _focused = false;
            return;
        }
        _focused = true;
        for (int i = 0; i < _mouseHeld.Length; i++) _mouseHeld[i] = _mouseButtons.Next(i, Raylib.IsMouseButtonDown((MouseButton)i));
        ReadKeys(feed);
        ToggleFullscreenOnRequest();
        ReadPointer(feed);
        ReadTouches(feed);
        ReadGamepad(feed);
    }

    private void LoseFocus(InputFeed feed)
    {
        feed.ReleaseAll();
        _mouseButtons.Clear();
        Array.Clear(_mouseHeld);
        _backKey.Filter(false);
        feed.HasPointer = false;
        SetCapture(false);
        _mouseFinger = false;
        _touchesBefore.Clear();
        _gamepadSeen = false;
        _focusPause.FocusLost();
    }

    private void ReadKeys(InputFeed feed)
    {
        // A key pressed and released between two frames is not down in either; raylib's queue of presses still has it,
        // so it counts as down for one frame.
        Array.Clear(_pressedThisFrame);
        for (int key = Raylib.GetKeyPressed(); key > 0; key = Raylib.GetKeyPressed())
        {
            if (key < _pressedThisFrame.Length) _pressedThisFrame[key] = true;
        }
        var keys = KeyMap.Keys;
        for (int i = 0; i < keys.Count; i++)
        {
            var (raylibKey, code) = keys[i];
            bool down = Raylib.IsKeyDown(raylibKey) || _pressedThisFrame[(int)raylibKey];
            // The gamepad's Back button is the phone's back key too, and so is B while a screen has the focus.
            if (code == KeyCode.Escape) down = _backKey.Filter(down || PadBack());
            feed.SetKey(code, down);
        }
        feed.SetKey(KeyCode.Mouse0, _mouseHeld[(int)MouseButton.Left]);
        feed.SetKey(KeyCode.Mouse1, _mouseHeld[(int)MouseButton.Right]);
        feed.SetKey(KeyCode.Mouse2, _mouseHeld[(int)MouseButton.Middle]);
    }

    private bool PadBack() =>
        Raylib.IsGamepadAvailable(0)
        && (Raylib.IsGamepadButtonDown(0, GamepadButton.MiddleLeft) || (_engine.Ui.Focus.Enabled && Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight)));

    private void ToggleFullscreenOnRequest()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (!_pressedThisFrame[(int)KeyboardKey.F11] && !(alt && _pressedThisFrame[(int)KeyboardKey.Enter])) return;
        // The window follows the preference, so the settings screen and the saved settings see the switch too.
        var preferences = _engine.Preferences;
        preferences.WindowMode = preferences.WindowMode == WindowMode.Windowed ? WindowMode.Fullscreen : WindowMode.Windowed;
    }

    private void ReadPointer(InputFeed feed)
    {
        SetCapture(_engine.Cursor.CaptureRequested);
        feed.AddWheel(Raylib.GetMouseWheelMove());
        if (_captured)
        {
            var delta = Raylib.GetMouseDelta();
            // The first delta after capturing holds the jump to the locked position, not a movement.
            if (_skipDelta) _skipDelta = false;
            else feed.AddPointerAxes(delta.X * InputState.PointerAxisPerPixel, -delta.Y * InputState.PointerAxisPerPixel);
            feed.HasPointer = false;
            return;
        }
        var position = PointerMath.FromTopLeft(Raylib.GetMousePosition(), _window.Height);
        feed.PointerPosition = position;
        feed.HasPointer = Raylib.IsCursorOnScreen();
        if (_mouseHeld[(int)MouseButton.Left])
        {
            feed.SetFinger(MouseFinger, position);
            _mouseFinger = true;
        }
        else if (_mouseFinger)
        {
            feed.ReleaseFinger(MouseFinger);
            _mouseFinger = false;
        }
    }

    private void SetCapture(bool capture)
    {
        if (capture && !_captured)
        {
            Raylib.DisableCursor();
            _skipDelta = true;
            if (_mouseFinger) _engine.Feed.ReleaseFinger(MouseFinger);
            _mouseFinger = false;
        }
        else if (!capture && _captured)
        {
            Raylib.EnableCursor();
        }
        _captured = capture;
        _engine.Cursor.IsCaptured = capture;
    }

    private void ReadTouches(InputFeed feed)
    {
        _touches.Clear();
        bool mouseDown = _mouseHeld[(int)MouseButton.Left];
        var mouse = Raylib.GetMousePosition();
        int count = Raylib.GetTouchPointCount();
        for (int i = 0; i < count; i++)
        {
            var point = Raylib.GetTouchPosition(i);
            // On the desktop raylib mirrors a held left button as touch point 0; the mouse finger already has it.
            if (mouseDown && Vector2.DistanceSquared(point, mouse) < 4f) continue;
            int finger = Raylib.GetTouchPointId(i) + 1;
            feed.SetFinger(finger, PointerMath.FromTopLeft(point, _window.Height));
            _touches.Add(finger);
        }
        foreach (int finger in _touchesBefore)
        {
            if (!_touches.Contains(finger)) feed.ReleaseFinger(finger);
        }
        _touchesBefore.Clear();
        _touchesBefore.AddRange(_touches);
    }

    private void ReadGamepad(InputFeed feed)
    {
        const int pad = 0;
        if (!Raylib.IsGamepadAvailable(pad))
        {
            if (_gamepadSeen) ReleaseGamepad(feed);
            return;
        }
        _gamepadSeen = true;
        feed.SetAxis(GamepadMap.RightTrigger, GamepadMap.Trigger(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightTrigger)));
        feed.SetAxis(GamepadMap.LeftTrigger, GamepadMap.Trigger(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftTrigger)));
        feed.SetAxis(GamepadMap.LeftStickX, Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX));
        feed.SetAxis(GamepadMap.LeftStickY, -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        feed.SetAxis(GamepadMap.RightStickX, Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightX));
        feed.SetAxis(GamepadMap.RightStickY, -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightY));
        feed.SetAxis(GamepadMap.DpadX, Pair(pad, GamepadButton.LeftFaceRight, GamepadButton.LeftFaceLeft));
        feed.SetAxis(GamepadMap.DpadY, Pair(pad, GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown));
        var buttons = GamepadMap.Buttons;
        for (int i = 0; i < buttons.Count; i++) feed.SetKey(buttons[i].Code, Raylib.IsGamepadButtonDown(pad, buttons[i].Raylib));
    }

    private void ReleaseGamepad(InputFeed feed)
    {
        var axes = GamepadMap.Axes;
        for (int i = 0; i < axes.Count; i++) feed.SetAxis(axes[i], 0f);
        var buttons = GamepadMap.Buttons;
        for (int i = 0; i < buttons.Count; i++) feed.SetKey(buttons[i].Code, false);
        _gamepadSeen = false;
    }

    private static float Pair(int pad, GamepadButton positive, GamepadButton negative) =>
        (Raylib.IsGamepadButtonDown(pad, positive) ? 1f : 0f) - (Raylib.IsGamepadButtonDown(pad, negative) ? 1f : 0f);
}
