using System.Numerics;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// A person's turn: the view's angular speed builds up and dies down at <see cref="HumanLimits.TurnAcceleration"/>,
/// never passes <see cref="HumanLimits.MaxTurnDegreesPerSecond"/>, and slows in time to stop at the mark
/// (the speed from which it can still brake over the error left).
/// </summary>
internal sealed class HumanEasing : ITurnEasing
{
    private Vector2 _velocity;

    /// <summary>The view's angular speed after the last step, degrees per second.</summary>
    public float Speed => _velocity.Length();

    /// <inheritdoc />
    public Vector2 Step(Vector2 error, float dt)
    {
        if (dt <= 0f) return Vector2.Zero;
        float gap = error.Length();
        float accel = HumanLimits.TurnAcceleration;
        Vector2 wanted = Vector2.Zero;
        if (gap > 1e-4f)
        {
            // Fast enough to arrive, slow enough to brake frame by frame within what is left (v²/2a + v·dt/2 ≤ gap),
            // and never more than the gap in one frame.
            float half = 0.5f * accel * dt;
            float braking = MathF.Sqrt(half * half + 2f * accel * gap) - half;
            float speed = MathF.Min(HumanLimits.MaxTurnDegreesPerSecond, MathF.Min(braking, gap / dt));
            wanted = error / gap * speed;
        }
        Vector2 change = wanted - _velocity;
        float most = accel * dt;
        if (change.Length() > most) change = change / change.Length() * most;
        _velocity += change;
        float fastest = HumanLimits.MaxTurnDegreesPerSecond;
        if (_velocity.Length() > fastest) _velocity = _velocity / _velocity.Length() * fastest;
        // The braking curve is kept frame by frame only roughly; the last frame stops on the mark, not past it.
        if (_velocity.Length() * dt > gap) _velocity = error / dt;
        return _velocity * dt;
    }
}
