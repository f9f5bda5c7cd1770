using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Logging;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Randomness;
using FowlPlay.Engine.Resources;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Engine.Timing;

namespace FowlPlay.Engine;

/// <summary>
/// Runs scenes frame by frame, headless: input snapshot, physics steps, per-frame steps, due
/// scheduled calls and routines, late steps, drawing, then removals and a requested scene load.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private readonly List<Component> _phaseBatch = new();
    private readonly List<SceneObject> _walkStack = new();
    private readonly List<(SceneObject Target, double Due)> _removals = new();
    private readonly List<Rendering.Camera> _cameras = new();
    private bool _booted;

    /// <summary>An engine over a progress store, with a seed for its random source.</summary>
    public GameEngine(ProgressStore store, int seed = 0)
    {
        Store = store;
        Random = new SeededRandom(seed);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(Time);
        Routines = new RoutineRunner(Time);
        Scenes = new SceneManager(this);
        Ui = new UiSystem(this);
        Gui = new ImmediateGui(this);
        Audio = new AudioSystem(Time);
        Physics = new PhysicsWorld(this);
    }

    /// <summary>The clocks and the time scale.</summary>
    public GameTime Time { get; } = new();

    /// <summary>This frame's input.</summary>
    public InputState Input { get; } = new();

    /// <summary>The raw input that the platform writes between frames.</summary>
    public InputFeed Feed { get; } = new();

    /// <summary>Pointer capture wanted by the game and granted by the platform.</summary>
    public CursorState Cursor { get; } = new();

    /// <summary>The player's control and view preferences.</summary>
    public PlayerPreferences Preferences { get; } = new();

    /// <summary>The persistent progress store.</summary>
    public ProgressStore Store { get; }

    /// <summary>The debug log.</summary>
    public DebugLog Log { get; } = new();

    /// <summary>The seeded random source.</summary>
    public SeededRandom Random { get; }

    /// <summary>Resources by path.</summary>
    public ResourceRegistry Resources { get; } = new();

    /// <summary>The scene list and the loaded scenes.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Wake, enable, start, disable and destroy calls.</summary>
    public Lifecycle Lifecycle { get; }

    /// <summary>Operations scheduled by name.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>Routines that span frames.</summary>
    public RoutineRunner Routines { get; }

    /// <summary>Canvases, hit testing and click dispatch.</summary>
    public UiSystem Ui { get; }

    /// <summary>The immediate-mode interface.</summary>
    public ImmediateGui Gui { get; }

    /// <summary>Audio sources, one-shots and the global volume.</summary>
    public AudioSystem Audio { get; }

    /// <summary>The physics simulation, stepped at the fixed interval.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Runs once after the first scene has loaded.</summary>
    public Action<GameEngine>? LaunchHook { get; set; }

    /// <summary>Draws the frame (3D, canvases, immediate-mode interface); null when headless.</summary>
    public Action<GameEngine>? Drawer { get; set; }

    /// <summary>Cameras on enabled components of active objects, in the order they came alive.</summary>
    public IReadOnlyList<Rendering.Camera> Cameras => _cameras;

    /// <summary>True once something asked the application to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>True once the first scene has loaded.</summary>
    public bool IsBooted => _booted;

    /// <summary>Releases what the engine holds outside the managed heap (the physics world's buffers).</summary>
    public void Dispose() => Physics.Dispose();

    /// <summary>Asks the application to quit after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Loads the first scene of the list and runs the launch hook; the first <see cref="Step"/> does it if needed.</summary>
    public void Boot()
    {
        if (_booted) return;
        if (Scenes.Count == 0) throw new InvalidOperationException("The scene list is empty: register at least one scene before booting.");
        _booted = true;
        Scenes.LoadNow(0);
        LaunchHook?.Invoke(this);
    }

    /// <summary>Runs one frame of <paramref name="realDeltaTime"/> real seconds.</summary>
    public void Step(float realDeltaTime)
    {
        Boot();
        Time.BeginFrame(realDeltaTime);
        Input.BeginFrame(Feed);
        Lifecycle.RunPendingStarts();
        RunPhysicsSteps();

        Ui.ProcessPointer();
        Lifecycle.RunPendingStarts();
        RunPhase(ComponentPhases.Update);
        Scheduler.RunDue();
        Routines.RunFrame();
        RunPhase(ComponentPhases.LateUpdate);

        Gui.BeginPass();
        RunPhase(ComponentPhases.OnGui);
        Drawer?.Invoke(this);

        ApplyRemovals();
        Scenes.ApplyPendingLoad();
        Audio.EndFrame();
        Store.Flush();
    }

    /// <summary>Creates an object in the active scene; it wakes at once when active.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = (parent?.Scene ?? Scenes.Active).CreateObject(name, parent);
        Lifecycle.Publish(obj);
        return obj;
    }

    /// <summary>Spawns a copy of a template at a world position and rotation.</summary>
    public SceneObject Spawn(ObjectTemplate template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject root;
        Lifecycle.Suspend();
        try
        {
            root = template.Build(parent?.Scene ?? Scenes.Active, parent);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
        }
        finally
        {
            Lifecycle.Resume();
        }
        Lifecycle.Publish(root);
        return root;
    }

    /// <summary>Removes an object at the end of this frame, or at the end of the frame in which the delay runs out.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0f) =>
        _removals.Add((target, Time.TimeExact + Math.Max(0f, delaySeconds)));

    /// <summary>Calls the parameterless operation <paramref name="message"/> on every component of the active object of that name that has it.</summary>
    public bool SendMessage(string objectName, string message)
    {
        var target = Scenes.Find(objectName);
        if (target is null)
        {
            Log.Warn($"Message \"{message}\" found no active object named \"{objectName}\".");
            return false;
        }
        bool received = false;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].HasOperation(message)) continue;
            components[i].CallOperation(message);
            received = true;
        }
        if (!received) Log.Warn($"Message \"{message}\" to \"{objectName}\" has no receiver.");
        return received;
    }

    internal void RegisterCamera(Rendering.Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void UnregisterCamera(Rendering.Camera camera) => _cameras.Remove(camera);

    private void RunPhysicsSteps()
    {
        const double step = GameTime.FixedDeltaTime;
        // A hair of tolerance so 0.02 s of accumulated float time counts as one whole step.
        while (Time.TimeScale > 0f && Time.PhysicsAccumulator >= step - 1e-7)
        {
            Time.PhysicsAccumulator -= step;
            Time.InPhysicsStep = true;
            RunPhase(ComponentPhases.FixedUpdate);
            Physics.Step(GameTime.FixedDeltaTime);
            Time.InPhysicsStep = false;
            Routines.RunAfterPhysicsStep();
        }
    }

    private void RunPhase(ComponentPhases phase)
    {
        CollectLive(phase);
        foreach (var component in _phaseBatch)
        {
            if (!component.IsActiveAndEnabled || !component.IsStarted) continue;
            switch (phase)
            {
                case ComponentPhases.FixedUpdate: component.FixedUpdate(); break;
                case ComponentPhases.Update: component.Update(); break;
                case ComponentPhases.LateUpdate: component.LateUpdate(); break;
                case ComponentPhases.OnGui: component.OnGui(); break;
            }
        }
        _phaseBatch.Clear();
    }

    // Snapshot first: components may spawn, remove or reparent objects while the phase runs.
    private void CollectLive(ComponentPhases phase)
    {
        _phaseBatch.Clear();
        _walkStack.Clear();
        PushRoots(Scenes.KeptAlive);
        PushRoots(Scenes.Active);
        while (_walkStack.Count > 0)
        {
            var obj = _walkStack[^1];
            _walkStack.RemoveAt(_walkStack.Count - 1);
            if (!obj.ActiveSelf || obj.IsDestroyed) continue;
            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (component.IsStarted && component.Enabled && (component.Phases & phase) != 0) _phaseBatch.Add(component);
            }
            var children = obj.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--) _walkStack.Add(children[i].SceneObject);
        }
    }

    private void PushRoots(Scene scene)
    {
        for (int i = scene.Roots.Count - 1; i >= 0; i--) _walkStack.Add(scene.Roots[i]);
    }

    private void ApplyRemovals()
    {
        if (_removals.Count == 0) return;
        double now = Time.TimeExact;
        bool removedAny = false;
        for (int i = 0; i < _removals.Count; i++)
        {
            var (target, due) = _removals[i];
            if (due > now && !target.Scene.IsUnloaded) continue;
            _removals.RemoveAt(i--);
            if (target.IsDestroyed) continue;
            Lifecycle.Destroy(target);
            removedAny = true;
        }
        if (removedAny) Scheduler.DropDestroyed();
    }
}
