namespace FowlPlay.Engine.Animation;

/// <summary>
/// The states an animator moves between and the transitions that move it, as shared data. Every
/// name is checked when the controller is made, so a typo fails at once rather than silently.
/// </summary>
public sealed class AnimatorController
{
    private readonly AnimatorState[] _states;
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private readonly (AnimatorTransition Transition, int To)[][] _fromState;
    private readonly (AnimatorTransition Transition, int To)[] _fromAny;

    /// <summary>A controller that starts in <paramref name="defaultState"/>.</summary>
    public AnimatorController(string name, string defaultState, IEnumerable<AnimatorState> states, IEnumerable<AnimatorTransition> transitions)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        _states = [.. states];
        for (int i = 0; i < _states.Length; i++)
        {
            if (!_stateIndex.TryAdd(_states[i].Name, i)) throw new ArgumentException($"Controller \"{name}\" has two states named \"{_states[i].Name}\".", nameof(states));
        }
        DefaultStateIndex = Require(defaultState);
        var fromState = new List<(AnimatorTransition, int)>[_states.Length];
        for (int i = 0; i < fromState.Length; i++) fromState[i] = new();
        var fromAny = new List<(AnimatorTransition, int)>();
        foreach (var transition in transitions)
        {
            if (transition.Conditions.Length == 0) throw new ArgumentException($"Controller \"{name}\": the transition to \"{transition.To}\" has no condition.", nameof(transitions));
            int to = Require(transition.To);
            if (transition.From is null) fromAny.Add((transition, to));
            else fromState[Require(transition.From)].Add((transition, to));
        }
        _fromState = Array.ConvertAll(fromState, list => list.ToArray());
        _fromAny = [.. fromAny];
    }

    /// <summary>Name, for messages.</summary>
    public string Name { get; }

    /// <summary>The states in the order given.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Index of the state an animator starts in.</summary>
    public int DefaultStateIndex { get; }

    /// <summary>Index of a state, or −1.</summary>
    public int IndexOf(string stateName) => _stateIndex.TryGetValue(stateName, out int i) ? i : -1;

    internal ReadOnlySpan<(AnimatorTransition Transition, int To)> TransitionsFrom(int state) => _fromState[state];

    internal ReadOnlySpan<(AnimatorTransition Transition, int To)> TransitionsFromAny => _fromAny;

    private int Require(string state) =>
        _stateIndex.TryGetValue(state, out int i) ? i : throw new ArgumentException($"Controller \"{Name}\" has no state named \"{state}\".");
}
