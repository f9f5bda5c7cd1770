/*
 * Assembles a mission controller that can show its end screens without a real level. Build creates
 * the host, then a scene object for each screen, camera, panel and text the controller refers to,
 * and hands the controller to TargetWorld, which asks for it before the targets are built. The
 * tests look screens up by object name, for example MissionFailCanvas, so the names matter as much
 * as the field assignments.
 */
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>A mission controller with plain objects for its screens, so a small test scene can fail or complete.</summary>
internal static class TestMission
{
    public static GUIControls Build(Scene scene, float gameTime = 600f)
    {
        var host = scene.CreateObject("MissionController");
        var controller = host.AddComponent<GUIControls>();
        host.AddComponent<AudioSource>();
        controller.gameTime = gameTime;
        // Equals Farm's default Quota of 10, so controller and targets agree on the number unless
        // a test changes Quota.
        controller.totalBottles = 10;
        // The last argument says whether the object starts active. The pause, complete and fail
        // screens start hidden, so a test that finds one active knows that something switched it
        // on.
        controller.PauseCanvas = Plain(scene, "PauseCanvas", false);
        controller.MissionCompleteCanvas = Plain(scene, "MissionCompleteCanvas", false);
        controller.MissionFailCanvas = Plain(scene, "MissionFailCanvas", false);
        controller.GamePlayCanvas = Plain(scene, "GamePlayCanvas", true);
        controller.TimerC = Plain(scene, "TimerC", true);
        controller.message = Plain(scene, "message", false);
        controller.message2 = Plain(scene, "message2", false);
        controller.cam = Plain(scene, "cam", false);
        controller.cam2 = Plain(scene, "cam2", false);
        controller.fps = Plain(scene, "fps", true);
        controller.FPSmaincam = Plain(scene, "FPSmaincam", true);
        controller.missionDetailcam = Plain(scene, "missionDetailcam", false);
        controller.Helpobj = Plain(scene, "Helpobj", false);
        controller.playerPanel = Plain(scene, "playerPanel", true);
        controller.cow = Plain(scene, "cow", true);
        controller.goat = Plain(scene, "goat", true);
        controller.pig = Plain(scene, "pig", true);
        controller.mins = Text(scene, "mins");
        controller.secs = Text(scene, "secs");
        controller.MilliSecs = Text(scene, "MilliSecs");
        controller.RemaningBottleShow = Text(scene, "RemaningBottleShow");
        controller.MusicAudio = scene.CreateObject("MusicAudio").AddComponent<AudioSource>();
        return controller;
    }

    private static SceneObject Plain(Scene scene, string name, bool active)
    {
        var obj = scene.CreateObject(name);
        obj.SetActive(active);
        return obj;
    }

    private static UiText Text(Scene scene, string name) => scene.CreateObject(name).AddComponent<UiText>();
}
