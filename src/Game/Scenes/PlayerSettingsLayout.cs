/*
 * Builds the controls and display screen and connects it to a PlayerSettingsPanel component on the
 * same object. The layout creates the widgets and registers the changing labels in the component's
 * Values, KeyTexts and Conflicts, keyed by row or action name. Presses go the other way, into
 * Step, Rebind and Defaults. Closing is left to the caller, whose action runs on Done.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Scenes;

/// <summary>
/// The controls and view settings: a screen with a backdrop and one panel, the rows of values on the
/// left (each with a step down and a step up), the keys of the actions on the right, and the way back.
/// Built hidden; the main menu's settings and the pause screen open it.
/// </summary>
internal static class PlayerSettingsLayout
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "PlayerSettings";

    // As wide as the main settings panel, so it fits a 4:3 or 5:4 window too.
    private const float PanelWidth = 1560f;

    /// <summary>
    /// Order here is the order from top to bottom. The Row text names the objects, keys the
    /// component's Values and is what Step receives, so a change to it must be matched in
    /// PlayerSettingsPanel.
    /// </summary>
    private static readonly (string Row, string Label, string Key)[] Rows =
    [
        ("MouseSensitivity", "Mouse sensitivity", "settings_mouse"),
        ("InvertY", "Invert look", "settings_invert"),
        ("FieldOfView", "Field of view", "settings_fov"),
        ("PadLookSensitivity", "Gamepad look", "settings_pad_look"),
        ("DeadZone", "Stick dead zone", "settings_dead_zone"),
        ("CrosshairScale", "Crosshair size", "settings_crosshair_size"),
        ("CrosshairColor", "Crosshair colour", "settings_crosshair_colour"),
        ("WindowMode", "Window", "settings_window"),
        ("Vsync", "Vsync", "settings_vsync"),
        ("FrameCap", "Frame cap", "settings_frame_cap"),
        ("Antialiasing", "Smooth edges (next start)", "settings_antialiasing"),
    ];

    // English labels where they differ from the action's name.
    private static readonly Dictionary<string, string> ActionLabels = new(StringComparer.Ordinal)
    {
        [KeyActions.MoveForward] = "Forward",
        [KeyActions.MoveBack] = "Back",
        [KeyActions.MoveLeft] = "Left",
        [KeyActions.MoveRight] = "Right",
        [KeyActions.DropWeapon] = "Drop weapon",
    };

    /// <summary>Builds the hidden screen under <paramref name="parent"/>; <paramref name="close"/> runs on its Done button.</summary>
    public static SceneObject Build(SceneObject parent, Theme theme, Action close)
    {
        var screen = Elements.Stretched(parent, ScreenName);
        Backdrop.Create(screen, ScreenName + "Backdrop", theme);
        var panel = Panel.Create(screen, "PlayerSettingsPanel", theme, new Vector2(PanelWidth, 1010f), "Controls and display").Key("settings_player_title");
        // Created before the rows, because their buttons call it and their labels are registered
        // with it.
        var component = screen.AddComponent<PlayerSettingsPanel>();

        for (int i = 0; i < Rows.Length; i++)
        {
            // These locals are declared inside the loop, so each row's lambdas capture their own
            // name. With a variable shared by all rows, every stepper would change the last one.
            var (row, label, key) = Rows[i];
            // Eleven rows run from 340 down to 340 - 10 * 64 = -300. A twelfth at -364 would reach
            // into the bottom buttons, whose top edge is at -420 + 52 = -368.
            float y = 340f - i * 64f;
            var caption = Label.Create(panel.Root, row + "Label", theme, label, new Vector2(410f, 56f), theme.BodySize, theme.Text, TextAnchor.MiddleRight).Key(key);
            // Across the panel, whose left edge is at -780, the caption spans -755 to -345, the
            // minus button -338 to -262, the value -260 to -70 and the plus button -68 to 8.
            caption.Rect.AnchoredPosition = new Vector2(-550f, y);
            caption.ShrinkToFit = true;
            Stepper(panel.Root, theme, row + "Down", "-", new Vector2(-300f, y), () => component.Step(row, -1));
            var value = Label.Create(panel.Root, row + "Value", theme, "", new Vector2(190f, 56f), theme.BodySize, theme.MutedText);
            value.Rect.AnchoredPosition = new Vector2(-165f, y);
            value.ShrinkToFit = true;
            // The label starts empty; the component reaches it through this entry.
            component.Values[row] = value;
            Stepper(panel.Root, theme, row + "Up", "+", new Vector2(-30f, y), () => component.Step(row, 1));
        }

        var keysHeading = Label.Create(panel.Root, "KeysHeading", theme, "Keys", new Vector2(600f, 56f), theme.BodySize + 4f, FarmPalette.BarnRed).Key("settings_keys");
        keysHeading.Rect.AnchoredPosition = new Vector2(360f, 360f);
        var actions = DesktopBindings.Actions;
        for (int i = 0; i < actions.Count; i++)
        {
            string action = actions[i];
            // Thirteen actions fit above the Done button: the last would sit at 300 - 12 * 52 =
            // -324, while a fourteenth at -376 would overlap it.
            float y = 300f - i * 52f;
            // An action without an entry in ActionLabels shows its own name as the English label.
            // The text key uses the action's name in either case.
            var caption = Label.Create(panel.Root, "Action" + action, theme, ActionLabels.GetValueOrDefault(action, action), new Vector2(220f, 48f), theme.BodySize - 4f, theme.Text, TextAnchor.MiddleRight).Key("action_" + action);
            caption.Rect.AnchoredPosition = new Vector2(130f, y);
            caption.ShrinkToFit = true;
            // The action local belongs to this pass of the loop, so each button rebinds its own
            // action.
            var keyButton = Button.Create(panel.Root, "Key" + action, theme, "", ButtonRole.Secondary, new Vector2(210f, 46f), onClick: () => component.Rebind(action));
            keyButton.Rect.AnchoredPosition = new Vector2(360f, y);
            // The button is created with an empty text rather than null, and its label is then
            // taken as present.
            component.KeyTexts[action] = keyButton.Label!;
            var conflict = Label.Create(panel.Root, "Conflict" + action, theme, "", new Vector2(280f, 46f), theme.BodySize - 10f, FarmPalette.BarnRed, TextAnchor.MiddleLeft);
            // Caption, key button and conflict text span 20 to 240, 255 to 465 and 475 to 755,
            // which keeps them inside the panel's right edge at 780.
            conflict.Rect.AnchoredPosition = new Vector2(615f, y);
            conflict.ShrinkToFit = true;
            component.Conflicts[action] = conflict;
        }

        var defaults = Button.Create(panel.Root, "PlayerSettingsDefaults", theme, "Defaults", ButtonRole.Secondary, new Vector2(320f, 104f), onClick: component.Defaults).Key("settings_defaults");
        defaults.Rect.AnchoredPosition = new Vector2(-220f, -420f);
        // Done does not hide the screen itself, so the close action must. The main menu's settings
        // pass one that deactivates the screen returned here.
        var done = Button.Create(panel.Root, "PlayerSettingsDone", theme, "Done", ButtonRole.Good, new Vector2(320f, 104f), onClick: close).Key("settings_done");
        done.Rect.AnchoredPosition = new Vector2(220f, -420f);
        screen.SetActive(false);
        return screen;
    }

    /// <summary>
    /// The direction is fixed in the step action the caller passes, -1 or 1; the label is only what
    /// the player sees.
    /// </summary>
    private static void Stepper(SceneObject panel, Theme theme, string name, string label, Vector2 at, Action step)
    {
        var button = Button.Create(panel, name, theme, label, ButtonRole.Secondary, new Vector2(76f, 54f), onClick: step);
        button.Rect.AnchoredPosition = at;
    }
}
