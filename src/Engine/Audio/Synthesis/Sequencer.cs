namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>Turns a <see cref="Song"/> into a sound recipe of placed layers and renders it.</summary>
public static class Sequencer
{
    /// <summary>One layer per note per instrument layer, at the note's time; a looping song wraps its tails to the start.</summary>
    public static SoundRecipe Arrange(Song song)
    {
        ArgumentNullException.ThrowIfNull(song);
        var secondsPerBeat = song.SecondsPerBeat;
        var layers = new List<Layer>();
        var noteIndex = 0u;

        foreach (var note in song.Notes)
        {
            noteIndex++;
            var instrument = note.Instrument;
            var hz = NoteNames.Frequency(note.Midi);
            foreach (var template in instrument.Layers)
            {
                layers.Add(template with
                {
                    Offset = note.StartBeat * secondsPerBeat + template.Offset,
                    Duration = instrument.FollowsNoteLength
                        ? note.Beats * secondsPerBeat + template.Envelope.Release
                        : template.Duration,
                    Gain = template.Gain * note.Velocity,
                    Pitch = instrument.Pitched ? Scale(template.Pitch, hz) : template.Pitch,

                    // Vary noise per note so repeated hi-hats do not sound pasted.
                    Seed = template.Seed + noteIndex * 7919u,
                });
            }
        }

        return new SoundRecipe(song.Name, layers)
        {
            Peak = song.Peak,
            LoopSeconds = song.Loops ? song.LengthBeats * secondsPerBeat : 0f,
        };
    }

    /// <summary>Renders <paramref name="song"/> to samples.</summary>
    public static float[] Render(Song song, int sampleRate = SoundRenderer.DefaultSampleRate) =>
        SoundRenderer.Render(Arrange(song), sampleRate);

    /// <summary>A clip that renders <paramref name="song"/> the first time its samples are read.</summary>
    public static AudioClip ToClip(Song song, int sampleRate = SoundRenderer.DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(song);
        return new AudioClip(song.Name, sampleRate, () => Render(song, sampleRate));
    }

    private static PitchContour Scale(PitchContour contour, float hz) =>
        contour with { Points = contour.Points.Select(p => p with { Hz = p.Hz * hz }).ToArray() };
}
