/*
 * Plays level 1 with real shots and checks that ShotTally and the ammunition display agree with
 * the weapon after a kill and after a miss.
 */
using FowlPlay.Engine.Input;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Tests.Controls;

namespace FowlPlay.Game.Tests.Mission;

public sealed class ShotReadoutTests
{
    [Fact]
    public void A_kill_counts_one_hit_a_shot_at_the_sky_counts_only_as_fired_and_the_hud_shows_the_rounds_left()
    {
        var play = new LevelPlay(1, language: "en");
        var tally = play.Game.Object("MissionController").GetComponent<ShotTally>()!;
        play.WaitReady();
        Assert.Equal("10/10", play.Game.Text("AmmoText"));
        Assert.Equal("Rifle", play.Game.Text("AmmoWeapon"));

        KillShot.Kill(play, "ch_walk");
        int fired = tally.Fired;
        Assert.Equal(1, tally.Hits);
        Assert.Equal(play.Weapon.ShotsFired, fired);

        // The next shot waits, for at most 240 frames, until the weapon is ready and the recoil
        // has died down, so that the trigger and the aim both take effect.
        Assert.True(play.Driver.StepUntil(() => play.Weapon.IsReady && play.Look.Recoil < 1e-3f, 240));
        play.Look.LookAt(0f, -89f);
        play.Key(KeyCode.Mouse0, true);
        play.Frames(1);
        play.Key(KeyCode.Mouse0, false);
        play.Frames(1);

        Assert.Equal(fired + 1, tally.Fired);
        Assert.Equal(1, tally.Hits);
        Assert.Equal($"{play.Weapon.RoundsInMagazine}/10", play.Game.Text("AmmoText"));
        // Holds only while nothing has been reloaded since the full ten.
        Assert.Equal(10 - tally.Fired, play.Weapon.RoundsInMagazine);
    }
}
