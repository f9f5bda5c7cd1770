/*
 * Checks that pressing Delete wipes the saved progress in memory and on disk while a backup file
 * keeps what was there. GameHarness runs with a file-backed store, seeded before the menu opens,
 * and the tests reopen the main and backup files through ProgressStore to see what was really
 * written. The menu matters because it writes MusicStatus and SoundStatus itself, so a store is
 * not empty once the menu has loaded.
 */
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Mission;

public class RewardNodeTests
{
    [Fact]
    public void The_Delete_key_wipes_every_key_at_once_and_keeps_the_old_file_as_a_backup()
    {
        using var game = new GameHarness(fileStore: true, seed: s =>
        {
            s.SetString("Level1Status", "cleared");
            s.SetString("Level2Status", "cleared");
            s.SetInt("Levelcount", 3);
        }).AtMenu();
        game.Click("Loding");
        // The key is pressed inside a level, so the wipe is shown to work outside the menu too.
        game.Engine.Scenes.Load("Level2");
        game.Driver.StepFrames(2);

        game.Driver.TapKey(KeyCode.Delete);

        Assert.Empty(game.Store.Keys);
        Assert.Equal(("", 0, false), (game.Store.GetString("Level1Status"), game.Store.GetInt("Levelcount"), game.Store.HasKey("MusicStatus")));
        Assert.Empty(ProgressStore.Open(game.Store.FilePath!, _ => { }).Keys);

        var backup = ProgressStore.Open(game.Store.BackupPath!, _ => { });
        // MusicStatus was not seeded; the backup has it because the menu wrote it before the wipe.
        Assert.Equal(("cleared", "cleared", 3, "ON"), (backup.GetString("Level1Status"), backup.GetString("Level2Status"), backup.GetInt("Levelcount"), backup.GetString("MusicStatus")));
        Assert.Empty(game.Problems);

        game.ReloadMenu();
        Assert.True(game.IsShown("lock2"));
        Assert.True(game.IsShown("lock3"));
    }

    // After a wipe the menu writes its sound defaults again; a second Delete then has nothing worth a
    // backup unless the player changed something, and must not push out the backup of real progress.
    [Theory]
    [InlineData("ON", false)]
    [InlineData("OFF", true)]
    public void A_second_Delete_backs_up_only_a_store_that_holds_more_than_the_menu_defaults(string music, bool newBackup)
    {
        using var game = new GameHarness(fileStore: true, seed: s => s.SetString("Level1Status", "cleared")).AtMenu();
        game.Driver.TapKey(KeyCode.Delete);
        game.ReloadMenu();
        string[] written = [game.Store.GetString("MusicStatus"), game.Store.GetString("SoundStatus")];
        game.Store.SetString("MusicStatus", music);

        game.Driver.TapKey(KeyCode.Delete);

        Assert.Equal(["ON", "ON"], written);
        Assert.Empty(game.Store.Keys);
        var newest = ProgressStore.Open(game.Store.BackupPath!, _ => { });
        // BackupPaths lists the newest first: if the second press made a backup, the cleared
        // progress has moved to index 1; if not, it is still in BackupPath.
        string real = newBackup ? game.Store.BackupPaths[1] : game.Store.BackupPath!;
        Assert.Equal("cleared", ProgressStore.Open(real, _ => { }).GetString("Level1Status"));
        Assert.Equal(newBackup ? "OFF" : "ON", newest.GetString("MusicStatus"));
        Assert.Equal(newBackup, File.Exists(game.Store.BackupPaths[1]));
    }

    [Fact]
    public void The_Delete_key_acts_on_the_frame_it_goes_down_not_while_it_is_held()
    {
        using var game = new GameHarness(fileStore: true).AtMenu();
        game.Driver.SetKey(KeyCode.Delete, true);
        game.Driver.Step();
        // Written after the frame that saw the key go down, so it survives only if the held key
        // triggers no further wipe.
        game.Store.SetString("Level1Status", "cleared");
        game.Driver.StepFrames(3);

        Assert.Equal("cleared", game.Store.GetString("Level1Status"));
    }
}
