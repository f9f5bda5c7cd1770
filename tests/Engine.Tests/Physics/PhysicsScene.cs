/*
 * Sets up a small engine for the physics tests and offers helpers that fill its scene with ground,
 * boxes and balls. The constructor registers the caller's build action as a scene and boots the
 * engine, so objects can be looked up before the first step. Tests then advance time through the
 * driver and query the world, and dispose the fixture at the end.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Physics;

/// <summary>An engine with one scene and a physics world, stepped one physics step (0.02 s) per frame.</summary>
internal sealed class PhysicsScene : IDisposable
{
    /// <summary>
    /// The scene is registered before Boot, which needs it to build the objects. The fixed seed
    /// gives each run the same starting state for random numbers.
    /// </summary>
    public PhysicsScene(Action<Scene> build, int seed = 5)
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed);
        World = Engine.Physics;
        Engine.Scenes.Register(new ActionSceneBuilder("Farm", build));
        Driver = new HeadlessDriver(Engine, PhysicsWorld.StepSeconds);
        Engine.Boot();
    }

    public GameEngine Engine { get; }

    public PhysicsWorld World { get; }

    public HeadlessDriver Driver { get; }

    /// <summary>
    /// Inactive objects are searched too, so a test can fetch one it switched off and switch it on
    /// again. A wrong name throws here instead of passing null on.
    /// </summary>
    public SceneObject Find(string name) => Engine.Scenes.FindIncludingInactive(name) ?? throw new InvalidOperationException($"No object \"{name}\".");

    public void Dispose() => World.Dispose();

    /// <summary>A static box whose top face is at <paramref name="top"/>.</summary>
    public static SceneObject Ground(Scene scene, float top = 0f, string name = "Ground")
    {
        var ground = scene.CreateObject(name);
        // The box is 1 thick, so its centre lies half a unit below the top: top 0 gives y = -0.5.
        ground.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
        return ground;
    }

    /// <summary>
    /// Without a Rigidbody the box is static; callers add one to make it move.
    /// </summary>
    public static SceneObject Box(Scene scene, string name, Vector3 position, Vector3 size, string tag = "Untagged")
    {
        var box = scene.CreateObject(name);
        box.Tag = tag;
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    public static Rigidbody Ball(Scene scene, string name, Vector3 position, float radius = 0.5f, float mass = 1f)
    {
        var ball = scene.CreateObject(name);
        ball.Transform.Position = position;
        ball.AddComponent<SphereCollider>().Radius = radius;
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }
}
