using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Holds the player's place until the first-person kit arrives, and does the one start-up duty the
/// mission flow needs of it: the briefing of levels 1 to 6 stops the clock here, not in the controller.
/// </summary>
public sealed class StandInPlayer : Component
{
    /// <inheritdoc />
    protected override void Start()
    {
        if (GUIControls.Instance.leveldatailbool) Engine.Time.TimeScale = 0f;
    }
}
