/*
 * Turns script text into commands for the runner, collecting an error for each line that cannot be
 * parsed. Parse walks the lines and hands each one to ParseLine, which picks a branch by the first
 * word and lets small helpers read the arguments in order from a shared ScriptLine. Checks go to
 * ScriptExpectParser. Helpers report bad input by throwing FormatException, which Parse alone
 * catches, so a new helper must throw that type to have its message listed with the line number.
 */
using System.Numerics;
using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Scripting;

/// <summary>
/// Parses a script: one command a line, blank lines ignored, and <c>#</c> at the start of a line or
/// after a blank starts a comment, except in the free text that ends <c>expect log</c>,
/// <c>expect logcount</c> and <c>expect text</c>, which is taken as written.
/// </summary>
public static class ScriptParser
{
    /// <summary>Parses every line; <paramref name="headless"/> runs cannot take screenshots.</summary>
    public static ScriptParseResult Parse(string text, bool headless)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<ScriptError>();
        // Line endings are unified first so that a CRLF counts as one break and i + 1 stays the
        // line number an editor shows.
        string[] lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string source = lines[i].Trim();
            if (source.Length == 0 || source[0] == '#') continue;
            try
            {
                commands.Add(ParseLine(i + 1, source, headless));
            }
            catch (FormatException e)
            {
                // Catching per line lets one pass report every malformed line. The commands that
                // did parse are still returned, so a caller must look at IsValid before running
                // them.
                errors.Add(new ScriptError(i + 1, e.Message));
            }
        }
        return new ScriptParseResult(commands, errors);
    }

    private static ScriptCommand ParseLine(int number, string source, bool headless)
    {
        // This first reader only looks ahead: whether a "#" starts a comment depends on the
        // check's name, which must be known before the line is cut. The real parse starts over on
        // a second reader.
        var head = new ScriptLine(source);
        string verb = head.Word("command").ToLowerInvariant();
        // Skips the seconds so that the next word is the check's name, as it is after `expect`.
        if (verb == "until") head.Word("seconds");
        bool freeText = verb is "expect" or "until" && head.Word("what to expect").ToLowerInvariant() is "log" or "logcount" or "text";
        string body = freeText ? source : StripComment(source);
        var line = new ScriptLine(body);
        line.Word("command");
        var command = verb switch
        {
            "wait" => new ScriptCommand(number, ScriptCommandKind.Wait, source) { Value = line.Number("seconds", 0f) },
            "frames" => new ScriptCommand(number, ScriptCommandKind.Frames, source) { Number = line.Integer("frame count") },
            "key" => Key(number, source, line),
            "click" => new ScriptCommand(number, ScriptCommandKind.Click, source) { Name = line.Word("element name") },
            "pointer" => new ScriptCommand(number, ScriptCommandKind.Pointer, source) { Point = Point(line) },
            "mouse" => Mouse(number, source, line),
            "pad" => Pad(number, source, line),
            "touch" => Touch(number, source, line),
            "look" => new ScriptCommand(number, ScriptCommandKind.Look, source) { Point = new Vector2(line.Number("DX"), line.Number("DY")) },
            "send" => new ScriptCommand(number, ScriptCommandKind.Send, source) { Name = line.Word("object name"), Text = line.Word("message") },
            "shot" => Shot(number, source, line, headless),
            "quit" => new ScriptCommand(number, ScriptCommandKind.Quit, source),
            "expect" => ScriptExpectParser.Parse(number, source, line),
            "until" => Until(number, source, line),
            _ => throw new FormatException($"unknown command \"{verb}\""),
        };
        // Leftover words make the whole line an error, as in `quit now`. Free text passes because
        // Rest has already consumed it.
        line.End();
        return command;
    }

    private static ScriptCommand Until(int number, string source, ScriptLine line)
    {
        // The seconds must be read before the check, which takes the words after them. Zero is
        // allowed and makes the runner test the check once without waiting.
        float seconds = line.Number("seconds", 0f);
        return new ScriptCommand(number, ScriptCommandKind.Until, source) { Value = seconds, Check = ScriptExpectParser.Parse(number, source, line) };
    }

    private static string StripComment(string source)
    {
        // Starts at 1 because each "#" needs a character before it to test, and lines that begin
        // with one were skipped earlier. `click Play # start` is cut after `Play `, while `click
        // Play#2` stays whole.
        for (int i = 1; i < source.Length; i++)
        {
            if (source[i] == '#' && char.IsWhiteSpace(source[i - 1])) return source[..i];
        }
        return source;
    }

    private static ScriptCommand Key(int number, string source, ScriptLine line)
    {
        // Choice returns one of the listed words in lower case or throws, so the last arm can only
        // mean "up".
        var kind = line.Choice("key action", "tap", "down", "up") switch
        {
            "tap" => ScriptCommandKind.KeyTap,
            "down" => ScriptCommandKind.KeyDown,
            _ => ScriptCommandKind.KeyUp,
        };
        return new ScriptCommand(number, kind, source) { Key = KeyName(line.Word("key name")) };
    }

    /// <summary>A key code by its name, any case; numbers and None are refused.</summary>
    public static KeyCode KeyName(string name)
    {
        // Enum.TryParse also accepts numeric text such as `32`, so a name has to begin with a
        // letter.
        bool isName = name.Length > 0 && char.IsLetter(name[0]);
        // TryParse also combines comma-separated names into one value; IsDefined refuses a result
        // that matches no member.
        if (isName && Enum.TryParse(name, ignoreCase: true, out KeyCode key) && key != KeyCode.None && Enum.IsDefined(key)) return key;
        throw new FormatException($"unknown key \"{name}\" (key names are like Escape, Space, W, Alpha1, UpArrow, LeftShift, F11)");
    }

    private static ScriptCommand Mouse(int number, string source, ScriptLine line)
    {
        var kind = line.Choice("mouse action", "down", "up") == "down" ? ScriptCommandKind.MouseDown : ScriptCommandKind.MouseUp;
        // The button is optional: `mouse down` alone means left. A trailing comment has been
        // stripped by now, so it does not count as a button.
        var button = line.AtEnd ? "left" : line.Choice("mouse button", "left", "right", "middle");
        var key = button switch { "left" => KeyCode.Mouse0, "right" => KeyCode.Mouse1, _ => KeyCode.Mouse2 };
        return new ScriptCommand(number, kind, source) { Key = key };
    }

    private static ScriptCommand Pad(int number, string source, ScriptLine line)
    {
        string action = line.Choice("pad action", "down", "up", "axis");
        if (action == "axis")
        {
            string name = line.Word("axis name");
            // The command stores the name that the lookup returns, not the word typed, and the
            // runner passes it to the feed unchanged.
            string axis = Input.PadNames.Axis(name) ?? throw new FormatException($"unknown pad axis \"{name}\" (one of {string.Join(", ", Input.PadNames.Axes.Select(a => a.Short))})");
            float value = line.Number("axis value");
            // Both ends are allowed. Number has already refused NaN and infinities, so these two
            // comparisons cover the range.
            if (value < -1f || value > 1f) throw new FormatException($"a pad axis runs from -1 to 1, got {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
            return new ScriptCommand(number, ScriptCommandKind.PadAxis, source) { Name = axis, Value = value };
        }
        string label = line.Word("pad button");
        var button = Input.PadNames.Button(label) ?? throw new FormatException($"unknown pad button \"{label}\" (one of {string.Join(", ", Input.PadNames.Buttons)})");
        return new ScriptCommand(number, action == "down" ? ScriptCommandKind.PadDown : ScriptCommandKind.PadUp, source) { Key = button };
    }

    private static ScriptCommand Touch(int number, string source, ScriptLine line)
    {
        var kind = line.Choice("touch action", "begin", "move", "end") switch
        {
            "begin" => ScriptCommandKind.TouchBegin,
            "move" => ScriptCommandKind.TouchMove,
            _ => ScriptCommandKind.TouchEnd,
        };
        // Initializers run in the order written, which is the order of the words: ID, X, Y.
        // Swapping them would change the script syntax. `end` takes a position too, though the
        // runner uses only its ID.
        return new ScriptCommand(number, kind, source) { Number = line.Integer("touch ID"), Point = Point(line) };
    }

    /// <summary>
    /// X is read before Y because arguments are evaluated left to right. Negative positions are
    /// refused; no upper limit is checked.
    /// </summary>
    private static Vector2 Point(ScriptLine line) => new(line.Number("X", 0f), line.Number("Y", 0f));

    private static ScriptCommand Shot(int number, string source, ScriptLine line, bool headless)
    {
        string file = line.Word("file name");
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) throw new FormatException($"shot writes a .png file, got \"{file}\"");
        // Refused while parsing, so the script is reported as invalid instead of failing midway
        // through a run.
        if (headless) throw new FormatException("shot needs a window, and this run is --headless");
        return new ScriptCommand(number, ScriptCommandKind.Shot, source) { Name = file };
    }
}
