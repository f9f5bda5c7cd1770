/*
 * Wraps a game engine with in-memory progress and a fixed seed for tests. The constructor
 * registers one scene per named delegate, in the order given, and gives the engine to a headless
 * driver; booting and stepping are left to the test. Recorders made here write to one shared
 * journal, so calls on several objects can be checked in a single order.
 */
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Support;

/// <summary>An engine with scenes made from delegates, stepped at 60 frames per second.</summary>
internal sealed class EngineFixture
{
    public EngineFixture(params (string Name, Action<Scene> Build)[] scenes)
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed: 7);
        foreach (var (name, build) in scenes) Engine.Scenes.Register(new ActionSceneBuilder(name, build));
        Driver = new HeadlessDriver(Engine, 1f / 60f);
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public List<string> Journal { get; } = new();

    /// <summary>The journal without the calls every frame brings (physics, late and interface steps).</summary>
    public IEnumerable<string> Calls => Journal.Where(line => !line.EndsWith(".FixedUpdate", StringComparison.Ordinal) && !line.EndsWith(".LateUpdate", StringComparison.Ordinal) && !line.EndsWith(".OnGui", StringComparison.Ordinal));

    public CallRecorder Recorder(Scene scene, string name, FowlPlay.Engine.Core.SceneObject? parent = null, bool active = true)
    {
        var obj = scene.CreateObject(name, parent);
        var recorder = obj.AddComponent<CallRecorder>();
        recorder.Journal = Journal;
        // Switched off last, so the component is added and given its journal while the object
        // itself is still active.
        if (!active) obj.SetActive(false);
        return recorder;
    }
}
