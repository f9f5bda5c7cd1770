using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>Builds a level scene "Level1" … "Level10" from its row of the level table.</summary>
public sealed class LevelSceneBuilder(LevelData level, ILevelRecords? records = null, FrameRateSetting? frameRate = null, bool paintPicturesAhead = false) : ISceneBuilder
{
    private readonly ILevelRecords _records = records ?? new MemoryLevelRecords();

    /// <summary>The ten level builders, level 1 first, in scene-list order, keeping their bests in memory.</summary>
    public static IEnumerable<LevelSceneBuilder> All => For(new MemoryLevelRecords());

    /// <summary>
    /// The ten level builders keeping their bests in <paramref name="records"/>, showing the frame-rate window
    /// when <paramref name="frameRate"/> says so at load, painting their pictures ahead when <paramref name="paintPicturesAhead"/>.
    /// </summary>
    public static IEnumerable<LevelSceneBuilder> For(ILevelRecords records, FrameRateSetting? frameRate = null, bool paintPicturesAhead = false) =>
        LevelTable.All.Select(row => new LevelSceneBuilder(row, records, frameRate, paintPicturesAhead));

    /// <inheritdoc />
    public string Name => level.SceneName;

    /// <summary>The level's figures.</summary>
    public LevelData Level => level;

    /// <inheritdoc />
    public void Build(Scene scene)
    {
        var farm = new FarmBuilder(scene);
        farm.Build(level);

        var music = scene.CreateObject("MusicAudio").AddComponent<AudioSource>();
        music.Clip = GameSounds.LevelMusic;
        music.Loop = true;
        music.PlayOnEnable = true;
        music.Channel = AudioChannel.Music;

        // The controller's own source: the yard's clucking, which the pause and result screens switch.
        var host = scene.CreateObject("MissionController");
        var controller = host.AddComponent<GUIControls>();
        var yard = host.AddComponent<AudioSource>();
        yard.Clip = GameSounds.ChickenCluck;
        yard.Loop = true;
        yard.PlayOnEnable = true;
        yard.Volume = 0.35f;

        controller.gameTime = level.GameTime;
        controller.totalBottles = level.TotalBottles;
        controller.MusicAudio = music;
        controller.cow = farm.Cow;
        controller.goat = farm.Goat;
        controller.pig = farm.Pig;
        controller.fps = farm.Fps;
        controller.FPSmaincam = farm.FpsMainCam;
        controller.cam = farm.Cam;
        controller.cam2 = farm.Cam2;
        controller.missionDetailcam = farm.MissionDetailCam;

        HudBuilder.Build(scene, controller);
        ControlsPanelBuilder.Build(scene, controller, farm.Player);
        PlayReadoutsBuilder.Build(controller);
        BriefingBuilder.Build(scene, controller, level);
        PauseScreenBuilder.Build(scene, controller);
        CompleteScreenBuilder.Build(scene, controller, level, _records);
        var failPanel = FailScreenBuilder.Build(scene, controller);
        ResultReports.Build(controller);
        SkipLevelOffer.Build(controller, level, failPanel);
        FarmSoundsBuilder.Build(scene, farm, level.Number);
        FarmItemsBuilder.Build(scene, farm, level.Number);

        host.AddComponent<MissionPointer>().Screens =
            [controller.message, controller.message2, controller.PauseCanvas, controller.MissionCompleteCanvas, controller.MissionFailCanvas];

        var overlay = scene.CreateObject("FPS");
        overlay.AddComponent<FPS>();
        overlay.SetActive(frameRate?.Shown == true);
        if (paintPicturesAhead) LevelWarmUp.Prepare(scene);
    }
}
