using FowlPlay.Engine;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Watches each level run and says once how it ended: "autoplay: Level3 cleared with 00:21.40 left"
/// when the level's status key becomes "cleared" (the countdown as the HUD showed it in that
/// frame), or "autoplay: Level3 failed …" when the failed screen comes up first; and, as a level
/// opens, how many targets it holds for its quota ("autoplay: Level3 starts with 24 targets for a quota of 22 in 65 s").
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
        var mission = MissionView.Of(scene);
        if (!_clearedBefore && engine.Store.GetString(_key) == StoreKeys.Cleared)
        {
            Tell($"autoplay: {scene.Name} cleared with {mission.Countdown} left");
            Cleared++;
            return;
        }
        if (!mission.HasFailed) return;
        string why = mission.TimeIsUp ? "the time ran out" : "the mission failed";
        Tell($"autoplay: {scene.Name} failed ({why}) with {mission.Tally} shot");
        Failed++;
    }

    private void Begin(GameEngine engine, Scene scene)
    {
        _scene = scene;
        _told = false;
        int? level = LevelNumber.FromSceneName(scene.Name);
        _key = level is int number ? StoreKeys.LevelStatus(number) : null;
        // A level cleared before this run stores nothing new; its clear is not reported.
        _clearedBefore = _key is not null && engine.Store.GetString(_key) == StoreKeys.Cleared;
        if (level is int n && n >= 1 && n <= LevelTable.All.Count)
        {
            output.WriteLine($"autoplay: {scene.Name} starts with {TargetList.CountIn(engine)} targets for a quota of {LevelTable.Level(n).TotalBottles} in {LevelTable.Level(n).GameTime:0} s");
        }
    }

    private void Tell(string line)
    {
        _told = true;
        output.WriteLine(line);
        output.Flush();
    }
}
