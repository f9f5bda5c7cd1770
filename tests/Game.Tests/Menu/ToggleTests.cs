/*
 * Presses the main menu's music and sound buttons in a headless game and checks what each press
 * leaves in the button image, the stored keys and the music volume. Each test builds its own
 * GameHarness, some seeding the store before the menu opens, then clicks by object name and reads
 * the outcome. Music is held under two keys, the text "MusicStatus" and the number "music", and
 * the tests pin how these move together or apart.
 */
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class ToggleTests
{
    [Fact]
    public void The_music_toggle_flips_its_image_the_volume_and_both_keys()
    {
        using var game = new GameHarness().AtMenu();
        var image = game.Menu.musicButton.TargetGraphic!;
        // The graphic is fetched once and checked after every press, so the sprite has to change
        // on this same image object.
        Assert.Same(Badges.MusicOn, image.Sprite);

        game.Click("musicButton");
        // The default of -1 keeps a missing "music" key from passing as a stored 0.
        Assert.Equal(("OFF", 0, 0f), (game.Store.GetString("MusicStatus"), game.Store.GetInt("music", -1), game.Menu.MusicAudio.Volume));
        Assert.Same(Badges.MusicOff, image.Sprite);

        game.Click("musicButton");
        Assert.Equal(("ON", 1, 1f), (game.Store.GetString("MusicStatus"), game.Store.GetInt("music", -1), game.Menu.MusicAudio.Volume));
        Assert.Same(Badges.MusicOn, image.Sprite);
    }

    // Both toggles carry a corner light for their state, the music one by "music", the sound one by
    // "SoundStatus", as the menu opens with either stored and after each press.
    [Theory]
    [InlineData("ON", "", "sound_on")]
    [InlineData("OFF", "", "sound_off")]
    [InlineData("ON", "soundButton", "sound_off")]
    [InlineData("OFF", "soundButton", "sound_on")]
    [InlineData("ON", "soundButton soundButton", "sound_on")]
    public void The_sound_toggle_shows_its_light_like_the_music_toggle(string stored, string clicks, string lit)
    {
        using var game = new GameHarness(seed: s => s.SetString("SoundStatus", stored)).AtMenu();
        // An empty click list must mean no press. Without RemoveEmptyEntries, splitting "" would
        // yield one empty name to click.
        foreach (var click in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Click(click);
        game.Driver.Step();

        // Filtering both names catches two lights at once as well as none: the result has to be
        // exactly the one expected.
        Assert.Equal([lit], new[] { "sound_on", "sound_off" }.Where(game.IsShown).ToArray());
        Assert.True(game.Object("sound_on").Transform.Parent!.SceneObject.Name == "soundButton");
        Assert.True(game.IsShown("music_on"));
    }

    [Fact]
    public void The_sound_toggle_flips_its_image_and_its_key_and_leaves_the_music_alone()
    {
        using var game = new GameHarness().AtMenu();
        var image = game.Menu.soundButton.TargetGraphic!;

        game.Click("soundButton");
        Assert.Equal("OFF", game.Store.GetString("SoundStatus"));
        Assert.Same(Badges.SoundOff, image.Sprite);
        // A fresh store already reads "ON" and 1 here without a music press, so these values show
        // that the sound button left both keys as they were.
        Assert.Equal(("ON", 1), (game.Store.GetString("MusicStatus"), game.Store.GetInt("music", -1)));

        game.Click("soundButton");
        Assert.Equal("ON", game.Store.GetString("SoundStatus"));
        Assert.Same(Badges.SoundOn, image.Sprite);
    }

    [Fact]
    public void Settings_that_are_off_show_off_at_the_next_visit_with_the_music_silent()
    {
        using var game = new GameHarness(seed: s =>
        {
            // "music" is deliberately absent from the seed, and the last check depends on that:
            // the text key says OFF while the number is filled in as 1.
            s.SetString("MusicStatus", "OFF");
            s.SetString("SoundStatus", "OFF");
        }).AtMenu();

        Assert.Same(Badges.MusicOff, game.Menu.musicButton.TargetGraphic!.Sprite);
        Assert.Same(Badges.SoundOff, game.Menu.soundButton.TargetGraphic!.Sprite);
        Assert.Equal(0f, game.Menu.MusicAudio.Volume);
        // The menu's controller leaves "music" alone; the music switch found it missing and stored 1.
        Assert.Equal(1, game.Store.GetInt("music", -1));
    }
}
