using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Content.Level;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Keeps the shots off the goats: a line of fire is clear when the first thing behind the target is
/// no goat and no goat comes within a cone around the line (the weapon's spread and a margin, and
/// the goat's size) between the camera and whatever stops a shot that misses.
/// </summary>
internal sealed class GoatGuard
{
    /// <summary>The tag of the animals that must not be shot.</summary>
    public const string GoatTag = TargetTags.Goat;

    private readonly List<SceneObject> _goats = new(8);
    private int _frame = -1;

    /// <summary>True when a shot along <paramref name="direction"/> cannot reach a goat.</summary>
    public bool IsClear(GameEngine engine, PhysicsWorld physics, SightLine sight, Vector3 eye, Vector3 direction, SceneObject shooter,
        Collider target, float spreadDegrees, float range)
    {
        float stop = range;
        if (sight.First(physics, eye, direction, range, shooter, out var behind, target))
        {
            if (IsGoat(behind.SceneObject)) return false;
            // A moving body (another animal) may step aside; only the ground and the props stop a stray pellet for sure.
            if (behind.Rigidbody is null) stop = behind.Distance;
        }
        Refresh(engine);
        float widen = MathF.Tan((spreadDegrees + BotTuning.GoatConeMarginDegrees) * Angles.Deg2Rad);
        for (int i = 0; i < _goats.Count; i++)
        {
            var (centre, radius) = Extent(_goats[i]);
            Vector3 offset = centre - eye;
            float along = Vector3.Dot(offset, direction);
            if (along < -radius || along > stop + radius) continue;
            float clamped = Math.Clamp(along, 0f, stop);
            float miss = Vector3.Distance(eye + direction * clamped, centre);
            if (miss < radius + BotTuning.GoatMargin + clamped * widen) return false;
        }
        return true;
    }

    /// <summary>True when the object or one of its parents is tagged as a goat.</summary>
    public static bool IsGoat(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.Tag == GoatTag) return true;
        }
        return false;
    }

    // The goats are listed once a frame, however many lines are tested.
    private void Refresh(GameEngine engine)
    {
        int frame = engine.Time.FrameCount;
        if (frame == _frame) return;
        _frame = frame;
        _goats.Clear();
        engine.Scenes.FindAllWithTag(GoatTag, _goats);
    }

    private static (Vector3 Centre, float Radius) Extent(SceneObject goat)
    {
        var collider = goat.GetComponent<Collider>() ?? goat.GetComponentInChildren<Collider>();
        if (collider is null) return (goat.Transform.Position + new Vector3(0f, 0.6f, 0f), BotTuning.GoatRadius);
        var t = collider.Transform;
        var s = t.LossyScale;
        float most = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        float reach = collider switch
        {
            SphereCollider sphere => sphere.Radius * most,
            BoxCollider box => 0.5f * box.Size.Length() * most,
            CapsuleCollider capsule => MathF.Max(capsule.Radius, capsule.Height * 0.5f) * most,
            _ => BotTuning.GoatRadius,
        };
        var (centre, _) = TargetList.Shape(collider);
        return (centre, MathF.Max(reach, BotTuning.GoatRadius));
    }
}
