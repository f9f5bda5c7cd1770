using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface;

/// <summary>Something an interface draws inside its object's <see cref="UiRect"/>.</summary>
public abstract class UiGraphic : Component
{
    /// <summary>Colour (or tint of the picture).</summary>
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>True when the element catches the pointer; false lets touches through to what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's layout, fetched when first needed.</summary>
    public UiRect Rect => _rect ??= SceneObject.GetComponent<UiRect>() ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" draws interface graphics but has no UiRect.");

    private UiRect? _rect;
}
