using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Randomness;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// The human-limited bot's choices, one frame at a time: shoot the best target it has noticed;
/// failing that, walk back to where it last saw one; failing that, look around while it walks to
/// the nearest patch of the farm it has not seen lately (<see cref="GroundSurvey"/>). It knows only
/// what <see cref="HumanEyes"/> saw.
/// </summary>
internal sealed class HumanPlay(SeededRandom random)
{
    // Looking around, a turn counts as done this close to its heading, degrees.
    private const float ArrivedDegrees = 1.5f;

    // Patches tried in one frame when looking for one to walk to.
    private const int SpotTries = 4;

    private readonly HumanEyes _eyes = new();
    private readonly GroundSurvey _survey = new();
    private readonly NavigationPath _path = new();
    private Scene? _scene;
    private SceneObject? _engaged;
    private double _switchUntil = double.NegativeInfinity;
    private Vector3 _spot;
    private double _spotUntil = double.NegativeInfinity;
    private float _lookHeading;
    private bool _lookHigh;
    private double _restUntil = double.PositiveInfinity;
    private int _lookedFrame = -2;

    /// <summary>What the bot has seen.</summary>
    public HumanEyes Eyes => _eyes;

    /// <summary>Plays one frame; returns the target engaged, or null.</summary>
    public SceneObject? Play(GameEngine engine, PlayerLink link, TargetList targets, Gunner gunner, Walker walker, SceneObject? current, float dt)
    {
        if (engine.Scenes.Active != _scene)
        {
            _scene = engine.Scenes.Active;
            _eyes.Clear();
            _survey.Reset(NavigationGrid.Of(engine), link.Player!.PlayAreaMin, link.Player.PlayAreaMax);
            _spotUntil = double.NegativeInfinity;
        }
        var (eye, forward, feet, viewHeading) = BotView.Of(link);
        targets.Refresh(engine, eye, forward, current);
        var physics = engine.Physics;
        var shooter = link.Player!.SceneObject;
        _eyes.Look(engine, physics, gunner.Sight, link.Player.Camera, shooter, targets);
        Survey(engine, physics, link, gunner.Sight);

        int chosen = Choose(engine, physics, link, targets, gunner, current, eye);
        double now = engine.Time.TimeExact;
        if (chosen >= 0)
        {
            ref var target = ref targets[chosen];
            // Moving on from one target to the next takes a person the reaction time too: the view holds meanwhile.
            if (_engaged is not null && target.Object != _engaged) _switchUntil = now + HumanLimits.ReactionSeconds;
            _engaged = null;
            if (now < _switchUntil)
            {
                walker.Stand();
                gunner.Stroll(engine, link, viewHeading, ViewAngles.Tilt(forward), dt);
                return null;
            }
            _engaged = target.Object;
            gunner.Engage(engine, link, target, dt);
            walker.Approach(engine, feet, target, viewHeading);
            return target.Object;
        }
        _engaged = null;

        while (_eyes.NearestRemembered(feet, out var lost, out var where))
        {
            if (Flat(where - feet) <= HumanLimits.RecallReach)
            {
                // Looked for here and not found: it has gone elsewhere.
                _eyes.Forget(lost!);
                continue;
            }
            walker.WalkTowards(engine, feet, where with { Y = feet.Y }, viewHeading);
            Vector3 look = where - eye;
            gunner.Stroll(engine, link, ViewAngles.Heading(look), ViewAngles.Tilt(look), dt);
            return null;
        }

        if (now >= _spotUntil || Flat(_spot - feet) < HumanLimits.RecallReach || _survey.WasSeen(_spot, now)) PickSpot(engine, link, feet, now);
        walker.WalkTowards(engine, feet, _spot, viewHeading);
        float heading = LookAround(engine, viewHeading, ViewAngles.Tilt(forward), now);
        gunner.Stroll(engine, link, heading, _lookHigh ? HumanLimits.LookAroundHighTilt : HumanLimits.LookAroundLowTilt, dt);
        return null;
    }

    // Turn a step, rest, turn the next step: each rest long enough to notice what the turn brought into view.
    private float LookAround(GameEngine engine, float viewHeading, float viewTilt, double now)
    {
        int frame = engine.Time.FrameCount;
        if (_lookedFrame != frame - 1)
        {
            // Just began looking around: first take in what is already in view.
            _lookHeading = viewHeading;
            _restUntil = double.PositiveInfinity;
        }
        _lookedFrame = frame;
        float tilt = _lookHigh ? HumanLimits.LookAroundHighTilt : HumanLimits.LookAroundLowTilt;
        if (MathF.Abs(Angles.Signed(_lookHeading - viewHeading)) > ArrivedDegrees || MathF.Abs(tilt - viewTilt) > ArrivedDegrees) return _lookHeading;
        if (double.IsPositiveInfinity(_restUntil)) _restUntil = now + HumanLimits.LookAroundPauseSeconds;
        else if (now >= _restUntil)
        {
            _lookHeading = Angles.Signed(_lookHeading + HumanLimits.LookAroundStepDegrees);
            _lookHigh = !_lookHigh;
            _restUntil = double.PositiveInfinity;
        }
        return _lookHeading;
    }

    // The best-ranked target it has noticed (or the one it is on, while in sight) with no goat near the line.
    private int Choose(GameEngine engine, PhysicsWorld physics, PlayerLink link, TargetList targets, Gunner gunner, SceneObject? current, Vector3 eye)
    {
        var shooter = link.Player!.SceneObject;
        var weapon = link.Inventory?.Current;
        float range = weapon?.Definition.Range ?? 100f;
        float spread = weapon?.Definition.SpreadDegrees ?? 1f;
        int checks = 0;
        for (int i = 0; i < targets.Count && checks < BotTuning.SightChecksPerFrame; i++)
        {
            ref var c = ref targets[i];
            bool known = c.Object == current ? _eyes.InSight(c.Object) : _eyes.Noticed(c.Object);
            if (!known || c.Distance < 1e-3f) continue;
            checks++;
            Vector3 direction = (c.Centre - eye) / c.Distance;
            if (gunner.Guard.IsClear(engine, physics, gunner.Sight, eye, direction, shooter, c.Collider, spread, range)) return i;
        }
        return -1;
    }

    private void Survey(GameEngine engine, PhysicsWorld physics, PlayerLink link, SightLine sight)
    {
        var grid = NavigationGrid.Of(engine);
        if (!_survey.Fits(grid)) _survey.Reset(grid, link.Player!.PlayAreaMin, link.Player.PlayAreaMax);
        var camera = link.Player!.Camera;
        float aspect = engine.Input.ScreenWidth / (float)Math.Max(1, engine.Input.ScreenHeight);
        float tanUp = MathF.Tan(camera.FieldOfView * 0.5f * Angles.Deg2Rad);
        float reach = MathF.Min(HumanLimits.SurveyReach, engine.Scenes.Active.Environment.FogEnd * HumanLimits.FogSightShare);
        _survey.Look(physics, sight, camera.Transform, link.Player.SceneObject, tanUp, aspect, reach, engine.Time.TimeExact);
        _survey.Stand(link.Player.Transform.Position, engine.Time.TimeExact);
    }

    // The nearest patch not seen lately that the player can walk to; failing that, a random one (one plan per try).
    private void PickSpot(GameEngine engine, PlayerLink link, Vector3 feet, double now)
    {
        var grid = NavigationGrid.Of(engine);
        grid.EnsureBuilt();
        _spotUntil = now + HumanLimits.ExploreSeconds;
        for (int attempt = 0; attempt < SpotTries && _survey.NearestUnseen(feet, now, out var unseen); attempt++)
        {
            if (grid.WalkableCount == 0 || Reaches(grid, feet, unseen))
            {
                _spot = unseen;
                return;
            }
            _survey.Close(unseen);
        }
        var player = link.Player!;
        float cell = grid.CellSize;
        float minX = MathF.Max(player.PlayAreaMin.X, grid.Origin.X), maxX = MathF.Min(player.PlayAreaMax.X, grid.Origin.X + grid.Width * cell);
        float minZ = MathF.Max(player.PlayAreaMin.Y, grid.Origin.Y), maxZ = MathF.Min(player.PlayAreaMax.Y, grid.Origin.Y + grid.Depth * cell);
        _spot = feet;
        for (int attempt = 0; attempt < SpotTries; attempt++)
        {
            var spot = new Vector3(random.Range(minX, maxX), feet.Y, random.Range(minZ, maxZ));
            if (grid.WalkableCount > 0 && (!grid.IsWalkable(spot) || !Reaches(grid, feet, spot))) continue;
            _spot = spot;
            return;
        }
    }

    private bool Reaches(NavigationGrid grid, Vector3 feet, Vector3 spot) =>
        grid.CalculatePath(feet, spot, _path) && _path.Count > 0 && Flat(_path.Corners[^1] - spot) < 1.5f;

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
