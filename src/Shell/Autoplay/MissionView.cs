using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Shared;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// What the bot reads of the level's mission, and only reads: the countdown and the tally as the HUD
/// shows them, and whether this scene's run has failed.
/// </summary>
internal static class MissionView
{
    /// <summary>The countdown as the HUD shows it ("00:21.40").</summary>
    public static string Countdown
    {
        get
        {
            var hud = GUIControls.Instance;
            return $"{hud.mins.Text}:{hud.secs.Text}.{hud.MilliSecs.Text}";
        }
    }

    /// <summary>The tally as the HUD shows it ("12/36").</summary>
    public static string Tally => GUIControls.Instance.RemaningBottleShow.Text;

    /// <summary>True once the failed screen of <paramref name="scene"/>'s run is up.</summary>
    public static bool HasFailed(Scene scene)
    {
        var controller = GUIControls.Instance;
        // The failed flag is process-wide; it belongs to this level once this level's controller has started.
        return GUIControls.IsMF && controller.IsStarted && controller.SceneObject.Scene == scene;
    }

    /// <summary>True when the countdown has run out.</summary>
    public static bool TimeIsUp => GUIControls.Instance.RemainingTime <= 0f;
}
