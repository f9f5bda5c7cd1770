using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Recipes for menus and the end of a mission.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft, quick downward blip for pressing a button.</summary>
    public static SoundRecipe ButtonClick { get; } = new("button-click",
    [
        new Layer { Pitch = PitchContour.Sweep(1500f, 950f, 0.03f), Envelope = Envelope.Percussive(0.02f), Duration = 0.07f },
        new Layer { Wave = Waveform.Noise, Filters = [Filter.BandPass(5000f, 2f)], Envelope = Envelope.Percussive(0.003f), Duration = 0.015f, Gain = 0.4f, Seed = 700 },
    ])
    { Peak = 0.5f };

    /// <summary>Two rising ticks for switching an option.</summary>
    public static SoundRecipe ToggleClick { get; } = new("toggle-click",
    [
        Tick(0f, 900f),
        Tick(0.045f, 1350f),
    ])
    { Peak = 0.5f };

    /// <summary>A bright rising arpeggio landing on a ringing major chord.</summary>
    public static Song MissionComplete { get; } = new("mission-complete", 150f, 6f,
    [
        .. Phrase.Parse(Instruments.Lead, 0f, "C5:0.5 E5 G5 C6:0.5 r:0.5 C6+G5+E5:2.5"),
        .. Phrase.Parse(Instruments.Flute, 0f, "C4:0.5 E4 G4 C5:0.5 r:0.5 C5+G4:2.5", 0.8f),
        .. Phrase.Parse(Instruments.Bass, 2.5f, "C3:2.5"),
        .. Phrase.Parse(Instruments.Kick, 2.5f, "x"),
        .. Phrase.Parse(Instruments.HiHat, 0f, "x:0.5 x x x", 0.8f),
    ])
    { Loops = false, Peak = 0.85f };

    /// <summary>The sad falling "wah wah wah waaah".</summary>
    public static Song MissionFailed { get; } = new("mission-failed", 120f, 5f,
    [
        .. Phrase.Parse(Instruments.Horn, 0f, "G3:0.75 F#3 F3 E3:2.5"),
        .. Phrase.Parse(Instruments.Bass, 2.25f, "E2:2.5", 0.6f),
    ])
    { Loops = false, Peak = 0.8f };

    private static Layer Tick(float offset, float hz) => new()
    {
        Wave = Waveform.Square,
        Pitch = PitchContour.Constant(hz),
        Filters = [Filter.LowPass(3000f)],
        Envelope = Envelope.Percussive(0.015f),
        Duration = 0.05f,
        Offset = offset,
    };
}
