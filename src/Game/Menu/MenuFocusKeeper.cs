using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Menu;

/// <summary>
/// Keeps the keyboard focus from vanishing when a menu screen opens or closes. Once a person has used
/// the focus, a focused button that goes away hands it on: back to that button once an overlay over it
/// (a video) has gone, else to the screen now shown: a dialog's own button, or on the main panel the
/// button that had the focus there last.
/// </summary>
public sealed class MenuFocusKeeper : Component
{
    private UiButton? _homeLast;
    private UiButton? _last;
    private bool _used;

    /// <summary>The main panel.</summary>
    public SceneObject? Home { get; set; }

    /// <summary>The screens over the main panel with the button each focuses first; the first one shown wins.</summary>
    public (SceneObject Screen, UiButton First)[] Screens { get; set; } = [];

    /// <inheritdoc />
    protected override void Update()
    {
        var focus = Engine.Ui.Focus;
        if (focus.Focused is { } focused)
        {
            _used = true;
            _last = focused;
            if (Home is { ActiveInHierarchy: true } && IsUnder(focused.SceneObject, Home)) _homeLast = focused;
            return;
        }
        if (!_used) return;
        var next = NextFocus();
        if (next is not null && IsReachable(next)) focus.Focus(next);
    }

    private UiButton? NextFocus()
    {
        if (_last is not null && IsReachable(_last)) return _last;
        for (int i = 0; i < Screens.Length; i++)
        {
            if (Screens[i].Screen.ActiveInHierarchy) return Screens[i].First;
        }
        return Home is { ActiveInHierarchy: true } ? _homeLast : null;
    }

    private bool IsReachable(UiButton button) =>
        button.IsActiveAndEnabled && button.SceneObject.GetComponent<UiRect>() is { } rect && Engine.Ui.ButtonAt(rect.ScreenRect.Center) == button;

    private static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject == root) return true;
        }
        return false;
    }
}
