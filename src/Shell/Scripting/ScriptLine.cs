using System.Globalization;

namespace FowlPlay.Shell.Scripting;

/// <summary>Reads the words of one script line, left to right; a bad word throws <see cref="FormatException"/> with the reason.</summary>
internal sealed class ScriptLine(string text)
{
    private int _position;

    /// <summary>True when only blanks are left.</summary>
    public bool AtEnd
    {
        get
        {
            SkipBlanks();
            return _position >= text.Length;
        }
    }

    /// <summary>The next word, or a missing-argument error naming <paramref name="what"/>.</summary>
    public string Word(string what)
    {
        SkipBlanks();
        if (_position >= text.Length) throw new FormatException($"missing {what}");
        int start = _position;
        while (_position < text.Length && !char.IsWhiteSpace(text[_position])) _position++;
        return text[start.._position];
    }

    /// <summary>Everything after the words read so far, trimmed; may be empty.</summary>
    public string Rest()
    {
        SkipBlanks();
        string rest = text[_position..].TrimEnd();
        _position = text.Length;
        return rest;
    }

    /// <summary>The next word as a number.</summary>
    public float Number(string what, float min = float.MinValue)
    {
        string word = Word(what);
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
        {
            throw new FormatException($"{what} must be a number, got \"{word}\"");
        }
        if (value < min) throw new FormatException($"{what} must be at least {min.ToString(CultureInfo.InvariantCulture)}, got \"{word}\"");
        return value;
    }

    /// <summary>The next word as a whole number of at least <paramref name="min"/>.</summary>
    public int Integer(string what, int min = 0)
    {
        string word = Word(what);
        if (!int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            throw new FormatException($"{what} must be a whole number, got \"{word}\"");
        }
        if (value < min) throw new FormatException($"{what} must be at least {min}, got \"{word}\"");
        return value;
    }

    /// <summary>The next word, which must be one of <paramref name="choices"/> (case-insensitive), lower-cased.</summary>
    public string Choice(string what, params string[] choices)
    {
        string word = Word(what);
        foreach (string choice in choices)
        {
            if (string.Equals(word, choice, StringComparison.OrdinalIgnoreCase)) return choice;
        }
        throw new FormatException($"{what} must be {string.Join(" or ", choices)}, got \"{word}\"");
    }

    /// <summary>Fails when words are left over.</summary>
    public void End()
    {
        if (!AtEnd) throw new FormatException($"unexpected \"{Rest()}\" at the end of the line");
    }

    private void SkipBlanks()
    {
        while (_position < text.Length && char.IsWhiteSpace(text[_position])) _position++;
    }
}
