using Jitter2.Collision;
using Jitter2.Dynamics;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// Lets Jitter2 test only pairs that can push each other: no triggers (their overlaps are found
/// separately) and at least one dynamic body.
/// </summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b) return true;
        var colliderA = a.Owner;
        var colliderB = b.Owner;
        if (colliderA.IsTrigger || colliderB.IsTrigger) return false;
        var bodyA = colliderA.Body;
        var bodyB = colliderB.Body;
        if (bodyA is null || bodyB is null || bodyA == bodyB) return false;
        return bodyA.Jitter.MotionType == MotionType.Dynamic || bodyB.Jitter.MotionType == MotionType.Dynamic;
    }
}
