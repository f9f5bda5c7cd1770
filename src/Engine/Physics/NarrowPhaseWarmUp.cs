using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FowlPlay.Engine.Physics;

/// <summary>
/// Jitter2 gives each thread one penetration solver whose buffers (about 35 KB) are allocated the first
/// time two shapes overlap deeply. Solving one deep overlap when a world is made moves that allocation
/// from the middle of play to the scene load.
/// </summary>
internal static class NarrowPhaseWarmUp
{
    public static void Run()
    {
        var sphere = SupportPrimitives.CreateSphere(0.5f);
        var identity = JQuaternion.Identity;
        var offset = new JVector(0.1f, 0f, 0f);
        NarrowPhase.Collision(sphere, sphere, identity, offset, out _, out _, out _, out _);
    }
}
