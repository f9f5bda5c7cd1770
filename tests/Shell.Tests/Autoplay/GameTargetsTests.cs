/*
 * Runs a whole round with the game's own target components and weapon, where the other bot tests
 * use bare colliders. Build lays out an area with two obstacles, then adds walkers, runners, goats
 * and crows; the bot plays until the static count of targets left reaches zero. The layout comes
 * from the engine's random numbers, which BotWorld seeds, so the order of the draws is part of the
 * scene.
 */
using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Shell.Tests.Autoplay;

// The bot against the game's own targets and weapon: strolling walkers that flee once shots fall,
// crows on their paths, goats, and the game's target branch doing the killing and the tally.
[Collection("Game statics")]
public class GameTargetsTests
{
    /// <summary>
    /// The quota is the first three, 12 + 12 + 8 = 32; goats are left out of it.
    /// </summary>
    private const int Walkers = 12, Runners = 12, Crows = 8, Goats = 4;

    [Fact]
    public void The_bot_takes_the_game_s_walkers_and_crows_with_the_game_s_weapon_and_no_goat()
    {
        // The tallies are static and outlive a test, so they are cleared before the scene's
        // targets are created.
        SharedState.ResetForTests();
        // From Z = 16 facing negative Z, the player has every home and waypoint in front, since
        // none lies beyond Z = 10.
        using var world = new BotWorld(Build, playerAt: new Vector3(0f, 0f, 16f), createWeapon: _ => new FarmWeapon());
        int quota = Walkers + Runners + Crows;
        Assert.Equal(quota, bottel.AssignedValue);

        bool cleared = world.Until(() => bottel.AssignedValue <= 0, 45f);

        // The failure text separates a slow bot from one held back by goats, which the refusal
        // count shows.
        Assert.True(cleared, $"{bottel.AssignedValue} of {quota} left after 45 s; {world.ShotsFired} shots, {world.Bot.Gunner.GoatRefusals} goat refusals.");
        Assert.All(world.Engine.Scenes.FindAllWithTag("Goat"), goat => Assert.False(goat.GetComponent<bottel>()!.IsKilled));
        // The shot count has to match the quota exactly, so no target is counted twice and no goat
        // is counted in.
        Assert.Equal(quota, bottel.BottelsShow);
    }

    private static void Build(Scene scene)
    {
        scene.CreateObject("WalkableArea").AddComponent(new NavigationArea { Size = new Vector2(60f, 60f) });
        // An added, removed or reordered draw shifts all later ones and gives a different farm.
        var random = scene.Engine.Random;
        BotWorld.Box(scene, "Barn", new Vector3(-10f, 2f, -12f), new Vector3(6f, 4f, 5f));
        BotWorld.Box(scene, "Fence", new Vector3(6f, 0.6f, -4f), new Vector3(8f, 1.2f, 0.2f));
        int quota = Walkers + Runners + Crows;
        for (int i = 0; i < Walkers + Runners + Goats; i++)
        {
            // Indices 0 to 11 are walkers, 12 to 23 runners and 24 to 27 goats.
            string tag = i < Walkers ? "ch_walk" : i < Walkers + Runners ? "ch_run" : "Goat";
            var home = new Vector3(random.Range(-18f, 18f), 0f, random.Range(-20f, 6f));
            var points = scene.CreateObject("Points" + i);
            // Three waypoints as children of one object, each within 4 m of home along both axes;
            // the walker's components receive the parent.
            for (int p = 0; p < 3; p++) scene.CreateObject($"Points{i}.{p}", points).Transform.Position = home + new Vector3(random.Range(-4f, 4f), 0f, random.Range(-4f, 4f));
            Walker(scene, tag + i, tag, home, points, quota);
        }
        for (int i = 0; i < Crows; i++)
        {
            var centre = new Vector3(random.Range(-15f, 15f), random.Range(5f, 9f), random.Range(-22f, 0f));
            Crow(scene, "crow" + i, centre, random.Range(4f, 7f), quota);
        }
    }

    private static void Walker(Scene scene, string name, string tag, Vector3 at, SceneObject points, int quota)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.Position = at;
        obj.AddComponent(new AudioSource { Loop = true });
        (tag == "Goat" ? FarmKits.Goat : tag == "ch_run" ? FarmKits.ChickenRunner : FarmKits.Chicken).Attach(obj);
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        // Raised by its own radius, so the sphere rests on the ground at the walker's feet.
        obj.AddComponent(new SphereCollider { Radius = 0.35f, Center = new Vector3(0f, 0.35f, 0f) });
        obj.AddComponent(new NavigationAgent { Speed = 1.5f });
        obj.AddComponent(new CH_AI { wayPointManager = points, animationDuration = 1.5f });
        // Starts switched off beside the enabled CH_AI, with the same waypoints.
        obj.AddComponent(new ChickenControl { wayPointManager = points }).Enabled = false;
        // Goats get this component and the same total too, yet the count of targets left starts at
        // the quota.
        obj.AddComponent(new bottel { TotalCount = quota });
    }

    private static void Crow(Scene scene, string name, Vector3 centre, float speed, int quota)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = "crow";
        obj.Transform.Position = centre;
        obj.AddComponent<AudioSource>();
        FarmKits.Crow.Attach(obj);
        // A closed-in path around the centre, 10 m by 6 m, with alternate corners 1 m higher, so
        // the bot has to lead the crow in height as well.
        obj.AddComponent(new WaypointPathMover { Speed = speed }).SetPoints(
            [centre + new Vector3(-5f, 0f, -3f), centre + new Vector3(5f, 1f, -3f), centre + new Vector3(5f, 0f, 3f), centre + new Vector3(-5f, 1f, 3f)]);
        var body = obj.AddComponent(new Rigidbody { IsKinematic = true });
        obj.AddComponent(new SphereCollider { Radius = 0.35f });
        obj.AddComponent(new bottel { TotalCount = quota, rb = body });
    }
}
