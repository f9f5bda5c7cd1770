using System.Runtime.CompilerServices;

namespace FowlPlay.Game.Content.Level;

/// <summary>
/// A check's message, formatted only when the check fails: a layout check passes hundreds of thousands
/// of times when the levels load, and formatting every message anyway made megabytes of garbage.
/// </summary>
[InterpolatedStringHandler]
internal ref struct FailureMessage
{
    private DefaultInterpolatedStringHandler _text;

    /// <summary>Starts the message of a check; nothing is appended when <paramref name="holds"/>.</summary>
    public FailureMessage(int literalLength, int formattedCount, bool holds, out bool format)
    {
        format = !holds;
        _text = format ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    /// <summary>Appends literal text.</summary>
    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    /// <summary>Appends a value.</summary>
    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    /// <summary>Appends a value with a format.</summary>
    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    /// <summary>The message.</summary>
    public string ToStringAndClear() => _text.ToStringAndClear();
}
