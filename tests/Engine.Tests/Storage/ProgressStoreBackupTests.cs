/*
 * Checks that wiping the progress store first saves its contents to a backup, and that a failed
 * backup stops the wipe. Backups sit beside the store file under fixed suffixes, the newest
 * without a number, and older ones move along to -2 and -3. Each test works in its own temporary
 * folder and reopens files from disk to see what was really written.
 */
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
        // This value is set after the flush, so it is not yet on disk. The backup must still
        // contain it, which a plain copy of the file would miss.
        store.SetInt("eggs", 12);

        store.DeleteAllKeepingBackup();
        store.Flush();

        Assert.Empty(store.Keys);
        // The fallback of -1 differs from the stored 1, so getting it back proves the key is gone.
        Assert.Equal(-1, store.GetInt("music", -1));
        Assert.Equal(path + ".before-wipe", store.BackupPath);
        // Reopening from disk shows that the wipe reached the file and that the file reads without
        // complaint.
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
    public void The_last_three_wipes_are_kept_newest_first_and_wiping_an_empty_store_keeps_them()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = ProgressStore.Open(path, _ => { });
        // Each round stores one key and wipes it, so each backup holds just that key. Four wipes
        // share three places, and the oldest, "first", drops out.
        foreach (string key in new[] { "first", "second", "third", "fourth" })
        {
            store.SetInt(key, 1);
            store.DeleteAllKeepingBackup();
        }

        // The store is already empty here. Backing it up would push "second" out and put an empty
        // file in front.
        store.DeleteAllKeepingBackup();
        store.Flush();

        Assert.Equal([path + ".before-wipe", path + ".before-wipe-2", path + ".before-wipe-3"], store.BackupPaths);
        // The full list of names also shows that no fourth backup or temporary file stays behind.
        Assert.Equal(["progress.json", "progress.json.before-wipe", "progress.json.before-wipe-2", "progress.json.before-wipe-3"], folder.Names());
        string[][] kept = [.. store.BackupPaths.Select(p => ProgressStore.Open(p, _ => { }).Keys.ToArray())];
        Assert.Equal([["fourth"], ["third"], ["second"]], kept);
    }

    // A folder where a backup should go is not ours to replace, at any place in the line.
    [Theory]
    [InlineData("")]
    [InlineData("-2")]
    [InlineData("-3")]
    public void Wipe_whose_backup_cannot_be_written_deletes_nothing(string blocked)
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        // The places before the blocked one are filled so that the wipe has to move backups along:
        // for "-3" both files exist, and the one at "-2" must go where the folder stands. The
        // blocked place is left out because a file and a folder cannot share a name.
        foreach (string older in new[] { "", "-2" }.Where(slot => slot != blocked))
        {
            File.WriteAllText(path + ".before-wipe" + older, """{ "format": 1, "values": { "old": 1 } }""");
        }
        Directory.CreateDirectory(path + ".before-wipe" + blocked);
        var store = StoreHistory.Open(path, out var reports);
        store.SetInt("music", 3);

        store.DeleteAllKeepingBackup();

        // The failure is reported once and does not throw. The value must remain readable, and the
        // folder must still be there.
        Assert.Contains("nothing was deleted", Assert.Single(reports));
        Assert.Equal(3, store.GetInt("music"));
        Assert.True(Directory.Exists(path + ".before-wipe" + blocked));
    }
}
