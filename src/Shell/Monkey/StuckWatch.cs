using FowlPlay.Engine;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Mission;
using FowlPlay.Shell.Host;

namespace FowlPlay.Shell.Monkey;

/// <summary>
/// Watches a run for the states that leave a player stuck, reading the engine, the level through its
/// read-only <see cref="MissionView"/> and the menu's screens after every frame: a stopped clock with
/// no screen that explains it, the menu's loading screen that never ends, or a level whose countdown
/// stands still while nothing is shown.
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
    private MenuController? _menu;
    private float _stoppedFor;
    private float _loadingFor;
    private float _stillFor;
    private string _shownCountdown = "";

    /// <summary>Takes in the frame just stepped; returns what is stuck once a stuck state has lasted, else null.</summary>
    public string? Observe(float realDeltaTime)
    {
        if (engine.Scenes.Active != _scene) FindMenu();
        var level = MissionView.Of(engine.Scenes.Active);
        var menu = _menu;
        bool hostUp = host is { IsVideoShowing: true } or { IsDialogShowing: true };
        bool levelScreenUp = level.ScreenUp;
        bool quitUp = menu is { QuitCanvas.ActiveInHierarchy: true };

        _stoppedFor = engine.Time.TimeScale == 0f && !levelScreenUp && !quitUp && !hostUp ? _stoppedFor + realDeltaTime : 0f;
        if (_stoppedFor > StoppedClockGrace) return $"the time scale is 0 with no pause, quit, briefing, result screen or host video up in {engine.Scenes.Active.Name}";

        _loadingFor = menu is { FakeLoding.ActiveInHierarchy: true } ? _loadingFor + realDeltaTime : 0f;
        if (_loadingFor > LongestLoading) return $"the menu's loading screen has shown for more than {LongestLoading} s";

        _stillFor = level.IsLevel && !levelScreenUp && !hostUp && !CountdownMoved(level.Countdown) ? _stillFor + realDeltaTime : 0f;
        if (_stillFor > LongestStillCountdown) return $"the countdown of {engine.Scenes.Active.Name} has not moved for {LongestStillCountdown} s while nothing is shown";
        return null;
    }

    // Looked up once per scene, so a menu left over from an unloaded scene never counts.
    private void FindMenu()
    {
        _scene = engine.Scenes.Active;
        _menu = engine.Scenes.ForEachObject(includeInactive: true, obj => obj.GetComponent<MenuController>() is not null)?.GetComponent<MenuController>();
        _shownCountdown = "";
    }

    // The view makes the text on each read; this runs only in monkey runs, never in play.
    private bool CountdownMoved(string shown)
    {
        bool moved = shown != _shownCountdown;
        _shownCountdown = shown;
        return moved;
    }
}
