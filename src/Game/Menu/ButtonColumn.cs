using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Menu;

/// <summary>
/// Stacks the shown children of its object from the top down, without gaps: the service buttons hide
/// themselves by channel, and the ones left stay together.
/// </summary>
public sealed class ButtonColumn : Component
{
    private int _shownMask = -1;

    /// <summary>Height of one slot, the button and the gap below it.</summary>
    public float Pitch { get; set; } = 104f;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var children = Transform.Children;
        int mask = 0;
        for (int i = 0; i < children.Count && i < 31; i++)
        {
            if (children[i].SceneObject.ActiveSelf) mask |= 1 << i;
        }
        if (mask == _shownMask) return;
        _shownMask = mask;
        float y = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (!child.ActiveSelf || child.GetComponent<UiRect>() is not { } rect) continue;
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
            y -= Pitch;
        }
    }
}
