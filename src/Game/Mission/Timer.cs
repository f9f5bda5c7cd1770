/*
 * Takes the clock reading at Start as its zero point, then in LateUpdate works out the time left
 * from gameTime and passes it with the three text fields to its CountdownDisplay.
 */
#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Mission;

/// <summary>A stand-alone copy of the countdown display; it decides nothing.</summary>
public sealed class Timer : Component
{
    public float elapsed;
    public float t;
    public float gameTime;
    public float RemainingTime;
    public UiText mins = null!;
    public UiText secs = null!;
    public UiText MilliSecs = null!;

    private readonly CountdownDisplay _display = new();

    /// <inheritdoc />
    protected override void Start() => t = Engine.Time.Time;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        elapsed = Engine.Time.Time - t;
        // Clamped at zero: with gameTime 60 and 75 seconds elapsed it gives 0, not -15.
        RemainingTime = MathF.Max(gameTime - elapsed, 0f);
        _display.Show(RemainingTime, mins, secs, MilliSecs);
    }
}
