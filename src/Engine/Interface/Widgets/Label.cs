using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>Texts in the theme's colours and sizes.</summary>
public static class Label
{
    /// <summary>A text element named <paramref name="name"/>, centred in its parent; place it through its <see cref="UiGraphic.Rect"/>.</summary>
    public static UiText Create(SceneObject parent, string name, Theme theme, string text, Vector2 size, float? fontSize = null, Color32? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Elements.Create(parent, name, size).AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize ?? theme.BodySize;
        label.Color = color ?? theme.Text;
        label.Alignment = alignment;
        return label;
    }
}
