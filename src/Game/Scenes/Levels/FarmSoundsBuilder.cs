using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The farm's sounds that follow the player's settings: the paddock's pig, goat and cow with their
/// call loops (each call source starts switched off; its controller switches it), the cow's idle clips (and a
/// sheep's, in the levels before the crows), the ambience, the chord bed under the music, and the gun sound controller on
/// each weapon.
/// </summary>
internal static class FarmSoundsBuilder
{
    /// <summary>The volume a call or bed has when no setting changes it.</summary>
    private const float CallVolume = 0.35f;

    /// <summary>The last level with a sheep in the paddock.</summary>
    public const int LastSheepLevel = 4;

    public static void Build(Scene scene, FarmBuilder farm, int level)
    {
        Calls(farm.Pig, GameSounds.PigCalls).SceneObject.AddComponent<pigaudiocontroller>();
        Calls(farm.Goat, GameSounds.GoatCalls).SceneObject.AddComponent<goataudiocontroller>();
        Calls(farm.Cow, GameSounds.CowCalls).SceneObject.AddComponent<cowaudiocontroller>();
        farm.Cow.AddComponent<CowAnimation>();

        // The crow levels spend their drawing budget on the flocks overhead.
        if (level <= LastSheepLevel)
        {
            var sheep = scene.CreateObject("sheep");
            sheep.Transform.Position = farm.Layout.Paddock + new Vector3(1.5f, 0f, 5.5f);
            sheep.Transform.Rotation = FarmBuilder.Yaw(260f);
            FarmKits.Sheep.Attach(sheep);
            sheep.AddComponent<sheepAnimation>();
        }

        Loop(scene.CreateObject("Ambience"), GameSounds.FarmAmbience, 0.18f, AudioChannel.Effects).SceneObject.AddComponent<audioControllerSound>();
        Loop(scene.CreateObject("BgMusic"), GameSounds.LevelBed, 0.27f, AudioChannel.Music).SceneObject.AddComponent<bgmusicaudiocontroller>();

        foreach (var weapon in farm.Player.Rig.Weapons) weapon.SceneObject.AddComponent<AudioControllerGun>();
    }

    private static AudioSource Calls(SceneObject animal, AudioClip clip)
    {
        var source = Loop(animal, clip, CallVolume, AudioChannel.Effects);
        source.Enabled = false;
        return source;
    }

    private static AudioSource Loop(SceneObject host, AudioClip clip, float volume, AudioChannel channel) =>
        host.AddComponent(new AudioSource { Clip = clip, Loop = true, PlayOnEnable = true, Volume = volume, Channel = channel });
}
