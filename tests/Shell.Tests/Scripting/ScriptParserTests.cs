/*
 * Feeds script text to the parser and checks the commands and errors that come back, without an
 * engine or a runner. Malformed lines must yield an error with a line number and a reason, while
 * good lines must yield commands whose kind, key, name, text, number, value and point fields hold
 * the arguments. The later theories pin how script words for keys, mouse buttons and pad controls
 * map to the codes and axis names the engine uses.
 */
using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Shell.Scripting;

namespace FowlPlay.Shell.Tests.Scripting;

public class ScriptParserTests
{
    // Each bad line comes after a comment, a blank line and a good command, so it sits on line 4.
    [Theory]
    [InlineData("jump 3", false, "unknown command \"jump\"")]
    [InlineData("wait", false, "missing seconds")]
    [InlineData("wait soon", false, "seconds must be a number, got \"soon\"")]
    [InlineData("wait -1", false, "seconds must be at least 0")]
    [InlineData("frames 2.5", false, "frame count must be a whole number")]
    [InlineData("key tap Wobble", false, "unknown key \"Wobble\"")]
    [InlineData("key tap 27", false, "unknown key \"27\"")]
    [InlineData("key press A", false, "key action must be tap or down or up")]
    [InlineData("click", false, "missing element name")]
    [InlineData("pointer 10", false, "missing Y")]
    [InlineData("touch begin one 1 2", false, "touch ID must be a whole number")]
    [InlineData("mouse down sideways", false, "mouse button must be")]
    [InlineData("send Menu", false, "missing message")]
    [InlineData("shot out.png", true, "shot needs a window")]
    [InlineData("shot out.jpg", false, "shot writes a .png file")]
    [InlineData("quit now", false, "unexpected \"now\"")]
    [InlineData("expect", false, "missing what to expect")]
    [InlineData("expect weather sunny", false, "unknown check \"expect weather\"")]
    [InlineData("expect store coins 5", false, "expect store needs KEY = VALUE or KEY absent")]
    [InlineData("expect logcount hello", false, "expect logcount needs TEXT N")]
    [InlineData("expect logcount hello many", false, "count must be a whole number, got \"many\"")]
    [InlineData("expect text Score 5", false, "expect text needs NAME = TEXT")]
    [InlineData("expect timescale fast", false, "time scale must be a number")]
    [InlineData("pad down Z", false, "unknown pad button \"Z\"")]
    [InlineData("pad press A", false, "pad action must be down or up or axis")]
    [InlineData("pad axis Wheel 0.5", false, "unknown pad axis \"Wheel\"")]
    [InlineData("pad axis LeftX 1.5", false, "a pad axis runs from -1 to 1, got 1.5")]
    [InlineData("pad axis LeftX", false, "missing axis value")]
    [InlineData("expect focus", false, "missing button name or none")]
    public void A_malformed_line_is_reported_with_its_number_and_reason(string badLine, bool headless, string reason)
    {
        // The headless flag matters to the shot rows: out.png is refused because there is no
        // window, while out.jpg is parsed with a window allowed so that the file type is what
        // fails.
        var result = ScriptParser.Parse($"# header\n\nwait 1\n{badLine}\nframes 2\n", headless);

        // A single error also shows that the good commands before and after the bad line are still
        // accepted.
        var error = Assert.Single(result.Errors);
        Assert.Equal(4, error.Line);
        Assert.Contains(reason, error.Reason);
        Assert.False(result.IsValid);
    }

    [Fact]
    public void Every_malformed_line_is_reported_not_just_the_first()
    {
        var result = ScriptParser.Parse("wait x\r\nframes 1\r\nhop\r\n", headless: true);

        Assert.Equal([1, 3], result.Errors.Select(e => e.Line));
    }

    [Fact]
    public void Commands_keep_their_lines_and_arguments()
    {
        const string script = """
            # a comment line
              key tap escape   # keys are case-insensitive
            wait 0.5 # half a second

            mouse up right
            touch begin 2 10 20
            look 1.5 -2
            send Counter Bump
            expect store coins = 7
            expect store name absent
            expect text Score = 12 points
            expect log 关卡 1 完成 # part of the text
            expect logcount a b c 3
            expect timescale 0
            """;

        var result = ScriptParser.Parse(script, headless: true);

        Assert.Empty(result.Errors);
        var c = result.Commands;
        Assert.Equal([2, 3, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14], c.Select(x => x.Line));
        Assert.Equal((ScriptCommandKind.KeyTap, KeyCode.Escape), (c[0].Kind, c[0].Key));
        Assert.Equal(0.5f, c[1].Value);
        Assert.Equal((ScriptCommandKind.MouseUp, KeyCode.Mouse1), (c[2].Kind, c[2].Key));
        // The point stays as the script wrote it. Turning it into the engine's bottom-left
        // coordinates happens later, when the command is played.
        Assert.Equal((2, new Vector2(10, 20)), (c[3].Number, c[3].Point));
        Assert.Equal(new Vector2(1.5f, -2f), c[4].Point);
        Assert.Equal(("Counter", "Bump"), (c[5].Name, c[5].Text));
        // The expected value is kept as text, "7", even though it looks like a number.
        Assert.Equal((ScriptCommandKind.ExpectStore, "coins", "7"), (c[6].Kind, c[6].Name, c[6].Text));
        Assert.Equal((ScriptCommandKind.ExpectStoreAbsent, "name"), (c[7].Kind, c[7].Name));
        Assert.Equal(("Score", "12 points"), (c[8].Name, c[8].Text));
        // The text to look for runs to the end of the line, so a "#" in it is kept. After the key
        // tap and wait commands above, the same sign starts a comment.
        Assert.Equal("关卡 1 完成 # part of the text", c[9].Name);
        // The last word is the count and what stands before it is the text, so the text may hold
        // spaces: "a b c 3" gives "a b c" and 3.
        Assert.Equal(("a b c", 3), (c[10].Name, c[10].Number));
        Assert.Equal(0f, c[11].Value);
    }

    [Theory]
    [InlineData("mouse down", KeyCode.Mouse0)]
    [InlineData("mouse down left", KeyCode.Mouse0)]
    [InlineData("mouse down middle", KeyCode.Mouse2)]
    [InlineData("key down LEFTSHIFT", KeyCode.LeftShift)]
    [InlineData("key up Delete", KeyCode.Delete)]
    [InlineData("key tap Alpha1", KeyCode.Alpha1)]
    [InlineData("pad down a", KeyCode.JoystickButton0)]
    [InlineData("pad up B", KeyCode.JoystickButton1)]
    [InlineData("pad down Start", KeyCode.JoystickButton7)]
    [InlineData("pad up RightStick", KeyCode.JoystickButton9)]
    public void Buttons_and_keys_resolve_to_engine_codes(string line, KeyCode expected)
    {
        // Single makes a row fail if its line is rejected, since a rejected line would leave no
        // command to read. The rows also cover the default button, left, and names written in
        // another letter case.
        var command = Assert.Single(ScriptParser.Parse(line, headless: true).Commands);

        Assert.Equal(expected, command.Key);
    }

    [Theory]
    [InlineData("pad axis LeftY -1", "Xbox Left Stick Y", -1f)]
    [InlineData("pad axis dpadx 1", "Xbox Dpad X", 1f)]
    [InlineData("pad axis RT 0.25", "Xbox R Trigger", 0.25f)]
    public void Pad_axes_resolve_to_the_engine_names(string line, string axis, float value)
    {
        var command = Assert.Single(ScriptParser.Parse(line, headless: true).Commands);

        // The short script name is replaced by the engine's axis name during parsing, so "dpadx"
        // arrives as "Xbox Dpad X" whatever its case.
        Assert.Equal((ScriptCommandKind.PadAxis, axis, value), (command.Kind, command.Name, command.Value));
    }
}
