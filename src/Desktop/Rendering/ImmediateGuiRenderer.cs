using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Draws the immediate-mode commands of the last pass: translucent rounded windows and styled labels.</summary>
public static class ImmediateGuiRenderer
{
    /// <summary>Window background before the command's tint.</summary>
    public static readonly Color32 WindowColor = new(22, 28, 38, 215);

    /// <summary>Window title colour before the command's tint.</summary>
    public static readonly Color32 TitleColor = new(236, 240, 245);

    /// <summary>Draws every command; returns how many were drawn.</summary>
    public static int Draw(ImmediateGui gui, Painter2D painter)
    {
        var commands = gui.Commands;
        for (int i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            switch (command.Kind)
            {
                case GuiCommandKind.Window:
                    painter.FillRect(command.Rect, WindowColor * command.Tint, 10f);
                    if (!string.IsNullOrEmpty(command.Text))
                    {
                        var title = command.Rect with { Height = MathF.Min(28f, command.Rect.Height) };
                        painter.TextIn(command.Text, title, 16f, TitleColor * command.Tint, TextAnchor.MiddleCenter, wrap: false);
                    }
                    break;
                case GuiCommandKind.Label:
                    var style = command.Style ?? gui.LabelStyle;
                    painter.TextIn(command.Text, command.Rect, style.FontSize, style.TextColor * command.Tint, style.Alignment);
                    break;
            }
        }
        return commands.Count;
    }
}
