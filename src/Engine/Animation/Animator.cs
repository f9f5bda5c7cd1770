namespace FowlPlay.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: keeps named bools and triggers, takes the
/// first transition whose conditions hold each frame (any-state ones first), and poses the model
/// with the current state's motion. A disabled animator holds its pose.
/// </summary>
public sealed class Animator : PoseComponent
{
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    // Sized at once: a trigger first set in play (a kill's "isDead") then allocates nothing.
    private readonly HashSet<string> _triggers = new(4, StringComparer.Ordinal);
    private AnimatorController? _controller;
    private int _state = -1;
    private float _stateTime;

    /// <summary>The state machine; setting it starts again in its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _state = value?.DefaultStateIndex ?? -1;
            _stateTime = 0f;
            BeginChange(0f);
        }
    }

    /// <summary>Name of the current state, or null without a controller.</summary>
    public string? CurrentStateName => _state >= 0 ? _controller!.States[_state].Name : null;

    /// <summary>Seconds spent in the current state (on the state's own clock).</summary>
    public float StateTime => _stateTime;

    /// <summary>True when the current state has that name.</summary>
    public bool IsInState(string stateName) => string.Equals(CurrentStateName, stateName, StringComparison.Ordinal);

    /// <summary>Sets a bool; names the controller does not use are kept and harmless.</summary>
    public void SetBool(string name, bool value) => _bools[name] = value;

    /// <summary>A bool's value; false when never set.</summary>
    public bool GetBool(string name) => _bools.TryGetValue(name, out bool value) && value;

    /// <summary>Sets a trigger; it stays set until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>True while the trigger is set and not yet consumed.</summary>
    public bool GetTrigger(string name) => _triggers.Contains(name);

    /// <summary>Jumps to a state at once; false (and nothing happens) when there is no such state.</summary>
    public bool Play(string stateName) => CrossFade(stateName, 0f);

    /// <summary>Blends into a state over <paramref name="seconds"/>; false when there is no such state.</summary>
    public bool CrossFade(string stateName, float seconds)
    {
        int index = _controller?.IndexOf(stateName) ?? -1;
        if (index < 0) return false;
        Enter(index, seconds);
        return true;
    }

    /// <inheritdoc />
    protected override void Advance(float deltaTime)
    {
        if (_controller is null) return;
        TakeTransition(_controller);
        _stateTime += deltaTime * _controller.States[_state].Speed;
    }

    /// <inheritdoc />
    protected override bool Sample(PoseBuffer pose, Rig rig)
    {
        if (_controller is null) return false;
        var state = _controller.States[_state];
        var motion = state.Motion;
        motion.Evaluate(WrapTime(_stateTime, motion.Length, state.Wrap), pose, SlotsOf(motion, rig));
        return true;
    }

    private void TakeTransition(AnimatorController controller)
    {
        foreach (var (transition, to) in controller.TransitionsFromAny)
        {
            if (to == _state || !Holds(transition)) continue;
            Fire(transition, to);
            return;
        }
        foreach (var (transition, to) in controller.TransitionsFrom(_state))
        {
            if (!Holds(transition)) continue;
            Fire(transition, to);
            return;
        }
    }

    private bool Holds(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            bool passes = condition.Mode switch
            {
                ConditionMode.IsTrue => GetBool(condition.Parameter),
                ConditionMode.IsFalse => !GetBool(condition.Parameter),
                _ => _triggers.Contains(condition.Parameter),
            };
            if (!passes) return false;
        }
        return true;
    }

    private void Fire(AnimatorTransition transition, int to)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.Mode == ConditionMode.Trigger) _triggers.Remove(condition.Parameter);
        }
        Enter(to, transition.FadeSeconds);
    }

    private void Enter(int state, float fadeSeconds)
    {
        _state = state;
        _stateTime = 0f;
        BeginChange(fadeSeconds);
    }
}
