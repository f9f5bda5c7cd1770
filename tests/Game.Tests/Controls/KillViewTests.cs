/*
 * Checks the small inset picture that follows a killed target, along with the hit mark and the
 * hiding of the ready mark. One test compares the inset's rectangle with the readouts and buttons
 * at several window sizes. The others use KillShot.Kill to fire real rounds until a target dies,
 * then advance game time and look at the cameras. Because Kill returns on the very frame of the
 * kill, the checks right after it see the first state of the view.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Controls;
using FowlPlay.Game.Scenes.Levels;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Tests.Controls;

public sealed class KillViewTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void The_kill_view_lies_under_no_readout_no_on_screen_button_and_off_the_line_of_sight(int width, int height)
    {
        var play = new LevelPlay(7, width, height);
        play.Frames(30);
        play.TouchMode();
        play.Frames(2);
        var v = play.Game.Object("cam").GetComponent<Camera>()!.Viewport;
        // The viewport is held as fractions of the window, so it is scaled to pixels to be
        // comparable with the ScreenRect of the interface.
        var inset = new Engine.Interface.Rect(v.X * width, v.Y * height, v.Width * width, v.Height * height);
        // The middle of the window is where the player aims, so the inset must not contain it.
        Assert.False(inset.Contains(new Vector2(width / 2f, height / 2f)));
        var covers = new[]
        {
            "TallyBox", "Pause", "CountdownBox", "WeaponPanel", "AmmoBox", "QuotaBannerBand",
            "FireButton", "ZoomButton", "ReloadButton", "JumpButton", "CrouchButton", "SprintButton", "UseButton",
            "FlashlightButton", "NextWeaponButton", "PreviousWeaponButton",
        };
        foreach (var name in covers)
        {
            var r = play.Game.Object(name).GetComponent<Engine.Interface.UiRect>()!.ScreenRect;
            // Two rectangles overlap when they do so on both axes. The comparisons are strict, so
            // a button ending at x 300 beside an inset starting at 300 is allowed.
            bool overlaps = r.X < inset.XMax && inset.X < r.XMax && r.Y < inset.YMax && inset.Y < r.YMax;
            Assert.False(overlaps, $"{name} {r} covers the kill view {inset} at {width}x{height}");
        }
    }

    [Theory]
    [InlineData(7, "crow", true)]
    [InlineData(1, "Goat", true)]
    [InlineData(1, "ch_walk", false)]
    public void A_kill_keeps_the_first_person_view_up_shows_the_hit_mark_and_the_ready_mark_returns_after_half_a_second(int level, string tag, bool killView)
    {
        var play = new LevelPlay(level);
        var engine = play.Game.Engine;
        var main = play.Player.Camera;
        var cam = play.Game.Object("cam");
        var killCamera = cam.GetComponent<Camera>()!;
        var hitMark = play.Game.Object("HitMark").GetComponent<HitMark>()!;
        Assert.False(hitMark.IsShown);

        var target = KillShot.Kill(play, tag);

        // The inset is an addition to the picture: the player's camera must remain the active one
        // throughout.
        Assert.Same(main, Camera.Active(engine));
        Assert.True(main.IsActiveAndEnabled);
        Assert.True(play.Game.Active("Crosshair"));
        Assert.False(play.Game.Active("fps"));
        Assert.True(hitMark.IsShown);
        Assert.Equal(killView, cam.ActiveSelf);
        // A "ch_walk" kill gets the hit mark but no inset, so the list must be empty there.
        Assert.Equal(killView ? [killCamera] : [], Insets(play));
        if (killView)
        {
            Assert.True(killCamera.IsInset);
            Assert.Equal(KillViews.Corner, killCamera.Viewport);
            Assert.Same(target.Transform, cam.GetComponent<KillViewCamera>()!.Target);
            AssertWatches(cam, target);
        }

        // The two advances bracket the half second: at 0.4 the marks are unchanged, and at 0.55
        // they have switched back and the inset is gone.
        play.Game.Advance(0.4f);
        Assert.False(play.Game.Active("fps"));
        Assert.True(hitMark.IsShown);
        Assert.Equal(killView, cam.ActiveSelf);

        play.Game.Advance(0.15f);
        Assert.True(play.Game.Active("fps"));
        Assert.False(hitMark.IsShown);
        Assert.False(cam.ActiveSelf);
        Assert.Empty(Insets(play));
        Assert.Same(main, Camera.Active(engine));
    }

    [Fact]
    public void The_kill_view_follows_the_crow_down_as_it_falls()
    {
        var play = new LevelPlay(7);
        var crow = KillShot.Kill(play, "crow");
        var cam = play.Game.Object("cam");
        float crowAtKill = crow.Transform.Position.Y;
        float camAtKill = cam.Transform.Position.Y;
        // From the shooter's side: nearer the player than the crow is.
        var eye = play.Player.Camera.Transform.Position;
        // Compares distances from the player's eye, which tells the side the camera stands on
        // without fixing its exact place.
        Assert.True(Vector3.Distance(cam.Transform.Position, eye) < Vector3.Distance(crow.Transform.Position, eye));

        play.Game.Advance(0.4f);

        Assert.True(crow.Transform.Position.Y < crowAtKill - 0.4f, $"the crow falls: {crowAtKill} to {crow.Transform.Position.Y}");
        Assert.True(cam.Transform.Position.Y < camAtKill - 0.2f, $"the view goes down with it: {camAtKill} to {cam.Transform.Position.Y}");
        AssertWatches(cam, crow);
    }

    [Fact]
    public void A_crow_killed_while_the_view_is_up_takes_the_view_over()
    {
        var play = new LevelPlay(7);
        var time = play.Game.Engine.Time;
        var cam = play.Game.Object("cam");
        var first = KillShot.Kill(play, "crow");
        double firstAt = time.TimeExact;

        var second = KillShot.Kill(play, "crow");

        Assert.NotSame(first, second);
        // The view lasts half a second, so a gap below 0.45 ensures that the second kill lands
        // while the first one's view is still up. Kill skips targets already dead, which is why
        // the two crows differ.
        Assert.True(time.TimeExact - firstAt < 0.45, $"the second kill came {time.TimeExact - firstAt:0.00} s after the first");
        Assert.True(cam.ActiveSelf);
        Assert.Same(second.Transform, cam.GetComponent<KillViewCamera>()!.Target);
        AssertWatches(cam, second);
    }

    private static List<Camera> Insets(LevelPlay play)
    {
        var insets = new List<Camera>();
        // Camera.Insets fills the list passed to it, so a fresh one is made for each call.
        Camera.Insets(play.Game.Engine, insets);
        return insets;
    }

    // Pointed at the target from close by, so the small picture shows it large.
    private static void AssertWatches(SceneObject cam, SceneObject target)
    {
        var to = KillShot.Centre(target) - cam.Transform.Position;
        // The lower bound also keeps the vector away from zero length, which Normalize on the next
        // line could not handle.
        Assert.InRange(to.Length(), 1f, 6f);
        // Both vectors have length one, so a dot product above 0.999 means the view is within
        // about 2.6 degrees of the target's centre.
        Assert.True(Vector3.Dot(cam.Transform.Forward, Vector3.Normalize(to)) > 0.999f, "the kill view looks at the target");
    }
}
