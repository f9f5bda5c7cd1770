using FowlPlay.Engine.Audio;

namespace FowlPlay.Shell.Audio;

/// <summary>
/// What the game plays, mixed without a sound card: after every frame it adds that frame's length of
/// samples, taken from the playing sources (each from where it got to, looping or not) and the frame's
/// one-shots, at the volumes that reach the speakers. It follows the engine's clock, so a headless run
/// with a fixed frame time records the same file every time.
/// </summary>
public sealed class AudioRecorder
{
    /// <summary>Samples per second of the recording, the rate the game's clips are made at.</summary>
    public const int SampleRate = Engine.Audio.Synthesis.SoundRenderer.DefaultSampleRate;

    private readonly Dictionary<AudioSource, Voice> _voices = new();
    private readonly List<OneShotVoice> _oneShots = new();
    private readonly List<AudioSource> _gone = new();
    private float[] _mix = new float[SampleRate * 10];
    private int _length;
    private double _clock;

    /// <summary>Samples recorded so far.</summary>
    public int Length => _length;

    /// <summary>Seconds recorded so far.</summary>
    public double Seconds => _length / (double)SampleRate;

    /// <summary>The recording so far.</summary>
    public ReadOnlySpan<float> Samples => _mix.AsSpan(0, _length);

    /// <summary>Adds the frame that just ended: <paramref name="frameSeconds"/> of what the audio model plays now.</summary>
    public void Capture(AudioSystem audio, float frameSeconds)
    {
        _clock += Math.Max(0f, frameSeconds);
        int end = (int)Math.Round(_clock * SampleRate);
        int from = _length;
        int count = end - from;
        if (count <= 0) return;
        Grow(end);
        var window = _mix.AsSpan(from, count);
        window.Clear();
        MixSources(audio, window);
        var shots = audio.OneShots;
        for (int i = 0; i < shots.Count; i++)
        {
            var shot = shots[i];
            float volume = audio.GlobalVolume * Math.Clamp(shot.Source.MixedVolume * shot.VolumeScale, 0f, 1f);
            _oneShots.Add(new OneShotVoice(shot.Clip, volume));
        }
        MixOneShots(window);
        _length = end;
    }

    /// <summary>Writes the recording as a 16-bit mono WAVE file.</summary>
    public void Save(string path) => File.WriteAllBytes(path, WaveEncoder.Encode(Samples, SampleRate));

    private void MixSources(AudioSystem audio, Span<float> window)
    {
        foreach (var voice in _voices.Values) voice.Seen = false;
        var sources = audio.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!source.IsPlaying || source.Clip is not { } clip) continue;
            if (!_voices.TryGetValue(source, out var voice))
            {
                voice = new Voice { PlayCount = source.PlayCount };
                _voices.Add(source, voice);
            }
            else if (voice.PlayCount != source.PlayCount)
            {
                voice.PlayCount = source.PlayCount;
                voice.Position = 0;
            }
            voice.Seen = true;
            voice.Position = Add(window, clip, voice.Position, source.EffectiveVolume, source.Loop);
        }
        foreach (var pair in _voices)
        {
            if (!pair.Value.Seen) _gone.Add(pair.Key);
        }
        // A source that stopped starts again from its beginning when it next plays.
        foreach (var source in _gone) _voices.Remove(source);
        _gone.Clear();
    }

    private void MixOneShots(Span<float> window)
    {
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var shot = _oneShots[i];
            shot.Position = Add(window, shot.Clip, shot.Position, shot.Volume, loop: false);
            if (shot.Position >= shot.Clip.Samples.Length) _oneShots.RemoveAt(i);
        }
    }

    // Adds the clip from its sample position at the clip's own rate; returns where it got to.
    private static long Add(Span<float> window, AudioClip clip, long position, float volume, bool loop)
    {
        var samples = clip.Samples;
        if (samples.Length == 0) return position;
        double step = clip.SampleRate / (double)SampleRate;
        for (int i = 0; i < window.Length; i++)
        {
            long at = position + (long)(i * step);
            if (at >= samples.Length)
            {
                if (!loop) return samples.Length;
                at %= samples.Length;
            }
            window[i] += samples[at] * volume;
        }
        long next = position + (long)(window.Length * step);
        return loop ? next % samples.Length : next;
    }

    private void Grow(int needed)
    {
        if (needed <= _mix.Length) return;
        Array.Resize(ref _mix, Math.Max(needed, _mix.Length * 2));
    }

    private sealed class Voice
    {
        public int PlayCount;
        public long Position;
        public bool Seen;
    }

    private sealed class OneShotVoice(AudioClip clip, float volume)
    {
        public AudioClip Clip { get; } = clip;

        public float Volume { get; } = volume;

        public long Position { get; set; }
    }
}
