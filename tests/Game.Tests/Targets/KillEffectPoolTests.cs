/*
 * Kills targets in a loaded level and checks the KillEffectPool that supplies their effects, keyed
 * by the template in BrokenBottelss. A copy goes out on a kill, is hidden and handed back once the
 * target's time is up, and serves a later kill. The pool grows only when its copies are all out.
 * The Kill helper drives both kinds of target and returns the copy shown, and the last test
 * measures that kills allocate nothing.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Content.Models;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Controls;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Game.Tests.Targets;

public sealed class KillEffectPoolTests
{
    [Theory]
    [InlineData("ch_walk")]
    [InlineData("crow")]
    public void A_kill_shows_a_ready_copy_of_its_effect_where_the_target_was_and_the_copy_comes_back_for_a_later_kill(string tag)
    {
        var play = new LevelPlay(10);
        var engine = play.Game.Engine;
        var pool = play.Game.Object(KillEffectPool.ObjectName).GetComponent<KillEffectPool>()!;
        var targets = engine.Scenes.FindAllWithTag(tag).Select(t => t.GetComponent<bottel>()!).ToList();
        var template = targets[0].BrokenBottelss!;
        // Remembered so the end of the test can show that two kills in a row made no further copy.
        int made = pool.Made(template);
        Assert.True(made >= pool.ReadyEach, "The level's effects were not made while it loaded.");

        var first = Kill(play, targets[0]);
        Assert.True(first.ActiveInHierarchy);
        Assert.Equal(1, pool.InUse(template));
        // Height is left out of the comparison, which asks only that the effect stands within 0.7
        // metres of the target over the ground.
        Assert.True(Vector3.Distance(Flat(targets[0].Transform.Position), Flat(first.Transform.Position)) < 0.7f);
        play.Frames(10);
        var burst = Burst(first);
        Assert.True(burst.Age > 0f && burst.SceneObject.GetComponent<MeshRenderer>()!.Enabled, "The burst did not fly.");

        // The burst hides at the end of its life; the copy goes back once the target's time is up.
        play.Driver.AdvanceGameTime(targets[0].time + 0.1f);
        // Returned and not destroyed: the object survives inactive, which is what lets the second
        // kill receive the very same instance.
        Assert.False(first.IsDestroyed);
        Assert.False(first.ActiveInHierarchy);
        Assert.Equal(0, pool.InUse(template));

        var second = Kill(play, targets[1]);
        Assert.Same(first, second);
        Assert.True(second.ActiveInHierarchy);
        Assert.True(Vector3.Distance(Flat(targets[1].Transform.Position), Flat(second.Transform.Position)) < 0.7f);
        play.Frames(1);
        Assert.True(Burst(second).SceneObject.GetComponent<MeshRenderer>()!.Enabled, "A reused burst stayed hidden.");
        // Kill plays one frame and one more follows, about 0.033 seconds at 60 frames a second. An
        // age above 0.05 would mean the burst carried on from its first use.
        Assert.InRange(Burst(second).Age, 0f, 0.05f);
        Assert.Equal(made, pool.Made(template));
    }

    [Fact]
    public void When_every_ready_copy_is_out_a_kill_makes_one_more_and_keeps_it()
    {
        var play = new LevelPlay(10);
        var pool = play.Game.Object(KillEffectPool.ObjectName).GetComponent<KillEffectPool>()!;
        var hens = play.Game.Engine.Scenes.FindAllWithTag("ch_walk").Select(t => t.GetComponent<bottel>()!).ToList();
        var template = hens[0].BrokenBottelss!;
        int ready = pool.Made(template);
        var shown = new HashSet<SceneObject>();
        // The bound is inclusive, so one more hen dies than there are copies. With 4 ready, i runs
        // from 0 to 4 and 5 hens die. Kills are one frame apart, so no copy has returned by the
        // last one.
        for (int i = 0; i <= ready; i++) shown.Add(Kill(play, hens[i]));
        Assert.Equal(ready + 1, shown.Count);
        Assert.Equal(ready + 1, pool.Made(template));
        Assert.All(shown, copy => Assert.True(copy.ActiveInHierarchy));
    }

    [Theory]
    [InlineData("ch_walk")]
    [InlineData("crow")]
    public void A_kill_in_play_allocates_nothing_once_the_level_is_loaded(string tag)
    {
        var play = new LevelPlay(10);
        // Targets are looked up and queued before measuring, and each measured run takes a fresh
        // one, as a target already dead would not exercise the kill.
        var targets = new Queue<bottel>(play.Game.Engine.Scenes.FindAllWithTag(tag).Select(t => t.GetComponent<bottel>()!));
        play.Frames(60);
        // The first kill runs the kill's code for the first time; the effects were made with the level.
        Kill(play, targets.Dequeue());
        play.Frames(5);
        var killed = new Queue<bottel>();
        Assert.Equal(0, AllocationMeter.Quietest(3, () =>
        {
            var target = targets.Dequeue();
            if (tag == "crow") target.CrowDead();
            else target.DandS();
            killed.Enqueue(target);
        }));
        // A fallen crow is frozen where it lies a second later; that allocates nothing either.
        if (tag == "crow") Assert.Equal(0, AllocationMeter.Quietest(3, () => killed.Dequeue().RBKinematic()));
    }

    /// <summary>
    /// Crows and other targets die through different methods. A frame is played before the copy is
    /// read from the target.
    /// </summary>
    private static SceneObject Kill(LevelPlay play, bottel target)
    {
        if (target.SceneObject.Tag == "crow") target.CrowDead();
        else target.DandS();
        play.Frames(1);
        return target.InstentiateOBj!;
    }

    /// <summary>
    /// The burst may sit on the copy itself or on its first child, depending on the effect, so both
    /// places are tried.
    /// </summary>
    private static FeatherBurst Burst(SceneObject copy) =>
        copy.GetComponent<FeatherBurst>() ?? copy.Transform.Children[0].SceneObject.GetComponent<FeatherBurst>()!;

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
