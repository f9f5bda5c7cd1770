#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Host;

/// <summary>
/// The host bridge: every call the game makes to the host app goes through the current bridge. Each
/// operation writes its log line, then calls the host activity, or, in test mode or off the host,
/// answers by itself.
/// </summary>
public sealed class Constant : Component
{
    /// <summary>The current bridge.</summary>
    public static Constant? instance;

    /// <summary>Test mode: no call reaches the host and the getters give fixed answers.</summary>
    public bool isTest = true;

    /// <summary>Last answer of "getStatus".</summary>
    public int nStatus;

    /// <summary>Last answer of "getAdProj".</summary>
    public bool bAdProj = true;

    /// <summary>Last answer of "getReward": whether rewarded-video offers are shown.</summary>
    public bool bReward = true;

    /// <summary>Last answer of "getPlan".</summary>
    public int nPlan;

    /// <summary>Last answer of "getChannel": the distribution channel.</summary>
    public string sChannel = "xiaomi";

    /// <summary>Last answer of "getAge": the player's age.</summary>
    public int nAge = 8;

    /// <summary>Fired when the host reports an earned reward; made at creation unless the scene set one.</summary>
    public RewardEvent? rewardEvent;

    /// <summary>The host activity attached to the engine, or null off the host (the scene sets it).</summary>
    public IHostActivity? HostActivity { get; set; }

    private bool OnHost => getAndroidJo() is not null;

    private bool AnswersItself => isTest || !OnHost;

    /// <inheritdoc />
    protected override void Awake()
    {
        Engine.Log.Write("Constant Start");
        if (instance is null || !instance.SceneObject.Exists) instance = this;
        rewardEvent ??= new RewardEvent();
    }

    /// <summary>Asks for a rewarded video; <paramref name="callback"/> runs each time the reward is reported, until the next call.</summary>
    public void openVideo(Action callback)
    {
        Engine.Log.Write("openVideo");
        var reward = rewardEvent ??= new RewardEvent();
        reward.RemoveAllListeners();
        reward.AddListener(callback);
        if (AnswersItself) reward.Invoke();
        else getAndroidJo()!.openVideo();
    }

    /// <summary>The host's status number.</summary>
    public int getStatus()
    {
        Engine.Log.Write("getStatus" + nStatus);
        if (isTest) return 0;
        if (getAndroidJo() is { } host) nStatus = host.getStatus();
        return nStatus;
    }

    /// <summary>Whether this build shows adverts.</summary>
    public bool getAdProj()
    {
        Engine.Log.Write("getAdProj" + bAdProj);
        if (isTest) return false;
        if (getAndroidJo() is { } host) bAdProj = host.getAdProj();
        return bAdProj;
    }

    /// <summary>Whether rewarded-video offers may be shown.</summary>
    public bool getReward()
    {
        Engine.Log.Write("getReward：" + bReward);
        if (isTest) return false;
        if (getAndroidJo() is { } host) bReward = host.getReward();
        return bReward;
    }

    /// <summary>The host's plan number.</summary>
    public int getPlan()
    {
        Engine.Log.Write("getPlan" + nPlan);
        if (isTest) return 0;
        if (getAndroidJo() is { } host) nPlan = host.getPlan();
        return nPlan;
    }

    /// <summary>The distribution channel.</summary>
    public string getChannel()
    {
        Engine.Log.Write("getChannel：" + sChannel);
        if (isTest) return "none";
        if (getAndroidJo() is { } host) sChannel = host.getChannel();
        return sChannel;
    }

    /// <summary>The player's age.</summary>
    public int getAge()
    {
        Engine.Log.Write("getAge：" + nAge);
        if (isTest) return 18;
        if (getAndroidJo() is { } host) nAge = host.getAge();
        return nAge;
    }

    /// <summary>Reports a state number to the host.</summary>
    public void changeState(int num)
    {
        Engine.Log.Write("changeState" + num);
        if (!AnswersItself) getAndroidJo()!.changeState(num);
    }

    /// <summary>Asks the host to show a short message.</summary>
    public void showTip(string s)
    {
        if (isTest) return;
        Engine.Log.Write("showTip：" + s);
        getAndroidJo()?.showTip(s);
    }

    /// <summary>Asks the host to open its native icon advert.</summary>
    public void openNativeIcon()
    {
        if (isTest) return;
        Engine.Log.Write("openNativeIcon");
        getAndroidJo()?.openNativeIcon();
    }

    /// <summary>Asks the host to close its native icon advert.</summary>
    public void closeNativeIcon()
    {
        if (isTest) return;
        Engine.Log.Write("closeNativeIcon");
        getAndroidJo()?.closeNativeIcon();
    }

    /// <summary>Sends the host its signal without answer.</summary>
    public void wuchu()
    {
        if (isTest) return;
        Engine.Log.Write("wuchu");
        getAndroidJo()?.wuchu();
    }

    /// <summary>Asks the host to show its privacy notice.</summary>
    public void clickYS()
    {
        if (isTest) return;
        Engine.Log.Write("clickYS");
        if (OnHost) androidJni("clickYS");
    }

    /// <summary>Asks the host to show more games.</summary>
    public void moreGame()
    {
        Engine.Log.Write("moreGame");
        if (!AnswersItself) androidJni("moreGame");
    }

    /// <summary>Leaves the app: through the host, or in test mode through the engine.</summary>
    public void exit()
    {
        Engine.Log.Write("exit");
        if (isTest) Engine.RequestQuit();
        else if (OnHost) androidJni("exit");
    }

    /// <summary>The host activity, fetched anew on every call; null off the host.</summary>
    internal IHostActivity? getAndroidJo() => HostActivity;

    /// <summary>Calls a host method that takes no arguments and returns nothing.</summary>
    internal void androidJni(string name)
    {
        var host = getAndroidJo() ?? throw new InvalidOperationException("No host activity is attached.");
        switch (name)
        {
            case "exit": host.exit(); break;
            case "clickYS": host.clickYS(); break;
            case "moreGame": host.moreGame(); break;
            case "openVideo": host.openVideo(); break;
            case "openNativeIcon": host.openNativeIcon(); break;
            case "closeNativeIcon": host.closeNativeIcon(); break;
            case "wuchu": host.wuchu(); break;
            default: throw new MissingMethodException($"The host activity has no method \"{name}\" without arguments and result.");
        }
    }
}
