/*
 * Builds the mission-failed canvas switched off and hands it to the controller as
 * MissionFailCanvas. The shade, the panel and the jingle all belong to that canvas, so switching
 * it on brings them up together. Buttons call the controller's own methods directly, while a
 * FailReason component on the panel is given the controller and the localised text of the reason
 * line.
 */
using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Host;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The mission-failed screen in the bad colours: restart (also with a bonus video), the mission
/// completed through a video, main menu. More time is offered on the pause screen: here the result
/// stays whatever the clock says.
/// </summary>
internal static class FailScreenBuilder
{
    /// <summary>The failed panel's size in canvas units.</summary>
    public static readonly Vector2 PanelSize = new(900f, 780f);

    /// <summary>Builds the hidden screen and returns its panel.</summary>
    public static SceneObject Build(Scene scene, GUIControls controller)
    {
        var canvas = MissionUi.Canvas(scene, "MissionFailCanvas", 40, active: false);
        MissionUi.ShadeOver(canvas).Color = new Engine.Geometry.Color32(60, 0, 0, 150);
        // The source sits on the inactive canvas with PlayOnEnable set, so the jingle waits until
        // the canvas is switched on instead of sounding while the level is built.
        var jingle = canvas.AddComponent<AudioSource>();
        jingle.Clip = GameSounds.MissionFailed;
        jingle.PlayOnEnable = true;
        var panel = MissionUi.Panel(canvas, "FailPanel", Vector2.Zero, PanelSize);
        MissionUi.Header(panel, "Mission failed", MissionUi.Bad, MissionUi.Light).Key("fail_title");
        MissionUi.Picture(panel, "FailIcon", MissionIcons.Cross, new Vector2(-300f, 175f), new Vector2(80f), MissionUi.Bad);
        var reason = MissionUi.Label(panel, nameof(FailReason), "Time's up", 50f, MissionUi.Bad, new Vector2(40f, 200f), new Vector2(640f, 60f));
        reason.ShrinkToFit = true;
        // The other texts just get a fixed key; this one's LocalizationText is also kept in
        // FailReason.Text, so the key stays within reach after the build. TimeUp is only the
        // starting cause.
        var named = panel.AddComponent<FailReason>();
        named.Controller = controller;
        named.Text = reason.SceneObject.AddComponent<LocalizationText>();
        named.Text.key = FailReason.TextOf(FailReason.Cause.TimeUp).Key;
        MissionUi.Label(panel, "FailText", "The hunt is over. Try again!", 36f, MissionUi.TextColor, new Vector2(40f, 145f), new Vector2(640f, 50f)).Key("fail_text").ShrinkToFit = true;
        // Button rows are 100 high and 120 apart (60, -60, -180, -300), leaving 20 units between
        // them; a fifth row at -420 would need a taller PanelSize.
        MissionUi.Button(panel, "RestartBtn", "Restart", MissionIcons.Restart, ButtonRole.Good, new Vector2(0f, 60f), controller.RestartBtn, new Vector2(640f, 100f)).Key("screen_restart");
        MissionUi.Button(panel, "RestartBtns", "Restart +60 s", MissionIcons.Restart, ButtonRole.Primary, new Vector2(0f, -60f), controller.RestartBtns, new Vector2(640f, 100f), video: true).Key("fail_restart_bonus");
        MissionUi.Button(panel, "MctYIME", "Complete the mission", MissionIcons.Check, ButtonRole.Primary, new Vector2(0f, -180f), controller.MctYIME, new Vector2(640f, 100f), video: true).Key("fail_complete");
        MissionUi.Button(panel, "MainMenuBtn", "Main menu", MissionIcons.Home, ButtonRole.Secondary, new Vector2(0f, -300f), controller.MainMenuBtn, new Vector2(640f, 100f)).Key("screen_main_menu");
        controller.MissionFailCanvas = canvas;
        return panel;
    }
}
