using FowlPlay.Engine.Core;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Menu;

/// <summary>
/// A button that asks the reward controller for a reward panel. It shows only while the host offers
/// rewards: without them the controller would only report the state, and the button would seem dead.
/// </summary>
public sealed class RewardPanelOpener : Component
{
    /// <summary>The state reported when the panel does not show.</summary>
    public int State { get; set; }

    /// <summary>The panel's name.</summary>
    public string Panel { get; set; } = "";

    /// <inheritdoc />
    protected override void Start()
    {
        if (RewardController.Instance is not { isReward: true }) SceneObject.SetActive(false);
    }

    /// <summary>The click.</summary>
    public void Open() => RewardController.Instance?.ChangeThePanelState(State, Panel);
}
