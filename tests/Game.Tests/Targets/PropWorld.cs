/*
 * Sets up a one-object scene for testing a single component. The constructor registers a scene
 * builder, creates the driver and boots the engine, which builds the scene and fills Prop. Tests
 * then step Driver and read Prop or Body, and dispose the world to release the engine.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Game.Tests.Targets;

/// <summary>One prop floating free of gravity (or without a body at all), stepped one physics step per frame.</summary>
internal sealed class PropWorld : IDisposable
{
    public const float Mass = 2f;

    /// <summary>
    /// The fit callback runs after the collider and body are added, so components it attaches can
    /// find them. The seed fixes the engine's random draws.
    /// </summary>
    public PropWorld(Action<SceneObject> fit, bool body = true, int seed = 3)
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed);
        Engine.Scenes.Register(new ActionSceneBuilder("Props", scene =>
        {
            Prop = scene.CreateObject("Prop");
            Prop.Transform.Position = new System.Numerics.Vector3(0f, 5f, 0f);
            if (body)
            {
                Prop.AddComponent(new BoxCollider { Size = System.Numerics.Vector3.One });
                Prop.AddComponent(new Rigidbody { UseGravity = false, Mass = Mass });
            }
            fit(Prop);
        }));
        Driver = new HeadlessDriver(Engine, PhysicsWorld.StepSeconds);
        Engine.Boot();
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public SceneObject Prop { get; private set; } = null!;

    public Rigidbody? Body => Prop.GetComponent<Rigidbody>();

    public void Dispose() => Engine.Dispose();
}
