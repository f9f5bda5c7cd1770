using FowlPlay.Engine.Core;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Menu;

/// <summary>A button handler that asks the reward controller for a reward panel, reporting a state instead when no panel may show.</summary>
public sealed class RewardPanelOpener : Component
{
    /// <summary>The state reported when the panel does not show.</summary>
    public int State { get; set; }

    /// <summary>The panel's name.</summary>
    public string Panel { get; set; } = "";

    /// <summary>The click.</summary>
    public void Open() => RewardController.Instance?.ChangeThePanelState(State, Panel);
}
