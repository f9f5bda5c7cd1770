using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The kit's player with the start-up duty the mission flow needs of it: behind the briefing of
/// levels 1 to 6 (the controller's <c>leveldatailbool</c>) the clock stops here, not in the controller.
/// It also fills the kit's sound roles with the game's clips when it wakes, and holds the controls
/// while one of the mission's screens is up.
/// </summary>
public sealed class FarmPlayer : FirstPersonPlayer
{
    /// <inheritdoc />
    protected override void Awake()
    {
        FarmKitSounds.Fill(Engine);
        base.Awake();
    }

    /// <inheritdoc />
    protected override bool HoldsControls => GUIControls.instance is { } mission && mission.ScreenUp;

    /// <inheritdoc />
    protected override void OnStarted()
    {
        if (GUIControls.Instance.leveldatailbool) Engine.Time.TimeScale = 0f;
    }
}
