/*
 * Adds the row's caption and button to an existing settings panel, both placed relative to the
 * given point, and hands the button to a FrameRateToggle that works on the setting passed in.
 * Build only wires; afterwards a click runs the toggle's Flip through the button's listeners.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Host;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The settings' frame-rate row: a caption and an on/off switch for the levels' frame-rate window.</summary>
internal static class FrameRateLayout
{
    public static void Build(MenuContext menu, SceneObject panel, FrameRateSetting setting, Vector2 at)
    {
        var theme = menu.Theme;
        var caption = Label.Create(panel, "FrameRateLabel", theme, "Frame rate", new Vector2(300f, 80f), theme.BodySize, theme.Text, TextAnchor.MiddleLeft).Key("settings_frame_rate");
        caption.Rect.AnchoredPosition = at + new Vector2(-60f, 0f);
        var parts = Button.Create(panel, "FrameRateToggle", theme, "Off", ButtonRole.Secondary, new Vector2(160f, 90f)).Key(FrameRateToggle.OffKey);
        parts.Rect.AnchoredPosition = at + new Vector2(130f, 0f);
        var toggle = parts.Root.AddComponent<FrameRateToggle>();
        toggle.Setting = setting;
        // Key has already put the LocalizationText on the label's object; looked up before that
        // call, Caption would be null.
        toggle.Caption = parts.Label!.SceneObject.GetComponent<LocalizationText>();
        toggle.Face = parts.Face;
        toggle.OnColor = theme.RoleColor(ButtonRole.Good);
        // Read from the freshly built face, so it is the Secondary colour.
        toggle.OffColor = parts.Face.Color;
        parts.Button.AddListener(menu.Clicks.Play);
        parts.Button.AddListener(toggle.Flip);
    }
}
