using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The settings panel: how to play on the desktop, the volume sliders, and the way back.</summary>
internal static class SettingsLayout
{
    // Each row with the actions whose keys it names (none for keys the player cannot change), how the
    // keys are joined, and the table key of what follows them.
    private static readonly (string Action, string Keys, string[] Actions, string Separator, string? Tail)[] Controls =
    [
        ("Move", "W A S D or arrows", [KeyActions.MoveForward, KeyActions.MoveLeft, KeyActions.MoveBack, KeyActions.MoveRight], " ", "control_keys_or_arrows"),
        ("Look", "Mouse", [], "", null),
        ("Fire / zoom", "Left / right mouse button", [KeyActions.Fire, KeyActions.Aim], " / ", null),
        ("Reload", "R", [KeyActions.Reload], "", null),
        ("Jump / crouch", "Space / C", [KeyActions.Jump, KeyActions.Crouch], " / ", null),
        ("Sprint", "Shift", [KeyActions.Sprint], "", null),
        ("Flashlight", "F", [KeyActions.Flashlight], "", null),
        ("Back / pause", "Esc", [], "", null),
        ("Use / drop weapon", "E / G", [KeyActions.Use, KeyActions.DropWeapon], " / ", null),
        ("Switch weapon", "Mouse wheel", [], "", null),
    ];

    public static void Build(MenuContext menu, SceneObject canvas)
    {
        var theme = menu.Theme;
        var screen = SceneCanvases.Screen(canvas, nameof(MenuController.settingPanel));
        menu.Controller.settingPanel = screen;

        var panel = Panel.Create(screen, "SettingsPanel", theme, new Vector2(1560f, 960f), "Settings").Key("settings_title");
        LanguageChoiceLayout.Build(menu, panel.Root, 300f);
        var heading = Label.Create(panel.Root, "ControlsHeading", theme, "Controls", new Vector2(900f, 60f), theme.BodySize + 4f, FarmPalette.BarnRed).Key("settings_controls");
        heading.Rect.AnchoredPosition = new Vector2(-330f, 205f);

        var keyList = panel.Root.AddComponent<ControlKeysList>();
        for (int i = 0; i < Controls.Length; i++)
        {
            var row = Controls[i];
            float y = 150f - i * 48f;
            var action = Label.Create(panel.Root, "ControlAction" + i, theme, row.Action, new Vector2(380f, 48f), theme.BodySize, theme.Text, TextAnchor.MiddleRight).Key("control_action_" + (i + 1));
            action.Rect.AnchoredPosition = new Vector2(-550f, y);
            var keys = Label.Create(panel.Root, "ControlKeys" + i, theme, row.Keys, new Vector2(520f, 48f), theme.BodySize, theme.MutedText, TextAnchor.MiddleLeft).Key("control_keys_" + (i + 1));
            keys.Rect.AnchoredPosition = new Vector2(-70f, y);
            // A row of keys the player may change names them once one is changed.
            if (row.Actions.Length > 0) keyList.Add(keys, row.Actions, row.Separator, row.Tail);
        }

        VolumeLayout.Build(panel.Root, theme, new Vector2(480f, 205f));
        if (menu.FrameRate is { } frameRate) FrameRateLayout.Build(menu, panel.Root, frameRate, new Vector2(480f, -190f));

        menu.OperationButton(panel.Root, nameof(MenuController.SettingClose), "Done", ButtonRole.Good, new Vector2(380f, 116f), new Vector2(0f, -370f), Icons.Check).Key("settings_done");

        // The player's controls and view open over this panel and close back to it.
        SceneObject? player = null;
        var open = Button.Create(panel.Root, "PlayerSettingsOpen", theme, "Controls and display", ButtonRole.Primary, new Vector2(540f, 116f), Icons.Gear, () => player!.SetActive(true)).Key("settings_player_open");
        open.Rect.AnchoredPosition = new Vector2(485f, -370f);
        player = PlayerSettingsLayout.Build(canvas, theme, () => player!.SetActive(false));
    }
}
