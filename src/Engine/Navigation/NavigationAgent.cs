using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Navigation;

/// <summary>
/// Walks its object over the scene's <see cref="NavigationGrid"/> to a destination, turning to face
/// where it walks and keeping the ground height it started at. It moves the transform directly, or
/// through <see cref="Rigidbody.MovePosition"/> when the object has a kinematic rigid body, never
/// into a blocked cell, and keeps out of the way of the other agents.
/// </summary>
public sealed class NavigationAgent : Component
{
    // Closer than this to the stopping point counts as there.
    private const float ArriveTolerance = 1e-3f;

    private readonly NavigationPath _path = new();
    private NavigationGrid? _grid;
    private Rigidbody? _body;
    private Vector3 _position;
    private Vector3 _written;
    private Vector3 _heading;
    private Vector3 _endPosition;
    private float _yaw;
    private float _speedNow;
    private int _corner;
    private bool _hasDestination;
    private bool _replan;

    /// <summary>Top walking speed in metres per second.</summary>
    public float Speed { get; set; } = 2f;

    /// <summary>Turning speed in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>Speeding up and braking in metres per second squared; infinity starts and stops at once.</summary>
    public float Acceleration { get; set; } = float.PositiveInfinity;

    /// <summary>Radius the agent keeps clear of other agents, in metres.</summary>
    public float Radius { get; set; } = 0.3f;

    /// <summary>The agent stops this far short of the end of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>True to hold still on the path (it is kept); false to walk on.</summary>
    public bool IsStopped { get; set; }

    /// <summary>True to veer round and push apart from other agents.</summary>
    public bool AvoidOthers { get; set; } = true;

    /// <summary>Fastest that overlapping agents push this one aside, metres per second.</summary>
    public float MaxPushSpeed { get; set; } = 3f;

    /// <summary>The point last asked for.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Where the path ends: the destination, or the reachable cell centre nearest to it.</summary>
    public Vector3 PathEndPosition => _endPosition;

    /// <summary>True while there is path left to walk.</summary>
    public bool HasPath => _corner > 0 && _corner < _path.Count;

    /// <summary>True while a replan waits for the per-frame planning budget.</summary>
    public bool IsPathPending => _replan && _hasDestination;

    /// <summary>How far the current path gets.</summary>
    public NavigationPathStatus PathStatus => _path.Status;

    /// <summary>The current path, from where it was planned.</summary>
    public NavigationPath Path => _path;

    /// <summary>Distance left along the path in metres; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            float distance = Flat(_path[_corner] - _position).Length();
            for (int i = _corner + 1; i < _path.Count; i++) distance += Flat(_path[i] - _path[i - 1]).Length();
            return distance;
        }
    }

    /// <summary>How fast the agent moved in its last frame, metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    internal Vector3 CurrentPosition => _position;

    /// <summary>Plans a path to <paramref name="target"/> at once; false when the agent is disabled or off the grid.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled) return false;
        var before = _position;
        SyncFromTransform();
        // Walkers set the same destination every frame: the path they follow still leads there.
        if (target == Destination && _position == before && _hasDestination && !_replan && HasPath && _path.GridVersion == _grid!.Version) return true;
        Destination = target;
        _hasDestination = true;
        return Plan();
    }

    /// <summary>Drops the path; the agent stands where it is.</summary>
    public void ResetPath()
    {
        _path.Clear();
        _corner = 0;
        _hasDestination = false;
        _replan = false;
        _speedNow = 0f;
    }

    /// <summary>Moves the agent to a point at once, keeping its destination.</summary>
    public void Warp(Vector3 position)
    {
        _position = position;
        Write();
        if (_hasDestination) _replan = true;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        _grid = NavigationGrid.Of(Engine);
        _grid.Register(this);
        _body = SceneObject.GetComponent<Rigidbody>();
        _position = Transform.Position;
        _written = _position;
        var forward = Transform.Forward;
        _yaw = MathF.Atan2(-forward.X, -forward.Z);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        _grid?.Unregister(this);
        ResetPath();
        Velocity = Vector3.Zero;
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        if (dt <= 0f || _grid is null) return;
        SyncFromTransform();
        _grid.EnsureBuilt();
        if (_hasDestination && (_replan || _path.GridVersion != _grid.Version) && _grid.TryTakePlanBudget()) Plan();

        var before = _position;
        var walked = HasPath && !IsStopped ? Walk(dt) : _position;
        if (!HasPath || IsStopped) _speedNow = 0f;
        var push = AvoidOthers ? AgentSeparation.Push(this, _grid.Agents, MaxPushSpeed * dt) : Vector3.Zero;
        var wanted = walked + push;
        _position = Guard(before, wanted);
        if (HasPath && (_position != wanted || (push != Vector3.Zero && !_grid.HasLineOfSight(_position, _path[_corner])))) _replan = true;

        Velocity = (_position - before) / dt;
        if (walked != before) Turn(dt);
        Write();
    }

    /// <summary>Paths planned since the agent was made (searches of the grid).</summary>
    public int PlanCount { get; private set; }

    private bool Plan()
    {
        PlanCount++;
        _replan = false;
        bool found = _grid!.CalculatePath(_position, Destination, _path);
        _corner = found ? 1 : 0;
        if (!found) _hasDestination = false;
        _endPosition = found ? _path.EndPosition : _position;
        return found;
    }

    // Moves along the corners by this frame's share of speed; returns the new position.
    private Vector3 Walk(float dt)
    {
        float left = RemainingDistance - StoppingDistance;
        if (left <= ArriveTolerance)
        {
            Arrive();
            return _position;
        }
        if (float.IsPositiveInfinity(Acceleration)) _speedNow = Speed;
        else
        {
            float braking = MathF.Sqrt(2f * MathF.Max(0f, Acceleration) * left);
            float goal = MathF.Min(Speed, braking);
            _speedNow = _speedNow < goal ? MathF.Min(goal, _speedNow + Acceleration * dt) : goal;
        }
        float step = MathF.Min(_speedNow * dt, left);
        var position = _position;
        while (step > 1e-6f && _corner < _path.Count)
        {
            var to = Flat(_path[_corner] - position);
            float distance = to.Length();
            if (distance > 1e-6f) _heading = to / distance;
            if (distance <= step)
            {
                position = new Vector3(_path[_corner].X, position.Y, _path[_corner].Z);
                step -= distance;
                _corner++;
                continue;
            }
            var direction = AvoidOthers ? AgentSeparation.Steer(this, _heading, _grid!.Agents) : _heading;
            position += direction * step;
            step = 0f;
        }
        if (_corner >= _path.Count || left - MathF.Min(_speedNow * dt, left) <= ArriveTolerance) Arrive();
        return position;
    }

    private void Arrive()
    {
        _path.Clear();
        _corner = 0;
        _hasDestination = false;
        _replan = false;
    }

    // The move as wanted when it ends on a free cell; otherwise it slides along one axis or stays.
    private Vector3 Guard(Vector3 from, Vector3 to)
    {
        var grid = _grid!;
        if (!grid.IsWalkable(from) || grid.IsWalkable(to)) return to;
        var alongX = new Vector3(to.X, to.Y, from.Z);
        if (grid.IsWalkable(alongX)) return alongX;
        var alongZ = new Vector3(from.X, to.Y, to.Z);
        return grid.IsWalkable(alongZ) ? alongZ : from;
    }

    private void Turn(float dt)
    {
        if (_heading.LengthSquared() < 1e-8f) return;
        float goal = MathF.Atan2(-_heading.X, -_heading.Z);
        float delta = Angles.Signed((goal - _yaw) * Angles.Rad2Deg) * Angles.Deg2Rad;
        float most = AngularSpeed * Angles.Deg2Rad * dt;
        _yaw += Math.Clamp(delta, -most, most);
    }

    private void Write()
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _yaw);
        if (_body is { IsKinematic: true, IsInWorld: true, Enabled: true })
        {
            _body.MovePosition(_position);
            _body.MoveRotation(rotation);
        }
        else
        {
            Transform.Position = _position;
            Transform.Rotation = rotation;
        }
        _written = Transform.Position;
    }

    // Takes over a position set from outside (a teleport); a kinematic move still waiting for its physics step is not one.
    private void SyncFromTransform()
    {
        var seen = Transform.Position;
        if (seen != _written && seen != _position) _position = seen;
        _written = seen;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
