/*
 * Plays the expert bot in small arenas and judges it by what it struck, how many shots it fired
 * and where the player went. Each test describes its scene to BotWorld, which builds the player at
 * the origin facing negative Z, runs one frame out of play and then asks for the pointer. Until
 * and Seconds step whole frames of bot, engine and bot again, so the time limits are simulated
 * seconds, not wall-clock time. Targets are told apart by tag, and the strike log attached to the
 * weapons supplies the counts.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.PathMover;
using FowlPlay.Shell.Autoplay;

namespace FowlPlay.Shell.Tests.Autoplay;

public class AutoplayBotTests
{
    [Fact]
    public void The_bot_turns_to_a_target_beside_it_and_strikes_it_through_the_controls_alone()
    {
        using var world = new BotWorld(scene => BotWorld.Sphere(scene, "Hen", new Vector3(8f, 1.2f, 0f), 0.3f, "ch_walk"));
        // A strike must leave the hen untouched here, because the test goes on to check that its
        // position and collider are unchanged.
        world.Strikes.Kills = false;
        var hen = world.Find("Hen");
        var placed = hen.Transform.Position;

        Assert.True(world.Until(() => world.Strikes.Count(hen) > 0, 2f), "The bot never struck the hen.");

        // It faced the hen by turning right through the pointer axes, and pulled the trigger.
        Assert.InRange(world.Rig!.Look.Yaw, 80f, 100f);
        Assert.True(world.ShotsFired >= 1);
        // The hen is as the scene left it: the bot moved nothing and switched nothing off.
        Assert.Equal(placed, hen.Transform.Position);
        Assert.True(hen.GetComponent<SphereCollider>()!.Enabled);
    }

    [Fact]
    public void The_bot_moves_on_once_a_target_is_down_and_strikes_each_once()
    {
        using var world = new BotWorld(scene =>
        {
            BotWorld.Sphere(scene, "Hen1", new Vector3(-4f, 0.4f, -6f), 0.3f, "ch_walk");
            BotWorld.Sphere(scene, "Hen2", new Vector3(3f, 0.4f, -7f), 0.3f, "ch_run");
            BotWorld.Sphere(scene, "Hen3", new Vector3(6f, 0.4f, 4f), 0.3f, "ch_walk");
        });

        // Goes on for another second after the third strike, so that a late extra shot at a fallen
        // hen would show in the counts below.
        Assert.True(world.Until(() => world.Strikes.Struck.Count == 3, 4f), $"Struck {world.Strikes.Struck.Count} of 3.");
        world.Seconds(1f);

        Assert.All(new[] { "Hen1", "Hen2", "Hen3" }, name => Assert.Equal(1, world.Strikes.Count(world.Engine.Scenes.Find(name)!)));
        // Three shots for three hens also rules out misses.
        Assert.Equal(3, world.ShotsFired);
    }

    [Fact]
    public void The_bot_leads_a_flying_crow_and_leaves_its_body_alone_once_its_flight_has_stopped()
    {
        using var world = new BotWorld(scene =>
        {
            var crow = BotWorld.Sphere(scene, "Crow", new Vector3(0f, 6f, -12f), 0.35f, "crow");
            Vector3[] loop = [new(-8f, 6f, -14f), new(8f, 7f, -14f), new(8f, 6f, -4f), new(-8f, 7f, -4f)];
            crow.AddComponent(new WaypointPathMover { Speed = 6f }).SetPoints(loop);
        });
        var crow = world.Find("Crow");

        Assert.True(world.Until(() => world.Strikes.Count(crow) == 1, 3f), "The crow was not struck.");
        var mover = crow.GetComponent<WaypointPathMover>()!;
        // A struck crow's mover is stopped, and that is the state the bot has to read, since the
        // tag and collider stay.
        Assert.True(mover.IsStopped);
        // Taken after the strike, so any later shot at the body makes the two counts differ.
        int shots = world.ShotsFired;
        world.Seconds(1.5f);

        // The body keeps its collider, but a stopped crow is no target.
        Assert.True(crow.GetComponent<SphereCollider>()!.Enabled);
        Assert.Equal((1, shots), (world.Strikes.Count(crow), world.ShotsFired));
    }

    // In front of the hen, beside it, and just behind it where a shot that misses would land.
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(1.1f, 10f)]
    [InlineData(0.4f, 11.2f)]
    public void The_bot_holds_fire_while_a_goat_is_near_the_line_and_fires_once_it_has_moved_aside(float goatX, float goatDepth)
    {
        using var world = new BotWorld(scene =>
        {
            // The line drops from the eye at 1.6 m to 0.4 m over 10 m and meets the ground about
            // 13.3 m out. The goat in the third row, 10.6 to 11.8 m out, stands between the hen
            // and that point.
            BotWorld.Sphere(scene, "Hen", new Vector3(0f, 0.4f, -10f), 0.3f, "ch_walk");
            BotWorld.Box(scene, "Goat", new Vector3(goatX, 0.6f, -goatDepth), new Vector3(0.5f, 1.1f, 1.2f), "Goat");
        });
        // Rooted to the spot, the bot cannot walk round the goat: only the goat moving clears the line.
        world.Player.WalkSpeed = world.Player.SprintSpeed = 0f;
        var hen = world.Find("Hen");

        // Three seconds is longer than the two allowed below for the strike, so holding fire here
        // is not mere slowness.
        world.Seconds(3f);
        Assert.Equal(0, world.ShotsFired);
        Assert.Empty(world.Strikes.Struck);

        // Behind the player and far to the right, well off the line to the hen.
        world.Find("Goat").Transform.Position = new Vector3(12f, 0.6f, 4f);
        Assert.True(world.Until(() => world.Strikes.Count(hen) == 1, 2f), "The bot did not fire once the goat was gone.");
        Assert.DoesNotContain(world.Strikes.Struck, obj => obj.Tag == "Goat");
    }

    [Fact]
    public void The_bot_walks_round_a_wall_to_a_target_out_of_sight()
    {
        using var world = new BotWorld(scene =>
        {
            // The wall reaches from -5 to 5 in X and is 3 m high, so it hides the hen from an eye
            // at 1.6 m, and the way round is past either end.
            BotWorld.Box(scene, "Wall", new Vector3(0f, 1.5f, -6f), new Vector3(10f, 3f, 0.5f));
            BotWorld.Sphere(scene, "Hen", new Vector3(0f, 0.4f, -12f), 0.3f, "ch_walk");
        });
        var hen = world.Find("Hen");
        // Half a second without a shot shows that the bot does not fire at a hen it knows of only
        // through the wall.
        world.Seconds(0.5f);
        Assert.Equal(0, world.ShotsFired);

        Assert.True(world.Until(() => world.Strikes.Count(hen) == 1, 12f), $"The hen was not struck; the player got to {world.Player.Transform.Position}.");
        Assert.True(MathF.Abs(world.Player.Transform.Position.X) > 4f, "The player did not go round the wall.");
    }

    [Fact]
    public void The_bot_walks_towards_a_target_beyond_its_weapon_and_strikes_it_once_in_reach()
    {
        // The shotgun is the only weapon given, so the bot cannot draw one with a longer reach and
        // has to walk.
        using var world = new BotWorld(
            scene => BotWorld.Sphere(scene, "Hen", new Vector3(5f, 0.4f, -45f), 0.3f, "ch_walk"),
            weapons: [WeaponDefinitions.Shotgun]);
        var hen = world.Find("Hen");
        float before = Vector3.Distance(world.Player.Transform.Position, hen.Transform.Position);

        world.Seconds(2f);
        float walking = Vector3.Distance(world.Player.Transform.Position, hen.Transform.Position);
        // The hen starts about 45 m away, and closing 6 m in two seconds takes an average of over
        // 3 m a second.
        Assert.True(walking < before - 6f, $"Still {walking} m away after 2 s.");
        Assert.Equal(0, world.ShotsFired);

        Assert.True(world.Until(() => world.Strikes.Count(hen) == 1, 12f), "The hen was never struck.");
        Assert.True(Vector3.Distance(world.Player.Transform.Position, hen.Transform.Position) < 15f);
    }

    [Fact]
    public void The_bot_reloads_an_empty_weapon_with_the_reload_key()
    {
        using var world = new BotWorld(scene => BotWorld.Sphere(scene, "Hen", new Vector3(0f, 1f, -8f), 0.3f, "ch_walk"));
        // The weapon is still being drawn when the world is ready; emptying it only once it can
        // fire makes the empty magazine the one reason to wait.
        world.Until(() => world.Weapon.IsReady, 1f);
        world.Weapon.RoundsInMagazine = 0;

        Assert.True(world.Until(() => world.Weapon.IsReloading, 0.5f), "No reload started.");
        // No empty click means the bot did not find out by pulling the trigger.
        Assert.Equal(0, world.Weapon.EmptyClicks);
        Assert.True(world.Until(() => world.Strikes.Struck.Count == 1, 3f), "Nothing was struck after the reload.");
        // One round below full: the reload filled the magazine and a single shot followed.
        Assert.Equal(world.Weapon.Definition.MagazineSize - 1, world.Weapon.RoundsInMagazine);
    }

    [Fact]
    public void The_bot_draws_the_rifle_when_it_starts_with_the_shotgun()
    {
        // No target is placed, so the change of weapon cannot depend on having something to shoot
        // at.
        using var world = new BotWorld(startWeapon: "Shotgun");
        Assert.Equal("Shotgun", world.Weapon.Definition.Name);

        Assert.True(world.Until(() => world.Rig!.Inventory.Current?.Definition.Name == "Rifle", 2f));
    }

    [Fact]
    public void The_bot_does_nothing_while_the_game_does_not_want_the_pointer()
    {
        using var world = new BotWorld(scene => BotWorld.Sphere(scene, "Hen", new Vector3(6f, 0.4f, -20f), 0.3f, "ch_walk"));
        // Step copies this request to the captured flag before the bot runs, so the bot gets no
        // frame in play until it is set back.
        world.Engine.Cursor.CaptureRequested = false;
        var start = world.Player.Transform.Position;

        world.Seconds(2f);

        Assert.False(world.Bot.InPlay);
        Assert.All(BotKeys.Used, key => Assert.False(world.Engine.Feed.IsKeyHeld(key), $"{key} is held."));
        Assert.Equal(0f, world.Rig!.Look.Yaw);
        Assert.Equal(0, world.ShotsFired);
        // Allows a few centimetres for the player settling on the ground.
        Assert.True(Vector3.Distance(start, world.Player.Transform.Position) < 0.05f);

        // The same scene with the pointer wanted is played at once.
        world.Engine.Cursor.CaptureRequested = true;
        Assert.True(world.Until(() => world.Strikes.Struck.Count == 1, 3f));
    }

    [Fact]
    public void A_goat_beyond_where_a_missed_shot_lands_does_not_hold_the_fire()
    {
        using var world = new BotWorld(scene =>
        {
            BotWorld.Sphere(scene, "Hen", new Vector3(0f, 0.4f, -10f), 0.3f, "ch_walk");
            // The goat's near face is 15.4 m out, past the 13.3 m where the line through the hen
            // reaches the ground.
            BotWorld.Box(scene, "Goat", new Vector3(0.4f, 0.6f, -16f), new Vector3(0.5f, 1.1f, 1.2f), "Goat");
        });
        world.Player.WalkSpeed = world.Player.SprintSpeed = 0f;

        // The line from the eye through the hen meets the ground well before the goat.
        Assert.True(world.Until(() => world.Strikes.Struck.Count == 1, 2f));
        Assert.Equal("Hen", world.Strikes.Struck[0].Name);
    }

    [Fact]
    public void The_bot_lets_go_of_every_key_when_play_stops()
    {
        using var world = new BotWorld(scene =>
        {
            // The hen lies behind a distant wall, which leaves the bot walking with a key held
            // rather than shooting.
            BotWorld.Box(scene, "Wall", new Vector3(0f, 1.5f, -30f), new Vector3(10f, 3f, 0.5f));
            BotWorld.Sphere(scene, "Hen", new Vector3(0f, 0.4f, -40f), 0.3f, "ch_walk");
        });
        world.Seconds(0.5f);
        Assert.True(world.Engine.Feed.IsKeyHeld(Engine.Input.KeyCode.W), "The bot was not walking.");

        world.Engine.Cursor.CaptureRequested = false;
        // A single frame has to be enough to release the keys.
        world.Step();

        Assert.All(BotKeys.Used, key => Assert.False(world.Engine.Feed.IsKeyHeld(key), $"{key} is held."));
    }
}
