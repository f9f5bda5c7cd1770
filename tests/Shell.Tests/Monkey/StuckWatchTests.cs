/*
 * Checks that StuckWatch reports a game that can't go on, and stays quiet where a shown screen
 * explains why nothing moves. The constructor wires the real game, the host, the watch and the
 * driver together; after each frame AfterFrame ticks the host and then asks the watch. SetUp
 * brings the game to a named state by clicks, keys or direct changes. The theory then clears the
 * two result fields, lets real time run and compares the reason and the time it took.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Host;
using FowlPlay.Shell.Monkey;

namespace FowlPlay.Shell.Tests.Monkey;

// The real game keeps process-wide statics, as in the host tests.
[Collection("Game statics")]
public class StuckWatchTests
{
    private readonly GameEngine _engine;
    private readonly HeadlessDriver _driver;
    private readonly SimulatedHost _host;
    private readonly StuckWatch _watch;
    private string? _stuck;
    /// <summary>
    /// Real seconds observed since the last reset; it stops growing once a reason is in.
    /// </summary>
    private float _stuckAfter;

    public StuckWatchTests()
    {
        SharedState.ResetForTests();
        _engine = new GameEngine(ProgressStore.InMemory());
        _host = new SimulatedHost(_engine, new HostOptions("overseas", 18, true));
        FowlPlayGame.Configure(_engine, new GameOptions(_host, BridgeTestMode: false));
        _watch = new StuckWatch(_engine, _host);
        _driver = new HeadlessDriver(_engine)
        {
            AfterFrame = () =>
            {
                _host.Tick(1f / 60f);
                // The first reason is kept and observing ends there, so later frames can change
                // neither the reason nor its time.
                if (_stuck is not null) return;
                _stuckAfter += 1f / 60f;
                _stuck = _watch.Observe(1f / 60f);
            },
        };
        _driver.StepFrames(3);
    }

    // Each state is set up, then watched for the given real seconds from the moment it holds.
    [Theory]
    [InlineData("menu", 30f, null)]
    [InlineData("quit dialog", 30f, null)]
    [InlineData("level in play", 30f, null)]
    [InlineData("briefing", 30f, null)]
    [InlineData("pause", 30f, null)]
    [InlineData("host video over a stopped clock", 2.5f, null)]
    [InlineData("clock stopped with nothing up", 1.1f, "the time scale is 0")]
    [InlineData("loading screen that never ends", 10.1f, "loading screen")]
    [InlineData("countdown that stands still", 10.1f, "countdown of Level1 has not moved")]
    public void A_stuck_state_is_told_once_it_has_lasted_and_a_shown_screen_never(string state, float seconds, string? reason)
    {
        SetUp(state);
        // SetUp steps frames of its own, and each of them has gone through AfterFrame, so its time
        // and any reason are dropped before the measured wait.
        _stuck = null;
        _stuckAfter = 0f;

        _driver.WaitReal(seconds);

        if (reason is null)
        {
            Assert.Null(_stuck);
            return;
        }
        Assert.NotNull(_stuck);
        // For the row of 1.1 seconds the reason has to come between 0.9 and 1.15 seconds; for
        // those of 10.1, between 9.9 and 10.15.
        Assert.Contains(reason, _stuck);
        // Not a moment early: the state had to last its whole allowance.
        Assert.InRange(_stuckAfter, seconds - 0.2f, seconds + 0.05f);
    }

    private void SetUp(string state)
    {
        switch (state)
        {
            case "menu":
                break;
            case "quit dialog":
                _driver.Click("QuitBtn");
                Assert.Equal(0f, _engine.Time.TimeScale);
                break;
            case "briefing":
                StartLevel();
                Assert.Equal(0f, _engine.Time.TimeScale);
                break;
            case "level in play":
                StartLevel();
                _driver.Click("closeMissiondetails");
                break;
            case "pause":
                StartLevel();
                _driver.Click("closeMissiondetails");
                _driver.TapKey(KeyCode.Escape);
                Assert.Equal(0f, _engine.Time.TimeScale);
                break;
            case "host video over a stopped clock":
                _driver.Click("Loding");
                _driver.Click("Level2");
                Assert.True(_host.IsVideoShowing);
                // The video is the only thing that accounts for the stopped clock, so this row
                // waits 2.5 seconds, which ends while the video is still up.
                _engine.Time.TimeScale = 0f;
                break;
            case "clock stopped with nothing up":
                StartLevel();
                _driver.Click("closeMissiondetails");
                // The briefing is closed first; with it open, the stopped clock would have a
                // screen to explain it.
                _engine.Time.TimeScale = 0f;
                break;
            case "loading screen that never ends":
                _engine.Scenes.FindIncludingInactive("FakeLoding")!.SetActive(true);
                break;
            case "countdown that stands still":
                StartLevel();
                _driver.Click("closeMissiondetails");
                // Switching off GUIControls holds the countdown still while the time scale is left
                // alone, so the reason has to come from the countdown and not from a stopped
                // clock.
                _engine.Scenes.ForEachObject(includeInactive: true, obj =>
                {
                    if (obj.GetComponent<GUIControls>() is { } controls) controls.Enabled = false;
                    return false;
                });
                break;
            default:
                // A misspelt state in a data row fails here instead of passing as a quiet one.
                throw new ArgumentException($"unknown state \"{state}\"", nameof(state));
        }
    }

    /// <summary>
    /// Leaves the level at its briefing with the time scale at 0; callers that want play must close
    /// the mission details themselves.
    /// </summary>
    private void StartLevel()
    {
        _engine.Store.SetInt(StoreKeys.Levelcount, 1);
        _engine.Scenes.Load("Level1");
        _driver.StepFrames(3);
        Assert.Equal("Level1", _engine.Scenes.Active.Name);
    }
}
