/*
 * Runs the first-person player inside real level scenes and checks its start-up, movement, weapons
 * and sounds. The start-up tests use MissionFixture directly, so they see the clock as the scene
 * leaves it behind a briefing or without one. The others open LevelPlay, which closes the
 * briefing, then feed in keys, mouse or touches, step frames and read the player's state. Each
 * test builds its own level, so shot counts and positions start afresh.
 */
using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Controls;
using FowlPlay.Game.Tests.Mission;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Controls;

public sealed class PlayerInLevelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(10)]
    public void Every_level_has_the_kit_player_with_the_touch_layer_stopped_behind_its_briefing(int level)
    {
        var game = new MissionFixture();
        game.StartLevel(level);

        var player = game.Object("Player");
        // The lookup is by the kit's base type, while the assertion demands exactly the game's
        // subclass.
        Assert.IsType<FarmPlayer>(player.GetComponent<FirstPersonPlayer>());
        // Both lookups must yield one object: the component that gathers the touch input is also
        // the one found as the control source.
        Assert.Same(player.GetComponent<InputControl>(), player.GetComponent<IControlStateSource>());
        Assert.True(player.GetComponent<FirstPersonPlayer>()!.IsStarted);
        Assert.Equal(0f, game.TimeScale);
        // Levels 1 to 6: only the player's start-up stops the clock; the controller leaves it alone.
        Assert.Equal(level <= 6, game.Controller.leveldatailbool);
    }

    [Fact]
    public void Without_a_briefing_the_player_leaves_the_clock_running()
    {
        var game = new MissionFixture();
        game.StartLevel(0, "Level2");
        Assert.True(game.Object("Player").GetComponent<FirstPersonPlayer>()!.IsStarted);
        Assert.Equal(1f, game.TimeScale);
    }

    [Fact]
    public void With_no_input_for_ten_seconds_the_player_does_not_drift()
    {
        var play = new LevelPlay();
        // Half a second to settle first, so that any landing or start-up motion is not counted as
        // drift.
        play.Frames(30);
        var start = play.Feet;
        float yaw = play.Look.Yaw;

        play.Game.Advance(10f);

        Assert.Equal(Vector2.Zero, play.Input.moveInput);
        Assert.Equal(0f, play.Input.moveX);
        Assert.Equal(0f, play.Input.moveY);
        Assert.True(Vector3.Distance(start, play.Feet) < 1e-3f, $"drifted from {start} to {play.Feet}");
        Assert.Equal(yaw, play.Look.Yaw, 4);
        Assert.True(play.Player.IsGrounded);
    }

    [Fact]
    public void The_stick_s_touch_zone_sits_at_the_scene_origin_so_the_move_term_is_zero()
    {
        var play = new LevelPlay();
        // The zone is the parent of the stick's base child. Its world position feeds the dead-zone
        // term checked below, so moving it in the layout would add a steady push.
        var zone = play.Input.joystickBaseChild!.Transform.Parent!;
        Assert.Equal(Vector3.Zero, zone.Position);
        Assert.Equal(Vector2.Zero, InputControl.DeadZone(new Vector2(zone.Position.X, zone.Position.Y), play.Input.deadzone, 1f / 60f));
        // Were it anywhere else the term would push the player every frame: a layout check, not an idle one.
        Assert.NotEqual(Vector2.Zero, InputControl.DeadZone(new Vector2(260f, 260f), 0.25f, 1f / 60f));
    }

    [Fact]
    public void W_walks_forward_mouse_look_turns_and_Space_jumps()
    {
        var play = new LevelPlay();
        // Capture has to be granted by hand here, as the headless run has no window to do it. The
        // walk comes before the turn because its check assumes that forward is still negative Z.
        play.GrantCapture();
        var start = play.Feet;
        play.Key(KeyCode.W, true);
        play.Frames(60);
        play.Key(KeyCode.W, false);
        Assert.True(start.Z - play.Feet.Z > 3f, $"walked from {start} to {play.Feet}");

        // Mouse look turns 1.5 degrees per unit, so 10 units give a yaw of 15.
        play.Driver.Look(10f, 0f);
        play.Driver.Step();
        Assert.Equal(15f, play.Look.Yaw, 2);

        play.Frames(20);
        play.Driver.TapKey(KeyCode.Space);
        // Ten frames after the tap the player is still in the air, so the height can be read
        // directly.
        play.Frames(10);
        Assert.True(play.Feet.Y > 0.3f, $"jumped to {play.Feet.Y}");
    }

    [Fact]
    public void The_left_button_fires_only_while_the_pointer_is_captured()
    {
        var play = new LevelPlay();
        // With the weapon ready, a count of zero after the first press can only be due to the
        // missing capture.
        play.WaitReady();
        play.Key(KeyCode.Mouse0, true);
        play.Frames(3);
        play.Key(KeyCode.Mouse0, false);
        play.Frames(3);
        Assert.Equal(0, play.Weapon.ShotsFired);

        play.GrantCapture();
        play.Key(KeyCode.Mouse0, true);
        play.Frames(3);
        play.Key(KeyCode.Mouse0, false);
        play.Frames(3);
        // The button is held for three frames, so more than one shot is acceptable.
        Assert.True(play.Weapon.ShotsFired >= 1);
    }

    [Fact]
    public void On_screen_buttons_fire_zoom_reload_and_cycle_the_weapons()
    {
        var play = new LevelPlay();
        play.TouchMode();
        play.WaitReady();
        Assert.Equal("Rifle", play.Weapon.Definition.Name);

        play.Tap("FireButton");
        Assert.Equal(1, play.Weapon.ShotsFired);
        // The shot just fired leaves room in the magazine for the reload. The two seconds stepped
        // afterwards let it run before the zoom is tried.
        play.Tap("ReloadButton");
        Assert.True(play.Weapon.IsReloading);
        play.Frames(120);

        var zoom = play.Game.Engine.Ui.FindElement("ZoomButton")!.ScreenRect.Center;
        // Zoom lasts as long as the finger is down, so this one is held by hand; Tap would lift it
        // after a single frame. The 30 frames give the field of view time to narrow.
        play.Driver.TouchMove(2, zoom);
        play.Frames(30);
        Assert.True(play.Input.zoomHold);
        Assert.True(play.Player.Camera.FieldOfView < 40f, $"field of view {play.Player.Camera.FieldOfView}");
        play.Driver.TouchEnd(2);
        play.Frames(30);

        play.Tap("NextWeaponButton");
        play.WaitReady();
        Assert.Equal("Shotgun", play.Weapon.Definition.Name);
        play.Tap("FireButton");
        // Shots are counted per weapon: the rifle has already fired once, yet the shotgun's count
        // is 1.
        Assert.Equal(1, play.Weapon.ShotsFired);
        play.Frames(60);
        play.Tap("PreviousWeaponButton");
        play.WaitReady();
        Assert.Equal("Rifle", play.Weapon.Definition.Name);
    }

    [Fact]
    public void The_kit_plays_the_game_s_clips_and_each_weapon_its_own_shot()
    {
        var play = new LevelPlay();
        var sounds = KitSounds.Of(play.Game.Engine);
        Assert.Same(GameSounds.EmptyClick, Assert.Single(sounds.Clips(SoundRole.EmptyClick)));
        Assert.Same(GameSounds.MagazineIn, Assert.Single(sounds.Clips(SoundRole.ReloadEnd)));
        Assert.Equal(GameSounds.ShellBounces, sounds.Clips(SoundRole.ShellBounce));
        Assert.Equal(SoundGate.PlayWhenAllowed, sounds.GateOf(SoundRole.BulletImpact));
        var weapons = play.Inventory.Weapons;
        // Single also fails if the inventory holds two weapons of that name or none.
        Assert.Same(GameSounds.RifleShot, weapons.Single(w => w.Definition.Name == "Rifle").Definition.GunshotClip);
        Assert.Same(GameSounds.ShotgunShot, weapons.Single(w => w.Definition.Name == "Shotgun").Definition.GunshotClip);
    }
}
