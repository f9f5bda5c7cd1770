/*
 * Checks that a store whose file is read-only still loads it and accepts changes in memory, warns
 * once, and leaves the file as it was, with or without a wipe.
 */
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

public class ProgressStoreReadOnlyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_only_store_is_read_warned_about_once_kept_in_memory_and_never_replaced(bool wipe)
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var first = ProgressStore.Open(path, _ => { });
        first.SetInt("Level1Status", 1);
        first.Flush();
        byte[] before = File.ReadAllBytes(path);
        // Only the file is protected. On Unix a rename needs write access to the folder, not to
        // the file, so a save could still replace it unless the store checks.
        if (OperatingSystem.IsWindows()) File.SetAttributes(path, FileAttributes.ReadOnly);
        else File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead);
        var reports = new List<string>();

        var store = ProgressStore.Open(path, reports.Add);
        if (wipe) store.DeleteAllKeepingBackup();
        store.SetInt("Level2Status", 1);
        for (int frame = 0; frame < 3; frame++) store.Flush();

        Assert.Equal(wipe ? 0 : 1, store.GetInt("Level1Status"));
        Assert.Equal(1, store.GetInt("Level2Status"));
        Assert.Contains("read-only", Assert.Single(reports));
        Assert.Equal(before, File.ReadAllBytes(path));
        // Even the wipe must leave no backup or temporary beside the file.
        Assert.Equal(["progress.json"], folder.Names());
    }
}
