#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Host;

/// <summary>
/// One of the menu's service buttons: shows itself only on the channels that want it (decided once, at
/// its start) and forwards its click to the host bridge. The age badge shows a picture by age.
/// </summary>
public sealed class ButtonMgr : Component
{
    /// <summary>The path before the age of the age badge's pictures.</summary>
    public const string AgePicturePath = "My/Textrues/";

    /// <summary>Which service button this is.</summary>
    public BTN name;

    /// <inheritdoc />
    protected override void Start()
    {
        SceneObject.SetActive(false);
        var bridge = Bridge;
        bool shown = name switch
        {
            BTN.REWARD => bridge.getReward(),
            BTN.MOREGAME => bridge.getChannel() == "oppo",
            BTN.YINSI => bridge.getChannel() is not ("none" or "overseas"),
            BTN.KEFU => bridge.getChannel() is "oppo" or "vivo" or "hwedu",
            BTN.EXIT => true,
            BTN.AGE => bridge.getChannel() is "vivo" or "oppo",
            BTN.LANG => bridge.getChannel() == "hw",
            _ => false,
        };
        if (!shown) return;
        SceneObject.SetActive(true);
        if (name == BTN.AGE) ShowAge(bridge.getAge());
    }

    /// <summary>Leaves the app through the host.</summary>
    public void exit() => Bridge.exit();

    /// <summary>The host's privacy-policy action.</summary>
    public void clickYS() => Bridge.clickYS();

    /// <summary>The host's more-games action.</summary>
    public void more() => Bridge.moreGame();

    /// <summary>Switches between Chinese and English; texts follow on the next frame.</summary>
    public void changeLang()
    {
        string next = Engine.Store.GetString(StoreKeys.Lang) == LocalizationManager.chinese ? LocalizationManager.english : LocalizationManager.chinese;
        LocalizationManager.GetInstance()?.setLang(next);
    }

    /// <summary>A rewarded video whose reward is only a log line.</summary>
    public void clickReward()
    {
        var log = Engine.Log;
        Bridge.openVideo(() => log.Write("激励回调成功"));
    }

    private static Constant Bridge => Constant.instance ?? throw new InvalidOperationException("No host bridge is current.");

    // An adult sees the text; a younger player the badge for their age, or the image's own picture when there is none.
    private void ShowAge(int age)
    {
        var image = SceneObject.FindChild("img");
        var text = SceneObject.FindChild("Text");
        if (age >= 18)
        {
            image?.SetActive(false);
            return;
        }
        text?.SetActive(false);
        var picture = Engine.Resources.Load<Sprite>(AgePicturePath + age.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (picture is not null && image?.GetComponent<UiImage>() is { } badge) badge.Sprite = picture;
    }
}
