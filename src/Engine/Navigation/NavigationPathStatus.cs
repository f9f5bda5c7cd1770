namespace FowlPlay.Engine.Navigation;

/// <summary>How far a planned path gets.</summary>
public enum NavigationPathStatus
{
    /// <summary>No path: nothing was planned, or no walkable cell is near the start.</summary>
    None,

    /// <summary>The path ends at the destination.</summary>
    Complete,

    /// <summary>The destination is blocked or unreachable; the path ends at the reachable point nearest to it.</summary>
    Partial,
}
