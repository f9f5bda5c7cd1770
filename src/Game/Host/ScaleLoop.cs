using System.Numerics;

namespace FowlPlay.Game.Host;

/// <summary>A looping scale animation as data: the uniform scale swings between two values over a period.</summary>
/// <param name="Name">Name, for messages.</param>
/// <param name="From">Scale at the start and end of a loop.</param>
/// <param name="To">Scale at the middle of a loop.</param>
/// <param name="Period">Seconds of one loop.</param>
public sealed record ScaleLoop(string Name, float From, float To, float Period)
{
    /// <summary>The scale at <paramref name="time"/> seconds: a smooth swing, From at 0, To at half the period.</summary>
    public Vector3 Evaluate(float time)
    {
        float phase = Period > 0f ? time % Period / Period : 0f;
        float swing = 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau);
        float s = From + (To - From) * swing;
        return new Vector3(s, s, s);
    }
}
