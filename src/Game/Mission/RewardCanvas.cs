#pragma warning disable IDE1006 // names are the scene's own
using System.Collections;
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Timing;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Mission;

/// <summary>
/// One orientation's reward canvas: pops one of its panels up over a backdrop, and handles the panels'
/// close, reward and double-reward buttons. The animations run on real time, so they play while paused.
/// </summary>
public sealed class RewardCanvas : Component
{
    /// <summary>The name of the backdrop child.</summary>
    public const string BackdropName = "RewardPanel";

    /// <summary>The panels, found by their object names.</summary>
    public List<SceneObject>? rewardPanels;

    /// <summary>The backdrop behind the panels.</summary>
    public SceneObject? rewardPanel;

    private static readonly WaitForRealSeconds Tick = new(0.01f);

    /// <inheritdoc />
    protected override void Start() => OnRewardPanelInit();

    /// <summary>Takes the backdrop and hides it and every panel.</summary>
    public void OnRewardPanelInit()
    {
        var backdrop = SceneObject.FindChild(BackdropName);
        if (backdrop is not null)
        {
            rewardPanel = backdrop;
            backdrop.SetActive(false);
        }
        else
        {
            Engine.Log.Error("未找到指定对象，无法初始化");
        }
        if (rewardPanels is null)
        {
            Engine.Log.Error("未找到指定对象，无法初始化");
            return;
        }
        foreach (var panel in rewardPanels) panel.SetActive(false);
    }

    /// <summary>Pops up every panel named <paramref name="name"/> and hides the others.</summary>
    public void ShowThisRewardPanel(string name)
    {
        if (rewardPanels is null)
        {
            Engine.Log.Error("未找到指定对象，请添加后再试");
            return;
        }
        foreach (var panel in rewardPanels)
        {
            if (panel.Name == name) StartRoutine(PopUp(panel));
            else panel.SetActive(false);
        }
    }

    /// <summary>Closes the panel: hides it and the backdrop, reports its state, removes the native icon.</summary>
    public void OnCloseBtnClick(RewardPanel panel)
    {
        panel.SceneObject.SetActive(false);
        rewardPanel?.SetActive(false);
        if (panel.isChangeState) Bridge.changeState(panel.panelState);
        Bridge.closeNativeIcon();
    }

    /// <summary>Closes the panel, then offers the reward video.</summary>
    public void OnGetRewardBtnClick(RewardPanel panel) => Reward(panel, "领取奖励");

    /// <summary>Closes the panel, then offers the double-reward video.</summary>
    public void OnDoubleRewardBtnClick(RewardPanel panel) => Reward(panel, "领取双倍奖励");

    private void Reward(RewardPanel panel, string line)
    {
        OnCloseBtnClick(panel);
        var log = Engine.Log;
        int state = panel.panelState;
        Bridge.openVideo(() =>
        {
            log.Write(line);
            if (state == 1) log.Write("111");
            else if (state == 2) log.Write("222");
        });
    }

    private IEnumerator PopUp(SceneObject panel)
    {
        rewardPanel?.SetActive(true);
        if (RewardController.Instance is not { isShowAni: true })
        {
            panel.SetActive(true);
            yield break;
        }
        var t = panel.Transform;
        t.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        panel.SetActive(true);
        while (t.LocalScale.X < 1.2f)
        {
            yield return Tick;
            t.LocalScale += new Vector3(0.075f, 0.075f, 0f);
        }
        while (t.LocalScale.X > 1f)
        {
            yield return Tick;
            t.LocalScale -= new Vector3(0.05f, 0.05f, 0f);
        }
    }

    private static Constant Bridge => Constant.instance ?? throw new InvalidOperationException("No host bridge is current.");
}
