using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>Creation of bare interface elements that the widgets share.</summary>
public static class Elements
{
    /// <summary>A child element with a layout rectangle of the given size, centred in its parent.</summary>
    public static SceneObject Create(SceneObject parent, string name, Vector2 size)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return obj;
    }

    /// <summary>A child element stretched over its parent, inset by a margin.</summary>
    public static SceneObject Stretched(SceneObject parent, string name, float margin = 0f)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<UiRect>().Stretch(margin);
        return obj;
    }

    /// <summary>A plain image element (a colour or a picture) that lets the pointer through.</summary>
    public static UiImage Image(SceneObject parent, string name, Vector2 size, Sprite? sprite, Geometry.Color32 color)
    {
        var image = Create(parent, name, size).AddComponent<UiImage>();
        image.Sprite = sprite;
        image.Color = color;
        image.PreserveAspect = sprite is not null;
        image.RaycastTarget = false;
        return image;
    }
}
