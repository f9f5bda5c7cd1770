namespace FowlPlay.Game.Content.Level;

/// <summary>The farm's static props a layout places.</summary>
public enum PropKind
{
    Barn,
    Coop,
    Silo,
    Windmill,
    Tree,
    Pine,
    Bush,
    Rock,
    HayBale,
    HayStack,
    Fence,
    Trough,
    Flowers,
    Well,
    Shed,
}
