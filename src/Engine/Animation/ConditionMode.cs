namespace FowlPlay.Engine.Animation;

/// <summary>What a transition condition asks of a parameter.</summary>
public enum ConditionMode
{
    /// <summary>The bool is true.</summary>
    IsTrue,

    /// <summary>The bool is false (or was never set).</summary>
    IsFalse,

    /// <summary>The trigger is set; the transition that fires consumes it.</summary>
    Trigger,
}
