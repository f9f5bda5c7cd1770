using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>A dimmed full-size layer that catches every click, so nothing below a modal panel reacts.</summary>
public static class Backdrop
{
    /// <summary>A backdrop named <paramref name="name"/> stretched over its parent.</summary>
    public static UiImage Create(SceneObject parent, string name, Theme theme)
    {
        var image = Elements.Stretched(parent, name).AddComponent<UiImage>();
        image.Color = theme.Backdrop;
        image.RaycastTarget = true;
        return image;
    }
}
