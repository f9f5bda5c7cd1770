using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Menu;

/// <summary>A scene event: runs its action each time its object becomes active.</summary>
public sealed class WhenShown : Component
{
    /// <summary>What runs.</summary>
    public Action? Shown { get; set; }

    /// <inheritdoc />
    protected override void OnEnable() => Shown?.Invoke();
}
