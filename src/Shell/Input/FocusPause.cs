using FowlPlay.Engine;
using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Input;

/// <summary>
/// Pauses play when the window loses the focus, the way a player would: one press of the back key,
/// so the game opens its pause screen by its own rules. Only while play owns the keys (no screen up),
/// since on a screen the back key means something else; coming back to the window presses nothing,
/// so the game stays paused until the player resumes.
/// </summary>
public sealed class FocusPause(GameEngine engine)
{
    private bool _pressed;

    /// <summary>The window lost the focus; the feed has already let go of every key.</summary>
    public void FocusLost()
    {
        if (engine.Ui.Focus.Enabled) return;
        engine.Feed.SetKey(KeyCode.Escape, true);
        _pressed = true;
    }

    /// <summary>Before every frame after the one the press went out in: lets go of it.</summary>
    public void BeforeFrame()
    {
        if (!_pressed) return;
        _pressed = false;
        engine.Feed.SetKey(KeyCode.Escape, false);
    }
}
