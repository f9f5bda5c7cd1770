using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The in-play HUD (tally and pause button), the countdown and the stand-in control panel.</summary>
internal static class HudBuilder
{
    public static void Build(Scene scene, GUIControls controller)
    {
        BuildHud(scene, controller);
        BuildCountdown(scene, controller);
        BuildControlPanel(scene, controller);
    }

    private static void BuildHud(Scene scene, GUIControls controller)
    {
        var hud = MissionUi.Canvas(scene, "GamePlayCanvas", 0);
        var tally = MissionUi.Panel(hud, "TallyBox", new Vector2(40f, -36f), new Vector2(340f, 130f), new Vector2(0f, 1f));
        MissionUi.Picture(tally, "TallyIcon", Emblems.Hen, new Vector2(-100f, 0f), new Vector2(96f));
        var shown = MissionUi.Label(tally, "RemaningBottleShow", "0/0", 76f, MissionUi.TextColor, new Vector2(55f, 0f), new Vector2(210f, 110f));
        shown.ShrinkToFit = true;
        controller.RemaningBottleShow = shown;

        var pause = MissionUi.Button(hud, "Pause", null, MissionIcons.Pause, ButtonRole.Secondary, Vector2.Zero, controller.Pause, new Vector2(130f, 130f));
        pause.Rect.Place(new Vector2(1f, 1f), new Vector2(-40f, -36f), new Vector2(130f, 130f));
        controller.GamePlayCanvas = hud;
    }

    private static void BuildCountdown(Scene scene, GUIControls controller)
    {
        var timer = MissionUi.Canvas(scene, "TimerC", 1);
        var box = MissionUi.Panel(timer, "CountdownBox", new Vector2(0f, -36f), new Vector2(500f, 140f), new Vector2(0.5f, 1f));
        MissionUi.Picture(box, "CountdownIcon", MissionIcons.Clock, new Vector2(-185f, 0f), new Vector2(84f), MissionUi.Calm);
        controller.mins = Digits(box, "mins", -80f, 92f);
        MissionUi.Label(box, "CountdownColon", ":", 92f, MissionUi.TextColor, new Vector2(-18f, 6f), new Vector2(30f, 120f));
        controller.secs = Digits(box, "secs", 44f, 92f);
        MissionUi.Label(box, "CountdownDot", ".", 64f, MissionUi.SoftText, new Vector2(104f, -10f), new Vector2(24f, 120f));
        controller.MilliSecs = Digits(box, "MilliSecs", 160f, 60f);
        controller.MilliSecs.Color = MissionUi.SoftText;
        controller.TimerC = timer;
    }

    private static UiText Digits(SceneObject box, string name, float x, float size)
    {
        var text = MissionUi.Label(box, name, "00", size, MissionUi.TextColor, new Vector2(x, 0f), new Vector2(size * 1.3f, 120f));
        text.ShrinkToFit = true;
        return text;
    }

    // Shapes only: the real stick and buttons come with the control layer.
    private static void BuildControlPanel(Scene scene, GUIControls controller)
    {
        var panel = MissionUi.Canvas(scene, "playerPanel", 0);
        var ring = MissionUi.Picture(panel, "StickRing", MissionIcons.RingShape, Vector2.Zero, new Vector2(300f), new Color32(255, 255, 255, 120));
        ring.Rect.Place(new Vector2(0f, 0f), new Vector2(80f, 70f), new Vector2(300f));
        var knob = MissionUi.Picture(ring.SceneObject, "StickKnob", MissionIcons.Disc, Vector2.Zero, new Vector2(120f), new Color32(255, 255, 255, 110));
        knob.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var fire = MissionUi.Picture(panel, "FireButton", MissionIcons.Disc, Vector2.Zero, new Vector2(190f), new Color32(200, 55, 45, 150));
        fire.Rect.Place(new Vector2(1f, 0f), new Vector2(-90f, 90f), new Vector2(190f));
        MissionUi.Picture(fire.SceneObject, "FireIcon", MissionIcons.Target, Vector2.Zero, new Vector2(110f), new Color32(255, 255, 255, 220)).Rect.Pivot = new Vector2(0.5f, 0.5f);
        controller.playerPanel = panel;
    }
}
