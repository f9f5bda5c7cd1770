/*
 * Pins both steps from a written note to a pitch: the name to a MIDI number, then the number to
 * hertz.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Engine.Tests.Audio;

public class NoteNamesTests
{
    /// <summary>
    /// With C4 at 60 and 12 numbers per octave, F#3 is 48 + 6 = 54. Cb4 drops below its own octave
    /// to 59, the same as B3.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("B3", 59)]
    [InlineData("Cb4", 59)]
    [InlineData("c5", 72)]
    [InlineData("C-1", 0)]
    public void Names_map_to_midi_numbers(string name, int midi)
    {
        Assert.Equal(midi, NoteNames.ToMidi(name));
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Dx4")]
    public void Malformed_names_are_refused(string name)
    {
        Assert.Throws<FormatException>(() => NoteNames.ToMidi(name));
    }

    /// <summary>
    /// Twelve numbers double the frequency, so 60, nine below 69, gives 440 × 2^(−9/12) ≈ 261.63.
    /// </summary>
    [Theory]
    [InlineData(69, 440f)]
    [InlineData(57, 220f)]
    [InlineData(81, 880f)]
    [InlineData(60, 261.63f)]
    public void Frequencies_are_equal_tempered_from_a440(int midi, float hz)
    {
        Assert.Equal(hz, NoteNames.Frequency(midi), 1);
    }
}
