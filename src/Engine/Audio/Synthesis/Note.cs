namespace FowlPlay.Engine.Audio.Synthesis;

/// <summary>One note of a song.</summary>
/// <param name="Midi">Pitch as a MIDI number (60 is middle C); ignored by unpitched instruments.</param>
/// <param name="StartBeat">Beat the note starts on, from 0.</param>
/// <param name="Beats">Written length in beats.</param>
/// <param name="Instrument">What plays it.</param>
/// <param name="Velocity">Loudness multiplier.</param>
public sealed record Note(int Midi, float StartBeat, float Beats, Instrument Instrument, float Velocity = 1f);
