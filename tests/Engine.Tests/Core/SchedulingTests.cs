/*
 * Exercises named delayed calls and yielding routines by stepping an engine fixture frame by frame
 * and reading what ran. A test usually begins with Running, which hands back a fixture with its
 * first scene built and an empty journal, then schedules calls and moves time through Driver or
 * Engine.Step. Recorder components write lines such as "R.Ping" to the fixture's journal, while
 * NamedCalls components write to a list the test passes in, so order across components can be
 * compared. Delays count in game time from the moment of the request, so the size and number of
 * steps decide which calls are due together.
 */
using System.Collections;
using FowlPlay.Engine.Tests.Support;
using FowlPlay.Engine.Timing;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Engine.Tests.Core;

public class SchedulingTests
{
    /// <summary>
    /// Returns a fixture whose Farm scene already exists. The scene callback fills in the recorder
    /// when the scene is built, so the recorder may be used only after the step below. Clearing the
    /// journal removes the lines of that first frame, which would otherwise count in a test's
    /// assertions.
    /// </summary>
    private static (EngineFixture Fixture, CallRecorder Recorder) Running()
    {
        // Both locals are declared before the fixture is constructed because the scene callback
        // captures them. The callback reads fixture, so it must not run until the constructor has
        // returned and the assignment is done.
        EngineFixture fixture = null!;
        CallRecorder recorder = null!;
        fixture = new EngineFixture(("Farm", scene => recorder = fixture.Recorder(scene, "R")), ("Barn", _ => { }));
        fixture.Driver.Step();
        fixture.Journal.Clear();
        return (fixture, recorder);
    }

    [Fact]
    public void A_scheduled_call_waits_on_the_game_clock_and_not_while_the_time_scale_is_zero()
    {
        var (fixture, recorder) = Running();
        recorder.Invoke("Ping", 2f);

        fixture.Engine.Time.TimeScale = 0f;
        // Five real seconds are well beyond the two-second delay, so a scheduler driven by the
        // real clock would have run the call here.
        fixture.Driver.WaitReal(5f);
        Assert.DoesNotContain("R.Ping", fixture.Journal);

        fixture.Engine.Time.TimeScale = 1f;
        fixture.Driver.AdvanceGameTime(1.9f);
        Assert.DoesNotContain("R.Ping", fixture.Journal);
        // 1.9 + 0.11 = 2.01 game seconds, just past the delay of 2. The small excess keeps float
        // rounding from leaving the call a hair short of due.
        fixture.Driver.AdvanceGameTime(0.11f);
        Assert.Single(fixture.Journal, "R.Ping");
    }

    [Fact]
    public void Several_pending_calls_of_one_name_that_come_due_in_the_same_frame_all_run_in_that_frame()
    {
        var (fixture, recorder) = Running();
        recorder.Invoke("Ping", 0.5f);
        recorder.Invoke("Ping", 0.55f);
        recorder.Invoke("Ping", 0.6f);

        // After this step 0.3 s have passed and nothing is due. The next one brings the total to
        // about 0.6 s, which covers the delays 0.5, 0.55 and 0.6 in one frame.
        fixture.Engine.Step(0.3f);
        Assert.DoesNotContain("R.Ping", fixture.Journal);

        fixture.Journal.Clear();
        fixture.Engine.Step(0.3f);
        // Fixed updates and GUI lines are filtered out because they are not what is checked here.
        // What remains pins the place of due calls in a frame: after Update and before LateUpdate,
        // one run per request.
        Assert.Equal(["R.Update", "R.Ping", "R.Ping", "R.Ping", "R.LateUpdate"], fixture.Journal.Where(line => line != "R.FixedUpdate" && line != "R.OnGui"));
    }

    [Fact]
    public void Pending_calls_are_dropped_with_their_objects_scene()
    {
        var (fixture, recorder) = Running();
        // A stopped clock keeps the call pending across the scene change, so its disappearance can
        // be put down to the scene going and not to the call having run.
        fixture.Engine.Time.TimeScale = 0f;
        recorder.Invoke("Ping", 2f);
        Assert.Equal(1, fixture.Engine.Scheduler.PendingCount);

        fixture.Engine.Scenes.Load("Barn");
        fixture.Driver.Step();
        fixture.Engine.Time.TimeScale = 1f;
        // Three game seconds exceed the delay of 2, so a call that had survived the change of
        // scene would show up in the journal.
        fixture.Driver.AdvanceGameTime(3f);

        Assert.Equal(0, fixture.Engine.Scheduler.PendingCount);
        Assert.DoesNotContain("R.Ping", fixture.Journal);
    }

    /// <summary>
    /// The two moments at which a load can be requested: before the frame starts, or from Update,
    /// which runs ahead of the due calls of that same frame.
    /// </summary>
    public enum LoadAsked { BetweenFrames, EarlierInTheFrame }

    [Theory]
    [InlineData(LoadAsked.BetweenFrames)]
    [InlineData(LoadAsked.EarlierInTheFrame)]
    public void Once_a_load_is_asked_for_the_calls_of_the_scene_it_replaces_run_no_more_while_kept_objects_calls_do(LoadAsked asked)
    {
        EngineFixture fixture = null!;
        CallRecorder recorder = null!, kept = null!, next = null!;
        void Farm(FowlPlay.Engine.Scenes.Scene scene)
        {
            recorder = fixture.Recorder(scene, "R");
            kept = fixture.Recorder(scene, "Kept");
        }
        fixture = new EngineFixture(("Farm", Farm), ("Barn", scene => next = fixture.Recorder(scene, "Next")));
        fixture.Driver.Step();
        // Detaches this object from the fate of the scene, so its call must still run in the very
        // frame in which the calls of the other recorder are withheld.
        fixture.Engine.Scenes.KeepAlive(kept.SceneObject);
        // Due in the next frame: a call that would, say, stop the clock behind the scene being left.
        recorder.Invoke("Ping", 0.01f);
        kept.Invoke("Ping", 0.01f);
        // In the second case the request comes from inside the step, when the frame has begun and
        // the recorder's call is about to come due. The scheduler therefore has to take account of
        // the load at the time it runs calls, not just at the start of a frame.
        if (asked == LoadAsked.BetweenFrames) fixture.Engine.Scenes.Load("Barn");
        else recorder.OnUpdate = _ => fixture.Engine.Scenes.Load("Barn");
        fixture.Journal.Clear();

        fixture.Driver.Step();

        Assert.Equal("Barn", fixture.Engine.Scenes.Active.Name);
        Assert.DoesNotContain("R.Ping", fixture.Journal);
        Assert.Contains("Kept.Ping", fixture.Journal);
        // A call made in the new scene must run as usual, which shows that the hold on calls ends
        // with the old scene. The final count of zero shows that the withheld call was removed and
        // not merely skipped.
        next.Invoke("Ping", 0.01f);
        fixture.Driver.Step();
        Assert.Contains("Next.Ping", fixture.Journal);
        Assert.Equal(0, fixture.Engine.Scheduler.PendingCount);
    }

    [Fact]
    public void A_call_scheduled_in_the_frame_of_a_load_request_goes_with_its_scene()
    {
        var (fixture, recorder) = Running();
        // The request comes before both calls are made, so dropping only what was pending at the
        // time of the request would miss them. The delays cover a call due at once and one due
        // after the scene has changed.
        fixture.Engine.Scenes.Load("Barn");
        recorder.Invoke("Ping", 0f);
        recorder.Invoke("Ping", 1f);

        fixture.Driver.Step();
        fixture.Driver.AdvanceGameTime(2f);

        Assert.Equal("Barn", fixture.Engine.Scenes.Active.Name);
        Assert.DoesNotContain("R.Ping", fixture.Journal);
        Assert.Equal(0, fixture.Engine.Scheduler.PendingCount);
    }

    [Fact]
    public void A_call_that_throws_is_spent_and_a_call_cancelled_by_one_due_in_the_same_frame_does_not_run()
    {
        var (fixture, recorder) = Running();
        // Due times from here: cancel at 0.5, Ping at 0.6, Fail at 0.8. The second step reaches
        // 0.6, so the first two fall due together and the canceller, being earlier, removes Ping
        // before its turn.
        var canceller = recorder.SceneObject.AddComponent<Canceller>();
        canceller.Victim = recorder;
        canceller.Invoke(nameof(Canceller.CancelVictim), 0.5f);
        recorder.Invoke("Ping", 0.6f);
        canceller.Invoke(nameof(Canceller.Fail), 0.8f);

        fixture.Engine.Step(0.3f);
        fixture.Engine.Step(0.3f);
        Assert.DoesNotContain("R.Ping", fixture.Journal);

        // Made at 0.6, this call is due at 1.0. The next step reaches 0.9 and lets the exception
        // of Fail out of Step; the one after reaches 1.2 and runs Ping. Failures staying at 1
        // shows that the throwing call was not tried again.
        recorder.Invoke("Ping", 0.4f);
        Assert.Throws<InvalidOperationException>(() => fixture.Engine.Step(0.3f));
        fixture.Engine.Step(0.3f);
        Assert.Equal(1, canceller.Failures);
        Assert.Single(fixture.Journal, "R.Ping");
    }

    /// <summary>
    /// Supplies scheduled operations that interfere with the scheduler while it is running due
    /// calls: one withdraws another component's call, the other throws.
    /// </summary>
    private sealed class Canceller : FowlPlay.Engine.Core.Component
    {
        public CallRecorder? Victim { get; set; }

        public int Failures { get; private set; }

        public void CancelVictim() => Victim!.CancelInvoke("Ping");

        public void Fail()
        {
            // Counted before the throw, so a repeated attempt would be visible in the test even
            // though each attempt ends in an exception.
            Failures++;
            throw new InvalidOperationException("a scheduled call failed");
        }
    }

    [Fact]
    public void Calls_of_several_names_and_components_run_by_due_time_and_ties_in_the_order_they_were_made()
    {
        var (fixture, _) = Running();
        var calls = new List<string>();
        var x = Caller(fixture, "X", calls);
        var y = Caller(fixture, "Y", calls);
        x.Invoke(nameof(NamedCalls.A), 0.5f);
        y.Invoke(nameof(NamedCalls.B), 0.3f);
        // A shorter delay on a name that is already pending still runs first.
        x.Invoke(nameof(NamedCalls.A), 0.2f);
        y.Invoke(nameof(NamedCalls.C), 0.5f);
        x.Invoke(nameof(NamedCalls.B), 0.3f);

        fixture.Engine.Step(0.3f);
        fixture.Engine.Step(0.3f);

        // Sorted by delay: X.A at 0.2, then Y.B and X.B at 0.3, then X.A and Y.C at 0.5. Within a
        // tie the request made first wins, even between different components and names. The list
        // is the same whichever of the two steps picks up the calls at 0.3.
        Assert.Equal(["X.A", "Y.B", "X.B", "X.A", "Y.C"], calls);
        Assert.Equal(0, fixture.Engine.Scheduler.PendingCount);
    }

    [Fact]
    public void Cancelling_one_name_keeps_the_others_and_cancelling_all_keeps_other_components_calls()
    {
        var (fixture, _) = Running();
        var calls = new List<string>();
        var x = Caller(fixture, "X", calls);
        var y = Caller(fixture, "Y", calls);
        x.Invoke(nameof(NamedCalls.A), 1f);
        x.Invoke(nameof(NamedCalls.A), 1.5f);
        x.Invoke(nameof(NamedCalls.B), 1f);
        y.Invoke(nameof(NamedCalls.A), 1f);

        // Removes both pending A calls of x, the one at 1 and the one at 1.5. Of four calls two
        // remain, x's B and y's A, and the cancel without a name then takes x's B.
        x.CancelInvoke(nameof(NamedCalls.A));
        Assert.False(x.IsInvoking(nameof(NamedCalls.A)));
        Assert.True(x.IsInvoking(nameof(NamedCalls.B)));
        Assert.True(y.IsInvoking(nameof(NamedCalls.A)));
        Assert.Equal(2, fixture.Engine.Scheduler.PendingCount);

        x.CancelInvoke();
        Assert.Equal(1, fixture.Engine.Scheduler.PendingCount);
        fixture.Driver.AdvanceGameTime(2f);
        Assert.Equal(["Y.A"], calls);
    }

    [Fact]
    public void A_call_made_by_a_due_call_waits_for_the_next_frame_even_without_delay()
    {
        var (fixture, _) = Running();
        var calls = new List<string>();
        var x = Caller(fixture, "X", calls);
        x.Invoke(nameof(NamedCalls.Chain), 0.1f);

        // Chain is due at 0.1 and queues A with no delay while the due calls are being run. A must
        // stay pending until the next step; otherwise a call that reschedules itself with zero
        // delay could keep one frame going forever.
        fixture.Engine.Step(0.2f);
        Assert.Equal(["X.Chain"], calls);
        Assert.True(x.IsInvoking(nameof(NamedCalls.A)));
        fixture.Engine.Step(0.2f);
        Assert.Equal(["X.Chain", "X.A"], calls);
    }

    /// <summary>
    /// Adds a NamedCalls component to a fresh object. Passing the same list to several callers
    /// merges their runs into one sequence, and the object's name tells them apart.
    /// </summary>
    private static NamedCalls Caller(EngineFixture fixture, string name, List<string> calls)
    {
        var caller = fixture.Engine.CreateObject(name).AddComponent<NamedCalls>();
        caller.Calls = calls;
        return caller;
    }

    /// <summary>
    /// Its methods are scheduled by name, so the tests use nameof to keep the strings in step with
    /// any rename. Each run adds an entry such as "X.A" to the list.
    /// </summary>
    private sealed class NamedCalls : FowlPlay.Engine.Core.Component
    {
        public List<string> Calls { get; set; } = new();

        public void A() => Calls.Add(SceneObject.Name + ".A");

        public void B() => Calls.Add(SceneObject.Name + ".B");

        public void C() => Calls.Add(SceneObject.Name + ".C");

        public void Chain()
        {
            Calls.Add(SceneObject.Name + ".Chain");
            Invoke(nameof(A), 0f);
        }
    }

    [Fact]
    public void Scheduling_an_operation_that_does_not_exist_is_a_clear_error()
    {
        var (_, recorder) = Running();
        // The error must come from Invoke itself, since no step is taken: an unknown name is
        // reported to the code that asked and not a second later when the call would be due.
        var error = Assert.Throws<MissingMethodException>(() => recorder.Invoke("Pong", 1f));
        Assert.Contains("\"Pong\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Routines_wait_for_frames_game_time_and_real_time_and_real_time_runs_while_paused()
    {
        var (fixture, recorder) = Running();
        var steps = new List<string>();
        // Adds an entry after each wait, so the length of the list tells which yield the routine
        // is currently held at.
        IEnumerator Body()
        {
            steps.Add("begun");
            yield return null;
            steps.Add("next frame");
            yield return new WaitForRealSeconds(1f);
            steps.Add("real second");
            yield return new WaitForSeconds(1f);
            steps.Add("game second");
        }

        fixture.Engine.Time.TimeScale = 0f;
        // StartRoutine runs the body up to its first yield before it returns, which is why "begun"
        // is there without a step. Yielding null then needs one frame, and that works with the
        // time scale at zero.
        recorder.StartRoutine(Body());
        Assert.Equal(["begun"], steps);
        fixture.Driver.Step();
        Assert.Equal(["begun", "next frame"], steps);
        fixture.Driver.WaitReal(1.05f);
        Assert.Equal(["begun", "next frame", "real second"], steps);

        // The routine now waits for game time, so five real seconds while paused must not move it.
        // It goes on once 1.05 game seconds pass at normal scale.
        fixture.Driver.WaitReal(5f);
        Assert.Equal(3, steps.Count);
        fixture.Engine.Time.TimeScale = 1f;
        fixture.Driver.AdvanceGameTime(1.05f);
        Assert.Equal("game second", steps[^1]);
    }

    [Fact]
    public void A_routine_stops_when_its_object_is_deactivated()
    {
        var (fixture, recorder) = Running();
        int ticks = 0;
        IEnumerator Forever()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var routine = recorder.StartRoutine(Forever());
        fixture.Driver.StepFrames(3);
        recorder.SceneObject.SetActive(false);
        // The count is 4: one tick when the routine starts and one for each of three frames. It is
        // taken before reactivation so that the later comparison shows the routine does not resume
        // with its object.
        int atStop = ticks;
        recorder.SceneObject.SetActive(true);
        fixture.Driver.StepFrames(3);

        Assert.Equal(4, atStop);
        Assert.Equal(atStop, ticks);
        Assert.True(routine.IsDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_call_of_a_name_on_a_component_allocates_nothing_once_it_was_prepared(bool prepared)
    {
        var (fixture, _) = Running();
        var scene = fixture.Engine.Scenes.Active;
        // Each measuring window takes a new recorder from the queue, because a second call on the
        // same component would no longer be a first one. There must be at least as many recorders
        // as windows; 8 are made for 3.
        var recorders = new Queue<CallRecorder>(Enumerable.Range(0, 8).Select(i => fixture.Recorder(scene, "Target" + i)));
        foreach (var recorder in recorders)
        {
            if (prepared) recorder.PrepareInvoke("Ping");
        }
        // Each window schedules the first call on a component that never had one.
        long bytes = AllocationMeter.Quietest(3, () => recorders.Dequeue().Invoke("Ping", 1f));
        // The unprepared run is the control: it must allocate, which proves that the meter notices
        // the cost that preparation avoids.
        if (prepared) Assert.Equal(0, bytes);
        else Assert.True(bytes > 0, "Without preparing, the first call made its queue: the check above would catch nothing.");
        fixture.Journal.Clear();
        fixture.Driver.AdvanceGameTime(1.1f);
        // Three windows scheduled one call each. Seeing three runs after 1.1 s confirms that the
        // measured calls were really queued.
        Assert.Equal(3, fixture.Journal.Count(line => line.EndsWith(".Ping", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With room for 200 the loop below must not allocate, and with room 0 it must, which guards
    /// against a measurement that cannot fail.
    /// </summary>
    [Theory]
    [InlineData(200)]
    [InlineData(0)]
    public void A_name_prepared_with_room_takes_that_many_waiting_calls_without_allocating(int room)
    {
        var (fixture, _) = Running();
        var recorder = fixture.Recorder(fixture.Engine.Scenes.Active, "Walker");
        recorder.PrepareInvoke("Ping", room);
        // One call a frame, as a walker's idle pause makes them, none due before the last is made.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) recorder.Invoke("Ping", 10f);
        // The counter covers the current thread alone, so work on other threads does not disturb
        // it. Nothing else may be placed between the two readings, or its allocations would be
        // counted too.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (room > 0) Assert.Equal(0, bytes);
        else Assert.True(bytes > 0, "Without room the queue grew: the check above would catch nothing.");
        fixture.Journal.Clear();
        fixture.Driver.AdvanceGameTime(10.1f);
        Assert.Equal(200, fixture.Journal.Count(line => line.EndsWith(".Ping", StringComparison.Ordinal)));
    }
}
