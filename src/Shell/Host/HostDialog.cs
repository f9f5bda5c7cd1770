/*
 * Shows one modal panel in two forms, a message with OK or a question with two answers. The
 * constructor builds all three buttons once and hides the whole; Show and Ask go through Fill,
 * which sets the texts, picks the buttons and reveals it. Each call replaces what was showing, as
 * nothing is queued.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;

namespace FowlPlay.Shell.Host;

/// <summary>
/// The host's modal message (privacy notice, more games) with an OK button that closes it, or a
/// question (leave the app?) with a button that confirms and one that closes it.
/// </summary>
internal sealed class HostDialog
{
    private readonly SceneObject _root;
    private readonly UiText _title;
    private readonly UiText _body;
    private readonly ButtonParts _ok;
    private readonly ButtonParts _confirm;
    private readonly ButtonParts _cancel;
    /// <summary>
    /// Set only while a question is open; null means a message or a closed dialog.
    /// </summary>
    private Action? _confirmed;

    public HostDialog(SceneObject overlay)
    {
        var theme = HostTheme.Value;
        _root = Elements.Stretched(overlay, "HostDialog");
        Backdrop.Create(_root, "HostDialogBackdrop", theme);
        var panel = Panel.Create(_root, "HostDialogPanel", theme, new Vector2(1120f, 640f), "");
        _title = panel.Title!;
        _body = Label.Create(panel.Root, "HostDialogBody", theme, "", new Vector2(980f, 320f), theme.BodySize, theme.Text);
        _body.Rect.AnchoredPosition = new Vector2(0f, 10f);
        // OK sits in the middle where the other two would partly cover it, which works because
        // Fill never activates both sets. The pair, 300 wide at -180 and 180, leaves a gap of 60.
        _ok = Button.Create(panel.Root, "HostDialogOk", theme, "OK", ButtonRole.Primary, new Vector2(300f, 110f), null, Close);
        _ok.Rect.AnchoredPosition = new Vector2(0f, -220f);
        _confirm = Button.Create(panel.Root, "HostDialogConfirm", theme, "", ButtonRole.Danger, new Vector2(300f, 110f), null, Confirm);
        _confirm.Rect.AnchoredPosition = new Vector2(-180f, -220f);
        _cancel = Button.Create(panel.Root, "HostDialogCancel", theme, "", ButtonRole.Secondary, new Vector2(300f, 110f), null, Close);
        _cancel.Rect.AnchoredPosition = new Vector2(180f, -220f);
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    public string Title => _title.Text;

    /// <summary>A message with one button that closes it.</summary>
    public void Show(string title, string body, string ok)
    {
        Fill(title, body, null);
        _ok.Label!.Text = ok;
    }

    /// <summary>A question: <paramref name="confirmed"/> runs on the first button, the second closes it.</summary>
    public void Ask(string title, string body, string yes, string no, Action confirmed)
    {
        Fill(title, body, confirmed);
        _confirm.Label!.Text = yes;
        _cancel.Label!.Text = no;
    }

    /// <summary>
    /// Also reached from the host's back key. Dropping the action here means a dismissed question
    /// cannot run it later.
    /// </summary>
    public void Close()
    {
        _confirmed = null;
        _root.SetActive(false);
    }

    /// <summary>
    /// Whether an action is given decides the form: null shows OK alone, anything else shows the
    /// confirm and cancel pair.
    /// </summary>
    private void Fill(string title, string body, Action? confirmed)
    {
        _title.Text = title;
        _body.Text = body;
        _confirmed = confirmed;
        _ok.Root.SetActive(confirmed is null);
        _confirm.Root.SetActive(confirmed is not null);
        _cancel.Root.SetActive(confirmed is not null);
        _root.SetActive(true);
    }

    private void Confirm()
    {
        // Close clears the field, so the action is copied first. Running it after closing lets it
        // open this dialog again without being hidden straight away.
        var confirmed = _confirmed;
        Close();
        confirmed?.Invoke();
    }
}
