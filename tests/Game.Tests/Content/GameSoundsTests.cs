/*
 * Checks the rendered samples of the game's clips for loudness, offset, length and clean ends. The
 * theories draw clip names from GameSounds, and Find turns a name back into its clip. A clip added
 * to GameSounds.All is therefore tested without more work here, except that it needs an entry in
 * LengthRanges or the length test fails. One-shots must begin and end near silence, while loops
 * must join end to start.
 */
using System.Reflection;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Audio.Synthesis;
using FowlPlay.Game.Content.Sounds;

namespace FowlPlay.Game.Tests.Content;

public class GameSoundsTests
{
    // Seconds each clip may last: short handling noises, longer calls, loops near their written lengths.
    private static readonly Dictionary<string, (float Min, float Max)> LengthRanges = new()
    {
        ["rifle-shot"] = (0.4f, 1.5f),
        ["shotgun-shot"] = (0.5f, 1.8f),
        ["empty-click"] = (0.02f, 0.2f),
        ["magazine-out"] = (0.1f, 0.6f),
        ["magazine-in"] = (0.1f, 0.6f),
        ["weapon-ready"] = (0.15f, 0.7f),
        ["pull"] = (0.2f, 0.8f),
        ["sights-up"] = (0.1f, 0.4f),
        ["sights-down"] = (0.1f, 0.4f),
        ["shell-bounce-a"] = (0.15f, 0.7f),
        ["shell-bounce-b"] = (0.15f, 0.7f),
        ["shell-bounce-c"] = (0.15f, 0.7f),
        ["bullet-impact"] = (0.1f, 0.6f),
        ["mode-click"] = (0.03f, 0.2f),
        ["footstep-a"] = (0.08f, 0.35f),
        ["footstep-b"] = (0.08f, 0.35f),
        ["jump"] = (0.1f, 0.5f),
        ["land"] = (0.15f, 0.6f),
        ["chicken-cluck"] = (0.2f, 1.2f),
        ["chicken-alarm"] = (0.8f, 1.5f),
        ["crow-caw"] = (0.3f, 1.5f),
        ["goat-bleat"] = (0.4f, 1.5f),
        ["cow-moo"] = (0.8f, 2.5f),
        ["pig-oink"] = (0.2f, 1.2f),
        ["sheep-baa"] = (0.4f, 1.5f),
        ["pig-calls"] = (3.5f, 4.5f),
        ["goat-calls"] = (4f, 5f),
        ["cow-calls"] = (4.5f, 5.5f),
        ["farm-ambience"] = (5.5f, 6.5f),
        ["level-bed"] = (16f, 24f),
        ["truck-engine"] = (1f, 4f),
        ["button-click"] = (0.03f, 0.2f),
        ["toggle-click"] = (0.03f, 0.25f),
        ["hit-tick"] = (0.02f, 0.12f),
        ["kill-chime"] = (0.15f, 0.45f),
        ["goat-warning"] = (0.35f, 0.8f),
        ["quota-reached"] = (1f, 2.6f),
        ["mission-complete"] = (1f, 4f),
        ["mission-failed"] = (1.5f, 4f),
        ["menu-music"] = (16f, 24f),
        ["level-music"] = (16f, 24f),
    };

    public static TheoryData<string> ClipNames => new(GameSounds.All.Select(c => c.Name));

    public static TheoryData<string> LoopNames => new(GameSounds.Loops.Select(c => c.Name));

    /// <summary>
    /// What is not a loop counts as a one-shot, so each listed clip gets either the silence test or
    /// the seam test.
    /// </summary>
    public static TheoryData<string> OneShotNames => new(GameSounds.All.Except(GameSounds.Loops).Select(c => c.Name));

    [Fact]
    public void All_lists_every_clip_property_exactly_once_under_a_unique_name()
    {
        // Reflection finds the clips that are declared, so one left out of All shows up as a
        // difference in count or ids.
        var properties = typeof(GameSounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(AudioClip))
            .Select(p => (AudioClip)p.GetValue(null)!)
            .ToList();

        Assert.Equal(properties.Count, GameSounds.All.Count);
        // Both sides are sorted, so the order of All is free.
        Assert.Equal(properties.Select(c => c.Id).Order(), GameSounds.All.Select(c => c.Id).Order());
        // Names must be unique because Find uses Single, which throws when two clips match.
        Assert.Equal(GameSounds.All.Count, GameSounds.All.Select(c => c.Name).Distinct().Count());
        Assert.Subset(GameSounds.All.ToHashSet(), GameSounds.Loops.Concat(GameSounds.ShellBounces).Concat(GameSounds.Footsteps).ToHashSet());
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_is_audible_finite_centred_and_below_clipping(string name)
    {
        var samples = Find(name).Samples;

        Assert.NotEmpty(samples);
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(Mixer.Peak(samples), 0.2f, 0.95f);
        // Peak alone would accept a clip that is silent but for one spike; RMS asks for sound
        // through its length.
        Assert.True(Mixer.Rms(samples) > 0.03f, $"RMS {Mixer.Rms(samples)} is too quiet");
        // A mean away from zero is a constant offset, heard as a click when the clip starts or
        // stops. A steady 0.5 would pass the peak and RMS checks but fail here.
        Assert.InRange(samples.Average(), -0.01f, 0.01f);
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_lasts_a_sensible_time_for_what_it_is(string name)
    {
        Assert.True(LengthRanges.TryGetValue(name, out var range), $"no length range written for '{name}'");

        Assert.InRange(Find(name).Length, range.Min, range.Max);
    }

    [Theory]
    [MemberData(nameof(OneShotNames))]
    public void One_shots_start_and_end_at_silence(string name)
    {
        var clip = Find(name);

        Assert.InRange(clip.Samples[0], -0.01f, 0.01f);
        // The end may lie twice as far from zero as the start, which leaves room for the tail of a
        // decay.
        Assert.InRange(clip.Samples[^1], -0.02f, 0.02f);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void Loops_join_end_to_start_without_a_jump(string name)
    {
        var samples = Find(name).Samples;

        // Compare with the steps just either side of the seam, which loud transients elsewhere cannot mask.
        const int near = 100;
        // The last 100 samples followed by the first 100, as the ear meets them when the loop
        // comes round. A clip shorter than 100 samples would throw here.
        var wrapped = samples[^near..].Concat(samples[..near]).ToArray();
        var largestNearStep = 0f;
        for (var i = 1; i < wrapped.Length; i++)
        {
            // Index 100 is the clip's first sample, so the step into it is the seam itself and
            // must not raise the limit it is judged by.
            if (i != near)
            {
                largestNearStep = MathF.Max(largestNearStep, MathF.Abs(wrapped[i] - wrapped[i - 1]));
            }
        }

        var seam = MathF.Abs(samples[^1] - samples[0]);
        // If the steps around the seam reach 0.02, the seam may jump by up to 0.03.
        Assert.True(seam <= 1.5f * largestNearStep, $"seam jump {seam} against steps near it of up to {largestNearStep}");
    }

    [Fact]
    public void Clips_render_the_same_samples_as_a_fresh_render_of_their_recipe()
    {
        // Samples are compared exactly, so a render that depended on time or unseeded chance would
        // fail. One effect and one music track cover the two render paths.
        Assert.Equal(SoundRenderer.Render(WeaponSounds.RifleShot), GameSounds.RifleShot.Samples);
        Assert.Equal(Sequencer.Render(MusicTracks.Level), GameSounds.LevelMusic.Samples);
    }

    private static AudioClip Find(string name) => GameSounds.All.Single(c => c.Name == name);
}
