using System.Globalization;

namespace FowlPlay.Game.Mission;

/// <summary>The figures of the result screens, written the same in every language.</summary>
public static class ResultFormat
{
    /// <summary>Seconds as the countdown shows them, "00:44.08".</summary>
    public static string Time(float seconds)
    {
        var shown = Countdown.Of(MathF.Max(0f, seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{shown.Minutes:00}:{shown.Seconds:00}.{shown.Hundredths:00}");
    }

    /// <summary>Seconds in whole seconds for a small space, "0:44"; a part second does not count.</summary>
    public static string ShortTime(float seconds)
    {
        int whole = (int)MathF.Floor(MathF.Max(0f, seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
    }

    /// <summary>"71% (5/7)": the share of shots that struck, then hits over shots.</summary>
    public static string Accuracy(int hits, int fired)
    {
        int percent = fired == 0 ? 0 : (int)MathF.Round(100f * hits / fired);
        return string.Create(CultureInfo.InvariantCulture, $"{percent}% ({hits}/{fired})");
    }

    /// <summary>"7 / 5": kills, then the quota, spaced apart from the HUD's "5/5" count towards it.</summary>
    public static string KillsOfQuota(int kills, int quota) =>
        string.Create(CultureInfo.InvariantCulture, $"{kills} / {quota}");

    /// <summary>A whole number in decimal.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
