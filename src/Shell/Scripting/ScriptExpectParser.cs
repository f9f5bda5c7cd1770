/*
 * Turns the words of a check into a command whose kind names the check and whose other fields
 * carry its operands. ScriptParser calls Parse with the line already read past `expect`, or past
 * `until` and its seconds. It rejects leftover words itself once Parse returns, so the branches
 * here do not look for them. Malformed input leaves as a FormatException, whose message becomes
 * the line's error.
 */
namespace FowlPlay.Shell.Scripting;

/// <summary>Parses the checks: the words after <c>expect</c>.</summary>
internal static class ScriptExpectParser
{
    public static ScriptCommand Parse(int number, string source, ScriptLine line)
    {
        // Only the check's name is lower-cased; object names, keys and texts keep the case they
        // were written in.
        string what = line.Word("what to expect").ToLowerInvariant();
        switch (what)
        {
            case "scene":
                return new ScriptCommand(number, ScriptCommandKind.ExpectScene, source) { Name = line.Word("scene name") };
            case "active":
                return new ScriptCommand(number, ScriptCommandKind.ExpectActive, source) { Name = line.Word("object name") };
            case "inactive":
                return new ScriptCommand(number, ScriptCommandKind.ExpectInactive, source) { Name = line.Word("object name") };
            case "store":
                return Store(number, source, line);
            case "log":
                // Rest returns an empty string where Word would throw, so missing text has to be
                // caught here.
                string text = line.Rest();
                if (text.Length == 0) throw new FormatException("missing log text");
                return new ScriptCommand(number, ScriptCommandKind.ExpectLog, source) { Name = text };
            case "logcount":
                return LogCount(number, source, line.Rest());
            case "text":
                // The "=" must stand as a word of its own: `score = 10` parses, but `score=10` is
                // read whole as the name and then fails for the missing "=".
                string name = line.Word("object name");
                if (line.Word("\"=\"") != "=") throw new FormatException("expect text needs NAME = TEXT");
                return new ScriptCommand(number, ScriptCommandKind.ExpectText, source) { Name = name, Text = line.Rest() };
            case "focus":
                return new ScriptCommand(number, ScriptCommandKind.ExpectFocus, source) { Name = line.Word("button name or none") };
            case "timescale":
                return new ScriptCommand(number, ScriptCommandKind.ExpectTimeScale, source) { Value = line.Number("time scale", 0f) };
            case "volume":
                return Volume(number, source, line);
            case "playing":
                return new ScriptCommand(number, ScriptCommandKind.ExpectPlaying, source) { Name = line.Word("object name") };
            case "silent":
                return new ScriptCommand(number, ScriptCommandKind.ExpectSilent, source) { Name = line.Word("object name") };
            default:
                throw new FormatException($"unknown check \"expect {what}\" (scene, active, inactive, store, log, logcount, text, focus, timescale, volume, playing, silent)");
        }
    }

    private static ScriptCommand Store(int number, string source, ScriptLine line)
    {
        string key = line.Word("store key");
        string next = line.Word("\"= VALUE\" or \"absent\"");
        // `absent` counts only as the last word, so `coins = absent` still compares with the text
        // "absent", and `coins absent now` falls through to the error below.
        if (next.Equals("absent", StringComparison.OrdinalIgnoreCase) && line.AtEnd)
        {
            return new ScriptCommand(number, ScriptCommandKind.ExpectStoreAbsent, source) { Name = key };
        }
        if (next != "=") throw new FormatException("expect store needs KEY = VALUE or KEY absent");
        // The value may be empty: `expect store coins =` expects an empty text.
        return new ScriptCommand(number, ScriptCommandKind.ExpectStore, source) { Name = key, Text = line.Rest() };
    }

    private static ScriptCommand Volume(int number, string source, ScriptLine line)
    {
        string name = line.Word("object name");
        if (line.Word("\"=\"") != "=") throw new FormatException("expect volume needs NAME = X");
        float volume = line.Number("volume", 0f);
        // Number has already refused anything below 0; 1 itself is accepted.
        if (volume > 1f) throw new FormatException("volume must be at most 1");
        return new ScriptCommand(number, ScriptCommandKind.ExpectVolume, source) { Name = name, Value = volume };
    }

    private static ScriptCommand LogCount(int number, string source, string rest)
    {
        // The count is the last word, so the text may hold blanks: `door opened 3` gives the text
        // `door opened` and the count 3. A single word has no blank, which gives -1 and the error.
        int split = rest.LastIndexOfAny([' ', '\t']);
        if (split <= 0) throw new FormatException("expect logcount needs TEXT N");
        var count = new ScriptLine(rest[(split + 1)..]).Integer("count");
        return new ScriptCommand(number, ScriptCommandKind.ExpectLogCount, source) { Name = rest[..split].TrimEnd(), Number = count };
    }
}
