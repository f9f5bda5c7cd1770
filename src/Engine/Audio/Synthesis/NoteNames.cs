namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Converts note names such as "C4", "F#3" or "Bb2" to MIDI numbers and frequencies.</summary>
public static class NoteNames
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>MIDI number of <paramref name="name"/>: a letter, optional '#' or 'b', then an octave (C4 is 60).</summary>
    public static int ToMidi(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var letter = char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' does not start with a note letter.");
        }

        var semitone = LetterSemitones[letter - 'A'];
        var rest = name.AsSpan(1);
        if (rest.Length > 0 && (rest[0] == '#' || rest[0] == 'b'))
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' has no octave number.");
        }

        return (octave + 1) * 12 + semitone;
    }

    /// <summary>Equal-tempered frequency of a MIDI number, with A4 (69) at 440 Hz.</summary>
    public static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
