namespace FowlPlay.Game.Content.Animation;

/// <summary>The parameter and state names the game's walkers use.</summary>
public static class AnimalParameters
{
    /// <summary>Bool: walk gives way to idle (peck or graze) while true.</summary>
    public const string WalkToIdle = "WalkToIdle";

    /// <summary>Bool: idle breaks into a run while true.</summary>
    public const string EatToRun = "EatToRun";

    /// <summary>Bool: walk breaks into a run while true.</summary>
    public const string WalkToRun = "WalkToRun";

    /// <summary>Trigger: any state falls into dead.</summary>
    public const string IsDead = "isDead";

    /// <summary>State: walking.</summary>
    public const string Walk = "walk";

    /// <summary>State: pecking or grazing on the spot.</summary>
    public const string Idle = "idle";

    /// <summary>State: running.</summary>
    public const string Run = "run";

    /// <summary>State: fallen over and still.</summary>
    public const string Dead = "dead";
}
