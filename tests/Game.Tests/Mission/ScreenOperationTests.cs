/*
 * Checks the side effects of pausing, resuming, failing and leaving a mission on the clock, the
 * sound and the animals. Each test plays a level, sets the state by hand to values that would
 * expose a missing change, calls Run once and reads the result. Run hides how an operation is
 * triggered: the time-out and the back key need a stepped frame, the rest go by name straight to
 * CallOperation on the controller.
 */
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Input;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

/// <summary>
/// What each screen operation does to time, sound and the animals. Every row starts from values no
/// operation sets (time scale 0.5, music at half volume), so "unchanged" cannot pass for a change.
/// </summary>
public sealed class ScreenOperationTests
{
    private const float Unchanged = 0.5f;

    /// <summary>
    /// The stored music setting decides how a resume ends: with 1 the music is at full volume and
    /// the controller's own audio is on, with 0 the music is silent and that audio stays off. Where
    /// a before and after pair differs, the operation must change the flag; where it matches, the
    /// flag must end as it began.
    /// </summary>
    [Theory]
    // operation,   "music", time scale, music volume, animals, own audio before → after, soundcheck before → after
    [InlineData("time-out", 0, Unchanged, 0f, false, true, false, true, false)]
    [InlineData("MFPanel", 0, Unchanged, 0f, false, true, false, true, false)]
    [InlineData("MCTimeScale", 1, 0f, 1f, true, true, false, true, false)]
    [InlineData("MctYIME", 0, 0f, 0f, true, true, false, true, false)]
    [InlineData("back-key pause", 0, 0f, 0f, true, false, true, true, false)]
    [InlineData("Pause", 1, 0f, 1f, true, true, false, true, false)]
    [InlineData("back-key resume", 0, 1f, 0f, true, false, false, false, true)]
    [InlineData("back-key resume", 1, 1f, 1f, true, false, true, false, true)]
    [InlineData("Resume", 1, 1f, 1f, true, false, true, false, true)]
    [InlineData("Resume", 0, 1f, 0f, true, false, false, false, true)]
    [InlineData("NextLevelBtn", 0, 1f, Unchanged, true, false, false, false, false)]
    [InlineData("Test", 0, 1f, Unchanged, true, true, true, true, true)]
    [InlineData("MainMenuBtn", 0, 1f, Unchanged, true, false, false, true, true)]
    [InlineData("RestartBtn", 0, Unchanged, 0f, true, true, true, false, false)]
    [InlineData("LevelAllOpen", 0, 1f, Unchanged, true, false, false, true, true)]
    public void Screen_operation_effects(string operation, int music, float timeScale, float musicVolume, bool animalsActive,
        bool ownAudioBefore, bool ownAudioAfter, bool soundcheckBefore, bool soundcheckAfter)
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        var ownAudio = controller.SceneObject.GetComponent<AudioSource>()!;
        game.Store.SetInt("music", music);
        game.Engine.Time.TimeScale = Unchanged;
        controller.MusicAudio.Volume = Unchanged;
        ownAudio.Enabled = ownAudioBefore;
        controller.soundcheck = soundcheckBefore;

        Run(game, controller, operation);

        Assert.Equal(timeScale, game.TimeScale);
        Assert.Equal(musicVolume, controller.MusicAudio.Volume);
        Assert.Equal(animalsActive, controller.cow.ActiveSelf);
        Assert.Equal(animalsActive, controller.goat.ActiveSelf);
        Assert.Equal(animalsActive, controller.pig.ActiveSelf);
        Assert.Equal(ownAudioAfter, ownAudio.Enabled);
        Assert.Equal(soundcheckAfter, controller.soundcheck);
    }

    /// <summary>
    /// The two flags start at false and true, so both kinds of operation have one to change:
    /// stopping turns alertsoundOff to false and leaves alertsounOn false, while resuming turns
    /// alertsounOn to true and leaves alertsoundOff true.
    /// </summary>
    [Theory]
    [InlineData("time-out", false)]
    [InlineData("MFPanel", false)]
    [InlineData("MCTimeScale", false)]
    [InlineData("back-key pause", false)]
    [InlineData("Pause", false)]
    [InlineData("back-key resume", true)]
    [InlineData("Resume", true)]
    public void Stopping_play_rearms_the_fleers_switch_off_and_resuming_asks_for_their_sound(string operation, bool alertOnAfter)
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        var fleer = ChickenControl.Instance;
        fleer.alertsounOn = false;
        fleer.alertsoundOff = true;
        // Leaving out the first letter matches both Resume and back-key resume.
        bool resumes = operation.Contains("esume", StringComparison.Ordinal);

        Run(game, controller, operation);

        Assert.Equal(alertOnAfter, fleer.alertsounOn);
        Assert.Equal(resumes, fleer.alertsoundOff);
    }

    // Operations that request a load are read before the frame ends, in the scene that ran them.
    private static void Run(MissionFixture game, GUIControls controller, string operation)
    {
        switch (operation)
        {
            case "time-out":
                // With the limit at zero, the next frame finds the time used up and fails the
                // mission.
                controller.gameTime = 0f;
                game.Driver.Step();
                break;
            case "back-key pause":
            case "back-key resume":
                // The back key toggles, so the flag set here picks the direction: already paused
                // means the key resumes. Setting it in both cases also keeps out a static value
                // left by an earlier row.
                GUIControls.IsPaused = operation == "back-key resume";
                game.Engine.Feed.SetKey(KeyCode.Escape, true);
                game.Driver.Step();
                game.Engine.Feed.SetKey(KeyCode.Escape, false);
                break;
            default:
                controller.CallOperation(operation);
                break;
        }
    }
}
