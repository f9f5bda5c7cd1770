using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

public class ProgressStoreBackupTests
{
    [Fact]
    public void Wipe_reads_as_first_launch_and_the_backup_holds_what_was_there()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = ProgressStore.Open(path, _ => { });
        store.SetString("Level1Status", "cleared");
        store.SetInt("music", 1);
        store.Flush();
        store.SetInt("eggs", 12);

        store.DeleteAllKeepingBackup();
        store.Flush();

        Assert.Empty(store.Keys);
        Assert.Equal(-1, store.GetInt("music", -1));
        Assert.Equal(path + ".before-wipe", store.BackupPath);
        Assert.Empty(StoreHistory.Open(path, out var reports).Keys);
        Assert.Empty(reports);

        var backup = StoreHistory.Open(store.BackupPath!, out var backupReports);
        Assert.Empty(backupReports);
        Assert.Equal("cleared", backup.GetString("Level1Status"));
        Assert.Equal(1, backup.GetInt("music"));
        Assert.Equal(12, backup.GetInt("eggs"));

        // The documented restore: copy the backup over the store file while the game is not running.
        File.Copy(store.BackupPath!, path, overwrite: true);
        Assert.Equal(12, ProgressStore.Open(path, _ => { }).GetInt("eggs"));
    }

    [Fact]
    public void Next_wipe_replaces_the_one_backup_but_wiping_an_empty_store_keeps_it()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = ProgressStore.Open(path, _ => { });
        store.SetInt("first", 1);
        store.DeleteAllKeepingBackup();
        store.SetInt("second", 2);
        store.DeleteAllKeepingBackup();

        store.DeleteAllKeepingBackup();
        store.Flush();

        Assert.Equal(["progress.json", "progress.json.before-wipe"], folder.Names());
        var backup = ProgressStore.Open(store.BackupPath!, _ => { });
        Assert.Equal(["second"], backup.Keys);
    }

    [Fact]
    public void Wipe_whose_backup_cannot_be_written_deletes_nothing()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        Directory.CreateDirectory(path + ".before-wipe");
        var store = StoreHistory.Open(path, out var reports);
        store.SetInt("music", 1);

        store.DeleteAllKeepingBackup();

        Assert.Contains("nothing was deleted", Assert.Single(reports));
        Assert.Equal(1, store.GetInt("music"));
    }
}
