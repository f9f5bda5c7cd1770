using FowlPlay.Engine;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Host;

namespace FowlPlay.Shell.Monkey;

/// <summary>
/// Watches a run for the states that leave a player stuck, reading the engine and the game directly
/// after every frame: a stopped clock with no screen that explains it, the menu's loading screen that
/// never ends, or a level whose countdown stands still while nothing is shown.
/// </summary>
public sealed class StuckWatch(GameEngine engine, SimulatedHost? host)
{
    /// <summary>Real seconds a stopped clock may go unexplained (a screen may close a frame after the clock starts).</summary>
    public const float StoppedClockGrace = 1f;

    /// <summary>Real seconds the menu's loading screen may show (it takes five of game time).</summary>
    public const float LongestLoading = 10f;

    /// <summary>Real seconds a level's countdown may stand still with nothing shown.</summary>
    public const float LongestStillCountdown = 10f;

    private Scene? _scene;
    private GUIControls? _level;
    private MenuController? _menu;
    private float _stoppedFor;
    private float _loadingFor;
    private float _stillFor;
    private UiText? _minutes;
    private string? _shownMinutes;
    private string? _shownSeconds;
    private string? _shownHundredths;

    /// <summary>Takes in the frame just stepped; returns what is stuck once a stuck state has lasted, else null.</summary>
    public string? Observe(float realDeltaTime)
    {
        if (engine.Scenes.Active != _scene) FindControllers();
        var level = _level;
        var menu = _menu;
        bool hostUp = host is { IsVideoShowing: true } or { IsDialogShowing: true };
        bool levelScreenUp = level is { ScreenUp: true };
        bool quitUp = menu is { QuitCanvas.ActiveInHierarchy: true };

        _stoppedFor = engine.Time.TimeScale == 0f && !levelScreenUp && !quitUp && !hostUp ? _stoppedFor + realDeltaTime : 0f;
        if (_stoppedFor > StoppedClockGrace) return $"the time scale is 0 with no pause, quit, briefing, result screen or host video up in {engine.Scenes.Active.Name}";

        _loadingFor = menu is { FakeLoding.ActiveInHierarchy: true } ? _loadingFor + realDeltaTime : 0f;
        if (_loadingFor > LongestLoading) return $"the menu's loading screen has shown for more than {LongestLoading} s";

        _stillFor = level is not null && !levelScreenUp && !hostUp && !CountdownMoved(level) ? _stillFor + realDeltaTime : 0f;
        if (_stillFor > LongestStillCountdown) return $"the countdown of {engine.Scenes.Active.Name} has not moved for {LongestStillCountdown} s while nothing is shown";
        return null;
    }

    // Looked up once per scene, so a controller left over from an unloaded scene never counts.
    private void FindControllers()
    {
        _scene = engine.Scenes.Active;
        _level = null;
        _menu = null;
        engine.Scenes.ForEachObject(includeInactive: true, obj =>
        {
            _level ??= obj.GetComponent<GUIControls>();
            _menu ??= obj.GetComponent<MenuController>();
            return false;
        });
    }

    private bool CountdownMoved(GUIControls level)
    {
        bool moved = level.mins != _minutes || level.mins.Text != _shownMinutes
            || level.secs.Text != _shownSeconds || level.MilliSecs.Text != _shownHundredths;
        _minutes = level.mins;
        _shownMinutes = level.mins.Text;
        _shownSeconds = level.secs.Text;
        _shownHundredths = level.MilliSecs.Text;
        return moved;
    }
}
