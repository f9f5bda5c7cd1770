#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Routes the game's state reports to the host: straight through, or behind a reward panel of the
/// portrait or landscape canvas (chosen at start). It lives for the whole run.
/// </summary>
public sealed class RewardController : Component
{
    /// <summary>The name of the portrait canvas child.</summary>
    public const string PortraitCanvas = "RewardCanvas_Portrait";

    /// <summary>The name of the landscape canvas child.</summary>
    public const string LandscapeCanvas = "RewardCanvas_Landscape";

    /// <summary>The controller that woke last.</summary>
    public static RewardController? Instance;

    /// <summary>Use the portrait canvas; false uses the landscape one.</summary>
    public bool isPortrait = true;

    /// <summary>Animate a panel and its close button when they appear.</summary>
    public bool isShowAni = true;

    /// <summary>Show a panel's close button only after the panel's delay.</summary>
    public bool isDelayShows = true;

    /// <summary>The host offers rewards; asked at start.</summary>
    public bool isReward;

    /// <summary>The canvas in use.</summary>
    public RewardCanvas? currentCanvas;

    /// <summary>Set <see cref="isPortrait"/> from the window's shape at start (a window taller than wide is portrait).</summary>
    public bool FollowWindowShape { get; set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        Engine.Scenes.KeepAlive(SceneObject);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (FollowWindowShape) isPortrait = Engine.Input.ScreenHeight > Engine.Input.ScreenWidth;
        OnRewardCanvasInit();
        isReward = Bridge.getReward();
    }

    /// <summary>Shows the canvas of the current orientation and hides the other.</summary>
    public void OnRewardCanvasInit()
    {
        var portrait = SceneObject.FindChild(PortraitCanvas);
        var landscape = SceneObject.FindChild(LandscapeCanvas);
        if (portrait is null || landscape is null)
        {
            Engine.Log.Error("未找到指定 Canvas ");
            return;
        }
        var (shown, hidden) = isPortrait ? (portrait, landscape) : (landscape, portrait);
        shown.SetActive(true);
        hidden.SetActive(false);
        currentCanvas = shown.GetComponent<RewardCanvas>();
    }

    /// <summary>Reports <paramref name="state"/> to the host, or shows the named panel, which reports its own state when it closes.</summary>
    public void ChangeThePanelState(int state, string? rewardPanel = null)
    {
        var bridge = Bridge;
        if (!isReward || string.IsNullOrEmpty(rewardPanel))
        {
            bridge.changeState(state);
            return;
        }
        if (state == 1 && bridge.getChannel() == "vivo")
        {
            bridge.changeState(state);
            return;
        }
        currentCanvas!.ShowThisRewardPanel(rewardPanel);
        bridge.openNativeIcon();
    }

    /// <summary>Forgets the singleton. Tests only.</summary>
    internal static void ResetForTests() => Instance = null;

    private static Constant Bridge => Constant.instance ?? throw new InvalidOperationException("No host bridge is current.");
}
