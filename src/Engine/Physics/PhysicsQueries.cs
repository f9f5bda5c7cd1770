/*
 * Answers queries from the Jitter2 world's broad-phase tree in two ways. Raycast and SphereCast
 * let the tree find the nearest hit, steered by the filter delegates. RaycastAll and OverlapSphere
 * gather proxies by their bounding boxes into _candidates, then test each shape exactly. A
 * collider can own several shapes, such as a mesh's triangles, so these two fold them into one
 * result per collider. They share and clear _candidates, so two of them must not run at once on
 * one instance.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// Ray casts, sphere casts and overlap tests against the world's colliders. Disabled colliders and
/// colliders of inactive objects are not in the world, so they are never found; triggers are found
/// only when the caller asks. Filters are cached, so a query allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private static readonly Comparison<RaycastHit> ByDistance = (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly PhysicsWorld _world;
    // Room for the shapes along a long ray, so a query in a new direction does not grow it in play.
    private readonly List<IDynamicTreeProxy> _candidates = new(64);
    /// <summary>
    /// Runs before a shape is tested, so a rejected trigger cannot hide a solid collider behind it.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre _solidOnly = static proxy => proxy is IColliderShape { Owner.IsTrigger: false };
    private readonly DynamicTree.RayCastFilterPre _anyCollider = static proxy => proxy is IColliderShape;
    // A ray that starts inside a shape reports it with a zero normal; such hits are skipped.
    private readonly DynamicTree.RayCastFilterPost _notFromInside = static result => result.Normal != JVector.Zero;
    private readonly DynamicTree.SweepCastFilterPre _sweepSolidOnly = static proxy => proxy is IColliderShape { Owner.IsTrigger: false };
    private readonly DynamicTree.SweepCastFilterPre _sweepAnyCollider = static proxy => proxy is IColliderShape;

    public PhysicsQueries(PhysicsWorld world) => _world = world;

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers)
    {
        hit = default;
        // The negated comparison also turns away NaN, which a plain maxDistance <= 0 would let
        // through.
        if (!TryNormalize(direction, out var unit) || !(maxDistance > 0f)) return false;
        var tree = _world.Jitter.DynamicTree;
        var pre = hitTriggers ? _anyCollider : _solidOnly;
        var from = origin.ToJitter();
        var along = unit.ToJitter();
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(from, along, pre, _notFromInside, out var proxy, out var normal, out float lambda)
            : tree.RayCast(from, along, maxDistance, pre, _notFromInside, out proxy, out normal, out lambda);
        if (!found || proxy is not IColliderShape shape) return false;
        // The direction has length one, so lambda is the distance: from (0, 0, 0) along (0, 0, 1),
        // a lambda of 3 gives the point (0, 0, 3).
        hit = new RaycastHit(shape.Owner, origin + unit * lambda, normal.ToNumerics(), lambda);
        return true;
    }

    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, List<RaycastHit> results, bool hitTriggers)
    {
        // Cleared before the checks, so a refused query leaves no hits from the list's last use.
        results.Clear();
        if (!TryNormalize(direction, out var unit) || !(maxDistance > 0f)) return 0;
        var from = origin.ToJitter();
        var along = unit.ToJitter();
        _candidates.Clear();
        var sink = new ProxySink(_candidates);
        // This query takes no length, so shapes beyond maxDistance come back too and are dropped
        // by the lambda test below.
        _world.Jitter.DynamicTree.Query(ref sink, in from, in along);
        for (int i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not IColliderShape { Owner: var collider } || (collider.IsTrigger && !hitTriggers)) continue;
            var shape = (RigidBodyShape)_candidates[i];
            if (!shape.RayCast(from, along, out var normal, out float lambda) || normal == JVector.Zero || lambda >= maxDistance) continue;
            var hit = new RaycastHit(collider, origin + unit * lambda, normal.ToNumerics(), lambda);
            // Keeps the nearest hit per collider: mesh triangles struck at 4 and then 2.5 leave
            // one hit at 2.5.
            int known = IndexOf(results, collider);
            if (known < 0) results.Add(hit);
            else if (lambda < results[known].Distance) results[known] = hit;
        }
        results.Sort(ByDistance);
        return results.Count;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers)
    {
        hit = default;
        // Unlike a ray, a sweep may have zero length, but it still needs a usable direction.
        if (!TryNormalize(direction, out var unit) || !(maxDistance >= 0f) || !(radius > 0f)) return false;
        var tree = _world.Jitter.DynamicTree;
        var pre = hitTriggers ? _sweepAnyCollider : _sweepSolidOnly;
        var from = origin.ToJitter();
        var along = unit.ToJitter();
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.SweepCastSphere(radius, in from, in along, pre, null, out var proxy, out _, out var pointB, out var normal, out float lambda)
            : tree.SweepCastSphere(radius, in from, in along, maxDistance, pre, null, out proxy, out _, out pointB, out normal, out lambda);
        if (!found || proxy is not IColliderShape shape) return false;
        // At lambda 0 the sphere has not moved, and its starting centre is reported instead of a
        // surface point.
        var point = lambda > 0f ? pointB.ToNumerics() : origin;
        // Jitter2's sweep normal points along the sweep, into the struck surface.
        var surfaceNormal = normal == JVector.Zero ? -unit : -normal.ToNumerics();
        // The distance is how far the sphere's centre travels: radius 0.5 towards a wall 3 away
        // gives 2.5.
        hit = new RaycastHit(shape.Owner, point, surfaceNormal, lambda);
        return true;
    }

    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, bool hitTriggers)
    {
        results.Clear();
        if (!(radius > 0f)) return 0;
        var c = center.ToJitter();
        // The cube around the sphere only preselects: with radius 1, a tiny shape at (0.9, 0.9,
        // 0.9) is inside it yet about 1.56 from the centre.
        var box = new JBoundingBox(c - new JVector(radius), c + new JVector(radius));
        _candidates.Clear();
        var sink = new ProxySink(_candidates);
        _world.Jitter.DynamicTree.Query(ref sink, in box);
        var sphere = SupportPrimitives.CreateSphere(radius);
        var identity = JQuaternion.Identity;
        for (int i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not IColliderShape { Owner: var collider } || (collider.IsTrigger && !hitTriggers)) continue;
            if (results.Contains(collider)) continue;
            var shape = (RigidBodyShape)_candidates[i];
            var body = shape.RigidBody;
            // The sphere primitive is centred on its own origin, so c is passed as its position;
            // the other shape takes its body's pose.
            if (NarrowPhase.Overlap(sphere, shape, identity, body.Orientation, c, body.Position)) results.Add(collider);
        }
        return results.Count;
    }

    private static int IndexOf(List<RaycastHit> hits, Collider collider)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider == collider) return i;
        }
        return -1;
    }

    private static bool TryNormalize(Vector3 direction, out Vector3 unit)
    {
        float length = direction.Length();
        // Zero marks failure, for directions too short, NaN or so large that the length overflows,
        // such as a component of 1e20.
        unit = length > 1e-12f && float.IsFinite(length) ? direction / length : Vector3.Zero;
        return unit != Vector3.Zero;
    }
}
