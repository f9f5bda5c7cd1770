using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;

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
        // The wipe keeps the file from before it as a backup beside the store (the last three wipes),
        // so one stray key press cannot destroy a player's progress for good. A store holding only the
        // menu's defaults has nothing to keep, and a backup of it would push out one of real progress.
        if (!Engine.Input.GetKeyDown(KeyCode.Delete)) return;
        if (StoreDefaults.HoldsOnlyDefaults(Engine.Store)) Engine.Store.DeleteAll();
        else Engine.Store.DeleteAllKeepingBackup();
    }
}
