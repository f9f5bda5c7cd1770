using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>The pieces of a progress bar: its root (the track) and the fill whose <see cref="UiImage.FillAmount"/> shows progress.</summary>
public sealed record ProgressBarParts(SceneObject Root, UiImage Track, UiImage Fill)
{
    /// <summary>The root's layout rectangle.</summary>
    public UiRect Rect => Root.GetComponent<UiRect>()!;

    /// <summary>Progress from 0 to 1.</summary>
    public float Progress
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = Math.Clamp(value, 0f, 1f);
    }
}
