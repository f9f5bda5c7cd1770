using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// Pooled shot effects of a scene: impact puffs that swell and fade, bullet marks that fade after
/// a while, and ejected shells that fly, bounce and vanish. Every pooled piece is a child object
/// made once; an idle piece only has its renderer switched off, so a shot allocates nothing.
/// When a pool is used up the oldest piece is reused.
/// </summary>
public sealed class ImpactEffects : Component
{
    /// <summary>Name of the object that carries the effects.</summary>
    public const string ObjectName = "FirstPersonEffects";

    // Room for whatever a shell's short step can cross, so it never grows in play.
    private readonly List<RaycastHit> _hits = new(16);
    private Piece[] _puffs = [];
    private Piece[] _marks = [];
    private Shell[] _shells = [];
    private int _nextPuff, _nextMark, _nextShell;

    /// <summary>Pooled puffs.</summary>
    public int PuffCount { get; set; } = 24;

    /// <summary>Pooled marks.</summary>
    public int MarkCount { get; set; } = 64;

    /// <summary>Pooled shells.</summary>
    public int ShellCount { get; set; } = 16;

    /// <summary>Life of a puff, seconds.</summary>
    public float PuffSeconds { get; set; } = 0.45f;

    /// <summary>Life of a mark, seconds, the last <see cref="MarkFadeSeconds"/> of it fading.</summary>
    public float MarkSeconds { get; set; } = 12f;

    /// <summary>Fade time at the end of a mark's life.</summary>
    public float MarkFadeSeconds { get; set; } = 2f;

    /// <summary>Life of a shell, seconds.</summary>
    public float ShellSeconds { get; set; } = 2.5f;

    /// <summary>Source of the impact and shell sounds.</summary>
    public AudioSource? Source { get; private set; }

    /// <summary>Puffs shown since the scene began.</summary>
    public int PuffsShown { get; private set; }

    /// <summary>Marks left since the scene began.</summary>
    public int MarksShown { get; private set; }

    /// <summary>Shells ejected since the scene began.</summary>
    public int ShellsEjected { get; private set; }

    /// <summary>Shell bounce sounds started since the scene began.</summary>
    public int ShellBounceSounds { get; private set; }

    /// <summary>Puffs visible now.</summary>
    public int VisiblePuffs => CountVisible(_puffs);

    /// <summary>Marks visible now.</summary>
    public int VisibleMarks => CountVisible(_marks);

    /// <summary>The effects of the engine's active scene, made when first needed.</summary>
    public static ImpactEffects FindOrCreate(GameEngine engine)
    {
        var existing = engine.Scenes.Find(ObjectName)?.GetComponent<ImpactEffects>();
        return existing ?? engine.CreateObject(ObjectName).AddComponent<ImpactEffects>();
    }

    /// <summary>A puff at a struck point and, when <paramref name="leaveMark"/>, a mark on the surface; plays the impact sound when <paramref name="withSound"/>.</summary>
    public void ShowImpact(Vector3 point, Vector3 normal, bool leaveMark, bool withSound)
    {
        if (_puffs.Length == 0) return;
        if (normal.LengthSquared() < 1e-6f) normal = Vector3.UnitY;
        ref var puff = ref _puffs[_nextPuff];
        _nextPuff = (_nextPuff + 1) % _puffs.Length;
        puff.Age = 0f;
        puff.Renderer.Enabled = true;
        puff.Renderer.Tint = Color32.White;
        var t = puff.Renderer.Transform;
        t.Position = point + normal * 0.03f;
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Engine.Random.Range(0f, MathF.Tau));
        t.LocalScale = new Vector3(0.7f);
        PuffsShown++;
        if (leaveMark && _marks.Length > 0)
        {
            ref var mark = ref _marks[_nextMark];
            _nextMark = (_nextMark + 1) % _marks.Length;
            mark.Age = 0f;
            mark.Renderer.Enabled = true;
            mark.Renderer.Tint = Color32.White;
            var m = mark.Renderer.Transform;
            m.Position = point + normal * 0.004f;
            // The mark's face looks along +z, so its forward (−z) points into the surface.
            m.LocalRotation = Angles.LookRotation(-normal, MathF.Abs(normal.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY);
            m.LocalScale = Vector3.One;
            MarksShown++;
        }
        if (withSound) KitSounds.Of(Engine).Play(SoundRole.BulletImpact, Source, Engine);
    }

    /// <summary>Throws a shell from a point; its first hit of anything but <paramref name="ignoreRoot"/> plays the shell-bounce sound.</summary>
    public void EjectShell(Model model, Vector3 position, Quaternion rotation, Vector3 velocity, SceneObject? ignoreRoot)
    {
        if (_shells.Length == 0) return;
        ref var shell = ref _shells[_nextShell];
        _nextShell = (_nextShell + 1) % _shells.Length;
        shell.Renderer.Model = model;
        shell.Renderer.Enabled = true;
        shell.Renderer.Transform.Position = position;
        shell.Renderer.Transform.LocalRotation = rotation;
        shell.Velocity = velocity;
        shell.Spin = new Vector3(Engine.Random.Range(-20f, 20f), Engine.Random.Range(-8f, 8f), Engine.Random.Range(-20f, 20f));
        shell.Age = 0f;
        shell.Bounced = false;
        shell.Resting = false;
        shell.IgnoreRoot = ignoreRoot;
        ShellsEjected++;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Source = SceneObject.GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();
        _puffs = MakePieces("Puff", PuffCount, WeaponModels.ImpactPuff());
        _marks = MakePieces("Mark", MarkCount, WeaponModels.BulletMark());
        var pieces = MakePieces("Shell", ShellCount, null);
        _shells = new Shell[pieces.Length];
        for (int i = 0; i < pieces.Length; i++) _shells[i].Renderer = pieces[i].Renderer;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        if (dt <= 0f) return;
        for (int i = 0; i < _puffs.Length; i++)
        {
            ref var puff = ref _puffs[i];
            if (!puff.Renderer.Enabled) continue;
            puff.Age += dt;
            float k = puff.Age / PuffSeconds;
            if (k >= 1f) { puff.Renderer.Enabled = false; continue; }
            // A quick swell that slows, so the puff reads as dust thrown up rather than a growing ball.
            puff.Renderer.Transform.LocalScale = new Vector3(0.7f + 2.3f * k * (2f - k));
            puff.Renderer.Tint = new Color32(255, 255, 255, (byte)(255f * (1f - k)));
        }
        for (int i = 0; i < _marks.Length; i++)
        {
            ref var mark = ref _marks[i];
            if (!mark.Renderer.Enabled) continue;
            mark.Age += dt;
            float left = MarkSeconds - mark.Age;
            if (left <= 0f) { mark.Renderer.Enabled = false; continue; }
            if (left < MarkFadeSeconds)
            {
                float k = left / MarkFadeSeconds;
                mark.Renderer.Tint = new Color32(255, 255, 255, (byte)(255f * k));
                mark.Renderer.Transform.LocalScale = new Vector3(0.5f + 0.5f * k);
            }
        }
        var physics = Engine.Physics;
        for (int i = 0; i < _shells.Length; i++) StepShell(ref _shells[i], physics, dt);
    }

    private void StepShell(ref Shell shell, PhysicsWorld physics, float dt)
    {
        if (!shell.Renderer.Enabled) return;
        shell.Age += dt;
        if (shell.Age >= ShellSeconds) { shell.Renderer.Enabled = false; return; }
        if (shell.Resting) return;
        var t = shell.Renderer.Transform;
        shell.Velocity += physics.Gravity * dt;
        Vector3 from = t.Position;
        Vector3 move = shell.Velocity * dt;
        float length = move.Length();
        if (length > 1e-5f
            && ShotRays.FindFirst(physics, _hits, from, move / length, length + 0.01f, shell.IgnoreRoot, null, out var hit))
        {
            t.Position = hit.Point + hit.Normal * 0.008f;
            // Reflect off the surface, losing most of the speed.
            shell.Velocity = (shell.Velocity - 2f * Vector3.Dot(shell.Velocity, hit.Normal) * hit.Normal) * 0.35f;
            shell.Spin *= 0.5f;
            if (!shell.Bounced)
            {
                shell.Bounced = true;
                if (KitSounds.Of(Engine).Play(SoundRole.ShellBounce, Source, Engine)) ShellBounceSounds++;
            }
            if (shell.Velocity.Length() < 0.4f && hit.Normal.Y > 0.6f) shell.Resting = true;
            return;
        }
        t.Position = from + move;
        t.LocalRotation = Quaternion.Normalize(t.LocalRotation * Quaternion.CreateFromYawPitchRoll(shell.Spin.Y * dt, shell.Spin.X * dt, shell.Spin.Z * dt));
    }

    private Piece[] MakePieces(string name, int count, Model? model)
    {
        var pieces = new Piece[Math.Max(0, count)];
        for (int i = 0; i < pieces.Length; i++)
        {
            var obj = SceneObject.CreateChild(name);
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Model = model;
            renderer.Enabled = false;
            pieces[i].Renderer = renderer;
        }
        return pieces;
    }

    private static int CountVisible(Piece[] pieces)
    {
        int n = 0;
        for (int i = 0; i < pieces.Length; i++) n += pieces[i].Renderer.Enabled ? 1 : 0;
        return n;
    }

    private struct Piece
    {
        public MeshRenderer Renderer;
        public float Age;
    }

    private struct Shell
    {
        public MeshRenderer Renderer;
        public Vector3 Velocity;
        public Vector3 Spin;
        public float Age;
        public bool Bounced;
        public bool Resting;
        public SceneObject? IgnoreRoot;
    }
}
