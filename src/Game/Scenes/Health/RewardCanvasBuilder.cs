/*
 * Builds the reward controller's object tree: one root with two child canvases that differ only in
 * name, reference resolution and panel width. Build calls Canvas once for each shape, and Canvas
 * calls Panel for each reward and stores the results in rewardPanels. Panel finds its English text
 * by key in Titles and Bodies, and puts the same key with a suffix on the label for the language
 * table. Its buttons call back into the RewardCanvas of their own canvas, passing the panel they
 * sit on.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Scenes.Health;

/// <summary>
/// The reward controller with its two canvases, portrait and landscape, each with a backdrop and the
/// same panels: the daily bonus (state 1) and the lucky crate (state 2).
/// </summary>
internal static class RewardCanvasBuilder
{
    /// <summary>The daily bonus panel's name, which the menu's gift button asks for.</summary>
    public const string DailyBonus = "DailyBonus";

    /// <summary>The lucky crate panel's name.</summary>
    public const string LuckyCrate = "LuckyCrate";

    /// <summary>Draw order of the reward canvases: above the game's screens, below the host's.</summary>
    public const int SortOrder = 500;

    public static RewardController Build(Scene scene)
    {
        var root = scene.CreateObject(nameof(RewardController));
        var controller = root.AddComponent<RewardController>();
        controller.FollowWindowShape = true;
        // The last argument is the panel width in canvas units: 900 of 1080 leaves 90 on either
        // side here, and the wider landscape canvas takes 1000.
        Canvas(root, RewardController.PortraitCanvas, new Vector2(1080f, 1920f), 900f);
        Canvas(root, RewardController.LandscapeCanvas, new Vector2(1920f, 1080f), 1000f);
        return controller;
    }

    private static void Canvas(SceneObject root, string name, Vector2 reference, float width)
    {
        var obj = root.CreateChild(name);
        var canvas = obj.AddComponent<Canvas>();
        canvas.ReferenceResolution = reference;
        canvas.MatchWidthOrHeight = 0.5f;
        canvas.SortOrder = SortOrder;
        // Created before the panels, because the click handlers made in Panel capture this
        // component.
        var rewards = obj.AddComponent<RewardCanvas>();
        Backdrop.Create(obj, RewardCanvas.BackdropName, FarmTheme.Value);
        rewards.rewardPanels =
        [
            Panel(obj, rewards, DailyBonus, 1, width, "reward_daily"),
            Panel(obj, rewards, LuckyCrate, 2, width, "reward_crate"),
        ];
    }

    /// <summary>
    /// The key must be present in both Titles and Bodies, since the indexer throws
    /// KeyNotFoundException for a missing one. State goes into panelState, and the panel's root
    /// object is returned.
    /// </summary>
    private static SceneObject Panel(SceneObject canvas, RewardCanvas rewards, string name, int state, float width, string key)
    {
        var theme = FarmTheme.Value;
        var parts = Engine.Interface.Widgets.Panel.Create(canvas, name, theme, new Vector2(width, 640f), Titles[key]).Key(key + "_title");
        var panel = parts.Root.AddComponent<RewardPanel>();
        panel.panelState = state;
        var gift = Elements.Image(parts.Root, name + "Gift", new Vector2(150f), Icons.Star, FarmPalette.Highlight);
        gift.Rect.AnchoredPosition = new Vector2(0f, 120f);
        var body = Label.Create(parts.Root, name + "Body", theme, Bodies[key], new Vector2(width - 100f, 120f), theme.BodySize, theme.Text).Key(key + "_body");
        body.Rect.AnchoredPosition = new Vector2(0f, -20f);

        // Distance of each lower button's centre from the middle. For width 900 it is 780 / 4 + 10
        // = 205 and a button is 380 wide, so the gap between the two is 410 - 380 = 30. Width 1000
        // gives 230 and 430, again a gap of 30. Change this together with the button widths below.
        float half = (width - 120f) / 4f + 10f;
        var claim = Button.Create(parts.Root, name + "Claim", theme, "Claim", ButtonRole.Good, new Vector2((width - 140f) / 2f, 110f), Icons.Check, () => rewards.OnGetRewardBtnClick(panel)).Key("reward_claim");
        claim.Rect.AnchoredPosition = new Vector2(-half, -210f);
        var twice = Button.Create(parts.Root, name + "Double", theme, "Claim ×2", ButtonRole.Primary, new Vector2((width - 140f) / 2f, 110f), Icons.Play, () => rewards.OnDoubleRewardBtnClick(panel)).Key("reward_double");
        twice.Rect.AnchoredPosition = new Vector2(half, -210f);

        // Takes its object name from RewardPanel's constant, so renaming it there keeps both in
        // step. It has an icon and no caption, hence no language key.
        var close = Button.Create(parts.Root, RewardPanel.CloseButtonName, theme, null, ButtonRole.Secondary, new Vector2(90f), Icons.Close, () => rewards.OnCloseBtnClick(panel));
        close.Rect.Place(new Vector2(1f, 1f), new Vector2(-20f, -20f), new Vector2(90f), new Vector2(1f, 1f));
        return parts.Root;
    }

    // The builder's own (English) texts; the table gives both languages.
    private static readonly Dictionary<string, string> Titles = new()
    {
        ["reward_daily"] = "Daily bonus",
        ["reward_crate"] = "Lucky crate",
    };

    /// <summary>
    /// Must hold the same keys as Titles, because Panel reads both with one key.
    /// </summary>
    private static readonly Dictionary<string, string> Bodies = new()
    {
        ["reward_daily"] = "Today's gift is ready. Watch a short video to double it!",
        ["reward_crate"] = "A crate fell off the truck. Open it and see what's inside!",
    };
}
