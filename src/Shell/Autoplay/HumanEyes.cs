using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// What a person at the screen knows of the targets: which are in sight now (inside the camera's
/// view, not lost in the fog, and the first thing a ray from the eye to them meets), since when,
/// and where each was last seen. Only targets that have stayed in sight for
/// <see cref="HumanLimits.ReactionSeconds"/> count as noticed.
/// </summary>
internal sealed class HumanEyes
{
    private readonly Dictionary<SceneObject, Sighting> _sightings = new(64);
    private readonly List<SceneObject> _stale = new(64);

    /// <summary>Looks at every live target of <paramref name="targets"/> once; forgets dead and long-unseen ones.</summary>
    public void Look(GameEngine engine, PhysicsWorld physics, SightLine sight, Camera camera, SceneObject shooter, TargetList targets)
    {
        double now = engine.Time.TimeExact;
        var view = camera.Transform;
        Vector3 eye = view.Position;
        float far = engine.Scenes.Active.Environment.FogEnd * HumanLimits.FogSightShare;
        float aspect = engine.Input.ScreenWidth / (float)Math.Max(1, engine.Input.ScreenHeight);
        float tanUp = MathF.Tan(camera.FieldOfView * 0.5f * Angles.Deg2Rad);
        for (int i = 0; i < targets.Count; i++)
        {
            ref var c = ref targets[i];
            bool inSight = c.Distance <= far && InView(view, c.Centre - eye, tanUp, aspect)
                && sight.Strikes(physics, eye, (c.Centre - eye) / MathF.Max(c.Distance, 1e-3f), c.Distance + c.Radius + 1f, shooter, c.Object);
            bool known = _sightings.TryGetValue(c.Object, out var s);
            if (inSight)
            {
                if (!known || !s.InSight) s.Since = now;
                s.InSight = true;
                s.LastSeen = now;
                s.Where = c.Centre;
                s.Frame = engine.Time.FrameCount;
                s.WasNoticed |= now - s.Since >= HumanLimits.ReactionSeconds - 1e-6;
                _sightings[c.Object] = s;
            }
            else if (known)
            {
                s.InSight = false;
                s.Frame = engine.Time.FrameCount;
                _sightings[c.Object] = s;
            }
        }
        Sweep(engine.Time.FrameCount, now);
    }

    /// <summary>True when the target was in sight at the last look and had been for the reaction time.</summary>
    public bool Noticed(SceneObject target) =>
        _sightings.TryGetValue(target, out var s) && s.InSight && s.LastSeen - s.Since >= HumanLimits.ReactionSeconds - 1e-6;

    /// <summary>True when the target is in sight this frame.</summary>
    public bool InSight(SceneObject target) => _sightings.TryGetValue(target, out var s) && s.InSight;

    /// <summary>
    /// The last-seen spot of the out-of-sight target seen nearest to <paramref name="feet"/>, or false when none is
    /// remembered. A glimpse shorter than the reaction time leaves nothing to remember.
    /// </summary>
    public bool NearestRemembered(Vector3 feet, out SceneObject? target, out Vector3 where)
    {
        target = null;
        where = default;
        float best = float.MaxValue;
        foreach (var (obj, s) in _sightings)
        {
            if (s.InSight || !s.WasNoticed) continue;
            float d = Flat(s.Where - feet);
            if (d >= best) continue;
            best = d;
            target = obj;
            where = s.Where;
        }
        return target is not null;
    }

    /// <summary>Forgets a target's last-seen spot (it was looked for there and is not there).</summary>
    public void Forget(SceneObject target) => _sightings.Remove(target);

    /// <summary>Forgets everything (a new level).</summary>
    public void Clear() => _sightings.Clear();

    /// <summary>True when the direction from the eye falls inside the camera's view.</summary>
    public static bool InView(Transform view, Vector3 toward, float tanHalfHeight, float aspect)
    {
        float ahead = Vector3.Dot(toward, view.Forward);
        if (ahead <= 0.05f) return false;
        float up = Vector3.Dot(toward, view.Up), across = Vector3.Dot(toward, view.Right);
        return MathF.Abs(up) <= ahead * tanHalfHeight && MathF.Abs(across) <= ahead * tanHalfHeight * aspect;
    }

    // Targets that were not in the list this frame are dead; sightings too old are forgotten.
    private void Sweep(int frame, double now)
    {
        foreach (var (obj, s) in _sightings)
        {
            if (s.Frame != frame || (!s.InSight && now - s.LastSeen > HumanLimits.MemorySeconds)) _stale.Add(obj);
        }
        foreach (var obj in _stale) _sightings.Remove(obj);
        _stale.Clear();
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    private struct Sighting
    {
        public double Since;
        public double LastSeen;
        public Vector3 Where;
        public bool InSight;
        public bool WasNoticed;
        public int Frame;
    }
}
