using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Scenes;
using FowlPlay.Game.Scenes.Levels;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Mission;

/// <summary>
/// The game's scene list with the real level scenes at 1 to 10, stepped at 60 frames a second, with
/// the host bridge current from the first scene. Every fixture starts from reset statics.
/// </summary>
internal sealed class MissionFixture
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Frames from launch to a started menu, the 3 s start-up notice included, with room to spare.</summary>
    public const int StartupFrames = 240;

    /// <summary>The game as it launches, in the bridge's test mode (rewards at once) or on a recording host (rewards only when sent).</summary>
    public MissionFixture(bool bridgeTestMode = true, FowlPlay.Game.Mission.ILevelRecords? records = null)
    {
        SharedState.ResetForTests();
        Host = new RecordingHost();
        Engine = new GameEngine(ProgressStore.InMemory(), seed: 11);
        FowlPlayGame.Configure(Engine, new GameOptions(bridgeTestMode ? null : Host, bridgeTestMode, Records: records));
        Driver = new HeadlessDriver(Engine, FrameTime);
        Assert.True(Driver.StepUntil(() => ActiveScene == "MainMenu" && MenuController.instance is { IsStarted: true }, StartupFrames));
    }

    public RecordingHost Host { get; }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public ProgressStore Store => Engine.Store;

    public GUIControls Controller => GUIControls.Instance;

    public string ActiveScene => Engine.Scenes.Active.Name;

    public float TimeScale => Engine.Time.TimeScale;

    /// <summary>Does what the menu's loading screen does: loads the scene and stores the number in the same frame; the run starts in the next.</summary>
    public GUIControls StartLevel(int levelcount, string? scene = null)
    {
        Engine.Scenes.Load(scene ?? "Level" + levelcount);
        Store.SetInt("Levelcount", levelcount);
        Driver.Step();
        Driver.Step();
        return Controller;
    }

    /// <summary>Level 1 as the menu starts it, its briefing closed: the clock runs.</summary>
    public GUIControls PlayLevel(int level = 1)
    {
        StartLevel(level);
        Driver.Click(level <= 6 ? "closeMissiondetails" : "MissionDetailClose");
        return Controller;
    }

    public bool Active(string name) => Engine.Scenes.Find(name) is not null;

    public SceneObject Object(string name) => Engine.Scenes.FindIncludingInactive(name) ?? throw new InvalidOperationException($"No object \"{name}\".");

    public string Text(string name) => Driver.TextOf(name) ?? throw new InvalidOperationException($"No text \"{name}\".");

    public string Countdown => $"{Text("mins")}:{Text("secs")}.{Text("MilliSecs")}";

    /// <summary>What the weapon's target branch does to the tally per chicken or crow kill.</summary>
    public static void Kill(int count = 1)
    {
        bottel.AssignedValue -= count;
        bottel.BottelsShow += count;
    }

    /// <summary>Kills exactly the targets still to kill.</summary>
    public static void KillAll() => Kill(bottel.AssignedValue);

    /// <summary>The host's report that the last video was watched to the end.</summary>
    public void Reward() => Engine.SendMessage(FowlPlay.Game.Mission.RewardNode.ObjectName, "RewardSuccess");

    /// <summary>The back key down for one frame and up in the next.</summary>
    public void PressBack() => Driver.TapKey(KeyCode.Escape);

    /// <summary>Clicks a button and lets the frame after it run, so a run the click loaded has started.</summary>
    public void ClickAndSettle(string name)
    {
        Driver.Click(name);
        Driver.Step();
    }

    /// <summary>Runs frames until the game clock has moved on by that much.</summary>
    public void Advance(float seconds) => Driver.AdvanceGameTime(seconds);

    /// <summary>Runs frames for that much real time: the same as game time while the clock runs, and it does not hang when a screen stops the clock.</summary>
    public void Wait(float seconds) => Driver.WaitReal(seconds);

    public int LogCount(string line) => Engine.Log.Count(line);
}
