using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Mission;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The mission-complete screen in the good colours: next level (also with a bonus video), restart, main menu.</summary>
internal static class CompleteScreenBuilder
{
    public static void Build(Scene scene, GUIControls controller, LevelData level)
    {
        var canvas = MissionUi.Canvas(scene, "MissionCompleteCanvas", 40, active: false);
        MissionUi.ShadeOver(canvas);
        var jingle = canvas.AddComponent<AudioSource>();
        jingle.Clip = GameSounds.MissionComplete;
        jingle.PlayOnEnable = true;
        var panel = MissionUi.Panel(canvas, "CompletePanel", Vector2.Zero, new Vector2(900f, 760f));
        MissionUi.Header(panel, "Mission complete", MissionUi.Good, MissionUi.Gold).Key("complete_title");
        for (int i = 0; i < 3; i++)
        {
            float lift = i == 1 ? 20f : 0f;
            MissionUi.Picture(panel, "CompleteStar" + (i + 1), MissionIcons.Star, new Vector2((i - 1) * 130f, 165f + lift), new Vector2(i == 1 ? 130f : 104f), MissionUi.Gold);
        }
        MissionUi.Label(panel, "CompleteText", $"Level {level.Number} cleared!", 48f, MissionUi.TextColor, new Vector2(0f, 80f), new Vector2(800f, 64f)).Key("complete_text_" + level.Number);
        MissionUi.Button(panel, "NextLevelBtn", "Next level", MissionIcons.Next, ButtonRole.Good, new Vector2(0f, -25f), controller.NextLevelBtn, new Vector2(640f, 104f)).Key("complete_next");
        MissionUi.Button(panel, "NextLevelBtns", "Next level +60 s", MissionIcons.Clock, ButtonRole.Primary, new Vector2(0f, -150f), controller.NextLevelBtns, new Vector2(640f, 104f), video: true).Key("complete_next_bonus");
        MissionUi.Button(panel, "RestartBtn", "Restart", MissionIcons.Restart, ButtonRole.Secondary, new Vector2(-165f, -285f), controller.RestartBtn, new Vector2(310f, 96f)).Key("screen_restart");
        MissionUi.Button(panel, "MainMenuBtn", "Menu", MissionIcons.Home, ButtonRole.Secondary, new Vector2(165f, -285f), controller.MainMenuBtn, new Vector2(310f, 96f)).Key("complete_menu");
        controller.MissionCompleteCanvas = canvas;
    }
}
