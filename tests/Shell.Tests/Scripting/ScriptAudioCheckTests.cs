/*
 * Checks the script commands that ask about sound: expect volume, expect playing and expect
 * silent. Yard builds a one-scene game with a source for each case and sets the two volume levels;
 * ScriptParser turns a line into a command, and ScriptChecks.Failure compares that command with
 * the engine. A null failure means the check holds, otherwise the text says what was found
 * instead. Malformed lines are tested on the parser alone, with no engine.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Shell.Scripting;

namespace FowlPlay.Shell.Tests.Scripting;

/// <summary>The sound checks on a yard of speakers: a radio at half volume on the music level, a muted one, a switched-off one and one without a tune.</summary>
public class ScriptAudioCheckTests
{
    private static readonly AudioClip Tune = new("tune", 8000, Enumerable.Repeat(0.5f, 8000).ToArray());

    private static GameEngine Yard(float globalVolume = 1f, float musicLevel = 1f)
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 1);
        engine.Scenes.Register(new ActionSceneBuilder("Yard", scene =>
        {
            // The only source put on the music channel here, so the one whose volume the rows vary
            // through the music level.
            scene.CreateObject("Radio").AddComponent(new AudioSource { Clip = Tune, Loop = true, PlayOnEnable = true, Volume = 0.5f, Channel = AudioChannel.Music });
            scene.CreateObject("Muted").AddComponent(new AudioSource { Clip = Tune, Loop = true, PlayOnEnable = true, Mute = true });
            scene.CreateObject("Off").AddComponent(new AudioSource { Clip = Tune, Loop = true, PlayOnEnable = true, Enabled = false });
            scene.CreateObject("Idle").AddComponent(new AudioSource { Volume = 0.7f });
            // Has no audio source, for the check that must say so.
            scene.CreateObject("Fence");
        }));
        // One frame builds the scene and starts the sources that play on enable; the levels are
        // set after it, on sources already there.
        engine.Step(1f / 60f);
        engine.Audio.GlobalVolume = globalVolume;
        engine.Audio.MusicLevel = musicLevel;
        return engine;
    }

    /// <summary>
    /// The volume compared is the source's own times the levels: Radio at 0.5 with the music level
    /// at 0.5 gives 0.25, and with the global volume at 0 gives 0. Muted counts as 0, while Idle
    /// reports 0.7 though it plays nothing. Silent therefore holds for a muted, switched-off or
    /// idle source, and also for one playing at volume 0.
    /// </summary>
    [Theory]
    [InlineData("expect volume Radio = 0.5", 1f, 1f, null)]
    [InlineData("expect volume Radio = 0.25", 1f, 0.5f, null)]
    [InlineData("expect volume Radio = 0.5", 0f, 1f, "its volume is 0")]
    [InlineData("expect volume Radio = 0.4", 1f, 1f, "its volume is 0.5")]
    [InlineData("expect volume Muted = 0", 1f, 1f, null)]
    [InlineData("expect volume Idle = 0.7", 1f, 1f, null)]
    [InlineData("expect playing Radio", 1f, 1f, null)]
    [InlineData("expect playing Radio", 0f, 1f, "it plays at volume 0")]
    [InlineData("expect playing Radio", 1f, 0f, "it plays at volume 0")]
    [InlineData("expect playing Muted", 1f, 1f, "it plays at volume 0")]
    [InlineData("expect playing Off", 1f, 1f, "its source is switched off")]
    [InlineData("expect playing Idle", 1f, 1f, "it plays nothing")]
    [InlineData("expect silent Radio", 1f, 1f, "it plays at volume 0.5")]
    [InlineData("expect silent Radio", 0f, 1f, null)]
    [InlineData("expect silent Muted", 1f, 1f, null)]
    [InlineData("expect silent Off", 1f, 1f, null)]
    [InlineData("expect silent Idle", 1f, 1f, null)]
    [InlineData("expect playing Fence", 1f, 1f, "\"Fence\" has no audio source")]
    [InlineData("expect volume Barn = 1", 1f, 1f, "there is no object named \"Barn\"")]
    public void A_sound_check_reads_the_source_as_the_speakers_get_it(string line, float global, float musicLevel, string? failure)
    {
        var engine = Yard(global, musicLevel);
        var parsed = ScriptParser.Parse(line, headless: true);
        Assert.True(parsed.IsValid);

        // Assert.Single also makes sure that the line gave exactly one command.
        Assert.Equal(failure, ScriptChecks.Failure(engine, Assert.Single(parsed.Commands)));
    }

    [Theory]
    [InlineData("expect volume Radio 0.5", "expect volume needs NAME = X")]
    [InlineData("expect volume Radio = loud", "volume must be a number")]
    [InlineData("expect volume Radio = 1.5", "volume must be at most 1")]
    [InlineData("expect volume Radio = -0.1", "volume must be at least 0")]
    [InlineData("expect playing", "missing object name")]
    [InlineData("expect silent Radio now", "unexpected \"now\"")]
    public void A_malformed_sound_check_is_refused_before_anything_runs(string line, string reason)
    {
        // The range is checked while parsing, so 1.5 and -0.1 are refused as 0 to 1 is allowed,
        // whatever the named object is.
        var parsed = ScriptParser.Parse(line, headless: true);

        Assert.Contains(reason, Assert.Single(parsed.Errors).Reason);
    }
}
