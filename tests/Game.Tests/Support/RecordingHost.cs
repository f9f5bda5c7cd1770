/*
 * Stands in for the host app: a call adds its name to one list, in call order, and the getters
 * then answer from settable properties. A test sets the properties before the game asks, runs the
 * game, then reads Calls or CountOf.
 */
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Tests.Support;

/// <summary>A host app that answers from its properties and records every call by name (with its argument).</summary>
internal sealed class RecordingHost : IHostActivity
{
    public List<string> Calls { get; } = new();

    public string Channel { get; set; } = "hw";
    public int Age { get; set; } = 30;
    public bool Reward { get; set; }
    public bool AdProj { get; set; }
    public int Status { get; set; } = 4;
    public int Plan { get; set; } = 2;

    /// <summary>
    /// Compares whole entries, so a call that takes an argument is found only with it: after
    /// changeState(3), "changeState 3" counts 1 and "changeState" counts 0.
    /// </summary>
    public int CountOf(string call) => Calls.Count(c => c == call);

    public void openVideo() => Calls.Add("openVideo");
    public int getStatus() { Calls.Add("getStatus"); return Status; }
    public bool getAdProj() { Calls.Add("getAdProj"); return AdProj; }
    public bool getReward() { Calls.Add("getReward"); return Reward; }
    public int getPlan() { Calls.Add("getPlan"); return Plan; }
    public string getChannel() { Calls.Add("getChannel"); return Channel; }
    public int getAge() { Calls.Add("getAge"); return Age; }
    public void changeState(int num) => Calls.Add("changeState " + num);
    public void showTip(string s) => Calls.Add("showTip " + s);
    public void openNativeIcon() => Calls.Add("openNativeIcon");
    public void closeNativeIcon() => Calls.Add("closeNativeIcon");
    public void wuchu() => Calls.Add("wuchu");
    public void clickYS() => Calls.Add("clickYS");
    public void moreGame() => Calls.Add("moreGame");
    public void exit() => Calls.Add("exit");
}
