using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>Walks a showcase animal round a small circle and bobs its head parts through the renderer's part poses.</summary>
public sealed class ShowcaseWander : Component
{
    private Matrix4x4[]? _poses;
    private Matrix4x4[] _rest = [];
    private bool[] _isHead = [];
    private Vector3 _center;

    /// <summary>Radius of the circle walked, metres.</summary>
    public float Radius { get; set; } = 1.5f;

    /// <summary>Turns per second round the circle; negative walks the other way.</summary>
    public float TurnsPerSecond { get; set; } = 0.05f;

    /// <summary>Where on the circle the walk starts, 0 to 1.</summary>
    public float Phase { get; set; }

    /// <inheritdoc />
    protected override void Start()
    {
        _center = Transform.Position;
        var renderer = SceneObject.GetComponent<MeshRenderer>();
        if (renderer?.Model is not { } model) return;
        var parts = model.Parts;
        _rest = new Matrix4x4[parts.Length];
        _isHead = new bool[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            _rest[i] = parts[i].Local;
            _isHead[i] = parts[i].Name?.StartsWith("Head", StringComparison.Ordinal) == true;
        }
        _poses = (Matrix4x4[])_rest.Clone();
        renderer.PartPoses = _poses;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float t = Engine.Time.Time;
        float angle = MathF.Tau * (Phase + t * TurnsPerSecond);
        Transform.Position = _center + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * Radius;
        // Face along the walk: the tangent of the circle.
        var tangent = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)) * MathF.Sign(TurnsPerSecond);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-tangent.X, -tangent.Z));
        if (_poses is null) return;
        float peck = MathF.Max(0f, MathF.Sin(t * 5f + Phase * 20f));
        var bob = Matrix4x4.CreateTranslation(0f, -0.06f * peck, -0.03f * peck);
        for (int i = 0; i < _poses.Length; i++)
        {
            if (_isHead[i]) _poses[i] = _rest[i] * bob;
        }
    }
}
