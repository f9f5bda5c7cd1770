using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface;

/// <summary>
/// The root of an interface: laid out at a reference resolution and scaled to the window, matching
/// width and height by <see cref="MatchWidthOrHeight"/> (0 width, 1 height) in log space.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The resolution the layout was made for.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 follows the width, 1 the height; values between blend the two.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Canvases draw in ascending order; ties by hierarchy order.</summary>
    public int SortOrder { get; set; }

    /// <summary>Reference units to pixels for the current window.</summary>
    public float ScaleFactor
    {
        get
        {
            float w = Engine.Input.ScreenWidth / ReferenceResolution.X;
            float h = Engine.Input.ScreenHeight / ReferenceResolution.Y;
            return MathF.Pow(2f, float.Lerp(MathF.Log2(w), MathF.Log2(h), MatchWidthOrHeight));
        }
    }

    /// <summary>The whole window in reference units.</summary>
    public Vector2 Size => new Vector2(Engine.Input.ScreenWidth, Engine.Input.ScreenHeight) / ScaleFactor;

    /// <inheritdoc />
    protected internal override void OnEnable() => Engine.Ui.Register(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Engine.Ui.Unregister(this);
}
