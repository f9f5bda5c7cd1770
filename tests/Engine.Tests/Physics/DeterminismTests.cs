/*
 * Checks that physics repeats exactly and that steady play allocates no memory. Both tests build
 * the FarmYard scene and drive it the same way, poking the chickens before each step so that an
 * impulse acts in that frame. Run turns the final poses into integers for comparison; the
 * allocation test adds ray and overlap queries and measures the current thread only.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    private static int[] Run(int frames)
    {
        using var world = new PhysicsScene(FarmYard.Build);
        var chickens = FarmYard.Chickens(world);
        for (int frame = 0; frame < frames; frame++)
        {
            FarmYard.Poke(chickens, frame);
            world.Driver.Step();
        }
        var bits = new List<int>();
        foreach (var name in FarmYard.BodyNames)
        {
            var t = world.Find(name).Transform;
            foreach (float value in new[] { t.Position.X, t.Position.Y, t.Position.Z, t.Rotation.X, t.Rotation.Y, t.Rotation.Z, t.Rotation.W })
            {
                // Raw bits also tell 0 from -0, which a float comparison would call equal. Eight
                // bodies with seven values each give 56 integers.
                bits.Add(BitConverter.SingleToInt32Bits(value));
            }
        }
        return bits.ToArray();
    }

    [Fact]
    public void The_same_scene_and_impulses_give_bit_identical_poses()
    {
        var first = Run(300);
        var second = Run(300);

        Assert.Equal(first, second);
        // The run must have moved things for the comparison to mean anything.
        Assert.NotEqual(Run(1), first);
    }

    [Fact]
    public void Steady_stepping_and_ray_casting_allocate_nothing()
    {
        using var world = new PhysicsScene(FarmYard.Build);
        // The lists are reused by every query, so any growth past 8 entries can happen during the
        // warm-up.
        var hits = new List<RaycastHit>(8);
        var overlaps = new List<Collider>(8);
        var chickens = FarmYard.Chickens(world);
        // Warm up past the first calls and the runtime's tier-up of the hot paths, which allocate once.
        for (int frame = 0; frame < 400; frame++)
        {
            FarmYard.Poke(chickens, frame);
            world.Driver.Step();
            Cast(world.World, frame, hits, overlaps);
        }

        // The runtime may still finish a tier-up in some window; an allocation per step shows in every one.
        int struck = 0;
        long quietest = long.MaxValue;
        for (int window = 0; window < 5 && quietest > 0; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Frame numbers run on from the warm-up, 400 to 499 and then 500 to 599, so the pokes
            // and the ray's swing continue unbroken.
            for (int frame = 400 + window * 100; frame < 500 + window * 100; frame++)
            {
                FarmYard.Poke(chickens, frame);
                world.Driver.Step();
                struck += Cast(world.World, frame, hits, overlaps);
            }
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.True(struck > 50, $"only {struck} of the rays struck something");
        Assert.Equal(0, quietest);
    }

    /// <summary>
    /// Runs four kinds of query but counts only the first. The ray falls 0.3 m per metre forward,
    /// so from 1.6 m up it meets the ground about 5.3 m ahead if nothing is in the way.
    /// </summary>
    private static int Cast(PhysicsWorld world, int frame, List<RaycastHit> hits, List<Collider> overlaps)
    {
        var origin = new Vector3(0f, 1.6f, 6f);
        var direction = new Vector3(MathF.Sin(frame * 0.1f), -0.3f, -1f);
        int struck = world.Raycast(origin, direction, float.PositiveInfinity, out _) ? 1 : 0;
        world.RaycastAll(origin, direction, 40f, hits);
        world.OverlapSphere(new Vector3(0f, 0.5f, 0f), 1.5f, overlaps);
        world.SphereCast(origin, 0.2f, direction, 40f, out _);
        return struck;
    }
}
