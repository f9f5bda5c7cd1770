using FowlPlay.Engine;

namespace FowlPlay.Game.Targets;

/// <summary>
/// Reports a missing piece of a scene (an empty waypoint group, a target without its component) as one
/// clear line on the debug log, once per run of the engine, instead of failing on every frame or shot.
/// </summary>
internal static class FaultLog
{
    /// <summary>Writes <paramref name="line"/> unless the log already holds it.</summary>
    public static void Once(GameEngine engine, string line)
    {
        if (!engine.Log.Contains(line)) engine.Log.Write(line);
    }
}
