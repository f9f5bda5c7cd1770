using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Targets;

/// <summary>Sends the host its <c>wuchu</c> signal when a scene event calls <see cref="Alert"/>, and logs the crates it knows.</summary>
public sealed class AlertChickens : Component
{
    /// <summary>Every object tagged "box", collected at wake-up.</summary>
    public List<SceneObject> aa = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        aa.Clear();
        Engine.Scenes.FindAllWithTag(TargetTags.Box, aa);
    }

    /// <summary>For a button or an animation event of the scene.</summary>
    public void Alert()
    {
        if (Constant.instance is { } bridge) bridge.wuchu();
        else FaultLog.Once(Engine, "AlertChickens found no host bridge to send \"wuchu\" to.");
        for (int i = 0; i < aa.Count; i++) Engine.Log.Write(aa[i].Tag);
    }
}
