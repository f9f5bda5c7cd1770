using System.Buffers.Binary;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Audio;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Session;

/// <summary>
/// The sound script of level 1 recorded headless at the player's volumes: music from the first frame,
/// a peak at each of its two shots, two seconds of silence behind the pause screen's music switch.
/// </summary>
[Collection("Game statics")]
public class SoundRecordingTests
{
    private const int Rate = AudioRecorder.SampleRate;
    private const int Window = Rate / 20;

    private static (int Status, float[] Samples) Record(string? settings)
    {
        SharedState.ResetForTests();
        using var temp = new TempFolder();
        if (settings is not null) File.WriteAllText(temp.File("desktop-settings.json"), settings);
        int status = GameShell.Run(
            ["--headless", "--test-mode", "--script", ScriptedGameTests.Script("sound-level1.script"), "--store", temp.File("p.json"), "--log", temp.File("l.log"), "--record-audio", temp.File("level1.wav")],
            new StringWriter(),
            new StringWriter(),
            new ShellEnvironment(temp.File("data"), "en") { ConfigFolder = temp.Path });
        var bytes = File.ReadAllBytes(temp.File("level1.wav"));
        var samples = new float[(bytes.Length - WaveEncoder.HeaderSize) / 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(WaveEncoder.HeaderSize + i * 2)) / (float)short.MaxValue;
        return (status, samples);
    }

    private static string Settings(float music, float effects) =>
        $$"""{ "Fullscreen": false, "WindowWidth": 1280, "WindowHeight": 720, "MusicVolume": {{music}}, "EffectsVolume": {{effects}} }""";

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    // Stretches of exact silence at least this long, as (start, length) in samples.
    private static List<(int Start, int Length)> Silences(float[] samples, int atLeast)
    {
        var found = new List<(int, int)>();
        int start = -1;
        for (int i = 0; i <= samples.Length; i++)
        {
            bool quiet = i < samples.Length && samples[i] == 0f;
            if (quiet && start < 0) start = i;
            if (quiet || start < 0) continue;
            if (i - start >= atLeast) found.Add((start, i - start));
            start = -1;
        }
        return found;
    }

    [Fact]
    public void The_level_run_sounds_as_its_settings_say()
    {
        var (status, full) = Record(null);
        var (_, musicOnly) = Record(Settings(1f, 0f));
        Assert.Equal(ExitStatus.Success, status);
        Assert.Equal(full.Length, musicOnly.Length);

        // Music from the first frame, in both.
        Assert.True(Peak(full.AsSpan(0, Rate / 60)) > 0.01f);
        Assert.True(Peak(musicOnly.AsSpan(0, Rate / 60)) > 0.01f);

        // One silence only, the two seconds behind the music switch, and the same in both.
        var silences = Silences(full, Rate / 60);
        var (start, length) = Assert.Single(silences);
        Assert.InRange(length / (float)Rate, 1.95f, 2.15f);
        Assert.Equal(silences, Silences(musicOnly, Rate / 60));

        // The effects alone (the full mix less the music-only one): a peak at each shot, 1.5 s apart, none in the music.
        var effects = full.Zip(musicOnly, (a, b) => a - b).ToArray();
        float musicPeak = Peak(musicOnly);
        var loud = new List<int>();
        for (int w = 0; w + Window <= start; w += Window)
        {
            if (Peak(effects.AsSpan(w, Window)) > musicPeak) loud.Add(w);
        }
        var shots = loud.Where((w, i) => i == 0 || w - loud[i - 1] > Rate / 2).ToList();
        Assert.Equal(2, shots.Count);
        Assert.InRange((shots[1] - shots[0]) / (float)Rate, 1.4f, 1.7f);
        foreach (int shot in shots) Assert.True(Peak(full.AsSpan(shot, Window)) > musicPeak);
    }

    [Fact]
    public void Half_volumes_in_the_settings_record_the_same_run_at_half()
    {
        var (_, full) = Record(null);
        var (_, half) = Record(Settings(0.5f, 0.5f));

        Assert.Equal(full.Length, half.Length);
        int compared = 0;
        for (int i = 0; i < full.Length; i++)
        {
            // Where the full mix reached full scale it was clipped, and half of it is not half of the sum.
            if (MathF.Abs(full[i]) > 0.99f) continue;
            Assert.InRange(half[i] - full[i] * 0.5f, -2f / short.MaxValue, 2f / short.MaxValue);
            compared++;
        }
        Assert.True(compared > full.Length * 0.9);
    }
}
