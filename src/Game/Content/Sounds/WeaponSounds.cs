using FowlPlay.Engine.Audio.Synthesis;

namespace FowlPlay.Game.Content.Sounds;

/// <summary>Recipes for firing, handling and the bits a gun leaves behind.</summary>
public static class WeaponSounds
{
    /// <summary>A sharp crack, a bright blast that darkens fast, a chest thump and an outdoor echo.</summary>
    public static SoundRecipe RifleShot { get; } = Gunshot("rifle-shot", blastDecay: 0.07f, thumpHz: 48f, tail: 0.8f, seed: 10);

    /// <summary>Deeper and longer than the rifle: more body, lower thump, longer echo.</summary>
    public static SoundRecipe ShotgunShot { get; } = Gunshot("shotgun-shot", blastDecay: 0.13f, thumpHz: 38f, tail: 1.0f, seed: 20);

    /// <summary>The hammer falling on nothing.</summary>
    public static SoundRecipe EmptyClick { get; } = new("empty-click", Foley.Click(0f, 2300f, 1f, 30)) { Peak = 0.55f };

    /// <summary>Catch released, magazine sliding out, a faint knock as it clears.</summary>
    public static SoundRecipe MagazineOut { get; } = new("magazine-out",
    [
        .. Foley.Click(0f, 3100f, 1f, 40),
        Foley.Scrape(0.03f, 0.14f, 1900f, 1300f, 0.5f, 41),
        .. Foley.Click(0.17f, 1800f, 0.5f, 42),
    ])
    { Peak = 0.7f };

    /// <summary>Magazine sliding home and seating with a solid clack.</summary>
    public static SoundRecipe MagazineIn { get; } = new("magazine-in",
    [
        Foley.Scrape(0f, 0.12f, 1300f, 1900f, 0.45f, 50),
        .. Foley.Click(0.12f, 2600f, 1f, 51),
        .. Foley.Thud(0.12f, 170f, 0.025f, 0.5f, 52),
    ])
    { Peak = 0.75f };

    /// <summary>Drawing the gun: a cloth swish ending on a click.</summary>
    public static SoundRecipe WeaponReady { get; } = new("weapon-ready",
    [
        Foley.Whoosh(0f, 0.26f, 450f, 1500f, 0.6f, 60),
        .. Foley.Click(0.24f, 2800f, 0.8f, 61),
    ])
    { Peak = 0.6f };

    /// <summary>Working the action: click, slide back, clack, slide forward, lock.</summary>
    public static SoundRecipe Pull { get; } = new("pull",
    [
        .. Foley.Click(0f, 2400f, 0.6f, 70),
        Foley.Scrape(0.02f, 0.12f, 2100f, 1200f, 0.55f, 71),
        .. Foley.Click(0.15f, 3000f, 0.9f, 72),
        Foley.Scrape(0.25f, 0.1f, 1200f, 2100f, 0.5f, 73),
        .. Foley.Click(0.35f, 2200f, 1f, 74),
        .. Foley.Thud(0.35f, 200f, 0.02f, 0.4f, 75),
    ])
    { Peak = 0.75f };

    /// <summary>Raising the sights: a rising cloth rustle.</summary>
    public static SoundRecipe SightsUp { get; } = new("sights-up", [Foley.Whoosh(0f, 0.2f, 300f, 1100f, 1f, 80)]) { Peak = 0.4f };

    /// <summary>Lowering the sights: a falling cloth rustle.</summary>
    public static SoundRecipe SightsDown { get; } = new("sights-down", [Foley.Whoosh(0f, 0.2f, 1100f, 300f, 1f, 81)]) { Peak = 0.4f };

    /// <summary>A case bouncing three times, each lower and quieter.</summary>
    public static SoundRecipe ShellBounceA { get; } = Bounce("shell-bounce-a", 3300f, 0.11f, 0.08f);

    /// <summary>A second bounce with other pitches and spacing, so repeats do not sound pasted.</summary>
    public static SoundRecipe ShellBounceB { get; } = Bounce("shell-bounce-b", 3000f, 0.09f, 0.06f);

    /// <summary>A third bounce variant.</summary>
    public static SoundRecipe ShellBounceC { get; } = Bounce("shell-bounce-c", 3550f, 0.13f, 0.07f);

    /// <summary>A bullet striking dirt: a muffled puff, a soft thud and grit falling back.</summary>
    public static SoundRecipe BulletImpact { get; } = new("bullet-impact",
    [
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.LowPass(2200f, 250f, 0.15f), Filter.LowPass(3000f)],
            Envelope = Envelope.Percussive(0.05f),
            Duration = 0.25f,
            Seed = 90,
        },
        .. Foley.Thud(0f, 85f, 0.04f, 0.7f, 91),
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.BandPass(2500f, 1.5f), Filter.LowPass(5000f)],
            Envelope = new Envelope(0.02f, 0.06f, 0f, 0.05f),
            Duration = 0.25f,
            Offset = 0.03f,
            Gain = 0.25f,
            TremoloHz = 60f,
            TremoloDepth = 0.8f,
            Seed = 92,
        },
    ])
    { Peak = 0.8f };

    /// <summary>The fire-mode switch or zoom ring: two tight clicks.</summary>
    public static SoundRecipe ModeClick { get; } = new("mode-click",
    [
        .. Foley.Click(0f, 2600f, 1f, 100),
        .. Foley.Click(0.035f, 3400f, 0.6f, 101),
    ])
    { Peak = 0.5f };

    private static SoundRecipe Gunshot(string name, float blastDecay, float thumpHz, float tail, uint seed) => new(name,
    [
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.HighPass(2500f)],
            Envelope = Envelope.Percussive(0.008f),
            Duration = 0.05f,
            Gain = 0.8f,
            Seed = seed,
        },
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.LowPass(7000f, 450f, blastDecay * 3.5f), Filter.LowPass(9000f, 900f, blastDecay * 4f)],
            Envelope = Envelope.Percussive(blastDecay),
            Duration = blastDecay * 6f,
            Seed = seed + 1,
        },
        new Layer
        {
            Pitch = PitchContour.Sweep(thumpHz * 3f, thumpHz, blastDecay * 1.6f),
            Envelope = Envelope.Percussive(blastDecay * 1.3f),
            Duration = blastDecay * 6f,
            Gain = 0.9f,
        },
        new Layer
        {
            Wave = Waveform.Noise,
            Filters = [Filter.LowPass(900f, 220f), Filter.LowPass(1200f)],
            Envelope = new Envelope(0.02f, tail * 0.3f, 0f, tail * 0.15f),
            Duration = tail,
            Offset = 0.09f,
            Gain = 0.3f,
            Seed = seed + 2,
        },
    ])
    { Drive = 2.5f, Peak = 0.9f };

    private static SoundRecipe Bounce(string name, float hz, float gap, float shrink) => new(name,
    [
        .. Foley.Tink(0f, hz, 1f),
        .. Foley.Tink(gap, hz * (1f - shrink), 0.5f),
        .. Foley.Tink(gap * 1.75f, hz * (1f + shrink * 0.5f), 0.25f),
        .. Foley.Tink(gap * 2.2f, hz * (1f - shrink * 0.5f), 0.12f),
    ])
    { Peak = 0.5f };
}
