namespace FowlPlay.Shell.Cli;

/// <summary>Which host app the game talks to.</summary>
public enum HostMode
{
    /// <summary>The simulated host app that runs inside the desktop build.</summary>
    Simulated,

    /// <summary>No host app: the game runs as if it were launched on its own.</summary>
    None,
}
