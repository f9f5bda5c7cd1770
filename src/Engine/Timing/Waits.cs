namespace FowlPlay.Engine.Timing;

/// <summary>Yield this from a routine to wait for game seconds (it does not run out while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>How long to wait, in game seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yield this from a routine to wait for real seconds (it runs out while the game is paused).</summary>
public sealed class WaitForRealSeconds(float seconds)
{
    /// <summary>How long to wait, in real seconds.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yield this from a routine to resume right after the next physics step.</summary>
public sealed class WaitForPhysicsStep
{
    /// <summary>The shared instance; it carries no state.</summary>
    public static readonly WaitForPhysicsStep Instance = new();

    private WaitForPhysicsStep() { }
}
