using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>Builds on-screen sticks and buttons under a canvas or another element.</summary>
public static class OnScreenControls
{
    /// <summary>A round button of <paramref name="size"/> canvas units placed at an anchor of its parent.</summary>
    public static T CreateButton<T>(SceneObject parent, string objectName, string buttonName, Vector2 anchor, Vector2 position, float size, Color32 color, Sprite? picture = null)
        where T : OnScreenButton, new()
    {
        var obj = parent.CreateChild(objectName);
        obj.AddComponent<UiRect>().Place(anchor, position, new Vector2(size), new Vector2(0.5f, 0.5f));
        obj.AddComponent(new UiImage { Color = color, Sprite = picture, CornerRadius = size * 0.5f, OutlineWidth = 3f });
        var button = obj.AddComponent<T>();
        button.ButtonName = buttonName;
        return button;
    }

    /// <summary>A button of the kit's own kind.</summary>
    public static OnScreenButton CreateButton(SceneObject parent, string objectName, string buttonName, Vector2 anchor, Vector2 position, float size, Color32 color, Sprite? picture = null) =>
        CreateButton<OnScreenButton>(parent, objectName, buttonName, anchor, position, size, color, picture);

    /// <summary>A stick whose touch zone is a square of <paramref name="zoneSize"/> with a base ring and a knob at its centre.</summary>
    public static OnScreenStick CreateStick(SceneObject parent, string objectName, Vector2 anchor, Vector2 position, float zoneSize, float radius = 120f)
    {
        var zone = parent.CreateChild(objectName);
        zone.AddComponent<UiRect>().Place(anchor, position, new Vector2(zoneSize), new Vector2(0.5f, 0.5f));
        // Nearly transparent, but a raycast target so the whole zone takes the finger.
        zone.AddComponent(new UiImage { Color = new Color32(255, 255, 255, 8) });

        var ring = zone.CreateChild("StickBase");
        ring.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(radius * 2f));
        ring.AddComponent(new UiImage { Color = new Color32(255, 255, 255, 50), CornerRadius = radius, RaycastTarget = false, OutlineWidth = 3f });

        var knob = ring.CreateChild("StickKnob");
        var knobRect = knob.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(radius * 0.9f));
        knob.AddComponent(new UiImage { Color = new Color32(255, 255, 255, 140), CornerRadius = radius * 0.45f, RaycastTarget = false });

        var stick = zone.AddComponent<OnScreenStick>();
        stick.Radius = radius;
        stick.Knob = knobRect;
        return stick;
    }
}
