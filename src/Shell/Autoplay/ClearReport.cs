using FowlPlay.Engine;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Watches each level run and says once how it ended: "autoplay: Level3 cleared with 00:21.40 left"
/// when the level's status key becomes "cleared" (the countdown as the HUD showed it in that
/// frame), or "autoplay: Level3 failed …" when the failed screen comes up first.
/// </summary>
internal sealed class ClearReport(TextWriter output)
{
    private Scene? _scene;
    private string? _key;
    private bool _clearedBefore;
    private bool _told;

    /// <summary>Levels cleared in this run.</summary>
    public int Cleared { get; private set; }

    /// <summary>Levels failed in this run.</summary>
    public int Failed { get; private set; }

    /// <summary>Looks at the frame just stepped.</summary>
    public void Observe(GameEngine engine)
    {
        var scene = engine.Scenes.Active;
        if (scene != _scene) Begin(engine, scene);
        if (_key is null || _told) return;
        if (!_clearedBefore && engine.Store.GetString(_key) == StoreKeys.Cleared)
        {
            var hud = GUIControls.Instance;
            Tell($"autoplay: {scene.Name} cleared with {hud.mins.Text}:{hud.secs.Text}.{hud.MilliSecs.Text} left");
            Cleared++;
            return;
        }
        var controller = GUIControls.Instance;
        // The failed flag is process-wide; it belongs to this level once this level's controller has started.
        if (!GUIControls.IsMF || !controller.IsStarted || controller.SceneObject.Scene != scene) return;
        string why = controller.RemainingTime <= 0f ? "the time ran out" : "the mission failed";
        Tell($"autoplay: {scene.Name} failed ({why}) with {controller.RemaningBottleShow.Text} shot");
        Failed++;
    }

    private void Begin(GameEngine engine, Scene scene)
    {
        _scene = scene;
        _told = false;
        _key = LevelNumber.FromSceneName(scene.Name) is int level ? StoreKeys.LevelStatus(level) : null;
        // A level cleared before this run stores nothing new; its clear is not reported.
        _clearedBefore = _key is not null && engine.Store.GetString(_key) == StoreKeys.Cleared;
    }

    private void Tell(string line)
    {
        _told = true;
        output.WriteLine(line);
        output.Flush();
    }
}
