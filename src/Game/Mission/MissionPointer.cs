using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Asks for the pointer to be captured while the level is in play and released while any of the
/// mission's screens is up (briefing, pause, results), so the player can reach their buttons.
/// </summary>
public sealed class MissionPointer : Component
{
    /// <summary>The screens that free the pointer while they are up.</summary>
    public SceneObject?[] Screens { get; set; } = [];

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        bool screenUp = false;
        foreach (var screen in Screens)
        {
            if (screen is { ActiveInHierarchy: true }) screenUp = true;
        }
        Engine.Cursor.CaptureRequested = !screenUp;
    }

    /// <inheritdoc />
    protected override void OnDisable() => Engine.Cursor.CaptureRequested = false;
}
