using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Content.Level;

/// <summary>The exact, case-sensitive tags the levels give their targets and markers.</summary>
public static class TargetTags
{
    public const string Walker = "ch_walk";
    public const string Runner = "ch_run";
    public const string Crow = "crow";
    public const string Goat = "Goat";
    public const string Box = "box";
    public const string Comp = "Comp";
    public const string Cam = "cam";
    public const string Cam2 = "cam2";
    public const string Water = KitTags.Water;
    public const string Ground = "Ground";

    /// <summary>True for the walker tags a flock may carry.</summary>
    public static bool IsWalker(string tag) => tag is Walker or Runner or Goat;
}
