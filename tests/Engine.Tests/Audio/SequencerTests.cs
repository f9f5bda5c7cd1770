/*
 * Follows written music through its stages: text is parsed into notes placed in beats, notes are
 * arranged into layers timed in seconds, and layers are rendered to samples or a clip. A beat
 * lasts 60 / bpm seconds, which makes beats and seconds equal at 60 bpm. The tests share one
 * pitched voice and one drum.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class SequencerTests
{
    /// <summary>
    /// The pitch of 1 acts as a multiplier of the note's frequency, so note 57 plays at 220 Hz.
    /// </summary>
    private static readonly Instrument SineVoice = new("sine",
    [
        new Layer { Pitch = PitchContour.Constant(1f), Envelope = new Envelope(0.005f, 0f, 1f, 0.05f) },
    ]);

    /// <summary>
    /// Being neither pitched nor tied to the note length, it keeps its 150 Hz and 0.3 s whatever
    /// note triggers it.
    /// </summary>
    private static readonly Instrument Tom = new("tom",
    [
        new Layer { Pitch = PitchContour.Constant(150f), Envelope = Envelope.Percussive(0.05f), Duration = 0.3f },
    ])
    { Pitched = false, FollowsNoteLength = false };

    [Fact]
    public void Note_text_places_notes_chords_rests_and_hits_on_the_beat()
    {
        // A length holds until another is written, so E4 also lasts 0.5. From beat 4 the notes
        // start at 4 and 4.5, the rest fills 5 to 6, the chord lasts to 8, and x then takes the
        // chord's 2 beats. The bar line takes no time.
        var notes = Phrase.Parse(SineVoice, 4f, "C4:0.5 E4 r:1 G4+B4:2 | x");

        Assert.Equal(
            [(60, 4f, 0.5f), (64, 4.5f, 0.5f), (67, 6f, 2f), (71, 6f, 2f), (60, 8f, 2f)],
            notes.Select(n => (n.Midi, n.StartBeat, n.Beats)).ToArray());
    }

    [Fact]
    public void Repeated_text_is_placed_every_given_number_of_beats()
    {
        // The hits fall 0 and 2 beats into each repeat, and repeats begin at beats 1, 5 and 9.
        var notes = Phrase.Repeat(Tom, 1f, 4f, 3, "x:2 x");

        Assert.Equal([1f, 3f, 5f, 7f, 9f, 11f], notes.Select(n => n.StartBeat).ToArray());
    }

    [Fact]
    public void Pitched_instruments_play_the_note_and_drums_keep_their_own_pitch_and_length()
    {
        var song = new Song("mix", 60f, 8f, [new Note(57, 1f, 2f, SineVoice), new Note(30, 3f, 4f, Tom)]);

        var layers = Sequencer.Arrange(song).Layers;

        Assert.Equal(220f, layers[0].Pitch.Points[0].Hz, 1);
        Assert.Equal(1f, layers[0].Offset, 4);
        Assert.Equal(2.05f, layers[0].Duration, 4); // two beats at 60 bpm plus the release
        Assert.Equal(150f, layers[1].Pitch.Points[0].Hz);
        Assert.Equal(0.3f, layers[1].Duration);
        Assert.Equal(3f, layers[1].Offset, 4);
    }

    [Fact]
    public void A_rendered_note_sounds_at_its_frequency()
    {
        // With looping off, the release past the last beat is not folded onto the second being
        // measured.
        var song = new Song("a3", 60f, 1f, [new Note(57, 0f, 1f, SineVoice)]) { Loops = false };

        var samples = Sequencer.Render(song);

        Assert.InRange(SignalMeasures.UpwardCrossings(samples.AsSpan(0, SoundRenderer.DefaultSampleRate)), 218, 222);
    }

    /// <summary>
    /// The length is beats × 60 / bpm, as in 32 × 60 / 100 = 19.2 s.
    /// </summary>
    [Theory]
    [InlineData(120f, 8f, 4f)]
    [InlineData(100f, 32f, 19.2f)]
    [InlineData(90f, 3f, 2f)]
    public void A_loop_lasts_its_beats_at_its_tempo(float bpm, float beats, float seconds)
    {
        var clip = Sequencer.ToClip(new Song("loop", bpm, beats, [new Note(60, 0f, 1f, SineVoice)]));

        Assert.Equal(seconds, clip.Length, 3);
    }

    [Fact]
    public void A_loop_joins_end_to_start_even_with_a_note_held_across_the_seam()
    {
        // The last note rings two beats past the end, so its second half must continue at the start.
        var song = new Song("seam", 120f, 4f,
        [
            .. Phrase.Parse(SineVoice, 0f, "r:1 E3 G3"),
            new Note(48, 3f, 2f, SineVoice),
        ]);

        // The held note spans beats 3 to 5 of a 4-beat loop, so its last beat wraps onto beat 0,
        // where the opening rest leaves nothing else sounding.
        var samples = Sequencer.Render(song);
        var seam = MathF.Abs(samples[^1] - samples[0]);

        Assert.True(seam <= SignalMeasures.LargestStep(samples), $"seam jump {seam} is larger than any step inside the loop");
        Assert.True(Mixer.Peak(samples.AsSpan(0, 1000)) > 0.3f, "the held note is still sounding at the start");
        Assert.InRange(SignalMeasures.Mean(samples), -1e-4f, 1e-4f);
    }
}
