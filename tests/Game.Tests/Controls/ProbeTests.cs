/*
 * Exercises the two-finger scaling and one-finger turning of ScaleAndRotate, and the per-frame ray
 * of RayCaster, each in a minimal ProbeWorld. Touches are placed and then stepped, because the
 * component compares finger positions between frames: the first step sets the baseline and the
 * next one shows the effect. The ray test compares log counts taken before and after a run of
 * frames.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Controls;

namespace FowlPlay.Game.Tests.Controls;

public sealed class ProbeTests
{
    [Theory]
    [InlineData(1f, 100f, 300f, 3f)]
    [InlineData(1f, 200f, 150f, 0.5f)]
    [InlineData(0.06f, 100f, 98f, 0.06f)]
    [InlineData(0.5f, 300f, 250f, 0.5f)]
    [InlineData(0.5f, 300f, 260f, 0.1f)]
    public void A_pinch_scales_by_the_change_of_distance_over_100_and_never_below_a_twentieth(float scale, float from, float to, float expected)
    {
        // The scale changes by the difference in distance divided by 100: from 100 to 300 adds 2,
        // so 1 becomes 3. A step that would end below 0.05 is dropped rather than clamped: 0.06
        // with a change of -0.02 would be 0.04, so it stays 0.06, and 0.5 with -0.5 stays 0.5,
        // while 0.5 with -0.4 is allowed and gives 0.1.
        var (world, obj) = Pinchable(scale);
        world.Driver.TouchMove(0, new Vector2(100f, 100f));
        world.Driver.TouchMove(1, new Vector2(100f + from, 100f));
        world.Driver.Step();
        Assert.Equal(scale, obj.Transform.LocalScale.X, 4);

        world.Driver.TouchMove(1, new Vector2(100f + to, 100f));
        world.Driver.Step();

        Assert.Equal(new Vector3(expected), obj.Transform.LocalScale, new ToleranceComparer(1e-4f));
    }

    [Fact]
    public void Two_fingers_already_down_at_start_measure_the_first_pinch_against_the_origin()
    {
        var (world, obj) = Pinchable(1f);
        var rotator = obj.GetComponent<ScaleAndRotate>()!;
        // While disabled, the component misses the frame in which the fingers land, so it has no
        // earlier positions when it is switched on. Measured from the real distance of 50 the
        // result would be 2, not 2.5.
        rotator.Enabled = false;
        world.Driver.TouchMove(0, new Vector2(0f, 0f));
        world.Driver.TouchMove(1, new Vector2(50f, 0f));
        world.Driver.Step();
        rotator.Enabled = true;
        world.Driver.TouchMove(1, new Vector2(150f, 0f));
        world.Driver.Step();

        // Against the empty records the distance grew from 0 to 150.
        Assert.Equal(2.5f, obj.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void With_three_fingers_only_the_first_two_pinch_and_one_finger_alone_only_turns()
    {
        var (world, obj) = Pinchable(1f);
        world.Driver.TouchMove(0, new Vector2(100f, 100f));
        world.Driver.TouchMove(1, new Vector2(200f, 100f));
        world.Driver.TouchMove(2, new Vector2(900f, 100f));
        world.Driver.Step();
        // The third finger jumps 600 pixels; if it took part in the pinch, the scale would change.
        world.Driver.TouchMove(2, new Vector2(300f, 100f));
        world.Driver.Step();
        Assert.Equal(1f, obj.Transform.LocalScale.X, 4);

        world.Driver.TouchEnd(1);
        world.Driver.TouchEnd(2);
        // The lifted fingers get a frame to clear, so the next move is seen as a single finger's.
        world.Driver.Step();
        world.Driver.TouchMove(0, new Vector2(130f, 100f));
        world.Driver.Step();

        Assert.Equal(1f, obj.Transform.LocalScale.X, 4);
        // Moving 30 pixels to the right turns the object by -30 degrees, one degree per pixel.
        Assert.Equal(-30f, Angles.Signed(obj.Transform.EulerAngles.Y), 2);
    }

    [Fact]
    public void The_probe_logs_what_lies_ahead_every_frame_and_nothing_when_the_ray_misses()
    {
        var world = new ProbeWorld(scene =>
        {
            var wall = scene.CreateObject("BarnWall");
            wall.Transform.Position = new Vector3(0f, 1f, -10f);
            // The box is 0.5 deep around Z -10, so its near face, where the ray should end, lies
            // at -9.75.
            wall.AddComponent(new BoxCollider { Size = new Vector3(4f, 2f, 0.5f) });
            var probe = scene.CreateObject("Probe");
            probe.Transform.Position = new Vector3(0f, 1f, 0f);
            probe.AddComponent<RayCaster>();
        });
        var caster = world.Object("Probe").GetComponent<RayCaster>()!;
        var lines = new List<(Vector3 From, Vector3 To)>();
        caster.DebugLine += (from, to) => lines.Add((from, to));
        // Building the world has already stepped a frame, so the probe's earlier lines must be
        // subtracted.
        int before = world.Engine.Log.Count("BarnWall");

        world.Driver.StepFrames(5);
        Assert.Equal(5, world.Engine.Log.Count("BarnWall") - before);
        Assert.Equal("BarnWall", caster.hit.Collider.SceneObject.Name);
        Assert.Equal(-9.75f, lines[^1].To.Z, 3);

        // Half a turn points the ray away from the wall. The total line count then shows that a
        // miss logs nothing at all, not merely no wall name.
        caster.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        long total = world.Engine.Log.TotalLines;
        world.Driver.StepFrames(5);
        Assert.Equal(total, world.Engine.Log.TotalLines);
    }

    private static (ProbeWorld World, SceneObject Obj) Pinchable(float scale)
    {
        var world = new ProbeWorld(scene =>
        {
            var obj = scene.CreateObject("Model");
            obj.Transform.LocalScale = new Vector3(scale);
            obj.AddComponent<ScaleAndRotate>();
        });
        return (world, world.Object("Model"));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within tolerance count as equal and so must share a hash code; a constant is the
        /// simple way to guarantee that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
