using System.Globalization;

namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Reads short note text into notes, so tunes in recipes stay readable.</summary>
/// <remarks>
/// Tokens are separated by spaces: <c>C4:0.5</c> is a note half a beat long, <c>C4+E4+G4:2</c> a chord,
/// <c>x</c> a hit for an unpitched instrument and <c>r</c> a rest. A token without a length keeps the
/// previous one (1 beat at first). <c>|</c> marks bars for the reader and is skipped.
/// </remarks>
public static class Phrase
{
    private const int HitMidi = 60;

    /// <summary>Notes for <paramref name="instrument"/> starting at <paramref name="startBeat"/>.</summary>
    public static IReadOnlyList<Note> Parse(Instrument instrument, float startBeat, string text, float velocity = 1f)
    {
        ArgumentNullException.ThrowIfNull(instrument);
        ArgumentNullException.ThrowIfNull(text);
        var notes = new List<Note>();
        var beat = startBeat;
        var length = 1f;

        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
            {
                continue;
            }

            var parts = token.Split(':');
            if (parts.Length > 2)
            {
                throw new FormatException($"Note token '{token}' has more than one length.");
            }

            if (parts.Length == 2)
            {
                length = float.Parse(parts[1], CultureInfo.InvariantCulture);
            }

            foreach (var pitch in parts[0].Split('+'))
            {
                if (pitch == "r")
                {
                    continue;
                }

                var midi = pitch == "x" ? HitMidi : NoteNames.ToMidi(pitch);
                notes.Add(new Note(midi, beat, length, instrument, velocity));
            }

            beat += length;
        }

        return notes;
    }

    /// <summary>The same text repeated <paramref name="times"/> times, each copy <paramref name="everyBeats"/> after the last.</summary>
    public static IReadOnlyList<Note> Repeat(Instrument instrument, float startBeat, float everyBeats, int times, string text, float velocity = 1f)
    {
        var notes = new List<Note>();
        for (var i = 0; i < times; i++)
        {
            notes.AddRange(Parse(instrument, startBeat + i * everyBeats, text, velocity));
        }

        return notes;
    }
}
