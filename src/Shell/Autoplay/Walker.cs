using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Randomness;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Walks the player towards a goal with W A S D relative to wherever the view points: straight when
/// the navigation grid sees a clear line, along a planned path around the obstacles otherwise, and
/// with a side-step and a jump when the body has not moved for a while.
/// </summary>
internal sealed class Walker(BotKeys keys, SeededRandom random)
{
    // Sideways or back components below this (sin 22.5°) give no key, so the eight key directions cover the circle.
    private const float KeyThreshold = 0.38f;

    private readonly NavigationPath _path = new();
    private Vector3 _planGoal;
    private double _nextPlan = double.NegativeInfinity;
    private bool _followsPath;
    private Vector3 _windowStart;
    private double _windowEnd = double.NegativeInfinity;
    private double _sideStepUntil = double.NegativeInfinity;
    private float _side = 1f;

    /// <summary>Times the walker found itself stuck and stepped aside.</summary>
    public int SideSteps { get; private set; }

    /// <summary>
    /// Holds the keys that take the feet towards <paramref name="goal"/> with the view at
    /// <paramref name="viewHeading"/>; returns the heading of the way to go.
    /// </summary>
    public float WalkTowards(GameEngine engine, Vector3 feet, Vector3 goal, float viewHeading)
    {
        double now = engine.Time.TimeExact;
        Vector3 waypoint = Waypoint(engine, feet, goal, now);
        Vector3 way = waypoint - feet;
        way.Y = 0f;
        float distance = way.Length();
        if (distance < 0.2f)
        {
            Stand();
            return viewHeading;
        }
        way /= distance;
        Vector3 side = new(-way.Z, 0f, way.X);
        bool stepping = now < _sideStepUntil;
        Vector3 move = stepping ? Vector3.Normalize(way * 0.3f + side * _side) : way;
        WatchForStuck(now, feet);
        Press(move, viewHeading, sprint: !stepping && Flat(goal - feet) > BotTuning.SprintDistance);
        return ViewAngles.Heading(way);
    }

    /// <summary>Walks towards a target aimed at until in easy reach of it (under it, for a flyer), then stands.</summary>
    public void Approach(GameEngine engine, Vector3 feet, in Candidate target, float viewHeading)
    {
        float reach = target.Flying ? BotTuning.UnderFlyerDistance : BotTuning.ApproachDistance;
        if (Flat(target.Centre - feet) > reach) WalkTowards(engine, feet, target.Centre, viewHeading);
        else Stand();
    }

    /// <summary>Stands still (the bot holds no key it does not ask for each frame) and forgets the stuck test.</summary>
    public void Stand() => _windowEnd = double.NegativeInfinity;

    private Vector3 Waypoint(GameEngine engine, Vector3 feet, Vector3 goal, double now)
    {
        var grid = NavigationGrid.Of(engine);
        grid.EnsureBuilt();
        if (grid.WalkableCount == 0 || grid.HasLineOfSight(feet, goal))
        {
            _followsPath = false;
            return goal;
        }
        bool moved = Vector3.DistanceSquared(goal, _planGoal) > 2.25f;
        if (!_followsPath || moved || now >= _nextPlan)
        {
            _followsPath = grid.CalculatePath(feet, goal, _path) && _path.Count > 1;
            _planGoal = goal;
            _nextPlan = now + BotTuning.ReplanInterval;
            if (!_followsPath) return goal;
        }
        var corners = _path.Corners;
        for (int i = 1; i < corners.Length; i++)
        {
            if (Flat(corners[i] - feet) > 0.6f) return corners[i];
        }
        return corners[^1];
    }

    private void WatchForStuck(double now, Vector3 feet)
    {
        if (now < _windowEnd) return;
        bool stuck = _windowEnd > double.NegativeInfinity && Flat(feet - _windowStart) < BotTuning.StuckDistance;
        _windowStart = feet;
        _windowEnd = now + BotTuning.StuckWindow;
        if (!stuck || now < _sideStepUntil) return;
        SideSteps++;
        _side = random.Value() < 0.5f ? -1f : 1f;
        _sideStepUntil = now + BotTuning.SideStepSeconds;
        _nextPlan = double.NegativeInfinity;
        // One frame's press: the bot wants nothing it does not ask for again each frame.
        keys.Want(KeyCode.Space, true);
    }

    private void Press(Vector3 move, float viewHeading, bool sprint)
    {
        var forward = ViewAngles.Direction(viewHeading, 0f);
        var right = new Vector3(-forward.Z, 0f, forward.X);
        float ahead = Vector3.Dot(move, forward), across = Vector3.Dot(move, right);
        keys.Want(KeyCode.W, ahead > KeyThreshold);
        keys.Want(KeyCode.S, ahead < -KeyThreshold);
        keys.Want(KeyCode.D, across > KeyThreshold);
        keys.Want(KeyCode.A, across < -KeyThreshold);
        keys.Want(KeyCode.LeftShift, sprint && ahead > KeyThreshold);
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
