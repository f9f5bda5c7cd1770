/*
 * Parses a script against an engine, checks that it has no errors, and hands its commands to a
 * runner. Run then repeats one cycle: the runner feeds input, the engine steps, the runner
 * finishes the frame, and the test's callback looks at the result. Failed steps collect as text in
 * Errors.
 */
using FowlPlay.Engine;
using FowlPlay.Shell.Scripting;

namespace FowlPlay.Shell.Tests.Scripting;

/// <summary>Parses a script and plays it on an engine the way the frame loop does, headless.</summary>
internal sealed class ScriptHarness
{
    private readonly float _frameTime;

    public ScriptHarness(string script, GameEngine? engine = null, Action<string>? screenshot = null, float frameTime = 1f / 60f, bool keepRunning = false, bool windowed = false)
    {
        Engine = engine ?? TinyScene.NewEngine();
        _frameTime = frameTime;
        // A script with shot parses only when headless is false, so passing a screenshot callback
        // or windowed allows it. With windowed alone, the step reaches a runner that has no
        // callback.
        var parsed = ScriptParser.Parse(script, headless: screenshot is null && !windowed);
        Assert.Empty(parsed.Errors);
        Runner = new ScriptRunner(Engine, parsed.Commands, frameTime, Errors, screenshot, "test.script") { KeepRunningAfterEnd = keepRunning };
    }

    public GameEngine Engine { get; }

    public ScriptRunner Runner { get; }

    public StringWriter Errors { get; } = new();

    public Action<GameEngine>? AfterEachFrame { get; set; }

    public string[] ErrorLines => Errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Plays to the end (or <paramref name="maxFrames"/>); returns the frames stepped.</summary>
    public int Run(int maxFrames = 10_000)
    {
        int frames = 0;
        while (frames < maxFrames && Runner.BeforeFrame())
        {
            Engine.Step(_frameTime);
            Runner.AfterFrame();
            AfterEachFrame?.Invoke(Engine);
            frames++;
        }
        return frames;
    }
}
