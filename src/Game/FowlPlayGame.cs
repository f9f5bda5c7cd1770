using FowlPlay.Engine;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Content.Text;
using FowlPlay.Game.Host;
using FowlPlay.Game.Scenes;

namespace FowlPlay.Game;

/// <summary>Puts the game into an engine: the scene list, the resources and the launch hook.</summary>
public static class FowlPlayGame
{
    /// <summary>The first scene, which holds the reward node and the host bridge.</summary>
    public const string FirstScene = "health";

    /// <summary>The main menu, which every launch reaches first after the notice.</summary>
    public const string MenuScene = "MainMenu";

    /// <summary>Registers the scenes ("health", "Level1" … "Level10", "MainMenu", in that order), the pictures and the launch hook.</summary>
    public static void Configure(GameEngine engine, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(options);
        LocalizationManager.Attach(engine);
        engine.Scenes.Register(new HealthScene(options));
        var records = options.Records ?? new Mission.MemoryLevelRecords();
        foreach (var level in Scenes.Levels.LevelSceneBuilder.For(records, options.FrameRate, options.PaintPicturesAhead)) engine.Scenes.Register(level);
        engine.Scenes.Register(new MainMenuScene(options, records));
        // The number-labelled level buttons ask for a level by its bare number.
        for (int n = 1; n <= Shared.StoreKeys.LevelCount; n++) engine.Scenes.AddAlias(n.ToString(System.Globalization.CultureInfo.InvariantCulture), "Level" + n);
        GamePictures.Register(engine.Resources);
        GameTexts.Register(engine.Resources);
        AgeBadges.Register(engine.Resources);
        engine.Resources.Register(ButtonScaleEff.ControllerPath, ButtonPulse.Fallback);
        if (options.PrepareSoundsAtOnce) _ = GameSounds.PrepareInBackground();
        // The bridge must be current from the first scene on, so launch always passes through "health".
        engine.LaunchHook = Health.Initialize;
    }
}
