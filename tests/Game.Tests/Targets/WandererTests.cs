/*
 * Follows one hen through idling and walking, and above all the delayed Unchecked calls that link
 * the two. While CH_AI idles, its check is true and each frame of running time queues another call
 * due animationDuration later; the first to fire ends the idle phase, and the rest keep firing
 * during the walk. The tests step frame by frame and compare the scheduler's pending count with
 * check, the animator and the agent. The constructor runs anew for each test, so each has its own
 * world and clock.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class WandererTests
{
    private readonly TargetWorld _world;
    private readonly CH_AI _ai;
    private readonly NavigationAgent _agent;
    private readonly Animator _anim;

    public WandererTests()
    {
        _world = new TargetWorld((farm, _) =>
        {
            // The hen starts 4 units from each of the three points, so it has to walk whichever it
            // is sent to.
            var yard = farm.Waypoints("Yard", new(6f, 0f, -4f), new(-2f, 0f, -4f), new(2f, 0f, -8f));
            farm.Walker("Hen", "ch_walk", new Vector3(2f, 0f, -4f), yard);
        }, mission: false, player: false);
        var hen = _world.Object("Hen");
        _ai = hen.GetComponent<CH_AI>()!;
        _agent = hen.GetComponent<NavigationAgent>()!;
        _anim = hen.GetComponent<Animator>()!;
    }

    /// <summary>
    /// Counts the whole engine's waiting calls, not just the hen's, so the tests mostly compare it
    /// with an earlier reading.
    /// </summary>
    private int Pending => _world.Engine.Scheduler.PendingCount;

    private float DistanceToPathEnd => Vector3.Distance(_ai.Transform.Position, _agent.PathEndPosition);

    [Fact]
    public void It_wakes_idle_and_queues_one_Unchecked_call_on_every_idle_frame()
    {
        Assert.Same(_ai, CH_AI.Instance);
        Assert.Equal(["Yard.0", "Yard.1", "Yard.2"], _ai.allPoints.Select(p => p.Name));
        Assert.True(_ai.check);
        Assert.True(_anim.GetBool("WalkToIdle"));
        Assert.False(_ai.SceneObject.GetComponent<FowlPlay.Engine.Audio.AudioSource>()!.Enabled);
        int queued = Pending;

        _world.Frames(30);

        Assert.True(_ai.check);
        // Thirty frames are half a second, less than the one-second delay, so no call has come due
        // and the count grows by exactly one per frame.
        Assert.Equal(queued + 30, Pending);
        Assert.Equal(new Vector3(2f, 0f, -4f), _ai.Transform.Position);
    }

    [Fact]
    public void While_the_clock_stands_still_idle_frames_queue_one_call_and_the_idle_phase_still_ends_on_time()
    {
        // As the briefing or the pause screen holds the clock: ten seconds of frames at a stopped game time.
        _world.Engine.Time.TimeScale = 0f;
        int queued = Pending;
        double stoppedAt = _world.Engine.Time.TimeExact;
        _world.Frames(600);
        Assert.Equal(stoppedAt, _world.Engine.Time.TimeExact);
        Assert.True(_ai.check);
        // Were a call queued on each stopped frame, the 600 frames would add 600 calls, all due at
        // the same game time.
        Assert.InRange(Pending, queued, queued + 1);

        _world.Engine.Time.TimeScale = 1f;
        Assert.True(_world.Driver.StepUntil(() => !_ai.check, 120));
        // Measured in game time from the stop, so the ten stopped seconds count for nothing and
        // the phase still lasts about one second.
        Assert.InRange(_world.Engine.Time.TimeExact - stoppedAt, _ai.animationDuration - 0.02, _ai.animationDuration + 0.04);
    }

    [Fact]
    public void The_first_queued_call_ends_the_idle_phase_and_the_others_keep_firing_while_it_walks()
    {
        Assert.True(_world.Driver.StepUntil(() => !_ai.check, 120));
        Assert.InRange(_world.Engine.Time.Time, 0.98f, 1.04f);
        int queued = Pending;
        // About one second of idle frames at 60 a second leaves close to 60 calls waiting when the
        // first one fires.
        Assert.InRange(queued, 55, 62);

        _world.Frames(1);
        Assert.False(_ai.check);
        Assert.False(_anim.GetBool("WalkToIdle"));
        Assert.Equal(_ai.allPoints[0].Transform.Position, _agent.Destination);

        _world.Frames(20);
        // Walking queues nothing, while the leftovers come due one per frame in the order they
        // were queued: 1 + 20 frames use up 21.
        Assert.Equal(queued - 21, Pending);
        Assert.False(_ai.check);
        // At 1.5 units a second, 21 frames cover about 0.5 units from x = 2 towards the point at x
        // = 6.
        Assert.True(_ai.Transform.Position.X > 2.4f, $"it walks towards the first waypoint: {_ai.Transform.Position}");
    }

    [Fact]
    public void Near_the_path_end_it_picks_a_waypoint_and_goes_idle_in_the_same_frame_and_leftover_calls_cut_that_idle_short()
    {
        int picks = 0, cutShort = 0;
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            // Both values are read before the frame runs, because that frame itself picks the next
            // point and turns check back on, hiding that the hen had arrived.
            bool walking = !_ai.check;
            bool atEnd = DistanceToPathEnd < 0.5f;
            _world.Frames(1);
            if (!walking || !atEnd) continue;
            // The walk step of this frame picked and set a new destination, then the idle phase began.
            picks++;
            // A leftover call may fire in the same frame and clear check again, so a false check
            // is accepted while calls are still pending.
            Assert.True(_ai.check || Pending > 0, "an idle phase began, unless a queued call already ended it");
            Assert.Equal(_ai.allPoints[_ai.currentPoint].Transform.Position, _agent.Destination);
            Assert.InRange(_ai.currentPoint, 0, 2);
            if (Pending > 0)
            {
                // This extra frame gives the next leftover call a chance to fire. It is not
                // counted by the loop, so the run can last slightly over 20 seconds.
                _world.Frames(1);
                if (!_ai.check) cutShort++;
            }
        }
        Assert.True(picks >= 3, $"waypoints reached: {picks}");
        Assert.True(cutShort >= 1, "a queued call ended an idle phase after one frame");
    }
}
