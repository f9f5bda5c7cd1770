using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Controls;

/// <summary>
/// Shows the sights only while the first-person view is up: the aerial briefing of the later levels
/// switches that view off, and a crosshair over its overview would aim at nothing.
/// </summary>
public sealed class SightsWithView : Component
{
    /// <summary>The sights' canvas.</summary>
    public SceneObject Sights { get; set; } = null!;

    /// <summary>The first-person main camera object (<c>FPSmaincam</c>).</summary>
    public SceneObject MainCamera { get; set; } = null!;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        bool shown = MainCamera.ActiveInHierarchy;
        if (Sights.ActiveSelf != shown) Sights.SetActive(shown);
    }
}
