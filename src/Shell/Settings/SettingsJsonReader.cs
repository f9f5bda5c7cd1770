using System.Globalization;
using System.Text;

namespace FowlPlay.Shell.Settings;

/// <summary>
/// A strict reader of one JSON text, value by value, for the settings file: the window waits for that
/// file, and the framework's JSON reader costs about 8 ms of first-use set-up there (its assembly, its
/// types, the vector search code compiled at run time) where this costs well under one. It accepts
/// exactly what the framework accepts by default (no comments, no trailing commas, nesting at most 64
/// deep, one value and then only white space) and throws <see cref="InvalidDataException"/> at anything
/// else (not the framework's JSON exception, whose assembly would then load before the window).
/// </summary>
internal ref struct SettingsJsonReader(string text)
{
    private const int MaxDepth = 64;

    private readonly string _text = text;
    private int _at;

    /// <summary>True when the next value is the literal null, which is then passed.</summary>
    public bool TryNull()
    {
        SkipSpace();
        if (!Ahead("null")) return false;
        _at += 4;
        EndOfLiteral();
        return true;
    }

    /// <summary>Enters an object: true when the next value is one.</summary>
    public bool TryStartObject()
    {
        SkipSpace();
        if (Peek() != '{') return false;
        _at++;
        return true;
    }

    /// <summary>The object's next property name, or null at its end (which is passed); <paramref name="first"/> starts true for each object.</summary>
    public string? NextProperty(ref bool first)
    {
        SkipSpace();
        if (Peek() == '}' && _at < _text.Length)
        {
            _at++;
            return null;
        }
        if (!first)
        {
            Expect(',');
            SkipSpace();
        }
        first = false;
        string name = String();
        SkipSpace();
        Expect(':');
        return name;
    }

    /// <summary>A true or false.</summary>
    public bool Bool()
    {
        SkipSpace();
        bool value;
        if (Ahead("true")) (value, _at) = (true, _at + 4);
        else if (Ahead("false")) (value, _at) = (false, _at + 5);
        else throw Unexpected("true or false");
        EndOfLiteral();
        return value;
    }

    /// <summary>A number that is a whole 32-bit integer, written without fraction or exponent.</summary>
    public int Int()
    {
        var number = Number();
        return number.IndexOfAny('.', 'e', 'E') < 0 && int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Unexpected("a whole number", number.Length);
    }

    /// <summary>A number as a 32-bit float (one too large for it reads as infinity, as the framework reads it).</summary>
    public float Float()
    {
        var number = Number();
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : throw Unexpected("a number", number.Length);
    }

    /// <summary>A string, or null for the literal null.</summary>
    public string? StringOrNull() => TryNull() ? null : String();

    /// <summary>Passes over a field's value, whatever it is, checking it as it goes; it sits inside the settings object, at depth 2.</summary>
    public void Skip() => Skip(2);

    /// <summary>Checks that nothing but white space follows the value.</summary>
    public void End()
    {
        SkipSpace();
        if (_at < _text.Length) throw Unexpected("the end of the file");
    }

    private void Skip(int depth)
    {
        if (depth > MaxDepth) throw new InvalidDataException($"The settings nest deeper than {MaxDepth} at character {_at}.");
        SkipSpace();
        char c = Peek();
        if (c == '{' || c == '[')
        {
            char close = c == '{' ? '}' : ']';
            _at++;
            for (bool first = true; ; first = false)
            {
                SkipSpace();
                if (Peek() == close)
                {
                    _at++;
                    return;
                }
                if (!first)
                {
                    Expect(',');
                    SkipSpace();
                }
                if (c == '{')
                {
                    String();
                    SkipSpace();
                    Expect(':');
                }
                Skip(depth + 1);
            }
        }
        if (c == '"') String();
        else if (c == '-' || char.IsAsciiDigit(c)) Number();
        else if (TryNull()) { }
        else Bool();
    }

    private string String()
    {
        Expect('"');
        var text = new StringBuilder();
        while (true)
        {
            if (_at >= _text.Length) throw Unexpected("the string's closing quote");
            char c = _text[_at++];
            if (c == '"') break;
            if (c < ' ') throw Unexpected("no control character in a string", 1);
            if (char.IsSurrogate(c))
            {
                // A pair is one character; half a pair is no text at all.
                if (!char.IsHighSurrogate(c) || _at >= _text.Length || !char.IsLowSurrogate(_text[_at])) throw Unexpected("whole characters", 1);
                text.Append(c).Append(_text[_at++]);
                continue;
            }
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            char escaped = _at < _text.Length ? _text[_at++] : '\0';
            switch (escaped)
            {
                case '"' or '\\' or '/': text.Append(escaped); break;
                case 'b': text.Append('\b'); break;
                case 'f': text.Append('\f'); break;
                case 'n': text.Append('\n'); break;
                case 'r': text.Append('\r'); break;
                case 't': text.Append('\t'); break;
                case 'u': text.Append(Escaped()); break;
                default: throw Unexpected("a known escape", 2);
            }
        }
        return ValidText(text.ToString());
    }

    private char Escaped()
    {
        if (_at + 4 > _text.Length || !ushort.TryParse(_text.AsSpan(_at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code)) throw Unexpected("four hex digits");
        _at += 4;
        return (char)code;
    }

    // Escapes may spell half a surrogate pair; such a string is no text, as the framework finds.
    private string ValidText(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else throw Unexpected("whole characters in a string");
        }
        return text;
    }

    // JSON's number: -?(0|[1-9][0-9]*)(.[0-9]+)?([eE][+-]?[0-9]+)?
    private ReadOnlySpan<char> Number()
    {
        SkipSpace();
        int start = _at;
        if (Peek() == '-') _at++;
        if (Peek() == '0') _at++;
        else if (!Digits()) throw Unexpected("a number");
        if (Peek() == '.')
        {
            _at++;
            if (!Digits()) throw Unexpected("digits after the point");
        }
        if (Peek() is 'e' or 'E')
        {
            _at++;
            if (Peek() is '+' or '-') _at++;
            if (!Digits()) throw Unexpected("the exponent's digits");
        }
        EndOfLiteral();
        return _text.AsSpan(start, _at - start);
    }

    private bool Digits()
    {
        int start = _at;
        while (char.IsAsciiDigit(Peek())) _at++;
        return _at > start;
    }

    // A literal or a number ends where a delimiter or white space begins.
    private void EndOfLiteral()
    {
        char c = Peek();
        if (!(c is '\0' or ',' or '}' or ']' or ' ' or '\t' or '\n' or '\r') || (c == '\0' && _at < _text.Length)) throw Unexpected("a delimiter");
    }

    private void SkipSpace()
    {
        while (_at < _text.Length && _text[_at] is ' ' or '\t' or '\n' or '\r') _at++;
    }

    // A character at a time: the framework's ordinal comparison is vector code the runtime compiles at its
    // first use, which here is before the window opens.
    private readonly bool Ahead(string literal)
    {
        if (_text.Length - _at < literal.Length) return false;
        for (int i = 0; i < literal.Length; i++)
        {
            if (_text[_at + i] != literal[i]) return false;
        }
        return true;
    }

    private readonly char Peek() => _at < _text.Length ? _text[_at] : '\0';

    private void Expect(char c)
    {
        if (Peek() != c || _at >= _text.Length) throw Unexpected($"'{c}'");
        _at++;
    }

    private readonly InvalidDataException Unexpected(string wanted, int back = 0) =>
        new($"Expected {wanted} at character {Math.Max(0, _at - back)} of the settings.");
}
