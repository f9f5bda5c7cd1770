using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;

namespace FowlPlay.Shell.Host;

/// <summary>The host's modal message (privacy notice, more games) with an OK button that closes it.</summary>
internal sealed class HostDialog
{
    private readonly SceneObject _root;
    private readonly UiText _title;
    private readonly UiText _body;

    public HostDialog(SceneObject overlay)
    {
        var theme = HostTheme.Value;
        _root = Elements.Stretched(overlay, "HostDialog");
        Backdrop.Create(_root, "HostDialogBackdrop", theme);
        var panel = Panel.Create(_root, "HostDialogPanel", theme, new Vector2(1120f, 640f), "");
        _title = panel.Title!;
        _body = Label.Create(panel.Root, "HostDialogBody", theme, "", new Vector2(980f, 320f), theme.BodySize, theme.Text);
        _body.Rect.AnchoredPosition = new Vector2(0f, 10f);
        var ok = Button.Create(panel.Root, "HostDialogOk", theme, "OK", ButtonRole.Primary, new Vector2(300f, 110f), null, Close);
        ok.Rect.AnchoredPosition = new Vector2(0f, -220f);
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    public string Title => _title.Text;

    public void Show(string title, string body)
    {
        _title.Text = title;
        _body.Text = body;
        _root.SetActive(true);
    }

    public void Close() => _root.SetActive(false);
}
