using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>The waypoints of a walker: the direct children of its waypoint group, in child order.</summary>
internal static class Waypoints
{
    /// <summary>Fills <paramref name="points"/> from the group; false, with one log line, when there is nothing to walk to.</summary>
    public static bool Fill(Component walker, SceneObject? group, List<SceneObject> points)
    {
        points.Clear();
        if (group is not null)
        {
            var children = group.Transform.Children;
            for (int i = 0; i < children.Count; i++) points.Add(children[i].SceneObject);
        }
        if (points.Count > 0) return true;
        string what = group is null ? "has no waypoint group" : $"has a waypoint group \"{group.Name}\" without children";
        FaultLog.Once(walker.Engine, $"{walker.GetType().Name} on \"{walker.SceneObject.Name}\" {what}; it stands still.");
        return false;
    }
}
