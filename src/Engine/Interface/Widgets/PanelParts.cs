using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>The pieces of a panel: its root (add content under it), its face and its title, if any.</summary>
public sealed record PanelParts(SceneObject Root, UiImage Face, UiText? Title)
{
    /// <summary>The root's layout rectangle.</summary>
    public UiRect Rect => Root.GetComponent<UiRect>()!;
}
