/*
 * Pins down the script command "until" from two sides. The run tests play whole scripts through
 * ScriptHarness and compare its frame count, its tally of passed and failed checks and its error
 * lines. The parse tests hand one line to ScriptParser and look only at the errors or commands
 * that come back. Because frame counts are compared exactly, a change to how many frames a click
 * or the end of a script takes moves these numbers too.
 */
using FowlPlay.Shell.Scripting;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Autoplay;

// The autoplay check waits with "until" for a level's status key; these pin the command down on the tiny scene.
public class UntilCommandTests
{
    [Fact]
    public void Until_steps_frames_only_as_long_as_its_check_fails()
    {
        var harness = new ScriptHarness("""
            until 2 store plays = 1
            expect store plays = 1
            quit
            """);
        harness.AfterEachFrame = engine =>
        {
            // Frame 30 is well inside the limit: 0.5 s is thirty frames in the next test, so 2 s
            // is 120.
            if (engine.Time.FrameCount == 30) engine.Store.SetInt("plays", 1);
        };

        int frames = harness.Run();

        Assert.Equal("", harness.Errors.ToString());
        // An until that holds counts as a passed check of its own, so it and the expect make two.
        Assert.Equal((0, 2), (harness.Runner.Failures, harness.Runner.Passed));
        Assert.Equal(30, frames);
    }

    [Fact]
    public void Until_fails_with_what_it_found_when_its_time_runs_out_and_the_script_goes_on()
    {
        var harness = new ScriptHarness("""
            until 0.5 store plays = 1
            click Play
            expect store plays = 1
            """);

        int frames = harness.Run();

        Assert.Equal("test.script:1: \"until 0.5 store plays = 1\" did not hold within 0.5 s: the key is absent", Assert.Single(harness.ErrorLines));
        // The click is what sets the key, so the expect after it passes although the until before
        // it failed.
        Assert.Equal((1, 1), (harness.Runner.Failures, harness.Runner.Passed));
        // Thirty frames of waiting, the click's two, and the trailing frame.
        Assert.Equal(33, frames);
    }

    [Fact]
    public void A_check_that_already_holds_steps_no_frame()
    {
        var harness = new ScriptHarness("until 5 scene Tiny\nquit\n");

        // The check is tried before the first step, and quit leaves without a trailing frame.
        Assert.Equal(0, harness.Run());
        Assert.Equal(1, harness.Runner.Passed);
    }

    [Theory]
    [InlineData("until store plays = 1", "seconds must be a number, got \"store\"")]
    [InlineData("until 3", "missing what to expect")]
    [InlineData("until 3 weather sunny", "unknown check \"expect weather\" (scene, active, inactive, store, log, logcount, text, focus, timescale, volume, playing, silent)")]
    [InlineData("until -1 scene Tiny", "seconds must be at least 0, got \"-1\"")]
    public void A_malformed_until_is_refused_with_its_line(string line, string reason)
    {
        var parsed = ScriptParser.Parse(line, headless: true);

        var error = Assert.Single(parsed.Errors);
        Assert.Equal((1, reason), (error.Line, error.Reason));
    }

    [Fact]
    public void An_until_on_the_log_keeps_a_hash_in_its_text()
    {
        var parsed = ScriptParser.Parse("until 1 log score # 3\n", headless: true);

        var command = Assert.Single(parsed.Commands);
        Assert.Equal(ScriptCommandKind.Until, command.Kind);
        // The wrapped check is the same kind a plain "expect log" gives, with the rest of the line
        // as its text.
        Assert.Equal((ScriptCommandKind.ExpectLog, "score # 3"), (command.Check!.Kind, command.Check.Name));
    }
}
