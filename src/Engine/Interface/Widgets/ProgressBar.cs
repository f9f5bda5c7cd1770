using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>Rounded progress bars: a track and a fill that grows from the left.</summary>
public static class ProgressBar
{
    /// <summary>An empty progress bar named <paramref name="name"/>, centred in its parent.</summary>
    public static ProgressBarParts Create(SceneObject parent, string name, Theme theme, Vector2 size)
    {
        var root = Elements.Create(parent, name, size);
        var track = root.AddComponent<UiImage>();
        track.Color = theme.Track;
        track.CornerRadius = size.Y / 2f;
        track.RaycastTarget = false;

        float inset = MathF.Max(3f, size.Y * 0.14f);
        var fill = Elements.Stretched(root, name + ".Fill", inset).AddComponent<UiImage>();
        fill.Color = theme.Fill;
        fill.CornerRadius = size.Y / 2f - inset;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        return new ProgressBarParts(root, track, fill);
    }
}
