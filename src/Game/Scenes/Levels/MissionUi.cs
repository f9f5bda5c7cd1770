using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The mission screens on the game's widgets and farm theme, so they look like the menu: cream
/// panels, a coloured band for the screen's mood (green and gold good, red bad, blue calm).
/// </summary>
internal static class MissionUi
{
    public static Theme Theme => FarmTheme.Value;

    public static readonly Color32 Good = Color32.FromRgb(0x2E9E55);

    /// <summary>The good screens' header band: dark enough for a cream title to read at 4.5:1.</summary>
    public static readonly Color32 GoodBand = Color32.FromRgb(0x1E7A3E);
    public static readonly Color32 Gold = FarmPalette.Highlight;
    public static readonly Color32 Bad = FarmPalette.BarnRed;
    public static readonly Color32 Calm = Color32.FromRgb(0x3A78B5);
    // Burnt orange rather than the palette's bright one, so white button text reads at 4.5:1.
    public static readonly Color32 Reward = Color32.FromRgb(0xA85A00);
    public static readonly Color32 TextColor = FarmPalette.Brown;
    public static readonly Color32 SoftText = FarmPalette.BrownMuted;
    public static readonly Color32 Light = FarmPalette.Cream;
    public static readonly Color32 Neutral = FarmPalette.Wood;

    /// <summary>A canvas at the menu's layout resolution.</summary>
    public static SceneObject Canvas(Scene scene, string name, int sortOrder, bool active = true)
    {
        var obj = SceneCanvases.Create(scene, name, sortOrder);
        obj.SetActive(active);
        return obj;
    }

    public static UiImage ShadeOver(SceneObject canvas) => Backdrop.Create(canvas, canvas.Name + "Shade", Theme);

    public static SceneObject Panel(SceneObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null, Vector2? pivot = null)
    {
        var parts = Engine.Interface.Widgets.Panel.Create(parent, name, Theme, size);
        var at = anchor ?? new Vector2(0.5f, 0.5f);
        parts.Rect.Place(at, position, size, pivot ?? at);
        return parts.Root;
    }

    /// <summary>A coloured band across the top of a panel with the screen's title in it.</summary>
    public static UiText Header(SceneObject panel, string title, Color32 band, Color32 titleColor, float height = 140f)
    {
        var size = panel.GetComponent<UiRect>()!.SizeDelta;
        var obj = panel.CreateChild(panel.Name + "Header");
        obj.AddComponent<UiRect>().Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(size.X, height), new Vector2(0.5f, 1f));
        var image = obj.AddComponent<UiImage>();
        image.Color = band;
        image.CornerRadius = Theme.PanelRadius;
        image.RaycastTarget = false;
        var text = Label(obj, panel.Name + "Title", title, Theme.HeadingSize * 1.15f, titleColor, Vector2.Zero, new Vector2(size.X - 60f, height));
        text.Shadow = true;
        return text;
    }

    public static UiText Label(SceneObject parent, string name, string text, float fontSize, Color32 color, Vector2 position, Vector2 size, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Engine.Interface.Widgets.Label.Create(parent, name, Theme, text, size, fontSize, color, alignment);
        label.Rect.AnchoredPosition = position;
        return label;
    }

    public static UiImage Picture(SceneObject parent, string name, Sprite sprite, Vector2 position, Vector2 size, Color32? tint = null)
    {
        var image = Elements.Image(parent, name, size, sprite, tint ?? Color32.White);
        image.Rect.AnchoredPosition = position;
        return image;
    }

    /// <summary>A large button with an icon; a rewarded one is orange and carries a film badge on its right.</summary>
    public static ButtonParts Button(SceneObject parent, string name, string? label, Sprite icon, ButtonRole role, Vector2 position, Action onClick, Vector2? size = null, bool video = false)
    {
        var box = size ?? new Vector2(600f, 116f);
        var parts = Engine.Interface.Widgets.Button.Create(parent, name, Theme, label, video ? ButtonRole.Primary : role, box, icon, onClick);
        parts.Rect.AnchoredPosition = position;
        if (!video) return parts;
        parts.Face.Color = Reward;
        parts.Root.GetComponent<UiImage>()!.Color = Theme.Shade(Reward, 0.7f);
        float badge = (box.Y - Theme.ButtonLip) * 0.5f;
        Picture(parts.Face.SceneObject, name + ".Video", MissionIcons.Video, new Vector2(box.X * 0.5f - 18f - badge * 0.5f, 0f), new Vector2(badge), new Color32(255, 255, 255, 235));
        if (parts.Label is { } text)
        {
            text.Rect.SizeDelta -= new Vector2(badge + 12f, 0f);
            text.Rect.AnchoredPosition -= new Vector2((badge + 12f) * 0.5f, 0f);
        }
        return parts;
    }
}
