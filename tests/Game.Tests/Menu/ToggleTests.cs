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
        Assert.Same(Badges.MusicOn, image.Sprite);

        game.Click("musicButton");
        Assert.Equal(("OFF", 0, 0f), (game.Store.GetString("MusicStatus"), game.Store.GetInt("music", -1), game.Menu.MusicAudio.Volume));
        Assert.Same(Badges.MusicOff, image.Sprite);

        game.Click("musicButton");
        Assert.Equal(("ON", 1, 1f), (game.Store.GetString("MusicStatus"), game.Store.GetInt("music", -1), game.Menu.MusicAudio.Volume));
        Assert.Same(Badges.MusicOn, image.Sprite);
    }

    [Fact]
    public void The_sound_toggle_flips_its_image_and_its_key_and_leaves_the_music_alone()
    {
        using var game = new GameHarness().AtMenu();
        var image = game.Menu.soundButton.TargetGraphic!;

        game.Click("soundButton");
        Assert.Equal("OFF", game.Store.GetString("SoundStatus"));
        Assert.Same(Badges.SoundOff, image.Sprite);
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
