using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Controls;

/// <summary>
/// Shows the on-screen controls to touch players and keeps them out of the way of keyboard and
/// mouse players. Play starts in desktop mode: the controls are hidden and the pointer is captured
/// for mouse look. A real touch (finger 1 and up) or <see cref="ToggleKey"/> switches to touch mode:
/// the controls show and the pointer is freed, so the mouse acts as a finger on them and in the
/// look area. <see cref="ToggleKey"/> again, or a move key, returns to desktop mode. While one of the
/// mission's screens is up, <see cref="ToggleKey"/> belongs to the screen's keyboard focus.
/// </summary>
public sealed class TouchModeSwitch : Component
{
    /// <summary>The key that switches between the two modes.</summary>
    public const KeyCode ToggleKey = KeyCode.Tab;

    /// <summary>The on-screen controls, inside the mission's player panel.</summary>
    public SceneObject Controls { get; set; } = null!;

    /// <summary>True while the on-screen controls are shown and the pointer is left free.</summary>
    public bool TouchMode { get; private set; }

    /// <summary>The mission's pointer capture, found in the scene at start-up.</summary>
    public MissionPointer? Pointer { get; set; }

    /// <summary>Switches the mode now.</summary>
    public void SetTouchMode(bool touch)
    {
        TouchMode = touch;
        Controls.SetActive(touch);
        // The mission's pointer releases the capture when switched off and asks for it again when switched on.
        if (Pointer is not null) Pointer.Enabled = !touch;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Pointer ??= Engine.Scenes.ForEachObject(true, static o => o.GetComponent<MissionPointer>() is not null)?.GetComponent<MissionPointer>();
        SetTouchMode(false);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var input = Engine.Input;
        // With the mission's pointer off, the focus follows the screens from here: the keys belong to play between them.
        if (TouchMode && Pointer is not null) Engine.Ui.Focus.Enabled = Pointer.AnyScreenUp;
        // On a screen Tab steps the keyboard focus between its buttons instead; a move key still switches back.
        if (input.GetKeyDown(ToggleKey) && Pointer?.AnyScreenUp != true)
        {
            SetTouchMode(!TouchMode);
            return;
        }
        if (!TouchMode && RealTouchBegan(input)) SetTouchMode(true);
        else if (TouchMode && MoveKeyDown(input)) SetTouchMode(false);
    }

    private static bool RealTouchBegan(InputState input)
    {
        for (int i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId >= 1 && touch.Phase == TouchPhase.Began) return true;
        }
        return false;
    }

    private static bool MoveKeyDown(InputState input) =>
        input.GetKeyDown(KeyCode.W) || input.GetKeyDown(KeyCode.A) || input.GetKeyDown(KeyCode.S) || input.GetKeyDown(KeyCode.D);
}
