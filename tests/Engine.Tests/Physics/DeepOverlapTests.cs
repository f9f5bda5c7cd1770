using System.Numerics;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class DeepOverlapTests
{
    [Fact]
    public void The_first_deep_overlap_on_a_thread_allocates_nothing_in_play()
    {
        // Jitter2's penetration solver is per thread, so each trial runs on a thread that has never used it;
        // the quietest of three keeps a stray runtime allocation from failing it, a missing warm-up fails all.
        long quietest = long.MaxValue;
        float risen = float.MinValue;
        for (int trial = 0; trial < 3 && quietest > 0; trial++)
        {
            var (allocated, y) = OnFreshThread(PushBallIntoGround);
            quietest = Math.Min(quietest, allocated);
            risen = Math.Max(risen, y);
        }

        Assert.True(risen > 0.4f, $"the ball was not pushed out of the ground (y = {risen})");
        Assert.Equal(0, quietest);
    }

    // The ball settles first, so its contact with the ground already exists; then it is sunk 0.35 m deep.
    private static (long Allocated, float Y) PushBallIntoGround()
    {
        using var world = new PhysicsScene(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 0.6f, 0f));
        });
        var ball = world.Find("Ball");
        world.Driver.StepFrames(60);
        ball.Transform.Position = new Vector3(0f, 0.15f, 0f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Driver.StepFrames(10);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (allocated, ball.Transform.Position.Y);
    }

    private static T OnFreshThread<T>(Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { result = work(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure is not null) throw new InvalidOperationException("The trial failed on its thread.", failure);
        return result;
    }
}
