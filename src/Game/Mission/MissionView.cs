using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Mission;

/// <summary>
/// What may be read of a level's run from outside the game (the shell's bot and its checks), and only
/// read: the countdown and the tally as the HUD shows them, which screen is up, and how the run ended.
/// A view of a scene that runs no level says no level, nothing up and nothing ended.
/// </summary>
public readonly struct MissionView
{
    private readonly GUIControls? _level;

    private MissionView(GUIControls? level) => _level = level;

    /// <summary>The view of the level run in <paramref name="scene"/>.</summary>
    public static MissionView Of(Scene scene)
    {
        // The controller and its result flags are process-wide; they belong to this scene once this scene's controller has started.
        var controller = GUIControls.Instance;
        return new MissionView(controller.IsStarted && controller.SceneObject.Scene == scene ? controller : null);
    }

    /// <summary>True when the scene runs a level.</summary>
    public bool IsLevel => _level is not null;

    /// <summary>The countdown as the HUD shows it ("00:21.40"), or empty; made on each read.</summary>
    public string Countdown => _level is { } level ? $"{level.mins.Text}:{level.secs.Text}.{level.MilliSecs.Text}" : "";

    /// <summary>The tally as the HUD shows it ("12/36"), or empty.</summary>
    public string Tally => _level?.RemaningBottleShow.Text ?? "";

    /// <summary>True when the countdown has run out.</summary>
    public bool TimeIsUp => _level is { RemainingTime: <= 0f };

    /// <summary>True while either briefing is up: the panel, or the field report while its camera is on.</summary>
    public bool BriefingUp => _level is { } level && (level.message is { ActiveInHierarchy: true } || level.missionDetailcam is { ActiveInHierarchy: true });

    /// <summary>True while the pause screen is up.</summary>
    public bool Paused => _level is { PauseCanvas.ActiveInHierarchy: true };

    /// <summary>True while a briefing, the pause screen or a result screen is up, and the player's controls act on nothing.</summary>
    public bool ScreenUp => _level is { ScreenUp: true };

    /// <summary>True once the run has failed (its failed screen is up or coming).</summary>
    public bool HasFailed => _level is not null && GUIControls.IsMF;

    /// <summary>True while the complete screen is up (the quota met, or the truck at its stop).</summary>
    public bool CompleteScreenUp => _level is { MissionCompleteCanvas.ActiveInHierarchy: true };
}
