namespace FowlPlay.Game.Mission;

/// <summary>"kills/total", rebuilt only when one of the two numbers changes.</summary>
public sealed class TallyText
{
    private int _kills = int.MinValue;
    private int _total = int.MinValue;
    private string _text = "";

    /// <summary>The text for the two numbers.</summary>
    public string Format(int kills, int total)
    {
        if (kills == _kills && total == _total) return _text;
        _kills = kills;
        _total = total;
        _text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{kills}/{total}");
        return _text;
    }
}
