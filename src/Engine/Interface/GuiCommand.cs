using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface;

/// <summary>One thing the immediate-mode pass asked to draw, in window pixels with the origin top left.</summary>
public readonly record struct GuiCommand(GuiCommandKind Kind, Rect Rect, string Text, Color32 Tint, GuiStyle? Style);

/// <summary>Kinds of immediate-mode drawing.</summary>
public enum GuiCommandKind
{
    /// <summary>A window background.</summary>
    Window,

    /// <summary>A text label.</summary>
    Label,
}
