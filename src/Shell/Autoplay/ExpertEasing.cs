using System.Numerics;

namespace FowlPlay.Shell.Autoplay;

/// <summary>The expert's turn: a share of the error each second, each axis apart, fast and with no run-up.</summary>
internal sealed class ExpertEasing : ITurnEasing
{
    /// <inheritdoc />
    public Vector2 Step(Vector2 error, float dt) => new(Ease(error.X, dt), Ease(error.Y, dt));

    private static float Ease(float error, float dt)
    {
        float step = MathF.Abs(error) <= BotTuning.SnapDegrees ? error : error * MathF.Min(1f, BotTuning.TurnGain * dt);
        float most = BotTuning.MaxTurnDegreesPerSecond * dt;
        return Math.Clamp(step, -most, most);
    }
}
