using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Shell.Autoplay;

namespace FowlPlay.Shell.Tests.Autoplay;

/// <summary>
/// A purpose-built arena for the bot: a ground slab, what the test adds, and the kit's player rig
/// with its desktop control source, so the bot's keys and pointer axes go the whole input path.
/// Each frame runs as the shell runs it: capture granted as asked, the bot, the step, the bot's look back.
/// </summary>
internal sealed class BotWorld : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly PhysicsWorld _physics;

    public BotWorld(Action<Scene>? build = null, Vector3? playerAt = null, float yaw = 0f, string? startWeapon = null, IReadOnlyList<WeaponDefinition>? weapons = null, int seed = 7,
        Func<WeaponDefinition, Weapon>? createWeapon = null, BotProfile profile = BotProfile.Expert)
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed);
        _physics = Engine.Physics;
        Engine.Scenes.Register(new ActionSceneBuilder("Arena", scene =>
        {
            Box(scene, "Ground", new Vector3(0f, -0.5f, 0f), new Vector3(120f, 1f, 120f));
            build?.Invoke(scene);
            var at = playerAt ?? Vector3.Zero;
            Rig = FirstPersonRig.Build(scene, weapons is null
                ? new FirstPersonRigSettings { Position = at, Yaw = yaw, StartWeapon = startWeapon, CreateWeapon = createWeapon }
                : new FirstPersonRigSettings { Position = at, Yaw = yaw, StartWeapon = startWeapon, CreateWeapon = createWeapon, Weapons = weapons });
        }));
        Output = new StringWriter();
        Bot = new AutoplayBot(Engine, Output, profile);
        Engine.Boot();
        foreach (var weapon in Rig!.Weapons) weapon.AddShotHandler(Strikes);
        // One frame out of play starts everything (the weapon is drawn at its start).
        Step();
        // The level's pointer component asks for capture in play; here the test asks.
        Engine.Cursor.CaptureRequested = true;
    }

    public GameEngine Engine { get; }

    public AutoplayBot Bot { get; }

    public StringWriter Output { get; }

    public FirstPersonRig? Rig { get; private set; }

    public StrikeLog Strikes { get; } = new();

    public FirstPersonPlayer Player => Rig!.Player;

    public Weapon Weapon => Rig!.Inventory.Current!;

    public int ShotsFired => Rig!.Weapons.Sum(w => w.ShotsFired);

    public static SceneObject Box(Scene scene, string name, Vector3 position, Vector3 size, string tag = "Untagged")
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.LocalPosition = position;
        obj.AddComponent(new BoxCollider { Size = size });
        return obj;
    }

    public static SceneObject Sphere(Scene scene, string name, Vector3 position, float radius, string tag)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = tag;
        obj.Transform.LocalPosition = position;
        obj.AddComponent(new SphereCollider { Radius = radius });
        return obj;
    }

    public SceneObject Find(string name) => Engine.Scenes.Find(name) ?? throw new InvalidOperationException($"No object \"{name}\".");

    public void Step()
    {
        Engine.Cursor.IsCaptured = Engine.Cursor.CaptureRequested;
        Bot.BeforeFrame(FrameTime);
        Engine.Step(FrameTime);
        Bot.AfterFrame();
    }

    public void Seconds(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / FrameTime); i++) Step();
    }

    /// <summary>Steps until the condition holds; false when <paramref name="seconds"/> ran out first.</summary>
    public bool Until(Func<bool> condition, float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / FrameTime); i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void Dispose() => _physics.Dispose();
}
