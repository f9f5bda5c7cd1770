/*
 * Describes animal calls as lists of synthesis layers, each with its own source wave, pitch
 * contour, formants, envelope and start offset. The recipes are built once, during static
 * initialisation, by helpers that turn a few numbers into layers. CallLoops copies the layers of
 * the pig, goat and cow recipes with new offsets and seeds, so a change to one of those calls also
 * changes its loop and must still fit the loop's length.
 */
using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Recipes for the farm's animals: buzzy sources through formant banks, with pitch contours and wobble.</summary>
public static class AnimalSounds
{
    /// <summary>
    /// These arrays must stay above the recipes. Static initialisers run in order and Cluck and
    /// Squawk read the arrays while the recipes are being built, so further down they would still
    /// be null. The layers share the array itself, not copies.
    /// </summary>
    private static readonly Formant[] HenVowel = [new(950f, 5f), new(1900f, 6f, 0.6f), new(3000f, 8f, 0.3f)];
    private static readonly Formant[] SquawkVowel = [new(1250f, 4f), new(2600f, 5f, 0.7f), new(4000f, 6f, 0.3f)];

    /// <summary>A hen pottering about: "bok … bok bok-aak".</summary>
    public static SoundRecipe ChickenCluck { get; } = new("chicken-cluck",
    [
        Cluck(0f, 380f, 0.09f, 1f),
        Cluck(0.2f, 400f, 0.08f, 0.8f),
        Cluck(0.31f, 470f, 0.15f, 0.9f),
    ])
    { Peak = 0.75f };

    /// <summary>A panicked hen, three squawks to the second, looping without a seam.</summary>
    public static SoundRecipe ChickenAlarm { get; } = new("chicken-alarm",
    [
        Squawk(0f, 720f, 0.2f),
        Cluck(0.24f, 520f, 0.07f, 0.6f),
        Squawk(0.36f, 820f, 0.17f),
        Squawk(0.66f, 760f, 0.22f),
    ])
    { Peak = 0.8f, LoopSeconds = 1f };

    /// <summary>Two harsh, falling caws.</summary>
    public static SoundRecipe CrowCaw { get; } = new("crow-caw",
    [
        Caw(0f, 1f),
        Caw(0.45f, 0.93f),
    ])
    { Peak = 0.8f };

    /// <summary>A goat's "meh-eh-eh": a tight, fast bleat tremor on a nasal vowel.</summary>
    public static SoundRecipe GoatBleat { get; } = new("goat-bleat",
    [
        Bleat(Through((0f, 330f), (0.1f, 390f), (0.75f, 340f)), 8f, 0.8f, 0.6f, 0.85f,
            [new(620f, 5f, 1f, 560f), new(1850f, 6f, 0.5f, 1750f), new(2700f, 7f, 0.25f)], seed: 200),
    ])
    { Peak = 0.8f };

    /// <summary>A sheep's "baa": lower and rounder than the goat, with a gentler wobble.</summary>
    public static SoundRecipe SheepBaa { get; } = new("sheep-baa",
    [
        Bleat(Through((0f, 230f), (0.08f, 280f), (0.9f, 245f)), 6f, 0.45f, 0.35f, 1f,
            [new(820f, 5f, 1f, 700f), new(1300f, 6f, 0.6f, 1200f), new(2800f, 7f, 0.25f)], seed: 210),
    ])
    { Peak = 0.8f };

    /// <summary>A cow's long "mmm-ooo": low buzz opening from a hum to a vowel and sagging at the end.</summary>
    public static SoundRecipe CowMoo { get; } = new("cow-moo",
    [
        new Layer
        {
            // The second layer repeats this contour's four points without vibrato or jitter, at a
            // quarter gain, to put a steady tone under the buzz. Change the points in both, or the
            // two layers drift apart in pitch.
            Wave = Waveform.Saw,
            Pitch = Through((0f, 100f), (0.3f, 132f), (1.05f, 122f), (1.6f, 88f)) with { VibratoHz = 4f, VibratoSemitones = 0.15f, JitterSemitones = 0.25f },
            Formants = [new(300f, 4f, 1f, 650f), new(750f, 5f, 0.5f, 1050f), new(2400f, 6f, 0.12f)],
            Filters = [Filter.LowPass(2200f)],
            Envelope = new Envelope(0.18f, 0.8f, 0.6f, 0.35f),
            Duration = 1.6f,
            Seed = 220,
        },
        new Layer
        {
            Pitch = Through((0f, 100f), (0.3f, 132f), (1.05f, 122f), (1.6f, 88f)),
            Envelope = new Envelope(0.25f, 0.8f, 0.5f, 0.35f),
            Duration = 1.6f,
            Gain = 0.25f,
        },
    ])
    { Peak = 0.85f };

    /// <summary>Two nasal, gravelly grunts: "oink oink".</summary>
    public static SoundRecipe PigOink { get; } = new("pig-oink",
    [
        .. Grunt(0f, 1f, 230),
        .. Grunt(0.25f, 0.92f, 240),
    ])
    { Peak = 0.8f };

    /// <summary>
    /// Keeps the points in the order given and does not sort them; each caller starts at time 0 and
    /// goes forward in seconds.
    /// </summary>
    private static PitchContour Through(params (float Time, float Hz)[] points) =>
        PitchContour.Through([.. points.Select(p => new PitchPoint(p.Time, p.Hz))]);

    /// <summary>
    /// The pitch rises 12% by 30% of the length, then falls to 80% of the start. Cluck(0.2f, 400f,
    /// 0.08f, 0.8f) goes from 400 Hz to 448 at 0.024 s and 320 at 0.08 s. The seed is the offset in
    /// milliseconds plus 300, here 500, so clucks at different times get different seeds; the cast
    /// to uint needs an offset of zero or more.
    /// </summary>
    private static Layer Cluck(float offset, float hz, float seconds, float gain) => new()
    {
        Wave = Waveform.Square,
        Duty = 0.3f,
        Pitch = Through((0f, hz), (seconds * 0.3f, hz * 1.12f), (seconds, hz * 0.8f)) with { JitterSemitones = 0.6f },
        Formants = HenVowel,
        Envelope = new Envelope(0.006f, seconds * 0.35f, 0f, 0.02f),
        Duration = seconds,
        Offset = offset,
        Gain = gain,
        Seed = (uint)(offset * 1000f) + 300u,
    };

    /// <summary>
    /// Unlike a cluck, it ends above its starting pitch: 720 Hz over 0.2 s peaks at 972 at 0.07 s
    /// and ends at 756. In ChickenAlarm the last squawk starts at 0.66 and lasts 0.22, ending at
    /// 0.88, inside the one-second loop.
    /// </summary>
    private static Layer Squawk(float offset, float hz, float seconds) => new()
    {
        Wave = Waveform.Saw,
        Pitch = Through((0f, hz), (seconds * 0.35f, hz * 1.35f), (seconds, hz * 1.05f)) with { JitterSemitones = 1.2f, VibratoHz = 23f, VibratoSemitones = 0.4f },
        Formants = SquawkVowel,
        Envelope = new Envelope(0.012f, seconds * 0.6f, 0.3f, seconds * 0.3f),
        Duration = seconds,
        Offset = offset,
        Seed = (uint)(offset * 1000f) + 400u,
    };

    /// <summary>
    /// The scale moves only the pitch, while formants and timing stay put, so the second caw sounds
    /// like the same bird a little lower: at 0.93 the peak drops from 610 Hz to about 567. Each caw
    /// lasts 0.34 s, which leaves 0.11 s of rest before the next at 0.45.
    /// </summary>
    private static Layer Caw(float offset, float scale) => new()
    {
        Wave = Waveform.Saw,
        Pitch = Through((0f, 520f * scale), (0.05f, 610f * scale), (0.32f, 420f * scale)) with { JitterSemitones = 1.5f },
        Modulation = new FrequencyModulation(0.5f, 1.3f), // The half-rate sidebands give a crow its rasp.
        Formants = [new(1100f, 3f), new(1700f, 4f, 0.8f), new(2800f, 5f, 0.4f)],
        Envelope = new Envelope(0.015f, 0.25f, 0.5f, 0.08f),
        Duration = 0.34f,
        Offset = offset,
        Seed = (uint)(offset * 1000f) + 500u,
    };

    /// <summary>
    /// One rate drives both vibrato and tremolo, so pitch and loudness waver at the same speed; it
    /// replaces any vibrato already set on the contour. The length stretches the envelope but not
    /// the contour, whose times the caller fixes: the goat's points end at 0.75 s in a 0.85 s call.
    /// Change the two together.
    /// </summary>
    private static Layer Bleat(PitchContour pitch, float wobbleHz, float wobbleSemitones, float tremolo, float seconds, Formant[] vowel, uint seed) => new()
    {
        Wave = Waveform.Saw,
        Pitch = pitch with { VibratoHz = wobbleHz, VibratoSemitones = wobbleSemitones, JitterSemitones = 0.3f },
        Formants = vowel,
        Envelope = new Envelope(0.04f, seconds * 0.6f, 0.6f, seconds * 0.2f),
        Duration = seconds,
        TremoloHz = wobbleHz,
        TremoloDepth = tremolo,
        Seed = seed,
    };

    /// <summary>
    /// Returns a voiced layer and a quieter noise layer, which callers spread into their recipe.
    /// The scale lowers the voiced pitch only. The noise takes seed + 1, so seeds passed in must
    /// differ by at least 2: PigOink uses 230, 231, 240 and 241. PigCalls shifts its second copy by
    /// 17, giving 247, 248, 257 and 258, while a shift of 10 would repeat 240 and 241.
    /// </summary>
    private static Layer[] Grunt(float offset, float scale, uint seed) =>
    [
        new Layer
        {
            Wave = Waveform.Square,
            Duty = 0.2f,
            Pitch = Through((0f, 135f * scale), (0.06f, 190f * scale), (0.17f, 150f * scale)) with { JitterSemitones = 2f },
            Formants = [new(520f, 6f), new(1400f, 8f, 0.7f), new(2600f, 8f, 0.3f)],
            Envelope = new Envelope(0.012f, 0.08f, 0.25f, 0.04f),
            Duration = 0.18f,
            Offset = offset,
            Seed = seed,
        },
        new Layer
        {
            Wave = Waveform.Noise,
            Formants = [new(520f, 4f), new(1400f, 5f, 0.6f)],
            Envelope = new Envelope(0.01f, 0.06f, 0f, 0.04f),
            Duration = 0.15f,
            Offset = offset,
            Gain = 0.35f,
            Seed = seed + 1,
        },
    ];
}
