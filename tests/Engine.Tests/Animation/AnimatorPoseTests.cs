/*
 * Checks the poses an Animator writes to the renderer, from single motions through pausing, time
 * scale and cross-fades to root turns and missing parts. Each test builds its own AnimationRig,
 * picks a state by Play, a parameter or a small controller, advances game time and compares part
 * centres with positions worked out from the motion. The looser tolerances leave room for a frame
 * of movement, since one frame is 1/60 s and Rise covers about 0.017 m in it.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;

namespace FowlPlay.Engine.Tests.Animation;

public class AnimatorPoseTests
{
    private const float Tolerance = 1e-3f;

    [Fact]
    public void The_state_motion_poses_the_parts_and_a_child_follows_its_parent()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        animator.Play("C");
        rig.Fixture.Driver.AdvanceGameTime(1f);

        // Rise lifts the body 1 m per second; the head rides on the body.
        Assert.Equal(0.5f + 1f, rig.PartCenter("body").Y, 0.03f);
        Assert.Equal(1f + 1f, rig.PartCenter("head").Y, 0.03f);
    }

    [Fact]
    public void A_part_turns_about_its_pivot()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        animator.SetBool("toB", true);
        // This frame takes the transition from A to B, so the second that follows is spent
        // nodding.
        rig.Fixture.Driver.Step();
        rig.Fixture.Driver.AdvanceGameTime(1f);

        // 90° nose down about (0, 0.8, −0.8): the head's centre (0, 1, −1) swings to (0, 0.6, −1).
        var head = rig.PartCenter("head");
        // The centre starts at (0, 0.2, -0.2) from the pivot and turns to (0, -0.2, -0.2), which
        // gives 0.8 - 0.2 = 0.6 for Y and leaves Z at -1.
        Assert.Equal(0.6f, head.Y, 0.03f);
        Assert.Equal(-1f, head.Z, 0.03f);
        Assert.Equal(0.5f, rig.PartCenter("body").Y, Tolerance);
    }

    [Fact]
    public void A_disabled_animator_holds_its_pose_and_plays_on_when_enabled()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        animator.Play("C");
        rig.Fixture.Driver.AdvanceGameTime(0.5f);
        animator.Enabled = false;
        var held = rig.PoseCopy();
        rig.Fixture.Driver.AdvanceGameTime(0.5f);
        // The arrays are compared element by element and exactly, so any movement while disabled
        // fails.
        Assert.Equal(held, rig.PoseCopy());

        animator.Enabled = true;
        rig.Fixture.Driver.AdvanceGameTime(0.25f);
        // M42 is the vertical translation of the body's matrix. A quarter second of Rise adds
        // about 0.25, which clears the 0.2 margin.
        Assert.True(rig.PartCenter("body").Y > held[0].M42 + 0.2f);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, false)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, true)]
    public void With_the_time_scale_at_zero_only_an_unscaled_animator_moves(AnimatorUpdateMode mode, bool moves)
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        animator.UpdateMode = mode;
        animator.Play("C");
        rig.Fixture.Driver.StepFrames(10);
        float before = rig.PartCenter("body").Y;
        rig.Engine.Time.TimeScale = 0f;
        rig.Fixture.Driver.StepFrames(30);
        float after = rig.PartCenter("body").Y;

        // Thirty frames are half a second of unscaled time, so Rise adds 0.5. With the 10 frames
        // before, the state has run for about 0.67 s, well inside its two seconds, so no wrap
        // disturbs the sum.
        if (moves) Assert.Equal(before + 0.5f, after, 0.02f);
        else Assert.Equal(before, after);
    }

    [Fact]
    public void A_cross_fade_starts_from_the_shown_pose_and_ends_on_the_new_state()
    {
        var rig = new AnimationRig();
        var controller = new AnimatorController("fade", "up",
            [new AnimatorState("up", AnimationRig.Rise, WrapMode.ClampForever), new AnimatorState("rest", AnimationRig.Still)],
            [new AnimatorTransition("up", "rest", 0.5f, AnimatorCondition.IsTrue("stop"))]);
        var animator = rig.AddAnimator(controller);
        rig.Fixture.Driver.AdvanceGameTime(1f);
        float shown = rig.PartCenter("body").Y;
        Assert.Equal(1.5f, shown, 0.03f);

        animator.SetBool("stop", true);
        rig.Fixture.Driver.Step();
        Assert.True(animator.IsBlending);
        // One frame into a half-second fade the body may have dropped only slightly; a jump to the
        // rest height of 0.5 would fall far below this range.
        Assert.InRange(rig.PartCenter("body").Y, shown - 0.1f, shown);

        rig.Fixture.Driver.AdvanceGameTime(0.25f);
        // About halfway through the fade the height must lie between the two poses, clear of both
        // 1.5 and 0.5.
        Assert.InRange(rig.PartCenter("body").Y, 0.6f, 1.4f);

        // The fade has now had more than its 0.5 s (0.25 + 0.3 and one frame), so only the resting
        // state is left.
        rig.Fixture.Driver.AdvanceGameTime(0.3f);
        Assert.False(animator.IsBlending);
        Assert.Equal(0.5f, rig.PartCenter("body").Y, Tolerance);
    }

    [Fact]
    public void The_root_turns_the_whole_model()
    {
        var rig = new AnimationRig();
        var animator = rig.AddAnimator();
        animator.SetTrigger("die");
        // Fall takes half a second and its state clamps, so after a full second the model is still
        // lying at 90°.
        rig.Fixture.Driver.AdvanceGameTime(1f);

        // Rolled 90° clockwise about the origin: up becomes +X, so the parts' heights become their x.
        Assert.Equal(0f, rig.PartCenter("body").Y, 0.01f);
        Assert.Equal(0.5f, rig.PartCenter("body").X, 0.01f);
        Assert.Equal(1f, rig.PartCenter("head").X, 0.01f);
    }

    [Fact]
    public void A_motion_moving_a_part_the_model_lacks_warns_once_and_poses_the_rest()
    {
        var rig = new AnimationRig();
        var motion = new PoseMotion("wing", 1f,
            PoseTrack.Keyed("wing", new PoseKey(0f, new Vector3(45f, 0f, 0f))),
            PoseTrack.Keyed("body", new PoseKey(0f, Vector3.Zero, Vector3.UnitY)));
        var controller = new AnimatorController("one", "only", [new AnimatorState("only", motion)], []);
        rig.AddAnimator(controller);
        rig.Fixture.Driver.StepFrames(20);

        // Twenty frames with the unmatched track must add one warning in total, not one per frame.
        Assert.Single(rig.Engine.Log.Warnings);
        Assert.Contains("wing", rig.Engine.Log.Warnings[0]);
        Assert.Equal(1.5f, rig.PartCenter("body").Y, Tolerance);
    }
}
