using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Game.Tests.Controls;

public sealed class AllocationTests
{
    [Fact]
    public void A_level_in_play_allocates_nothing_per_frame_while_the_player_walks_looks_and_fires()
    {
        var play = new LevelPlay();
        play.GrantCapture();
        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                play.Key(KeyCode.W, i % 120 < 80);
                play.Key(KeyCode.A, i % 200 > 150);
                play.Key(KeyCode.Mouse0, i % 50 < 20);
                // The view sweeps while tipped up at the sky: shots fly but strike nothing, so no kill (an
                // event that spawns a body) is counted as steady play.
                play.Driver.Look(MathF.Sin(i * 0.05f), 0.5f + MathF.Cos(i * 0.04f) * 0.3f);
                // A finger drags in the look area too, so the touch look runs every frame.
                play.Driver.TouchMove(3, new Vector2(900f + 40f * MathF.Sin(i * 0.1f), 500f));
                play.Game.Engine.Feed.SetAxis("Xbox Dpad Y", i % 30 < 15 ? 1f : 0f);
                play.Driver.Step();
            }
        }

        Play(900);
        int shots = play.Weapon.ShotsFired;
        long allocated = AllocationMeter.Quietest(3, () => Play(100));

        Assert.True(play.Weapon.ShotsFired > shots, "the rifle fired while measured");
        Assert.True(play.Input.touchFingerId == 3, "the touch look ran while measured");
        Assert.Equal(0, allocated);
    }
}
