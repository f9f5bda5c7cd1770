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
/// As <see cref="BotProfile.Expert"/> it knows where every live target is; as <see cref="BotProfile.Human"/>
/// it plays within <see cref="HumanLimits"/>.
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
    private readonly HumanPlay? _human;
    private Engine.Core.SceneObject? _current;

    /// <summary>A bot for <paramref name="engine"/> that plays as <paramref name="profile"/> and writes its level results to <paramref name="report"/>.</summary>
    public AutoplayBot(GameEngine engine, TextWriter report, BotProfile profile = BotProfile.Expert)
    {
        _engine = engine;
        _keys = new BotKeys(engine.Feed);
        Profile = profile;
        if (profile == BotProfile.Human)
        {
            var own = new SeededRandom(engine.Random.Seed ^ HumanLimits.SeedSalt);
            _gunner = new Gunner(_keys, new ViewTurner(_keys, Easing = new HumanEasing()), Marksman = new HumanMarksman(own));
            _human = new HumanPlay(own);
        }
        else
        {
            _gunner = new Gunner(_keys, new ViewTurner(_keys, new ExpertEasing()), new ExpertMarksman());
        }
        _walker = new Walker(_keys, new SeededRandom(engine.Random.Seed ^ SeedSalt));
        _report = new ClearReport(report);
    }

    /// <summary>Which player the bot plays as.</summary>
    public BotProfile Profile { get; }

    /// <summary>The human profile's turning (its speed), or null for the expert.</summary>
    internal HumanEasing? Easing { get; }

    /// <summary>The human profile's aim (its present error), or null for the expert.</summary>
    internal HumanMarksman? Marksman { get; }

    /// <summary>What the human profile has seen, or null for the expert.</summary>
    internal HumanEyes? Eyes => _human?.Eyes;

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
        if (_human is not null)
        {
            _current = _human.Play(_engine, _link, _targets, _gunner, _walker, _current, dt);
            return;
        }
        var (eye, forward, feet, viewHeading) = BotView.Of(_link);
        _targets.Refresh(_engine, eye, forward, _current);
        int chosen = ChooseVisible(_engine.Physics, eye);
        if (chosen >= 0)
        {
            ref var target = ref _targets[chosen];
            _current = target.Object;
            _gunner.Engage(_engine, _link, target, dt);
            _walker.Approach(_engine, feet, target, viewHeading);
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
}
