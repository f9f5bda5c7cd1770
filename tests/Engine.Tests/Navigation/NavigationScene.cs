/*
 * Sets up the farm that the navigation tests share and offers helpers to fill it, step it and
 * measure in it. The constructor registers the scene, boots the engine and runs one frame, so a
 * test gets a running scene at once. Static helpers add objects from inside the build callback;
 * the instance members work on the engine afterwards. Each test owns its instance and disposes it
 * to release the physics.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Navigation;

/// <summary>An engine with one farm scene (ground, a navigation area and what the test adds), stepped at 60 frames per second.</summary>
internal sealed class NavigationScene : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public NavigationScene(Action<Scene> build, float areaSize = 30f, int seed = 3)
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed);
        Engine.Scenes.Register(new ActionSceneBuilder("Farm", scene =>
        {
            var ground = scene.CreateObject("Ground");
            // Half the 1 m height below zero puts the walking surface at y = 0.
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(areaSize, 1f, areaSize);
            scene.CreateObject("Area").AddComponent<NavigationArea>().Size = new Vector2(areaSize, areaSize);
            // The callback runs inside the scene builder, after the ground and area exist, so a
            // later load of "Farm" runs it again.
            build(scene);
        }));
        Driver = new HeadlessDriver(Engine, FrameTime);
        Engine.Boot();
        Driver.Step();
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public NavigationGrid Grid => NavigationGrid.Of(Engine);

    /// <summary>
    /// Inactive objects are searched too, and a missing object or component throws here rather than
    /// giving the test a null.
    /// </summary>
    public NavigationAgent Agent(string name) =>
        Engine.Scenes.FindIncludingInactive(name)?.GetComponent<NavigationAgent>() ?? throw new InvalidOperationException($"No agent \"{name}\".");

    public void Dispose() => Engine.Physics.Dispose();

    public static SceneObject Box(Scene scene, string name, Vector3 centre, Vector3 size)
    {
        var box = scene.CreateObject(name);
        box.Transform.Position = centre;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    /// <summary>A fence along x at <paramref name="z"/> from <paramref name="fromX"/> to <paramref name="toX"/>, 1 m high.</summary>
    public static SceneObject Fence(Scene scene, string name, float z, float fromX, float toX) =>
        Box(scene, name, new Vector3((fromX + toX) * 0.5f, 0.5f, z), new Vector3(toX - fromX, 1f, 0.2f));

    public static NavigationAgent AddAgent(Scene scene, string name, Vector3 position, float speed = 2f, float radius = 0.3f)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        var agent = obj.AddComponent<NavigationAgent>();
        agent.Speed = speed;
        agent.Radius = radius;
        return agent;
    }

    /// <summary>Steps until the agent has no path left, checking <paramref name="eachFrame"/> after every frame; false on timeout.</summary>
    public bool WalkUntilArrived(NavigationAgent agent, Action? eachFrame = null, int maxFrames = 3000)
    {
        // The step comes before the check, so an agent without a path still takes one frame and
        // returns true. The default limit of 3000 frames is 50 seconds of game time.
        for (int i = 0; i < maxFrames; i++)
        {
            Driver.Step();
            eachFrame?.Invoke();
            if (!agent.HasPath) return true;
        }
        return false;
    }

    /// <summary>
    /// Height is left out, so two points one above the other are at distance 0.
    /// </summary>
    public static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
