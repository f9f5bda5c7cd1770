/*
 * Builds three canvases for a level, all inactive, and hands them to the GUIControls, whose
 * methods also serve as the handlers of the start buttons. The two briefing forms differ in size
 * and place but share Objectives, which lays out its lines downward from a given height with the
 * help of Row. The help display depends on no level data; it lists the controls and registers the
 * lines that name changeable keys with a ControlKeysList. Texts are set in English and carry keys
 * for the language table.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Mission;

using FowlPlay.Game.Shared;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The two briefing forms, both in every level scene: the panel of levels 1 to 6 (<c>message</c>) and
/// the field report of levels 7 to 10 (<c>message2</c> with the help display <c>Helpobj</c>). Which
/// one shows is the number the menu stored, not the scene.
/// </summary>
internal static class BriefingBuilder
{
    /// <summary>
    /// Fills three fields of the controller, so it has to run before anything reads them.
    /// </summary>
    public static void Build(Scene scene, GUIControls controller, LevelData level)
    {
        controller.message = BuildPanelBriefing(scene, controller, level);
        controller.message2 = BuildFieldReport(scene, controller, level);
        controller.Helpobj = BuildHelp(scene);
    }

    private static SceneObject BuildPanelBriefing(Scene scene, GUIControls controller, LevelData level)
    {
        var canvas = MissionUi.Canvas(scene, "message", 20, active: false);
        MissionUi.ShadeOver(canvas);
        var panel = MissionUi.Panel(canvas, "Briefing", new Vector2(0f, -60f), new Vector2(1040f, 760f));
        MissionUi.Header(panel, $"Level {level.Number}", MissionUi.Calm, MissionUi.Light).Key("level_title_" + level.Number);
        MissionUi.Label(panel, "BriefingHeading", "Mission briefing", 44f, MissionUi.Calm, new Vector2(0f, 200f), new Vector2(900f, 60f)).Key("briefing_heading");
        Objectives(panel, controller, level, top: 110f);
        MissionUi.Button(panel, "closeMissiondetails", "Start the hunt", MissionIcons.Play, ButtonRole.Good, new Vector2(0f, -285f), controller.closeMissiondetails).Key("briefing_start");
        return canvas;
    }

    /// <summary>
    /// Same content as the panel briefing, but placed at the left and without the shade over the
    /// screen. Its start button calls MissionDetailClose instead of closeMissiondetails, though
    /// both buttons share one language key.
    /// </summary>
    private static SceneObject BuildFieldReport(Scene scene, GUIControls controller, LevelData level)
    {
        var canvas = MissionUi.Canvas(scene, "message2", 20, active: false);
        var panel = MissionUi.Panel(canvas, "FieldReport", new Vector2(60f, -70f), new Vector2(800f, 720f), anchor: new Vector2(0f, 0.5f));
        // With anchor and pivot both on the left edge, the 60 in the position is the margin from
        // the screen's edge, and the panel covers x 60 to 860. The object must already carry a
        // UiRect, or this line throws.
        panel.GetComponent<Engine.Interface.UiRect>()!.Pivot = new Vector2(0f, 0.5f);
        MissionUi.Header(panel, $"Level {level.Number}", MissionUi.Calm, MissionUi.Light).Key("level_title_" + level.Number);
        MissionUi.Label(panel, "ReportHeading", "Field report: the farm from above", 40f, MissionUi.Calm, new Vector2(0f, 180f), new Vector2(740f, 60f)).Key("report_heading");
        Objectives(panel, controller, level, top: 95f);
        MissionUi.Button(panel, "MissionDetailClose", "Start the hunt", MissionIcons.Play, ButtonRole.Good, new Vector2(0f, -265f), controller.MissionDetailClose).Key("briefing_start");
        return canvas;
    }

    private static SceneObject BuildHelp(Scene scene)
    {
        // Sorted at 19, one below the field report's 20, so the report is drawn on top where the
        // two meet. Side by side they need 60 + 800 + 560 + 60 = 1480 units of width.
        var canvas = MissionUi.Canvas(scene, "Helpobj", 19, active: false);
        var panel = MissionUi.Panel(canvas, "HelpPanel", new Vector2(-60f, -70f), new Vector2(560f, 560f), anchor: new Vector2(1f, 0.5f));
        panel.GetComponent<Engine.Interface.UiRect>()!.Pivot = new Vector2(1f, 0.5f);
        MissionUi.Header(panel, "How to play", MissionUi.Neutral, MissionUi.Light, 110f).Key("help_title");
        // Each line with the actions whose keys it names, once the player has changed one of them.
        (string Text, string[] Actions, string? Head)[] lines =
        [
            ("Move: W A S D", [KeyActions.MoveForward, KeyActions.MoveLeft, KeyActions.MoveBack, KeyActions.MoveRight], "help_head_move"),
            ("Look: move the mouse", [], null),
            ("Shoot: left mouse button", [KeyActions.Fire], "help_head_shoot"),
            ("Aim: right mouse button", [KeyActions.Aim], "help_head_aim"),
            ("Pause: Esc", [], null),
        ];
        var keys = panel.AddComponent<ControlKeysList>();
        // Lines are 72 apart, from y 120 for the first to 120 - 4 * 72 = -168 for the fifth. The
        // language key comes from the position, "help_line_1" to "help_line_5", so reordering or
        // inserting a line also means changing the table.
        for (int i = 0; i < lines.Length; i++)
        {
            var line = MissionUi.Label(panel, "HelpLine" + (i + 1), lines[i].Text, 38f, MissionUi.TextColor, new Vector2(0f, 120f - i * 72f), new Vector2(480f, 60f), Engine.Interface.TextAnchor.MiddleLeft).Key("help_line_" + (i + 1));
            // Lines with an empty action list, looking and pausing, are not registered and keep
            // their plain text.
            if (lines[i].Actions.Length > 0) keys.Add(line, lines[i].Actions, " ", headKey: lines[i].Head);
        }
        return canvas;
    }

    // What to shoot, how many, in how long, and the one rule that fails the mission.
    private static void Objectives(SceneObject panel, GUIControls controller, LevelData level, float top)
    {
        // The panel's name prefixes each object name, giving "BriefingObjective" in one form and
        // "FieldReportObjective" in the other. The rows below sit at fixed steps from top: 110
        // puts them at 15, -65 and -145, above the start button at -285.
        MissionUi.Label(panel, panel.Name + "Objective", level.Objective, 46f, MissionUi.TextColor, new Vector2(0f, top), new Vector2(740f, 70f)).Key("objective_" + level.Number).ShrinkToFit = true;
        Row(panel, panel.Name + "Targets", MissionIcons.Target, $"Targets: {level.TotalBottles}", MissionUi.TextColor, top - 95f, "briefing_targets_" + level.Number);
        Row(panel, panel.Name + "Time", MissionIcons.Clock, $"Time: {level.GameTime:0} seconds", MissionUi.TextColor, top - 175f, "briefing_time_" + level.Number);
        // Shares the time row's height and starts out empty and hidden. BriefingTimeBonus receives
        // the label together with the controller and the level's plain time.
        var bonus = MissionUi.Label(panel, panel.Name + "TimeBonus", "", 42f, MissionUi.Good, new Vector2(190f, top - 175f), new Vector2(140f, 64f), Engine.Interface.TextAnchor.MiddleLeft);
        bonus.SceneObject.SetActive(false);
        var mark = panel.AddComponent<BriefingTimeBonus>();
        mark.Controller = controller;
        mark.LevelTime = level.GameTime;
        mark.Mark = bonus;
        Row(panel, panel.Name + "Goats", MissionIcons.NoShooting, "Don't shoot the goats!", MissionUi.Bad, top - 255f, "briefing_goats");
    }

    /// <summary>
    /// Icon and text share one colour and one height. The icon spans x -280 to -220 and the text
    /// box -200 to 360, which leaves a gap of 20.
    /// </summary>
    private static void Row(SceneObject panel, string name, Engine.Interface.Sprite icon, string text, Engine.Geometry.Color32 color, float y, string key)
    {
        MissionUi.Picture(panel, name + "Icon", icon, new Vector2(-250f, y), new Vector2(60f), color);
        MissionUi.Label(panel, name + "Text", text, 42f, color, new Vector2(80f, y), new Vector2(560f, 64f), Engine.Interface.TextAnchor.MiddleLeft).Key(key);
    }
}
