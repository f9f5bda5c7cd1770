using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Draws the live canvases in order: images (colour, rounded corners, outline, fill, sprite) and texts.</summary>
public sealed class InterfaceRenderer : IDisposable
{
    private static readonly Color32 FocusColor = new(255, 236, 120, 255);
    private static readonly Color32 FocusShade = new(40, 30, 10, 200);

    private readonly List<UiGraphic> _graphics = new(128);
    // The button that tints each graphic. Both are classes, so the runtime's shared, precompiled dictionary
    // code serves it; a dictionary holding the tint itself is compiled on the window's thread at launch.
    private readonly Dictionary<UiGraphic, UiButton> _tintingButtons = new();
    private readonly SpriteCache _sprites = new();

    /// <summary>Draws every canvas; returns the number of graphics drawn.</summary>
    public int Draw(GameEngine engine, Painter2D painter)
    {
        int drawn = 0;
        // Interface rectangles are laid out for the screen size the engine saw this frame.
        float screenHeight = engine.Input.ScreenHeight;
        var canvases = engine.Ui.Canvases;
        for (int c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            if (!canvas.IsActiveAndEnabled) continue;
            float scale = canvas.ScaleFactor;
            _graphics.Clear();
            engine.Ui.CollectGraphics(canvas, _graphics);
            _tintingButtons.Clear();
            CollectButtonTints(canvas.SceneObject);
            for (int i = 0; i < _graphics.Count; i++)
            {
                var graphic = _graphics[i];
                Rect screen = graphic.Rect.ScreenRect;
                var rect = new Rect(screen.X, screenHeight - screen.Y - screen.Height, screen.Width, screen.Height);
                Color32 color = _tintingButtons.TryGetValue(graphic, out var button) ? graphic.Color * button.CurrentTint : graphic.Color;
                switch (graphic)
                {
                    case UiImage image: DrawImage(image, rect, color, scale * image.Rect.DrawScale, painter); break;
                    case UiText text: painter.TextIn(text.Text, rect, text.ScreenFontSize, color, text.Alignment, text.Wrap, text.ShrinkToFit, text.Shadow); break;
                }
                drawn++;
            }
            if (engine.Ui.Focus.Focused is { } focused && focused.SceneObject.GetComponentInParent<Canvas>() == canvas) DrawFocusRing(focused, screenHeight, scale, painter);
        }
        return drawn;
    }

    // Two rings, dark outside light, so the focus shows on any colour behind it.
    private static void DrawFocusRing(UiButton button, float screenHeight, float scale, Painter2D painter)
    {
        if (button.SceneObject.GetComponent<UiRect>() is not { } rectangle) return;
        Rect screen = rectangle.ScreenRect;
        float gap = 6f * scale, width = 5f * scale;
        var ring = new Rect(screen.X - gap, screenHeight - screen.Y - screen.Height - gap, screen.Width + gap * 2f, screen.Height + gap * 2f);
        float radius = ((button.TargetGraphic?.CornerRadius ?? 0f) * scale) + gap;
        painter.OutlineRect(ring with { X = ring.X - width, Y = ring.Y - width, Width = ring.Width + width * 2f, Height = ring.Height + width * 2f }, FocusShade, width, radius + width);
        painter.OutlineRect(ring, FocusColor, width, radius);
    }

    /// <inheritdoc />
    public void Dispose() => _sprites.Dispose();

    private void DrawImage(UiImage image, Rect rect, Color32 color, float scale, Painter2D painter)
    {
        float fill = Math.Clamp(image.FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        float radius = image.CornerRadius * scale;
        if (image.Sprite is { } sprite)
        {
            DrawSprite(sprite, rect, fill, image.PreserveAspect, color, painter);
        }
        else
        {
            var filled = fill < 1f ? rect with { Width = rect.Width * fill } : rect;
            // A short bar keeps the corners it can: the radius never exceeds half the drawn size.
            painter.FillRect(filled, color, MathF.Min(radius, MathF.Min(filled.Width, filled.Height) * 0.5f));
        }
        if (image.OutlineWidth > 0f) painter.OutlineRect(rect, image.OutlineColor, image.OutlineWidth * scale, radius);
    }

    private void DrawSprite(Sprite sprite, Rect rect, float fill, bool preserveAspect, Color32 color, Painter2D painter)
    {
        if (preserveAspect)
        {
            float fit = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
            float w = sprite.Width * fit, h = sprite.Height * fit;
            rect = new Rect(rect.X + (rect.Width - w) * 0.5f, rect.Y + (rect.Height - h) * 0.5f, w, h);
        }
        var source = new Rect(0f, 0f, sprite.Width * fill, sprite.Height);
        painter.Picture(_sprites.Get(sprite), source, rect with { Width = rect.Width * fill }, color);
    }

    private void CollectButtonTints(SceneObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiButton { Enabled: true, TargetGraphic: { } target } button) _tintingButtons[target] = button;
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) CollectButtonTints(children[i].SceneObject);
    }
}
