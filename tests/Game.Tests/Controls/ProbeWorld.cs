using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Game.Tests.Controls;

/// <summary>An engine with one small scene that the test builds, stepped at 60 frames a second.</summary>
internal sealed class ProbeWorld
{
    public ProbeWorld(Action<Scene> build)
    {
        Engine = new GameEngine(ProgressStore.InMemory(), seed: 3);
        Engine.Scenes.Register(new ActionSceneBuilder("Probe", build));
        Driver = new HeadlessDriver(Engine);
        Driver.Step();
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public SceneObject Object(string name) => Engine.Scenes.FindIncludingInactive(name)!;
}
