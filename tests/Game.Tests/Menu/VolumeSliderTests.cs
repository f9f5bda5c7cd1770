/*
 * Checks the two volume sliders of the settings panel by touching their tracks and reading back
 * the mixer's levels, the percent captions and the knob position. SettingsOpen brings up the panel
 * at a fixed screen size, and AlongTrack turns a fraction of a track into a screen point to press.
 * The last test follows a level through to the menu music's effective volume.
 */
using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class VolumeSliderTests
{
    /// <summary>
    /// The caller owns the returned harness and disposes it, which is why each test takes it with
    /// using.
    /// </summary>
    private static GameHarness SettingsOpen()
    {
        var game = new GameHarness().AtMenu();
        // The size is set before the panel opens and a frame runs, so the track rectangles read
        // later belong to a 1280 by 720 screen.
        game.Engine.Feed.ScreenWidth = 1280;
        game.Engine.Feed.ScreenHeight = 720;
        game.Click("Setting");
        game.Driver.Step();
        return game;
    }

    /// <summary>
    /// Fraction 0 is the left end and 1 the right, at half the track's height. A track 400 wide
    /// starting at x 100 gives x 200 for 0.25. The panel must be laid out first, as the element is
    /// looked up without a null check.
    /// </summary>
    private static Vector2 AlongTrack(GameHarness game, string slider, float fraction)
    {
        var track = game.Engine.Ui.FindElement(slider + "Track")!.ScreenRect;
        return new Vector2(track.X + track.Width * fraction, track.Y + track.Height * 0.5f);
    }

    /// <summary>
    /// The 0.61 row shows the snapping: it lands on 0.6. The 0.25 row is kept as it is, so the
    /// steps are finer than tenths.
    /// </summary>
    [Theory]
    [InlineData("MusicVolume", AudioChannel.Music, 0.25f, 0.25f, "25 %")]
    [InlineData("MusicVolume", AudioChannel.Music, 0.61f, 0.6f, "60 %")]
    [InlineData("EffectsVolume", AudioChannel.Effects, 0f, 0f, "0 %")]
    [InlineData("EffectsVolume", AudioChannel.Effects, 0.5f, 0.5f, "50 %")]
    public void A_press_on_a_track_sets_its_level_in_steps_and_only_that_one(string slider, AudioChannel channel, float at, float level, string shown)
    {
        using var game = SettingsOpen();
        var other = channel == AudioChannel.Music ? AudioChannel.Effects : AudioChannel.Music;

        game.Driver.ClickAt(AlongTrack(game, slider, at));
        game.Driver.Step();

        Assert.Equal(level, game.Engine.Audio.MixLevel(channel), 3);
        Assert.Equal(1f, game.Engine.Audio.MixLevel(other));
        Assert.Equal(shown, game.Driver.TextOf(slider + "Percent"));
    }

    [Fact]
    public void A_drag_along_the_track_follows_the_finger_and_the_knob_shows_the_level()
    {
        using var game = SettingsOpen();
        // A frame after each move lets the game see both positions of the same finger. The level
        // must end at the later 0.3, not stay at the 0.9 first touched.
        game.Driver.TouchMove(2, AlongTrack(game, "MusicVolume", 0.9f));
        game.Driver.Step();
        game.Driver.TouchMove(2, AlongTrack(game, "MusicVolume", 0.3f));
        game.Driver.Step();
        game.Driver.TouchEnd(2);
        game.Driver.Step();

        Assert.Equal(0.3f, game.Engine.Audio.MusicLevel, 3);
        var knob = game.Engine.Ui.FindElement("MusicVolumeKnob")!.ScreenRect;
        var expected = AlongTrack(game, "MusicVolume", 0.3f);
        // The knob is placed by its centre, so half its width is added before comparing, with one
        // pixel of tolerance either way.
        Assert.InRange(knob.X + knob.Width * 0.5f, expected.X - 1f, expected.X + 1f);
    }

    [Fact]
    public void The_levels_multiply_what_the_game_sets_and_a_silent_source_stays_silent()
    {
        using var game = SettingsOpen();
        game.Driver.ClickAt(AlongTrack(game, "MusicVolume", 0.5f));
        game.Driver.Step();
        var music = game.Menu.MusicAudio;
        // The source itself plays at 1, so a level of 0.5 gives 1 x 0.5 = 0.5.
        Assert.Equal(0.5f, music.EffectiveVolume, 3);

        game.Click("SettingClose");
        // The press sets the source's own volume to 0 while the level stays at 0.5, and 0 x 0.5 is
        // still silent.
        game.Click("musicButton");
        Assert.Equal(0f, music.EffectiveVolume);
    }
}
