using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;

namespace FowlPlay.Shell.Host;

/// <summary>
/// The rewarded "video": a bouncing hen over a little field with a countdown and a progress bar, run on
/// real time so it plays while the game is paused. It reports when it has been watched to the end.
/// </summary>
internal sealed class HostVideo
{
    // The countdown lines of each language, made once so the video allocates nothing while it plays.
    private static readonly Dictionary<HostTexts, string[]> Countdowns = new()
    {
        [HostTexts.English] = CountdownOf(HostTexts.English),
        [HostTexts.Chinese] = CountdownOf(HostTexts.Chinese),
    };

    private string[] _countdownLines = Countdowns[HostTexts.English];
    private readonly UiText _caption;

    private readonly SceneObject _root;
    private readonly ProgressBarParts _bar;
    private readonly UiRect _hen;
    private readonly UiText _countdown;
    private readonly float _seconds;
    private float _elapsed;
    private int _shownSecond = -1;

    public HostVideo(SceneObject overlay, float seconds, Action close)
    {
        _seconds = seconds;
        var theme = HostTheme.Value;
        _root = Elements.Stretched(overlay, "HostVideo");
        Backdrop.Create(_root, "HostVideoBackdrop", theme);

        var frame = Panel.Create(_root, "HostVideoFrame", theme, new Vector2(1180f, 780f));
        var sky = Elements.Image(frame.Root, "HostVideoSky", new Vector2(1100f, 520f), null, FarmPalette.Sky);
        sky.Rect.AnchoredPosition = new Vector2(0f, 60f);
        sky.CornerRadius = 14f;
        var field = Elements.Image(frame.Root, "HostVideoField", new Vector2(1100f, 150f), null, FarmPalette.Grass);
        field.Rect.AnchoredPosition = new Vector2(0f, -125f);
        field.CornerRadius = 14f;
        var hen = Elements.Image(frame.Root, "HostVideoHen", new Vector2(240f), Emblems.Hen, Color32.White);
        _hen = hen.Rect;

        var caption = _caption = Label.Create(frame.Root, "HostVideoCaption", theme, "Sponsored: rewarded video", new Vector2(700f, 60f), theme.SmallSize, theme.Text, TextAnchor.MiddleLeft);
        caption.Rect.Place(new Vector2(0f, 1f), new Vector2(40f, -50f), caption.Rect.SizeDelta, new Vector2(0f, 0.5f));
        _countdown = Label.Create(frame.Root, "HostVideoCountdown", theme, "", new Vector2(520f, 60f), theme.BodySize, theme.TitleText);
        _countdown.Rect.AnchoredPosition = new Vector2(0f, -270f);
        _bar = ProgressBar.Create(frame.Root, "HostVideoProgress", theme, new Vector2(1040f, 34f));
        _bar.Rect.AnchoredPosition = new Vector2(0f, -335f);

        var closeButton = Button.Create(frame.Root, "HostVideoClose", theme, null, ButtonRole.Secondary, new Vector2(90f, 90f), Icons.Close, close);
        closeButton.Rect.Place(new Vector2(1f, 1f), new Vector2(-60f, -60f), new Vector2(90f, 90f), new Vector2(0.5f, 0.5f));
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    /// <summary>Starts the video from the beginning, also when it is already showing.</summary>
    public void Start(HostTexts texts)
    {
        _caption.Text = texts.VideoCaption;
        _countdownLines = Countdowns.TryGetValue(texts, out var lines) ? lines : CountdownOf(texts);
        _elapsed = 0f;
        _shownSecond = -1;
        Show();
        _root.SetActive(true);
    }

    public void Stop() => _root.SetActive(false);

    /// <summary>Advances by real seconds; true once, on the tick in which the video ends.</summary>
    public bool Advance(float realSeconds)
    {
        if (!IsShowing) return false;
        _elapsed += realSeconds;
        Show();
        if (_elapsed < _seconds) return false;
        Stop();
        return true;
    }

    private void Show()
    {
        _bar.Progress = _elapsed / _seconds;
        float hop = MathF.Abs(MathF.Sin(_elapsed * MathF.PI * 2.4f)) * 150f;
        _hen.AnchoredPosition = new Vector2(MathF.Sin(_elapsed * 1.7f) * 330f, -60f + hop);
        int second = Math.Clamp((int)MathF.Ceiling(_seconds - _elapsed), 0, _countdownLines.Length - 1);
        if (second == _shownSecond) return;
        _shownSecond = second;
        _countdown.Text = _countdownLines[second];
    }

    private static string[] CountdownOf(HostTexts texts) =>
        [texts.RewardEarned, .. Enumerable.Range(1, 5).Select(n => string.Format(System.Globalization.CultureInfo.InvariantCulture, texts.RewardIn, n))];
}
