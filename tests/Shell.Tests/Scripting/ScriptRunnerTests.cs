/*
 * Plays short scripts on the tiny test scene and checks what the runner does to the engine frame
 * by frame. Most tests go through ScriptHarness, whose callback samples input after each step, so
 * the expected lists read as one entry per frame. A script that runs off its end gets one more
 * frame after its last command, which is why many lists end with an idle entry. Failures are
 * counted and written as lines with the script name and line number, and the run goes on after
 * them.
 */
using System.Numerics;
using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Tests.Scripting;

public class ScriptRunnerTests
{
    [Fact]
    public void A_script_whose_checks_hold_reports_nothing()
    {
        var harness = new ScriptHarness("""
            expect scene Tiny
            expect store plays absent
            click Play
            expect store plays = 1
            expect log clicked
            expect text Score = 1
            click Play
            expect store plays = 2
            expect logcount clicked 2
            key tap Space
            key tap Space
            expect logcount down Space 2
            send Counter Bump
            expect log bumped
            expect inactive Secret
            expect active Counter
            expect timescale 1
            """);

        harness.Run();

        Assert.Equal("", harness.Errors.ToString());
        // Twelve is the number of expect lines. The click, key and send steps that succeed are not
        // counted as passed.
        Assert.Equal((0, 12), (harness.Runner.Failures, harness.Runner.Passed));
        Assert.True(harness.Runner.Finished);
    }

    [Theory]
    [InlineData("expect scene Menu", "the active scene is \"Tiny\"")]
    [InlineData("expect store plays = 1", "the key is absent")]
    [InlineData("expect store title = 3", "the store holds \"three\"")]
    [InlineData("expect store level = 4", "the store holds 3")]
    [InlineData("expect store level absent", "the store holds 3")]
    [InlineData("expect active Secret", "\"Secret\" is inactive")]
    [InlineData("expect inactive Nobody", "there is no object named \"Nobody\"")]
    [InlineData("expect log clicked", "no such line was written")]
    [InlineData("expect logcount down Space 1", "the line was written 0 times")]
    [InlineData("expect text Score = 9", "it shows \"0\"")]
    [InlineData("expect text Counter = 9", "\"Counter\" has no text")]
    [InlineData("expect timescale 0.5", "the time scale is 1")]
    [InlineData("click Missing", "no active interface element is named \"Missing\"")]
    [InlineData("send Counter Jump", "no active object \"Counter\" took the message \"Jump\"")]
    public void A_failing_step_names_its_line_and_what_was_found(string line, string found)
    {
        // The two store values have different types, so the rows can check both reports: a string
        // is shown in quotes, "three", and an integer without them, 3.
        var engine = TinyScene.NewEngine();
        engine.Store.SetInt("level", 3);
        engine.Store.SetString("title", "three");
        var harness = new ScriptHarness($"frames 1\n{line}\nexpect scene Tiny\n", engine);

        harness.Run();

        Assert.Equal((1, 1), (harness.Runner.Failures, harness.Runner.Passed));
        var error = Assert.Single(harness.ErrorLines);
        Assert.StartsWith("test.script:2: ", error);
        Assert.Contains(found, error);
    }

    /// <summary>
    /// Each count is the frames of the commands plus the closing frame. At 60 frames a second "wait
    /// 1" takes 60, and "wait 0.01" still takes a whole one. A tap or click takes two, one down and
    /// one up. Pointer, key down and expect take none, so they act before the same frame. Quit ends
    /// the run at once, without the closing frame.
    /// </summary>
    [Theory]
    [InlineData("wait 1", 60 + 1)]
    [InlineData("wait 0.01", 1 + 1)]
    [InlineData("frames 3", 3 + 1)]
    [InlineData("key tap Space", 2 + 1)]
    [InlineData("click Play", 2 + 1)]
    [InlineData("look 1 1", 1 + 1)]
    [InlineData("key down A\npointer 5 5\nexpect scene Tiny", 0 + 1)]
    [InlineData("frames 2\nquit\nframes 50", 2)]
    public void Commands_step_the_frames_they_stand_for_and_the_run_ends_one_frame_after_the_last(string script, int frames)
    {
        var harness = new ScriptHarness(script);

        Assert.Equal(frames, harness.Run());
        // Asking again after the end must keep answering false, so a loop that calls once more
        // does not restart or step further.
        Assert.False(harness.Runner.BeforeFrame());
    }

    [Fact]
    public void A_check_after_quit_never_runs()
    {
        // The scene is never "Elsewhere", so this check would add a failure if it ran.
        var harness = new ScriptHarness("quit\nexpect scene Elsewhere\n");

        harness.Run();

        Assert.Equal(0, harness.Runner.Failures);
    }

    [Fact]
    public void Keeping_running_after_the_end_steps_idle_frames_until_the_loop_stops()
    {
        var harness = new ScriptHarness("frames 1", keepRunning: true);

        // BeforeFrame keeps answering true here, so only the frame limit ends the loop. Finished
        // still turns true once the script's own commands are done.
        Assert.Equal(25, harness.Run(maxFrames: 25));
        Assert.True(harness.Runner.Finished);
    }

    [Fact]
    public void A_tapped_key_is_held_for_exactly_one_frame()
    {
        var harness = new ScriptHarness("key tap Space\nkey tap Space\n");
        var held = new List<bool>();
        harness.AfterEachFrame = e => held.Add(e.Input.GetKey(KeyCode.Space));

        harness.Run();

        // The released frame between the taps is what makes them two presses; without it the key
        // would look held throughout. The fifth entry is the closing frame.
        Assert.Equal([true, false, true, false, false], held);
    }

    [Fact]
    public void The_host_sees_a_scripted_back_key_first_and_a_press_it_takes_never_reaches_the_game()
    {
        var engine = TinyScene.NewEngine();
        var parsed = FowlPlay.Shell.Scripting.ScriptParser.Parse("key tap Escape\nkey tap Escape\nkey down Escape\nframes 1\n", headless: true);
        // One answer is used for each press: the first tap is taken, the second is passed on, and
        // the last key down is taken. That key stays down for two frames, and asking again on the
        // second would throw, because the queue is empty by then.
        var answers = new Queue<bool>([true, false, true]);
        var runner = new FowlPlay.Shell.Scripting.ScriptRunner(engine, parsed.Commands, 1f / 60f, new StringWriter()) { HostTakesBack = answers.Dequeue };
        var held = new List<bool>();

        while (runner.BeforeFrame())
        {
            engine.Step(1f / 60f);
            held.Add(engine.Input.GetKey(KeyCode.Escape));
        }

        Assert.Equal([false, false, true, false, false, false], held);
        Assert.Empty(answers);
    }

    [Fact]
    public void Script_positions_count_from_the_top_left_and_reach_the_engine_from_the_bottom_left()
    {
        // The screen is 720 high, so Y 20 becomes 700, 700 becomes 20 and 690 becomes 30. The
        // position given to "touch end" is not used: the finger ends where it last moved, at
        // 40,30.
        var harness = new ScriptHarness("pointer 100 20\ntouch begin 3 10 700\nframes 1\ntouch move 3 40 690\nframes 1\ntouch end 3 0 0\n");
        var seen = new List<string>();
        harness.AfterEachFrame = e =>
        {
            foreach (var t in e.Input.Touches) seen.Add($"{t.FingerId} {t.Phase} {t.Position.X},{t.Position.Y}");
        };

        harness.Run();

        Assert.Equal(new Vector2(100, 700), harness.Engine.Input.PointerPosition);
        Assert.True(harness.Engine.Input.HasPointer);
        Assert.Equal(["3 Began 10,20", "3 Moved 40,30", "3 Ended 40,30"], seen);
    }

    [Fact]
    public void A_free_pointer_with_the_left_button_down_is_finger_zero_and_a_captured_one_is_not()
    {
        var harness = new ScriptHarness("pointer 10 10\nmouse down\nframes 1\nmouse up\nframes 1\nmouse down\nframes 1\n");
        var fingers = new List<int>();
        int frame = 0;
        harness.AfterEachFrame = e =>
        {
            fingers.Add(e.Input.TouchCount);
            // The game asks for capture after the second frame; the runner grants it before the next one.
            if (++frame == 2) e.Cursor.CaptureRequested = true;
        };

        harness.Run();

        // The finger still counts in the second frame, where it is released. Capture is granted
        // before the third, so the second press gives no finger although Mouse0 is held.
        Assert.Equal([1, 1, 0, 0], fingers);
        Assert.True(harness.Engine.Cursor.IsCaptured);
        Assert.True(harness.Engine.Input.GetKey(KeyCode.Mouse0));
    }

    [Fact]
    public void Look_moves_the_pointer_axes_for_one_frame()
    {
        var harness = new ScriptHarness("look 2 -1\n");
        var axes = new List<Vector2>();
        harness.AfterEachFrame = e => axes.Add(new Vector2(e.Input.GetAxisRaw("Mouse X"), e.Input.GetAxisRaw("Mouse Y")));

        harness.Run();

        // The movement is cleared for the closing frame; if it stayed, the view would keep turning
        // after one look.
        Assert.Equal([new Vector2(2, -1), Vector2.Zero], axes);
    }

    [Fact]
    public void A_shot_is_taken_after_the_frame_that_follows_it()
    {
        using var folder = new Cli.TempFolder();
        string file = folder.File("out/first.png");
        var engine = TinyScene.NewEngine();
        var shots = new List<(string Path, int Frame)>();
        // The script names the file relative to the current directory, while the callback receives
        // the full path. Passing the callback also lets the shot line parse.
        var harness = new ScriptHarness($"frames 3\nshot {Path.GetRelativePath(Directory.GetCurrentDirectory(), file)}\n", engine, path => shots.Add((path, engine.Time.FrameCount)));

        harness.Run();

        // Three frames pass first, and the shot comes after the fourth has been stepped, so it
        // shows a frame played after the command was reached.
        Assert.Equal([(file, 4)], shots);
        Assert.True(Directory.Exists(folder.File("out")), "the shot's folder is made before the shot");
        Assert.Equal(0, harness.Runner.Failures);
    }

    [Fact]
    public void A_shot_without_a_window_is_a_failed_step()
    {
        // With windowed set, the parser accepts the line, so the missing window is found only when
        // the step is played.
        var harness = new ScriptHarness("shot a.png\n", windowed: true);

        harness.Run();

        Assert.Contains("test.script:1: there is no window", Assert.Single(harness.ErrorLines));
    }
}
