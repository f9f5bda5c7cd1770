/*
 * Checks the level figures from both ends: what a started scene hands to its controller, tally and
 * HUD, and what LevelTable.Check accepts. The scene tests run through MissionFixture, while the
 * table tests work on plain lists of LevelData. Each damaged table is a copy with one change, made
 * by Swap or Replace.
 */
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Scenes.Levels;

namespace FowlPlay.Game.Tests.Mission;

public sealed class LevelTableTests
{
    /// <summary>
    /// The stored menu number is 0 in each case, so the differing figures can only follow the
    /// scene: Level2 gives 60 s and 18 targets, Level3 gives 65 s and 22.
    /// </summary>
    [Theory]
    [InlineData(1, 45f, 5)]
    [InlineData(2, 60f, 18)]
    [InlineData(3, 65f, 22)]
    [InlineData(4, 55f, 28)]
    [InlineData(5, 45f, 36)]
    [InlineData(8, 45f, 36)]
    [InlineData(10, 45f, 36)]
    public void Each_level_scene_gets_the_menus_figures(int number, float gameTime, int totalBottles)
    {
        var game = new MissionFixture();
        var controller = game.StartLevel(0, "Level" + number);

        Assert.Equal((gameTime, totalBottles), (controller.gameTime, controller.totalBottles));
        Assert.Equal(totalBottles, FowlPlay.Game.Shared.bottel.AssignedValue);
        Assert.Equal("0/" + totalBottles, game.Text("RemaningBottleShow"));
    }

    [Fact]
    public void The_level_builders_stand_in_scene_list_order()
    {
        Assert.Equal(Enumerable.Range(1, 10).Select(n => "Level" + n), LevelSceneBuilder.All.Select(b => b.Name));
    }

    [Fact]
    public void The_table_check_refuses_rows_out_of_order_or_without_figures()
    {
        var good = LevelTable.All.ToList();
        // The untouched table has to pass first, otherwise the throws below would not prove that
        // the single change caused them.
        LevelTable.Check(good);

        Assert.Throws<InvalidDataException>(() => LevelTable.Check(good.Take(9).ToList()));
        // Indexes count from zero, so this exchanges the third and fourth rows.
        Assert.Throws<InvalidDataException>(() => LevelTable.Check(Swap(good, 2, 3)));
        Assert.Throws<InvalidDataException>(() => LevelTable.Check(Replace(good, 4, good[4] with { GameTime = 0f })));
        Assert.Throws<InvalidDataException>(() => LevelTable.Check(Replace(good, 6, good[6] with { TotalBottles = 0 })));
        Assert.Throws<InvalidDataException>(() => LevelTable.Check(Replace(good, 0, good[0] with { Prey = " " })));
    }

    private static List<LevelData> Swap(List<LevelData> rows, int a, int b)
    {
        var copy = rows.ToList();
        (copy[a], copy[b]) = (copy[b], copy[a]);
        return copy;
    }

    private static List<LevelData> Replace(List<LevelData> rows, int index, LevelData row)
    {
        // Working on a copy leaves the good list intact for the next assertion.
        var copy = rows.ToList();
        copy[index] = row;
        return copy;
    }
}
