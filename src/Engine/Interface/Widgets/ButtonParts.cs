using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>The pieces of a button: its root (named as asked), the button, its face, its label and icon, if any.</summary>
public sealed record ButtonParts(SceneObject Root, UiButton Button, UiImage Face, UiText? Label, UiImage? Icon)
{
    /// <summary>The root's layout rectangle.</summary>
    public UiRect Rect => Root.GetComponent<UiRect>()!;
}
