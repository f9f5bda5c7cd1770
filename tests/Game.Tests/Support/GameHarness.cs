using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Host;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Support;

/// <summary>
/// The whole game in a headless engine at 60 frames a second, from a fresh process state: an in-memory
/// store (or a file store in a temporary folder), the host and test mode asked for, and helpers to
/// read objects, the store and the log.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    private readonly string? _folder;

    public GameHarness(IHostActivity? host = null, bool testMode = false, Action<ProgressStore>? seed = null, bool fileStore = false)
    {
        SharedState.ResetForTests();
        if (fileStore)
        {
            _folder = Path.Combine(Path.GetTempPath(), "fowlplay-game-tests-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(_folder);
            Store = ProgressStore.Open(Path.Combine(_folder, "progress.json"), Problems.Add);
        }
        else
        {
            Store = ProgressStore.InMemory();
        }
        seed?.Invoke(Store);
        Engine = new GameEngine(Store, seed: 1);
        FowlPlayGame.Configure(Engine, new GameOptions(host, testMode));
        Driver = new HeadlessDriver(Engine);
    }

    public GameEngine Engine { get; }

    public HeadlessDriver Driver { get; }

    public ProgressStore Store { get; }

    public List<string> Problems { get; } = new();

    public string Scene => Engine.Scenes.Active.Name;

    public MenuController Menu => MenuController.instance ?? throw new InvalidOperationException("No menu controller has woken.");

    public Constant Bridge => Constant.instance ?? throw new InvalidOperationException("No bridge is current.");

    public IReadOnlyCollection<string> Log => Engine.Log.Lines;

    /// <summary>Boots and runs until the main menu has started.</summary>
    public GameHarness AtMenu()
    {
        bool started = Driver.StepUntil(() => Scene == "MainMenu" && MenuController.instance is { IsStarted: true }, FowlPlay.Game.Tests.Mission.MissionFixture.StartupFrames);
        Assert.True(started, "The game did not reach a started main menu.");
        return this;
    }

    /// <summary>Loads the main menu again (a new visit) and runs until it has started.</summary>
    public void ReloadMenu()
    {
        Engine.Scenes.Load("MainMenu");
        Driver.Step();
        AtMenu();
    }

    public SceneObject Object(string name) =>
        Engine.Scenes.FindIncludingInactive(name) ?? throw new InvalidOperationException($"No object is named \"{name}\".");

    /// <summary>True when the object's own flag is on (as the menu shows and hides it), whatever its parents.</summary>
    public bool IsShown(string name) => Object(name).ActiveSelf;

    public void Click(string name) => Driver.Click(name);

    public void Back() => Driver.TapKey(KeyCode.Escape);

    /// <summary>The names among <paramref name="names"/> whose objects are shown.</summary>
    public string[] Shown(params string[] names) => names.Where(IsShown).ToArray();

    /// <summary>The lines written since <paramref name="from"/> lines into the log.</summary>
    public string[] LogSince(int from) => Log.Skip(from).ToArray();

    public void Dispose()
    {
        if (_folder is not null && Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}
