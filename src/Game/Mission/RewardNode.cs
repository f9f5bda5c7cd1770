using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Mission;

/// <summary>
/// The object the host app sends "RewardSuccess" to when a rewarded video has been watched. It lives
/// for the whole run, and the Delete key wipes the progress store from any scene.
/// </summary>
public sealed class RewardNode : Component
{
    /// <summary>The name of the object the host addresses.</summary>
    public const string ObjectName = "RewardNode";

    /// <inheritdoc />
    protected override void Start() => Engine.Scenes.KeepAlive(SceneObject);

    /// <summary>The host's report of an earned reward: runs the action of the last rewarded video.</summary>
    public void RewardSuccess()
    {
        Engine.Log.Write("RewardSuccess");
        Constant.instance?.rewardEvent?.Invoke();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // The wipe keeps the file from before it as one backup beside the store, so one stray key
        // press cannot destroy a player's progress for good.
        if (Engine.Input.GetKeyDown(KeyCode.Delete)) Engine.Store.DeleteAllKeepingBackup();
    }
}
