using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Targets;

/// <summary>
/// The alert sweep of the weapon's hit routine, run on every hit whatever was struck: every "ch_run"
/// walker, then every goat, and, once the weapon's <c>check</c> is set, every "ch_walk" walker stops
/// wandering and flees. The lists are kept, so a sweep allocates nothing.
/// </summary>
internal sealed class AlertSweep
{
    // Room for a level's walkers from the start, so the first hit does not grow the lists.
    private const int RoomForWalkers = 128;

    private readonly List<SceneObject> _runners = new(RoomForWalkers);
    private readonly List<SceneObject> _walkers = new(RoomForWalkers);
    private readonly List<SceneObject> _goats = new(RoomForWalkers);

    public void Run(GameEngine engine, bool includeWalkers)
    {
        _runners.Clear();
        _walkers.Clear();
        _goats.Clear();
        engine.Scenes.FindAllWithTag(TargetTags.Runner, _runners);
        engine.Scenes.FindAllWithTag(TargetTags.Walker, _walkers);
        engine.Scenes.FindAllWithTag(TargetTags.Goat, _goats);
        Flee(engine, _runners);
        Flee(engine, _goats);
        if (includeWalkers) Flee(engine, _walkers);
        _runners.Clear();
        _walkers.Clear();
        _goats.Clear();
    }

    private static void Flee(GameEngine engine, List<SceneObject> walkers)
    {
        for (int i = 0; i < walkers.Count; i++)
        {
            var walker = walkers[i];
            var wanderer = walker.GetComponent<CH_AI>();
            var fleer = walker.GetComponent<ChickenControl>();
            if (wanderer is null || fleer is null)
            {
                FaultLog.Once(engine, $"\"{walker.Name}\" is tagged \"{walker.Tag}\" but lacks {(wanderer is null ? "CH_AI" : "ChickenControl")}; the alert passes it by.");
                continue;
            }
            wanderer.Enabled = false;
            fleer.Enabled = true;
        }
    }
}
