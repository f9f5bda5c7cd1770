namespace FowlPlay.Shell.Autoplay;

/// <summary>Which player the bot plays as.</summary>
public enum BotProfile
{
    /// <summary>Sees every live target through walls, turns fast and aims true: the ceiling of what the levels allow.</summary>
    Expert,

    /// <summary>Sees, reacts, turns and aims within a person's limits (<see cref="HumanLimits"/>): whether a person can clear a level.</summary>
    Human,
}
