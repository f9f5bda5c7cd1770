namespace FowlPlay.Engine.Animation;

/// <summary>One test on a named parameter that a transition needs to pass.</summary>
/// <param name="Parameter">Name of the bool or trigger.</param>
/// <param name="Mode">What the parameter must be.</param>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode)
{
    /// <summary>The bool must be true.</summary>
    public static AnimatorCondition IsTrue(string parameter) => new(parameter, ConditionMode.IsTrue);

    /// <summary>The bool must be false.</summary>
    public static AnimatorCondition IsFalse(string parameter) => new(parameter, ConditionMode.IsFalse);

    /// <summary>The trigger must be set.</summary>
    public static AnimatorCondition Triggered(string parameter) => new(parameter, ConditionMode.Trigger);
}
