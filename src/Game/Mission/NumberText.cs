namespace FowlPlay.Game.Mission;

/// <summary>
/// A whole number as at least two zero-padded digits ("07", "42", "100"). The strings for 0 to 99
/// are made once; a larger number is formatted only when it differs from the last one shown.
/// </summary>
public sealed class NumberText
{
    private static readonly string[] TwoDigits = MakeTwoDigits();
    private int _last = -1;
    private string _lastText = "";

    /// <summary>The text for <paramref name="value"/>.</summary>
    public string Format(int value)
    {
        if (value >= 0 && value < TwoDigits.Length) return TwoDigits[value];
        if (value != _last)
        {
            _last = value;
            _lastText = value.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        }
        return _lastText;
    }

    private static string[] MakeTwoDigits()
    {
        var texts = new string[100];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return texts;
    }
}
