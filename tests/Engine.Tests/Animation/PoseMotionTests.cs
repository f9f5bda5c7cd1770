/*
 * Checks motions and rigs directly, without running an animator. Motions are evaluated into a
 * PoseBuffer through the private Evaluate helper and read by part index, while constructors given
 * bad keys or joints must throw. The rest-pose test goes one step further and has the rig turn a
 * buffer into part matrices.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;

namespace FowlPlay.Engine.Tests.Animation;

public class PoseMotionTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(3f)]
    public void Whole_cycles_of_swings_meet_at_the_loop(float cycles)
    {
        var motion = new PoseMotion("swing", 0.8f, new PoseTrack("head", [], [new PoseWave(new Vector3(30f, 10f, 0f), new Vector3(0f, 0.1f, 0f), cycles, 0.2f)]));
        var start = Evaluate(motion, 0f);
        var end = Evaluate(motion, motion.Length);
        var head = AnimationRig.Creature.IndexOf("head");
        // A dot product near 1 means the two unit quaternions are almost the same rotation, so the
        // loop has no visible jump.
        Assert.True(Quaternion.Dot(start.RotationOf(head), end.RotationOf(head)) > 0.9999f);
        Assert.Equal(start.OffsetOf(head).Y, end.OffsetOf(head).Y, 1e-4f);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    [InlineData(3f, 0f)]
    public void Keys_interpolate_and_hold_at_both_ends(float time, float expectedRise)
    {
        var motion = new PoseMotion("bump", 3f, PoseTrack.Keyed("body",
            new PoseKey(0f, Vector3.Zero), new PoseKey(1f, Vector3.Zero, Vector3.UnitY), new PoseKey(2f, Vector3.Zero, Vector3.UnitY), new PoseKey(3f, Vector3.Zero)));
        // Index 0 is the body. Time -1 holds the first key, 1.5 lies between two equal keys and
        // stays at 1, and 0.5 is halfway from 0 to 1.
        Assert.Equal(expectedRise, Evaluate(motion, time).OffsetOf(0).Y, 1e-4f);
    }

    [Fact]
    public void Keys_out_of_time_order_are_refused()
    {
        Assert.Throws<ArgumentException>(() => new PoseMotion("bad", 1f,
            PoseTrack.Keyed("body", new PoseKey(0.5f, Vector3.Zero), new PoseKey(0.2f, Vector3.One))));
    }

    [Fact]
    public void A_rig_refuses_joints_that_name_missing_parts_or_loop()
    {
        var model = AnimationRig.Creature;
        Assert.Throws<ArgumentException>(() => new Rig(model, [new RigJoint("tail", Vector3.Zero)]));
        // The first rig names a part the model lacks; in the second, body and head are each
        // other's parent, so neither could be placed first.
        Assert.Throws<ArgumentException>(() => new Rig(model, [new RigJoint("body", Vector3.Zero, "head"), new RigJoint("head", Vector3.Zero, "body")]));
    }

    [Fact]
    public void A_rest_pose_gives_each_part_its_own_placement()
    {
        var pose = new PoseBuffer(2);
        var placed = new Matrix4x4[2];
        AnimationRig.CreatureRig.Apply(pose, placed);
        // The buffer is untouched, so the result must equal the model's placement exactly, with no
        // rounding left by the pivots.
        Assert.Equal(AnimationRig.Creature.Parts[0].Local, placed[0]);
        Assert.Equal(AnimationRig.Creature.Parts[1].Local, placed[1]);
    }

    private static PoseBuffer Evaluate(Motion motion, float time)
    {
        // A new buffer for each call, with one slot per part, lets a test hold two results side by
        // side. Bind ties the motion's tracks to this rig's parts before evaluation.
        var pose = new PoseBuffer(AnimationRig.Creature.Parts.Length);
        motion.Evaluate(time, pose, AnimationRig.CreatureRig.Bind(motion));
        return pose;
    }
}
