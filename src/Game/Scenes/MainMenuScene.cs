/*
 * Builds the menu scene in a fixed order: the controller and click sound, the MenuContext that
 * carries both, the music, the canvas, and then one layout per screen. The controller is the
 * meeting point, as layouts store their screens on it and the later steps read them back. Focus is
 * wired after the layouts, and the screens are hidden last.
 */
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Scenes.MainMenu;

namespace FowlPlay.Game.Scenes;

/// <summary>
/// "MainMenu": the menu controller, its five screens on one canvas over the painted farm, and the
/// menu music. Every screen but the main panel starts hidden, as the controller expects.
/// </summary>
internal sealed class MainMenuScene(GameOptions options, Mission.ILevelRecords records) : ISceneBuilder
{
    public string Name => FowlPlayGame.MenuScene;

    public void Build(Scene scene)
    {
        var controllerObject = scene.CreateObject(nameof(MenuController));
        var controller = controllerObject.AddComponent<MenuController>();
        var clicks = controllerObject.AddComponent<MenuClickSound>();
        var menu = new MenuContext(controller, clicks, options.LanguageChosen, records, options.FrameRate);

        var music = scene.CreateObject(nameof(MenuController.MusicAudio)).AddComponent<AudioSource>();
        music.Clip = GameSounds.MenuMusic;
        music.Loop = true;
        music.PlayOnEnable = true;
        music.Channel = AudioChannel.Music;
        controller.MusicAudio = music;

        SceneCanvases.Scenery(scene);
        var canvas = SceneCanvases.Create(scene, "MenuCanvas", 0);
        MainPanelLayout.Build(menu, canvas);
        LevelSelectionLayout.Build(menu, canvas);
        SettingsLayout.Build(menu, canvas);
        QuitLayout.Build(menu, canvas);
        LoadingLayout.Build(menu, canvas);

        // Has to come after the layouts, since it reads the screens from the controller and
        // searches them for their buttons. Each entry pairs a screen with one button in it, such
        // as Stay for the quit dialog.
        controllerObject.AddComponent(new MenuFocusKeeper
        {
            Home = controller.MainMenuCanvas,
            Screens =
            [
                (controller.QuitCanvas, ButtonOf(controller.QuitCanvas, nameof(MenuController.QuitNo))),
                (controller.settingPanel, ButtonOf(controller.settingPanel, nameof(MenuController.SettingClose))),
                (controller.LevelSelection, ButtonOf(controller.LevelSelection, "Level1")),
            ],
        });

        controller.LevelSelection.SetActive(false);
        controller.settingPanel.SetActive(false);
        controller.QuitCanvas.SetActive(false);
        controller.FakeLoding.SetActive(false);
    }

    /// <summary>
    /// A missing object and an object without a UiButton both throw, so renaming one of these
    /// buttons in its layout stops the scene from building.
    /// </summary>
    private static Engine.Interface.UiButton ButtonOf(Engine.Core.SceneObject screen, string name) =>
        Under(screen, name)?.GetComponent<Engine.Interface.UiButton>() ?? throw new InvalidOperationException($"The menu has no button \"{name}\".");

    /// <summary>
    /// Searches depth first, starting with the root itself, and returns the first match. With
    /// duplicate names, the one in the earlier branch wins.
    /// </summary>
    private static Engine.Core.SceneObject? Under(Engine.Core.SceneObject root, string name)
    {
        if (root.Name == name) return root;
        foreach (var child in root.Transform.Children)
        {
            if (Under(child.SceneObject, name) is { } found) return found;
        }
        return null;
    }
}
