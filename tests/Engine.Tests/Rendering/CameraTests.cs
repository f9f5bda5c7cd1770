/*
 * Checks how cameras share the window: which one draws the full frame, which are insets on top,
 * and in what order insets are drawn. A viewport is a rectangle in fractions of the window, and a
 * camera is an inset if that rectangle leaves any of it bare. Some tests use bare Camera objects,
 * while the one about choosing cameras needs an engine with a scene, since it depends on active
 * objects and enabled components.
 */
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Rendering;

public class CameraTests
{
    /// <summary>
    /// A viewport reaching past the edges, from -0.1 to 1.1, still covers the window and is no
    /// inset. Starting at x = 0.01 leaves a strip of one hundredth on the left, which is enough to
    /// make it one.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, false)]
    [InlineData(-0.1f, -0.1f, 1.2f, 1.2f, false)]
    [InlineData(0.7f, 0.55f, 0.28f, 0.28f, true)]
    [InlineData(0f, 0f, 1f, 0.5f, true)]
    [InlineData(0.01f, 0f, 0.99f, 1f, true)]
    public void A_camera_is_an_inset_when_its_viewport_leaves_part_of_the_window_uncovered(float x, float y, float width, float height, bool inset)
    {
        var camera = new Camera { Viewport = new Rect(x, y, width, height) };
        Assert.Equal(inset, camera.IsInset);
    }

    [Fact]
    public void A_new_camera_fills_the_window()
    {
        var camera = new Camera();
        Assert.Equal(Camera.FullWindow, camera.Viewport);
        Assert.False(camera.IsInset);
    }

    [Fact]
    public void The_deepest_full_window_camera_draws_the_frame_and_the_live_insets_follow_lowest_depth_first()
    {
        // The scene's build action assigns these when it runs, before the first assertion reads
        // them.
        Camera main = null!, behind = null!, overview = null!, killView = null!, sleeping = null!;
        void Build(Scenes.Scene scene)
        {
            behind = Add(scene, "Behind", 0f, Camera.FullWindow);
            main = Add(scene, "Main", 1f, Camera.FullWindow);
            // KillView is created before Overview but lies deeper, so creation order alone would
            // give the wrong result.
            killView = Add(scene, "KillView", 3f, new Rect(0.7f, 0.5f, 0.3f, 0.3f));
            overview = Add(scene, "Overview", 2f, new Rect(0f, 0.5f, 0.3f, 0.3f));
            sleeping = Add(scene, "Sleeping", 5f, new Rect(0.3f, 0f, 0.3f, 0.3f));
            sleeping.SceneObject.SetActive(false);
        }
        var fixture = new EngineFixture(("View", Build));
        fixture.Driver.Step();
        var insets = new List<Camera>();

        Camera.Insets(fixture.Engine, insets);
        Assert.Same(main, Camera.Active(fixture.Engine));
        Assert.Equal([overview, killView], insets);

        // Switching an inset on never takes the frame from the main camera; the deepest inset draws last.
        sleeping.SceneObject.SetActive(true);
        main.Enabled = false;
        // The same list is passed again and must hold exactly three cameras afterwards, so Insets
        // replaces its contents instead of adding to them.
        Camera.Insets(fixture.Engine, insets);
        Assert.Same(behind, Camera.Active(fixture.Engine));
        Assert.Equal([overview, killView, sleeping], insets);
    }

    [Fact]
    public void Insets_of_equal_depth_keep_the_order_they_were_offered_in()
    {
        var cameras = new List<Camera>();
        Camera first = new() { Depth = 1f }, second = new() { Depth = 1f }, low = new() { Depth = 0f };
        Camera.InsertByDepth(cameras, first);
        Camera.InsertByDepth(cameras, second);
        // The lowest depth is inserted last and must move to the front, while a camera of equal
        // depth goes behind those already there.
        Camera.InsertByDepth(cameras, low);
        Assert.Equal([low, first, second], cameras);
    }

    private static Camera Add(Scenes.Scene scene, string name, float depth, Rect viewport) =>
        scene.CreateObject(name).AddComponent(new Camera { Depth = depth, Viewport = viewport });
}
