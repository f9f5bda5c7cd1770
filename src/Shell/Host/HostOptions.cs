namespace FowlPlay.Shell.Host;

/// <summary>The simulated host app's answers: the distribution channel, the player's age, and whether rewarded offers show.</summary>
public sealed record HostOptions(string Channel, int Age, bool Reward)
{
    /// <summary>The answers a desktop player gets by default, by the system's language ("zh…" or another).</summary>
    public static HostOptions Defaults(string systemLanguage) => new(SimulatedHost.DefaultChannel(systemLanguage), 18, true);
}
