using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>
/// Moves a fallen body, as it appears, clear of the bodies already lying near it, along the ground, so
/// hens shot side by side lie side by side instead of one lump.
/// </summary>
public sealed class BodySpacing : Component
{
    private const int Passes = 3;

    private readonly Func<SceneObject, bool> _measure;
    private Vector3 _here;
    private BodySpacing? _nearest;
    private float _nearestDistance;

    /// <summary>Makes the body; the scene walk's callback is made once here, so a body reused from a pool allocates nothing.</summary>
    public BodySpacing() => _measure = Measure;

    /// <summary>The least distance between the centres of two bodies on the ground, metres.</summary>
    public float Gap { get; set; } = 0.6f;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        for (int pass = 0; pass < Passes; pass++)
        {
            if (!MoveClear()) return;
        }
    }

    // One push away from the nearest body too close; false when none is.
    private bool MoveClear()
    {
        _here = Transform.Position;
        _nearest = null;
        _nearestDistance = float.MaxValue;
        Engine.Scenes.ForEachObject(false, _measure);
        var nearest = _nearest;
        _nearest = null;
        if (nearest is null) return false;
        var here = _here;
        var away = Flat(here - nearest.Transform.Position);
        if (away.LengthSquared() < 1e-6f)
        {
            float angle = Engine.Random.Range(0f, MathF.Tau);
            away = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
        }
        float gap = MathF.Max(Gap, nearest.Gap);
        Transform.Position = (nearest.Transform.Position + Vector3.Normalize(away) * gap) with { Y = here.Y };
        return true;
    }

    private bool Measure(SceneObject o)
    {
        if (o == SceneObject || o.GetComponent<BodySpacing>() is not { } other) return false;
        float distance = Flat(other.Transform.Position - _here).Length();
        if (distance < MathF.Max(Gap, other.Gap) && distance < _nearestDistance)
        {
            _nearest = other;
            _nearestDistance = distance;
        }
        return false;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
