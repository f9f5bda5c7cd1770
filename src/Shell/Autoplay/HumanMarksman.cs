using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Randomness;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// A person's hand: the crosshair goes to the target's centre off by a small random error (a round
/// scatter of <see cref="HumanLimits.AimErrorDegrees"/>, drawn anew for every shot and every new
/// target), and the shot is fired once the view has settled there. Whether it strikes is left to
/// the shot: the bot does not test the line the way the expert does.
/// </summary>
internal sealed class HumanMarksman(SeededRandom random) : IMarksman
{
    private SceneObject? _target;
    private int _shots = -1;
    private Vector2 _error;

    /// <summary>The present error, degrees (heading, tilt).</summary>
    public Vector2 Error => _error;

    /// <inheritdoc />
    public Vector3 Aim(in Candidate target, Vector3 toward, Weapon? weapon)
    {
        int shots = weapon?.ShotsFired ?? 0;
        if (target.Object != _target || shots != _shots)
        {
            _target = target.Object;
            _shots = shots;
            _error = Scatter(random);
        }
        return ViewAngles.Direction(ViewAngles.Heading(toward) + _error.X, ViewAngles.Tilt(toward) + _error.Y);
    }

    /// <inheritdoc />
    public bool Takes(PhysicsWorld physics, SightLine sight, SceneObject shooter, Weapon weapon, in Candidate target, Vector3 eye,
        Vector3 aimed, Vector3 predicted) =>
        target.Distance <= weapon.Definition.Range && ViewAngles.Between(predicted, aimed) <= HumanLimits.SettleDegrees;

    /// <summary>A round normal scatter whose root mean square is <see cref="HumanLimits.AimErrorDegrees"/>, degrees.</summary>
    public static Vector2 Scatter(SeededRandom random)
    {
        // Box–Muller: a radius with a Rayleigh spread and a uniform angle.
        float u = MathF.Max(random.Value(), 1e-7f);
        float radius = HumanLimits.AimErrorDegrees * MathF.Sqrt(-MathF.Log(u));
        float angle = random.Value() * 2f * MathF.PI;
        return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
    }
}
