/*
 * Checks that a player's OnStarted override and the static Started event each run once, and that a
 * handler can stop the engine's clock from inside the event. The handler collects players of the
 * private CountingPlayer kind, and the test then narrows them to its own engine.
 */
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class StartHookTests
{
    [Fact]
    public void The_start_hook_and_the_started_event_run_once_at_the_player_s_start_and_can_stop_the_clock()
    {
        var started = new List<FirstPersonPlayer>();
        void OnStarted(FirstPersonPlayer player)
        {
            // Other tests start players in parallel; act on this test's own kind only.
            if (player is not CountingPlayer) return;
            started.Add(player);
            player.Engine.Time.TimeScale = 0f;
        }

        // Subscribed before the world exists, because its constructor already steps the first
        // frame.
        FirstPersonPlayer.Started += OnStarted;
        try
        {
            using var world = new KitWorld(rig: new FirstPersonRigSettings { CreatePlayer = () => new CountingPlayer() });
            world.Seconds(0.5f);
            var mine = started.Where(p => p.Engine == world.Engine).ToList();
            Assert.Same(world.Player, Assert.Single(mine));
            Assert.Equal(1, ((CountingPlayer)world.Player).Starts);
            Assert.Equal(0f, world.Engine.Time.TimeScale);
        }
        finally
        {
            // The event is static, so a handler left on it would go on running for players of
            // later tests.
            FirstPersonPlayer.Started -= OnStarted;
        }
    }

    private sealed class CountingPlayer : FirstPersonPlayer
    {
        public int Starts { get; private set; }

        protected override void OnStarted() => Starts++;
    }
}
