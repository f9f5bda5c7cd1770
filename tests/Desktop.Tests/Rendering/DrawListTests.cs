/*
 * Checks how the frame's cameras are sorted into one main view and the insets over it. Cameras
 * builds a scene of four named cameras, of which only the player's starts active, and each test
 * switches others on and collects again. A list is reused between collections, so each Collect
 * must replace what the last one found.
 */
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Desktop.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// Viewports are fractions of the window; this one spans 0.68 to 0.98 across, clear of the
    /// Overview inset at 0.02 to 0.32.
    /// </summary>
    private static readonly Rect Corner = new(0.68f, 0.53f, 0.3f, 0.3f);

    [Fact]
    public void The_main_view_is_the_deepest_full_window_camera_and_live_insets_draw_over_it_lowest_depth_first()
    {
        var (engine, cameras) = Cameras();
        var list = new DrawList();
        list.Collect(engine);
        Assert.Same(cameras["Player"], list.Camera);
        Assert.Empty(list.Insets);

        cameras["KillView"].SceneObject.SetActive(true);
        cameras["Overview"].SceneObject.SetActive(true);
        list.Collect(engine);
        // The kill view is deeper than the player's camera, yet the player's view still fills the window.
        Assert.Same(cameras["Player"], list.Camera);
        // Depth decides the order, 1.5 before 1.6, although KillView was switched on first and
        // created first.
        Assert.Equal([cameras["Overview"], cameras["KillView"]], list.Insets);

        // A full-window camera switched on wins the frame by depth, as the briefing camera does.
        cameras["Briefing"].SceneObject.SetActive(true);
        // Here the component is disabled while its object stays active, the other way a camera can
        // drop out.
        cameras["Overview"].Enabled = false;
        list.Collect(engine);
        Assert.Same(cameras["Briefing"], list.Camera);
        Assert.Equal([cameras["KillView"]], list.Insets);
    }

    [Fact]
    public void Gathering_the_views_with_insets_up_allocates_nothing()
    {
        var (engine, cameras) = Cameras();
        cameras["KillView"].SceneObject.SetActive(true);
        cameras["Overview"].SceneObject.SetActive(true);
        var list = new DrawList();
        // One collection before measuring lets the list grow its storage, so the measured calls
        // show only the steady cost.
        list.Collect(engine);
        long bytes = AllocationMeter.Quietest(3, () =>
        {
            for (int i = 0; i < 100; i++) list.Collect(engine);
        });
        Assert.Equal(0, bytes);
        // Guards against a zero that comes from collecting nothing.
        Assert.Equal(2, list.Insets.Count);
    }

    private static (GameEngine Engine, Dictionary<string, Camera> Cameras) Cameras()
    {
        var cameras = new Dictionary<string, Camera>();
        var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(new ActionSceneBuilder("Views", scene =>
        {
            Add(scene, cameras, "Player", 1f, Camera.FullWindow, active: true);
            Add(scene, cameras, "KillView", 1.6f, Corner, active: false);
            Add(scene, cameras, "Overview", 1.5f, Corner with { X = 0.02f }, active: false);
            Add(scene, cameras, "Briefing", 2f, Camera.FullWindow, active: false);
        }));
        // The dictionary is filled by the scene's build action, so that must have run before the
        // cameras are looked up.
        new HeadlessDriver(engine).Step();
        return (engine, cameras);
    }

    private static void Add(Scene scene, Dictionary<string, Camera> cameras, string name, float depth, Rect viewport, bool active)
    {
        var obj = scene.CreateObject(name);
        cameras[name] = obj.AddComponent(new Camera { Depth = depth, Viewport = viewport });
        obj.SetActive(active);
    }
}
