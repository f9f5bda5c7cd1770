/*
 * Checks that playing animations allocates nothing per frame once it has warmed up. Twenty
 * animators and twenty clip players run on separate objects while Churn changes their parameters
 * and starts fades. The first 600 frames are unmeasured, and the metered frames then continue the
 * same pattern.
 */
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Rendering;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Engine.Tests.Animation;

public class PoseAllocationTests
{
    [Fact]
    public void Animators_and_clip_players_write_poses_without_allocating()
    {
        var rig = new AnimationRig();
        var clips = new ClipSet("alloc", new AnimationClip("nod", AnimationRig.Nod), new AnimationClip("rise", AnimationRig.Rise));
        var animators = new List<Animator>();
        var players = new List<ClipPlayer>();
        for (int i = 0; i < 20; i++)
        {
            var obj = rig.Engine.CreateObject("Animal" + i);
            obj.AddComponent<MeshRenderer>().Model = AnimationRig.Creature;
            var animator = obj.AddComponent(new Animator { Rig = AnimationRig.CreatureRig });
            animator.Controller = AnimationRig.Controller();
            animators.Add(animator);
            var other = rig.Engine.CreateObject("Prop" + i);
            other.AddComponent<MeshRenderer>().Model = AnimationRig.Creature;
            players.Add(other.AddComponent(new ClipPlayer { Clips = clips, PlayOnStart = i % 2 == 0 ? "nod" : "rise" }));
        }

        // Warm up through every state and a fade so every lookup table has its room.
        void Churn(int frame)
        {
            // One animator is touched per frame, so each gets new bools every 20 frames. The
            // periods differ so that changes fall in varying combinations; "go" comes every 150
            // frames and so reaches animators 0 and 10.
            var animator = animators[frame % animators.Count];
            animator.SetBool("toB", frame % 90 < 45);
            animator.SetBool("toC", frame % 120 < 10);
            if (frame % 150 == 0) animator.SetTrigger("go");
            if (frame % 200 == 0) players[frame % players.Count].CrossFade(frame % 400 == 0 ? "nod" : "rise", 0.2f);
        }
        for (int frame = 0; frame < 600; frame++)
        {
            Churn(frame);
            rig.Fixture.Driver.Step();
        }

        // Declared outside the measured action so that each run continues the frame count instead
        // of replaying the same frames.
        int next = 600;
        long allocated = AllocationMeter.Quietest(3, () =>
        {
            for (int end = next + 100; next < end; next++)
            {
                Churn(next);
                rig.Fixture.Driver.Step();
            }
        });

        Assert.Equal(0, allocated);
        // Guards against an empty pass: if no animator had left A, the zero would say little about
        // transitions.
        Assert.Contains(animators, a => !a.IsInState("A"));
    }
}
