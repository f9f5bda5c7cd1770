using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Controls;

/// <summary>Takes the on-screen flashlight button away with the object it sits on: when it is disabled, the button goes.</summary>
public sealed class FlashLightButtonController : Component
{
    /// <summary>The on-screen flashlight button, or null.</summary>
    public SceneObject? FlashLightButton;

    /// <inheritdoc />
    protected override void OnDisable() => FlashLightButton?.SetActive(false);
}
