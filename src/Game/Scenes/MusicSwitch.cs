using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes;

/// <summary>
/// The music switch of a scene: <see cref="MusicManager"/> on an object of its own at the scene's
/// root (so it follows "music" every frame whatever screen is up), with its two faces placed by the caller;
/// and the matching lights of the menu's sound toggle.
/// </summary>
internal static class MusicSwitch
{
    /// <summary>A manager whose faces are two picture buttons at the same spot: the "on" face turns music off, the "off" face turns it on.</summary>
    public static MusicManager Buttons(Scene scene, SceneObject parent, Vector2 anchor, Vector2 position, float size)
    {
        var manager = Manager(scene);
        manager.music_on = Face(parent, nameof(MusicManager.music_on), Badges.MusicOn, anchor, position, size, () => manager.setMusic(0));
        manager.music_off = Face(parent, nameof(MusicManager.music_off), Badges.MusicOff, anchor, position, size, () => manager.setMusic(1));
        return manager;
    }

    /// <summary>A manager whose faces are two small lights in a corner of another element (the menu's music toggle).</summary>
    public static MusicManager Lights(Scene scene, SceneObject corner, float size)
    {
        var manager = Manager(scene);
        manager.music_on = Light(corner, nameof(MusicManager.music_on), SwitchLights.On, size);
        manager.music_off = Light(corner, nameof(MusicManager.music_off), SwitchLights.Off, size);
        return manager;
    }

    /// <summary>The same two lights on the sound toggle, following "SoundStatus" after each press.</summary>
    public static SoundLights SoundLights(ButtonParts sound, float size)
    {
        var lights = sound.Root.AddComponent<SoundLights>();
        lights.On = Light(sound.Root, "sound_on", SwitchLights.On, size);
        lights.Off = Light(sound.Root, "sound_off", SwitchLights.Off, size);
        lights.Off.SetActive(false);
        sound.Button.AddListener(lights.Refresh);
        return lights;
    }

    private static MusicManager Manager(Scene scene) => scene.CreateObject(nameof(MusicManager)).AddComponent<MusicManager>();

    private static SceneObject Face(SceneObject parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, float size, Action onClick)
    {
        var parts = Button.CreateIcon(parent, name, sprite, new Vector2(size), onClick);
        parts.Rect.Place(anchor, position, new Vector2(size), new Vector2(0.5f, 0.5f));
        return parts.Root;
    }

    private static SceneObject Light(SceneObject corner, string name, Sprite sprite, float size)
    {
        var image = Elements.Image(corner, name, new Vector2(size), sprite, Engine.Geometry.Color32.White);
        image.RaycastTarget = false;
        image.Rect.Place(new Vector2(1f, 1f), new Vector2(-size * 0.3f, -size * 0.3f), new Vector2(size), new Vector2(0.5f, 0.5f));
        return image.SceneObject;
    }
}
