namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Xorshift32 noise: cheap, and the same sequence for the same seed on every machine.</summary>
public sealed class NoiseGenerator
{
    private uint _state;

    /// <summary>Starts the sequence for <paramref name="seed"/>; any seed, including 0, is usable.</summary>
    public NoiseGenerator(uint seed)
    {
        // Xorshift sticks at zero, and nearby seeds start out alike, so scramble the seed first.
        _state = (seed * 2654435761u) ^ 0x9E3779B9u;
        if (_state == 0)
        {
            _state = 0x6D2B79F5u;
        }
    }

    /// <summary>Next raw 32-bit value.</summary>
    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Next value spread evenly over −1..1.</summary>
    public float NextFloat() => (NextUInt() >> 8) * (2f / (1 << 24)) - 1f;
}
