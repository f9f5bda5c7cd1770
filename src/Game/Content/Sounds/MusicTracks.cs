using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>The menu and level loops: eight bars each, written as note text.</summary>
public static class MusicTracks
{
    private const float BarBeats = 4f;
    private const int Bars = 8;

    /// <summary>A cheerful boom-chick tune in G for the main menu, about 18 seconds, looping.</summary>
    public static Song Menu { get; } = new("menu-music", 104f, Bars * BarBeats,
    [
        .. Chords(["G", "C", "G", "D", "G", "C", "D", "D7"], MenuBass, Instruments.Strum, MenuStrum),
        .. Phrase.Parse(Instruments.Lead, 0f,
            "D4:0.5 G4 G4 A4 B4:1 G4 | E4:0.5 G4 C5:1 B4:0.5 A4 G4:1 | D4:0.5 G4 B4 D5 D5:1 B4 | A4:0.5 B4 A4 F#4 D4:2 | " +
            "D4:0.5 G4 G4 A4 B4:1 D5 | E5:1 D5:0.5 C5 B4 A4 G4:1 | A4:1 B4:0.5 A4 F#4:1 A4 | C5:1 B4:0.5 A4 F#4:1 r"),
        .. Phrase.Parse(Instruments.Flute, 4 * BarBeats, "B3:2 D4 | C4:2 E4 | D4:2 F#4 | A3:2 F#3", 0.8f),
        .. Phrase.Repeat(Instruments.Kick, 0f, BarBeats, Bars, "x:2 x"),
        .. Phrase.Repeat(Instruments.Snare, 1f, BarBeats, Bars, "x:2 x", 0.7f),
        .. Phrase.Repeat(Instruments.HiHat, 0f, BarBeats, Bars, "x:0.5 x x x x x x x", 0.8f),
    ]);

    /// <summary>A lighter, tenser A-minor loop that sits under gunfire, about 19 seconds.</summary>
    public static Song Level { get; } = new("level-music", 100f, Bars * BarBeats,
    [
        .. Chords(["Am", "Am", "F", "G", "Am", "Am", "F", "E"], LevelBass, Instruments.Pluck, LevelArpeggio),
        .. Phrase.Parse(Instruments.Flute, 4 * BarBeats, "E4:1.5 D4:0.5 C4:1 B3 | A3:4 | C4:1.5 B3:0.5 A3:1 G3 | E3:2 G#3", 0.7f),
        .. Phrase.Repeat(Instruments.Kick, 0f, BarBeats, Bars, "x:1.5 x:0.5 x:2", 0.8f),
        .. Phrase.Repeat(Instruments.Snare, 3f, BarBeats, Bars, "x", 0.35f),
        .. Phrase.Repeat(Instruments.HiHat, 0f, BarBeats, Bars, "x:0.25 x x x x x x x x x x x x x x x", 0.5f),
    ])
    { Peak = 0.7f };

    private static IEnumerable<Note> Chords(string[] chords, Func<string, string> bass, Instrument compInstrument, Func<string, string> comp)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var start = bar * BarBeats;
            foreach (var note in Phrase.Parse(Instruments.Bass, start, bass(chords[bar])))
            {
                yield return note;
            }

            foreach (var note in Phrase.Parse(compInstrument, start, comp(chords[bar])))
            {
                yield return note;
            }
        }
    }

    // Root on one, fifth on three: the country "boom".
    private static string MenuBass(string chord) => chord switch
    {
        "G" => "G2:2 D2",
        "C" => "C3:2 G2",
        "D" => "D2:2 A2",
        _ => "D2:1 F#2 A2 C3",
    };

    // Chord on two and four: the "chick".
    private static string MenuStrum(string chord)
    {
        var triad = chord switch
        {
            "G" => "G3+B3+D4",
            "C" => "G3+C4+E4",
            "D" => "F#3+A3+D4",
            _ => "F#3+A3+C4",
        };
        return $"r:1 {triad}:0.5 r:1.5 {triad}:0.5";
    }

    // Restless eighths around the root keep the tension without crowding the low end the shots need.
    private static string LevelBass(string chord) => chord switch
    {
        "Am" => "A2:0.5 A2 E3 A2 A2 E3 G2 A2",
        "F" => "F2:0.5 F2 C3 F2 F2 C3 E2 F2",
        "G" => "G2:0.5 G2 D3 G2 G2 D3 F2 G2",
        _ => "E2:0.5 E2 B2 E2 E2 B2 G#2 B2",
    };

    private static string LevelArpeggio(string chord) => chord switch
    {
        "Am" => "A3:0.5 C4 E4 C4 A3 C4 E4 C4",
        "F" => "F3:0.5 A3 C4 A3 F3 A3 C4 A3",
        "G" => "G3:0.5 B3 D4 B3 G3 B3 D4 B3",
        _ => "E3:0.5 G#3 B3 G#3 E3 G#3 B3 G#3",
    };
}
