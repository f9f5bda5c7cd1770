namespace FowlPlay.Game.Mission;

/// <summary>A remaining time split for the countdown display.</summary>
/// <param name="Minutes">Whole minutes.</param>
/// <param name="Seconds">Whole seconds past the minutes.</param>
/// <param name="Hundredths">Hundredths of a second past the seconds.</param>
public readonly record struct Countdown(int Minutes, int Seconds, int Hundredths)
{
    /// <summary>Splits <paramref name="remaining"/> seconds (never negative).</summary>
    public static Countdown Of(float remaining)
    {
        int minutes = (int)MathF.Floor(remaining / 60f);
        int seconds = (int)MathF.Floor(remaining - 60f * minutes);
        int hundredths = ((int)MathF.Floor(100f * remaining) - 100 * seconds) % 100;
        return new Countdown(minutes, seconds, hundredths);
    }
}
