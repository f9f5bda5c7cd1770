using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Mission;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The pause screen: resume, restart, main menu, the player's settings, and through a video 30 s more
/// on the running clock (here, where the run can still use them) or every level.
/// </summary>
internal static class PauseScreenBuilder
{
    /// <summary>Seconds that the more-time button asks for.</summary>
    public const int ExtraSeconds = 30;

    public static void Build(Scene scene, GUIControls controller)
    {
        var canvas = MissionUi.Canvas(scene, "PauseCanvas", 30, active: false);
        MissionUi.ShadeOver(canvas);
        var panel = MissionUi.Panel(canvas, "PausePanel", Vector2.Zero, new Vector2(760f, 900f));
        MissionUi.Header(panel, "Paused", MissionUi.Calm, MissionUi.Light).Key("pause_title");
        MissionUi.Button(panel, "Resume", "Resume", MissionIcons.Play, ButtonRole.Good, new Vector2(0f, 230f), controller.Resume).Key("pause_resume");
        MissionUi.Button(panel, "RestartBtn", "Restart", MissionIcons.Restart, ButtonRole.Secondary, new Vector2(0f, 100f), controller.RestartBtn).Key("screen_restart");
        MissionUi.Button(panel, "MainMenuBtn", "Main menu", MissionIcons.Home, ButtonRole.Secondary, new Vector2(0f, -30f), controller.MainMenuBtn).Key("screen_main_menu");
        MissionUi.Button(panel, "TimegameTime", $"{ExtraSeconds} more seconds", MissionIcons.Clock, ButtonRole.Primary, new Vector2(0f, -180f), () => controller.TimegameTime(ExtraSeconds), video: true).Key("screen_more_time");
        MissionUi.Button(panel, "LevelAllOpen", "Unlock all levels", MissionIcons.Unlock, ButtonRole.Primary, new Vector2(0f, -310f), controller.LevelAllOpen, video: true).Key("pause_unlock_all");
        MissionUi.Label(panel, "LevelAllOpenNote", "Watch a video to open every level", 30f, MissionUi.SoftText, new Vector2(0f, -395f), new Vector2(660f, 44f)).Key("pause_unlock_note");
        // Over the header's right end, beside the panel's own buttons rather than among them.
        var panelSize = panel.GetComponent<UiRect>()!.SizeDelta;
        MusicSwitch.Buttons(scene, canvas, new Vector2(0.5f, 0.5f), panelSize * 0.5f - new Vector2(80f, 70f), 104f);
        // The player's controls and view, opposite the music switch; the screen lies over the pause panel.
        SceneObject? settings = null;
        var gear = Button.Create(canvas, "PauseSettings", MissionUi.Theme, null, ButtonRole.Secondary, new Vector2(104f, 96f), Content.Pictures.Icons.Gear, () => settings!.SetActive(true));
        gear.Rect.AnchoredPosition = new Vector2(-panelSize.X * 0.5f + 80f, panelSize.Y * 0.5f - 70f);
        settings = PlayerSettingsLayout.Build(canvas, MissionUi.Theme, () => settings!.SetActive(false));
        controller.PauseCanvas = canvas;
    }
}
