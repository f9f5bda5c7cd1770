using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Host;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Scenes.StandIns;

namespace FowlPlay.Game.Scenes;

/// <summary>
/// "health", the first scene: the reward node with the host bridge, kept for the whole run, and for now
/// a stand-in for the start-up notice that opens the main menu at once.
/// </summary>
internal sealed class HealthScene(GameOptions options) : ISceneBuilder
{
    public string Name => "health";

    public void Build(Scene scene)
    {
        var node = scene.CreateObject(RewardNode.ObjectName);
        var bridge = node.AddComponent<Constant>();
        bridge.isTest = options.BridgeTestMode;
        bridge.HostActivity = options.Host;
        node.AddComponent<RewardNode>();

        scene.CreateObject("NoticeStandIn").AddComponent<NoticeStandIn>();
    }
}
