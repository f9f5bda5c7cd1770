using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Shell.Host;

namespace FowlPlay.Shell.Tests.Host;

/// <summary>Counts the "RewardSuccess" messages that reach it.</summary>
internal sealed class RewardReceiver : Component
{
    public int Rewards { get; private set; }

    public void RewardSuccess() => Rewards++;
}

/// <summary>
/// A small game of two scenes with a reward node kept alive and a button in the middle of the screen,
/// and a simulated host ticked after every frame at 60 frames a second, as the desktop loop does.
/// </summary>
internal sealed class HostFixture
{
    public HostFixture(HostOptions? options = null)
    {
        Engine = new GameEngine(ProgressStore.InMemory());
        Engine.Scenes.Register(new ActionSceneBuilder("Farm", Build));
        Engine.Scenes.Register(new ActionSceneBuilder("Barn", Build));
        Host = new SimulatedHost(Engine, options ?? new HostOptions("overseas", 18, true));
        Driver = new HeadlessDriver(Engine) { AfterFrame = () => Host.Tick(1f / 60f) };
        Driver.Step();
        Receiver = Engine.Scenes.Find("RewardNode")!.GetComponent<RewardReceiver>()!;
    }

    public GameEngine Engine { get; }

    public SimulatedHost Host { get; }

    public HeadlessDriver Driver { get; }

    public RewardReceiver Receiver { get; }

    public int GameClicks { get; private set; }

    public bool IsShown(string name) => Engine.Scenes.FindIncludingInactive(name)?.ActiveInHierarchy ?? false;

    private void Build(Scene scene)
    {
        if (Engine.Scenes.Find("RewardNode") is null)
        {
            var node = scene.CreateObject("RewardNode");
            node.AddComponent<RewardReceiver>();
            Engine.Scenes.KeepAlive(node);
        }
        var canvas = scene.CreateObject("GameCanvas");
        canvas.AddComponent<Canvas>();
        var button = canvas.CreateChild("GameButton");
        button.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 200f));
        button.AddComponent<UiImage>();
        button.AddComponent<UiButton>().AddListener(() => GameClicks++);
    }
}
