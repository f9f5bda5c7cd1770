namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Evaluates the time curves described by envelopes, glides and pitch contours.</summary>
public static class Curves
{
    /// <summary>Envelope level at <paramref name="time"/> for a layer lasting <paramref name="duration"/> seconds; 0 outside it.</summary>
    public static float EnvelopeLevel(Envelope envelope, float time, float duration)
    {
        if (time < 0f || time >= duration)
        {
            return 0f;
        }

        var releaseStart = MathF.Max(0f, duration - envelope.Release);
        if (time < releaseStart)
        {
            return HeldLevel(envelope, time);
        }

        // Release from wherever the level had got to, so a short layer fades out of its attack without a jump.
        var fraction = envelope.Release <= 0f ? 1f : (time - releaseStart) / envelope.Release;
        return HeldLevel(envelope, releaseStart) * (1f - fraction);
    }

    /// <summary>Exponential glide from <paramref name="start"/> to <paramref name="end"/>, reached after <paramref name="seconds"/>.</summary>
    public static float Glide(float start, float end, float seconds, float time)
    {
        if (time >= seconds)
        {
            return end;
        }

        if (time <= 0f)
        {
            return start;
        }

        var fraction = time / seconds;

        // Exponential suits pitch and cutoff, which the ear hears in ratios; zero has no ratio, so go straight.
        return start > 0f && end > 0f
            ? start * MathF.Pow(end / start, fraction)
            : start + (end - start) * fraction;
    }

    /// <summary>Frequency of the contour's points at <paramref name="time"/>, before vibrato and jitter.</summary>
    public static float Frequency(PitchContour contour, float time)
    {
        var points = contour.Points;
        if (points.Count == 0)
        {
            return 0f;
        }

        if (time <= points[0].Time)
        {
            return points[0].Hz;
        }

        for (var i = 1; i < points.Count; i++)
        {
            if (time < points[i].Time)
            {
                var from = points[i - 1];
                var to = points[i];
                return Glide(from.Hz, to.Hz, to.Time - from.Time, time - from.Time);
            }
        }

        return points[^1].Hz;
    }

    private static float HeldLevel(Envelope envelope, float time)
    {
        if (time < envelope.Attack)
        {
            return time / envelope.Attack;
        }

        if (envelope.Decay <= 0f)
        {
            return envelope.Sustain;
        }

        var fall = MathF.Exp(-(time - envelope.Attack) / envelope.Decay);
        return envelope.Sustain + (1f - envelope.Sustain) * fall;
    }
}
