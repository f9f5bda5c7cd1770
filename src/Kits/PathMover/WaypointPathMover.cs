using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Kits.PathMover;

/// <summary>
/// Flies its object round a closed path of world points at a steady speed, turning smoothly to face
/// the way it travels, with an optional bank into turns and a bob. It sets the transform directly
/// (a kinematic rigid body follows it); after <see cref="Stop"/> it never touches the transform again.
/// </summary>
public sealed class WaypointPathMover : Component
{
    private readonly List<Vector3> _points = new();
    private int _segment;
    private float _along;
    private float _travelled;
    private float _roll;
    private Quaternion _heading = Quaternion.Identity;
    private bool _placed;

    /// <summary>Travel speed along the path in metres per second.</summary>
    public float Speed { get; set; } = 5f;

    /// <summary>How fast the object turns to its direction of travel, degrees per second.</summary>
    public float TurnSpeed { get; set; } = 270f;

    /// <summary>Largest roll into a turn in degrees, reached when turning at full turn speed; 0 flies level.</summary>
    public float BankAngle { get; set; }

    /// <summary>Height of the up-and-down bob in metres; 0 flies straight.</summary>
    public float BobHeight { get; set; }

    /// <summary>Bobs per metre travelled.</summary>
    public float BobsPerMetre { get; set; } = 0.5f;

    /// <summary>An object whose children, in order, mark the path when no points were given.</summary>
    public SceneObject? PathObject { get; set; }

    /// <summary>The path's points in world space, in order; the last joins back to the first.</summary>
    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>True once <see cref="Stop"/> was called.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>Length of one lap in metres.</summary>
    public float LapLength
    {
        get
        {
            float length = 0f;
            for (int i = 0; i < _points.Count && _points.Count > 1; i++) length += SegmentLength(i);
            return length;
        }
    }

    /// <summary>The index of the point being flown towards.</summary>
    public int TargetIndex => _points.Count == 0 ? -1 : (_segment + 1) % _points.Count;

    /// <summary>Replaces the path; the object jumps to the first point on its next step.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        foreach (var p in points) _points.Add(p);
        Restart();
    }

    /// <summary>Reads the path from the children of <see cref="PathObject"/> again.</summary>
    public void ReloadPath()
    {
        if (PathObject is null) return;
        _points.Clear();
        var children = PathObject.Transform.Children;
        for (int i = 0; i < children.Count; i++) _points.Add(children[i].Position);
        Restart();
    }

    /// <summary>Stops the object where it is, for good, and lets go of its transform.</summary>
    public void Stop() => IsStopped = true;

    /// <inheritdoc />
    protected override void Start()
    {
        if (_points.Count == 0) ReloadPath();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        if (IsStopped || dt <= 0f || _points.Count < 2) return;
        if (!_placed) Place();
        else Advance(Speed * dt);

        var previous = _heading;
        var direction = _points[(_segment + 1) % _points.Count] - _points[_segment];
        var wanted = Angles.LookRotation(direction, Vector3.UnitY);
        _heading = TurnTowards(_heading, wanted, TurnSpeed * dt);
        float yawRate = Angles.Signed(Angles.FromRotation(_heading).Y - Angles.FromRotation(previous).Y) / dt;
        float bank = TurnSpeed > 0f ? -Math.Clamp(yawRate / TurnSpeed, -1f, 1f) * BankAngle : 0f;
        _roll += (bank - _roll) * MathF.Min(1f, 4f * dt);

        var position = Vector3.Lerp(_points[_segment], _points[(_segment + 1) % _points.Count], SegmentFraction());
        position.Y += BobHeight * MathF.Sin(MathF.Tau * BobsPerMetre * _travelled);
        Transform.Position = position;
        Transform.Rotation = _heading * Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, -_roll * Angles.Deg2Rad);
    }

    private void Place()
    {
        _placed = true;
        _heading = Angles.LookRotation(_points[1] - _points[0], Vector3.UnitY);
    }

    private void Restart()
    {
        _segment = 0;
        _along = 0f;
        _travelled = 0f;
        _placed = false;
    }

    private void Advance(float distance)
    {
        _travelled += distance;
        float lap = LapLength;
        if (lap <= 0f) return;
        // A whole lap or more in one frame brings it back to the same place.
        distance %= lap;
        _along += distance;
        for (int guard = 0; guard <= _points.Count && _along >= SegmentLength(_segment); guard++)
        {
            _along -= SegmentLength(_segment);
            _segment = (_segment + 1) % _points.Count;
        }
    }

    private float SegmentFraction()
    {
        float length = SegmentLength(_segment);
        return length > 0f ? Math.Clamp(_along / length, 0f, 1f) : 0f;
    }

    private float SegmentLength(int i) => Vector3.Distance(_points[i], _points[(i + 1) % _points.Count]);

    private static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float dot = MathF.Min(1f, MathF.Abs(Quaternion.Dot(from, to)));
        float angle = 2f * MathF.Acos(dot) * Angles.Rad2Deg;
        if (angle <= maxDegrees || angle < 1e-4f) return to;
        return Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
