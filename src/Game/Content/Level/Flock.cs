using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>
/// A group of walkers of one tag ("ch_walk", "ch_run" or "Goat") that share one waypoint group.
/// They spawn packed round <paramref name="Home"/> in a fixed spiral, about a metre apart.
/// </summary>
/// <param name="Name">Names the group's objects: "Name" for the waypoint group, "Name1"… for the walkers.</param>
/// <param name="Tag">The walkers' tag.</param>
/// <param name="Count">How many walkers.</param>
/// <param name="Home">Centre of the spawn spiral, y 0.</param>
/// <param name="Waypoints">The group's waypoints in order, y 0.</param>
public sealed record Flock(string Name, string Tag, int Count, Vector3 Home, IReadOnlyList<Vector3> Waypoints)
{
    /// <summary>Metres between neighbours of the spiral.</summary>
    public const float Spacing = 0.95f;

    /// <summary>Where each walker stands at the start, in walker order.</summary>
    public IReadOnlyList<Vector3> Spawns
    {
        get
        {
            var spawns = new Vector3[Math.Max(Count, 0)];
            float spacing = Tag == TargetTags.Goat ? Spacing * 1.6f : Spacing;
            for (int i = 0; i < spawns.Length; i++)
            {
                // A sunflower spiral: even spacing without a grid's rows.
                float radius = spacing * MathF.Sqrt(i) * 0.75f;
                float angle = i * 2.39996f;
                spawns[i] = new Vector3(Home.X + radius * MathF.Cos(angle), 0f, Home.Z + radius * MathF.Sin(angle));
            }
            return spawns;
        }
    }
}
