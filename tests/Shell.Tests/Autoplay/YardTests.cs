/*
 * Plays the bot in a randomly laid out yard and checks the outcome, the memory its frame work
 * allocates and whether a run repeats. Each test makes its own BotWorld from Build, which places
 * fences, crates, hens and goats with the engine's random source. The walkers' Wanderer components
 * draw from that source during play as well, so layout and strolling hang on one sequence of
 * numbers. A hen counts as down once its collider is switched off.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Shell.Autoplay;

namespace FowlPlay.Shell.Tests.Autoplay;

// A busy yard as the hardest levels have it: 36 hens strolling on navigation agents among five strolling
// goats, fences and crates; the bot must take all 36 within the 45 s those levels give, and no goat.
public class YardTests
{
    [Fact]
    public void The_bot_clears_a_yard_of_strolling_hens_among_goats_within_the_time()
    {
        using var world = new BotWorld(Build, playerAt: new Vector3(0f, 0f, 20f));
        var hens = world.Engine.Scenes.FindAllWithTag("ch_walk");
        // Without this count an empty result would pass, since All is true of an empty array.
        Assert.Equal(36, hens.Length);

        bool cleared = world.Until(() => hens.All(h => !h.GetComponent<SphereCollider>()!.Enabled), 45f);

        int down = hens.Count(h => !h.GetComponent<SphereCollider>()!.Enabled);
        Assert.True(cleared, $"{down} of 36 hens down after 45 s; {world.ShotsFired} shots, {world.Bot.Gunner.GoatRefusals} goat refusals, {world.Bot.Walker.SideSteps} side-steps.");
        Assert.DoesNotContain(world.Strikes.Struck, obj => obj.Tag == "Goat");
    }

    [Theory]
    [InlineData(BotProfile.Expert)]
    [InlineData(BotProfile.Human)]
    public void The_bot_allocates_nothing_per_frame_once_it_is_playing(BotProfile profile)
    {
        using var world = new BotWorld(Build, playerAt: new Vector3(0f, 0f, 20f), profile: profile);
        // Warm-up: first-time compilation and buffers growing to size would otherwise be counted
        // against the bot.
        world.Seconds(2f);
        // The quietest of three windows: a late tier-up may land in one, an allocation per frame shows in all.
        long allocated = long.MaxValue;
        for (int window = 0; window < 3; window++)
        {
            long inWindow = 0;
            for (int i = 0; i < 100; i++)
            {
                // The frame is driven by hand here, so the test must grant the capture the game
                // asks for before the bot acts.
                world.Engine.Cursor.IsCaptured = world.Engine.Cursor.CaptureRequested;
                long before = GC.GetAllocatedBytesForCurrentThread();
                world.Bot.BeforeFrame(BotWorld.FrameTime);
                // Only BeforeFrame lies between the two readings; what the engine's step and
                // AfterFrame allocate is left out.
                inWindow += GC.GetAllocatedBytesForCurrentThread() - before;
                world.Engine.Step(BotWorld.FrameTime);
                world.Bot.AfterFrame();
            }
            allocated = Math.Min(allocated, inWindow);
        }

        // An idle bot would allocate nothing and pass for the wrong reason.
        Assert.True(world.ShotsFired > 5, "The bot was not playing.");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Two_runs_with_the_same_seed_play_alike()
    {
        static (int Shots, Vector3 At, int Down) Run()
        {
            using var world = new BotWorld(Build, playerAt: new Vector3(0f, 0f, 20f));
            world.Seconds(8f);
            return (world.ShotsFired, world.Player.Transform.Position, world.Strikes.Struck.Count);
        }

        var first = Run();
        Assert.True(first.Down > 5);
        // The tuples compare exactly, position included, so the slightest drift between the runs
        // fails.
        Assert.Equal(first, Run());
    }

    private static void Build(Scene scene)
    {
        // The order of draws matters: one more or one fewer here shifts the positions drawn after
        // it and the strolls that follow.
        var random = scene.Engine.Random;
        for (int i = 0; i < 6; i++)
        {
            // Centres run from -15 to 15 in steps of 6; with fences 4 wide that leaves gaps of 2
            // along x.
            float x = -15f + 6f * i;
            BotWorld.Box(scene, "Fence" + i, new Vector3(x, 0.6f, random.Range(-12f, 8f)), new Vector3(4f, 1.2f, 0.2f));
            BotWorld.Box(scene, "Crate" + i, new Vector3(random.Range(-16f, 16f), 0.5f, random.Range(-16f, 12f)), new Vector3(1f, 1f, 1f));
        }
        // Walkers start at z = 10 at the furthest, so the player at z = 20 begins at least 10
        // away.
        for (int i = 0; i < 36; i++) Walker(scene, "Hen" + i, "ch_walk", 0.3f, 0.35f, 1.6f, random.Range(-16f, 16f), random.Range(-18f, 10f));
        for (int i = 0; i < 5; i++) Walker(scene, "Goat" + i, "Goat", 0.55f, 0.6f, 1.2f, random.Range(-16f, 16f), random.Range(-18f, 10f));
    }

    private static void Walker(Scene scene, string name, string tag, float radius, float height, float speed, float x, float z)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.LocalPosition = new Vector3(x, 0f, z);
        obj.AddComponent(new Rigidbody { IsKinematic = true });
        // The centre is lifted just over the radius to clear the ground: a hen's sphere spans 0.05
        // to 0.65, a goat's 0.05 to 1.15.
        obj.AddComponent(new SphereCollider { Radius = radius, Center = new Vector3(0f, height, 0f) });
        obj.AddComponent(new NavigationAgent { Speed = speed, Radius = radius });
        obj.AddComponent<Wanderer>();
    }
}
