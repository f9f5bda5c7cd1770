/*
 * Draws a small immediate-mode window in the bottom right of the screen. OnGui hands Gui.Window
 * the delegate that Awake stored, and the labels are drawn through it, so Awake has to run first.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>An immediate-mode window with two labels, so the showcase exercises that path too.</summary>
public sealed class ShowcaseGuiWindow : Component
{
    private readonly GuiStyle _style = new() { FontSize = 18f, TextColor = new Color32(250, 236, 200) };
    private readonly GuiStyle _small = new() { FontSize = 15f, TextColor = new Color32(200, 214, 230) };
    private Action<int>? _content;

    /// <inheritdoc />
    protected override void Awake() => _content = DrawContent;

    /// <inheritdoc />
    protected override void OnGui()
    {
        var input = Engine.Input;
        // Worked out again on each call from the current screen size; the 280 by 130 window keeps
        // 20 units free on both sides.
        var rect = new Rect(input.ScreenWidth - 300f, input.ScreenHeight - 150f, 280f, 130f);
        Engine.Gui.Window(7, rect, _content!, "Immediate mode 即时模式");
    }

    private void DrawContent(int id)
    {
        Engine.Gui.Label(new Rect(16f, 36f, 248f, 26f), "Debug label 调试标签", _style);
        Engine.Gui.Label(new Rect(16f, 66f, 248f, 56f), "Windows and labels drawn from commands. 命令绘制的窗口和标签。", _small);
    }
}
