/*
 * Records component callbacks as lines such as "A.Awake" in a journal and compares their order
 * across scene loads, frames, activation, disabling and removal. The fixture builds the scene from
 * a callback, the driver steps it, and the test reads the journal. A test interested only in later
 * events clears the journal first.
 */
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Scene_load_wakes_every_object_before_any_component_starts()
    {
        // The variable is declared ahead of the constructor call because the scene callback uses
        // it; the callback runs during the first step, when the assignment is complete.
        EngineFixture fixture = null!;
        fixture = new EngineFixture(("Farm", scene =>
        {
            var parent = fixture.Recorder(scene, "A");
            fixture.Recorder(scene, "B", parent.SceneObject);
            fixture.Recorder(scene, "C");
            fixture.Recorder(scene, "Hidden", active: false);
        }
        ));

        fixture.Driver.Step();

        // Awake and OnEnable come in pairs, with child B straight after its parent A, and Start
        // waits until all three are awake. Take(9) leaves out the rest of the frame.
        Assert.Equal(
            ["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "C.Awake", "C.OnEnable", "A.Start", "B.Start", "C.Start"],
            fixture.Journal.Take(9));
        Assert.DoesNotContain(fixture.Journal, line => line.StartsWith("Hidden.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_frame_runs_physics_then_updates_then_due_calls_then_late_steps_then_the_interface_pass()
    {
        var fixture = new EngineFixture(("Farm", _ => { }));
        fixture.Driver.Step();
        // Added after the load, so the next step uses up its Awake and Start, and clearing the
        // journal leaves only the frame under test.
        var recorder = fixture.Recorder(fixture.Engine.Scenes.Active, "P");
        fixture.Driver.Step();
        fixture.Journal.Clear();
        // A zero delay makes the call due in the same frame, after the updates. The guard avoids
        // queueing a second call while one is pending.
        recorder.OnUpdate = r => { if (!r.IsInvoking("Ping")) r.Invoke("Ping", 0f); };

        // The step length is passed by hand so that one physics step falls in this frame; two
        // would add another FixedUpdate line.
        fixture.Engine.Step(0.02f);

        Assert.Equal(["P.FixedUpdate", "P.Update", "P.Ping", "P.LateUpdate", "P.OnGui"], fixture.Journal);
    }

    [Fact]
    public void An_object_activated_later_wakes_at_once_and_starts_before_its_next_update()
    {
        EngineFixture fixture = null!;
        CallRecorder late = null!;
        fixture = new EngineFixture(("Farm", scene => late = fixture.Recorder(scene, "Late", active: false)));
        fixture.Driver.StepFrames(2);
        Assert.Empty(fixture.Journal);

        // Awake and OnEnable run inside this call, before any step, while Start waits for the next
        // frame.
        late.SceneObject.SetActive(true);
        Assert.Equal(["Late.Awake", "Late.OnEnable"], fixture.Journal);

        fixture.Driver.Step();
        Assert.Equal(["Late.Awake", "Late.OnEnable", "Late.Start", "Late.Update"], fixture.Calls.Take(4));
    }

    [Fact]
    public void A_component_disabled_at_load_wakes_but_starts_only_once_enabled()
    {
        EngineFixture fixture = null!;
        CallRecorder off = null!;
        fixture = new EngineFixture(("Farm", scene =>
        {
            off = fixture.Recorder(scene, "Off");
            // Disabling the component differs from deactivating its object: Awake still comes at
            // load, and only OnEnable and Start are held back.
            off.Enabled = false;
        }
        ));
        fixture.Driver.StepFrames(2);
        Assert.Equal(["Off.Awake"], fixture.Journal);

        off.Enabled = true;
        fixture.Driver.Step();
        Assert.Equal(["Off.Awake", "Off.OnEnable", "Off.Start", "Off.Update"], fixture.Calls.Take(4));
        Assert.Single(fixture.Journal, "Off.Start");
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_enables_without_a_second_wake_or_start()
    {
        EngineFixture fixture = null!;
        CallRecorder parent = null!;
        fixture = new EngineFixture(("Farm", scene =>
        {
            parent = fixture.Recorder(scene, "Parent");
            fixture.Recorder(scene, "Child", parent.SceneObject);
        }
        ));
        fixture.Driver.Step();
        fixture.Journal.Clear();

        parent.SceneObject.SetActive(false);
        // Both lines are written within the SetActive call, parent first.
        Assert.Equal(["Parent.OnDisable", "Child.OnDisable"], fixture.Journal);
        Assert.False(parent.SceneObject.FindChild("Child")!.ActiveInHierarchy);

        fixture.Journal.Clear();
        parent.SceneObject.SetActive(true);
        fixture.Driver.Step();
        Assert.Equal(["Parent.OnEnable", "Child.OnEnable", "Parent.Update", "Child.Update"], fixture.Calls.Take(4));
        // The journal was cleared after the first step, so any Awake or Start line here would be a
        // repeat.
        Assert.DoesNotContain(fixture.Journal, line => line.EndsWith("Awake", StringComparison.Ordinal) || line.EndsWith("Start", StringComparison.Ordinal));
    }

    [Fact]
    public void Removal_takes_effect_at_the_end_of_the_frame_or_once_the_delay_has_run_out_in_game_time()
    {
        EngineFixture fixture = null!;
        CallRecorder now = null!, later = null!;
        fixture = new EngineFixture(("Farm", scene =>
        {
            now = fixture.Recorder(scene, "Now");
            later = fixture.Recorder(scene, "Later");
        }
        ));
        fixture.Driver.Step();

        // The object asks for its own removal in the middle of its update; the request is carried
        // out by the end of that step.
        now.OnUpdate = r => r.Engine.Destroy(r.SceneObject);
        fixture.Engine.Destroy(later.SceneObject, 1f);
        fixture.Driver.Step();
        // The reference held by the test outlives the removal and reports it, although the scene
        // no longer finds the object.
        Assert.True(now.SceneObject.IsDestroyed);
        Assert.Null(fixture.Engine.Scenes.Find("Now"));
        Assert.Contains("Now.OnDestroy", fixture.Journal);

        // With the time scale at 0, 120 frames use up none of the one-second delay, which shows
        // that it is counted in game time and not in frames. Restoring the scale and advancing one
        // second completes it.
        fixture.Engine.Time.TimeScale = 0f;
        fixture.Driver.StepFrames(120);
        Assert.False(later.SceneObject.IsDestroyed);
        fixture.Engine.Time.TimeScale = 1f;
        fixture.Driver.AdvanceGameTime(1f);
        Assert.True(later.SceneObject.IsDestroyed);
    }
}
