using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Randomness;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Plays the levels through the player's own input: between frames it reads the scene (objects and
/// their tags, the camera, ray casts) and writes only keys, pointer axes, the wheel and the mouse
/// buttons into the engine's feed. It acts only while the game wants the pointer captured and has
/// it (in play); menus, briefings and result screens are left to the script or the person.
/// </summary>
internal sealed class AutoplayBot
{
    // Mixed into the run's seed so the bot's own choices repeat without drawing on the game's random source.
    private const int SeedSalt = 0x5EED;

    private readonly GameEngine _engine;
    private readonly BotKeys _keys;
    private readonly PlayerLink _link = new();
    private readonly TargetList _targets = new();
    private readonly Gunner _gunner;
    private readonly Walker _walker;
    private readonly ClearReport _report;
    private Engine.Core.SceneObject? _current;

    /// <summary>A bot for <paramref name="engine"/> that writes its level results to <paramref name="report"/>.</summary>
    public AutoplayBot(GameEngine engine, TextWriter report)
    {
        _engine = engine;
        _keys = new BotKeys(engine.Feed);
        _gunner = new Gunner(_keys, new ViewTurner(_keys));
        _walker = new Walker(_keys, new SeededRandom(engine.Random.Seed ^ SeedSalt));
        _report = new ClearReport(report);
    }

    /// <summary>True while the game wants the pointer captured, has it, and its clock runs: the bot's signal that play is on.</summary>
    public bool InPlay => _engine.Cursor.CaptureRequested && _engine.Cursor.IsCaptured && _engine.Time.TimeScale > 0f;

    /// <summary>The object the bot aims at, or null.</summary>
    public Engine.Core.SceneObject? Target => _current;

    /// <summary>The aiming and firing part (its counts of trigger frames and goat refusals).</summary>
    public Gunner Gunner => _gunner;

    /// <summary>The walking part (its count of side-steps).</summary>
    public Walker Walker => _walker;

    /// <summary>What the run's levels came to.</summary>
    public ClearReport Report => _report;

    /// <summary>Writes the input of the coming frame, which will step <paramref name="realDeltaTime"/> real seconds.</summary>
    public void BeforeFrame(float realDeltaTime)
    {
        _keys.WantNone();
        if (InPlay && _link.Refresh(_engine) && !_link.Player!.IsRestarting) Play(realDeltaTime * _engine.Time.TimeScale);
        else _current = null;
        _keys.Apply();
    }

    /// <summary>Looks at the frame just stepped (level results).</summary>
    public void AfterFrame() => _report.Observe(_engine);

    private void Play(float dt)
    {
        var camera = _link.Camera;
        Vector3 eye = camera.Position, forward = camera.Forward;
        Vector3 feet = _link.Player!.Transform.Position;
        float viewHeading = ViewAngles.Heading(forward);
        _targets.Gather(_engine, eye, forward);
        _targets.Rank(_current);
        int chosen = PhysicsWorld.Of(_engine) is { } physics ? ChooseVisible(physics, eye) : -1;
        if (chosen >= 0)
        {
            ref var target = ref _targets[chosen];
            _current = target.Object;
            _gunner.Engage(_engine, _link, target, dt);
            float reach = target.Flying ? BotTuning.UnderFlyerDistance : BotTuning.ApproachDistance;
            if (Flat(target.Centre - feet) > reach) _walker.WalkTowards(_engine, feet, target.Centre, viewHeading);
            else _walker.Stand();
            return;
        }
        _current = null;
        if (_targets.Nearest < 0)
        {
            _walker.Stand();
            _gunner.Stroll(_engine, _link, viewHeading, dt);
            return;
        }
        float way = _walker.WalkTowards(_engine, feet, _targets[_targets.Nearest].Centre, viewHeading);
        _gunner.Stroll(_engine, _link, way, dt);
    }

    // The best-ranked target that a shot from the camera would strike first with no goat near the line.
    private int ChooseVisible(PhysicsWorld physics, Vector3 eye)
    {
        var shooter = _link.Player!.SceneObject;
        var weapon = _link.Inventory?.Current;
        float range = weapon?.Definition.Range ?? 100f;
        float spread = weapon?.Definition.SpreadDegrees ?? 1f;
        int checks = Math.Min(_targets.Count, BotTuning.SightChecksPerFrame);
        for (int i = 0; i < checks; i++)
        {
            ref var c = ref _targets[i];
            if (c.Distance > range || c.Distance < 1e-3f) continue;
            Vector3 direction = (c.Centre - eye) / c.Distance;
            if (!_gunner.Sight.Strikes(physics, eye, direction, range, shooter, c.Object)) continue;
            if (_gunner.Guard.IsClear(_engine, physics, _gunner.Sight, eye, direction, shooter, c.Collider, spread, range)) return i;
        }
        return -1;
    }

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
