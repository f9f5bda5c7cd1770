/*
 * Checks that the farm kits' motions fit their models, first by comparing channel names with part
 * names, then by playing each state or clip in a pen scene. Kits are passed to the theories by
 * index, so a kit added to FarmKits.All is covered without changes here.
 */
using FowlPlay.Engine.Animation;
using FowlPlay.Game.Content.Animation;

namespace FowlPlay.Game.Tests.Content.Models;

public class FarmMotionTests
{
    public static TheoryData<int> KitIndices => new(Enumerable.Range(0, FarmKits.All.Count));

    /// <summary>
    /// A kit may lack a controller or a clip set; the missing one adds nothing, and the two are
    /// joined.
    /// </summary>
    private static IEnumerable<Motion> MotionsOf(FarmKit kit) =>
        (kit.Controller?.States.Select(s => s.Motion) ?? []).Concat(kit.Clips?.Clips.Select(c => c.Motion) ?? []);

    [Theory]
    [MemberData(nameof(KitIndices))]
    public void Every_motion_of_a_kit_moves_only_parts_its_model_has(int index)
    {
        var kit = FarmKits.All[index];
        // The rig looks parts up in its own model, so the channel check says nothing about the kit
        // unless both are the same model.
        Assert.Same(kit.Model, kit.Rig.Model);
        // Without a motion the loop below would pass having checked nothing.
        Assert.NotEmpty(MotionsOf(kit));
        foreach (var motion in MotionsOf(kit))
        {
            Assert.True(kit.Rig.MissingChannels(motion).Count == 0,
                $"{motion.Name} on {kit.Model.Name} moves missing parts: {string.Join(", ", kit.Rig.MissingChannels(motion))}");
        }
    }

    [Fact]
    public void The_check_catches_a_motion_naming_a_missing_part()
    {
        var motion = new PoseMotion("typo", 1f, PoseTrack.Keyed("wingLeft", new PoseKey(0f, default)));
        // The chicken's part is called "wingL", so "wingLeft" must be reported; this shows that
        // the check above can fail.
        Assert.Equal(["wingLeft"], FarmKits.Chicken.Rig.MissingChannels(motion));
    }

    [Theory]
    [InlineData("crow", "fly death")]
    [InlineData("cow", "idle1 idle2 idle3 walk death")]
    [InlineData("sheep", "idle1 idle2 idle3 walk death")]
    [InlineData("pig", "idle walk death")]
    [InlineData("goat", "idle walk death")]
    [InlineData("truck", "drive")]
    [InlineData("windmill", "spin")]
    public void Clip_sets_hold_the_clips_the_game_plays(string set, string clips)
    {
        var clipSet = FarmClips.All.Single(s => s.Name == set);
        foreach (string clip in clips.Split(' ')) Assert.NotNull(clipSet.Find(clip));
    }

    [Theory]
    [MemberData(nameof(KitIndices))]
    public void Every_kit_runs_its_motions_in_a_scene_without_warnings(int index)
    {
        var kit = FarmKits.All[index];
        var pen = new FarmPen();
        var (obj, pose) = pen.Spawn(kit);
        pen.Driver.StepFrames(5);
        if (pose is ClipPlayer player && kit.Clips is { } clips)
        {
            foreach (var clip in clips.Clips)
            {
                // CrossFade must return true for each name. The 0.1 s fade ends well within the
                // 0.4 s, so each clip also runs by itself for about 0.3 s.
                Assert.True(player.CrossFade(clip.Name, 0.1f));
                pen.Driver.AdvanceGameTime(0.4f);
            }
        }
        else if (pose is Animator animator)
        {
            foreach (var state in kit.Controller!.States)
            {
                Assert.True(animator.CrossFade(state.Name, 0.1f));
                pen.Driver.StepFrames(1);
                pen.Driver.AdvanceGameTime(0.4f);
            }
        }
        // Read after all motions have run, so a warning from any of them fails the kit.
        Assert.Empty(pen.Engine.Log.Warnings);
        // Poses that are still null would mean that no motion ever reached the renderer.
        Assert.NotNull(obj.GetComponent<FowlPlay.Engine.Rendering.MeshRenderer>()!.PartPoses);
    }
}
