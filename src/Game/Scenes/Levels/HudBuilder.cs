/*
 * Lays out two canvases, the play HUD at sort order 0 and the clock at sort order 1, and stores
 * the labels and canvases that change in play in fields of the given GUIControls. The HUD canvas
 * is also the parent handed to WeaponPanelBuilder, so it has to exist before that call. The labels
 * begin with placeholder text, and the controller reaches them through the fields assigned here.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The in-play HUD (tally and pause button) and the countdown; the control panel is <see cref="ControlsPanelBuilder"/>'s.</summary>
internal static class HudBuilder
{
    public static void Build(Scene scene, GUIControls controller)
    {
        BuildHud(scene, controller);
        BuildCountdown(scene, controller);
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
        // Button sets just an offset, so this call supplies the anchor: the window's top right
        // corner, 40 units in and 36 down, level with the tally box at the left.
        pause.Rect.Place(new Vector2(1f, 1f), new Vector2(-40f, -36f), new Vector2(130f, 130f));
        controller.GamePlayCanvas = hud;
        WeaponPanelBuilder.Build(hud, controller);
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
        // Width follows the font size, so the digit groups fit around their separators: size 92
        // gives 119.6 units and size 60 gives 78. With centres at -80, 44 and 160, the groups run
        // from about -140 to 199, inside the 500-wide box's -250 to 250.
        var text = MissionUi.Label(box, name, "00", size, MissionUi.TextColor, new Vector2(x, 0f), new Vector2(size * 1.3f, 120f));
        text.ShrinkToFit = true;
        return text;
    }
}
