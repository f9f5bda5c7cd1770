using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The crosshair's hit mark: its picture shows exactly while the ready mark is off, which a kill does
/// until the view returns. It switches the picture rather than its object, so it keeps watching.
/// </summary>
public sealed class HitMark : Component
{
    private UiImage? _image;

    /// <summary>The ready mark (<c>fps</c>) whose absence the hit mark shows.</summary>
    public SceneObject ReadyMark { get; set; } = null!;

    /// <summary>True while the hit mark's picture shows.</summary>
    public bool IsShown => _image is { Enabled: true };

    /// <inheritdoc />
    protected override void Awake()
    {
        _image = SceneObject.GetComponent<UiImage>();
        Refresh();
    }

    /// <inheritdoc />
    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        if (_image is not null) _image.Enabled = !ReadyMark.ActiveSelf;
    }
}
