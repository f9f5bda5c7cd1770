namespace FowlPlay.Engine.Audio;

/// <summary>A named mono clip of samples in −1..1, generated on first use and then kept.</summary>
public sealed class AudioClip
{
    private static int _nextId;

    private readonly Func<float[]> _generate;
    private readonly Lock _generating = new();
    private volatile float[]? _samples;

    /// <summary>Creates a clip whose samples are made by <paramref name="generate"/> the first time they are read.</summary>
    public AudioClip(string name, int sampleRate, Func<float[]> generate)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentNullException.ThrowIfNull(generate);
        Name = name;
        SampleRate = sampleRate;
        _generate = generate;
        Id = Interlocked.Increment(ref _nextId); // Tests build clips on several threads.
    }

    /// <summary>Creates a clip from samples that already exist.</summary>
    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, () => samples)
    {
        ArgumentNullException.ThrowIfNull(samples);
    }

    /// <summary>Name used in logs and by the desktop player.</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Unique per instance, so a player can cache whatever it builds from this clip.</summary>
    public int Id { get; }

    /// <summary>Whether the samples have been generated yet.</summary>
    public bool IsGenerated => _samples is not null;

    /// <summary>Mono samples in −1..1; generated on first access.</summary>
    public float[] Samples
    {
        get
        {
            if (_samples is { } samples) return samples;
            // A music track takes about half a second to make: a second reader waits for the first one's.
            lock (_generating)
            {
                return _samples ??= _generate() ?? throw new InvalidOperationException($"Clip '{Name}' generated no samples.");
            }
        }
    }

    /// <summary>Duration in seconds; generates the samples if needed.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <inheritdoc />
    public override string ToString() => $"{Name} #{Id}";
}
