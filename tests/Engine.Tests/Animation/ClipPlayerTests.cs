/*
 * Checks ClipPlayer: starting clips by name or on start, how each wrap mode ends, and what happens
 * with an unknown clip or none. Every clip in the shared set uses AnimationRig.Rise, which lifts
 * the body from 0.5 to 2.5 over two seconds, so the body's height tells how far a clip has played.
 * Tests attach a player to the rig's object, advance the driver and read that height along with
 * IsPlaying and CurrentClip.
 */
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Engine.Tests.Animation;

public class ClipPlayerTests
{
    private static readonly ClipSet Clips = new("test",
        new AnimationClip("rise", AnimationRig.Rise, WrapMode.Once),
        new AnimationClip("loop", AnimationRig.Rise, WrapMode.Loop),
        new AnimationClip("hold", AnimationRig.Rise, WrapMode.ClampForever),
        new AnimationClip("fast", AnimationRig.Rise, WrapMode.Once, Speed: 2f));

    [Fact]
    public void Play_runs_the_named_clip()
    {
        var rig = new AnimationRig();
        var player = rig.Object.AddComponent(new ClipPlayer { Rig = AnimationRig.CreatureRig, Clips = Clips });
        // Without PlayOnStart the player stays idle until Play is called.
        Assert.False(player.IsPlaying);
        Assert.Null(player.CurrentClip);

        Assert.True(player.Play("loop"));
        rig.Fixture.Driver.AdvanceGameTime(1f);
        Assert.True(player.IsPlaying);
        Assert.Equal("loop", player.CurrentClip);
        Assert.Equal(1.5f, rig.PartCenter("body").Y, 0.03f);
    }

    [Theory]
    [InlineData("rise", 3f, false, 2.5f)]
    [InlineData("hold", 3f, true, 2.5f)]
    [InlineData("loop", 3f, true, 1.5f)]
    [InlineData("fast", 0.5f, true, 1.5f)]
    [InlineData("fast", 1.5f, false, 2.5f)]
    public void Each_wrap_mode_ends_its_own_way(string clip, float seconds, bool stillPlaying, float bodyHeight)
    {
        var rig = new AnimationRig();
        var player = rig.Object.AddComponent(new ClipPlayer { Rig = AnimationRig.CreatureRig, Clips = Clips, PlayOnStart = clip });
        rig.Fixture.Driver.AdvanceGameTime(seconds);

        // After 3 s, "rise" and "hold" both show the top pose but only "hold" still counts as
        // playing, while "loop" is 1 s into its second round, at 1.5. "fast" covers 1 s of motion
        // in 0.5 s, and in 1.5 s it runs past the end.
        Assert.Equal(stillPlaying, player.IsPlaying);
        // At double speed one frame moves the body about 0.033, hence a tolerance of 0.04.
        Assert.Equal(bodyHeight, rig.PartCenter("body").Y, 0.04f);
    }

    [Fact]
    public void A_finished_once_clip_holds_its_last_pose()
    {
        var rig = new AnimationRig();
        var player = rig.Object.AddComponent(new ClipPlayer { Rig = AnimationRig.CreatureRig, Clips = Clips, PlayOnStart = "rise" });
        rig.Fixture.Driver.AdvanceGameTime(2.5f);
        var held = rig.PoseCopy();
        rig.Fixture.Driver.AdvanceGameTime(1f);
        Assert.False(player.IsPlaying);
        // Exact equality: once finished, the clip must not drift, wrap or fall back to the rest
        // pose.
        Assert.Equal(held, rig.PoseCopy());
    }

    [Fact]
    public void A_missing_clip_warns_once_and_leaves_the_current_clip_playing()
    {
        var rig = new AnimationRig();
        var player = rig.Object.AddComponent(new ClipPlayer { Rig = AnimationRig.CreatureRig, Clips = Clips, PlayOnStart = "loop" });
        rig.Fixture.Driver.Step();
        Assert.False(player.Play("fly"));
        Assert.False(player.Play("fly"));
        rig.Fixture.Driver.StepFrames(5);
        // Asked again after some frames, to show that the single warning holds across frames and
        // not just within one.
        Assert.False(player.Play("fly"));

        Assert.Single(rig.Engine.Log.Warnings);
        Assert.Contains("\"fly\"", rig.Engine.Log.Warnings[0]);
        Assert.Equal("loop", player.CurrentClip);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Without_a_clip_the_player_leaves_the_model_at_rest()
    {
        var rig = new AnimationRig();
        rig.Object.AddComponent(new ClipPlayer { Rig = AnimationRig.CreatureRig, Clips = Clips });
        rig.Fixture.Driver.StepFrames(10);
        var renderer = rig.Object.GetComponent<MeshRenderer>()!;
        Assert.Equal(0.5f, rig.PartCenter("body").Y, 1e-4f);
        // Both forms count as rest: no poses written, or poses equal to the part's own placement.
        Assert.True(renderer.PartPoses is null || renderer.PartPoses[0] == AnimationRig.Creature.Parts[0].Local);
    }
}
