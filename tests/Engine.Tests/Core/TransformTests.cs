/*
 * Checks the conventions and arithmetic of object transforms: which way yaw and pitch turn, how
 * Euler angles survive a round trip, and how placements pass through a parent. Pair supplies two
 * linked objects from a running engine, each test sets local values on them, and AssertClose
 * compares the resulting vectors within a small tolerance. Expected values are worked out by hand
 * with forward along negative Z.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The fixture is not returned, but a test that needs more objects can reach the engine through
    /// child.Engine.
    /// </summary>
    private static (SceneObject Parent, SceneObject Child) Pair()
    {
        var fixture = new EngineFixture(("Farm", _ => { }));
        fixture.Driver.Step();
        var parent = fixture.Engine.CreateObject("Parent");
        var child = fixture.Engine.CreateObject("Child", parent);
        return (parent, child);
    }

    /// <summary>
    /// Forward at rest is (0, 0, -1), and a yaw of 90 degrees turns it to +X. This is the opposite
    /// sense to a right-handed rotation about +Y, which would give -X, so the sign matters when
    /// angles are turned into a quaternion.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, -1f)]
    [InlineData(90f, 1f, 0f, 0f)]
    [InlineData(-90f, -1f, 0f, 0f)]
    [InlineData(180f, 0f, 0f, 1f)]
    public void Positive_yaw_turns_the_forward_direction_to_the_right(float yaw, float x, float y, float z)
    {
        var (parent, _) = Pair();
        parent.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        AssertClose(new Vector3(x, y, z), parent.Transform.Forward);
    }

    [Fact]
    public void Positive_pitch_tilts_the_nose_down()
    {
        var (parent, _) = Pair();
        parent.Transform.LocalEulerAngles = new Vector3(30f, 0f, 0f);
        // A pitch of 30 degrees gives a Y of -sin 30 = -0.5; the limit of -0.49 leaves room for
        // rounding.
        Assert.True(parent.Transform.Forward.Y < -0.49f);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(300f, 45f, 0f)]
    [InlineData(0f, 270f, 350f)]
    [InlineData(80f, 190f, 5f)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z)
    {
        var (parent, _) = Pair();
        parent.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var back = parent.Transform.LocalEulerAngles;
        // Compares the rotations and not the numbers, because different angle triples can describe
        // the same rotation. The absolute value is needed since q and -q are also the same
        // rotation.
        var again = Angles.ToRotation(back);
        Assert.True(MathF.Abs(Quaternion.Dot(again, parent.Transform.LocalRotation)) > 0.9999f, $"read back {back}");
    }

    [Fact]
    public void World_and_local_placements_convert_through_a_turned_scaled_parent()
    {
        var (parent, child) = Pair();
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f);
        child.Transform.LocalPosition = new Vector3(0f, 0f, -1f);

        // Scale, turn, then move: (0, 0, -1) doubles to (0, 0, -2), the yaw of 90 makes it (2, 0,
        // 0), and the parent's position gives (12, 0, 0).
        AssertClose(new Vector3(12f, 0f, 0f), child.Transform.Position);
        AssertClose(new Vector3(0f, 0f, -1f), parent.Transform.InverseTransformPoint(child.Transform.Position));

        child.Transform.Position = new Vector3(10f, 4f, 0f);
        // The inverse path: (10, 4, 0) less the parent's position is (0, 4, 0), the yaw leaves Y
        // alone, and dividing by the scale of 2 gives (0, 2, 0).
        AssertClose(new Vector3(0f, 2f, 0f), child.Transform.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_refuses_a_cycle()
    {
        var (parent, child) = Pair();
        parent.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var other = child.Engine.CreateObject("Other");
        other.Transform.LocalPosition = new Vector3(0f, 3f, 0f);

        child.Transform.SetParent(other.Transform);

        // 5 + 1 = 6 was the world X before the move. Keeping it means the local position had to
        // change, because the new parent sits at (0, 3, 0).
        AssertClose(new Vector3(6f, 0f, 0f), child.Transform.Position);
        Assert.Same(other.Transform, child.Transform.Parent);
        Assert.Empty(parent.Transform.Children);
        Assert.Throws<InvalidOperationException>(() => other.Transform.SetParent(child.Transform));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
