using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>Rounded panels with a soft shadow and an optional title along the top.</summary>
public static class Panel
{
    /// <summary>Distance of the title's centre below the panel's top edge.</summary>
    public const float TitleInset = 70f;

    /// <summary>
    /// A panel named <paramref name="name"/> of the given size, centred in its parent. The face catches
    /// the pointer, so clicks on the panel never reach what lies behind it.
    /// </summary>
    public static PanelParts Create(SceneObject parent, string name, Theme theme, Vector2 size, string? title = null)
    {
        var root = Elements.Create(parent, name, size);

        // The shadow is a sibling drawn first, offset down and right, a little larger than the face.
        var shadow = Elements.Stretched(root, name + ".Shadow", -6f).AddComponent<UiImage>();
        shadow.Rect.AnchoredPosition = new Vector2(8f, -14f);
        shadow.Color = theme.Shadow;
        shadow.CornerRadius = theme.PanelRadius + 6f;
        shadow.RaycastTarget = false;

        var face = Elements.Stretched(root, name + ".Face").AddComponent<UiImage>();
        face.Color = theme.PanelFill;
        face.CornerRadius = theme.PanelRadius;
        face.OutlineWidth = 4f;
        face.OutlineColor = theme.PanelOutline;

        UiText? heading = null;
        if (title is not null)
        {
            heading = Label.Create(root, name + ".Title", theme, title, new Vector2(size.X - 2f * theme.PanelRadius, theme.HeadingSize * 1.4f), theme.HeadingSize, theme.TitleText);
            heading.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -TitleInset), heading.Rect.SizeDelta, new Vector2(0.5f, 0.5f));
        }
        return new PanelParts(root, face, heading);
    }
}
