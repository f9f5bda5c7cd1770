#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the knob keeps its lower-case scene name
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Controls;

/// <summary>
/// A drag knob on the player's control panel: it follows the finger within 120 canvas units of its
/// rest point and springs back when the finger lifts. Visual only; movement comes from the stick's axes.
/// </summary>
public sealed class playerpanel : Component
{
    /// <summary>Longest offset of the knob from its rest point, canvas units.</summary>
    public const float Reach = 120f;

    /// <summary>The knob.</summary>
    public UiRect joyImg = null!;

    /// <summary>The element that receives the finger's drag.</summary>
    public EventTrigger ev = null!;

    /// <inheritdoc />
    protected override void Start()
    {
        ev.Add(EventTriggerType.Drag, JoyDrag);
        ev.Add(EventTriggerType.EndDrag, EndJoyDrag);
    }

    /// <summary>Moves the knob by the pointer's movement in screen space, then clamps it to the reach.</summary>
    public void JoyDrag(PointerEventData data)
    {
        float scale = joyImg.Canvas?.ScaleFactor ?? 1f;
        var offset = joyImg.AnchoredPosition + data.Delta / scale;
        if (offset.Length() >= Reach) offset = Vector2.Normalize(offset) * Reach;
        joyImg.AnchoredPosition = offset;
    }

    /// <summary>Puts the knob back at its rest point.</summary>
    public void EndJoyDrag(PointerEventData data) => joyImg.AnchoredPosition = Vector2.Zero;
}
