/*
 * Drives the UI through simulated touches and checks which element receives them, how canvases
 * scale and how they are sorted. Most tests start from one shared menu whose callbacks count
 * clicks in a plain object, so a test acts through the driver and then reads the counters or a
 * button's state. Touch input is followed by a step of the engine before its effect is checked.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Interface;

public class UiSystemTests
{
    /// <summary>
    /// Holds what the scene builder creates, so that tests can reach it. The fields stay null until
    /// the scene has been built.
    /// </summary>
    private sealed class Panel
    {
        public int Clicks;
        public int LockedClicks;
        public SceneObject Lock = null!;
        public UiButton Locked = null!;
        public UiImage Cover = null!;
    }

    /// <summary>
    /// Builds the menu and steps once, so the fixture comes back with its scene built and the
    /// panel's fields set. The elements sit in one row, at -300, 0 and 300 from the centre.
    /// </summary>
    private static (EngineFixture Fixture, Panel Panel) Menu()
    {
        var panel = new Panel();
        void Build(Scene scene)
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>().ReferenceResolution = new Vector2(1280, 720);
            // The rect is placed from the canvas centre, and the image gives the button something
            // for a raycast to hit.
            SceneObject Button(string name, Vector2 at, Action onClick)
            {
                var obj = canvas.CreateChild(name);
                obj.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), at, new Vector2(200, 80));
                obj.AddComponent<UiImage>();
                obj.AddComponent<UiButton>().AddListener(onClick);
                return obj;
            }
            Button("Play", new Vector2(-300, 0), () => panel.Clicks++);
            var locked = Button("Level2", new Vector2(0, 0), () => panel.LockedClicks++);
            panel.Locked = locked.GetComponent<UiButton>()!;
            // The lock is drawn over the button as a sibling, so only its raycast flag decides.
            panel.Lock = canvas.CreateChild("lock2");
            panel.Lock.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 60));
            panel.Lock.AddComponent<UiImage>().RaycastTarget = false;
            var cover = canvas.CreateChild("Cover");
            cover.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(300, 0), new Vector2(200, 80));
            panel.Cover = cover.AddComponent<UiImage>();
            // Hidden shares its place with Cover and is inactive. It would add 100 to the same
            // counter as Play, so a stray click on it could not pass for a click on Play.
            Button("Hidden", new Vector2(300, 0), () => panel.Clicks += 100).SetActive(false);
        }
        var fixture = new EngineFixture(("Menu", Build));
        fixture.Driver.Step();
        return (fixture, panel);
    }

    [Fact]
    public void Clicking_a_button_by_name_presses_and_releases_on_its_centre()
    {
        var (fixture, panel) = Menu();
        fixture.Driver.Click("Play");
        Assert.Equal(1, panel.Clicks);
        // An inactive element cannot be clicked by name: the driver throws instead of clicking
        // whatever else is at that spot.
        Assert.Throws<InvalidOperationException>(() => fixture.Driver.Click("Hidden"));
    }

    [Fact]
    public void A_lock_image_that_is_no_raycast_target_lets_the_click_reach_the_button_below()
    {
        var (fixture, panel) = Menu();
        // The lock and the button share the same centre, so clicking the lock by name lands on the
        // button beneath it. That is the first of the two counted clicks.
        fixture.Driver.Click("lock2");
        fixture.Driver.Click("Level2");
        Assert.Equal(2, panel.LockedClicks);

        panel.Lock.GetComponent<UiImage>()!.RaycastTarget = true;
        fixture.Driver.Click("Level2");
        // The count stays at 2 because the lock now takes the touch, although the click was aimed
        // at the button by name.
        Assert.Equal(2, panel.LockedClicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_clicks_and_shows_the_disabled_state()
    {
        var (fixture, panel) = Menu();
        panel.Locked.Interactable = false;
        fixture.Driver.Click("Level2");
        Assert.Equal(0, panel.LockedClicks);
        Assert.Equal(ButtonState.Disabled, panel.Locked.State);
    }

    [Fact]
    public void A_press_released_elsewhere_is_not_a_click()
    {
        var (fixture, panel) = Menu();
        var centre = fixture.Engine.Ui.FindElement("Play")!.ScreenRect.Center;
        // The driver's click is split into its parts here, with a step after each, so that the
        // press, the move and the release reach the UI separately.
        fixture.Driver.TouchMove(0, centre);
        fixture.Driver.Step();
        Assert.Equal(ButtonState.Pressed, fixture.Engine.Ui.FindElement("Play")!.SceneObject.GetComponent<UiButton>()!.State);
        // The button reaches only 40 canvas units above and below its centre, so a shift of 300
        // takes the finger well off it before the release.
        fixture.Driver.TouchMove(0, centre + new Vector2(0, 300));
        fixture.Driver.Step();
        fixture.Driver.TouchEnd(0);
        fixture.Driver.Step();
        Assert.Equal(0, panel.Clicks);
    }

    /// <summary>
    /// The three sizes share the 16:9 shape of the 1280 x 720 reference, so width and height give
    /// the same factor.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(640, 360, 0.5f)]
    public void Canvases_scale_from_their_reference_resolution_to_the_window(int width, int height, float factor)
    {
        var (fixture, _) = Menu();
        fixture.Engine.Feed.ScreenWidth = width;
        fixture.Engine.Feed.ScreenHeight = height;
        fixture.Driver.Step();
        var rect = fixture.Engine.Ui.FindElement("Play")!.ScreenRect;
        Assert.Equal(200 * factor, rect.Width, 3);
        // The anchor is the window's centre and only the offset is scaled. At 1920 x 1080 the
        // centre is 960 - 300 * 1.5 = 510 across and 540 down.
        Assert.Equal(new Vector2(width / 2f - 300 * factor, height / 2f), rect.Center);
    }

    [Fact]
    public void Drag_events_carry_the_finger_movement_and_end_when_it_lifts()
    {
        var (fixture, panel) = Menu();
        var trigger = panel.Cover.SceneObject.AddComponent<EventTrigger>();
        var deltas = new List<Vector2>();
        int ends = 0;
        trigger.Add(EventTriggerType.Drag, e => deltas.Add(e.Delta));
        trigger.Add(EventTriggerType.EndDrag, _ => ends++);
        var start = fixture.Engine.Ui.FindElement("Cover")!.ScreenRect.Center;

        // The first touch only presses. It adds no delta to the list, which is why three moves
        // give two drag events.
        fixture.Driver.TouchMove(1, start);
        fixture.Driver.Step();
        fixture.Driver.TouchMove(1, start + new Vector2(30, 0));
        fixture.Driver.Step();
        fixture.Driver.TouchMove(1, start + new Vector2(30, 20));
        fixture.Driver.Step();
        fixture.Driver.TouchEnd(1);
        fixture.Driver.Step();

        // Each delta is the movement since the previous step, not since the press: the second is
        // (0, 20), although the finger is then (30, 20) from its start.
        Assert.Equal([new Vector2(30, 0), new Vector2(0, 20)], deltas);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_screen_shown_and_hidden_again_in_play_re_sorts_the_canvases_without_allocating()
    {
        SceneObject screen = null!;
        var fixture = new EngineFixture(("Menu", scene =>
        {
            scene.CreateObject("Hud").AddComponent<Canvas>();
            screen = scene.CreateObject("Screen");
            screen.AddComponent<Canvas>().SortOrder = 5;
        }
        ));
        fixture.Driver.StepFrames(1);
        var ui = fixture.Engine.Ui;
        // The first show pays for itself; every later one re-sorts with what it has.
        screen.SetActive(false);
        _ = ui.Canvases;
        screen.SetActive(true);
        _ = ui.Canvases;
        // The counter covers this thread only, so tests running in parallel do not disturb it.
        // Counts are kept in locals and asserted after the second reading, because the assertions
        // may allocate themselves.
        long before = GC.GetAllocatedBytesForCurrentThread();
        screen.SetActive(false);
        int hidden = ui.Canvases.Count;
        screen.SetActive(true);
        int shown = ui.Canvases.Count;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((1, 2), (hidden, shown));
        // The higher sort order comes last in the list, so the screen with order 5 follows the
        // Hud.
        Assert.Equal("Screen", ui.Canvases[^1].SceneObject.Name);
        Assert.Equal(0, bytes);
    }
}
