using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface;

/// <summary>
/// Layout of an interface element inside its parent: anchors (fractions of the parent), pivot,
/// anchored offset and size delta, in canvas units with y up; the object's local scale scales it
/// about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Lower-left anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor, as fractions of the parent.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the element is placed and scaled about, as fractions of itself.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the anchors' span (the size itself when both anchors coincide).</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Places the element at a fixed size around an anchor point of the parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Stretches the element over the parent, inset by a margin on every side.</summary>
    public UiRect Stretch(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * margin);
        return this;
    }

    /// <summary>The canvas this element belongs to, or null.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>The rectangle in the canvas's reference units (origin bottom left), before scale.</summary>
    public Rect LocalRect
    {
        get
        {
            Rect parent = ParentRect();
            var size = new Vector2(parent.Width * (AnchorMax.X - AnchorMin.X), parent.Height * (AnchorMax.Y - AnchorMin.Y)) + SizeDelta;
            var anchorPoint = new Vector2(
                parent.X + parent.Width * float.Lerp(AnchorMin.X, AnchorMax.X, Pivot.X),
                parent.Y + parent.Height * float.Lerp(AnchorMin.Y, AnchorMax.Y, Pivot.Y));
            var pivotPoint = anchorPoint + AnchoredPosition;
            return new Rect(pivotPoint.X - size.X * Pivot.X, pivotPoint.Y - size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// How much the scales of this element and its parents shrink or grow what it draws: the smaller of
    /// the x and y products, so a text or a corner grows no wider than its scaled rectangle.
    /// </summary>
    public float DrawScale
    {
        get
        {
            float x = 1f, y = 1f;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is not null) break;
                x *= t.LocalScale.X;
                y *= t.LocalScale.Y;
            }
            return MathF.Min(MathF.Abs(x), MathF.Abs(y));
        }
    }

    /// <summary>The rectangle in canvas units with the scales of this element and its parents applied.</summary>
    public Rect CanvasRect
    {
        get
        {
            Rect rect = LocalRect;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is not null) break;
                var scale = new Vector2(t.LocalScale.X, t.LocalScale.Y);
                if (scale == Vector2.One) continue;
                var around = t.SceneObject.GetComponent<UiRect>() is { } owner ? PivotPoint(owner) : rect.Center;
                rect = new Rect(around.X + (rect.X - around.X) * scale.X, around.Y + (rect.Y - around.Y) * scale.Y, rect.Width * scale.X, rect.Height * scale.Y);
            }
            return rect;
        }
    }

    /// <summary>The rectangle in window pixels, origin bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            float factor = Canvas?.ScaleFactor ?? 1f;
            var r = CanvasRect;
            return new Rect(r.X * factor, r.Y * factor, r.Width * factor, r.Height * factor);
        }
    }

    private static Vector2 PivotPoint(UiRect owner)
    {
        var r = owner.LocalRect;
        return new Vector2(r.X + r.Width * owner.Pivot.X, r.Y + r.Height * owner.Pivot.Y);
    }

    private Rect ParentRect()
    {
        var parent = Transform.Parent?.SceneObject;
        if (parent is null) return new Rect(0f, 0f, 0f, 0f);
        if (parent.GetComponent<Canvas>() is { } canvas) return new Rect(0f, 0f, canvas.Size.X, canvas.Size.Y);
        return parent.GetComponent<UiRect>()?.LocalRect ?? new Rect(0f, 0f, 0f, 0f);
    }
}
