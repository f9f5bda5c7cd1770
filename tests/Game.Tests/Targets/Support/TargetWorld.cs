using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>
/// A purpose-built farm scene, stepped at 60 frames a second from reset statics: a ground slab, a
/// walkable area, optionally a mission controller, the test's targets, and a player whose weapon is
/// the game's <see cref="FarmWeapon"/> firing through the kit's hit routine.
/// </summary>
internal sealed class TargetWorld
{
    public const float FrameTime = 1f / 60f;

    private double _lastShot = double.NegativeInfinity;

    public TargetWorld(Action<Farm, Scene> build, bool mission = true, bool player = true, string weapon = "Rifle", int seed = 5)
    {
        SharedState.ResetForTests();
        Engine = new GameEngine(ProgressStore.InMemory(), seed);
        Engine.Scenes.Register(new ActionSceneBuilder("TargetRange", scene =>
        {
            var ground = scene.CreateObject("Ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
            scene.CreateObject("WalkableArea").AddComponent(new NavigationArea { Size = new Vector2(60f, 60f) });
            if (mission) Controller = TestMission.Build(scene);
            Farm = new Farm(scene);
            build(Farm, scene);
            if (!player) return;
            Rig = FirstPersonRig.Build(scene, new FirstPersonRigSettings
            {
                Position = new Vector3(0f, 0f, 8f),
                Weapons = [WeaponDefinitions.Rifle, WeaponDefinitions.Shotgun],
                StartWeapon = weapon,
                AddControlSource = root => Controls = root.AddComponent<TestControls>(),
                CreateWeapon = _ => new FarmWeapon(),
            });
        }));
        Driver = new HeadlessDriver(Engine, FrameTime);
        Driver.Step();
        if (player) Assert.True(Driver.StepUntil(() => Rig!.Inventory.Current?.IsReady == true, 120), "The weapon never became ready.");
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public Farm Farm { get; private set; } = null!;

    public GUIControls? Controller { get; private set; }

    public FirstPersonRig? Rig { get; private set; }

    public TestControls? Controls { get; private set; }

    /// <summary>The drawn weapon.</summary>
    public FarmWeapon Weapon => (FarmWeapon)(Rig!.Inventory.Current ?? throw new InvalidOperationException("No weapon drawn."));

    public SceneObject Object(string name) => Engine.Scenes.FindIncludingInactive(name) ?? throw new InvalidOperationException($"No object \"{name}\".");

    public bool Active(string name) => Engine.Scenes.Find(name) is not null;

    public int LogCount(string line) => Engine.Log.Count(line);

    public void Frames(int count) => Driver.StepFrames(count);

    public void Seconds(float seconds) => Driver.AdvanceGameTime(seconds);

    /// <summary>Points the view at a world point, once the last shot's kick has worn off.</summary>
    public void AimAt(Vector3 point)
    {
        double next = _lastShot + Weapon.Definition.FireInterval + 0.02;
        Assert.True(Driver.StepUntil(() => Rig!.Look.Recoil < 1e-3f && Weapon.IsReady && Engine.Time.TimeExact >= next, 240), "The view never settled.");
        var eye = Rig!.Camera.Transform.Position;
        var direction = Vector3.Normalize(point - eye);
        float yaw = MathF.Atan2(direction.X, -direction.Z) * Angles.Rad2Deg;
        // A tilt down is a positive pitch.
        float pitch = -MathF.Asin(direction.Y) * Angles.Rad2Deg;
        Rig.Look.LookAt(yaw, pitch);
        Assert.True(Vector3.Dot(Rig.Camera.Transform.Forward, direction) > 0.9999f, "The view does not point where it was aimed.");
    }

    /// <summary>Pulls the trigger for one frame and lets the next frame run.</summary>
    public void Fire()
    {
        Controls!.PressNextFrame(c =>
        {
            c.FirePress = true;
            c.FireHold = true;
        });
        Driver.Step();
        _lastShot = Engine.Time.TimeExact;
        Controls.Controls.FireHold = false;
        Driver.Step();
    }

    public void ShootAt(Vector3 point)
    {
        AimAt(point);
        Fire();
    }

    /// <summary>Shoots at the middle of an object's body.</summary>
    public void ShootAt(SceneObject target) => ShootAt(BodyCentre(target));

    /// <summary>A shot into the ground a few metres in front of the player.</summary>
    public void ShootGround() => ShootAt(new Vector3(1f, 0f, 4f));

    public static Vector3 BodyCentre(SceneObject target)
    {
        var sphere = target.GetComponent<SphereCollider>();
        return target.Transform.Position + (sphere?.Center ?? Vector3.Zero);
    }
}
