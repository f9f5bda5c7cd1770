/*
 * Covers how scenes are loaded, rehearsed and searched, and which objects outlive them. Each test
 * registers scenes as a name with a build callback, and the first step makes the first of them
 * active. Load only files a request: the swap happens at the end of a step, and the new objects
 * get their Start in the step after. Results are read from the callback journal or by searching
 * the scenes.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void A_load_requested_mid_frame_takes_effect_after_that_frames_steps()
    {
        EngineFixture fixture = null!;
        CallRecorder first = null!, second = null!;
        fixture = new EngineFixture(
            ("Menu", scene =>
            {
                first = fixture.Recorder(scene, "First");
                second = fixture.Recorder(scene, "Second");
            }
        ),
            ("Level", scene => fixture.Recorder(scene, "InLevel")));
        fixture.Driver.Step();
        fixture.Journal.Clear();

        // First requests the load in its own update, so Second, which updates after it, shows
        // whether the frame is still run to its end.
        first.OnUpdate = r => r.Engine.Scenes.Load("Level");
        fixture.Driver.Step();

        Assert.Equal("Level", fixture.Engine.Scenes.Active.Name);
        // The index follows the order of registration, so Menu is 0 and Level is 1.
        Assert.Equal(1, fixture.Engine.Scenes.Active.BuildIndex);
        int loadAt = fixture.Journal.IndexOf("InLevel.Awake");
        Assert.True(fixture.Journal.IndexOf("Second.Update") < loadAt);
        Assert.True(fixture.Journal.IndexOf("Second.LateUpdate") < loadAt);
        Assert.True(fixture.Journal.IndexOf("First.OnDestroy") < loadAt);
        // The new scene wakes at the end of this frame, too late for its Start, which comes with
        // the next step.
        Assert.DoesNotContain("InLevel.Start", fixture.Journal);

        fixture.Driver.Step();
        Assert.Contains("InLevel.Start", fixture.Journal);
    }

    [Fact]
    public void A_rehearsed_scene_is_built_but_nothing_of_it_wakes_or_stays_and_its_real_load_is_as_ever()
    {
        EngineFixture fixture = null!;
        int builds = 0;
        fixture = new EngineFixture(
            ("Menu", scene => fixture.Recorder(scene, "InMenu")),
            ("Level", scene =>
            {
                // Rehearsed objects leave no journal lines, so this counter is what shows that the
                // callback ran.
                builds++;
                fixture.Recorder(scene, "InLevel");
                fixture.Recorder(scene, "Hidden").SceneObject.SetActive(false);
            }
        ));
        fixture.Driver.Step();
        fixture.Journal.Clear();

        fixture.Engine.Scenes.Rehearse("Level");
        fixture.Driver.Step();

        Assert.Equal(1, builds);
        Assert.Equal("Menu", fixture.Engine.Scenes.Active.Name);
        // The search includes inactive objects, so a rehearsed object left behind but switched off
        // would be noticed too.
        Assert.Null(fixture.Engine.Scenes.FindIncludingInactive("InLevel"));
        Assert.DoesNotContain(fixture.Journal, line => line.StartsWith("InLevel.", StringComparison.Ordinal) || line.StartsWith("Hidden.", StringComparison.Ordinal));
        Assert.Contains("InMenu.Update", fixture.Journal);

        fixture.Engine.Scenes.Load("Level");
        fixture.Driver.StepFrames(2);

        // The rehearsed scene is not reused: the real load runs the callback again, making two
        // builds but only one Awake.
        Assert.Equal(2, builds);
        Assert.Equal(["InLevel.Awake", "InLevel.OnEnable", "InLevel.Start"], fixture.Journal.Where(line => line.StartsWith("InLevel.", StringComparison.Ordinal)).Take(3));
        Assert.Single(fixture.Journal, "InLevel.Awake");
        // An unknown name is refused by the call itself, without waiting for a step.
        Assert.Throws<ArgumentException>(() => fixture.Engine.Scenes.Rehearse("Nowhere"));
    }

    [Fact]
    public void Kept_objects_survive_loads_and_are_found_by_name()
    {
        EngineFixture fixture = null!;
        fixture = new EngineFixture(("Menu", scene => fixture.Recorder(scene, "Node")), ("Level", _ => { }));
        fixture.Driver.Step();
        // This has to come before the load, which would otherwise destroy Node together with Menu.
        fixture.Engine.Scenes.KeepAlive(fixture.Engine.Scenes.Find("Node")!);

        fixture.Engine.Scenes.Load(1);
        fixture.Driver.StepFrames(2);

        Assert.NotNull(fixture.Engine.Scenes.Find("Node"));
        Assert.DoesNotContain("Node.OnDestroy", fixture.Journal);
        Assert.Contains("Node.Update", fixture.Journal.Skip(fixture.Journal.LastIndexOf("Node.Start")));
    }

    /// <summary>
    /// KeepAlive moves the object to the scene named "KeptAlive", so calling it from Awake takes a
    /// root out of the loading scene while its roots are being woken.
    /// </summary>
    private sealed class KeptAsItWakes : Component
    {
        protected internal override void Awake() => Engine.Scenes.KeepAlive(SceneObject);
    }

    [Fact]
    public void A_root_kept_alive_as_it_wakes_does_not_make_the_next_root_miss_its_wake()
    {
        EngineFixture fixture = null!;
        fixture = new EngineFixture(("Menu", Build));
        fixture.Driver.Step();

        Assert.Contains("Next.Awake", fixture.Journal);
        Assert.Contains("Next.Start", fixture.Journal);
        Assert.Equal("KeptAlive", fixture.Engine.Scenes.FindIncludingInactive("Kept")!.Scene.Name);

        // Kept is created ahead of Next. If the roots were walked by index, removing Kept at 0
        // would shift Next into its place and the walk would skip it.
        void Build(FowlPlay.Engine.Scenes.Scene scene)
        {
            scene.CreateObject("Kept").AddComponent<KeptAsItWakes>();
            fixture.Recorder(scene, "Next");
        }
    }

    [Fact]
    public void The_launch_hook_runs_once_after_the_first_scene_has_loaded()
    {
        var fixture = new EngineFixture(("health", scene => scene.CreateObject("Notice")), ("Menu", _ => { }));
        var seen = new List<string>();
        // The entry names the active scene and adds "+notice" only if that scene's object can be
        // found, which proves the hook ran after the load.
        fixture.Engine.LaunchHook = e => seen.Add(e.Scenes.Active.Name + (e.Scenes.Find("Notice") is null ? "" : "+notice"));

        fixture.Driver.StepFrames(3);
        // Loading the same scene a second time shows that the hook belongs to the launch and not
        // to the scene.
        fixture.Engine.Scenes.Load("health");
        fixture.Driver.Step();

        Assert.Equal(["health+notice"], seen);
    }

    /// <summary>
    /// For "ch_run" the matches are a and the nested c, while the deactivated d is left out.
    /// "Ch_run" differs in case and finds nothing, and the only "Goat" is inactive.
    /// </summary>
    [Theory]
    [InlineData("ch_run", 2)]
    [InlineData("ch_walk", 1)]
    [InlineData("Ch_run", 0)]
    [InlineData("Goat", 0)]
    public void Find_by_tag_is_exact_and_sees_only_active_objects(string tag, int expected)
    {
        var fixture = new EngineFixture(("Farm", scene =>
        {
            scene.CreateObject("a").Tag = "ch_run";
            scene.CreateObject("b").Tag = "ch_walk";
            var group = scene.CreateObject("group");
            group.CreateChild("c").Tag = "ch_run";
            var hidden = scene.CreateObject("d");
            hidden.Tag = "ch_run";
            hidden.SetActive(false);
            var goat = group.CreateChild("e");
            goat.Tag = "Goat";
            goat.SetActive(false);
        }
        ));
        fixture.Driver.Step();

        Assert.Equal(expected, fixture.Engine.Scenes.FindAllWithTag(tag).Length);
    }

    [Fact]
    public void A_spawned_copy_wakes_at_its_placement_and_a_message_reaches_an_object_by_name()
    {
        var fixture = new EngineFixture(("Farm", _ => { }));
        fixture.Driver.Step();
        // The callback builds a new root for each spawn. It sets the journal before the object
        // wakes, so Awake is already recorded.
        var template = new ObjectTemplate("Feathers", root =>
        {
            root.AddComponent<CallRecorder>().Journal = fixture.Journal;
            root.CreateChild("Puff").AddComponent<CallRecorder>().Journal = fixture.Journal;
        });

        var copy = fixture.Engine.Spawn(template, new Vector3(1, 2, 3), Quaternion.Identity);
        var second = fixture.Engine.Spawn(template, Vector3.Zero, Quaternion.Identity);

        // Puff has no offset of its own, so its position equals the placement given to the root.
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.FindChild("Puff")!.Position);
        Assert.NotSame(copy, second);
        Assert.Equal(2, fixture.Journal.Count(line => line == "Puff.Awake"));
        Assert.True(fixture.Engine.SendMessage("Feathers", "Ping"));
        // Two objects are named Feathers, yet the message reaches just one of them.
        Assert.Single(fixture.Journal, "Feathers.Ping");
        // An unknown name returns false and leaves a warning quoting the name; it does not throw.
        Assert.False(fixture.Engine.SendMessage("Nobody", "Ping"));
        Assert.Contains(fixture.Engine.Log.Warnings, w => w.Contains("\"Nobody\"", StringComparison.Ordinal));
    }
}
