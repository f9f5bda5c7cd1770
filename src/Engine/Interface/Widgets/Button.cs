using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>Rounded buttons with a darker lip, a label and an optional icon, coloured by role.</summary>
public static class Button
{
    /// <summary>
    /// A button named <paramref name="name"/>, centred in its parent. The root carries the button and
    /// the lip; the face above the lip takes the hover and press tints. The label and icon let the
    /// pointer through to the button.
    /// </summary>
    public static ButtonParts Create(SceneObject parent, string name, Theme theme, string? label, ButtonRole role, Vector2 size, Sprite? icon = null, Action? onClick = null)
    {
        var root = Elements.Create(parent, name, size);
        var color = theme.RoleColor(role);
        var lip = root.AddComponent<UiImage>();
        lip.Color = Theme.Shade(color, 0.7f);
        lip.CornerRadius = theme.ButtonRadius;

        var faceObject = Elements.Stretched(root, name + ".Face");
        var faceRect = faceObject.GetComponent<UiRect>()!;
        faceRect.SizeDelta = new Vector2(0f, -theme.ButtonLip);
        faceRect.AnchoredPosition = new Vector2(0f, theme.ButtonLip / 2f);
        var face = faceObject.AddComponent<UiImage>();
        face.Color = color;
        face.CornerRadius = theme.ButtonRadius;
        face.RaycastTarget = false;

        var button = root.AddComponent<UiButton>();
        button.TargetGraphic = face;
        button.HoverTint = new Color32(242, 242, 242);
        if (onClick is not null) button.AddListener(onClick);

        float inner = size.Y - theme.ButtonLip;
        UiImage? iconImage = null;
        if (icon is not null)
        {
            float iconSize = inner * 0.62f;
            iconImage = Elements.Image(faceObject, name + ".Icon", new Vector2(iconSize), icon, theme.RoleText(role));
            float x = label is null ? 0f : -size.X / 2f + inner * 0.55f;
            iconImage.Rect.AnchoredPosition = new Vector2(x, 0f);
        }

        UiText? text = null;
        if (label is not null)
        {
            float left = icon is null ? 0f : inner * 0.7f;
            text = Widgets.Label.Create(faceObject, name + ".Label", theme, label, new Vector2(size.X - left - 24f, inner), theme.ButtonSize, theme.RoleText(role));
            text.Rect.AnchoredPosition = new Vector2(left / 2f, 0f);
            text.ShrinkToFit = true;
        }
        return new ButtonParts(root, button, face, text, iconImage);
    }

    /// <summary>
    /// A button named <paramref name="name"/> that is only a picture: the picture is the button's own
    /// image, so swapping <see cref="UiImage.Sprite"/> changes the whole look (toggles do this).
    /// </summary>
    public static ButtonParts CreateIcon(SceneObject parent, string name, Sprite sprite, Vector2 size, Action? onClick = null)
    {
        var root = Elements.Create(parent, name, size);
        var image = root.AddComponent<UiImage>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        var button = root.AddComponent<UiButton>();
        button.TargetGraphic = image;
        button.HoverTint = new Color32(235, 235, 235);
        if (onClick is not null) button.AddListener(onClick);
        return new ButtonParts(root, button, image, null, null);
    }
}
