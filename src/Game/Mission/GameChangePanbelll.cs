#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Mission;

/// <summary>Reports its state number to the host each time its object becomes active (a result screen opening).</summary>
public sealed class GameChangePanbelll : Component
{
    /// <summary>The state number reported.</summary>
    public int namber;

    /// <inheritdoc />
    protected override void OnEnable() => ChangeNamber(namber);

    /// <summary>Reports <paramref name="value"/> through the reward controller, without a panel (nothing when no controller has woken).</summary>
    public void ChangeNamber(int value) =>
        RewardController.Instance?.ChangeThePanelState(value, null);
}
