using FowlPlay.Engine.Input;
using FowlPlay.Game.Tests.Controls;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Targets;

public sealed class ShotAllocationTests
{
    [Fact]
    public void Firing_while_the_view_sweeps_over_the_farm_and_the_sky_allocates_nothing_per_shot()
    {
        var play = new LevelPlay(level: 10);
        var look = play.Look;
        var weapon = play.Weapon;
        var effects = weapon.Effects!;
        // The goats are led away: a stray round into one would fail the mission and end the shooting,
        // and where the rounds go shifts with every draw from the seeded random source.
        foreach (var goat in play.Game.Engine.Scenes.FindAllWithTag("Goat")) goat.SetActive(false);
        for (int frame = 0; frame < 600; frame++) PlayFrame(play, look, weapon, frame);

        // A kill (which spawns the corpse) or a late tier-up may land in one window, but an allocation per
        // shot, per hit or per miss shows in every one, as each window has shots that strike and that miss.
        long quietest = long.MaxValue;
        int fewestHits = int.MaxValue, fewestMisses = int.MaxValue;
        for (int window = 0; window < 5; window++)
        {
            int rays = weapon.RaysCast, puffs = effects.PuffsShown;
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 600 + window * 100; frame < 700 + window * 100; frame++) PlayFrame(play, look, weapon, frame);
            quietest = Math.Min(quietest, GC.GetAllocatedBytesForCurrentThread() - before);
            int hits = effects.PuffsShown - puffs;
            fewestHits = Math.Min(fewestHits, hits);
            fewestMisses = Math.Min(fewestMisses, weapon.RaysCast - rays - hits);
        }

        Assert.True(fewestHits > 0, "every window has shots that strike the farm");
        Assert.True(fewestMisses > 0, "every window has shots that go into the sky");
        Assert.Equal(0, quietest);
    }

    // Like the benchmark's crude player it walks a wobbling line, turns and taps the trigger every 20 frames,
    // but the view also nods between the ground and the sky every 50 frames, and the magazine is kept full
    // so that no reload leaves a window without shots.
    private static void PlayFrame(LevelPlay play, FirstPersonLook look, Weapon weapon, int frame)
    {
        play.GrantCapture();
        int phase = frame % 240;
        play.Key(KeyCode.W, phase < 180);
        play.Key(KeyCode.A, phase is >= 60 and < 90);
        play.Key(KeyCode.D, phase is >= 120 and < 150);
        float pitch = 5f + 25f * MathF.Sin(frame * MathF.Tau / 50f);
        play.Driver.Look(MathF.Sin(frame * 0.02f) * 0.6f, (look.Pitch - pitch) * 0.3f);
        play.Key(KeyCode.Mouse0, frame % 20 < 2);
        weapon.RoundsInMagazine = weapon.Definition.MagazineSize;
        play.Driver.Step();
    }
}
