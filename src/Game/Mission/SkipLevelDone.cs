using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Tells the player, on the failed screen's "Stuck?" card, that the video paid off: once the level's
/// status reads cleared while the card is up, the offer and its note give way to a line saying the
/// next level is open in the menu.
/// </summary>
public sealed class SkipLevelDone : Component
{
    private string _statusKey = "";

    /// <summary>The level whose status the card's video sets.</summary>
    public int Level { get; set; }

    /// <summary>What the card shows until then: its button and note.</summary>
    public SceneObject[] Offer { get; set; } = [];

    /// <summary>What it shows after.</summary>
    public SceneObject? Done { get; set; }

    /// <inheritdoc />
    protected override void Start() => _statusKey = StoreKeys.LevelStatus(Level);

    /// <inheritdoc />
    protected override void Update()
    {
        if (Done is null || Done.ActiveSelf || Engine.Store.GetString(_statusKey) != StoreKeys.Cleared) return;
        foreach (var shown in Offer) shown.SetActive(false);
        Done.SetActive(true);
    }
}
