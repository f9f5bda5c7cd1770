using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>A row of targets in front of the player, one of each kind, each on its own one-point waypoint group so it stays put.</summary>
internal static class TargetRow
{
    public static readonly Vector3 RunnerAt = new(-3f, 0f, 0f);
    public static readonly Vector3 WalkerAt = new(-1f, 0f, 0f);
    public static readonly Vector3 CrowAt = new(1.5f, 3f, 0f);
    public static readonly Vector3 GoatAt = new(3.5f, 0f, 0f);

    public static void Build(Farm farm)
    {
        Walker(farm, "Runner", "ch_run", RunnerAt);
        Walker(farm, "Walker", "ch_walk", WalkerAt);
        farm.Crow("Crow", CrowAt);
        Walker(farm, "Goat", "Goat", GoatAt);
    }

    public static SceneObject Walker(Farm farm, string name, string tag, Vector3 at) =>
        farm.Walker(name, tag, at, farm.Waypoints(name + "Spot", at));

    /// <summary>The object of the row that carries the tag.</summary>
    public static string NameOf(string tag) => tag switch
    {
        "ch_run" => "Runner",
        "ch_walk" => "Walker",
        "crow" => "Crow",
        "Goat" => "Goat",
        _ => throw new ArgumentOutOfRangeException(nameof(tag), tag, null),
    };
}
