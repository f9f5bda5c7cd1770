using System.Text;

namespace FowlPlay.Architecture.Tests.Support;

/// <summary>A string literal found in C# source: its line (from 1) and its value.</summary>
public readonly record struct StringLiteral(int Line, string Value);

/// <summary>
/// Finds the string literals of a C# file: regular, verbatim and raw strings, and those inside the
/// holes of interpolated strings (whose own text is not a literal of one value). Comments and
/// character literals are skipped, so a quote in either never starts a string.
/// </summary>
public sealed class StringLiterals
{
    private readonly string _text;
    private readonly List<StringLiteral> _found = [];
    private int _at;

    private StringLiterals(string text) => _text = text;

    /// <summary>The literals of <paramref name="source"/>, in order.</summary>
    public static IReadOnlyList<StringLiteral> In(string source)
    {
        var lexer = new StringLiterals(source);
        lexer.Code(endsAtBrace: false);
        return lexer._found;
    }

    private char At(int offset = 0) => _at + offset < _text.Length ? _text[_at + offset] : '\0';

    private bool Ended => _at >= _text.Length;

    // Code up to the end, or up to the brace that closes an interpolation hole.
    private void Code(bool endsAtBrace)
    {
        int depth = 0;
        while (!Ended)
        {
            char c = At();
            if (c == '/' && At(1) == '/') SkipPast("\n");
            else if (c == '/' && At(1) == '*') SkipPast("*/");
            else if (c == '\'') CharLiteral();
            else if (c is '"' or '@' or '$' && StartsString()) String();
            else if (c == '{') { depth++; _at++; }
            else if (c == '}')
            {
                if (endsAtBrace && depth == 0) return;
                depth--;
                _at++;
            }
            else _at++;
        }
    }

    private void SkipPast(string end)
    {
        int found = _text.IndexOf(end, _at + 2, StringComparison.Ordinal);
        _at = found < 0 ? _text.Length : found + end.Length;
    }

    private void CharLiteral()
    {
        _at++;
        while (!Ended && At() != '\'' && At() != '\n') _at += At() == '\\' ? 2 : 1;
        _at++;
    }

    // A quote, or a run of '$' and '@' that ends at a quote: "@x" is an identifier, not a string.
    private bool StartsString()
    {
        int i = _at;
        while (i < _text.Length && _text[i] is '$' or '@') i++;
        return i < _text.Length && _text[i] == '"';
    }

    private void String()
    {
        int start = _at, dollars = 0;
        bool verbatim = false;
        for (; At() is '$' or '@'; _at++)
        {
            if (At() == '$') dollars++;
            else verbatim = true;
        }
        int line = LineOf(start);
        if (At(1) == '"' && At(2) == '"') Raw(line, dollars);
        else if (dollars > 0) Interpolated(verbatim);
        else _found.Add(new StringLiteral(line, Quoted(verbatim)));
    }

    // After the opening quote: the value up to the closing one, escapes read.
    private string Quoted(bool verbatim)
    {
        var value = new StringBuilder();
        _at++;
        while (!Ended)
        {
            char c = At();
            if (c == '"' && verbatim && At(1) == '"') { value.Append('"'); _at += 2; }
            else if (c == '"') { _at++; break; }
            else if (c == '\\' && !verbatim) { value.Append(Escaped(At(1))); _at += 2; }
            else { value.Append(c); _at++; }
        }
        return value.ToString();
    }

    private static char Escaped(char c) => c switch
    {
        'n' => '\n',
        't' => '\t',
        'r' => '\r',
        '0' => '\0',
        _ => c,
    };

    private void Interpolated(bool verbatim)
    {
        _at++;
        while (!Ended)
        {
            char c = At();
            if (c == '"' && verbatim && At(1) == '"') _at += 2;
            else if (c == '"') { _at++; return; }
            else if (c == '\\' && !verbatim) _at += 2;
            else if (c is '{' or '}' && At(1) == c) _at += 2;
            else if (c == '{')
            {
                _at++;
                Code(endsAtBrace: true);
                _at++;
            }
            else _at++;
        }
    }

    // A raw string ends at as many quotes as opened it; its holes (when interpolated) are not searched.
    private void Raw(int line, int dollars)
    {
        int open = 0;
        while (At() == '"') { open++; _at++; }
        string fence = new('"', open);
        int end = _text.IndexOf(fence, _at, StringComparison.Ordinal);
        if (end < 0) end = _text.Length;
        if (dollars == 0) _found.Add(new StringLiteral(line, _text[_at..end]));
        _at = Math.Min(_text.Length, end + open);
    }

    private int LineOf(int offset)
    {
        int line = 1;
        for (int i = 0; i < offset; i++)
        {
            if (_text[i] == '\n') line++;
        }
        return line;
    }
}
