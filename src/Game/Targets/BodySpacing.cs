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

    /// <summary>The least distance between the centres of two bodies on the ground, metres.</summary>
    public float Gap { get; set; } = 0.6f;

    /// <inheritdoc />
    protected override void Start()
    {
        for (int pass = 0; pass < Passes; pass++)
        {
            if (!MoveClear()) return;
        }
    }

    // One push away from the nearest body too close; false when none is.
    private bool MoveClear()
    {
        var here = Transform.Position;
        BodySpacing? nearest = null;
        float nearestDistance = float.MaxValue;
        Engine.Scenes.ForEachObject(false, o =>
        {
            if (o == SceneObject || o.GetComponent<BodySpacing>() is not { } other) return false;
            float distance = Flat(other.Transform.Position - here).Length();
            if (distance < MathF.Max(Gap, other.Gap) && distance < nearestDistance)
            {
                nearest = other;
                nearestDistance = distance;
            }
            return false;
        });
        if (nearest is null) return false;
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

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
