/*
 * Checks the rules for values held in memory: what reads return, how keys are told apart and which
 * changes mark the store dirty. The stores have no file behind them, so a failure here points at
 * value handling and not at disk access. Two theories replay short step texts on one shared key
 * through StoreHistory.Apply, with "|" between steps.
 */
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Tests.Storage;

public class ProgressStoreValueTests
{
    /// <summary>
    /// The fallbacks -1 and "-" differ from the stored values, so they show that a read found
    /// nothing of its type. After "int 5|text five" the number is gone: GetInt gives -1 and
    /// GetString gives "five". "text " stores an empty string, which still counts as present.
    /// </summary>
    [Theory]
    [InlineData("", false, -1, "-")]
    [InlineData("int 42", true, 42, "-")]
    [InlineData("int 0", true, 0, "-")]
    [InlineData("int -2147483648", true, int.MinValue, "-")]
    [InlineData("int 2147483647", true, int.MaxValue, "-")]
    [InlineData("text cleared", true, -1, "cleared")]
    [InlineData("text ", true, -1, "")]
    [InlineData("int 5|text five", true, -1, "five")]
    [InlineData("text five|int 5", true, 5, "-")]
    [InlineData("int 5|int 6", true, 6, "-")]
    [InlineData("int 5|wipe", false, -1, "-")]
    [InlineData("text a|wipe|int 3", true, 3, "-")]
    public void Reads_see_the_last_write_with_its_type(string history, bool has, int expectedInt, string expectedText)
    {
        var store = ProgressStore.InMemory();

        StoreHistory.Apply(store, history);

        Assert.Equal(has, store.HasKey(StoreHistory.Key));
        Assert.Equal(expectedInt, store.GetInt(StoreHistory.Key, -1));
        Assert.Equal(expectedText, store.GetString(StoreHistory.Key, "-"));
        Assert.Equal(has ? 1 : 0, store.Keys.Count);
    }

    [Fact]
    public void Absent_keys_read_as_zero_and_empty_by_default()
    {
        var store = ProgressStore.InMemory();
        store.SetInt("number", 9);
        store.SetString("name", "Henrietta");

        Assert.Equal(0, store.GetInt("missing"));
        Assert.Equal("", store.GetString("missing"));
        // A key that holds the other type reads like a missing one: no conversion and no
        // exception.
        Assert.Equal(0, store.GetInt("name"));
        Assert.Equal("", store.GetString("number"));
    }

    [Fact]
    public void Keys_are_exact_and_case_sensitive()
    {
        var store = ProgressStore.InMemory();

        store.SetInt("Music", 1);
        store.SetInt("music", 2);
        store.SetString("music ", "padded");

        Assert.Equal(1, store.GetInt("Music"));
        Assert.Equal(2, store.GetInt("music"));
        Assert.Equal("padded", store.GetString("music "));
        Assert.False(store.HasKey("MUSIC"));
        // Ordinal order puts "M" before "m" and a shorter key before its longer extension, so the
        // padded key comes last.
        Assert.Equal(["Music", "music", "music "], store.Keys.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Changing the type counts as a change even when the content looks alike, as from int 5 to
    /// text 5. Wiping a store that is already empty does not.
    /// </summary>
    [Theory]
    [InlineData("int 5", "int 5", false)]
    [InlineData("int 5", "int 6", true)]
    [InlineData("int 5", "text 5", true)]
    [InlineData("text a", "text a", false)]
    [InlineData("text a", "text A", true)]
    [InlineData("text ", "int 0", true)]
    [InlineData("", "wipe", false)]
    [InlineData("int 5", "wipe", true)]
    public void Only_a_real_change_dirties_the_store(string before, string after, bool dirty)
    {
        var store = ProgressStore.InMemory();
        StoreHistory.Apply(store, before);
        // Clears the mark left by the first steps, so only the later steps can set it again.
        store.Flush();
        Assert.False(store.IsDirty);

        StoreHistory.Apply(store, after);

        Assert.Equal(dirty, store.IsDirty);
    }

    [Fact]
    public void In_memory_store_has_no_files()
    {
        var store = ProgressStore.InMemory();
        store.SetInt("music", 1);

        store.Flush();
        // Must work although there is no file to back up, and BackupPath stays null afterwards.
        store.DeleteAllKeepingBackup();

        Assert.Null(store.FilePath);
        Assert.Null(store.BackupPath);
        Assert.Empty(store.Keys);
    }
}
