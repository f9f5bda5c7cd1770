using FowlPlay.Engine;
using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Scripting;

/// <summary>
/// Plays a parsed script against an engine, one frame at a time. The loop calls
/// <see cref="BeforeFrame"/> before it steps a frame (input commands apply then, and checks read what
/// the last stepped frame left) and <see cref="AfterFrame"/> once the frame is drawn (screenshots).
/// <c>key tap</c> and <c>click</c> step two frames (press, release), <c>look</c> and <c>shot</c> one;
/// other inputs take effect in the next stepped frame.
/// </summary>
public sealed class ScriptRunner
{
    private readonly GameEngine _engine;
    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly float _frameTime;
    private readonly TextWriter _errors;
    private readonly Action<string>? _screenshot;
    private readonly string _scriptName;
    private readonly ScriptInput _input;
    private bool _padHoldsBack;
    private int _next;
    private int _framesLeft;
    private ScriptCommand? _release;
    private ScriptCommand? _until;
    private int _untilFramesLeft;
    private string? _shotPath;
    private bool _trailingFrameDone;
    private bool _over;

    /// <summary>A runner that reports failed steps and checks on <paramref name="errors"/> as "NAME:LINE: reason".</summary>
    public ScriptRunner(GameEngine engine, IReadOnlyList<ScriptCommand> commands, float frameTime, TextWriter errors, Action<string>? screenshot = null, string scriptName = "script")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameTime);
        _engine = engine;
        _commands = commands;
        _frameTime = frameTime;
        _errors = errors;
        _screenshot = screenshot;
        _scriptName = scriptName;
        _input = new ScriptInput(engine);
    }

    /// <summary>Keep stepping idle frames after the last command (a --frames limit ends the run instead).</summary>
    public bool KeepRunningAfterEnd { get; init; }

    /// <summary>Offered every back-key (Escape) press first; when it answers true the game does not see that press.</summary>
    public Func<bool>? HostTakesBack { get; init; }

    /// <summary>Failed checks and steps so far.</summary>
    public int Failures { get; private set; }

    /// <summary>Checks that held so far.</summary>
    public int Passed { get; private set; }

    /// <summary>True once every command has run.</summary>
    public bool Finished => _next == _commands.Count && _framesLeft == 0 && _release is null && _until is null;

    /// <summary>Applies the commands due before the next frame; false when the run is over and no frame should be stepped.</summary>
    public bool BeforeFrame()
    {
        if (_over) return false;
        // Commands before the first frame already see the first scene, as the first frame would boot it anyway.
        _engine.Boot();
        // Scripted runs stand in for a focused window, which grants every capture the game asks for.
        _engine.Cursor.IsCaptured = _engine.Cursor.CaptureRequested;
        while (_framesLeft == 0)
        {
            if (_until is not null)
            {
                if (!KeepsWaiting()) continue;
                _framesLeft = 1;
                break;
            }
            if (_release is { } pressed)
            {
                _release = null;
                Release(pressed);
                _framesLeft = 1;
                break;
            }
            if (_next == _commands.Count)
            {
                if (!_trailingFrameDone)
                {
                    _trailingFrameDone = true;
                    _framesLeft = 1;
                    break;
                }
                if (KeepRunningAfterEnd) return true;
                _over = true;
                return false;
            }
            Execute(_commands[_next++]);
            if (_over) return false;
        }
        _framesLeft--;
        return true;
    }

    /// <summary>Takes a screenshot that the last command asked for, now that the frame is drawn.</summary>
    public void AfterFrame()
    {
        if (_shotPath is not { } path) return;
        _shotPath = null;
        if (_screenshot is null)
        {
            Fail(_commands[_next - 1], "there is no window to take a screenshot of");
            return;
        }
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            _screenshot(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(_commands[_next - 1], $"the screenshot could not be written ({e.Message})");
        }
    }

    /// <summary>
    /// When the run ended before the script's last command, counts a failure naming the first line left
    /// undone: the checks after it never ran, so the run must not pass.
    /// </summary>
    public void ReportUnfinished(string why)
    {
        if (Finished || _over) return;
        bool midCommand = _framesLeft > 0 || _release is not null || _until is not null;
        Fail(midCommand ? _commands[_next - 1] : _commands[_next], $"the run ended ({why}) before the script did");
    }

    /// <summary>Reports a stuck state at the command that was running or ran last, as a failure.</summary>
    public void ReportStuck(string reason)
    {
        int line = _next > 0 ? _commands[_next - 1].Line : _commands.Count > 0 ? _commands[0].Line : 0;
        Failures++;
        _errors.WriteLine($"{_scriptName}:{line}: stuck: {reason}");
    }

    private void Execute(ScriptCommand command)
    {
        switch (command.Kind)
        {
            case ScriptCommandKind.Wait:
                _framesLeft = (int)MathF.Ceiling(command.Value / _frameTime - 1e-4f);
                break;
            case ScriptCommandKind.Frames:
                _framesLeft = command.Number;
                break;
            case ScriptCommandKind.KeyTap:
                if (!TakenByHost(command.Key)) _engine.Feed.SetKey(command.Key, true);
                _release = command;
                _framesLeft = 1;
                break;
            case ScriptCommandKind.KeyDown:
                if (!TakenByHost(command.Key)) _engine.Feed.SetKey(command.Key, true);
                break;
            case ScriptCommandKind.KeyUp:
                _engine.Feed.SetKey(command.Key, false);
                break;
            case ScriptCommandKind.PadDown:
                PadButton(command.Key, true);
                break;
            case ScriptCommandKind.PadUp:
                PadButton(command.Key, false);
                break;
            case ScriptCommandKind.PadAxis:
                _engine.Feed.SetAxis(command.Name, command.Value);
                break;
            case ScriptCommandKind.Click:
                Click(command);
                break;
            case ScriptCommandKind.Pointer:
                _input.MovePointer(command.Point);
                break;
            case ScriptCommandKind.MouseDown:
            case ScriptCommandKind.MouseUp:
                _input.Mouse(command.Key, command.Kind == ScriptCommandKind.MouseDown);
                break;
            case ScriptCommandKind.TouchBegin:
            case ScriptCommandKind.TouchMove:
                _input.Touch(command.Number, command.Point);
                break;
            case ScriptCommandKind.TouchEnd:
                _input.EndTouch(command.Number);
                break;
            case ScriptCommandKind.Look:
                _engine.Feed.AddPointerAxes(command.Point.X, command.Point.Y);
                _framesLeft = 1;
                break;
            case ScriptCommandKind.Send:
                if (!_engine.SendMessage(command.Name, command.Text)) Fail(command, $"no active object \"{command.Name}\" took the message \"{command.Text}\"");
                break;
            case ScriptCommandKind.Shot:
                _shotPath = command.Name;
                _framesLeft = 1;
                break;
            case ScriptCommandKind.Quit:
                _over = true;
                break;
            case ScriptCommandKind.Until:
                _until = command;
                _untilFramesLeft = (int)MathF.Ceiling(command.Value / _frameTime - 1e-4f);
                break;
            default:
                Check(command);
                break;
        }
    }

    // An until holds the script while its check fails and time is left: true to step another frame.
    private bool KeepsWaiting()
    {
        var waiting = _until!;
        string? failure = ScriptChecks.Failure(_engine, waiting.Check!);
        if (failure is null)
        {
            Passed++;
            _until = null;
            return false;
        }
        if (_untilFramesLeft-- > 0) return true;
        _until = null;
        Fail(waiting, $"\"{waiting.Source}\" did not hold within {waiting.Value.ToString(System.Globalization.CultureInfo.InvariantCulture)} s: {failure}");
        return false;
    }

    // As in the window: the pad's Back button is the back key, and so is B while a screen has the focus.
    private void PadButton(KeyCode button, bool down)
    {
        _engine.Feed.SetKey(button, down);
        bool back = button == KeyCode.JoystickButton6 || (button == Input.PadNames.BackOnScreens && _engine.Ui.Focus.Enabled);
        if (down && back && !TakenByHost(KeyCode.Escape))
        {
            _padHoldsBack = !_engine.Feed.IsKeyHeld(KeyCode.Escape);
            _engine.Feed.SetKey(KeyCode.Escape, true);
        }
        else if (!down && _padHoldsBack && (button == KeyCode.JoystickButton6 || button == Input.PadNames.BackOnScreens))
        {
            _padHoldsBack = false;
            _engine.Feed.SetKey(KeyCode.Escape, false);
        }
    }

    // As in the window, the host app sees a back-key press before the game does.
    private bool TakenByHost(KeyCode key) =>
        key == KeyCode.Escape && !_engine.Feed.IsKeyHeld(KeyCode.Escape) && HostTakesBack?.Invoke() == true;

    private void Click(ScriptCommand command)
    {
        var element = _engine.Ui.FindElement(command.Name);
        if (element is null)
        {
            Fail(command, $"no active interface element is named \"{command.Name}\"");
            return;
        }
        _input.Press(element.ScreenRect.Center);
        _release = command;
        _framesLeft = 1;
    }

    private void Release(ScriptCommand pressed)
    {
        if (pressed.Kind == ScriptCommandKind.KeyTap) _engine.Feed.SetKey(pressed.Key, false);
        else _input.Release();
    }

    private void Check(ScriptCommand check)
    {
        string? failure = ScriptChecks.Failure(_engine, check);
        if (failure is null) Passed++;
        else Fail(check, $"\"{check.Source}\" failed: {failure}");
    }

    private void Fail(ScriptCommand command, string reason)
    {
        Failures++;
        _errors.WriteLine($"{_scriptName}:{command.Line}: {reason}");
    }
}
