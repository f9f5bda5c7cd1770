/*
 * Checks how a progress store treats what its path names on disk: special files and folders are
 * refused at open, links are followed to their target, and leftover temporaries are cleared. The
 * tests build each situation in a temporary folder, partly through SpecialFiles, then compare
 * names, kinds and contents after the store has run. FileSystemProbe.KindOf serves as the
 * measuring tool for several of them, so a theory near the end checks it on its own. If that
 * theory fails, look there first, since the other results lean on it.
 */
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

/// <summary>Only a regular file is ever read, moved aside or replaced; links are followed, anything else refused.</summary>
public class ProgressStorePathTests
{
    /// <summary>
    /// The words for the device rows stop at "is a " because SpecialFiles.Make falls back to a FIFO
    /// when it cannot create a device node, and either kind must be refused. Links must be
    /// described by what they lead to, hence "which is".
    /// </summary>
    [Theory]
    [InlineData("fifo", "is a FIFO")]
    [InlineData("folder", "is a directory")]
    [InlineData("link to fifo", "which is a FIFO")]
    [InlineData("link to folder", "which is a directory")]
    [InlineData("device", "is a ")]
    [InlineData("link to device", "which is a ")]
    [InlineData("loop", "symbolic links")]
    public async Task Open_refuses_anything_but_a_regular_file_in_one_line_and_touches_nothing(string what, string words)
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        SpecialFiles.Make(path, what);
        // Taken after Make, so the helper files it adds, such as the target of a link, belong to
        // the expected state.
        var before = Snapshot(folder);

        // A FIFO opened for reading would wait for a writer forever; the limit turns that into a failure.
        var refused = await Assert.ThrowsAsync<StorePathException>(() => Task.Run(() => ProgressStore.Open(path, _ => { })).WaitAsync(TimeSpan.FromMinutes(1)));

        Assert.DoesNotContain('\n', refused.Message);
        Assert.Contains($"\"{path}\"", refused.Message);
        Assert.Contains(words, refused.Message);
        Assert.Contains("left untouched", refused.Message);
        Assert.Equal(before, Snapshot(folder));
    }

    [Fact]
    public void A_device_is_told_as_one()
    {
        using var folder = new TempFolder();
        SpecialFiles.Make(folder.File("null"), "device");

        var refused = Assert.Throws<StorePathException>(() => ProgressStore.Open(folder.File("null"), _ => { }));

        Assert.Contains(SpecialFiles.MakesDevices ? "is a character device" : "is a FIFO", refused.Message);
    }

    /// <summary>
    /// The relative row gives the link the text "../disk/real.json", which has to be resolved from
    /// the link's own folder: home/../disk/real.json is disk/real.json. Resolving it from the
    /// current directory would miss the target.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_is_written_through_to_its_target_which_is_replaced_in_its_own_folder(bool relative)
    {
        using var folder = new TempFolder();
        string linkFolder = Directory.CreateDirectory(folder.File("home")).FullName;
        string realFolder = Directory.CreateDirectory(folder.File("disk")).FullName;
        string link = Path.Combine(linkFolder, "progress.json");
        string target = Path.Combine(realFolder, "real.json");
        File.WriteAllText(target, """{ "format": 1, "values": { "music": 1 } }""");
        File.CreateSymbolicLink(link, relative ? "../disk/real.json" : target);
        // Opened before the save and read after it. Sharing Delete lets Windows replace the file
        // while this handle is open.
        using var held = new FileStream(target, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        var store = StoreHistory.Open(link, out var reports);
        int music = store.GetInt("music");
        store.SetInt("music", 2);
        store.Flush();

        Assert.Empty(reports);
        Assert.Equal(1, music);
        // Renaming the new file onto the link's own path would have turned the link into a regular
        // file, and the target would have kept the old value.
        Assert.Equal(FileKind.SymbolicLink, FileSystemProbe.KindOf(link));
        Assert.Equal(2, ProgressStore.Open(target, _ => { }).GetInt("music"));
        // Exactly one name in each folder also shows that the save left no temporary behind, on
        // either side of the link.
        Assert.Equal(["progress.json"], Directory.EnumerateFileSystemEntries(linkFolder).Select(Path.GetFileName));
        Assert.Equal(["real.json"], Directory.EnumerateFileSystemEntries(realFolder).Select(Path.GetFileName));
        // Replaced by a rename: whoever held the old file still reads it whole.
        Assert.Contains("\"music\": 1", new StreamReader(held).ReadToEnd());
    }

    [Fact]
    public void A_link_to_nothing_is_a_first_launch_and_the_first_save_creates_its_target()
    {
        using var folder = new TempFolder();
        string link = folder.File("progress.json");
        // The target is never created here, so the link dangles until the first save.
        File.CreateSymbolicLink(link, folder.File("elsewhere.json"));

        var store = StoreHistory.Open(link, out var reports);
        store.SetInt("music", 1);
        store.Flush();

        Assert.Empty(reports);
        Assert.Equal(FileKind.SymbolicLink, FileSystemProbe.KindOf(link));
        Assert.Equal(1, ProgressStore.Open(folder.File("elsewhere.json"), _ => { }).GetInt("music"));
    }

    [Fact]
    public void A_path_that_stops_being_a_regular_file_is_reported_and_left_alone_when_saving()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        var store = StoreHistory.Open(path, out var reports);
        // The FIFO appears only after a successful open, so the refusal has to come from a check
        // made while saving.
        SpecialFiles.Make(path, "fifo");

        store.SetInt("music", 1);
        store.Flush();

        string report = Assert.Single(reports);
        Assert.Contains("could not save", report);
        Assert.Contains("is a FIFO", report);
        // The value did not reach the disk, so the store must stay dirty instead of treating the
        // change as saved.
        Assert.True(store.IsDirty);
        Assert.Equal(FileKind.Fifo, FileSystemProbe.KindOf(path));
        Assert.Equal(["progress.json"], folder.Names());
    }

    [Fact]
    public void Temporaries_left_by_a_crash_are_removed_at_open_and_a_link_in_their_place_is_never_written_through()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.json");
        File.WriteAllText(path, """{ "format": 1, "values": { "music": 1 } }""");
        File.WriteAllText(path + ".tmp", """{ "format": 1, "val""");
        File.WriteAllText(path + ".before-wipe-2.tmp", "");

        var store = StoreHistory.Open(path, out var reports);
        // Captured before the victim file and the planted link join the folder, so it shows only
        // what open cleaned up.
        string[] afterOpen = folder.Names();
        File.WriteAllText(folder.File("victim.txt"), "keep me");
        // Planted after open has done its cleaning, so the save itself has to cope with it.
        // Writing through the link would replace "keep me" in the victim, and the name list below
        // also requires the link to be gone afterwards.
        File.CreateSymbolicLink(path + ".tmp", folder.File("victim.txt"));
        store.SetInt("music", 2);
        store.Flush();

        Assert.Empty(reports);
        Assert.Equal(["progress.json"], afterOpen);
        Assert.Equal("keep me", File.ReadAllText(folder.File("victim.txt")));
        Assert.Equal(["progress.json", "victim.txt"], folder.Names());
        Assert.Equal(2, ProgressStore.Open(path, _ => { }).GetInt("music"));
    }

    /// <summary>
    /// "link" points at a regular file yet must be told as a link. "file/below" treats a regular
    /// file as a folder, and that counts as missing rather than as an error.
    /// </summary>
    [Theory]
    [InlineData("file", "Regular")]
    [InlineData("folder", "Directory")]
    [InlineData("fifo", "Fifo")]
    [InlineData("link", "SymbolicLink")]
    [InlineData("missing", "Missing")]
    [InlineData("file/below", "Missing")]
    public void The_probe_tells_the_kinds_apart_without_following_a_final_link(string name, string kind)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("file"), "");
        SpecialFiles.Make(folder.File("folder"), "folder");
        SpecialFiles.Make(folder.File("fifo"), "fifo");
        File.CreateSymbolicLink(folder.File("link"), folder.File("file"));

        Assert.Equal(Enum.Parse<FileKind>(kind), FileSystemProbe.KindOf(folder.File(name)));
    }

    [Fact]
    public void Flushing_a_folder_works_on_a_real_one_and_reports_a_missing_one()
    {
        using var folder = new TempFolder();

        FileSystemProbe.FlushFolder(folder.Root);
        // ThrowsAny accepts types derived from IOException, so the exact exception may vary as
        // long as its message names the folder.
        var missing = Assert.ThrowsAny<IOException>(() => FileSystemProbe.FlushFolder(folder.File("gone")));

        Assert.Contains("gone", missing.Message);
    }

    /// <summary>
    /// Pairs each name in the folder with its kind. Tuples compare by value, so two snapshots are
    /// equal when names and kinds match in order; file contents are not compared.
    /// </summary>
    private static (string Name, FileKind Kind)[] Snapshot(TempFolder folder) =>
        [.. folder.Names().Select(name => (name, FileSystemProbe.KindOf(folder.File(name))))];
}
