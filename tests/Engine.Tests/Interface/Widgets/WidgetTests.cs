/*
 * Checks the ready-made widgets by building them together on one canvas and using them as a player
 * would. The shared builder returns the fixture and an object holding the created parts and two
 * click counters. Creation order matters, because widgets made later on the canvas lie over
 * earlier ones where they overlap.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Tests.Support;

namespace FowlPlay.Engine.Tests.Interface.Widgets;

public class WidgetTests
{
    /// <summary>
    /// Filled while the scene is built; the click counters are raised by the buttons' callbacks.
    /// </summary>
    private sealed class Screen
    {
        public int Clicks;
        public int BehindClicks;
        public ButtonParts Play = null!;
        public ProgressBarParts Bar = null!;
        public Toast Toast = null!;
        public SceneObject Dialog = null!;
    }

    private static (EngineFixture Fixture, Screen Screen) Build()
    {
        var screen = new Screen();
        var theme = Theme.Default;
        var fixture = new EngineFixture(("Menu", (FowlPlay.Engine.Scenes.Scene scene) =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            screen.Play = Button.Create(canvas, "Play", theme, "Play", ButtonRole.Primary, new Vector2(400f, 120f), new Sprite("icon", 4, 4, () => new FowlPlay.Engine.Geometry.Color32[16]), () => screen.Clicks++);
            // Moved left so that its 400 units span -700 to -300, clear of the dialog, which is
            // 600 wide and reaches from -300 to 300.
            screen.Play.Rect.AnchoredPosition = new Vector2(-500f, 0f);
            Button.Create(canvas, "Behind", theme, "Behind", ButtonRole.Secondary, new Vector2(200f, 100f), onClick: () => screen.BehindClicks++);
            // Created after the Behind button and larger than it, so the dialog covers that button
            // completely.
            screen.Dialog = Panel.Create(canvas, "Dialog", theme, new Vector2(600f, 400f), "Quit?").Root;
            screen.Bar = ProgressBar.Create(canvas, "Bar", theme, new Vector2(500f, 40f));
            screen.Toast = Toast.Create(canvas, "Toast", theme, new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(600f, 90f));
        }
        ));
        fixture.Driver.Step();
        return (fixture, screen);
    }

    [Fact]
    public void A_button_is_named_as_asked_is_clicked_through_its_label_and_icon_and_tints_its_face()
    {
        var (fixture, screen) = Build();
        var centre = screen.Play.Rect.ScreenRect.Center;
        // The label hangs below the face rather than directly below the root.
        Assert.Same(screen.Play.Label!.Rect.SceneObject.Transform.Parent!.SceneObject, screen.Play.Face.SceneObject);

        fixture.Driver.Click("Play");
        // The icon is clicked at its own centre, which shows that it lets the touch through to the
        // button.
        fixture.Driver.ClickAt(screen.Play.Icon!.Rect.ScreenRect.Center);

        Assert.Equal(2, screen.Clicks);
        Assert.Equal("Play", fixture.Driver.TextOf("Play.Label"));
        Assert.Same(screen.Play.Face, screen.Play.Button.TargetGraphic);
        // The raycast at the centre must report the button's root, although the face and label are
        // drawn there too.
        Assert.Same(fixture.Engine.Ui.Raycast(centre)!.SceneObject, screen.Play.Root);
    }

    [Fact]
    public void A_panel_catches_clicks_so_the_button_behind_it_stays_untouched_until_it_hides()
    {
        var (fixture, screen) = Build();
        fixture.Driver.Click("Behind");
        // The driver clicks at the button's position, so the dialog above takes the touch and the
        // counter stays at 0.
        Assert.Equal(0, screen.BehindClicks);

        screen.Dialog.SetActive(false);
        fixture.Driver.Click("Behind");
        Assert.Equal(1, screen.BehindClicks);
        // The title can still be read while the dialog is inactive.
        Assert.Equal("Quit?", fixture.Driver.TextOf("Dialog.Title"));
    }

    [Fact]
    public void A_progress_bar_starts_empty_and_clamps_its_fill()
    {
        var (_, screen) = Build();
        Assert.Equal(0f, screen.Bar.Fill.FillAmount);
        screen.Bar.Progress = 0.4f;
        Assert.Equal(0.4f, screen.Bar.Fill.FillAmount);
        screen.Bar.Progress = 3f;
        // Values above 1 are cut to 1, so a progress of 3 shows as a full bar.
        Assert.Equal(1f, screen.Bar.Fill.FillAmount);
    }

    [Fact]
    public void A_toast_shows_for_its_seconds_of_real_time_while_the_game_is_paused_and_never_catches_clicks()
    {
        var (fixture, screen) = Build();
        // With scaled time standing still, only a toast that counts real time can run out.
        fixture.Engine.Time.TimeScale = 0f;
        screen.Toast.Show("Saved", 2f);
        // Checked while the toast is showing, since a hidden one would let touches through anyway.
        Assert.Null(fixture.Engine.Ui.Raycast(screen.Toast.SceneObject.GetComponent<UiRect>()!.ScreenRect.Center));

        fixture.Driver.WaitReal(1.9f);
        Assert.True(screen.Toast.IsShowing);
        Assert.Equal("Saved", screen.Toast.Text);
        // The two waits add up to 2.05 seconds, just past the 2 asked for, while the first ends
        // just short of it.
        fixture.Driver.WaitReal(0.15f);
        Assert.False(screen.Toast.IsShowing);
    }
}
