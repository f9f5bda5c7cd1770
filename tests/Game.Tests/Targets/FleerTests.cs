/*
 * Follows hens from wandering to fleeing: CH_AI.Alert switches the wanderer off and ChickenControl
 * on the same object takes over its animator, navigation agent and alert sound. The tests step the
 * world by frames or seconds and read those components between steps. ChickenControl.Instance is
 * static and shared by the hens, which decides whose sound returns after a pause.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Navigation;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class FleerTests
{
    /// <summary>
    /// Both hens share one yard of three waypoints, which is where the later count of 3 in
    /// allPoints comes from. They differ only in name and starting place.
    /// </summary>
    private static TargetWorld Coop() => new((farm, _) =>
    {
        var yard = farm.Waypoints("Yard", new(6f, 0f, -4f), new(-4f, 0f, -4f), new(1f, 0f, -10f));
        farm.Walker("Hen1", "ch_run", new Vector3(2f, 0f, -4f), yard);
        farm.Walker("Hen2", "ch_run", new Vector3(-1f, 0f, -6f), yard);
    }, player: false);

    [Fact]
    public void Alert_hands_the_walker_to_its_fleer_which_passes_one_frame_eating_to_run_and_then_runs()
    {
        var world = Coop();
        var hen = world.Object("Hen1");
        var anim = hen.GetComponent<Animator>()!;
        Assert.True(anim.GetBool("WalkToIdle"), "caught idle");

        hen.GetComponent<CH_AI>()!.Alert();
        Assert.Equal(1, world.LogCount("dsdsds"));
        Assert.False(hen.GetComponent<CH_AI>()!.Enabled);

        // The flags are read after each single frame because EatToRun is true for one frame only.
        // Stepping two frames at once would show just the final WalkToRun and miss the hand-over.
        world.Frames(1);
        Assert.Equal((false, true, false), (anim.GetBool("WalkToIdle"), anim.GetBool("EatToRun"), anim.GetBool("WalkToRun")));
        world.Frames(1);
        Assert.Equal((false, false, true), (anim.GetBool("WalkToIdle"), anim.GetBool("EatToRun"), anim.GetBool("WalkToRun")));

        var fleer = hen.GetComponent<ChickenControl>()!;
        var agent = hen.GetComponent<NavigationAgent>()!;
        Assert.Same(fleer, ChickenControl.Instance);
        Assert.Equal(3, fleer.allPoints.Count);
        Assert.Equal((2.5f, 1500f), (agent.Speed, agent.AngularSpeed));
        var start = hen.Transform.Position;
        world.Seconds(1f);
        // At speed 2.5 a straight run covers about 2.5 metres in a second. The lower bound of 2
        // leaves room for getting up to speed and turning.
        Assert.InRange(Vector3.Distance(start, hen.Transform.Position), 2f, 2.6f);
    }

    [Fact]
    public void It_runs_from_waypoint_to_waypoint_picking_the_next_within_one_metre_of_the_path_end()
    {
        var world = Coop();
        var hen = world.Object("Hen1");
        hen.GetComponent<CH_AI>()!.Alert();
        var fleer = hen.GetComponent<ChickenControl>()!;
        var agent = hen.GetComponent<NavigationAgent>()!;

        var visited = new HashSet<int>();
        // Runs 1800 frames one at a time, so the chosen index and the agent's destination are
        // compared after each frame and may never disagree, even on the frame where the waypoint
        // changes.
        for (int frame = 0; frame < 60 * 30; frame++)
        {
            world.Frames(1);
            visited.Add(fleer.currentPoint);
            Assert.Equal(fleer.allPoints[fleer.currentPoint].Transform.Position, agent.Destination);
        }
        // The set holds distinct indices, so two entries prove at least one change of waypoint.
        Assert.True(visited.Count >= 2, "it moves on to other waypoints");
    }

    [Fact]
    public void The_sound_step_follows_the_mission_controllers_soundcheck()
    {
        var world = Coop();
        var hen1 = world.Object("Hen1");
        var hen2 = world.Object("Hen2");
        hen1.GetComponent<CH_AI>()!.Alert();
        hen2.GetComponent<CH_AI>()!.Alert();
        world.Frames(1);
        var audio1 = hen1.GetComponent<AudioSource>()!;
        var audio2 = hen2.GetComponent<AudioSource>()!;
        // Which hen holds the static instance is worked out by comparison and not assumed. From
        // here own is the sound on the instance's hen and other is the sound on the remaining hen.
        var singleton = ChickenControl.Instance;
        var other = singleton == hen1.GetComponent<ChickenControl>() ? audio2 : audio1;
        var own = other == audio1 ? audio2 : audio1;
        Assert.True(audio1.Enabled && audio2.Enabled, "both alerts sound while play runs");
        Assert.False(singleton.alertsounOn);

        world.Controller!.Pause();
        world.Frames(5);
        Assert.False(audio1.Enabled || audio2.Enabled);
        // Two hens give two lines although five paused frames have passed, so a fleer logs when
        // its sound goes off and not on each frame.
        Assert.Equal(2, world.LogCount("sound offfffffff"));
        Assert.True(singleton.alertsoundOff);

        world.Controller.Resume();
        world.Frames(5);
        Assert.True(own.Enabled, "the singleton's alert comes back");
        Assert.False(other.Enabled, "only the singleton is asked to switch on again");
        Assert.Equal(2, world.LogCount("sound offfffffff"));

        world.Controller.Pause();
        world.Frames(2);
        Assert.False(own.Enabled);
        // Only the instance's sound was on again, so the second pause adds one line to the earlier
        // two, making 3.
        Assert.Equal(3, world.LogCount("sound offfffffff"));
    }

    [Fact]
    public void A_killed_fleer_keeps_its_place_but_still_runs_its_sound_step()
    {
        var world = Coop();
        var hen = world.Object("Hen1");
        hen.GetComponent<CH_AI>()!.Alert();
        // Half a second of running first, so the hen is on the move when it is killed and staying
        // in place means something.
        world.Seconds(0.5f);
        hen.GetComponent<bottel>()!.DandS();
        // The body's last kinematic move still lands on the next physics step.
        world.Seconds(0.05f);
        var place = hen.Transform.Position;

        world.Seconds(2f);
        Assert.Equal(place, hen.Transform.Position);

        // The pause is used as a probe: the log line and the disabled source can appear only if
        // the dead hen's sound step still runs.
        world.Controller!.Pause();
        world.Frames(1);
        Assert.Equal(1, world.LogCount("sound offfffffff"));
        Assert.False(hen.GetComponent<AudioSource>()!.Enabled);
    }
}
