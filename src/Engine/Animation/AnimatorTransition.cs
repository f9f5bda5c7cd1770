namespace FowlPlay.Engine.Animation;

/// <summary>A move from one state (or any state) to another once every condition holds.</summary>
/// <param name="From">State the move leaves, or null for any state other than <paramref name="To"/>.</param>
/// <param name="To">State the move enters.</param>
/// <param name="FadeSeconds">Blend time from the pose shown into the new state.</param>
/// <param name="Conditions">Tests that must all pass; at least one.</param>
public sealed record AnimatorTransition(string? From, string To, float FadeSeconds, params AnimatorCondition[] Conditions)
{
    /// <summary>A move from any state.</summary>
    public static AnimatorTransition FromAny(string to, float fadeSeconds, params AnimatorCondition[] conditions) => new(null, to, fadeSeconds, conditions);
}
