using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The crosshair's hit mark: its picture shows while the ready mark is off, which a kill does until the
/// view returns, and for a short flash after any shot that struck a target. It switches the picture
/// rather than its object, so it keeps watching.
/// </summary>
public sealed class HitMark : Component
{
    private UiImage? _image;
    private UiRect? _rect;
    private float _flashLeft;
    private bool _flashOverKill;
    private float _baseSize;

    /// <summary>The ready mark (<c>fps</c>) whose absence the hit mark shows.</summary>
    public SceneObject ReadyMark { get; set; } = null!;

    /// <summary>Colour of the mark while a kill holds it up.</summary>
    public Color32 KillColor { get; set; } = new(255, 70, 50, 255);

    /// <summary>How much larger the kill's mark is drawn than a hit's.</summary>
    public float KillGrowth { get; set; } = 1.35f;

    /// <summary>True while the hit mark's picture shows.</summary>
    public bool IsShown => _image is { Enabled: true };

    /// <summary>True while the shown mark is a kill's.</summary>
    public bool ShowsKill => IsShown && !ReadyMark.ActiveSelf;

    /// <summary>
    /// Shows the mark in <paramref name="color"/> for <paramref name="seconds"/> of game time; a kill's red
    /// wins while it lasts, unless <paramref name="overKill"/> (a warning outranks the kill it came with).
    /// </summary>
    public void Flash(Color32 color, float seconds, bool overKill = false)
    {
        _flashLeft = seconds;
        _flashOverKill = overKill;
        if (_image is not null) _image.Color = color;
        Refresh();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _image = SceneObject.GetComponent<UiImage>();
        _rect = SceneObject.GetComponent<UiRect>();
        _baseSize = _rect?.SizeDelta.X ?? 0f;
        Refresh();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_flashLeft > 0f) _flashLeft -= Engine.Time.DeltaTime;
        Refresh();
    }

    private void Refresh()
    {
        if (_image is null) return;
        bool kill = !ReadyMark.ActiveSelf;
        _image.Enabled = kill || _flashLeft > 0f;
        if (kill && !(_flashOverKill && _flashLeft > 0f)) _image.Color = KillColor;
        if (_rect is not null) _rect.SizeDelta = new System.Numerics.Vector2(kill ? _baseSize * KillGrowth : _baseSize);
    }
}
