using System.Numerics;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Host;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Scenes.Health;

namespace FowlPlay.Game.Scenes;

/// <summary>
/// "health", the first scene: the start-up notice over the painted farm, and the objects that live for
/// the whole run (the reward node with the host bridge, the reward controller with its canvases).
/// </summary>
internal sealed class HealthScene(GameOptions options) : ISceneBuilder
{
    public string Name => Host.Health.SceneName;

    public void Build(Scene scene)
    {
        var node = scene.CreateObject(RewardNode.ObjectName);
        var bridge = node.AddComponent<Constant>();
        bridge.isTest = options.BridgeTestMode;
        bridge.HostActivity = options.Host;
        node.AddComponent<RewardNode>();

        // The notice starts before any text of this scene asks for the language table, so the table
        // reads the language this launch writes.
        var notice = scene.CreateObject("Health").AddComponent<Host.Health>();
        RewardCanvasBuilder.Build(scene);

        SceneCanvases.Scenery(scene);
        var canvas = SceneCanvases.Create(scene, "NoticeCanvas", 0);
        notice.health = NoticePanel(canvas);
    }

    private static Engine.Core.SceneObject NoticePanel(Engine.Core.SceneObject canvas)
    {
        var theme = FarmTheme.Value;
        var screen = SceneCanvases.Screen(canvas, "health");
        Backdrop.Create(screen, "NoticeBackdrop", theme with { Backdrop = theme.Backdrop with { A = 110 } });
        var panel = Panel.Create(screen, "NoticePanel", theme, new Vector2(1300f, 720f), "Healthy gaming advice").Key("notice_title");
        var emblem = Elements.Image(panel.Root, "NoticeEmblem", new Vector2(150f), Emblems.Hen, Engine.Geometry.Color32.White);
        emblem.Rect.AnchoredPosition = new Vector2(-480f, 10f);
        var body = Label.Create(panel.Root, "NoticeBody", theme, NoticeText, new Vector2(900f, 380f), theme.BodySize, theme.Text, TextAnchor.MiddleLeft).Key("notice_body");
        body.Rect.AnchoredPosition = new Vector2(110f, 10f);
        var footer = Label.Create(panel.Root, "NoticeFooter", theme, "The farm opens in a moment...", new Vector2(1100f, 60f), theme.SmallSize, theme.MutedText).Key("notice_footer");
        footer.Rect.AnchoredPosition = new Vector2(0f, -290f);
        return screen;
    }

    private const string NoticeText =
        "Say no to harmful and pirated games.\nProtect yourself and beware of scams.\n" +
        "A little play is good for the mind; too much harms the body.\nPlan your time and enjoy a healthy life.";
}
