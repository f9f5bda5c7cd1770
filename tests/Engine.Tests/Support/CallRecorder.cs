/*
 * Turns callbacks into text lines such as "Ball.Awake", in the order they arrive, and lets a test
 * run its own code inside Start and Update through optional hooks.
 */
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Tests.Support;

/// <summary>A component that writes each engine call it receives, with its object's name, to a shared journal.</summary>
internal class CallRecorder : Component
{
    /// <summary>
    /// Starts as a separate list per recorder; order across objects shows only after several are
    /// given the same list.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public Action<CallRecorder>? OnStart { get; set; }

    public Action<CallRecorder>? OnUpdate { get; set; }

    private void Record(string call) => Journal.Add($"{SceneObject.Name}.{call}");

    protected internal override void Awake() => Record("Awake");

    protected internal override void OnEnable() => Record("OnEnable");

    protected internal override void Start()
    {
        // Recorded before the hook runs, so calls the hook sets off are listed after their cause.
        Record("Start");
        OnStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        Record("Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void FixedUpdate() => Record("FixedUpdate");

    protected internal override void LateUpdate() => Record("LateUpdate");

    protected internal override void OnDisable() => Record("OnDisable");

    protected internal override void OnDestroy() => Record("OnDestroy");

    protected internal override void OnGui() => Record("OnGui");

    public void Ping() => Record("Ping");
}
