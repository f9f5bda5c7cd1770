/*
 * Builds the small world that the kit tests run in and offers shortcuts for driving it. The
 * constructor creates an engine with in-memory storage and a fixed seed, registers a scene and
 * steps one frame, so a test starts with the scene built and, unless it opted out, a player in it.
 * From then on time passes only when the test steps the driver, directly or through Seconds,
 * WaitReady and Shoot.
 */
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Kits.Tests.Support;

/// <summary>An engine with physics and one scene: a ground slab, whatever the test adds, and optionally a player rig.</summary>
internal sealed class KitWorld : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly PhysicsWorld _physics;

    public KitWorld(Action<Scene, KitWorld>? build = null, FirstPersonRigSettings? rig = null, bool withPlayer = true, bool ground = true)
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed: 11);
        _physics = Engine.Physics;
        Engine.Scenes.Register(new ActionSceneBuilder("Test", scene =>
        {
            // The slab is 1 thick and centred at y = -0.5, which puts its top at y = 0.
            if (ground) Box(scene, "Ground", new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));
            // The test's own objects are added before the rig, so Rig and Controls are still null
            // inside this callback.
            build?.Invoke(scene, this);
            if (!withPlayer) return;
            var settings = rig ?? new FirstPersonRigSettings();
            // The settings are copied one by one so that scripted controls can stand in where the
            // test gave no control source. A setting missing from this list is silently ignored,
            // so a new one has to be added here too.
            Rig = FirstPersonRig.Build(scene, new FirstPersonRigSettings
            {
                Name = settings.Name,
                Position = settings.Position,
                Yaw = settings.Yaw,
                Weapons = settings.Weapons,
                StartWeapon = settings.StartWeapon,
                PlayAreaMin = settings.PlayAreaMin,
                PlayAreaMax = settings.PlayAreaMax,
                AddControlSource = settings.AddControlSource ?? (root => Controls = root.AddComponent<ScriptedControls>()),
                CreatePlayer = settings.CreatePlayer,
                CreateWeapon = settings.CreateWeapon,
            });
        }));
        Driver = new HeadlessDriver(Engine, FrameTime);
        Driver.Step();
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public PhysicsWorld Physics => _physics;

    public FirstPersonRig? Rig { get; private set; }

    /// <summary>
    /// Stays null without a player, and also when the test brings its own control source; State and
    /// Shoot then cannot be used.
    /// </summary>
    public ScriptedControls? Controls { get; private set; }

    public FirstPersonPlayer Player => Rig!.Player;

    public ControlState State => Controls!.Controls;

    public Weapon CurrentWeapon => Rig!.Inventory.Current ?? throw new InvalidOperationException("No weapon drawn.");

    public static SceneObject Box(Scene scene, string name, Vector3 position, Vector3 size, string tag = "Untagged")
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.LocalPosition = position;
        obj.AddComponent(new BoxCollider { Size = size });
        return obj;
    }

    public static SceneObject Sphere(Scene scene, string name, Vector3 position, float radius, string tag = "Untagged")
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.LocalPosition = position;
        obj.AddComponent(new SphereCollider { Radius = radius });
        return obj;
    }

    /// <summary>
    /// Rounds to whole frames: 0.95 s becomes 57 frames and 0.3 s becomes 18.
    /// </summary>
    public void Seconds(float seconds) => Driver.StepFrames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the drawn weapon can fire.</summary>
    public void WaitReady() => Assert.True(Driver.StepUntil(() => Rig!.Inventory.Current?.IsReady == true, 120), "The weapon never became ready.");

    /// <summary>Pulls the trigger for one frame and steps that frame.</summary>
    public void Shoot()
    {
        Controls!.PressNextFrame(c =>
        {
            c.FirePress = true;
            c.FireHold = true;
        });
        Driver.Step();
        // The hold is not a one-frame press, so it is let go by hand. The second step lets the
        // weapon see the release, which makes the next Shoot a new pull.
        State.FireHold = false;
        Driver.Step();
    }

    public void Dispose() => _physics.Dispose();
}
