/*
 * Checks what the player sees and hears when aiming and shooting: the crosshair colour, the hit
 * mark, the kill chime and the goat warning. Each test opens a level through LevelPlay and either
 * aims with the local helper or lets KillShot make the kill. Feedback is read straight after the
 * kill with no further frames stepped, so it must appear in the same frame as the hit.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Controls;
using FowlPlay.Game.Scenes.Levels;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Controls;

public sealed class SightFeedbackTests
{
    [Fact]
    public void The_crosshair_turns_to_the_target_colour_over_a_live_chicken_and_back_over_the_sky()
    {
        var play = new LevelPlay(1);
        var feedback = Feedback(play);
        var cross = play.Game.Object("Crosshair").GetComponent<UiImage>()!;
        // Killed birds are passed over, since the target colour is expected over a live one.
        var chicken = play.Game.Engine.Scenes.FindAllWithTag("ch_walk").First(o => o.GetComponent<bottel>() is { IsKilled: false });

        Aim(play, KillShot.Centre(chicken));
        play.Frames(1);
        Assert.True(feedback.OnTarget);
        Assert.Equal(SightMarks.TargetTint, cross.Color);

        // Negative pitch looks up, so this points 80 degrees above the horizon, away from targets.
        play.Look.LookAt(0f, -80f);
        play.Frames(1);
        Assert.False(feedback.OnTarget);
        Assert.Equal(Engine.Geometry.Color32.White, cross.Color);
    }

    [Fact]
    public void A_kill_holds_up_a_larger_red_mark_and_chimes_in_its_frame()
    {
        var play = new LevelPlay(1);
        var hitMark = play.Game.Object("HitMark");
        // Read before the kill, because the kill itself enlarges the mark.
        float size = hitMark.GetComponent<UiRect>()!.SizeDelta.X;

        KillShot.Kill(play, "ch_walk");

        Assert.True(hitMark.GetComponent<HitMark>()!.ShowsKill);
        Assert.Equal(SightMarks.HitTint, hitMark.GetComponent<UiImage>()!.Color);
        Assert.True(hitMark.GetComponent<UiRect>()!.SizeDelta.X > size * 1.2f);
        Assert.Contains(play.Game.Engine.Audio.OneShots, s => s.Clip == GameSounds.KillChime);
        Assert.False(play.Game.Active("GoatWarning"));
    }

    [Fact]
    public void A_shot_goat_brings_up_the_warning_with_its_honk_in_that_frame_and_it_goes_later()
    {
        // The language is fixed because the warning is compared word for word.
        var play = new LevelPlay(1, language: "en");

        KillShot.Kill(play, "Goat");

        Assert.True(play.Game.Active("GoatWarning"));
        Assert.Equal("Never shoot a goat!", play.Game.Text("GoatWarningText"));
        Assert.Equal(SightMarks.WarningTint, play.Game.Object("HitMark").GetComponent<UiImage>()!.Color);
        Assert.Contains(play.Game.Engine.Audio.OneShots, s => s.Clip == GameSounds.GoatWarning);
        Assert.DoesNotContain(play.Game.Engine.Audio.OneShots, s => s.Clip == GameSounds.KillChime);
        // Still showing right after the shot, the warning must be gone 2.6 seconds later.
        play.Game.Advance(2.6f);
        Assert.False(play.Game.Active("GoatWarning"));
    }

    [Fact]
    public void The_sights_stay_off_over_the_aerial_briefing_and_come_up_with_the_first_person_view()
    {
        // The briefing stays open so that the view before play can be checked; clicking its close
        // button then starts the first-person view.
        var play = new LevelPlay(7, closeBriefing: false);
        play.Frames(2);
        Assert.False(play.Game.Active("Crosshair"));

        play.Driver.Click("MissionDetailClose");
        play.Frames(1);
        Assert.True(play.Game.Active("Crosshair"));
    }

    private static SightFeedback Feedback(LevelPlay play) => play.Game.Object("Crosshair").GetComponent<SightFeedback>()!;

    private static void Aim(LevelPlay play, Vector3 point)
    {
        var direction = Vector3.Normalize(point - play.Player.Camera.Transform.Position);
        // Yaw 0 faces negative Z, hence the negated Z: a direction of (0.6, 0, -0.8) gives about
        // 36.9 degrees. Pitch is negated because up is negative, so a Y of 0.5 gives -30. Asin
        // needs the normalized direction.
        play.Look.LookAt(MathF.Atan2(direction.X, -direction.Z) * Angles.Rad2Deg, -MathF.Asin(direction.Y) * Angles.Rad2Deg);
    }
}
