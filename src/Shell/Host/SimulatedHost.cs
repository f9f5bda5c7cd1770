using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Host;

namespace FowlPlay.Shell.Host;

/// <summary>
/// The host app on the desktop. It answers from its options, shows rewarded videos, tips, the native
/// icon badge and its dialogs on an interface of its own above the game, and sends "RewardSuccess" to
/// the reward node from <see cref="Tick"/>, between frames, when a video has been watched.
/// </summary>
public sealed class SimulatedHost : IHostActivity
{
    /// <summary>Real seconds a rewarded video lasts.</summary>
    public const float VideoSeconds = 3f;

    /// <summary>Real seconds a tip shows.</summary>
    public const float TipSeconds = 2f;

    /// <summary>Real seconds a state report stays in the corner.</summary>
    public const float ReportSeconds = 2.5f;

    /// <summary>The draw order of the host's canvas, above every canvas of the game.</summary>
    public const int SortOrder = 10_000;

    private readonly GameEngine _engine;
    private readonly HostOptions _options;
    private SceneObject? _overlay;
    private HostVideo? _video;
    private HostDialog? _dialog;
    private Toast? _tip;
    private Toast? _report;
    private SceneObject? _badge;

    /// <summary>A host for <paramref name="engine"/> answering from <paramref name="options"/>.</summary>
    public SimulatedHost(GameEngine engine, HostOptions options)
    {
        _engine = engine;
        _options = options;
    }

    /// <summary>True while a rewarded video shows.</summary>
    public bool IsVideoShowing => _video?.IsShowing ?? false;

    /// <summary>True while the privacy notice, the more-games dialog or the exit question shows.</summary>
    public bool IsDialogShowing => _dialog?.IsShowing ?? false;

    /// <summary>
    /// The back key as the host sees it: while a video or a dialog shows, the key belongs to the host and
    /// closes it (a video closed so gives no reward). True when the host took the key; the desktop loop
    /// then keeps it from the game for that press.
    /// </summary>
    public bool HandleBackKey()
    {
        if (_dialog is { IsShowing: true })
        {
            _dialog.Close();
            return true;
        }
        if (_video is not { IsShowing: true }) return false;
        _video.Stop();
        return true;
    }

    /// <summary>"hw" for a Chinese system language ("zh…"), otherwise "overseas".</summary>
    public static string DefaultChannel(string systemLanguage) => HostOptions.DefaultChannel(systemLanguage);

    /// <summary>Runs the host for <paramref name="realDeltaTime"/> real seconds; call it after every frame.</summary>
    public void Tick(float realDeltaTime)
    {
        if (_video is not null && _video.Advance(realDeltaTime)) _engine.SendMessage(Game.Mission.RewardNode.ObjectName, "RewardSuccess");
    }

#pragma warning disable IDE1006 // the host's method names
    /// <inheritdoc />
    public void openVideo() => Overlay().video.Start(Texts);

    /// <inheritdoc />
    public int getStatus() => 0;

    /// <inheritdoc />
    public bool getAdProj() => true;

    /// <inheritdoc />
    public bool getReward() => _options.Reward;

    /// <inheritdoc />
    public int getPlan() => 0;

    /// <inheritdoc />
    public string getChannel() => _options.Channel;

    /// <inheritdoc />
    public int getAge() => _options.Age;

    /// <inheritdoc />
    public void changeState(int num) => Overlay().report.Show("changeState " + num, ReportSeconds);

    /// <inheritdoc />
    public void showTip(string s) => Overlay().tip.Show(s, TipSeconds);

    /// <inheritdoc />
    public void openNativeIcon()
    {
        var badge = Overlay().badge;
        badge.FindChild("HostBadgeText")!.GetComponent<UiText>()!.Text = Texts.NativeAd;
        badge.SetActive(true);
    }

    /// <inheritdoc />
    public void closeNativeIcon() => Overlay().badge.SetActive(false);

    /// <inheritdoc />
    public void wuchu() => Overlay().report.Show("wuchu", ReportSeconds);

    /// <inheritdoc />
    public void clickYS() => Overlay().dialog.Show(Texts.PrivacyTitle, Texts.Privacy, Texts.Ok);

    /// <inheritdoc />
    public void moreGame() => Overlay().dialog.Show(Texts.MoreGamesTitle, Texts.MoreGames, Texts.Ok);

    /// <inheritdoc />
    public void exit() => Overlay().dialog.Ask(Texts.ExitTitle, Texts.Exit, Texts.ExitYes, Texts.ExitNo, _engine.RequestQuit);
#pragma warning restore IDE1006

    // The host speaks the language the game shows now.
    private HostTexts Texts => HostTexts.For(_engine.Store.GetString("lang"));

    // Made on first use, in whatever scene is running, then kept across every load.
    private (HostVideo video, HostDialog dialog, Toast tip, Toast report, SceneObject badge) Overlay()
    {
        if (_overlay is null || _overlay.IsDestroyed)
        {
            var theme = HostTheme.Value;
            _overlay = _engine.CreateObject("HostOverlay");
            var canvas = _overlay.AddComponent<Canvas>();
            canvas.ReferenceResolution = new Vector2(1920f, 1080f);
            canvas.MatchWidthOrHeight = 0.5f;
            canvas.SortOrder = SortOrder;
            _engine.Scenes.KeepAlive(_overlay);

            _badge = Badge(_overlay, theme);
            _report = Report(_overlay, theme);
            _video = new HostVideo(_overlay, VideoSeconds, () => _video!.Stop());
            _dialog = new HostDialog(_overlay);
            _tip = Toast.Create(_overlay, "HostTip", theme, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1100f, 100f));
        }
        return (_video!, _dialog!, _tip!, _report!, _badge!);
    }

    // Small, in the top left corner under the badge's place: the game keeps its titles and panels
    // away from the corners, so the report covers none of them.
    private static Toast Report(SceneObject overlay, Theme theme) =>
        Toast.Create(overlay, "HostReport", theme, new Vector2(0f, 1f), new Vector2(40f, -156f), new Vector2(260f, 52f), theme.SmallSize * 0.8f);

    private static SceneObject Badge(SceneObject overlay, Theme theme)
    {
        var badge = overlay.CreateChild("HostBadge");
        badge.AddComponent<UiRect>().Place(new Vector2(0f, 1f), new Vector2(40f, -40f), new Vector2(300f, 96f), new Vector2(0f, 1f));
        var face = badge.AddComponent<UiImage>();
        face.Color = theme.PanelFill;
        face.CornerRadius = 20f;
        face.OutlineWidth = 3f;
        face.OutlineColor = theme.Fill;
        face.RaycastTarget = false;
        var star = Elements.Image(badge, "HostBadgeIcon", new Vector2(60f), Icons.Star, theme.Fill);
        star.Rect.AnchoredPosition = new Vector2(-100f, 0f);
        var text = Label.Create(badge, "HostBadgeText", theme, "Native ad", new Vector2(190f, 60f), theme.SmallSize, Color32.White, TextAnchor.MiddleLeft);
        text.Rect.AnchoredPosition = new Vector2(35f, 0f);
        badge.SetActive(false);
        return badge;
    }
}
