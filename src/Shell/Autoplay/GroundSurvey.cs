using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Which patches of the farm the human-limited bot has looked at lately: the play area in squares of
/// <see cref="HumanLimits.SurveyCellMetres"/>, each marked when its middle was in view, near enough
/// and not hidden. With no target in mind the bot walks to the nearest patch it has not seen for a
/// while (inside a pen, behind the barn), as a person goes to look where they have not looked.
/// </summary>
internal sealed class GroundSurvey
{
    // Ray casts spent on patches each frame; the rest wait for the next frames.
    private const int ChecksPerFrame = 16;

    // Patches are looked at this high above the ground: a hen's height.
    private const float LookHeight = 0.4f;

    private double[] _seenAt = [];
    private bool[] _open = [];
    private int _width, _depth, _next;
    private Vector2 _origin;
    private int _gridVersion = -1;

    /// <summary>Patches of the play area.</summary>
    public int Count => _seenAt.Length;

    /// <summary>Lays the patches over the player's play area where the navigation grid covers it.</summary>
    public void Reset(NavigationGrid grid, Vector2 playMin, Vector2 playMax)
    {
        grid.EnsureBuilt();
        _gridVersion = grid.Version;
        float cell = HumanLimits.SurveyCellMetres;
        float minX = MathF.Max(playMin.X, grid.Origin.X), maxX = MathF.Min(playMax.X, grid.Origin.X + grid.Width * grid.CellSize);
        float minZ = MathF.Max(playMin.Y, grid.Origin.Y), maxZ = MathF.Min(playMax.Y, grid.Origin.Y + grid.Depth * grid.CellSize);
        _origin = new Vector2(minX, minZ);
        _width = Math.Max(0, (int)((maxX - minX) / cell));
        _depth = Math.Max(0, (int)((maxZ - minZ) / cell));
        _seenAt = new double[_width * _depth];
        _open = new bool[_seenAt.Length];
        Array.Fill(_seenAt, double.NegativeInfinity);
        for (int i = 0; i < _open.Length; i++) _open[i] = grid.WalkableCount == 0 || grid.IsWalkable(Centre(i));
        _next = 0;
    }

    /// <summary>True when the patches were laid over the grid as it now stands.</summary>
    public bool Fits(NavigationGrid grid) => grid.Version == _gridVersion;

    /// <summary>Marks the patches in view from the camera; a few ray casts a frame.</summary>
    public void Look(PhysicsWorld physics, SightLine sight, Transform view, SceneObject shooter, float tanHalfHeight, float aspect, float reach, double now)
    {
        if (_seenAt.Length == 0) return;
        Vector3 eye = view.Position;
        int checks = 0;
        for (int n = 0; n < _seenAt.Length && checks < ChecksPerFrame; n++)
        {
            int i = _next;
            _next = (_next + 1) % _seenAt.Length;
            if (!_open[i] || now - _seenAt[i] < HumanLimits.SurveyForgetSeconds * 0.25) continue;
            Vector3 point = Centre(i) with { Y = LookHeight };
            Vector3 toward = point - eye;
            float distance = toward.Length();
            if (distance > reach || !HumanEyes.InView(view, toward, tanHalfHeight, aspect)) continue;
            checks++;
            toward /= MathF.Max(distance, 1e-3f);
            bool hidden = sight.First(physics, eye, toward, distance, shooter, out var hit) && hit.Distance < distance - HumanLimits.SurveyCellMetres * 0.5f;
            if (!hidden) _seenAt[i] = now;
        }
    }

    /// <summary>Marks the patches round the feet, below the view but known all the same.</summary>
    public void Stand(Vector3 feet, double now)
    {
        float r = HumanLimits.SurveyCellMetres;
        for (float dx = -r; dx <= r; dx += r)
        {
            for (float dz = -r; dz <= r; dz += r)
            {
                if (IndexOf(feet + new Vector3(dx, 0f, dz)) is int i && Vector2.Distance(new(Centre(i).X, Centre(i).Z), new(feet.X, feet.Z)) < r) _seenAt[i] = now;
            }
        }
    }

    /// <summary>True when the patch under the point was seen within the survey's memory.</summary>
    public bool WasSeen(Vector3 point, double now) => IndexOf(point) is int i && now - _seenAt[i] < HumanLimits.SurveyForgetSeconds;

    /// <summary>The middle of the open patch nearest to <paramref name="feet"/> not seen within the survey's memory; false when none is left.</summary>
    public bool NearestUnseen(Vector3 feet, double now, out Vector3 spot)
    {
        spot = default;
        float best = float.MaxValue;
        for (int i = 0; i < _seenAt.Length; i++)
        {
            if (!_open[i] || now - _seenAt[i] < HumanLimits.SurveyForgetSeconds) continue;
            var centre = Centre(i) with { Y = feet.Y };
            float d = Vector3.DistanceSquared(centre, feet);
            if (d >= best) continue;
            best = d;
            spot = centre;
        }
        return best < float.MaxValue;
    }

    /// <summary>Leaves the patch under the point out from now on (it cannot be walked to).</summary>
    public void Close(Vector3 point)
    {
        if (IndexOf(point) is int i) _open[i] = false;
    }

    private Vector3 Centre(int index)
    {
        float cell = HumanLimits.SurveyCellMetres;
        int x = index % _width, z = index / _width;
        return new Vector3(_origin.X + (x + 0.5f) * cell, 0f, _origin.Y + (z + 0.5f) * cell);
    }

    private int? IndexOf(Vector3 point)
    {
        float cell = HumanLimits.SurveyCellMetres;
        int x = (int)MathF.Floor((point.X - _origin.X) / cell), z = (int)MathF.Floor((point.Z - _origin.Y) / cell);
        return (uint)x < (uint)_width && (uint)z < (uint)_depth ? z * _width + x : null;
    }
}
