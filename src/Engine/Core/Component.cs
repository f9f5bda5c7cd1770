using System.Collections;
using System.Reflection;
using FowlPlay.Engine.Timing;

namespace FowlPlay.Engine.Core;

/// <summary>
/// Behaviour attached to a scene object. Every call is optional: override the ones you need.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private Dictionary<string, Action>? _operations;

    /// <summary>The object this component belongs to.</summary>
    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    /// <summary>The owning object's placement.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The engine that runs this component.</summary>
    public GameEngine Engine => SceneObject.Engine;

    /// <summary>True while the component wants its calls; toggling it enables or disables at once.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_sceneObject is not null) Engine.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _sceneObject is { ActiveInHierarchy: true } && IsAwake;

    /// <summary>True once the component has woken.</summary>
    public bool IsAwake { get; internal set; }

    /// <summary>True once the component has started.</summary>
    public bool IsStarted { get; internal set; }

    internal bool IsLive { get; set; }

    internal bool StartPending { get; set; }

    internal SceneObject? SceneObjectOrNull => _sceneObject;

    /// <summary>Once, the first time the object is active in the hierarchy.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Each time the component becomes enabled on an active object.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame step, while enabled.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every fixed physics step.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Every frame, after the per-frame steps and the due scheduled calls.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Each time the component stops being enabled on an active object.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>When the object is removed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The immediate-mode interface pass.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>A collision or trigger contact with another object began.</summary>
    protected internal virtual void OnContactBegin(Contact contact) { }

    /// <summary>Runs the parameterless operation <paramref name="operation"/> after a delay of game time.</summary>
    public void Invoke(string operation, float delaySeconds) => Engine.Scheduler.Schedule(this, operation, ResolveOperation(operation), delaySeconds);

    /// <summary>
    /// Looks the operation up and makes room for its calls now, so that the first <see cref="Invoke"/> of it, in
    /// play, allocates nothing (a target that schedules a call when it is killed, for instance).
    /// </summary>
    /// <param name="operation">The operation's name.</param>
    /// <param name="room">Calls of it that may wait at once, when many do (one made every frame, for instance).</param>
    public void PrepareInvoke(string operation, int room = 0) => Engine.Scheduler.Prepare(this, operation, ResolveOperation(operation)).EnsureRoom(room);

    /// <summary>True while a call of that name is pending on this component.</summary>
    public bool IsInvoking(string operation) => Engine.Scheduler.IsPending(this, operation);

    /// <summary>Drops every pending call of this component, or only those of one name.</summary>
    public void CancelInvoke(string? operation = null) => Engine.Scheduler.Cancel(this, operation);

    /// <summary>Starts a routine that can wait for frames, game time, real time or physics steps.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    /// <summary>Stops a routine of this component.</summary>
    public void StopRoutine(Routine routine) => Engine.Routines.Stop(routine);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls the parameterless operation of that name now; a missing one is an error.</summary>
    public void CallOperation(string operation) => ResolveOperation(operation)();

    /// <summary>True when this component has a parameterless operation of that name.</summary>
    public bool HasOperation(string operation) => FindOperation(GetType(), operation) is not null;

    /// <summary>The per-frame calls this component's type overrides, looked up once.</summary>
    internal ComponentPhases Phases { get; private set; }

    internal void Attach(SceneObject sceneObject)
    {
        _sceneObject = sceneObject;
        Phases = ComponentPhaseCache.Of(GetType());
    }

    private Action ResolveOperation(string operation)
    {
        _operations ??= new Dictionary<string, Action>(StringComparer.Ordinal);
        if (_operations.TryGetValue(operation, out var action)) return action;
        var method = FindOperation(GetType(), operation)
            ?? throw new MissingMethodException($"{GetType().Name} on \"{_sceneObject?.Name}\" has no parameterless operation \"{operation}\".");
        action = method.CreateDelegate<Action>(this);
        _operations.Add(operation, action);
        return action;
    }

    private static MethodInfo? FindOperation(Type type, string name)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null && method.ReturnType == typeof(void)) return method;
        }
        return null;
    }
}
