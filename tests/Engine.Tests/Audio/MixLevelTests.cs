/*
 * Places one audio source in a scene and checks the volume it reports once the mixer's global,
 * music and effects levels are set. The scene callback hands the source back through a captured
 * variable, which is filled only when the engine has stepped.
 */
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Audio;

public class MixLevelTests
{
    /// <summary>
    /// The first row gives 0.8 × 0.5 × 0.5 = 0.2 and ignores the effects level. A music level of 2
    /// still yields 1 and an effects level of −1 yields 0, so levels stay within 0..1.
    /// </summary>
    [Theory]
    [InlineData(AudioChannel.Music, 0.8f, false, 0.5f, 0.5f, 1f, 0.2f)]
    [InlineData(AudioChannel.Effects, 0.8f, false, 0.5f, 1f, 0.25f, 0.1f)]
    [InlineData(AudioChannel.Effects, 0f, false, 1f, 1f, 1f, 0f)]
    [InlineData(AudioChannel.Music, 1f, true, 1f, 1f, 1f, 0f)]
    [InlineData(AudioChannel.Music, 1f, false, 1f, 2f, 1f, 1f)]
    [InlineData(AudioChannel.Effects, 1f, false, 1f, 1f, -1f, 0f)]
    public void A_source_reaches_the_speakers_at_its_volume_times_the_global_volume_and_its_channels_level(
        AudioChannel channel, float volume, bool mute, float global, float musicLevel, float effectsLevel, float heard)
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        AudioSource source = null!;
        engine.Scenes.Register(new ActionSceneBuilder("Yard", scene => source = scene.CreateObject("Radio").AddComponent(new AudioSource { Channel = channel, Volume = volume, Mute = mute })));
        engine.Step(1f / 60f);
        engine.Audio.GlobalVolume = global;
        engine.Audio.MusicLevel = musicLevel;
        engine.Audio.EffectsLevel = effectsLevel;

        Assert.Equal(heard, source.EffectiveVolume, 5);
        Assert.InRange(engine.Audio.MixLevel(channel), 0f, 1f);
    }
}
