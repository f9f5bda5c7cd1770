/*
 * Fills a column with service buttons and an age badge, and builds the support card beside the
 * given screen. Service makes a plain button with the click sound; Managed adds a ButtonMgr that
 * is told which service it stands for, and usually hooks one of that manager's actions to the
 * press. The daily bonus goes through a RewardPanelOpener instead, and Support opens the card
 * directly. The given screen must already have a parent, because the card is created under it.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Host;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Scenes.Health;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>
/// The column of service buttons down the right of the main panel: the daily bonus, then the ones the
/// channel asks for (each hides itself otherwise), and the customer-service card they can open.
/// </summary>
internal static class ServiceButtonsLayout
{
    /// <summary>The state the daily bonus reports when its panel may not show.</summary>
    public const int DailyBonusState = 5;

    /// <summary>
    /// The size of one row: the buttons and the badge use it, and so does the column's own rect.
    /// </summary>
    private static readonly Vector2 Size = new(320f, 90f);

    public static void Build(MenuContext menu, SceneObject screen)
    {
        var column = Elements.Create(screen, "ServiceButtons", Size);
        // Anchored to the parent's top right corner, then moved 40 units left and 40 down.
        column.GetComponent<UiRect>()!.Place(new Vector2(1f, 1f), new Vector2(-40f, -40f), Size);
        column.AddComponent<ButtonColumn>();

        var bonus = Service(menu, column, "DailyBonusBtn", "Daily bonus", "svc_daily", Icons.Star, ButtonRole.Primary);
        var opener = bonus.Root.AddComponent<RewardPanelOpener>();
        // The opener gets its state and panel before Open is hooked to the press.
        opener.State = DailyBonusState;
        opener.Panel = RewardCanvasBuilder.DailyBonus;
        bonus.Button.AddListener(opener.Open);

        var reward = Managed(menu, column, BTN.REWARD, "Free reward", "svc_reward", Icons.Play, ButtonRole.Primary, m => m.clickReward);
        var pulse = reward.Root.AddComponent<ButtonScaleEff>();
        pulse.scaleEndValue = 1.12f;
        reward.Root.AddComponent<ButtonScaleAnimator>();
        Managed(menu, column, BTN.MOREGAME, "More games", "svc_more", Icons.MoreGames, ButtonRole.Secondary, m => m.more);
        Managed(menu, column, BTN.YINSI, "Privacy", "svc_privacy", null, ButtonRole.Secondary, m => m.clickYS);
        // The card goes under the screen's parent, as a sibling of the screen, so it is not laid
        // out as a row of the column. It is built before the Support button because that button's
        // listener captures it.
        var card = KefuCard(menu, screen.Transform.Parent!.SceneObject);
        // No manager action is passed here, so the press plays the click sound and then runs the
        // listener added below; the ButtonMgr is still attached.
        var kefu = Managed(menu, column, BTN.KEFU, "Support", "svc_kefu", null, ButtonRole.Secondary, null);
        kefu.Button.AddListener(() => card.SetActive(true));
        AgeBadge(menu, column);
        Managed(menu, column, BTN.LANG, "中文", "svc_lang", null, ButtonRole.Secondary, m => m.changeLang);
        Managed(menu, column, BTN.EXIT, "Exit game", "svc_exit", Icons.Close, ButtonRole.Danger, m => m.exit);
    }

    /// <summary>
    /// Callers must pass a label text, since the label is taken as present when its font size is
    /// set. The click sound is added first, ahead of the listeners that callers add to the returned
    /// parts.
    /// </summary>
    private static ButtonParts Service(MenuContext menu, SceneObject column, string name, string label, string key, Sprite? icon, ButtonRole role)
    {
        var parts = Button.Create(column, name, menu.Theme, label, role, Size, icon).Key(key);
        parts.Label!.FontSize = menu.Theme.SmallSize + 4f;
        parts.Button.AddListener(menu.Clicks.Play);
        return parts;
    }

    /// <summary>
    /// The manager exists only once the button does, so the caller passes a function that picks the
    /// action from it. For example, m =&gt; m.more is called once here with the new manager, and
    /// the action it returns becomes the listener.
    /// </summary>
    private static ButtonParts Managed(MenuContext menu, SceneObject column, BTN which, string label, string key, Sprite? icon, ButtonRole role, Func<ButtonMgr, Action>? click)
    {
        var parts = Service(menu, column, "Service" + which, label, key, icon, role);
        var manager = parts.Root.AddComponent<ButtonMgr>();
        manager.name = which;
        if (click is not null) parts.Button.AddListener(click(manager));
        return parts;
    }

    // The age badge: a plate with the picture for the player's age ("img"), or for adults a text ("Text").
    private static void AgeBadge(MenuContext menu, SceneObject column)
    {
        var theme = menu.Theme;
        var badge = Elements.Create(column, "Service" + BTN.AGE, Size);
        var plate = badge.AddComponent<UiImage>();
        plate.Color = theme.PanelFill;
        plate.CornerRadius = theme.ButtonRadius;
        plate.OutlineWidth = 3f;
        plate.OutlineColor = theme.PanelOutline;
        // The badge has a ButtonMgr like the buttons, but it is a plain element with no click
        // listener.
        badge.AddComponent<ButtonMgr>().name = BTN.AGE;
        var image = Elements.Image(badge, "img", new Vector2(120f, 80f), AgeBadges.Plain, Engine.Geometry.Color32.White);
        image.Rect.AnchoredPosition = new Vector2(-90f, 0f);
        var text = Label.Create(badge, "Text", theme, "Ages 18+", new Vector2(Size.X - 40f, Size.Y - 10f), theme.SmallSize + 2f, theme.Text).Key("svc_age_adult");
        text.ShrinkToFit = true;
        // The hint is a child of the picture, so it shows and hides with it. Its position counts
        // from the picture's centre: -90 + 150 puts it at 60 in the badge, and its 170 width spans
        // -25 to 145, inside the badge's half width of 160.
        var hint = Label.Create(image.SceneObject, "AgeHint", theme, "Age rating", new Vector2(170f, 70f), theme.SmallSize - 2f, theme.MutedText, TextAnchor.MiddleLeft).Key("svc_age_hint");
        hint.Rect.AnchoredPosition = new Vector2(150f, 0f);
        hint.ShrinkToFit = true;
    }

    /// <summary>
    /// Returns the card hidden. Its OK button only hides it again, so the same card can be opened
    /// any number of times.
    /// </summary>
    private static SceneObject KefuCard(MenuContext menu, SceneObject canvas)
    {
        var theme = menu.Theme;
        var screen = SceneCanvases.Screen(canvas, "KefuCard");
        Backdrop.Create(screen, "KefuBackdrop", theme);
        var panel = Panel.Create(screen, "KefuPanel", theme, new Vector2(1000f, 560f), "Customer service").Key("kefu_title");
        var body = Label.Create(panel.Root, "KefuBody", theme, "Email: help@fowlplay.example\nHours: 9:00 - 18:00 every day\nWrite to us any time you need help!", new Vector2(880f, 240f), theme.BodySize, theme.Text).Key("kefu_body");
        body.Rect.AnchoredPosition = new Vector2(0f, 20f);
        var ok = Button.Create(panel.Root, "KefuOk", theme, "OK", ButtonRole.Good, new Vector2(300f, 110f), Icons.Check, () => screen.SetActive(false)).Key("kefu_ok");
        ok.Rect.AnchoredPosition = new Vector2(0f, -190f);
        // This button is not made by Service or MenuContext, so the click sound has to be added by
        // hand.
        ok.Button.AddListener(menu.Clicks.Play);
        screen.SetActive(false);
        return screen;
    }
}
