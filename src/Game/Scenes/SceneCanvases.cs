using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;

namespace FowlPlay.Game.Scenes;

/// <summary>The canvases every interface scene starts from, laid out for full HD and scaled to the window.</summary>
internal static class SceneCanvases
{
    /// <summary>The layout resolution of every screen.</summary>
    public static readonly Vector2 Reference = new(1920f, 1080f);

    /// <summary>A canvas at the reference resolution, matching width and height equally.</summary>
    public static SceneObject Create(Scene scene, string name, int sortOrder)
    {
        var obj = scene.CreateObject(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.ReferenceResolution = Reference;
        canvas.MatchWidthOrHeight = 0.5f;
        canvas.SortOrder = sortOrder;
        return obj;
    }

    /// <summary>The painted farm behind everything, on its own canvas below the others.</summary>
    public static SceneObject Scenery(Scene scene)
    {
        var canvas = Create(scene, "Scenery", -100);
        var image = Elements.Stretched(canvas, "SceneryPicture").AddComponent<UiImage>();
        image.Sprite = Content.Pictures.Scenery.Farm;
        image.RaycastTarget = false;
        return canvas;
    }

    /// <summary>A container stretched over its parent that groups one screen's elements.</summary>
    public static SceneObject Screen(SceneObject parent, string name) => Elements.Stretched(parent, name);
}
