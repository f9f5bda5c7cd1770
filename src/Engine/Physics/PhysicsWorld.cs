using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Timing;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// The engine's physics on Jitter2: single-threaded and deterministic, gravity (0, −9.81, 0), each
/// 0.02 s engine step simulated as two Jitter2 substeps. A step takes script moves into the bodies,
/// simulates, writes dynamic bodies back into their transforms, then delivers the contacts that
/// began in it (see <see cref="Collider"/> for which pairs report).
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float StepSeconds = GameTime.FixedDeltaTime;

    /// <summary>Jitter2 substeps per physics step, keeping each under the 1/60 s it advises.</summary>
    public const int Substeps = 2;

    private readonly GameEngine _engine;
    private readonly List<PhysicsBody> _bodies = new();
    private readonly Dictionary<SceneObject, PhysicsBody> _bodyOf = new();
    private readonly Dictionary<ulong, Collider> _colliderOfShape = new();
    private readonly List<Collider> _triggers = new();
    private readonly ContactTracker _contacts;
    private readonly PhysicsQueries _queries;
    private Vector3 _gravity = new(0f, -9.81f, 0f);
    private World? _world;
    private int _nextColliderId;

    /// <summary>The physics world of an engine, made by the engine itself (see <see cref="GameEngine.Physics"/>).</summary>
    internal PhysicsWorld(GameEngine engine)
    {
        _engine = engine;
        _contacts = new ContactTracker(_colliderOfShape);
        _queries = new PhysicsQueries(this);
    }

    /// <summary>Acceleration of gravity in metres per second squared.</summary>
    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_world is not null) _world.Gravity = value.ToJitter();
        }
    }

    /// <summary>Bodies in the simulation: one per object with enabled colliders or an enabled rigid body.</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>Physics steps simulated so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>The engine this world serves.</summary>
    public GameEngine Engine => _engine;

    // Created on first use, so an engine that never touches physics holds no unmanaged buffers.
    internal World Jitter => _world ??= CreateWorld();

    /// <summary>Advances the simulation by one fixed step and delivers the contacts that began in it.</summary>
    public void Step(float deltaTime)
    {
        StepCount++;
        if (_world is null) return;
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].BeforeStep(deltaTime);
        _world.Step(deltaTime, multiThread: false);
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].AfterStep();
        _contacts.Collect(_world, _triggers);
        _contacts.Deliver();
    }

    /// <summary>Forgets every body of the scene being unloaded.</summary>
    public void SceneUnloaded(Scene scene)
    {
        for (int i = _bodies.Count - 1; i >= 0; i--)
        {
            var body = _bodies[i];
            if (body.Owner.Scene != scene && !body.Owner.IsDestroyed) continue;
            if (body.Component is { } component) RemoveRigidbody(component);
            for (int c = body.Colliders.Count - 1; c >= 0; c--) RemoveCollider(body.Colliders[c]);
        }
    }

    /// <summary>The nearest collider along a ray; triggers only when asked. A collider the ray starts inside is not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers = false) =>
        _queries.Raycast(origin, direction, maxDistance, out hit, hitTriggers);

    /// <summary>Every collider along a ray, nearest first, one hit each, into <paramref name="results"/> (cleared first); returns the count.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, List<RaycastHit> results, bool hitTriggers = false) =>
        _queries.RaycastAll(origin, direction, maxDistance, results, hitTriggers);

    /// <summary>The first collider a sphere meets when swept along a direction; a collider it starts in is hit at distance 0.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers = false) =>
        _queries.SphereCast(origin, radius, direction, maxDistance, out hit, hitTriggers);

    /// <summary>Every collider touching a sphere, once each, into <paramref name="results"/> (cleared first); returns the count.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool hitTriggers = false) =>
        _queries.OverlapSphere(center, radius, results, hitTriggers);

    /// <summary>Frees Jitter2's unmanaged buffers; the world is unusable afterwards.</summary>
    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
        _bodies.Clear();
        _bodyOf.Clear();
        _colliderOfShape.Clear();
        _triggers.Clear();
    }

    internal static void EnsureConvex(PhysicsBody body)
    {
        foreach (var collider in body.Colliders) EnsureConvex(collider, dynamic: true);
    }

    internal void AddCollider(Collider collider)
    {
        if (collider.Body is not null) return;
        var body = BodyOf(collider.SceneObject, create: true)!;
        EnsureConvex(collider, body.IsDynamic);
        collider.Body = body;
        body.Colliders.Add(collider);
        AttachShapes(collider);
        body.ApplyMass();
    }

    internal void RemoveCollider(Collider collider)
    {
        var body = collider.Body;
        if (body is null) return;
        DetachShapes(collider);
        body.Colliders.Remove(collider);
        collider.Body = null;
        if (!DropIfEmpty(body)) body.ApplyMass();
    }

    internal void RebuildCollider(Collider collider)
    {
        var body = collider.Body!;
        EnsureConvex(collider, body.IsDynamic);
        DetachShapes(collider);
        AttachShapes(collider);
        body.ApplyMass();
    }

    internal void AddRigidbody(Rigidbody component)
    {
        if (component.Body is not null) return;
        var body = BodyOf(component.SceneObject, create: true)!;
        if (body.Component is not null) return;
        if (!component.IsKinematic) EnsureConvex(body);
        body.Component = component;
        component.Body = body;
        MotionChanged(body);
    }

    internal void RemoveRigidbody(Rigidbody component)
    {
        var body = component.Body;
        if (body is null) return;
        component.Remember(body.Jitter.Velocity, body.Jitter.AngularVelocity);
        body.Component = null;
        component.Body = null;
        if (!DropIfEmpty(body)) MotionChanged(body);
    }

    // Pairs are filtered when they form, so shapes rejoin to be paired under the new motion. The same
    // shapes rejoin: the motion does not change them, and a kill that drops a body then builds nothing.
    internal void MotionChanged(PhysicsBody body)
    {
        body.ApplyMotion();
        for (int i = 0; i < body.Colliders.Count; i++)
        {
            var collider = body.Colliders[i];
            DetachShapes(collider, keep: true);
            AttachShapes(collider, rebuild: collider.Shapes.Count == 0);
        }
        body.ApplyMass();
    }

    private static void EnsureConvex(Collider collider, bool dynamic)
    {
        if (dynamic && !collider.IsConvex)
        {
            throw new InvalidOperationException(
                $"The non-convex mesh collider of \"{collider.SceneObject.Name}\" cannot move with a dynamic rigid body: make it convex, or the body kinematic.");
        }
    }

    private PhysicsBody? BodyOf(SceneObject owner, bool create)
    {
        if (_bodyOf.TryGetValue(owner, out var body) || !create) return body;
        var jitter = Jitter.CreateRigidBody();
        jitter.MotionType = MotionType.Static;
        body = new PhysicsBody(this, owner, jitter);
        body.PlaceAtTransform();
        _bodyOf.Add(owner, body);
        _bodies.Add(body);
        return body;
    }

    private bool DropIfEmpty(PhysicsBody body)
    {
        if (body.Colliders.Count > 0 || body.Component is not null) return false;
        _bodyOf.Remove(body.Owner);
        _bodies.Remove(body);
        _world!.Remove(body.Jitter);
        return true;
    }

    private void AttachShapes(Collider collider, bool rebuild = true)
    {
        var body = collider.Body!;
        collider.Id = ++_nextColliderId;
        if (rebuild)
        {
            collider.Shapes.Clear();
            collider.BuildShapes(collider.Transform.LossyScale, collider.Shapes);
        }
        foreach (var shape in collider.Shapes)
        {
            body.Jitter.AddShape(shape, MassInertiaUpdateMode.Preserve);
            _colliderOfShape.Add(shape.ShapeId, collider);
        }
        if (collider.IsTrigger) _triggers.Add(collider);
    }

    private void DetachShapes(Collider collider, bool keep = false)
    {
        var body = collider.Body!;
        foreach (var shape in collider.Shapes)
        {
            body.Jitter.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            _colliderOfShape.Remove(shape.ShapeId);
        }
        if (!keep) collider.Shapes.Clear();
        _triggers.Remove(collider);
    }

    private World CreateWorld()
    {
        PhysicsWarmUp.Run();
        var world = new World
        {
            Gravity = _gravity.ToJitter(),
            SubstepCount = Substeps,
            // Jitter2 finds its contact pairs in an order that changes from one run of the program to the next;
            // its regular solver takes them in that order, and so a seeded run would not repeat.
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new PairFilter(),
            NarrowPhaseFilter = new TriangleEdgeCollisionFilter(),
        };
        // The world is made on the thread that steps it, so this warms the solver the steps will use.
        NarrowPhaseWarmUp.Run();
        return world;
    }
}
