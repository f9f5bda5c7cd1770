using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Game.Content.Models;

/// <summary>
/// Scatters the parts of its object's model outwards and lets them flutter down and fade, then
/// removes the object, or, when <see cref="KeepWhenDone"/>, hides it to be shown again. Each time it is
/// enabled it bursts anew. Put it beside a <see cref="MeshRenderer"/> drawing <see cref="FarmModels.Feathers"/>.
/// </summary>
public sealed class FeatherBurst : Component
{
    private Vector3[] _velocity = [];
    private Vector3[] _spinAxis = [];
    private float[] _phase = [];
    private MeshRenderer? _renderer;
    private float _age;
    private bool _done;

    /// <summary>Seconds from burst to gone.</summary>
    public float Life { get; set; } = 1.6f;

    /// <summary>Outward speed in metres per second.</summary>
    public float Speed { get; set; } = 2.2f;

    /// <summary>Height of the burst above the ground; pieces settle there.</summary>
    public float Height { get; set; } = 0.35f;

    /// <summary>Colour of the pieces: white for feathers, a sandy tint for dust.</summary>
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>At the end of its life the burst hides its renderer and keeps its object, for a pool that shows it again.</summary>
    public bool KeepWhenDone { get; set; }

    /// <summary>Seconds since the burst.</summary>
    public float Age => _age;

    /// <summary>Makes the arrays of a burst of its renderer's model ahead, so showing it later allocates nothing.</summary>
    public void Prepare()
    {
        _renderer = SceneObject.GetComponent<MeshRenderer>();
        int count = _renderer?.Model?.Parts.Length ?? 0;
        // A burst shown again reuses its arrays.
        if (_velocity.Length != count)
        {
            _velocity = new Vector3[count];
            _spinAxis = new Vector3[count];
            _phase = new float[count];
        }
        if (_renderer is not null && _renderer.PartPoses?.Length != count) _renderer.PartPoses = new Matrix4x4[count];
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Prepare();
        _age = 0f;
        _done = false;
        int count = _velocity.Length;
        var random = Engine.Random;
        for (int i = 0; i < count; i++)
        {
            float angle = random.Range(0f, MathF.Tau);
            float up = random.Range(0.3f, 1f);
            _velocity[i] = new Vector3(MathF.Cos(angle), up, MathF.Sin(angle)) * Speed * random.Range(0.35f, 1f);
            _spinAxis[i] = Vector3.Normalize(new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(0.2f, 1f)));
            _phase[i] = random.Range(0f, MathF.Tau);
        }
        if (_renderer?.Model is { } model && _renderer.PartPoses is { } poses) Pose(model, poses);
        _renderer?.Tint = Color;
        _renderer?.Enabled = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_done) return;
        _age += Engine.Time.DeltaTime;
        if (_age >= Life)
        {
            _done = true;
            if (!KeepWhenDone) Engine.Destroy(SceneObject);
            else _renderer?.Enabled = false;
            return;
        }
        if (_renderer?.Model is not { } model || _renderer.PartPoses is not { } poses) return;
        Pose(model, poses);
        // Solid for the first half, then fading out.
        float fade = Math.Clamp(2f * (1f - _age / Life), 0f, 1f);
        _renderer.Tint = Color with { A = (byte)(Color.A * fade) };
    }

    private void Pose(Model model, Matrix4x4[] poses)
    {
        const float drag = 3f, sink = 0.45f;
        float spread = (1f - MathF.Exp(-drag * _age)) / drag;
        int count = Math.Min(poses.Length, _velocity.Length);
        for (int i = 0; i < count; i++)
        {
            var v = _velocity[i];
            float flutter = 0.06f * MathF.Sin(7f * _age + _phase[i]);
            var offset = new Vector3(v.X * spread + flutter, MathF.Max(v.Y * spread - sink * _age, -Height), v.Z * spread);
            var turn = Matrix4x4.CreateFromAxisAngle(_spinAxis[i], 5f * _age + _phase[i]);
            poses[i] = model.Parts[i].Local * turn * Matrix4x4.CreateTranslation(offset);
        }
    }
}
