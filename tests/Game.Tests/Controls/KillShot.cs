using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Controls;

/// <summary>Real shots in a level: the rifle aimed at the nearest live target of a tag in clear sight, one round at a time, until it dies.</summary>
internal static class KillShot
{
    private const int Attempts = 12;

    /// <summary>Fires until a target of <paramref name="tag"/> dies; returns it. The frame of the kill is the last one stepped.</summary>
    public static SceneObject Kill(LevelPlay play, string tag)
    {
        var hits = new List<RaycastHit>();
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            WaitSettled(play);
            // The window grants the pointer once the game asks for it, which the closing briefing does.
            play.GrantCapture();
            var target = NearestInSight(play, tag, hits) ?? throw new InvalidOperationException($"No live \"{tag}\" target in clear sight.");
            Aim(play, Centre(target));
            play.Key(KeyCode.Mouse0, true);
            play.Frames(1);
            play.Key(KeyCode.Mouse0, false);
            if (target.GetComponent<bottel>()!.IsKilled) return target;
            play.Frames(1);
        }
        throw new InvalidOperationException($"{Attempts} rounds at \"{tag}\" targets killed none.");
    }

    public static Vector3 Centre(SceneObject target) =>
        target.Transform.Position + (target.GetComponent<SphereCollider>()?.Center ?? Vector3.Zero);

    // Ready, with the last round's kick worn off so the view points where it is aimed, and the pointer asked for.
    private static void WaitSettled(LevelPlay play) =>
        Assert.True(play.Driver.StepUntil(() => play.Weapon.IsReady && play.Look.Recoil < 1e-3f && play.Game.Engine.Cursor.CaptureRequested, 240), "The rifle never settled.");

    private static SceneObject? NearestInSight(LevelPlay play, string tag, List<RaycastHit> hits)
    {
        var eye = play.Player.Camera.Transform.Position;
        SceneObject? best = null;
        float bestDistance = float.MaxValue;
        foreach (var candidate in play.Game.Engine.Scenes.FindAllWithTag(tag))
        {
            if (candidate.GetComponent<bottel>() is not { IsKilled: false }) continue;
            var to = Centre(candidate) - eye;
            float distance = to.Length();
            if (distance >= bestDistance || distance > play.Weapon.Definition.Range) continue;
            if (FirstStruck(play, eye, to / distance, distance + 1f, hits) != candidate) continue;
            best = candidate;
            bestDistance = distance;
        }
        return best;
    }

    // What a round along the ray strikes first, passing through the player's own body.
    private static SceneObject? FirstStruck(LevelPlay play, Vector3 from, Vector3 direction, float range, List<RaycastHit> hits)
    {
        play.Game.Engine.Physics.RaycastAll(from, direction, range, hits);
        var shooter = play.Player.Transform;
        SceneObject? first = null;
        float nearest = float.MaxValue;
        foreach (var hit in hits)
        {
            if (hit.Distance >= nearest || IsWithin(hit.SceneObject.Transform, shooter)) continue;
            first = hit.SceneObject;
            nearest = hit.Distance;
        }
        return first;
    }

    private static bool IsWithin(Transform transform, Transform root)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t == root) return true;
        }
        return false;
    }

    private static void Aim(LevelPlay play, Vector3 point)
    {
        var direction = Vector3.Normalize(point - play.Player.Camera.Transform.Position);
        float yaw = MathF.Atan2(direction.X, -direction.Z) * Angles.Rad2Deg;
        // A tilt down is a positive pitch.
        float pitch = -MathF.Asin(direction.Y) * Angles.Rad2Deg;
        play.Look.LookAt(yaw, pitch);
    }
}
