/*
 * Drives the audio recorder with a real engine and checks the samples it gathers. The constructor
 * registers a scene with a looping music source and an idle gun source, then runs one frame, so a
 * test body starts with one frame already recorded. Tests go on through Frames, which steps the
 * engine and then captures that step. They note the recorder's length before an action and use it
 * afterwards as the index where the effect should begin. xUnit builds a new instance for each
 * test, so no recording is shared.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Shell.Audio;

namespace FowlPlay.Shell.Tests.Audio;

/// <summary>The recorder on a small farm: a looping tune on the music channel and a one-shot "bang", at 60 frames a second.</summary>
public class AudioRecorderTests
{
    private const float Frame = 1f / 60f;
    private const int Rate = AudioRecorder.SampleRate;

    // A tune whose every sample tells where in the clip it is, so the test can see the loop run on.
    private static readonly AudioClip Tune = new("tune", Rate, Enumerable.Range(0, Rate / 10).Select(i => (i + 1) / (float)(Rate / 10) * 0.5f).ToArray());
    /// <summary>
    /// A constant level for a twentieth of a second, three frames long, so its share can simply be
    /// added to the tune's sample.
    /// </summary>
    private static readonly AudioClip Bang = new("bang", Rate, Enumerable.Repeat(0.4f, Rate / 20).ToArray());

    private readonly GameEngine _engine = new(ProgressStore.InMemory());
    private readonly AudioRecorder _recorder = new();
    /// <summary>
    /// Both sources are set by the scene builder's callback, which has run by the time the
    /// constructor returns.
    /// </summary>
    private AudioSource _music = null!;
    private AudioSource _gun = null!;

    public AudioRecorderTests()
    {
        _engine.Scenes.Register(new ActionSceneBuilder("Farm", scene =>
        {
            _music = scene.CreateObject("Music").AddComponent(new AudioSource { Clip = Tune, Loop = true, PlayOnEnable = true, Volume = 0.5f, Channel = AudioChannel.Music });
            _gun = scene.CreateObject("Gun").AddComponent<AudioSource>();
        }));
        Frames(1);
    }

    /// <summary>
    /// The capture must follow its own step and take that step's real delta, since this is what
    /// makes the recording's length follow the clock.
    /// </summary>
    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _engine.Step(Frame);
            _recorder.Capture(_engine.Audio, _engine.Time.RealDeltaTime);
        }
    }

    /// <summary>
    /// Gives 0 when the index is at or past the end, so frames must be recorded after it before a
    /// silence check means anything.
    /// </summary>
    private float PeakFrom(int from)
    {
        var samples = _recorder.Samples;
        float peak = 0f;
        for (int i = from; i < samples.Length; i++) peak = MathF.Max(peak, MathF.Abs(samples[i]));
        return peak;
    }

    [Fact]
    public void The_recording_follows_the_clock_and_a_looping_source_runs_on_from_where_it_got_to()
    {
        // With the constructor's frame this makes 60, one full second, in which the
        // tenth-of-a-second tune goes round ten times.
        Frames(59);

        Assert.Equal(Rate, _recorder.Length);
        var samples = _recorder.Samples.ToArray();
        int loop = Tune.Samples.Length;
        for (int i = 0; i < samples.Length; i += 997) Assert.Equal(Tune.Samples[i % loop] * 0.5f, samples[i], 5);
    }

    [Fact]
    public void A_one_shot_sounds_from_its_frame_at_the_source_volume_times_its_scale_over_the_music()
    {
        Frames(29);
        _gun.Volume = 0.8f;
        // Played between frames, it belongs to the next one, the 31st.
        _gun.PlayOneShot(Bang, 0.5f);
        int at = _recorder.Length;
        Frames(31);

        var samples = _recorder.Samples;
        // The shot adds 0.4 × 0.8 × 0.5 = 0.16 to the tune; the samples just before it and just
        // after its end hold the tune alone.
        Assert.Equal(Tune.Samples[at % Tune.Samples.Length] * 0.5f + 0.4f * 0.8f * 0.5f, samples[at], 5);
        Assert.Equal(Tune.Samples[(at - 1) % Tune.Samples.Length] * 0.5f, samples[at - 1], 5);
        int after = at + Bang.Samples.Length;
        Assert.Equal(Tune.Samples[after % Tune.Samples.Length] * 0.5f, samples[after], 5);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 0.5f)]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(1f, 0.5f, 1f, 0.25f)]
    [InlineData(1f, 1f, 0f, 0.5f)]
    public void The_global_volume_and_the_music_level_scale_what_is_heard_and_the_effects_level_leaves_music_alone(float global, float musicLevel, float effectsLevel, float heard)
    {
        _engine.Audio.GlobalVolume = global;
        _engine.Audio.MusicLevel = musicLevel;
        _engine.Audio.EffectsLevel = effectsLevel;
        int from = _recorder.Length;
        // Half a second covers five loops, so the tune's top sample of 0.5 is included: an
        // effective volume of 0.25 gives a peak of 0.125.
        Frames(30);

        Assert.Equal(heard * 0.5f, PeakFrom(from), 3);
        Assert.Equal(heard, _music.EffectiveVolume);
    }

    [Fact]
    public void A_muted_or_stopped_source_is_silent_and_starts_again_from_its_beginning()
    {
        Frames(10);
        _music.Mute = true;
        int muted = _recorder.Length;
        Frames(10);
        Assert.Equal(0f, PeakFrom(muted));

        _music.Mute = false;
        _music.Enabled = false;
        Frames(5);
        // PlayOnEnable starts the clip again here, so the next recorded sample is the tune's
        // first.
        _music.Enabled = true;
        int restart = _recorder.Length;
        Frames(5);
        Assert.Equal(Tune.Samples[0] * 0.5f, _recorder.Samples[restart], 5);
    }

    [Fact]
    public void The_same_run_records_the_same_samples()
    {
        static float[] Run()
        {
            // Each run gets its own engine and recorder through the constructor, so equal arrays
            // mean that nothing varies between runs.
            var test = new AudioRecorderTests();
            test.Frames(20);
            test._gun.PlayOneShot(Bang);
            test.Frames(40);
            return test._recorder.Samples.ToArray();
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void The_saved_file_is_the_recording_as_16_bit_mono_wave()
    {
        Frames(5);
        string path = Path.Combine(Path.GetTempPath(), "fowlplay-recorder-" + Guid.NewGuid().ToString("N") + ".wav");
        try
        {
            _recorder.Save(path);
            var bytes = File.ReadAllBytes(path);
            // Each mono sample takes two bytes after the header, and the wave header keeps the
            // sample rate at byte 24.
            Assert.Equal(WaveEncoder.HeaderSize + _recorder.Length * 2, bytes.Length);
            Assert.Equal(Rate, BitConverter.ToInt32(bytes, 24));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
