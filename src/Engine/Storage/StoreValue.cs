namespace FowlPlay.Engine.Storage;

/// <summary>One stored value: a 32-bit integer, or a string when <see cref="Text"/> is set.</summary>
internal readonly record struct StoreValue(int Number, string? Text)
{
    /// <summary>True when the value is a string.</summary>
    public bool IsText => Text is not null;

    /// <summary>An integer value.</summary>
    public static StoreValue Of(int number) => new(number, null);

    /// <summary>A string value.</summary>
    public static StoreValue Of(string text) => new(0, text);
}
