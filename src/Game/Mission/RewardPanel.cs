#pragma warning disable IDE1006 // names are the scene's own
using System.Collections;
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Timing;

namespace FowlPlay.Game.Mission;

/// <summary>One reward panel: the state it reports when it closes, and its close button, which appears after a delay (real time) with a small pop.</summary>
public sealed class RewardPanel : Component
{
    /// <summary>The name of the close-button child.</summary>
    public const string CloseButtonName = "CloseBtn";

    /// <summary>The state reported to the host when the panel closes.</summary>
    public int panelState = 1;

    /// <summary>Report <see cref="panelState"/> when the panel closes.</summary>
    public bool isChangeState = true;

    /// <summary>The close button; the child "CloseBtn" when not set.</summary>
    public SceneObject? closeBtn;

    /// <summary>Real seconds before the close button appears.</summary>
    public float delayTime = 3f;

    private static readonly WaitForRealSeconds Tick = new(0.005f);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        closeBtn ??= SceneObject.FindChild(CloseButtonName);
        if (closeBtn is null)
        {
            Engine.Log.Error("未找到指定对象，请添加后再试");
            return;
        }
        StartRoutine(ShowCloseButton(closeBtn));
    }

    // The back key does what the close button does, once it shows, so it never cuts the wait short.
    /// <inheritdoc />
    protected override void Update()
    {
        if (closeBtn is not { ActiveSelf: true } || !Engine.Input.GetKeyDown(KeyCode.Escape)) return;
        SceneObject.GetComponentInParent<RewardCanvas>()?.OnCloseBtnClick(this);
    }

    private IEnumerator ShowCloseButton(SceneObject button)
    {
        button.SetActive(false);
        var controller = RewardController.Instance;
        if (controller is { isDelayShows: true }) yield return new WaitForRealSeconds(delayTime);
        if (controller is not { isShowAni: true })
        {
            button.SetActive(true);
            yield break;
        }
        var t = button.Transform;
        t.LocalScale = new Vector3(0.1f, 0.1f, 1f);
        button.SetActive(true);
        while (t.LocalScale.X < 1f)
        {
            yield return Tick;
            t.LocalScale += new Vector3(0.1f, 0.1f, 0f);
        }
    }
}
