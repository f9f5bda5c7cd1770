using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Asks for the pointer to be captured while the level is in play and released while any of the
/// mission's screens is up (briefing, pause, results), so the player can reach their buttons; the
/// keyboard and gamepad focus works the screens and keeps out of play.
/// </summary>
public sealed class MissionPointer : Component
{
    /// <summary>The screens that free the pointer while they are up.</summary>
    public SceneObject?[] Screens { get; set; } = [];

    /// <summary>True while one of <see cref="Screens"/> is up.</summary>
    public bool AnyScreenUp
    {
        get
        {
            foreach (var screen in Screens)
            {
                if (screen is { ActiveInHierarchy: true }) return true;
            }
            return false;
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        bool screenUp = AnyScreenUp;
        Engine.Cursor.CaptureRequested = !screenUp;
        Engine.Ui.Focus.Enabled = screenUp;
    }

    /// <inheritdoc />
    protected override void OnDisable() => Engine.Cursor.CaptureRequested = false;

    /// <inheritdoc />
    protected override void OnDestroy() => Engine.Ui.Focus.Enabled = true;
}
