/*
 * Checks the best result on the level tiles, which joins two sources: the records hold stars and
 * time, and the store says whether the level is cleared. MemoryLevelRecords is passed to the
 * fixture so a test can fill it beforehand or read it afterwards. One test starts from a prepared
 * record, the other plays a level to earn one.
 */
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Menu;

public sealed class LevelTileRecordTests
{
    // The records outlive a wiped store: a best shows only while the store reads the level cleared.
    [Theory]
    [InlineData("cleared", true)]
    [InlineData(null, false)]
    [InlineData("locked", false)]
    public void A_level_s_tile_shows_its_best_stars_and_time_only_while_the_store_reads_it_cleared(string? status, bool shown)
    {
        var records = new MemoryLevelRecords();
        // Two stars and 32.2 seconds: the tile must light star 2 but not star 3, and show the time
        // in whole seconds as 0:32.
        records.Keep(2, new LevelRecord(32.2f, 2, 0.5f));
        var game = new MissionFixture(records: records);
        game.Store.SetString("Level1Status", "cleared");
        // Null leaves the key out altogether, which is a different case from a stored "locked".
        if (status is not null) game.Store.SetString("Level2Status", status);

        FowlPlay.Game.Menu.MenuController.instance!.PlayBtn();
        game.Driver.Step();

        Assert.True(game.Active("LevelSelection"));
        Assert.Equal(shown, game.Active("Level2Record"));
        if (shown)
        {
            Assert.Equal("0:32", game.Text("Level2BestTime"));
            Assert.Equal(FarmPalette.Highlight, Star(game, 2, 2));
            Assert.NotEqual(FarmPalette.Highlight, Star(game, 2, 3));
            // The time starts after the last star: its text is left-aligned in its rectangle.
            var star = game.Engine.Ui.FindElement("Level2RecordStar3")!.ScreenRect;
            var time = game.Engine.Ui.FindElement("Level2BestTime")!.ScreenRect;
            Assert.True(star.XMax < time.X, $"star {star} runs into the time {time}");
        }
        // Level 1 is cleared but has no record; level 3 has neither.
        Assert.False(game.Active("Level1Record"));
        Assert.False(game.Active("Level3Record"));
    }

    [Fact]
    public void A_run_cleared_in_the_level_shows_on_its_tile_back_in_the_menu()
    {
        var records = new MemoryLevelRecords();
        var game = new MissionFixture(records: records);
        game.PlayLevel();
        // Level 1 allows 45 seconds, so clearing it after 5 leaves about 40, the range checked at
        // the end.
        game.Advance(5f);
        MissionFixture.KillAll();
        game.Driver.Step();
        game.Wait(2.1f);

        game.ClickAndSettle("MainMenuBtn");
        FowlPlay.Game.Menu.MenuController.instance!.PlayBtn();
        game.Driver.Step();

        Assert.True(game.Active("Level1Record"));
        // The expected text is built from the record itself, so this compares tile and record; the
        // range below then ties the record to the run.
        Assert.Equal(ResultFormat.ShortTime(records.Best(1)!.Value.TimeLeft), game.Text("Level1BestTime"));
        Assert.InRange(records.Best(1)!.Value.TimeLeft, 39.9f, 40.1f);
        Assert.Equal(FarmPalette.Highlight, Star(game, 1, 3));
    }

    /// <summary>
    /// Stars are told apart by colour alone: a lit one has FarmPalette.Highlight.
    /// </summary>
    private static Engine.Geometry.Color32 Star(MissionFixture game, int level, int star) =>
        game.Object($"Level{level}RecordStar{star}").GetComponent<UiImage>()!.Color;
}
