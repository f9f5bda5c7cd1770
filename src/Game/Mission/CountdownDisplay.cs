using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Writes a remaining time into the three countdown texts (minutes, seconds, hundredths), keeping the
/// strings so an unchanged number costs nothing.
/// </summary>
internal sealed class CountdownDisplay
{
    private readonly NumberText _minutes = new();
    private readonly NumberText _seconds = new();
    private readonly NumberText _hundredths = new();

    /// <summary>Shows <paramref name="remaining"/> seconds (never negative) in the three texts.</summary>
    public void Show(float remaining, UiText minutes, UiText seconds, UiText hundredths)
    {
        var shown = Countdown.Of(remaining);
        minutes.Text = _minutes.Format(shown.Minutes);
        seconds.Text = _seconds.Format(shown.Seconds);
        hundredths.Text = _hundredths.Format(shown.Hundredths);
    }
}
